using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Screen 0, the start menu: the title over the lantern street, start, more games, exit and the music switch.</summary>
public static class MenuLayout
{
    /// <summary>Its large pictures, decoded on a worker while the rest of the menu is built.</summary>
    public static readonly IReadOnlyList<string> Pictures = [FrontEndArt.Backdrop, "ui/menu/logo"];

    /// <summary>The fonts its first frame draws with, made while the window opens.</summary>
    public static readonly IReadOnlyList<string> Fonts = [FrontEndArt.TitleFont];

    public static void Build()
    {
        FrontEndArt.MainCamera();
        var controller = new Node(HostObjects.StartMenu);
        var music = controller.AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.loop = true;
        music.group = AudioGroup.Music;
        music.clip = Resources.LoadClip("Music/menu");
        var menu = controller.AddComponent<StartScene>();
        menu.musicOpen = Resources.LoadSprite("ui/toggle/music_on");
        menu.musicClose = Resources.LoadSprite("ui/toggle/music_off");

        var canvas = FrontEndArt.CanvasWithBackdrop();
        var root = canvas.Node;
        var logo = UiFactory.Image("Logo", root, new Vector2(0, 168), new Vector2(680, 272), Color.White, Resources.LoadSprite("ui/menu/logo"));
        logo.raycastTarget = false;
        // A slow breath on the title, so the menu is never quite still.
        logo.Node.TweenScale(1.03f, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var start = UiKit.Button("Start", root, new Vector2(0, -44), ButtonStyle.Primary, menu.OnStartClick, "Start", new Vector2(300, 84), 40);
        var optionsButton = UiKit.Button("Options", root, new Vector2(0, -134), ButtonStyle.Confirm, static () => { }, "Options", new Vector2(300, 70), 30);
        var more = UiKit.Button("MoreGames", root, new Vector2(0, -212), ButtonStyle.Secondary, menu.OnMoreClick, "More games", new Vector2(300, 70), 30);
        var exit = UiKit.Button("Exit", root, new Vector2(0, -290), ButtonStyle.Danger, menu.OnExitClick, "Exit", new Vector2(300, 70), 30);
        var toggle = UiKit.Button("Music", root, new Vector2(570, 290), ButtonStyle.Icon, menu.OnMusicClick, size: new Vector2(88, 88), picture: "ui/toggle/music_on");
        menu.musicButton = toggle.Node.GetComponent<Image>();

        var hint = FrontEndArt.Caption(root, new Vector2(900, 30), "", 20, new Vector2(0, -340), new Color(1, 1, 1, 0.7f));
        // The line names the controls of whatever the player used last, and follows a rebinding.
        var words = hint.Node.AddComponent<DeviceWords>();
        words.touch = "Click a button to choose it";
        words.keys = "Choose with {Menu}  ·  {MenuPress} to press  ·  {MenuBack} to quit";
        hint.outlineWidth = 1f;

        FrontEndArt.NoticeLine(root, new Vector2(0, 334));
        var focus = FrontEndArt.Focus(canvas, [start, optionsButton, more, exit, toggle], exit);
        var options = OptionsLayout.Build(root);
        optionsButton.onClick.AddListener(() =>
        {
            focus.Enabled = false;
            options.Open();
        });
        options.closed = () =>
        {
            focus.Enabled = true;
            focus.Focus(optionsButton);
        };
    }
}
