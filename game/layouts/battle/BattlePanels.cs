/*
 * Builds the battle's result panel and its pause panel, and connects both to the battle manager.
 * BattleHud.Build calls the two build methods, which return small holders of the nodes, texts and
 * buttons that change or react later. Most buttons do nothing until Bind runs: it gives
 * GameManager2D the texts, images and sprites it needs and adds the click handlers. The options
 * button is the exception, as BattleKeys.AttachOptions gives it its action.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The result panel (drops in from above at the end) and the pause panel with its switches.</summary>
internal static class BattlePanels
{
    internal sealed class Result
    {
        public Node Node = null!;
        public Image Title = null!;
        public Text Combo = null!, Time = null!, Coins = null!;
        public Button Continue = null!;
    }

    /// <summary>
    /// Open and Bag sit on the interface itself and stay when Node is hidden; the other buttons are
    /// inside the panel and go with it.
    /// </summary>
    internal sealed class Pause
    {
        public Node Node = null!;
        public Button Open = null!, Resume = null!, Restart = null!, Menu = null!, Music = null!, Sound = null!, Bag = null!, Options = null!;
    }

    public static Result BuildResult(Node ui)
    {
        // Starts one screen height up. On a 720 high screen the body's centre is near y = 700, far
        // above the top edge at 360, and the tween made in Bind brings the panel down to zero.
        var r = new Result { Node = UiFactory.Element("ResultPanel", ui, new Vector2(0, Screen.Height), new Vector2(560, 480)).Node };
        // Once the panel is down it dims the street and takes the taps meant for the HUD under it.
        BattleUi.Dim(r.Node, 0.6f);
        BattleUi.Picture("Body", r.Node, new Vector2(0, -20), "ui/panel/panel_warm", new Vector2(560, 440));
        r.Title = BattleUi.Picture("GameResultTitle", r.Node, new Vector2(0, 190), "ui/result/win", new Vector2(480, 150));
        r.Combo = Row(r.Node, "Combo", 70, "Best combo", null);
        r.Time = Row(r.Node, "Time", 10, "Time left", "ui/icon/timer");
        r.Coins = Row(r.Node, "Coin", -50, "Coins", "ui/icon/coin");
        r.Continue = UiKit.Button("Continue", r.Node, new Vector2(0, -160), ButtonStyle.Primary, caption: "Continue",
            size: new Vector2(220, 80), fontSize: 30);
        return r;
    }

    /// <summary>
    /// Returns only the value text on the right, which shows 0 until something writes to it. A null
    /// icon leaves that place in the row empty, as for the combo.
    /// </summary>
    private static Text Row(Node panel, string name, float y, string caption, string? icon)
    {
        var row = UiFactory.Element(name, panel, new Vector2(0, y), new Vector2(420, 52)).Node;
        BattleUi.Picture("Well", row, Vector2.Zero, "ui/panel/inset", new Vector2(420, 52));
        if (icon != null) BattleUi.Picture("Icon", row, new Vector2(-180, 0), icon, new Vector2(36, 36));
        BattleUi.Label("Caption", row, new Vector2(-40, 0), new Vector2(220, 44), caption, 24, alignment: TextAnchor.MiddleLeft,
            font: BattleUi.BodyFont);
        return BattleUi.Label(name + "Count", row, new Vector2(140, 0), new Vector2(120, 44), "0", 30, BattleUi.Lantern, TextAnchor.MiddleRight);
    }

    public static Pause BuildPause(Node ui)
    {
        var p = new Pause();
        // Beside the fight strip, not in it: the tutorial hides the strip but shows the bag button.
        p.Open = UiKit.Button("PauseButton", ui, new Vector2(596, 318), ButtonStyle.Icon, size: new Vector2(64, 64), picture: "ui/button/pause");
        p.Bag = UiKit.Button("BagButton", ui, new Vector2(516, 318), ButtonStyle.Icon, size: new Vector2(72, 72), picture: "ui/button/bag");
        // Drawn where the strip is, so the panels and windows built before this still cover them.
        var strip = ui.Find("FightHUD")!.SiblingIndex;
        // With the strip at index 1 the pause button lands at 2 and the bag at 3, and the siblings
        // after them move up. Keep this order, as the second index counts on the first button
        // being in place.
        p.Open.Node.SiblingIndex = strip + 1;
        p.Bag.Node.SiblingIndex = strip + 2;

        p.Node = UiFactory.Element("PausePanel", ui, Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Node;
        BattleUi.Dim(p.Node);
        var body = BattleUi.Picture("Body", p.Node, Vector2.Zero, "ui/panel/panel", new Vector2(560, 440)).Node;
        var header = BattleUi.Picture("Header", body, new Vector2(0, 205), "ui/panel/header", new Vector2(300, 70)).Node;
        BattleUi.Label("Title", header, new Vector2(0, 4), new Vector2(280, 56), "Paused", 34, BattleUi.Lantern);

        p.Resume = UiKit.Button("Resume", body, new Vector2(-140, 80), ButtonStyle.Icon, size: new Vector2(96, 96), picture: "ui/button/resume");
        p.Restart = UiKit.Button("Restart", body, new Vector2(0, 80), ButtonStyle.Icon, size: new Vector2(96, 96), picture: "ui/button/restart");
        p.Menu = UiKit.Button("Menu", body, new Vector2(140, 80), ButtonStyle.Icon, size: new Vector2(96, 96), picture: "ui/button/home");

        p.Music = Switch(body, "Music", -30, "ui/icon/music", "Music");
        p.Sound = Switch(body, "Sound", -100, "ui/icon/sound", "Sound");
        // Under the switches, so Down walks Resume, Music, Sound, Options in that order.
        p.Options = UiKit.Button("Options", body, new Vector2(120, -172), ButtonStyle.Confirm, static () => { }, "Options", new Vector2(200, 60), 28);
        // Hidden until the handler of the pause button shows it.
        p.Node.SetActive(false);
        return p;
    }

    /// <summary>
    /// Returns the toggle button, which starts with the open picture whatever the setting is. Bind
    /// passes its image and both toggle pictures to the battle manager, so the picture can be
    /// changed from there.
    /// </summary>
    private static Button Switch(Node body, string name, float y, string icon, string caption)
    {
        var row = UiFactory.Element(name + "Row", body, new Vector2(0, y), new Vector2(400, 60)).Node;
        BattleUi.Picture("Icon", row, new Vector2(-150, 0), icon, new Vector2(48, 48));
        BattleUi.Label("Caption", row, new Vector2(-40, 0), new Vector2(160, 48), caption, 26, alignment: TextAnchor.MiddleLeft,
            font: BattleUi.BodyFont);
        return UiKit.Button(name + "Toggle", row, new Vector2(120, 0), ButtonStyle.Icon, picture: "ui/toggle/open");
    }

    public static void Bind(GameManager2D gm, BattleHud.Parts hud)
    {
        var r = hud.Result;
        // Moves the panel from its place above the screen to the centre in half a second; OutBack
        // carries it a little too far and then back.
        gm.mTween = BattleUi.Tween(r.Node, TweenKind.LocalMove, Vector3.Zero, 0.5f, Ease.OutBack);
        gm.GameResultTitle = r.Title;
        gm.winTitleSprite = BattleUi.Art("ui/result/win");
        gm.loseTitleSprite = BattleUi.Art("ui/result/lose");
        gm.comboCount = r.Combo;
        gm.timeCount = r.Time;
        gm.coinCount = r.Coins;
        r.Continue.onClick.AddListener(gm.OnGaemResultContinueClick);

        var p = hud.Pause;
        gm.musicToggle = p.Music.GetComponent<Image>();
        gm.soundToggle = p.Sound.GetComponent<Image>();
        gm.toggle_open = BattleUi.Art("ui/toggle/open");
        gm.toggle_close = BattleUi.Art("ui/toggle/close");
        var panel = p.Node;
        // The handlers here switch the panel on and off themselves, next to the call to the
        // manager. BattleKeys reads whether the panel is active to decide if the pause key resumes
        // or pauses, so the two must change together.
        p.Open.onClick.AddListener(() => { panel.SetActive(true); gm.OnPauseClick(); });
        p.Resume.onClick.AddListener(() => { panel.SetActive(false); gm.OnPauseCloseClick(); });
        p.Restart.onClick.AddListener(gm.OnPasueRestartClick);
        p.Menu.onClick.AddListener(gm.OnPauseMenuClick);
        p.Music.onClick.AddListener(gm.OnToggleMusicClick);
        p.Sound.onClick.AddListener(gm.OnToggleSoundClick);
        // The bag button is wired by the knapsack's layout and not by a handler of the battle
        // manager here.
        KnapsackLayout.WireOpenButton(p.Bag);
    }
}
