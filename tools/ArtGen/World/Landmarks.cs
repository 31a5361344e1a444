/*
 * Paints a single background landmark chosen by the street theme. Draw picks the colours and a
 * fixed x position, then calls one of four methods, each of which draws in absolute canvas
 * coordinates down to a base at y = 765. A theme value outside the four cases draws nothing. Sign
 * lettering comes from Glyphs with constant seeds, so it is repeatable.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>
/// One far silhouette per street that rises over the roofs, so each stage is known at a glance.
/// Drawn between the two skyline bands and kept away from the tile edges.
/// </summary>
public static class Landmarks
{
    public static void Draw(SKCanvas c, StreetTheme t)
    {
        var color = Dark(t.FarBuilding, 0.12f);
        switch (t.Landmark)
        {
            case Landmark.Pagoda: Pagoda(c, 1450, 765, color, t.Lanterns[0]); break;
            case Landmark.Billboard: Billboard(c, 1180, color, t.Neons); break;
            case Landmark.Tower: Tower(c, 560, Light(t.FarBuilding, 0.1f)); break;
            case Landmark.Gate: Gate(c, 760, color, t.Lanterns[0]); break;
        }
    }

    /// <summary>
    /// Stacks six storeys from the ground up; y is the foot of the current storey and w its roof
    /// width, and both shrink on each pass.
    /// </summary>
    private static void Pagoda(SKCanvas c, float cx, float ground, SKColor color, SKColor lamp)
    {
        var y = ground;
        var w = 250f;
        for (var i = 0; i < 6; i++)
        {
            var h = 96f;
            using var storey = new SKPath();
            storey.AddRect(new SKRect(cx - (w * 0.32f), y - h, cx + (w * 0.32f), y));
            FillPath(c, storey, color);
            using var roof = new SKPath();
            // The eaves reach 16 pixels past w / 2, so the lamps hung at w / 2 sit under the
            // roof's ends.
            roof.MoveTo(cx - (w / 2) - 16, y - h + 6);
            roof.QuadTo(cx - (w * 0.3f), y - h + 16, cx - (w * 0.22f), y - h - 18);
            roof.LineTo(cx + (w * 0.22f), y - h - 18);
            roof.QuadTo(cx + (w * 0.3f), y - h + 16, cx + (w / 2) + 16, y - h + 6);
            roof.Close();
            FillPath(c, roof, Dark(color, 0.2f));
            foreach (var side in new[] { -1f, 1f })
            {
                Glow(c, cx + (side * w / 2), y - h + 20, 26, lamp, 150);
                using var dot = Fill(Light(lamp, 0.4f));
                c.DrawCircle(cx + (side * w / 2), y - h + 20, 6, dot);
            }
            using var win = Fill(A(Palette.Lantern0, 150));
            c.DrawRect(cx - 10, y - h + 34, 20, 30, win);
            // Each storey climbs 102 pixels, the extra 6 being bridged by the roof, and is 14%
            // narrower: 250, 215, 184.9 and so on.
            y -= h + 6;
            w *= 0.86f;
        }
        using var spire = Stroke(Dark(color, 0.2f), 8);
        // After the loop y is 765 - 6 * 102 = 153, so the spire runs from 143 up to 63.
        c.DrawLine(cx, y - 10, cx, y - 90, spire);
        using var ball = Fill(Dark(color, 0.2f));
        c.DrawCircle(cx, y - 40, 10, ball);
    }

    private static void Billboard(SKCanvas c, float cx, SKColor color, SKColor[] neons)
    {
        using var mast = Fill(color);
        c.DrawRect(cx - 120, 300, 240, 465, mast);
        c.DrawRect(cx - 14, 250, 28, 60, mast);
        var board = new SKRect(cx - 230, 90, cx + 230, 260);
        using var frame = RoundRect(board.Left, board.Top, board.Width, board.Height, 10);
        FillPath(c, frame, Hex(0x0c0e20));
        // The modulo falls back to the first neon when the theme has only one; the array must not
        // be empty.
        GlowStroke(c, frame, neons[1 % neons.Length], 10, 10, 230);
        using (var rim = Stroke(Light(neons[1 % neons.Length], 0.5f), 4)) c.DrawPath(frame, rim);
        // Four cells of 86 with a 0.22 gap span about 401 pixels, which fits the 460-pixel board
        // from an inset of 40.
        using var glyphs = Glyphs.Line(new Random(5), board.Left + 40, board.Top + 40, 86, 4, false, 0.22f);
        GlowStroke(c, glyphs, neons[0], 16, 10, 240);
        using (var core = Stroke(Light(neons[0], 0.6f), 6)) c.DrawPath(glyphs, core);
        using var legs = Stroke(color, 12);
        c.DrawLine(cx - 150, 260, cx - 110, 310, legs);
        c.DrawLine(cx + 150, 260, cx + 110, 310, legs);
    }

    private static void Tower(SKCanvas c, float cx, SKColor color)
    {
        using var body = Poly(cx - 110, 765, cx - 20, 120, cx + 20, 120, cx + 110, 765);
        FillPath(c, body, color);
        using var lattice = Stroke(Dark(color, 0.25f), 4);
        for (var y = 170f; y < 760; y += 60)
        {
            // Half the tower's width at height y: 20 at y = 120, growing by 90 over 645 pixels to
            // 110 at the base. At y = 170 it is about 27. half2 is the same 60 pixels lower, so
            // the braces end on the tower's edges.
            var half = 20 + ((y - 120) / 645f * 90);
            var half2 = 20 + ((y + 60 - 120) / 645f * 90);
            c.DrawLine(cx - half, y, cx + half2, y + 60, lattice);
            c.DrawLine(cx + half, y, cx - half2, y + 60, lattice);
        }
        using var deck = RoundRect(cx - 70, 150, 140, 50, 16);
        FillPath(c, deck, Light(color, 0.08f));
        using var windows = Fill(A(Hex(0xffe08a), 200));
        // Gives eight windows, the last ending at cx + 63, inside the deck's edge at cx + 70.
        for (var x = cx - 58; x < cx + 56; x += 16) c.DrawRect(x, 166, 9, 16, windows);
        Glow(c, cx, 175, 110, Hex(0xffe08a), 50);
        using var needle = Stroke(color, 7);
        c.DrawLine(cx, 150, cx, 20, needle);
        // Both warning lamps sit on the needle, which spans y = 20 to 150, so they must be drawn
        // after it.
        foreach (var y in new[] { 24f, 104f })
        {
            Glow(c, cx, y, 22, Palette.Lantern2, 220);
            using var red = Fill(Hex(0xff4a3a));
            c.DrawCircle(cx, y, 5, red);
        }
    }

    private static void Gate(SKCanvas c, float cx, SKColor color, SKColor lamp)
    {
        var lacquer = Mix(Palette.Lantern2, color, 0.55f);
        using var fill = Fill(lacquer);
        c.DrawRect(cx - 300, 120, 56, 645, fill);
        // Mirrors the left pillar: both cover 244 to 300 pixels from the centre.
        c.DrawRect(cx + 244, 120, 56, 645, fill);
        using var lintel = new SKPath();
        lintel.MoveTo(cx - 420, 52); lintel.QuadTo(cx, 100, cx + 420, 52);
        lintel.LineTo(cx + 396, 104); lintel.QuadTo(cx, 140, cx - 396, 104); lintel.Close();
        FillPath(c, lintel, Dark(lacquer, 0.2f));
        c.DrawRect(cx - 340, 168, 680, 30, fill);
        // The plaque covers y = 112 to 194, over both the lintel and the crossbar, so it has to
        // follow them.
        using var plaque = RoundRect(cx - 46, 112, 92, 82, 6);
        FillPath(c, plaque, Dark(lacquer, 0.45f));
        using var glyph = Glyphs.Make(new Random(13), cx - 28, 124, 56);
        using (var ink = Stroke(A(Palette.Lantern0, 220), 6)) c.DrawPath(glyph, ink);
        // An offset of 272 is the middle of each pillar.
        foreach (var x in new[] { cx - 272, cx + 272 })
        {
            Glow(c, x, 236, 44, lamp, 180);
            using var lampDot = Fill(Light(lamp, 0.3f));
            c.DrawOval(new SKRect(x - 16, 218, x + 16, 256), lampDot);
        }
    }
}
