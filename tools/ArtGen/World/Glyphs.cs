/*
 * Builds random sign characters as paths. Make joins a few strokes from a set of ten, scaled to a
 * square cell, and Line sets several such cells in a row or column. The caller's Random decides
 * the shapes, so a fixed seed gives a repeatable sign. Most strokes are open lines, so the paths
 * are meant to be stroked, not filled.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.World;

/// <summary>
/// Made-up sign letters: a few strokes in a square cell, so shop signs read as writing without
/// spelling any real word or name.
/// </summary>
public static class Glyphs
{
    public static SKPath Make(Random rng, float x, float y, float size)
    {
        var p = new SKPath();
        var s = size;
        // The upper bound of Next is exclusive, so a glyph gets 2 to 4 strokes.
        var strokes = 2 + rng.Next(3);
        var used = new HashSet<int>();
        for (var i = 0; i < strokes; i++)
        {
            var kind = rng.Next(10);
            // A kind that was already drawn moves on by 3, wrapping at 10: a second 8 becomes 1.
            // This is tried once only.
            if (!used.Add(kind)) kind = (kind + 3) % 10;
            used.Add(kind);
            switch (kind)
            {
                case 0: p.MoveTo(x + (0.1f * s), y + (0.15f * s)); p.LineTo(x + (0.9f * s), y + (0.15f * s)); break;
                case 1: p.MoveTo(x + (0.15f * s), y + (0.5f * s)); p.LineTo(x + (0.85f * s), y + (0.5f * s)); break;
                case 2: p.MoveTo(x + (0.1f * s), y + (0.88f * s)); p.LineTo(x + (0.9f * s), y + (0.88f * s)); break;
                case 3: p.MoveTo(x + (0.5f * s), y + (0.05f * s)); p.LineTo(x + (0.5f * s), y + (0.95f * s)); break;
                case 4: p.MoveTo(x + (0.2f * s), y + (0.2f * s)); p.LineTo(x + (0.2f * s), y + (0.85f * s)); break;
                case 5: p.MoveTo(x + (0.8f * s), y + (0.2f * s)); p.LineTo(x + (0.8f * s), y + (0.85f * s)); break;
                case 6: p.AddRect(new SKRect(x + (0.28f * s), y + (0.3f * s), x + (0.72f * s), y + (0.7f * s))); break;
                case 7: p.MoveTo(x + (0.5f * s), y + (0.45f * s)); p.LineTo(x + (0.12f * s), y + (0.92f * s)); break;
                case 8: p.MoveTo(x + (0.5f * s), y + (0.45f * s)); p.LineTo(x + (0.9f * s), y + (0.92f * s)); break;
                default: p.MoveTo(x + (0.25f * s), y + (0.05f * s)); p.LineTo(x + (0.4f * s), y + (0.3f * s)); break;
            }
        }
        return p;
    }

    /// <summary>A column or row of glyphs with the given step between cells.</summary>
    public static SKPath Line(Random rng, float x, float y, float size, int count, bool vertical, float gap = 0.25f)
    {
        var p = new SKPath();
        for (var i = 0; i < count; i++)
        {
            // With size 86 and gap 0.22, cells start 104.92 apart.
            var step = size * (1 + gap) * i;
            using var g = Make(rng, vertical ? x : x + step, vertical ? y + step : y, size);
            // AddPath copies the contours, so g can be disposed after each pass. A count of 0
            // returns an empty path.
            p.AddPath(g);
        }
        return p;
    }
}
