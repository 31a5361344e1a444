/*
 * Renders the portraits and chat pictures and records them through ArtLog. Write is the entry
 * point; Portrait and Speaker each make a bitmap, draw a frame, then run a face delegate under a
 * clip and a transform that fit its 200-unit square into the frame. The faces know nothing of the
 * final size.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>Boss portraits for the HUD, the chat speakers and the hero's HUD badge.</summary>
public static class FaceSet
{
    /// <summary>
    /// Id becomes the file name under ui/boss, and Who is inserted into the purpose text in the
    /// middle of a sentence.
    /// </summary>
    public static readonly (int Id, SKColor Color, Action<SKCanvas> Face, string Who)[] Bosses =
    [
        (2001, Faces.Boss2001, Faces.GangBoss, "the gang boss in a white suit and dark glasses"),
        (2002, Faces.Boss2002, Faces.ChainMaster, "the white-maned chain master in a wine coat"),
        (2003, Faces.Boss2003, Faces.GiantWrestler, "the bald giant wrestler with a gold headband and red singlet"),
        (2005, Faces.Boss2005, Faces.LanternKeeper, "the masked lantern keeper in a straw hat and teal coat"),
    ];

    /// <summary>
    /// The bitmaps are not disposed here, because the log keeps each one as the preview of its
    /// entry.
    /// </summary>
    public static void Write(ArtLog log)
    {
        foreach (var (id, color, face, who) in Bosses)
            log.Ui($"ui/boss/{id}", Portrait(180, color, face), $"Boss portrait on the HUD beside the boss bar: {who} (BossIcon's bossIcons).");
        log.Ui("ui/hud/hero", Portrait(180, Hex(0xe2262f), Faces.Hero), "Hero portrait on the HUD beside the HP and MP bars.");
        log.Ui("ui/chat/hero", Speaker(Hex(0xe2262f), Faces.Hero), "Chat speaker picture: the hero (image_icons[0]).");
        log.Ui("ui/chat/keeper", Speaker(Palette.Lantern0, Faces.LanternMaker), "Chat speaker picture: the tutor, a kindly old lantern-maker with a grey bun, round glasses and an orange shawl (image_icons[1]).");
    }

    /// <summary>A face inside a round badge, ring in the character's colour.</summary>
    public static SKBitmap Portrait(int size, SKColor color, Action<SKCanvas> face)
    {
        var bmp = NewBitmap(size, size);
        using var c = new SKCanvas(bmp);
        DrawPortrait(c, size / 2f, size / 2f, size / 2f - 8, color, face);
        return bmp;
    }

    public static void DrawPortrait(SKCanvas c, float cx, float cy, float r, SKColor color, Action<SKCanvas> face)
    {
        Widgets.Badge(c, cx, cy, r, color, Dark(color, 0.55f));
        // The clip stays inside the ring: for size 180, r is 82 and the clip radius about 67.
        using var clip = Circle(cx, cy, (r * 0.84f) - 2);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // At r = 82 the scale is about 0.78, so the square is 156 pixels wide against a clip 134
        // across, and its corners are cut off.
        var s = r * 1.9f / 200f;
        // Translating before scaling puts the face's point (100, 92) at the centre of the badge.
        c.Translate(cx - (100 * s), cy - (92 * s));
        c.Scale(s);
        face(c);
        c.Restore();
    }

    private static SKBitmap Speaker(SKColor color, Action<SKCanvas> face)
    {
        const int s = 240;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        using var frame = RoundRect(8, 8, s - 16, s - 22, 36);
        Widgets.Frame(c, frame, color, 6);
        using var inner = RoundRect(22, 22, s - 44, s - 50, 26);
        Gradient(c, inner, Hex(0x3a4f8a), Hex(0x141a33));
        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        c.Translate(22, 24);
        // The scale is 0.98, so the face ends at y = 220 while the panel ends at 212; the clip
        // trims the rest and no gap shows below the shoulders.
        c.Scale((s - 44) / 200f);
        face(c);
        c.Restore();
        // Follows Restore so that the clip does not cut away the outer half of the stroke.
        Outline(c, inner, 4);
        return bmp;
    }
}
