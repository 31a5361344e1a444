/*
 * Builds each street prop as its own bitmap in fixed pixel coordinates. The methods do not call
 * one another; they share the two base colours, the ground shadow and the drawing helpers, and
 * paint from back to front, so statement order decides what covers what. Glyphs come from constant
 * seeds, so a prop's lettering does not change between calls. The canvas is closed on return and
 * the bitmap passes to the caller.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>Street furniture the level layouts place on the map; each stands on its bottom edge.</summary>
public static class Props
{
    private static readonly SKColor Wood = Hex(0xb0733e);
    private static readonly SKColor Iron = Hex(0x3a3f5a);

    /// <summary>The soft dark patch where a prop meets the pavement.</summary>
    private static void GroundShadow(SKCanvas c, float left, float top, float right, float bottom)
    {
        using var ground = new SKPath();
        ground.AddOval(new SKRect(left, top, right, bottom));
        // Callers place the oval a few pixels above the bitmap's bottom edge, which leaves a
        // little space for the blurred rim.
        GlowPath(c, ground, Palette.Outline, 4, 150);
    }

    public static SKBitmap Crate()
    {
        var bmp = NewBitmap(190, 180);
        using var c = new SKCanvas(bmp);
        GroundShadow(c, 8, 158, 182, 178);
        // The top, side and front meet along x = 150 and y = 44. Moving one of those edges means
        // moving the matching points of its neighbours.
        using var top = Poly(14, 44, 44, 14, 180, 14, 150, 44);
        Cel(c, top, Light(Wood, 0.2f), 4, 5, false);
        using var side = Poly(150, 44, 180, 14, 180, 140, 150, 170);
        Cel(c, side, Dark(Wood, 0.35f), 0, 5, false);
        using var front = RoundRect(10, 44, 140, 126, 4);
        Cel(c, front, Wood, 7, 5, false);
        using var plank = Stroke(Dark(Wood, 0.45f), 4);
        c.DrawLine(14, 86, 146, 86, plank);
        c.DrawLine(14, 128, 146, 128, plank);
        using var brace = Stroke(Dark(Wood, 0.25f), 14);
        c.DrawLine(24, 158, 136, 56, brace);
        using var braceLine = Stroke(Palette.Outline, 3);
        // These two lines run parallel to the brace, shifted by 6 px in x and y, which is about
        // 8.5 px away from its centre. The inner edge of each 3 px line therefore meets the edge
        // of the 14 px brace.
        c.DrawLine(18, 152, 130, 50, braceLine);
        c.DrawLine(30, 164, 142, 62, braceLine);
        using var frame = Stroke(Dark(Wood, 0.5f), 9);
        c.DrawRect(new SKRect(15, 49, 145, 165), frame);
        // The frame stroke covers the inner part of the front's first outline, so the outline is
        // drawn again on top.
        Outline(c, front, 5);
        using var stencil = Glyphs.Make(new Random(7), 96, 94, 32);
        using var ink = Stroke(A(Hex(0x2a1a10), 170), 5);
        c.DrawPath(stencil, ink);
        return bmp;
    }

    public static SKBitmap Barrel()
    {
        var bmp = NewBitmap(150, 200);
        using var c = new SKCanvas(bmp);
        GroundShadow(c, 6, 178, 144, 198);
        var col = Hex(0x9a5a32);
        using var body = new SKPath();
        body.MoveTo(22, 28); body.CubicTo(6, 80, 6, 130, 22, 182); body.LineTo(128, 182);
        body.CubicTo(144, 130, 144, 80, 128, 28); body.Close();
        FillPath(c, body, col);
        c.Save();
        // The light bands, staves and hoops are straight shapes drawn past the sides. The clip
        // gives them the barrel's bulge.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var lit = Fill(Light(col, 0.25f))) c.DrawRect(30, 0, 30, 200, lit);
        using (var dark = Fill(Dark(col, 0.35f))) c.DrawRect(104, 0, 50, 200, dark);
        using (var stave = Stroke(Dark(col, 0.45f), 3))
            foreach (var x in new[] { 44f, 75f, 106f }) c.DrawLine(x, 20, x, 190, stave);
        using (var hoop = Fill(Iron))
        {
            c.DrawRect(0, 52, 150, 14, hoop);
            c.DrawRect(0, 140, 150, 14, hoop);
        }
        c.Restore();
        Outline(c, body, 5);
        // The lid starts at y = 16, above the body's top edge at y = 28, so it has to be drawn
        // after the clip is lifted. Its width matches the body's top corners at x = 22 and 128.
        using var lid = new SKPath();
        lid.AddOval(new SKRect(22, 16, 128, 42));
        Cel(c, lid, Dark(col, 0.2f), 3, 5, false);
        using var inner = new SKPath();
        inner.AddOval(new SKRect(34, 21, 116, 37));
        Outline(c, inner, 3, Dark(col, 0.5f));
        return bmp;
    }

    public static SKBitmap LampPost()
    {
        var bmp = NewBitmap(440, 740);
        using var c = new SKCanvas(bmp);
        // Shifts the whole drawing right by 60 px, so the coordinates below run from -60 to 380
        // across the bitmap. This gives the lamp's glow room beside the post.
        c.Translate(60, 0);
        var warm = Hex(0xffd890);
        Glow(c, 214, 112, 108, Palette.Lantern0, 170);
        GroundShadow(c, 110, 716, 210, 736);
        // The post ends at y = 700, inside the foot that is drawn later and runs down to 728, so
        // its lower end stays hidden.
        using var post = RoundRect(150, 120, 20, 580, 8);
        Cel(c, post, Iron, 0, 5, false, null, null);
        using (var lit = Fill(Light(Iron, 0.3f))) c.DrawRect(154, 124, 5, 570, lit);
        using var foot = Poly(126, 728, 134, 660, 186, 660, 194, 728);
        Cel(c, foot, Iron, 5, 5, false);
        using var collar = RoundRect(140, 470, 40, 22, 6);
        Cel(c, collar, Iron, 3, 4, false);
        using var arm = new SKPath();
        arm.MoveTo(160, 130); arm.CubicTo(160, 70, 214, 50, 214, 84);
        // A 16 px dark stroke under an 8 px iron one leaves a 4 px outline on each side. The hood
        // drawn next covers the arm's open end.
        using (var ao = Stroke(Palette.Outline, 16)) c.DrawPath(arm, ao);
        using (var af = Stroke(Iron, 8)) c.DrawPath(arm, af);
        using var hood = Poly(184, 94, 244, 94, 230, 76, 198, 76);
        Cel(c, hood, Iron, 3, 5, false);
        using var glass = Poly(190, 94, 238, 94, 230, 140, 198, 140);
        FillPath(c, glass, warm);
        GlowPath(c, glass, Light(warm, 0.5f), 8, 200);
        Outline(c, glass, 5);
        using var cap = RoundRect(196, 138, 36, 10, 3);
        Cel(c, cap, Iron, 0, 4, false);
        using var flyer = RoundRect(146, 300, 28, 60, 3);
        Cel(c, flyer, Hex(0xe9d7b0), 3, 3, false);
        using var g = Glyphs.Line(new Random(3), 151, 307, 18, 2, true, 0.3f);
        using (var ink = Stroke(Palette.Lantern2, 3)) c.DrawPath(g, ink);
        return bmp;
    }

    public static SKBitmap LanternStand()
    {
        var bmp = NewBitmap(360, 420);
        using var c = new SKCanvas(bmp);
        c.Translate(60, 0);
        GroundShadow(c, 40, 398, 150, 416);
        using var pole = RoundRect(84, 40, 18, 370, 6);
        Cel(c, pole, Hex(0x5a3a2a), 0, 5, false);
        using var beam = RoundRect(84, 40, 120, 16, 6);
        Cel(c, beam, Hex(0x5a3a2a), 3, 5, false);
        using var feet = Poly(50, 412, 70, 390, 116, 390, 136, 412);
        Cel(c, feet, Hex(0x4a2e22), 3, 5, false);
        using (var str = Stroke(Palette.Outline, 3)) c.DrawLine(178, 56, 178, 90, str);
        // The halo scale of 1.35 hands Glow a size of 116, under the 122 px between the lantern's
        // centre and the right edge; the default 2.6 would hand it 224. The upper cap starts at y
        // = 84 and so covers the end of the string at y = 90.
        PaperLantern.Draw(c, 178, 150, 86, 110, Palette.Lantern2, 5, true, 1.35f);
        using var mark = Glyphs.Make(new Random(5), 164, 130, 28);
        using (var ink = Stroke(A(Palette.Outline, 200), 4)) c.DrawPath(mark, ink);
        return bmp;
    }

    public static SKBitmap Sign()
    {
        var bmp = NewBitmap(240, 320);
        using var c = new SKCanvas(bmp);
        GroundShadow(c, 20, 296, 220, 316);
        // Both legs get the wide dark pass before either gets the narrow brown one, which leaves a
        // 3.5 px outline. The board is drawn later and covers their upper ends.
        using (var leg = Stroke(Palette.Outline, 14)) { c.DrawLine(46, 300, 76, 40, leg); c.DrawLine(194, 300, 164, 40, leg); }
        using (var leg2 = Stroke(Hex(0x5a3a2a), 7)) { c.DrawLine(46, 300, 76, 40, leg2); c.DrawLine(194, 300, 164, 40, leg2); }
        using var board = RoundRect(36, 30, 168, 230, 14);
        Cel(c, board, Hex(0x1c2036), 5, 5, true);
        using var inner = RoundRect(50, 44, 140, 202, 8);
        GlowStroke(c, inner, Palette.NeonPink, 8, 6, 220);
        using (var rim = Stroke(Light(Palette.NeonPink, 0.5f), 3.5f)) c.DrawPath(inner, rim);
        using var glyphs = Glyphs.Line(new Random(9), 98, 62, 44, 3, true, 0.3f);
        // The wide coloured glow goes down first and the thin pale core on top of it, which makes
        // the strokes read as lit tubes. The rim above is built the same way.
        GlowStroke(c, glyphs, Palette.NeonCyan, 12, 8, 230);
        using (var core = Stroke(Light(Palette.NeonCyan, 0.6f), 5)) c.DrawPath(glyphs, core);
        return bmp;
    }
}
