/*
 * Builds the closed knapsack window once and wires its controls. Build makes the shortcut bar
 * first, then a full-screen root carrying the Knapsack component and its opening tween, then the
 * window with its close button, coin count, four pages and four tabs. Each page comes from its own
 * layout class and is handed to Knapsack as a node, so the tabs can be given both a page and the
 * Knapsack method that turns to it. Pages and window are hidden by a scale of zero.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>What the battle screen needs of the knapsack once it is built.</summary>
public sealed record KnapsackNodes(Knapsack Knapsack, ShortCutController ShortCut, Text Coins);

/// <summary>
/// Builds the knapsack window (closed), its four tabs and pages and the item shortcut bar under the battle
/// screen's interface canvas. The bar comes first so the open window is drawn over it.
/// </summary>
public static class KnapsackLayout
{
    public const float OpenSeconds = 0.3f;
    public static readonly Vector2 WindowSize = new(1040, 640);
    public static readonly Vector2 PageSize = new(960, 420);

    public static KnapsackNodes Build(Node uiRoot)
    {
        var shortCut = ShortCutBarLayout.Build(uiRoot);

        var root = UiFactory.Element("Knapsack", uiRoot, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        // Scale zero is the closed state. The tween below runs from zero to one with autoPlay off,
        // so nothing shows until something plays it.
        root.LocalScale = Vector3.Zero;
        var show = root.AddComponent<TweenAnimation>();
        show.type = TweenKind.Scale;
        show.useFrom = true;
        show.from = Vector3.Zero;
        show.to = Vector3.One;
        show.duration = OpenSeconds;
        show.ease = Ease.OutBack;
        show.realTime = true;
        show.autoPlay = false;
        root.AddComponent<ClosingWindowFilter>().show = show;
        var knapsack = root.AddComponent<Knapsack>();

        // Takes the hits meant for the battle behind the open window.
        Sliced("Dim", root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), "panel/dim").color = new Color(1, 1, 1, 0.75f);
        var window = Sliced("Window", root, new Vector2(0, -20), WindowSize, "panel/panel").Node;
        // Centred on the window's top edge (640 / 2 = 320), so half of its 80 units stands above
        // the panel.
        Sliced("Header", window, new Vector2(0, 320), new Vector2(440, 80), "panel/header").raycastTarget = false;
        Label("Title", window, new Vector2(0, 324), new Vector2(400, 60), "KNAPSACK", 38, Lantern, TextAnchor.MiddleCenter, TitleFont);

        UiKit.Button("Close", window, new Vector2(500, 300), ButtonStyle.Icon, () =>
        {
            // A missing battle manager only skips this call; the window still closes, because the
            // next line uses the captured component.
            GameManager2D.share?.OnCloseKnapsackClick();
            knapsack.CloseKnapsack();
        }, size: new Vector2(72, 72), picture: "ui/button/close");

        Icon("CoinIcon", window, new Vector2(-440, -285), new Vector2(44, 44), "icon/coin");
        var coins = Label("Coins", window, new Vector2(-300, -285), new Vector2(240, 44), "0", 28, Lantern);

        // With height 420 centred at -25 the pages span 185 down to -235, between the tabs, which
        // end at 206, and the coin row, which starts at -263.
        var pages = UiFactory.Element("Pages", window, new Vector2(0, -25), PageSize).Node;
        Sliced("Well", pages, Vector2.Zero, PageSize, "panel/inset").raycastTarget = false;
        knapsack.skillWindow = SkillPageLayout.Build(pages);
        knapsack.shopWindow = ShopPageLayout.Build(pages);
        knapsack.attrWindow = AttrPageLayout.Build(pages);
        // Needs the bar's finished slots, since the pack window keeps them in one list with its
        // own.
        knapsack.packWindow = PackPageLayout.Build(pages, shortCut);
        // The pack page alone keeps its scale, which makes it the page showing when the window
        // first opens.
        knapsack.skillWindow.LocalScale = Vector3.Zero;
        knapsack.shopWindow.LocalScale = Vector3.Zero;
        knapsack.attrWindow.LocalScale = Vector3.Zero;

        var tabs = UiFactory.Element("Tabs", window, new Vector2(0, 238), new Vector2(900, 64)).Node;
        var tabSize = new Vector2(210, 64);
        // Four tabs of 210 with gaps of 20 fill the 900 strip exactly, so centres lie 230 apart.
        UiKit.Tab("TabSkill", tabs, new Vector2(-345, 0), tabSize, "Skills", "ui/icon/skill", knapsack.skillWindow, knapsack.OnTurnSkillWindow);
        UiKit.Tab("TabShop", tabs, new Vector2(-115, 0), tabSize, "Shop", "ui/icon/shop", knapsack.shopWindow, knapsack.OnTurnShopWindow);
        UiKit.Tab("TabAttr", tabs, new Vector2(115, 0), tabSize, "Attributes", "ui/icon/attr", knapsack.attrWindow, knapsack.OnTurnAttrWindow);
        UiKit.Tab("TabPack", tabs, new Vector2(345, 0), tabSize, "Pack", "ui/icon/pack", knapsack.packWindow, knapsack.OnTurnPackWindow);

        return new KnapsackNodes(knapsack, shortCut, coins);
    }

    /// <summary>The HUD's knapsack button: the battle manager pauses, the window plays in.</summary>
    public static void WireOpenButton(Button open) =>
        open.onClick.AddListener(static () =>
        {
            GameManager2D.share?.OnOpenKnapsackClick();
            Knapsack.share?.OpenKnapsack();
        });
}
