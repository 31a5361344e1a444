/*
 * Holds the drawing helpers that the faces share, and the hero's face. Part, Oval, Line and Eye
 * work in the coordinates of a 200-unit square with y growing downward, and whoever calls a face
 * sets the canvas transform and clip. Shapes cover those drawn before them, so the order of calls
 * in a face matters.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// Head-and-shoulders faces on a 200-unit square, drawn like the fighters: flat parts with a cel
/// bevel and the dark outline. The bosses are in BossFaces.cs, the tutor in TutorFace.cs.
/// </summary>
public static partial class Faces
{
    private const float W = Palette.OutlineWidth;
    private static readonly SKColor SkinBase = Palette.Skin;
    private static readonly SKColor SkinDark = Palette.SkinShade;

    /// <summary>
    /// Takes ownership of the path and disposes it, so pass a fresh one and do not use it
    /// afterwards.
    /// </summary>
    internal static void Part(SKCanvas c, SKPath p, SKColor col, float bevel = 6)
    {
        Cel(c, p, col, bevel, W, false);
        p.Dispose();
    }

    /// <summary>
    /// Takes the four edges, not a centre and radii. The caller must dispose the path or hand it to
    /// Part.
    /// </summary>
    internal static SKPath Oval(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(l, t, r, b));
        return p;
    }

    internal static void Line(SKCanvas c, float x0, float y0, float x1, float y1, float w = W, SKColor? col = null)
    {
        using var s = Stroke(col ?? Palette.Outline, w);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    /// <summary>
    /// A positive tilt lowers the left corner and raises the right: tilt 3 moves them by 1.5 each.
    /// Mirrored eyes therefore need opposite signs.
    /// </summary>
    internal static void Eye(SKCanvas c, float x, float y, float w, float h, float tilt, SKColor iris)
    {
        using var white = Poly(x - w, y + (tilt * 0.5f), x + w, y - (tilt * 0.5f), x + (w * 0.7f), y + h, x - (w * 0.7f), y + h);
        FillPath(c, white, SKColors.White);
        // The iris slightly overruns the lower lid, by 0.05 of h, and the outline drawn next
        // covers that edge.
        FillPath(c, Circle(x, y + (h * 0.55f), h * 0.5f), iris);
        Outline(c, white, 3.5f);
    }

    /// <summary>The hero: black spiky hair and the red scarf he wears in every pose.</summary>
    public static void Hero(SKCanvas c)
    {
        var scarf = Hex(0xe2262f);
        Part(c, Poly(20, 200, 40, 150, 100, 140, 160, 150, 180, 200), Hex(0x2c3a68), 8);
        Part(c, Poly(150, 136, 196, 128, 192, 150, 150, 156), scarf, 4);
        Part(c, RoundRect(78, 118, 44, 34, 10), SkinDark, 0);
        // The scarf comes before the head so that the chin, reaching y = 142, overlaps its top at
        // 132.
        Part(c, RoundRect(52, 132, 96, 32, 16), scarf, 6);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(60, 40, 140, 142), 36, 40));
        Part(c, head, SkinBase, 7);
        Part(c, Poly(52, 92, 44, 50, 60, 54, 56, 26, 80, 40, 90, 12, 106, 34, 128, 14, 128, 40, 152, 34, 144, 62, 156, 78, 144, 92, 138, 66, 104, 56, 70, 66, 62, 92), Hex(0x1a1626), 5);
        // Follows the hair so that the band lies across the fringe.
        Part(c, RoundRect(60, 60, 80, 12, 5), scarf, 2);
        Part(c, Poly(68, 78, 94, 84, 94, 90, 68, 86), Hex(0x1a1626), 0);
        Part(c, Poly(132, 78, 106, 84, 106, 90, 132, 86), Hex(0x1a1626), 0);
        Eye(c, 80, 94, 11, 9, 3, Hex(0x3a2418));
        Eye(c, 120, 94, 11, 9, -3, Hex(0x3a2418));
        Line(c, 100, 100, 96, 116, 3.5f, SkinDark);
        Line(c, 90, 126, 110, 124, 4);
    }
}
