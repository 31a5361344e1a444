/*
 * Builds flat shapes as triangle lists on the CPU and hands each one to the draw context in a
 * single DrawTriangles call, except that Frame issues four through Rect. All shapes write into one
 * shared static buffer from index 0 and pass on just the part they filled. Drawing is therefore
 * not reentrant: two threads must not draw shapes at once, and the vertices last only until the
 * next shape overwrites them.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Flat shapes in logical pixels for screen-space passes: boxes, rounded panels, frames, discs.</summary>
public static class ShapeDraw
{
    private const int CornerSteps = 6;
    /// <summary>
    /// Sized for the largest shape, RoundedRect: 4 corners of 7 points give 28 triangles, or 84
    /// vertices, and the length is 90. Disc needs 72, so raising its steps past 30 would overrun
    /// the buffer.
    /// </summary>
    private static readonly Vertex[] Buffer = new Vertex[(4 * CornerSteps + 4) * 3 + 6];

    public static void Rect(DrawContext ctx, UiRect r, Color color)
    {
        var v = Buffer;
        v[0] = V(r.xMin, r.yMin); v[1] = V(r.xMax, r.yMin); v[2] = V(r.xMax, r.yMax);
        v[3] = V(r.xMin, r.yMin); v[4] = V(r.xMax, r.yMax); v[5] = V(r.xMin, r.yMax);
        ctx.DrawTriangles(null, v.AsSpan(0, 6), color);
    }

    /// <summary>An outline <paramref name="width"/> thick just inside the rectangle.</summary>
    public static void Frame(DrawContext ctx, UiRect r, float width, Color color)
    {
        Rect(ctx, new UiRect(r.x, r.y, r.width, width), color);
        Rect(ctx, new UiRect(r.x, r.yMax - width, r.width, width), color);
        // The side bars start below the top bar and stop before the bottom one, so a translucent
        // colour is not blended twice at the corners. A 40 high frame 7 thick gets sides 26 high.
        Rect(ctx, new UiRect(r.x, r.y + width, width, r.height - 2 * width), color);
        Rect(ctx, new UiRect(r.xMax - width, r.y + width, width, r.height - 2 * width), color);
    }

    /// <summary>A filled rectangle with rounded corners, as a fan around its centre.</summary>
    public static void RoundedRect(DrawContext ctx, UiRect r, float radius, Color color)
    {
        // Capped at half the shorter side so the corner arcs cannot cross: 30 on a 100 by 40 box
        // becomes 20.
        radius = MathF.Min(radius, MathF.Min(r.width, r.height) * 0.5f);
        var c = r.center;
        var v = Buffer;
        var n = 0;
        // Ordered to match the angle below: corner 0 sweeps 0 to 90 degrees towards xMax and yMax,
        // corner 1 the next 90, and so on.
        Span<Vector2> centres = [
            new(r.xMax - radius, r.yMax - radius), new(r.xMin + radius, r.yMax - radius),
            new(r.xMin + radius, r.yMin + radius), new(r.xMax - radius, r.yMin + radius)];
        var prev = Vector2.Zero;
        var first = true;
        for (var corner = 0; corner < 4; corner++)
        {
            for (var s = 0; s <= CornerSteps; s++)
            {
                var a = (corner + s / (float)CornerSteps) * MathF.PI * 0.5f;
                var p = centres[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
                // The very first point has no predecessor to form a triangle with. At later
                // corners, prev is the last corner's end, so that triangle covers the straight
                // side.
                if (!first)
                {
                    v[n++] = new Vertex(c, Vector2.Zero);
                    v[n++] = new Vertex(prev, Vector2.Zero);
                    v[n++] = new Vertex(p, Vector2.Zero);
                }
                prev = p;
                first = false;
            }
        }
        // Closes the fan along the xMax side, back to the point at angle 0.
        var start = centres[0] + new Vector2(radius, 0);
        v[n++] = new Vertex(c, Vector2.Zero);
        v[n++] = new Vertex(prev, Vector2.Zero);
        v[n++] = new Vertex(start, Vector2.Zero);
        ctx.DrawTriangles(null, v.AsSpan(0, n), color);
    }

    /// <summary>A disc (a circle filled), as a fan of triangles.</summary>
    public static void Disc(DrawContext ctx, Vector2 centre, float radius, Color color)
    {
        const int steps = 24;
        var v = Buffer;
        var n = 0;
        for (var i = 0; i < steps; i++)
        {
            var a0 = i * MathF.Tau / steps;
            var a1 = (i + 1) * MathF.Tau / steps;
            v[n++] = new Vertex(centre, Vector2.Zero);
            v[n++] = new Vertex(centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius, Vector2.Zero);
            v[n++] = new Vertex(centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius, Vector2.Zero);
        }
        ctx.DrawTriangles(null, v.AsSpan(0, n), color);
    }

    private static Vertex V(float x, float y) => new(new Vector2(x, y), Vector2.Zero);
}
