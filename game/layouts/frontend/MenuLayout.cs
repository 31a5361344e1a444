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
    public static void Build()
    {
        FrontEndArt.MainCamera();
        var controller = new Node(HostObjects.StartMenu);
        var music = controller.AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.loop = true;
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

        var start = FrontEndArt.Button("Start", root, new Vector2(0, -64), new Vector2(300, 88), "ui/button/orange", menu.OnStartClick, "Start", 40);
        var more = FrontEndArt.Button("MoreGames", root, new Vector2(0, -166), new Vector2(300, 76), "ui/button/blue", menu.OnMoreClick, "More games", 30);
        var exit = FrontEndArt.Button("Exit", root, new Vector2(0, -258), new Vector2(300, 76), "ui/button/red", menu.OnExitClick, "Exit", 30);
        var toggle = FrontEndArt.Button("Music", root, new Vector2(570, 290), new Vector2(88, 88), "ui/toggle/music_on", menu.OnMusicClick);
        menu.musicButton = toggle.Node.GetComponent<Image>();

        var hint = FrontEndArt.Caption(root, new Vector2(900, 30), "Arrows to choose  ·  Enter to press  ·  Esc to quit", 18, new Vector2(0, -334),
            new Color(1, 1, 1, 0.7f));
        hint.outlineWidth = 1f;

        FrontEndArt.NoticeLine(root, new Vector2(0, 334));
        FrontEndArt.Focus(canvas, [start, more, exit, toggle], exit);
    }
}
