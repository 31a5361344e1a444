/*
 * Renders a fixed table of icons to separate 96 px bitmaps and registers each in the art log.
 * Write walks the table in order, lets Icons.Draw paint each picture, and joins the table's name
 * to ui/icon/ for the output path, so names must stay unique.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Interface;

/// <summary>The free-standing icons, all one size so rows of them line up.</summary>
public static class IconSet
{
    private const int Size = 96;

    private static readonly (string Name, Icon Icon, string Purpose)[] All =
    [
        ("coin", Icon.Coin, "Coins: HUD purse, prices, result panel."),
        ("timer", Icon.Timer, "Level timer on the HUD (timeImage; pulse it when time runs short)."),
        ("hp", Icon.Heart, "HP: beside the hero's HP bar and the attribute row."),
        ("mp", Icon.Drop, "MP: beside the hero's MP bar and the attribute row."),
        ("enemy", Icon.Skull, "Enemy counter on the HUD."),
        ("atk", Icon.Sword, "Attack attribute row."),
        ("def", Icon.Shield, "Defence attribute row."),
        ("pack", Icon.Bag, "Pack tab and the knapsack button."),
        ("skill", Icon.Scroll, "Skill window tab."),
        ("shop", Icon.Shop, "Skill shop tab."),
        ("attr", Icon.Attr, "Attribute window tab."),
        ("music", Icon.Note, "Music label."),
        ("sound", Icon.Speaker, "Sound label."),
        ("video", Icon.Video, "Revive-by-video window."),
        ("lock", Icon.Lock, "Closed stages and levels."),
    ];

    public static void Write(ArtLog log)
    {
        foreach (var (name, icon, purpose) in All)
        {
            var bmp = Ink.NewBitmap(Size, Size);
            // Drawing at 88 px in a 96 px square leaves a 4 px margin on every side. The canvas is
            // closed before the bitmap is passed on.
            using (var c = new SKCanvas(bmp)) Icons.Draw(c, icon, Size / 2f, Size / 2f, Size - 8);
            log.Ui("ui/icon/" + name, bmp, purpose);
        }
    }
}
