/*
 * Paints a full-screen street scene, the logo, a small hanging lantern and two result titles, and
 * hands them to the art log under fixed paths. Write is the entry point, and each private method
 * returns a new bitmap built from back to front with the Ink helpers. Logo and Title share one way
 * of lettering: stacked dark copies for depth, an outline, then a gradient face. Mockup looks up
 * the background and the logo by path, so a rename here must be made there too.
 */
using LanternStreet.ArtGen.World;
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>The start menu's background and logo, and the battle result titles.</summary>
public static class MenuSet
{
    public static void Write(ArtLog log, ArtFonts fonts)
    {
        log.Ui("ui/menu/background", Background(), "Start menu, stage select and loading screen background (full screen).");
        log.Ui("ui/menu/logo", Logo(fonts), "Title logo \"Lantern Street\" on the start menu.");
        log.Ui("ui/menu/lantern", Spinner(), "Swinging lantern beside the loading bar and the animated Loading text.");
        log.Ui("ui/result/win", Title(fonts, "VICTORY!", Hex(0xffe08a), Hex(0xff9a2a), Palette.Lantern2), "Result title when the level is won (winTitleSprite).");
        log.Ui("ui/result/lose", Title(fonts, "DEFEATED", Hex(0xe0e6ff), Hex(0x8a94c0), Hex(0x3a3f5a)), "Result title when the level is lost (loseTitleSprite).");
    }

    private static SKBitmap Background()
    {
        // The with expression changes a copy, so the shared theme in All stays as it was.
        var theme = StreetTheme.All[0] with { Seed = 98, Moon = true, MoonColor = Hex(0xfff0d0) };
        var bmp = StreetPainter.Paint(theme);
        using var c = new SKCanvas(bmp);
        GradientRect(c, new SKRect(0, 0, 1920, 1080),
            [new SKColor(0x0a, 0x0c, 0x1a, 170), new SKColor(0x0a, 0x0c, 0x1a, 40), new SKColor(0x0a, 0x0c, 0x1a, 60), new SKColor(0x0a, 0x0c, 0x1a, 200)],
            [0f, 0.35f, 0.7f, 1f]);
        using (var vignette = new SKPaint())
        {
            // The radius of 1150 just passes the corners, which lie about 1101 from the centre.
            // The picture stays clear out to 0.55 * 1150 = 632 pixels, and the corners reach an
            // alpha of about 172.
            vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(960, 540), 1150,
                [new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0x05, 0x06, 0x10, 190)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 1920, 1080, vignette);
        }
        // Close lanterns swinging in front of the street, framing the logo.
        using var wire = new SKPath();
        wire.MoveTo(-20, 40); wire.QuadTo(960, 260, 1940, 40);
        using (var s = Stroke(Palette.Outline, 7)) c.DrawPath(wire, s);
        var colors = new[] { Palette.Lantern2, Palette.Lantern1, Palette.Lantern0 };
        for (var i = 0; i < 9; i++)
        {
            // These three would hang between x 742 and 1178, in front of the logo's place.
            if (i is >= 3 and <= 5) continue;
            // Here u is the lantern's place along the wire, and x and y repeat the wire's curve so
            // that each string starts on it. The control point lies 220 below the ends, hence 2 *
            // (1 - u) * u * 220; for i = 0, x is about 89 and y about 63. Change the wire and
            // these numbers together.
            var u = (i + 0.5f) / 9f;
            var x = -20 + (1960 * u);
            var y = 40 + (2 * (1 - u) * u * 220) + (u * u * 0) + ((1 - u) * (1 - u) * 0);
            // Gives uneven lengths that are the same on every run: 30, 67 and 54 for the first
            // three.
            var drop = 30 + ((i * 37) % 50);
            using (var str = Stroke(Palette.Outline, 4)) c.DrawLine(x, y, x, y + drop, str);
            PaperLantern.Draw(c, x, y + drop + 60, 96, 120, colors[i % 3], 6);
        }
        return bmp;
    }

    private static SKBitmap Logo(ArtFonts fonts)
    {
        const int w = 1200, h = 480;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        c.Save();
        // Squashing the canvas about its centre turns the round glow into an ellipse with radii of
        // 560 and about 235. Restore then returns the lettering to full height.
        c.Scale(1, 0.42f, w / 2f, h / 2f);
        Glow(c, w / 2f, h / 2f, 560, Palette.Lantern1, 90);
        c.Restore();
        using var top = TextPath("LANTERN", w / 2f, 220, fonts.Display, 210);
        using var bottom = TextPath("STREET", w / 2f, 410, fonts.Display, 190);
        foreach (var (p, hi, lo) in new[] { (top, Hex(0xffe9a8), Hex(0xff8a2a)), (bottom, Hex(0xffffff), Palette.NeonCyan) })
        {
            // Runs from the lowest copy, 18 pixels down, to the nearest at 3, so that each covers
            // most of the one before and the stack reads as thick letters.
            for (var d = 18; d > 0; d -= 3)
                using (var ext = Moved(p, 0, d)) { FillPath(c, ext, Dark(Palette.Lantern2, 0.55f)); Outline(c, ext, 14); }
            using (var o = Stroke(Palette.Outline, 16)) c.DrawPath(p, o);
            Gradient(c, p, hi, lo);
            using var shine = new SKPath(p);
            c.Save();
            // Keeps the pale strip, the top 30 percent of the word's height, inside the letters.
            // Without the Restore below, the clip would also cut the next word.
            c.ClipPath(p, SKClipOperation.Intersect, true);
            using (var gl = Fill(A(SKColors.White, 70))) c.DrawRect(0, p.Bounds.Top, w, p.Bounds.Height * 0.3f, gl);
            c.Restore();
        }
        using var ribbon = new SKPath();
        ribbon.MoveTo(220, 252); ribbon.LineTo(980, 252);
        GlowStroke(c, ribbon, Palette.NeonPink, 14, 8, 230);
        using (var core = Stroke(Light(Palette.NeonPink, 0.6f), 6)) c.DrawPath(ribbon, core);
        PaperLantern.Draw(c, 90, 290, 110, 140, Palette.Lantern2, 6, true, 0.8f);
        PaperLantern.Draw(c, 1110, 290, 110, 140, Palette.Lantern2, 6, true, 0.8f);
        using (var str = Stroke(Palette.Outline, 5)) { c.DrawLine(90, 150, 90, 214, str); c.DrawLine(1110, 150, 1110, 214, str); }
        return bmp;
    }

    private static SKBitmap Spinner()
    {
        var bmp = NewBitmap(150, 200);
        using var c = new SKCanvas(bmp);
        using (var str = Stroke(Palette.Outline, 5)) c.DrawLine(75, 0, 75, 50, str);
        PaperLantern.Draw(c, 75, 110, 80, 100, Palette.Lantern1, 5, true, 0.85f);
        return bmp;
    }

    private static SKBitmap Title(ArtFonts fonts, string word, SKColor hi, SKColor lo, SKColor ribbonColor)
    {
        const int w = 960, h = 300;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // The tails mirror each other about x 480 and go first, so that the band covers their
        // inner ends.
        using var tailL = Poly(40, 130, 190, 130, 190, 250, 40, 250, 90, 190);
        using var tailR = Poly(920, 130, 770, 130, 770, 250, 920, 250, 870, 190);
        Cel(c, tailL, Dark(ribbonColor, 0.4f), 5, 5);
        Cel(c, tailR, Dark(ribbonColor, 0.4f), 5, 5);
        using var band = new SKPath();
        band.MoveTo(120, 110); band.QuadTo(480, 70, 840, 110); band.LineTo(840, 230); band.QuadTo(480, 190, 120, 230); band.Close();
        Cel(c, band, ribbonColor, 8, 5);
        using var word0 = TextPath(word, w / 2f, 196, fonts.Display, 150);
        GlowPath(c, word0, lo, 16, 150);
        for (var d = 12; d > 0; d -= 3)
            using (var ext = Moved(word0, 0, d)) { FillPath(c, ext, Dark(lo, 0.6f)); Outline(c, ext, 12); }
        using (var o = Stroke(Palette.Outline, 14)) c.DrawPath(word0, o);
        Gradient(c, word0, hi, lo);
        // The middle star's tip is at y 34 - 30 = 4, which leaves just enough room for the outer
        // half of its 4.5 outline.
        foreach (var (x, y, r) in new[] { (150f, 70f, 26f), (810f, 70f, 26f), (480f, 34f, 30f) })
            using (var star = Star(x, y, r, r * 0.45f))
                Cel(c, star, hi, 4, 4.5f, false);
        return bmp;
    }
}
