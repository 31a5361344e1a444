/*
 * Builds the battle's interface node by node and then ties it to the battle manager. Build creates
 * the canvas and passes one Parts object through a private method per area, which stores the nodes
 * and components needed later; the result, pause and revive panels come from their own builders.
 * Bind must run afterwards on the same Parts: it copies references into GameManager2D, creates
 * tweens for it, adds button handlers and attaches the pause keys.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The battle interface under "UI": hero bars (top left), the fight strip with timer, enemies and coins
/// (top centre), pause and bag (top right), arrows, combo, the controls (joystick bottom left, the hero's
/// buttons bottom right), then the banners, panels and the revive window over everything.
/// </summary>
internal static class BattleHud
{
    /// <summary>
    /// Filled step by step during Build: a field marked null! is unset until its own step has run,
    /// so other code should read only a Parts that Build has returned.
    /// </summary>
    internal sealed class Parts
    {
        public Node Root = null!;
        public Node FightHud = null!;
        public Node Controls = null!;
        public VirtualJoystick Joystick = null!;
        public Node HeroControls = null!;
        public HeroBarHud Bars = null!;
        public Image TimeImage = null!;
        public Text TimeText = null!;
        public Text MoneyText = null!;
        public Node[] GoTips = [];
        public Node Combo = null!;
        public Text ComboText = null!;
        public BattlePanels.Result Result = null!;
        public BattlePanels.Pause Pause = null!;
        public Node BossWarn = null!;
        public TweenAnimation BossWarnBg = null!;
        public ShowVedioWindow Revive = null!;
    }

    /// <summary>
    /// The canvas comes first because the steps hang their nodes under Root. FightStrip must run
    /// before Arrows, which uses FightHud as parent, and before BuildPause, which looks up FightHUD
    /// by name. Later siblings draw over earlier ones, which keeps the panels and the revive window
    /// on top.
    /// </summary>
    public static Parts Build()
    {
        var p = new Parts { Root = UiFactory.Canvas("UI").Node };
        HeroBars(p);
        FightStrip(p);
        Arrows(p);
        ComboDisplay(p);
        Controls(p);
        BossWarning(p);
        p.Result = BattlePanels.BuildResult(p.Root);
        p.Pause = BattlePanels.BuildPause(p.Root);
        p.Revive = BattleReviveWindow.Build(p.Root);
        return p;
    }

    /// <summary>The hero's portrait and bars; the hero's vitals fill them (see <see cref="HeroBarHud"/>).</summary>
    private static void HeroBars(Parts p)
    {
        var ui = p.Root;
        // Held by its top left corner, so the offsets of its children run right and down from
        // there: the portrait, 100 wide and centred at x = 62, spans 12 to 112.
        var bars = UiFactory.Element("BarManager", ui, new Vector2(-640, 360), new Vector2(460, 140), new Vector2(0, 1)).Node;
        var hud = bars.AddComponent<HeroBarHud>();
        p.Bars = hud;
        BattleUi.Picture("HeroIcon", bars, new Vector2(62, -62), "ui/hud/hero", new Vector2(100, 100));
        // Each frame is 16 larger than its fill both ways: 300 by 36 around 284 by 20 leaves a
        // border of 8 on every side. Change the two sizes together.
        BattleUi.Picture("HeroHpFrame", bars, new Vector2(270, -44), "ui/bar/hp_frame", new Vector2(300, 36));
        (hud.hp_bar, hud.hp_text) = Bar(bars, "HeroHpBar", new Vector2(270, -44), "ui/bar/hp_fill", new Vector2(284, 20), 22);
        BattleUi.Picture("HeroMpFrame", bars, new Vector2(250, -84), "ui/bar/mp_frame", new Vector2(260, 29.3f));
        (hud.mp_bar, hud.mp_text) = Bar(bars, "HeroMpBar", new Vector2(250, -84), "ui/bar/mp_fill", new Vector2(244, 13.3f), 20);
    }

    /// <summary>
    /// The fill is an image of type Filled, so the bar shortens through its fill amount while the
    /// node, and the label under it, keep their size.
    /// </summary>
    private static (Image Fill, Text Label) Bar(Node parent, string name, Vector2 at, string fill, Vector2 size, int fontSize)
    {
        var image = BattleUi.Picture(name, parent, at, fill, size);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        var label = BattleUi.Label("Text", image.Node, new Vector2(0, 1), new Vector2(size.X, 30), "", fontSize, font: BattleUi.BodyFont);
        return (image, label);
    }

    private static void FightStrip(Parts p)
    {
        var hud = UiFactory.Element("FightHUD", p.Root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        p.FightHud = hud;
        BattleUi.Picture("TopBar", hud, new Vector2(0, 322), "ui/hud/top_bar", new Vector2(440, 64));

        var timer = UiFactory.Element("Timer", hud, new Vector2(-120, 322), new Vector2(150, 56)).Node;
        p.TimeImage = BattleUi.Picture("TimeImage", timer, new Vector2(-45, 0), "ui/icon/timer", new Vector2(46, 46));
        // Minus one loops with Yoyo repeat without end: the icon grows to 1.25 times its size in
        // 0.3 seconds and shrinks back.
        var pulse = BattleUi.Tween(p.TimeImage.Node, TweenKind.Scale, new Vector3(1.25f, 1.25f, 1), 0.3f, Ease.InOutSine);
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        p.TimeText = BattleUi.Label("Text", timer, new Vector2(25, 0), new Vector2(90, 50), "0", 30, BattleUi.Lantern, TextAnchor.MiddleLeft);

        var count = UiFactory.Element("EnemyCount", hud, new Vector2(20, 322), new Vector2(110, 56)).Node;
        BattleUi.Picture("Icon", count, new Vector2(-28, 0), "ui/icon/enemy", new Vector2(42, 42));
        BattleUi.Label("count", count, new Vector2(30, 0), new Vector2(70, 50), "0", 28, alignment: TextAnchor.MiddleLeft);
        count.AddComponent<UIEnemyCount>();

        var coins = UiFactory.Element("Coins", hud, new Vector2(140, 322), new Vector2(130, 56)).Node;
        BattleUi.Picture("Icon", coins, new Vector2(-38, 0), "ui/icon/coin", new Vector2(42, 42));
        p.MoneyText = BattleUi.Label("Text", coins, new Vector2(25, 0), new Vector2(90, 50), "0", 28, BattleUi.Lantern, TextAnchor.MiddleLeft);

        // First throws on an empty sequence, so EnemyKind.Bosses must hold at least one boss.
        var boss = BattleUi.Picture("BossIcon", hud, new Vector2(-300, 250), "ui/boss/" + EnemyKind.Bosses.First().IdText, new Vector2(80, 80));
        var icon = boss.Node.AddComponent<BossIcon>();
        icon.bossIcon = boss;
        icon.bossIcons = [.. EnemyKind.Bosses.Select(k => BattleUi.Art("ui/boss/" + k.IdText))];
        // Shown by whoever draws the boss's bar beside it.
        boss.Node.SetActive(false);
    }

    private static void Arrows(Parts p)
    {
        var right = BattleUi.Picture("GoRight", p.FightHud, new Vector2(560, 40), "ui/arrow/right", new Vector2(90, 90)).Node;
        var left = BattleUi.Picture("GoLeft", p.FightHud, new Vector2(-560, 40), "ui/arrow/left", new Vector2(90, 90)).Node;
        Nudge(right, 18);
        Nudge(left, -18);
        // Bind hands this same array to the battle manager, so the order counts: index 0 is right,
        // index 1 is left.
        p.GoTips = [right, left];
    }

    /// <summary>
    /// The move is relative to where the arrow stands: with dx 18 the right arrow swings between x
    /// = 560 and 578, and with dx -18 the left one between -560 and -578, both outwards.
    /// </summary>
    private static void Nudge(Node arrow, float dx)
    {
        var tween = BattleUi.Tween(arrow, TweenKind.LocalMove, new Vector3(dx, 0, 0), 0.45f, Ease.InOutSine);
        tween.relative = true;
        tween.loops = -1;
        tween.loopType = LoopType.Yoyo;
        tween.autoPlay = true;
    }

    private static void ComboDisplay(Parts p)
    {
        p.Combo = UiFactory.Element("Combo", p.Root, new Vector2(430, 170), new Vector2(260, 120)).Node;
        p.ComboText = BattleUi.Label("Count", p.Combo, new Vector2(0, 22), new Vector2(240, 80), "0", 64, BattleUi.Lantern);
        BattleUi.Picture("Word", p.Combo, new Vector2(0, -38), "ui/hud/combo", new Vector2(150, 48));
    }

    /// <summary>The hero's on-screen controls: the joystick bottom left, attack and skill buttons bottom right.</summary>
    private static void Controls(Parts p)
    {
        // One full-screen parent for the joystick and the buttons lets the single GameUI tween
        // made in Bind move them together.
        p.Controls = UiFactory.Element("Controls", p.Root, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        var controls = HeroControlsLayout.BuildControls(p.Controls, loadSavedSkills: false);
        // Found by name, so the controls layout must keep a child called myJoystick that carries
        // the joystick component.
        p.Joystick = controls.Find("myJoystick")!.GetComponent<VirtualJoystick>()!;
        p.HeroControls = controls;
    }

    private static void BossWarning(Parts p)
    {
        p.BossWarn = UiFactory.Element("BossWarn", p.Root, new Vector2(0, 60), new Vector2(Screen.Width, 170)).Node;
        var bg = BattleUi.Picture("Bg", p.BossWarn, Vector2.Zero, "ui/hud/boss_warning_bg", new Vector2(Screen.Width, 150));
        p.BossWarnBg = BattleUi.Tween(bg.Node, TweenKind.LocalMove, Vector3.Zero, 0.35f, Ease.OutQuad);
        // With useFrom set the tween starts here and not at the node's own place: on a screen 1280
        // wide the background slides in from x = -1280 to 0.
        p.BossWarnBg.from = new Vector3(-Screen.Width, 0, 0);
        p.BossWarnBg.useFrom = true;
        BattleUi.Picture("Banner", p.BossWarn, Vector2.Zero, "ui/hud/boss_warning", new Vector2(720, 144));
        p.BossWarn.AddComponent<SoundOnShow>().clip = Resources.LoadClip("Sound/battle/boss_warning");
        p.BossWarn.SetActive(false);
    }

    /// <summary>Hands the interface to the battle manager and binds the buttons.</summary>
    public static void Bind(GameManager2D gm, Parts p)
    {
        gm.myJoystick = p.Joystick;
        gm.timeImage = p.TimeImage;
        gm.myTime_text = p.TimeText;
        gm.myMoney_text = p.MoneyText;
        gm.goTips = p.GoTips;
        gm._countText = p.ComboText;
        // Grows the combo display from nothing to full size, with OutBack running slightly past it
        // before it settles.
        gm.hitTween = BattleUi.Tween(p.Combo, TweenKind.Scale, Vector3.One, 0.25f, Ease.OutBack);
        gm.hitTween.from = Vector3.Zero;
        gm.hitTween.useFrom = true;
        // Relative, so playing it moves the controls 420 down from where they stand.
        gm.GameUI = BattleUi.Tween(p.Controls, TweenKind.LocalMove, new Vector3(0, -420, 0), 0.4f, Ease.InQuad);
        gm.GameUI.relative = true;
        gm.bossWarn = p.BossWarn;
        gm.bossDiscoverBgTween = p.BossWarnBg;
        gm.showVedioWindow = p.Revive.Node;
        BattlePanels.Bind(gm, p);
        // Entry 2 is the button that revives; BattleFocusLayers takes entries 1, 3 and 5 as ways
        // back, so the order of btns must hold.
        p.Revive.btns[2]!.GetComponent<Button>()!.onClick.AddListener(gm.OnReliveClick);
        BattleKeys.Attach(p);
    }
}
