using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The records of a file keyed by their "id": a record whose id is not a whole number, or repeats one
/// read before it, is skipped (and left in the file as it is). For a catalogue (withDefaults)
/// a bad field takes the default record's value and ids the copy lacks come from the defaults; the player's
/// own records (the knapsack) take nothing from the defaults, so damage never hands out potions.
/// </summary>
public static class IdRecords
{
    public readonly record struct Entry(int Id, RecordFields Fields, bool FromDefaults);

    public static List<Entry> Read(string name, string nodePath, bool withDefaults)
    {
        var defaults = new Dictionary<int, XmlElement>();
        var defaultOrder = new List<int>();
        foreach (var d in withDefaults ? XmlManager.GetDefaultXml(name, nodePath) : [])
            if (RecordFields.TryInt(d.GetAttribute("id"), int.MinValue, int.MaxValue, out var did) && defaults.TryAdd(did, d))
                defaultOrder.Add(did);

        var entries = new List<Entry>();
        var seen = new HashSet<int>();
        // Ids the copy holds, even in records too damaged to read: the defaults must not stand in for those.
        var present = new HashSet<string>();
        foreach (var e in XmlManager.GetXml(name, nodePath))
        {
            present.Add(e.GetAttribute("id"));
            if (!RecordFields.TryInt(e.GetAttribute("id"), int.MinValue, int.MaxValue, out var id))
            {
                Log.Write($"data file {name}.xml: <{e.Name}> id \"{e.GetAttribute("id")}\" is not a valid id; record skipped");
                continue;
            }
            if (!seen.Add(id))
            {
                Log.Write($"data file {name}.xml: a second record with id {id.ToString(CultureInfo.InvariantCulture)}; skipped");
                continue;
            }
            entries.Add(new Entry(id, new RecordFields(name, e, defaults.GetValueOrDefault(id)), false));
        }
        foreach (var id in defaultOrder)
        {
            if (seen.Contains(id) || present.Contains(id.ToString(CultureInfo.InvariantCulture))) continue;
            entries.Add(new Entry(id, new RecordFields(name, defaults[id], null), true));
        }
        return entries;
    }
}
