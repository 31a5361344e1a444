using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>The texture region of a picture (the whole unit square when there is none); v0 is the top edge.</summary>
public readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static UvRect Of(Sprite? s) => s == null ? new UvRect(0, 0, 1, 1) : new UvRect(s.U0, s.V0, s.U1, s.V1);

    /// <summary>The uv of a local point of a box the region is stretched over.</summary>
    public Vector2 At(UiRect r, Vector2 p) => new(
        U0 + (U1 - U0) * (r.width <= 0 ? 0 : (p.X - r.x) / r.width),
        V1 - (V1 - V0) * (r.height <= 0 ? 0 : (p.Y - r.y) / r.height));
}

/// <summary>The triangles of the filled and sliced image kinds, in the element's local space.</summary>
public static class ImageGeometry
{
    /// <summary>A bar: the first <paramref name="amount"/> of the box from one edge, the picture cropped, not squeezed.</summary>
    public static void Linear(UiMesh mesh, UiRect r, UvRect uv, float amount, bool vertical, bool fromFarEdge)
    {
        if (amount <= 0) return;
        float x0 = r.x, x1 = r.xMax, y0 = r.y, y1 = r.yMax;
        if (!vertical)
        {
            if (fromFarEdge) x0 = x1 - r.width * amount; else x1 = x0 + r.width * amount;
        }
        else
        {
            if (fromFarEdge) y0 = y1 - r.height * amount; else y1 = y0 + r.height * amount;
        }
        var a = uv.At(r, new Vector2(x0, y1));
        var b = uv.At(r, new Vector2(x1, y0));
        mesh.AddQuad(x0, y0, x1, y1, a.X, a.Y, b.X, b.Y);
    }

    /// <summary>A pie of the box: from the origin edge's middle, sweeping <paramref name="amount"/> of a turn.</summary>
    public static void Radial(UiMesh mesh, UiRect r, UvRect uv, float amount, Origin360 origin, bool clockwise)
    {
        if (amount <= 0 || r.width <= 0 || r.height <= 0) return;
        var c = r.center;
        var start = origin switch { Origin360.Right => 0f, Origin360.Top => 90f, Origin360.Left => 180f, _ => 270f };
        var sign = clockwise ? -1f : 1f;
        var sweep = amount * 360f;
        // The corners the sweep passes, in sweep order (at most four), split the pie into fan triangles.
        Span<float> cornerAt = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i is 0 or 3 ? r.xMax : r.x, i < 2 ? r.yMax : r.y);
            var angle = MathF.Atan2(corner.Y - c.Y, corner.X - c.X) * 180f / MathF.PI;
            cornerAt[i] = Wrap((angle - start) * sign);
        }
        cornerAt.Sort();
        var prev = Edge(r, c, start);
        var uvPrev = uv.At(r, prev);
        var uvC = uv.At(r, c);
        for (var i = 0; i < 4 && cornerAt[i] < sweep; i++)
        {
            if (cornerAt[i] <= 0) continue;
            var p = Edge(r, c, start + sign * cornerAt[i]);
            var up = uv.At(r, p);
            mesh.AddTriangle(c, uvC, prev, uvPrev, p, up);
            prev = p;
            uvPrev = up;
        }
        var end = Edge(r, c, start + sign * sweep);
        mesh.AddTriangle(c, uvC, prev, uvPrev, end, uv.At(r, end));
    }

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>Where a ray from the centre at an angle leaves the box.</summary>
    private static Vector2 Edge(UiRect r, Vector2 c, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var hw = r.width * 0.5f;
        var hh = r.height * 0.5f;
        var k = MathF.Max(MathF.Abs(d.X) / hw, MathF.Abs(d.Y) / hh);
        return c + d / k;
    }

    /// <summary>Nine-slice: corners keep their size, edges stretch one way, the middle both (borders shrink to fit a small box).</summary>
    public static void Sliced(UiMesh mesh, UiRect r, Sprite sprite)
    {
        var b = sprite.Border / Sprite.InterfaceArtScale;
        var fitX = b.X + b.Z > r.width && b.X + b.Z > 0 ? r.width / (b.X + b.Z) : 1f;
        var fitY = b.Y + b.W > r.height && b.Y + b.W > 0 ? r.height / (b.Y + b.W) : 1f;
        Span<float> xs = [r.x, r.x + b.X * fitX, r.xMax - b.Z * fitX, r.xMax];
        Span<float> ys = [r.y, r.y + b.Y * fitY, r.yMax - b.W * fitY, r.yMax];
        var tw = sprite.Texture.Width;
        var th = sprite.Texture.Height;
        var bp = sprite.Border;
        Span<float> us = [sprite.U0, (sprite.X + bp.X) / tw, (sprite.X + sprite.Width - bp.Z) / tw, sprite.U1];
        // v runs down the texture: the bottom row of the box is the bottom of the region.
        Span<float> vs = [sprite.V1, (sprite.Y + sprite.Height - bp.Y) / th, (sprite.Y + bp.W) / th, sprite.V0];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                mesh.AddQuad(xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row + 1], us[col + 1], vs[row]);
    }
}
