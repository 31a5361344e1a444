using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>What the shop and skill window pages share: the page with its help line, the row template, and each row's backdrop, icon, name and three-line description.</summary>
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
        description = Label("Des", row, new Vector2(-105, -18), new Vector2(470, 64), "", 18, Cream, TextAnchor.UpperLeft, BodyFont);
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

    /// <summary>A knapsack page with its one line of help at the bottom.</summary>
    public static Node Page(Node pages, string name, string help)
    {
        var page = UiFactory.Element(name, pages, Vector2.Zero, KnapsackLayout.PageSize).Node;
        var hint = Label("Hint", page, new Vector2(0, -185), new Vector2(900, 30), help, 18, Cream, TextAnchor.MiddleCenter, BodyFont);
        hint.outline = false;
        return page;
    }

    /// <summary>The template of a page's rows, registered on first use.</summary>
    public static Template EntryTemplate(string path, Func<Node> build)
    {
        var assets = Engine.Current.Assets;
        if (!assets.HasTemplate(path)) assets.RegisterTemplate(path, build);
        return assets.LoadTemplate(path)!;
    }
}
