/*
 * Holds the shared look of the knapsack pages, which import it statically and call its helpers by
 * bare name. The helpers wrap UiFactory and add the settings that pages would otherwise repeat;
 * each returns its component so that a caller can still adjust it.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The knapsack's palette, fonts and the interface pictures it is drawn with.</summary>
internal static class KnapsackArt
{
    public const string TitleFont = "LeagueSpartan-Bold";
    public const string LabelFont = "OpenSans-Bold";
    public const string BodyFont = "OpenSans-Semibold";

    public static readonly Color Lantern = GamePalette.Lantern;
    public static readonly Color Cream = GamePalette.Cream;
    public static readonly Color Cyan = GamePalette.Neon;
    /// <summary>
    /// The only colour set here by its own value; the others follow GamePalette.
    /// </summary>
    public static readonly Color Mint = Color.FromHex("#7dff9a");
    public static readonly Color Ink = GamePalette.Night;

    /// <summary>
    /// Paths leave out the "ui/" folder: "icon/hp" loads "ui/icon/hp". The result may be null.
    /// </summary>
    public static Sprite? Picture(string path) => Resources.LoadSprite("ui/" + path);

    /// <summary>A nine-slice picture stretched over a box.</summary>
    public static Image Sliced(string name, Node parent, Vector2 at, Vector2 size, string path)
    {
        // Raycasts are left as the factory sets them, so a caller using this as decoration must
        // turn them off.
        var image = UiFactory.Image(name, parent, at, size, Color.White, Picture(path));
        image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>A picture at a given size that lets hits through (decoration).</summary>
    public static Image Icon(string name, Node parent, Vector2 at, Vector2 size, string path)
    {
        var image = UiFactory.Image(name, parent, at, size, Color.White, Picture(path));
        // Keeps the picture's proportions if the box has a different shape.
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Node parent, Vector2 at, Vector2 size, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleLeft, string font = LabelFont)
    {
        var label = UiFactory.Text(name, parent, at, size, text, fontSize, color, alignment);
        label.font = font;
        // Text over a button mustn't catch the hits meant for it.
        label.raycastTarget = false;
        label.outline = true;
        label.outlineColor = Ink;
        return label;
    }
}
