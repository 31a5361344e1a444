/*
 * Paints the tutor's portrait onto a canvas the caller supplies, in coordinates where the figure
 * spans about 200 units and is mirrored around x = 100. LanternMaker works from back to front, so
 * later shapes hide the edges of earlier ones and the order of calls is part of the drawing. It
 * hands the spectacles to Glasses and the raised hand with its lantern to PaperLantern, which
 * comes last to lie over the shawl.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

public static partial class Faces
{
    /// <summary>
    /// The tutor, an old lantern-maker: grey bun, round glasses, an orange shawl and a small paper
    /// lantern. Bareheaded, smiling and warm-coloured, so nobody takes her for the hatted, masked boss.
    /// </summary>
    public static void LanternMaker(SKCanvas c)
    {
        var grey = Hex(0xc9c7d4);
        var shawl = Palette.Lantern1;
        // The glow shares its centre, (158, 160), with the PaperLantern call at the end. Move both
        // together, or the light leaves its source.
        Glow(c, 158, 160, 56, Palette.Lantern0, 170);
        Part(c, Poly(14, 200, 32, 156, 100, 142, 168, 156, 186, 200), Hex(0x4a3f78), 8);
        Part(c, RoundRect(82, 120, 36, 30, 10), SkinDark, 0);
        var left = new SKPath();
        left.MoveTo(10, 200); left.LineTo(26, 156); left.CubicTo(50, 140, 76, 136, 92, 140); left.LineTo(108, 180); left.LineTo(70, 200); left.Close();
        Part(c, left, shawl, 7);
        // Mirror of the left half, each x becoming 200 - x: 26 turns into 174. Both halves cross
        // the middle, and the oval knot drawn next covers the crossing.
        var right = new SKPath();
        right.MoveTo(190, 200); right.LineTo(174, 156); right.CubicTo(150, 140, 124, 136, 108, 140); right.LineTo(92, 180); right.LineTo(130, 200); right.Close();
        Part(c, right, shawl, 7);
        Part(c, Oval(88, 166, 112, 186), Dark(shawl, 0.1f), 3);
        // Four stars per side follow the slope of the shawl: the left ones run from (34, 172) to
        // (82, 184), the right ones mirror them.
        for (var i = 0; i < 4; i++)
        {
            using var dotL = Star(34 + (i * 16), 172 + (i * 4), 5, 2.5f, 4);
            FillPath(c, dotL, Palette.Lantern0);
            using var dotR = Star(166 - (i * 16), 172 + (i * 4), 5, 2.5f, 4);
            FillPath(c, dotR, Palette.Lantern0);
        }
        // The bun comes before head and hair, which hide its lower edge and make it sit behind the
        // crown.
        Part(c, Circle(100, 34, 20), grey, 5);
        Line(c, 76, 22, 126, 40, 4, Hex(0x8a5430));
        Part(c, Circle(76, 22, 5), Palette.Lantern2, 0);
        var head = new SKPath();
        // The corner radius 38 is half the width of 76, so brow and chin are full curves with no
        // flat stretch.
        head.AddRoundRect(new SKRoundRect(new SKRect(62, 48, 138, 146), 38, 42));
        Part(c, head, SkinBase, 7);
        // The outline climbs over the skull from temple to temple, then returns along a higher
        // hairline, leaving the face uncovered.
        var hair = new SKPath();
        hair.MoveTo(58, 106); hair.CubicTo(50, 60, 74, 42, 100, 42); hair.CubicTo(126, 42, 150, 60, 142, 106);
        hair.LineTo(134, 84); hair.CubicTo(126, 68, 112, 64, 100, 70); hair.CubicTo(88, 64, 74, 68, 66, 84); hair.Close();
        Part(c, hair, grey, 5);
        using (var waves = new SKPath())
        {
            waves.MoveTo(96, 48); waves.QuadTo(78, 52, 68, 72);
            waves.MoveTo(104, 48); waves.QuadTo(122, 52, 132, 72);
            Outline(c, waves, 2.5f, Dark(grey, 0.3f));
        }
        using (var cheekL = Circle(76, 116, 9)) FillPath(c, cheekL, A(Hex(0xff6a5a), 100));
        using (var cheekR = Circle(124, 116, 9)) FillPath(c, cheekR, A(Hex(0xff6a5a), 100));
        using (var kind = new SKPath())
        {
            // Control points above the end points arch the eyes into a smile. They are centred on
            // x 82 and 118, like the lenses.
            kind.MoveTo(74, 100); kind.QuadTo(82, 92, 90, 100);
            kind.MoveTo(110, 100); kind.QuadTo(118, 92, 126, 100);
            Outline(c, kind, 4);
            // Reset empties the path so the brows can have their own width and colour without the
            // eyes being stroked again.
            kind.Reset();
            kind.MoveTo(75, 80); kind.QuadTo(82, 76, 89, 79);
            kind.MoveTo(111, 79); kind.QuadTo(118, 76, 125, 80);
            Outline(c, kind, 3.5f, Dark(grey, 0.25f));
        }
        Glasses(c);
        Line(c, 100, 104, 97, 114, 3.5f, SkinDark);
        using (var smile = new SKPath())
        {
            // Y grows downward, so the control point at 136, below the corners at 124, turns the
            // mouth up.
            smile.MoveTo(86, 124); smile.QuadTo(100, 136, 114, 124);
            Outline(c, smile, 4);
            smile.Reset();
            smile.MoveTo(70, 124); smile.QuadTo(72, 130, 76, 132);
            smile.MoveTo(130, 124); smile.QuadTo(128, 130, 124, 132);
            Outline(c, smile, 2.5f, SkinDark);
        }
        PaperLantern(c, 158, 160);
    }

    /// <summary>
    /// Called after the eyes, so the faint white lens fill lies over them. The lenses' inner edges
    /// fall at 82 + 13 = 95 and 118 - 13 = 105, exactly where the bridge starts and ends.
    /// </summary>
    private static void Glasses(SKCanvas c)
    {
        var frame = Hex(0x7a4e2a);
        using var rims = new SKPath();
        rims.AddCircle(82, 98, 13);
        rims.AddCircle(118, 98, 13);
        FillPath(c, rims, A(SKColors.White, 50));
        // The wide dark stroke goes first; the narrower brown one on top leaves a dark border on
        // both sides.
        Outline(c, rims, 7, Palette.Outline);
        Outline(c, rims, 3.5f, frame);
        Line(c, 95, 96, 105, 96, 3.5f, frame);
        using var shine = new SKPath();
        shine.MoveTo(75, 92); shine.QuadTo(78, 88, 83, 88);
        shine.MoveTo(111, 92); shine.QuadTo(114, 88, 119, 88);
        Outline(c, shine, 2.5f, A(SKColors.White, 220));
    }

    /// <summary>A small red paper lantern on a string, lit from inside.</summary>
    private static void PaperLantern(SKCanvas c, float x, float y)
    {
        // Her forearm comes up from the lower right; the lantern hangs from her fist in front of it.
        Part(c, Poly(x + 16, y - 39, x - 4, y - 33, x + 25, y + 49, x + 44, y + 43), Hex(0x4a3f78), 5);
        Part(c, Poly(x + 16, y - 39, x - 4, y - 33, x, y - 21, x + 20, y - 27), Light(Palette.Lantern1, 0.2f), 3);
        // Both ends are hidden by later shapes: the fist covers the top and the lantern body the
        // bottom.
        Line(c, x, y - 40, x, y - 18, 3);
        Part(c, RoundRect(x - 9, y - 58, 22, 20, 9), SkinBase, 3);
        Line(c, x - 3, y - 47, x + 8, y - 47, 2.5f, SkinDark);
        Part(c, Oval(x - 20, y - 20, x + 20, y + 18), Palette.Lantern2, 5);
        using (var core = Oval(x - 11, y - 12, x + 11, y + 10)) FillPath(c, core, A(Palette.Lantern0, 200));
        using (var ribs = new SKPath())
        {
            // This narrower oval shares the body's top and bottom, so its sides read as ribs
            // curving around a globe.
            ribs.AddOval(new SKRect(x - 10, y - 20, x + 10, y + 18));
            ribs.MoveTo(x - 19, y); ribs.LineTo(x + 19, y);
            Outline(c, ribs, 2.5f, Dark(Palette.Lantern2, 0.3f));
        }
        Part(c, RoundRect(x - 10, y - 24, 20, 7, 3), Hex(0xffc35a), 0);
        Part(c, RoundRect(x - 10, y + 15, 20, 7, 3), Hex(0xffc35a), 0);
        // The tassel starts at y + 22, the lower edge of the bottom cap (15 + 7).
        Line(c, x, y + 22, x, y + 34, 3.5f, Palette.Lantern2);
    }
}
