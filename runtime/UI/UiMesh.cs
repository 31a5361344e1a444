using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// A reusable triangle list for one interface draw: corners given in an element's local space are
/// carried to logical pixels by its world matrix. One per interface pass, so drawing allocates nothing.
/// </summary>
public sealed class UiMesh
{
    private Vertex[] _vertices = new Vertex[64];

    public int Count { get; private set; }
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, Count);

    public void Begin(Matrix4x4 matrix)
    {
        Matrix = matrix;
        Count = 0;
    }

    public void Add(Vector2 local, Vector2 uv)
    {
        if (Count == _vertices.Length) Array.Resize(ref _vertices, Count * 2);
        var p = Vector3.Transform(new Vector3(local, 0), Matrix);
        _vertices[Count++] = new Vertex(new Vector2(p.X, p.Y), uv);
    }

    public void AddTriangle(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc)
    {
        Add(a, ua);
        Add(b, ub);
        Add(c, uc);
    }

    /// <summary>A rectangle (local x0..x1, y0..y1) with its uv rectangle; v0 belongs to the top edge y1.</summary>
    public void AddQuad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        var bl = new Vector2(x0, y0);
        var br = new Vector2(x1, y0);
        var tr = new Vector2(x1, y1);
        var tl = new Vector2(x0, y1);
        AddTriangle(bl, new Vector2(u0, v1), br, new Vector2(u1, v1), tr, new Vector2(u1, v0));
        AddTriangle(bl, new Vector2(u0, v1), tr, new Vector2(u1, v0), tl, new Vector2(u0, v0));
    }

    /// <summary>A filled circle as a fan of <paramref name="segments"/> triangles, the uv rectangle stretched over its square.</summary>
    public void AddDisc(Vector2 centre, float radius, UvRect uv, int segments = 32)
    {
        if (radius <= 0) return;
        var box = new UiRect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);
        var prev = centre + new Vector2(radius, 0);
        for (var i = 1; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var p = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            AddTriangle(centre, uv.At(box, centre), prev, uv.At(box, prev), p, uv.At(box, p));
            prev = p;
        }
    }

    public void Draw(DrawContext ctx, ITexture? texture, Color tint)
    {
        if (Count > 0) ctx.DrawTriangles(texture, Vertices, tint);
    }
}
