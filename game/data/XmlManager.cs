using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Reads and updates the game's data files. Each file ships as a default resource "xml/" + name; its
/// first read writes a copy into the data folder, and from then on that copy is read and updated.
/// Nothing is cached: every call loads the file, and every update saves it before returning.
/// </summary>
public static class XmlManager
{
    /// <summary>The writable copy of a data file: data folder + "/" + name + ".xml".</summary>
    public static string WritablePath(string name) => DataFolder.Path.Replace('\\', '/') + "/" + name + ".xml";

    /// <summary>The records of the file that match the absolute node path, in document order (seeding the copy first if needed).</summary>
    public static List<XmlElement> GetXml(string name, string nodePath)
    {
        var path = WritablePath(name);
        XmlDocument doc;
        if (IOUntility.isFileExists(path))
        {
            doc = ParseFile(name, path);
        }
        else
        {
            doc = GetXmlDoc(name);
            IOUntility.CreateFile(path, doc.OuterXml);
        }
        return Select(doc, nodePath);
    }

    /// <summary>Sets an attribute on every matching record whose id text is the decimal text of <paramref name="id"/>, then saves.</summary>
    public static void SetXml(string name, string nodePath, int id, string keyName, string keyValue)
    {
        var idText = id.ToString(CultureInfo.InvariantCulture);
        Update(name, nodePath, e => e.GetAttribute("id") == idText, keyName, keyValue);
    }

    /// <summary>Sets an attribute on every matching record, then saves.</summary>
    public static void SetXml(string name, string nodePath, string keyName, string keyValue) =>
        Update(name, nodePath, static _ => true, keyName, keyValue);

    /// <summary>The whole default document of the file, ignoring any writable copy.</summary>
    public static XmlDocument GetXmlDoc(string name)
    {
        var text = Engine.Current.Assets.LoadText("xml/" + name)
                   ?? throw new FileNotFoundException($"no default data file xml/{name}");
        return Parse(name, text);
    }

    private static void Update(string name, string nodePath, Func<XmlElement, bool> match, string keyName, string keyValue)
    {
        var path = WritablePath(name);
        // No fall-back to the default copy: an update without a writable copy fails and writes nothing.
        if (!IOUntility.isFileExists(path))
            throw new FileNotFoundException($"data file {name}.xml has no writable copy to update", path);
        var doc = ParseFile(name, path);
        foreach (var e in Select(doc, nodePath))
            if (match(e)) e.SetAttribute(keyName, keyValue);
        IOUntility.CreateFile(path, doc.OuterXml);
    }

    private static List<XmlElement> Select(XmlDocument doc, string nodePath)
    {
        var list = new List<XmlElement>();
        var nodes = doc.SelectNodes(nodePath);
        if (nodes == null) return list;
        foreach (XmlNode n in nodes)
            if (n is XmlElement e) list.Add(e);
        return list;
    }

    private static XmlDocument ParseFile(string name, string path) => Parse(name, File.ReadAllText(path));

    /// <summary>Parses without ever resolving a DTD or an external entity; a broken file is logged with its name.</summary>
    private static XmlDocument Parse(string name, string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Write($"data file {name}.xml cannot be read: {e.Message}");
            throw;
        }
        return doc;
    }

    /// <summary>A real as the data files write it: the shortest text that keeps 7 significant digits.</summary>
    public static string FormatReal(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>An integer attribute; fails on a missing or non-numeric value, so the reader stops at that record.</summary>
    public static int ReadInt(XmlElement e, string attribute) =>
        int.Parse(Required(e, attribute), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>A real attribute ("." as the decimal point); fails on a missing or non-numeric value.</summary>
    public static float ReadReal(XmlElement e, string attribute) =>
        float.Parse(Required(e, attribute), NumberStyles.Float, CultureInfo.InvariantCulture);

    private static string Required(XmlElement e, string attribute) =>
        e.HasAttribute(attribute) ? e.GetAttribute(attribute)
            : throw new FormatException($"record <{e.Name}> has no attribute {attribute}");
}
