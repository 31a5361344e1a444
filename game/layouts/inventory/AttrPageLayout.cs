/*
 * Lays out the attribute page of the knapsack and wires it to its AttrWindow2D. Build adds that
 * window component first, because the rows and buttons take its methods as handlers. Each call to
 * Row then creates one line and stores its three texts straight in the window's fields, through
 * which the window can change them later.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>The attribute page: four rows (value, pending points, price, hold-to-buy button) and OK / Cancel.</summary>
public static class AttrPageLayout
{
    /// <summary>
    /// Sets both the spacing of the rows and the height of the panel behind them: 4 * 72 + 24 =
    /// 312, which leaves 12 above and below.
    /// </summary>
    public const float RowPitch = 72;

    public static Node Build(Node pages)
    {
        var page = UiFactory.Element("AttrWindow", pages, Vector2.Zero, KnapsackLayout.PageSize).Node;
        var window = page.AddComponent<AttrWindow2D>();
        Sliced("Rows", page, new Vector2(0, 45), new Vector2(900, 4 * RowPitch + 24), "panel/inset").raycastTarget = false;

        // The caption, press handler and three fields of a call must belong to the same attribute;
        // a mix-up would still compile. All four rows share one release handler.
        Row(page, 0, "HP", "icon/hp", window.AddHPClick, window.ExitBtn, out window._hp, out window.addHp, out window.costHPCoin);
        Row(page, 1, "MP", "icon/mp", window.AddMPClick, window.ExitBtn, out window._mp, out window.addMp, out window.costMpCoin);
        Row(page, 2, "ATK", "icon/atk", window.AddAtkClick, window.ExitBtn, out window._atk, out window.addAtk, out window.costAtkCoin);
        Row(page, 3, "DEF", "icon/def", window.AddDefClick, window.ExitBtn, out window._def, out window.addDef, out window.costDefCoin);

        var hint = Label("Hint", page, new Vector2(-180, -160), new Vector2(500, 30),
            "Hold + to keep buying. Defence tops out at 50.", 18, Cream, TextAnchor.MiddleLeft, BodyFont);
        // Label turns the outline on, so it is taken off again for this small text.
        hint.outline = false;
        UiKit.Button("Cancel", page, new Vector2(200, -165), ButtonStyle.Danger, window.CancelClick, "Cancel", new Vector2(170, 66), 26);
        UiKit.Button("OK", page, new Vector2(385, -165), ButtonStyle.Confirm, window.OkClick, "OK", new Vector2(170, 66), 26);
        return page;
    }

    private static void Row(Node page, int index, string caption, string icon, Action press, Action release,
        out Text? value, out Text? pending, out Text? price)
    {
        // Rows are centred on 45, like the panel: indexes 0 to 3 give heights of 153, 81, 9 and
        // -63.
        var row = UiFactory.Element(caption + "Row", page, new Vector2(0, 45 + (1.5f - index) * RowPitch), new Vector2(880, RowPitch)).Node;
        Icon("Icon", row, new Vector2(-400, 0), new Vector2(56, 56), icon);
        Label("Name", row, new Vector2(-295, 0), new Vector2(120, 50), caption, 30, Lantern, TextAnchor.MiddleLeft, TitleFont);
        value = Label("Value", row, new Vector2(-140, 0), new Vector2(150, 50), "0", 30, Color.White);
        // Pending and price start empty and the value starts at "0", placeholders until the fields
        // are given real text.
        pending = Label("Pending", row, new Vector2(20, 0), new Vector2(130, 50), "", 30, Mint);
        Icon("Coin", row, new Vector2(150, 0), new Vector2(40, 40), "icon/coin");
        price = Label("Price", row, new Vector2(245, 0), new Vector2(140, 50), "", 26, Lantern);
        UiKit.HoldButton("Plus", row, new Vector2(385, 0), new Vector2(60, 60), "ui/button/plus", press, release);
    }
}
