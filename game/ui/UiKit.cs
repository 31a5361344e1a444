using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The one way to make a button. Every screen and template builds its buttons here, so the rules every
/// button shares live once: its face picture, its caption's look, nine-slicing, and the click sound
/// (<see cref="PlayButtonSound"/>). Pick a <see cref="ButtonStyle"/>; icon, slot and control buttons
/// take their own picture, the captioned styles carry theirs.
/// </summary>
/// <example><code>
/// UiKit.Button("Continue", panel, new Vector2(0, -160), ButtonStyle.Primary, gm.OnContinueClick, "Continue", new Vector2(220, 80));
/// UiKit.Button("Close", window, new Vector2(500, 300), ButtonStyle.Icon, hide, size: new Vector2(72, 72), picture: "ui/button/close");
/// </code></example>
public static class UiKit
{
    public const string TitleFont = "LeagueSpartan-Bold";
    public const string LabelFont = "OpenSans-Bold";

    /// <summary>How far a caption sits above the middle of its face: the faces have a lip along the bottom.</summary>
    public const float CaptionLift = 3f;

    private sealed record Look(string? Face, string Font, Color Caption, bool Clicks = true);

    private static Look LookOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => new("ui/button/orange", TitleFont, Color.White),
        ButtonStyle.Secondary => new("ui/button/blue", TitleFont, Color.White),
        ButtonStyle.Confirm => new("ui/button/green", TitleFont, Color.White),
        ButtonStyle.Danger => new("ui/button/red", TitleFont, Color.White),
        ButtonStyle.Compact => new("ui/button/small", TitleFont, Color.White),
        ButtonStyle.Tab => new(TabOff, LabelFont, GamePalette.Cream),
        ButtonStyle.Control => new(null, TitleFont, Color.White, Clicks: false),
        _ => new(null, TitleFont, Color.White),
    };

    /// <summary>The face of a tab whose page is hidden; <see cref="TabOn"/> while it is shown.</summary>
    public const string TabOff = "ui/tab/off";
    public const string TabOn = "ui/tab/on";

    /// <summary>The face picture a style draws with, or null when each button brings its own.</summary>
    public static string? FaceOf(ButtonStyle style) => LookOf(style).Face;

    /// <summary>
    /// A button of a style at <paramref name="at"/> under <paramref name="parent"/> (null for a template's root).
    /// <paramref name="size"/> defaults to the picture's own size; <paramref name="picture"/> replaces the style's
    /// face (required for Icon, Slot and Control). The caption, when given, is the child "Text".
    /// </summary>
    public static Button Button(string name, Node? parent, Vector2 at, ButtonStyle style, Action? onClick = null,
        string? caption = null, Vector2? size = null, int fontSize = 28, string? picture = null)
    {
        var look = LookOf(style);
        var path = picture ?? look.Face ?? throw new ArgumentException($"a {style} button needs its picture", nameof(picture));
        var sprite = Resources.LoadSprite(path);
        var box = size ?? sprite?.NativeSize ?? RectTransform.DefaultSize;
        var button = UiFactory.Button(name, parent!, at, box, Color.White, sprite: sprite);
        if (sprite != null && sprite.Border != Vector4.Zero) button.Node.GetComponent<Image>()!.type = ImageType.Sliced;
        if (caption != null) Caption(button.Node, box, caption, fontSize, look);
        if (look.Clicks) Clicks(button.Node);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A picture that acts while held: press on pointer down, release on up or when the pointer leaves.</summary>
    public static HoldButton HoldButton(string name, Node parent, Vector2 at, Vector2 size, string picture, Action press, Action release)
    {
        var image = UiFactory.Image(name, parent, at, size, Color.White, Resources.LoadSprite(picture));
        var hold = image.Node.AddComponent<HoldButton>();
        hold.onPress.AddListener(press);
        hold.onRelease.AddListener(release);
        Clicks(image.Node);
        return hold;
    }

    /// <summary>
    /// A knapsack-style tab: the off face with an icon and caption; <see cref="TabFace"/> raises it while
    /// <paramref name="page"/> is shown.
    /// </summary>
    public static Button Tab(string name, Node parent, Vector2 at, Vector2 size, string caption, string icon, Node page, Action onClick,
        int fontSize = 24)
    {
        var button = Button(name, parent, at, ButtonStyle.Tab, onClick, size: size);
        var face = button.Node.GetComponent<Image>()!;
        var iconImage = UiFactory.Image("Icon", button.Node, new Vector2(-size.X / 3, 4), new Vector2(44, 44), Color.White, Resources.LoadSprite(icon));
        iconImage.preserveAspect = true;
        iconImage.raycastTarget = false;
        Caption(button.Node, new Vector2(size.X - 70, size.Y - 20), caption, fontSize, LookOf(ButtonStyle.Tab), new Vector2(22, 4));
        var tab = button.Node.AddComponent<TabFace>();
        tab.page = page;
        tab.face = face;
        tab.on = Resources.LoadSprite(TabOn);
        tab.off = face.sprite;
        return button;
    }

    /// <summary>A caption over a slot or icon button (a level number), in the buttons' outlined title font.</summary>
    public static Text Caption(Node button, Vector2 size, string text, int fontSize, Vector2 at) =>
        Caption(button, size, text, fontSize, LookOf(ButtonStyle.Slot), at);

    private static Text Caption(Node button, Vector2 size, string text, int fontSize, Look look, Vector2? at = null)
    {
        var label = UiFactory.Text("Text", button, at ?? new Vector2(0, CaptionLift), size, text, fontSize, look.Caption);
        label.font = look.Font;
        label.outline = true;
        label.outlineColor = GamePalette.Outline;
        label.outlineWidth = 2f;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The click on press, once per node.</summary>
    private static void Clicks(Node node)
    {
        if (node.GetComponent<PlayButtonSound>() == null) node.AddComponent<PlayButtonSound>();
    }
}
