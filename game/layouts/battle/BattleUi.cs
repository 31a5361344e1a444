using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Small builders for the battle screen's interface: pictures from the skin, labels in the game's fonts (buttons come from UiKit).</summary>
internal static class BattleUi
{
    public const string TitleFont = "LeagueSpartan-Bold";
    public const string BodyFont = "OpenSans-Bold";
    public static readonly Color Lantern = GamePalette.Lantern;
    public static readonly Color Cream = GamePalette.Cream;
    public static readonly Color Ink = GamePalette.Outline;

    public static Sprite? Art(string path) => Resources.LoadSprite(path);

    /// <summary>A picture of the skin, at its own size unless a size is given; nine-slice pictures are sliced.</summary>
    public static Image Picture(string name, Node parent, Vector2 at, string path, Vector2? size = null)
    {
        var sprite = Art(path);
        var image = UiFactory.Image(name, parent, at, size ?? sprite?.NativeSize ?? RectTransform.DefaultSize, Color.White, sprite);
        if (sprite != null && sprite.Border != Vector4.Zero) image.type = ImageType.Sliced;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Node parent, Vector2 at, Vector2 size, string text, int fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, string font = TitleFont)
    {
        var label = UiFactory.Text(name, parent, at, size, text, fontSize, color ?? Cream, alignment);
        label.font = font;
        label.outline = true;
        label.outlineColor = Ink;
        label.outlineWidth = 2f;
        label.wrap = true;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A screen-wide dark backdrop that also catches the touches meant for what lies under a window.</summary>
    public static Image Dim(Node parent, float alpha = 1f)
    {
        var dim = Picture("Dim", parent, Vector2.Zero, "ui/panel/dim", new Vector2(Screen.Width, Screen.Height));
        dim.color = new Color(1, 1, 1, alpha);
        dim.raycastTarget = true;
        return dim;
    }

    /// <summary>A tween that waits paused for the code to play it.</summary>
    public static TweenAnimation Tween(Node node, TweenKind kind, Vector3 to, float duration, Ease ease)
    {
        var tween = node.AddComponent<TweenAnimation>();
        tween.type = kind;
        tween.to = to;
        tween.duration = duration;
        tween.ease = ease;
        tween.autoPlay = false;
        return tween;
    }
}
