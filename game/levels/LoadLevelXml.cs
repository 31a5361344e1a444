/*
 * Reads a level's layout document and places its props on the map. Start takes the current level
 * id and, for level 0 only, calls LoadXML, which passes each child of the root to Build. Build
 * first gathers placement and sorting from the XML, then makes the node, so a malformed number
 * throws before that object exists. Map.share must be set by then.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// Dresses level 0's street from its layout file: each object names a template under "Prefabs/" and
/// gives its placement and drawing order; the objects go under the map node, one after another, so a
/// bad object stops the load there and leaves the ones before it standing.
/// </summary>
public class LoadLevelXml : Component
{
    public int curLevelId;
    public XmlDocument xmlDoc = null!;

    protected override void Awake() => xmlDoc = new XmlDocument();

    protected override void Start()
    {
        curLevelId = GameSetting.curLevelId;
        if (curLevelId == 0) LoadXML();
    }

    public void LoadXML()
    {
        xmlDoc = XmlManager.GetXmlDoc("level" + curLevelId.ToString(CultureInfo.InvariantCulture));
        var root = xmlDoc.SelectSingleNode("/GameObjects") ?? throw new InvalidDataException("level layout has no GameObjects");
        // Elements yields lazily, so a stray non-element node throws only when reached, after the
        // earlier objects are built.
        foreach (var child in Elements(root)) Build(child);
    }

    private static void Build(XmlElement obj)
    {
        // Whatever the file omits stays zero. That includes scale, so an object without one ends
        // up with zero size.
        Vector3 position = default, rotation = default, scale = default;
        var sortingLayer = "";
        var order = 0;
        var path = "Prefabs/" + obj.GetAttribute("name");
        // Elements with unknown names are ignored, but a text or comment node between them throws.
        foreach (var part in Elements(obj))
        {
            if (part.Name == "transform")
            {
                foreach (var v in Elements(part))
                {
                    if (v.Name == "position") ReadVector(v, ref position);
                    else if (v.Name == "rotation") ReadVector(v, ref rotation);
                    else if (v.Name == "scale") ReadVector(v, ref scale);
                }
            }
            else if (part.Name == "spriteRenderer")
            {
                foreach (var s in Elements(part))
                {
                    if (s.Name == "sortingLayer") sortingLayer = s.InnerText;
                    else if (s.Name == "order") order = int.Parse(s.InnerText, NumberStyles.Integer, CultureInfo.InvariantCulture);
                }
            }
        }

        var template = Engine.Current.Assets.LoadTemplate(path) ?? throw new InvalidDataException("no template " + path);
        var node = World.Instantiate(template, position, rotation);
        node.SetParent(Map.share.Node, keepWorld: true);
        // Set after parenting and as a local value, so the map's own scale applies on top of it.
        node.LocalScale = scale;
        // Without a sorting layer the order read from the file is dropped too, and the template's
        // own sorting stands.
        if (sortingLayer.Length == 0) return;
        // Throws after the node is placed, so the unsorted object stays on the map.
        var sr = node.GetComponent<SpriteRenderer>() ?? throw new InvalidDataException(path + " has no sprite renderer to sort");
        sr.sortingLayerName = sortingLayer;
        sr.sortingOrder = order;
    }

    private static void ReadVector(XmlElement e, ref Vector3 v)
    {
        foreach (var c in Elements(e))
        {
            if (c.Name == "x") v.X = Number(c);
            else if (c.Name == "y") v.Y = Number(c);
            else if (c.Name == "z") v.Z = Number(c);
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same under every system locale; empty or
    /// malformed text throws.
    /// </summary>
    private static float Number(XmlElement e) => float.Parse(e.InnerText, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The children of a node, every one of which must be an element.</summary>
    private static IEnumerable<XmlElement> Elements(XmlNode parent)
    {
        foreach (XmlNode n in parent.ChildNodes)
            yield return n as XmlElement ?? throw new InvalidDataException($"level layout: a {n.NodeType} inside <{parent.Name}>");
    }
}
