using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Rebuilds a data file that cannot be read whole: the damaged copy is kept aside, every record that reads
/// completely before the damage is kept, and the records still missing come from the defaults.
/// </summary>
public static class DataRepair
{
    public static XmlDocument Rebuild(string name, string path, byte[] bytes)
    {
        var defaults = XmlManager.GetXmlDoc(name);
        var kept = Salvage(bytes, defaults.DocumentElement!.Name);
        var doc = Merge(defaults, kept);
        Log.Write($"data file {name}.xml rebuilt: {kept.Count} records kept, the rest from the defaults");
        DataNotice.WasReset(name);
        // The damaged copy must be safe before the rebuilt one replaces it; when it cannot be kept, the
        // rebuilt one stays in memory for this run.
        if (!SaveStore.CopyAside(path)) SaveStore.StopSaving($"{name}.xml is damaged and can't be kept");
        SaveStore.Write(path, doc.OuterXml);
        return doc;
    }

    /// <summary>
    /// The top-level records that read completely, in order, up to the first damage. Built node by node,
    /// because the reader looks one node ahead: a record just before the damage must still count.
    /// </summary>
    public static List<XmlElement> Salvage(byte[] bytes, string rootName)
    {
        var kept = new List<XmlElement>();
        var owner = new XmlDocument { XmlResolver = null };
        var open = new Stack<XmlElement>();
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), XmlManager.SafeSettings());
            if (reader.MoveToContent() != XmlNodeType.Element || reader.Name != rootName || reader.IsEmptyElement) return kept;
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element)
                {
                    var e = owner.CreateElement(reader.Name);
                    while (reader.MoveToNextAttribute()) e.SetAttribute(reader.Name, reader.Value);
                    reader.MoveToElement();
                    if (open.Count > 0) open.Peek().AppendChild(e);
                    if (!reader.IsEmptyElement) open.Push(e);
                    else if (open.Count == 0) kept.Add(e);
                }
                else if (reader.NodeType == XmlNodeType.EndElement)
                {
                    if (open.Count == 0) break;
                    var done = open.Pop();
                    if (open.Count == 0) kept.Add(done);
                }
            }
        }
        catch (XmlException) { }
        return kept;
    }

    /// <summary>The defaults' records in their order, each replaced by the kept record of the same kind and id; kept records the defaults lack follow.</summary>
    private static XmlDocument Merge(XmlDocument defaults, List<XmlElement> kept)
    {
        var doc = new XmlDocument { XmlResolver = null };
        if (defaults.FirstChild is XmlDeclaration declaration) doc.AppendChild(doc.ImportNode(declaration, false));
        var root = doc.CreateElement(defaults.DocumentElement!.Name);
        doc.AppendChild(root);
        var left = new List<XmlElement>(kept);
        foreach (XmlNode node in defaults.DocumentElement.ChildNodes)
        {
            if (node is not XmlElement d) continue;
            var i = left.FindIndex(k => Key(k) == Key(d));
            var use = i >= 0 ? left[i] : d;
            if (i >= 0) left.RemoveAt(i);
            root.AppendChild(doc.ImportNode(use, deep: true));
        }
        foreach (var extra in left) root.AppendChild(doc.ImportNode(extra, deep: true));
        return doc;
    }

    private static string Key(XmlElement e) =>
        e.Name + "|" + (e.HasAttribute("id") ? e.GetAttribute("id") : e.GetAttribute("levelId"));
}
