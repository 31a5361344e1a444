using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Reads and updates the game's data files. Each file ships as a default resource "xml/" + name; its
/// first read writes a copy into the data folder, and from then on that copy is read and updated.
/// Nothing is cached: every call loads the file, and every update saves it before returning. A copy
/// that cannot be read whole is kept aside and rebuilt from what can be read plus the defaults.
/// </summary>
public static class XmlManager
{
    /// <summary>The writable copy of a data file: data folder + "/" + name + ".xml".</summary>
    public static string WritablePath(string name) => DataFolder.Path.Replace('\\', '/') + "/" + name + ".xml";

    /// <summary>The records of the file that match the absolute node path, in document order (seeding the copy first if needed).</summary>
    public static List<XmlElement> GetXml(string name, string nodePath) => Select(Load(name, out _), nodePath);

    /// <summary>
    /// As <see cref="GetXml"/>; false when the copy was damaged and had to be rebuilt, by this read or by an
    /// earlier one since the player was last told (the loading screen reads the lists before the battle does).
    /// </summary>
    public static bool TryGetXml(string name, string nodePath, out List<XmlElement> records)
    {
        records = Select(Load(name, out var repaired), nodePath);
        return !repaired && !DataNotice.ResetPending(name);
    }

    /// <summary>The records of the default copy at the node path.</summary>
    public static List<XmlElement> GetDefaultXml(string name, string nodePath)
    {
        try { return Select(GetXmlDoc(name), nodePath); }
        catch (Exception e) when (e is FileNotFoundException or XmlException) { return []; }
    }

    /// <summary>
    /// Sets an attribute on every matching record whose id text is the decimal text of <paramref name="id"/>,
    /// then saves. With no such record, the default record of that id is added first (a record missing
    /// from the copy comes from the defaults); with no default either, the file is saved unchanged.
    /// </summary>
    public static void SetXml(string name, string nodePath, int id, string keyName, string keyValue) =>
        Edit(name, doc =>
        {
            foreach (var e in RecordsWithId(name, doc, nodePath, id)) e.SetAttribute(keyName, keyValue);
        });

    /// <summary>Sets an attribute on every matching record, then saves.</summary>
    public static void SetXml(string name, string nodePath, string keyName, string keyValue) =>
        Edit(name, doc =>
        {
            foreach (var e in Select(doc, nodePath)) e.SetAttribute(keyName, keyValue);
        });

    /// <summary>
    /// One load, any number of changes, one save: how a screen that saves many values at once writes them.
    /// Fails (and writes nothing) when the file has no writable copy yet.
    /// </summary>
    public static void Edit(string name, Action<XmlDocument> change)
    {
        var path = WritablePath(name);
        // No fall-back to the default copy: an update without a writable copy fails and writes nothing.
        if (!SaveStore.Exists(path) && !Directory.Exists(path))
            throw new FileNotFoundException($"data file {name}.xml has no writable copy to update", path);
        var doc = Load(name, out _);
        change(doc);
        SaveStore.Write(path, doc.OuterXml);
    }

    /// <summary>
    /// The records at the node path whose id text is that id; when there is none, a copy of the default
    /// record with that id is added to the document and returned.
    /// </summary>
    public static List<XmlElement> RecordsWithId(string name, XmlDocument doc, string nodePath, int id)
    {
        var idText = id.ToString(CultureInfo.InvariantCulture);
        var found = Select(doc, nodePath).FindAll(e => e.GetAttribute("id") == idText);
        if (found.Count > 0) return found;
        var fallback = GetDefaultXml(name, nodePath).Find(e => e.GetAttribute("id") == idText);
        var slash = nodePath.LastIndexOf('/');
        if (fallback == null || slash <= 0 || doc.SelectSingleNode(nodePath[..slash]) is not XmlElement parent) return found;
        var added = (XmlElement)doc.ImportNode(fallback, deep: true);
        parent.AppendChild(added);
        Log.Write($"data file {name}.xml had no record {idText}; added it from the defaults");
        return [added];
    }

    /// <summary>The whole default document of the file, ignoring any writable copy.</summary>
    public static XmlDocument GetXmlDoc(string name)
    {
        var text = Engine.Current.Assets.LoadText("xml/" + name)
                   ?? throw new FileNotFoundException($"no default data file xml/{name}");
        return Parse(name, text);
    }

    /// <summary>
    /// The document of the writable copy: seeded from the default when there is none, rebuilt from what can
    /// be read plus the defaults when it is damaged (the damaged copy kept aside first).
    /// </summary>
    private static XmlDocument Load(string name, out bool repaired)
    {
        repaired = false;
        var path = WritablePath(name);
        var bytes = SaveStore.Read(path, out var problem, out var tooBig);
        if (problem != null)
        {
            // Nothing readable and nothing to keep aside: this run plays from the defaults and cannot save the file.
            Log.Write($"data file {name}.xml cannot be read ({problem}); using the defaults");
            SaveStore.StopSaving($"{name}.xml {problem}");
            var fallback = GetXmlDoc(name);
            SaveStore.Write(path, fallback.OuterXml);
            repaired = true;
            return fallback;
        }
        if (bytes == null)
        {
            var seeded = GetXmlDoc(name);
            SaveStore.Write(path, seeded.OuterXml);
            return seeded;
        }
        if (!tooBig && TryParse(name, new MemoryStream(bytes), out var doc)) return doc;
        repaired = true;
        return DataRepair.Rebuild(name, path, bytes);
    }

    private static List<XmlElement> Select(XmlDocument doc, string nodePath)
    {
        var list = new List<XmlElement>();
        XmlNodeList? nodes;
        try { nodes = doc.SelectNodes(nodePath); }
        catch (System.Xml.XPath.XPathException) { return list; }
        if (nodes == null) return list;
        foreach (XmlNode n in nodes)
            if (n is XmlElement e) list.Add(e);
        return list;
    }

    /// <summary>Reader settings that never resolve a DTD or an external entity.</summary>
    internal static XmlReaderSettings SafeSettings() =>
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = SaveStore.MaxFileBytes * 2L };

    private static bool TryParse(string name, Stream bytes, out XmlDocument doc)
    {
        doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(bytes, SafeSettings());
            doc.Load(reader);
            return doc.DocumentElement != null;
        }
        catch (XmlException e)
        {
            Log.Write($"data file {name}.xml cannot be read: {e.Message}");
            return false;
        }
    }

    /// <summary>Parses a default copy; a broken one is logged with its name and fails.</summary>
    private static XmlDocument Parse(string name, string text)
    {
        if (TryParse(name, new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)), out var doc)) return doc;
        throw new XmlException($"default data file xml/{name} cannot be read");
    }

    /// <summary>A real as the data files write it: the shortest text that keeps 7 significant digits.</summary>
    public static string FormatReal(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>An integer attribute; fails on a missing or non-numeric value.</summary>
    public static int ReadInt(XmlElement e, string attribute) =>
        int.Parse(Required(e, attribute), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>A real attribute ("." as the decimal point); fails on a missing or non-numeric value.</summary>
    public static float ReadReal(XmlElement e, string attribute) =>
        float.Parse(Required(e, attribute), NumberStyles.Float, CultureInfo.InvariantCulture);

    private static string Required(XmlElement e, string attribute) =>
        e.HasAttribute(attribute) ? e.GetAttribute(attribute)
            : throw new FormatException($"record <{e.Name}> has no attribute {attribute}");
}
