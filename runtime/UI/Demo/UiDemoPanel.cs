/*
 * Assembles a fixed sample screen from UiFactory elements, with positions and sizes written as
 * literals. Build makes the canvas, a backdrop and a panel, then calls one helper per exhibit;
 * each helper attaches its nodes to the parent it is given and keeps no state. Order matters
 * throughout, because later siblings draw over earlier ones and layouts are applied only after
 * their children have been added.
 */
using System.Numerics;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI.Demo;

/// <summary>
/// A panel that shows every kind of interface element at once, for looking at the toolkit in the real
/// window: buttons in a row (one disabled), a bar filled to 0.3, a radial cooldown, texts in two sizes,
/// a grid of slots, a scroll view scrolled half-way and the joystick held to the right.
/// </summary>
public static class UiDemoPanel
{
    private static readonly Color Night = Color.FromHex("#141a33");
    private static readonly Color Dusk = Color.FromHex("#22305a");
    private static readonly Color Slate = Color.FromHex("#3a4f8a");
    private static readonly Color Lantern = Color.FromHex("#ffb347");
    private static readonly Color Ember = Color.FromHex("#ff7a3d");
    private static readonly Color Red = Color.FromHex("#d9412b");
    private static readonly Color Cyan = Color.FromHex("#2de2e6");
    private static readonly Color Pink = Color.FromHex("#ff3caa");

    /// <summary>Builds the panel, headed by the app's <paramref name="title"/>, under a new canvas root and returns the canvas.</summary>
    public static Canvas Build(string title, string name = "UI")
    {
        var canvas = UiFactory.Canvas(name);
        var root = canvas.Node;
        // Sized from the screen as it is at build time; with raycastTarget off, the backdrop takes
        // no pointer hits.
        UiFactory.Image("Backdrop", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), Night).raycastTarget = false;
        var panel = UiFactory.Image("Panel", root, new Vector2(0, 10), new Vector2(1180, 640), Dusk).Node;

        UiFactory.Text("Title", panel, new Vector2(0, 280), new Vector2(1100, 56), title + ": interface check", 40, Lantern);
        UiFactory.Text("Body", panel, new Vector2(-300, 200), new Vector2(520, 70),
            "Small print wraps inside its box. Buttons tint when hovered and pressed;\nthe last one is switched off.", 18, Color.White,
            TextAnchor.UpperLeft);

        Buttons(panel);
        Bar(panel);
        Cooldown(panel);
        Slots(panel);
        Scroller(panel);
        // Attached to the root rather than the panel, and added last, so it draws over the panel
        // and everything in it.
        Stick(root);
        return canvas;
    }

    private static void Buttons(Node panel)
    {
        var row = UiFactory.Element("Buttons", panel, new Vector2(80, 230), new Vector2(10, 64), new Vector2(0, 1));
        var layout = row.Node.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 16;
        layout.resizeToFit = true;
        UiFactory.Button("Play", row.Node, Vector2.Zero, new Vector2(150, 64), Ember, "Play", 26);
        UiFactory.Button("Shop", row.Node, Vector2.Zero, new Vector2(150, 64), Slate, "Shop", 26);
        UiFactory.Button("Locked", row.Node, Vector2.Zero, new Vector2(150, 64), Slate, "Locked", 26).interactable = false;
        // Runs after the three buttons are added, because they are all created at the same zero
        // position and need the row to spread them out.
        layout.SetLayout();
    }

    private static void Bar(Node panel)
    {
        var frame = UiFactory.Image("HpBar", panel, new Vector2(-330, 90), new Vector2(380, 34), Night).Node;
        // The fill is 8 units smaller than its frame both ways (372 by 26 in 380 by 34), leaving a
        // 4-unit border.
        var fill = UiFactory.Image("Fill", frame, Vector2.Zero, new Vector2(372, 26), Red);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // The label's "30/100" is separate literal text, so change both together.
        fill.fillAmount = 0.3f;
        UiFactory.Text("Label", frame, Vector2.Zero, new Vector2(372, 26), "HP 30/100", 18, Color.White).raycastTarget = false;
    }

    private static void Cooldown(Node panel)
    {
        var icon = UiFactory.Image("SkillIcon", panel, new Vector2(0, 90), new Vector2(110, 110), Cyan).Node;
        // As a child of the icon, this translucent black image draws after it and darkens the part
        // that is filled.
        var mask = UiFactory.Image("mask", icon, Vector2.Zero, new Vector2(110, 110), new Color(0, 0, 0, 0.6f));
        mask.type = ImageType.Filled;
        mask.fillMethod = FillMethod.Radial360;
        mask.fillOrigin = (int)Origin360.Top;
        mask.fillAmount = 0.65f;
        UiFactory.Text("Caption", icon, new Vector2(0, -75), new Vector2(160, 30), "cooldown 0.65", 18, Color.White);
    }

    private static void Slots(Node panel)
    {
        // The size fits the grid exactly: three 76-unit columns with two 16-unit gaps make 260,
        // and two rows with one gap make 172.
        var grid = UiFactory.Element("Slots", panel, new Vector2(420, 20), new Vector2(260, 172)).Node;
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(76, 76);
        layout.spacing = new Vector2(16, 16);
        layout.columns = 3;
        // Colours alternate by index; with an odd number of columns, neighbours also differ from
        // row to row.
        for (var i = 0; i < 6; i++)
            UiFactory.Image("Slot" + i, grid, Vector2.Zero, Vector2.One, i % 2 == 0 ? Slate : Night);
        layout.SetLayout();
    }

    private static void Scroller(Node panel)
    {
        var view = UiFactory.Image("ScrollView", panel, new Vector2(-150, -130), new Vector2(760, 150), Night);
        // Clips the whole subtree of the view, so cards beyond its edges are cut off.
        view.Node.AddComponent<RectMask2D>();
        var scroll = view.Node.AddComponent<ScrollRect>();
        // The x of -380 is half the view's width of 760, which starts the content at the left
        // edge.
        var content = UiFactory.Element("Content", view.Node, new Vector2(-380, 0), new Vector2(10, 150), new Vector2(0, 0.5f));
        var row = content.Node.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 14;
        row.paddingLeft = row.paddingRight = row.paddingTop = 12;
        row.resizeToFit = true;
        // Twelve 120-unit cards with eleven 14-unit gaps span 1594, well over the view's 760, so
        // there is something to scroll.
        for (var i = 1; i <= 12; i++)
        {
            // The remainder picks the colour: card 1 is Lantern, 2 is Cyan, 3 is Pink, then the
            // cycle repeats.
            var card = UiFactory.Image("Card" + i, content.Node, Vector2.Zero, new Vector2(120, 126), i % 3 == 0 ? Pink : i % 3 == 1 ? Lantern : Cyan);
            UiFactory.Text("Number", card.Node, Vector2.Zero, new Vector2(120, 126), i.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, Night)
                .raycastTarget = false;
        }
        // The row is laid out before the scroll position is set, since a normalized position only
        // has meaning against the content's final width.
        row.SetLayout();
        scroll.content = content;
        scroll.horizontalNormalizedPosition = 0.5f;
        // Parented to the panel because the view's mask would clip it: the view ends at y -205 and
        // the caption starts at -210.
        UiFactory.Text("ScrollCaption", panel, new Vector2(-150, -225), new Vector2(760, 30), "scrolled half-way", 18, Color.White);
    }

    private static void Stick(Node root)
    {
        var rt = UiFactory.Element("myJoystick", root, new Vector2(420, -230), new Vector2(240, 240));
        var stick = rt.Node.AddComponent<VirtualJoystick>();
        // Holds the knob to the right without any pointer input.
        stick.PinKnob(new Vector2(1, 0));
    }
}
