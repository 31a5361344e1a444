using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace LanternStreet.SaveFuzz;

/// <summary>
/// What one case did wrong. A valid record is one the damaged file still holds exactly as the player's
/// progress had it (and every record of the files left alone): each must be in use afterwards, unchanged.
/// A file that cannot be read whole must be kept byte for byte beside the rebuilt one. No level may open
/// and no coins appear that neither the progress, the damaged file nor the defaults account for.
/// </summary>
public static partial class Checker
{
    public sealed record Verdict(List<string> Crashes, List<string> LostRecords, List<string> Unearned, int KeptAside);

    public static Verdict Judge(IReadOnlyDictionary<string, string> progress, Mutation mutation, RoundTrip.Outcome outcome, string assetsRoot)
    {
        var lost = new List<string>();
        var unearned = new List<string>();
        var crashes = new List<string>(outcome.Errors);
        var keptAside = 0;
        if (outcome.Files.Count == 0) return new Verdict(crashes, lost, unearned, 0);

        foreach (var name in SaveFolder.DataFiles)
        {
            var path = Progress.RecordPath(name);
            var before = Records(Parse(Encoding.UTF8.GetBytes(progress[name])), path);
            HashSet<string> valid;
            if (name == mutation.File)
            {
                var damaged = Parse(mutation.Bytes);
                if (damaged == null)
                {
                    var aside = outcome.Files.Where(f => f.Key.StartsWith(name + ".xml.bad-", StringComparison.Ordinal)).Select(f => f.Value);
                    if (mutation.Bytes.Length > 0 && !aside.Any(a => a.AsSpan().SequenceEqual(mutation.Bytes))) lost.Add($"{name}: unreadable and not kept aside");
                    else keptAside++;
                    valid = [];
                }
                else valid = [.. Records(damaged, path).Where(before.Contains)];
            }
            else valid = before;

            var afterDoc = outcome.Files.TryGetValue(name + ".xml", out var after) ? Parse(after) : null;
            if (afterDoc == null)
            {
                if (valid.Count > 0) lost.Add($"{name}: no readable file afterwards");
                continue;
            }
            var now = Records(afterDoc, path);
            foreach (var r in valid)
                if (!now.Contains(r)) lost.Add($"{name}: {r}");
        }

        // Unearned progress: open levels and coins.
        var damagedText = Text(mutation.Bytes);
        var defaults = Progress.Default(assetsRoot, "levelLock") + Progress.Default(assetsRoot, "HeroInfo");
        if (outcome.Files.TryGetValue("levelLock.xml", out var locks) && Parse(locks) is { } lockDoc)
        {
            var mayBeOpen = OpenIds(progress["levelLock"]).Concat(OpenIds(defaults));
            if (mutation.File == "levelLock")
            {
                mayBeOpen = mayBeOpen.Concat(OpenIds(damagedText));
                // What the damaged file itself says is open (a record that lost its id included) was not opened by the game.
                if (Parse(mutation.Bytes) is { } claimed)
                    mayBeOpen = mayBeOpen.Concat(claimed.SelectNodes("/levels/level")!.Cast<XmlElement>()
                        .Where(e => e.GetAttribute("lock") == "1").Select(e => e.GetAttribute("id")));
            }
            var allowed = mayBeOpen.ToHashSet();
            foreach (XmlElement e in lockDoc.SelectNodes("/levels/level")!)
            {
                // Only a record with a level number can open a level; one whose id was damaged away opens nothing.
                var id = e.GetAttribute("id");
                if (e.GetAttribute("lock") == "1" && int.TryParse(id, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out _)
                    && !allowed.Contains(id))
                    unearned.Add($"level {id} opened");
            }
        }
        if (outcome.Files.TryGetValue("HeroInfo.xml", out var hero) && Parse(hero) is { } heroDoc)
        {
            // As numbers: a damaged file's "00001" is saved back as the 1 it means.
            var allowed = Money(progress["HeroInfo"]).Concat(Money(defaults)).ToHashSet();
            if (mutation.File == "HeroInfo") allowed.UnionWith(Money(damagedText));
            foreach (XmlElement e in heroDoc.SelectNodes("/Infos/Info")!)
                if (!long.TryParse(e.GetAttribute("money"), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var m)
                    || !allowed.Contains(m))
                    unearned.Add($"money {e.GetAttribute("money")}");
        }
        return new Verdict(crashes, lost, unearned, keptAside);
    }

    private static XmlDocument? Parse(byte[] bytes)
    {
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(bytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            doc.Load(reader);
            return doc.DocumentElement == null ? null : doc;
        }
        catch (XmlException) { return null; }
    }

    /// <summary>Each record as its parent, name and sorted attributes.</summary>
    private static HashSet<string> Records(XmlDocument? doc, string path)
    {
        var set = new HashSet<string>();
        if (doc == null) return set;
        foreach (XmlElement e in doc.SelectNodes(path)!)
            set.Add(e.ParentNode!.Name + "/" + e.Name + " " + string.Join(" ", e.Attributes.Cast<XmlAttribute>().OrderBy(a => a.Name, StringComparer.Ordinal).Select(a => $"{a.Name}=\"{a.Value}\"")));
        return set;
    }

    private static string Text(byte[] bytes)
    {
        var all = new StringBuilder();
        foreach (var e in new[] { Encoding.UTF8, Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.Latin1 }) all.Append(e.GetString(bytes));
        return all.ToString();
    }

    private static IEnumerable<string> OpenIds(string text) => OpenLevel().Matches(text).Select(m => m.Groups[1].Value);

    private static IEnumerable<long> Money(string text) =>
        MoneyValue().Matches(text).Select(m => m.Groups[1].Value.Trim())
            .Select(v => long.TryParse(v, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : (long?)null)
            .Where(n => n != null).Select(n => n!.Value);

    [GeneratedRegex("id=\"([^\"]*)\"[^>]*lock=\"1\"")]
    private static partial Regex OpenLevel();

    [GeneratedRegex("money=\"([^\"]*)\"")]
    private static partial Regex MoneyValue();
}
