using System.Numerics;
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>
/// Turns character-space shapes (heights, y up) into canvas paths and paints them as outlined,
/// cel-shaded groups: the whole group is outlined first so joints inside a limb show no seams.
/// </summary>
public sealed class Painter(SKCanvas canvas, float scale, float originX, float groundY, float outline)
{
    public SKCanvas Canvas { get; } = canvas;
    public float Scale { get; } = scale;
    public float OutlinePx { get; } = outline;
    private readonly List<(SKPath Path, Tone Tone, bool Lit)> _parts = [];
    private readonly List<Action<Painter>> _details = [];

    public SKPoint C(Vector2 p) => new(originX + p.X * Scale, groundY - p.Y * Scale);
    public float Px(float len) => len * Scale;

    public static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>A point given in a local frame whose +u axis points along <paramref name="angle"/>.</summary>
    public static Vector2 Local(Vector2 origin, float angle, float u, float v)
    {
        var f = Dir(angle);
        return origin + f * u + new Vector2(-f.Y, f.X) * v;
    }

    public static Vector2[] Local(Vector2 origin, float angle, params float[] uv)
    {
        var pts = new Vector2[uv.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = Local(origin, angle, uv[2 * i], uv[2 * i + 1]);
        return pts;
    }

    public SKPath Circle(Vector2 c, float r)
    {
        var path = new SKPath();
        path.AddCircle(C(c).X, C(c).Y, Px(r));
        return path;
    }

    public SKPath Ellipse(Vector2 c, float rx, float ry, float angle)
    {
        var path = new SKPath();
        var p = C(c);
        path.AddOval(new SKRect(p.X - Px(rx), p.Y - Px(ry), p.X + Px(rx), p.Y + Px(ry)));
        path.Transform(SKMatrix.CreateRotationDegrees(-angle * 180f / MathF.PI, p.X, p.Y));
        return path;
    }

    /// <summary>Two circles joined by their outer tangents: every limb segment.</summary>
    public SKPath Capsule(Vector2 a, float ra, Vector2 b, float rb)
    {
        var pa = C(a);
        var pb = C(b);
        float ax = pa.X, ay = pa.Y, bx = pb.X, by = pb.Y, r1 = Px(ra), r2 = Px(rb);
        var dx = bx - ax;
        var dy = by - ay;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var path = new SKPath();
        if (len <= MathF.Abs(r1 - r2) + 0.01f)
        {
            path.AddCircle(ax, ay, r1);
            path.AddCircle(bx, by, r2);
            return Simplify(path);
        }
        var th = MathF.Atan2(dy, dx);
        var al = MathF.Acos(Math.Clamp((r1 - r2) / len, -1, 1));
        float Deg(float x) => x * 180f / MathF.PI;
        path.MoveTo(ax + r1 * MathF.Cos(th + al), ay + r1 * MathF.Sin(th + al));
        path.LineTo(bx + r2 * MathF.Cos(th + al), by + r2 * MathF.Sin(th + al));
        path.ArcTo(new SKRect(bx - r2, by - r2, bx + r2, by + r2), Deg(th + al), -Deg(2 * al), false);
        path.LineTo(ax + r1 * MathF.Cos(th - al), ay + r1 * MathF.Sin(th - al));
        path.ArcTo(new SKRect(ax - r1, ay - r1, ax + r1, ay + r1), Deg(th - al), -Deg(2 * MathF.PI - 2 * al), false);
        path.Close();
        return path;
    }

    /// <summary>A closed polygon with its corners rounded by up to <paramref name="round"/> (character heights).</summary>
    public SKPath Poly(IReadOnlyList<Vector2> pts, float round = 0.01f)
    {
        var path = new SKPath();
        var n = pts.Count;
        var r = Px(round);
        for (var i = 0; i < n; i++)
        {
            var p0 = C(pts[(i + n - 1) % n]);
            var p1 = C(pts[i]);
            var p2 = C(pts[(i + 1) % n]);
            var a = Toward(p1, p0, r);
            var b = Toward(p1, p2, r);
            if (i == 0) path.MoveTo(a); else path.LineTo(a);
            path.QuadTo(p1, b);
        }
        path.Close();
        return path;
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float r)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var k = len < 1e-3f ? 0 : MathF.Min(r, len * 0.45f) / len;
        return new SKPoint(from.X + dx * k, from.Y + dy * k);
    }

    /// <summary>A smooth closed blob through the points (Catmull-Rom), for hair, cloth and bellies.</summary>
    public SKPath Blob(IReadOnlyList<Vector2> pts)
    {
        var path = new SKPath();
        var n = pts.Count;
        var c = pts.Select(C).ToArray();
        path.MoveTo(c[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = c[(i + n - 1) % n];
            var p1 = c[i];
            var p2 = c[(i + 1) % n];
            var p3 = c[(i + 2) % n];
            path.CubicTo(
                new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f),
                p2);
        }
        path.Close();
        return path;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    private static SKPath Simplify(SKPath p) => p.Simplify() ?? p;

    /// <summary>Adds a part to the group being built; <paramref name="lit"/> adds the warm rim light.</summary>
    public void Part(SKPath path, Tone tone, bool lit = false) => _parts.Add((path, tone, lit));

    /// <summary>Lines and marks painted over the group after its fills (eyes, seams, stripes).</summary>
    public void Detail(Action<Painter> draw) => _details.Add(draw);

    /// <summary>Paints the collected parts: one outline pass, then shaded fills, then details.</summary>
    public void Flush()
    {
        using var ink = new SKPaint { Color = Palette.Outline, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = OutlinePx * 2, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (path, _, _) in _parts) Canvas.DrawPath(path, ink);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        var shade = new SKPoint(Px(0.011f), -Px(0.017f));
        var rim = new SKPoint(Px(0.006f), -Px(0.009f));
        foreach (var (path, tone, lit) in _parts)
        {
            Canvas.Save();
            Canvas.ClipPath(path, SKClipOperation.Intersect, true);
            fill.Color = tone.Shade;
            Canvas.DrawPath(path, fill);
            Canvas.Translate(shade.X, shade.Y);
            fill.Color = tone.Base;
            Canvas.DrawPath(path, fill);
            Canvas.Restore();
            if (lit)
            {
                Canvas.Save();
                Canvas.ClipPath(path, SKClipOperation.Intersect, true);
                using var inner = new SKPath(path);
                inner.Transform(SKMatrix.CreateTranslation(-rim.X, -rim.Y));
                Canvas.ClipPath(inner, SKClipOperation.Difference, true);
                fill.Color = tone.Light;
                Canvas.DrawPath(path, fill);
                Canvas.Restore();
            }
        }
        foreach (var d in _details) d(this);
        foreach (var (path, _, _) in _parts) path.Dispose();
        _parts.Clear();
        _details.Clear();
    }

    /// <summary>A stroked line in character space, in the outline ink unless told otherwise.</summary>
    public void Line(float width, SKColor color, params Vector2[] pts)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Px(width), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var path = new SKPath();
        path.MoveTo(C(pts[0]));
        for (var i = 1; i < pts.Length; i++) path.LineTo(C(pts[i]));
        Canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };
        Canvas.DrawPath(path, paint);
        path.Dispose();
    }

    /// <summary>Paints inside a clip shape only (stripes on a jacket, a shine on a blade).</summary>
    public void Clipped(SKPath clip, Action draw)
    {
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
        clip.Dispose();
    }
}
