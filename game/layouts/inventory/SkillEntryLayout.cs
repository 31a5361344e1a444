using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>The parts every skill row shares (shop and skill window): backdrop, icon, name, three-line description.</summary>
internal static class SkillEntryLayout
{
    public static readonly Vector2 RowSize = new(900, 104);

    public static Node Row(string name, out Image icon, out Text title, out Text description)
    {
        var row = Sliced(name, null!, Vector2.Zero, RowSize, "panel/entry").Node;
        var frame = Sliced("IconFrame", row, new Vector2(-390, 0), new Vector2(88, 88), "slot/slot");
        frame.raycastTarget = false;
        icon = Icon("Icon", frame.Node, Vector2.Zero, new Vector2(72, 72), "icon/skill");
        title = Label("Name", row, new Vector2(-175, 30), new Vector2(330, 36), "", 28, Lantern, TextAnchor.MiddleLeft, TitleFont);
        description = Label("Des", row, new Vector2(-105, -18), new Vector2(470, 64), "", 17, Cream, TextAnchor.UpperLeft, BodyFont);
        description.outline = false;
        description.lineSpacing = 1.05f;
        return row;
    }

    /// <summary>A list container whose rows stack from the top.</summary>
    public static Node List(Node page)
    {
        var list = UiFactory.Element("rect", page, new Vector2(0, 8), new Vector2(RowSize.X, 344)).Node;
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        return list;
    }
}
