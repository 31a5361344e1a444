using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Pieces the three front-end screens share: the camera, the street backdrop, labels, music (buttons come from UiKit).</summary>
internal static class FrontEndArt
{
    public const string TitleFont = "LeagueSpartan-Bold";
    public static readonly Color Night = GamePalette.Night;
    public static readonly Color Lantern = GamePalette.Lantern;
    public static readonly Color Neon = GamePalette.Neon;
    public static readonly Color Ink = GamePalette.Outline;

    /// <summary>"Main Camera", which also carries the screen's shared click source.</summary>
    public static void MainCamera() => new Node("Main Camera").AddComponent<Camera>().Background = Night;

    public const string Backdrop = "ui/menu/background";

    /// <summary>A canvas with the menu's street picture over the whole screen.</summary>
    public static Canvas CanvasWithBackdrop()
    {
        var canvas = UiFactory.Canvas();
        UiFactory.Image("Background", canvas.Node, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), Color.White,
            Resources.LoadSprite(Backdrop)).raycastTarget = false;
        return canvas;
    }

    /// <summary>A bold outlined label that lets taps through to what lies under it.</summary>
    public static Text Caption(Node parent, Vector2 size, string text, int fontSize, Vector2 at = default, Color? color = null)
    {
        var label = UiFactory.Text("Text", parent, at, size, text, fontSize, color ?? Color.White);
        label.font = TitleFont;
        label.outline = true;
        label.outlineColor = Ink;
        label.outlineWidth = 2f;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The strip that tells the player about damaged or unsaved progress (see <see cref="DataNoticeLine"/>).</summary>
    public static void NoticeLine(Node parent, Vector2 at)
    {
        var strip = UiFactory.Image("DataNotice", parent, at, new Vector2(1040, 40), Night with { a = 0.82f });
        strip.raycastTarget = false;
        var label = Caption(strip.Node, new Vector2(1020, 34), "", 19, color: Lantern);
        label.outlineWidth = 1f;
        strip.Node.AddComponent<DataNoticeLine>().label = label;
    }

    /// <summary>A looping music source on a node of its own, played when the screen starts if music is on.</summary>
    public static void Music(string clip)
    {
        var source = new Node("Music").AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.group = AudioGroup.Music;
        source.clip = Resources.LoadClip(clip);
        source.Node.AddComponent<ScreenMusic>();
    }

    /// <summary>The keyboard and gamepad focus over a screen's buttons, with its outline drawn last.</summary>
    public static MenuFocus Focus(Canvas canvas, Button[] buttons, Button? back)
    {
        var frame = UiFactory.Element("FocusFrame", canvas.Node, Vector2.Zero, Vector2.One).Node.AddComponent<MenuFocusFrame>();
        var focus = canvas.Node.AddComponent<MenuFocus>();
        focus.buttons = buttons;
        focus.backButton = back;
        focus.frame = frame;
        return focus;
    }
}
