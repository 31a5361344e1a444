using System.Numerics;

namespace LanternStreet.Runtime.Rendering;

/// <summary>
/// Draws for renderers: projects world-space quads through the camera (orthographically, dropping z)
/// or interface quads given in logical pixels, into the platform's triangle lists.
/// </summary>
public sealed class DrawContext
{
    private readonly Vertex[] _quad = new Vertex[6];

    internal DrawContext(IGraphicsDevice device) { Device = device; }

    public IGraphicsDevice Device { get; }

    /// <summary>Triangle lists and texts handed to the device since the frame began.</summary>
    public int DrawCalls { get; private set; }

    internal void BeginFrame() => DrawCalls = 0;

    /// <summary>World units to logical pixels for the current pass (identity for the interface pass).</summary>
    public Matrix4x4 View { get; internal set; } = Matrix4x4.Identity;

    public Vector2 Project(Vector3 point)
    {
        var p = Vector3.Transform(point, View);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Draws a sprite with the node's world matrix (its pivot at the node's origin).</summary>
    public void DrawSprite(Sprite sprite, Matrix4x4 world, Color tint)
    {
        var size = sprite.WorldSize;
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        DrawTexturedRect(sprite.Texture, x0, y0, x0 + size.X, y0 + size.Y, sprite.U0, sprite.V0, sprite.U1, sprite.V1, world, tint);
    }

    /// <summary>
    /// Draws a rectangle (local x0..x1, y0..y1) transformed by <paramref name="world"/>, textured with
    /// the uv rectangle (v0 at the top edge y1).
    /// </summary>
    public void DrawTexturedRect(ITexture? texture, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Matrix4x4 world, Color tint)
    {
        var m = world * View;
        var bl = Transform(new Vector3(x0, y0, 0), m);
        var br = Transform(new Vector3(x1, y0, 0), m);
        var tr = Transform(new Vector3(x1, y1, 0), m);
        var tl = Transform(new Vector3(x0, y1, 0), m);
        _quad[0] = new Vertex(bl, new Vector2(u0, v1));
        _quad[1] = new Vertex(br, new Vector2(u1, v1));
        _quad[2] = new Vertex(tr, new Vector2(u1, v0));
        _quad[3] = new Vertex(bl, new Vector2(u0, v1));
        _quad[4] = new Vertex(tr, new Vector2(u1, v0));
        _quad[5] = new Vertex(tl, new Vector2(u0, v0));
        DrawCalls++;
        Device.DrawTriangles(texture, _quad, tint);
    }

    private static Vector2 Transform(Vector3 p, Matrix4x4 m)
    {
        var r = Vector3.Transform(p, m);
        return new Vector2(r.X, r.Y);
    }

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices, Color tint)
    {
        DrawCalls++;
        Device.DrawTriangles(texture, vertices, tint);
    }

    public void DrawText(IFontFace? font, string text, Vector2 topLeft, float size, Color color)
    {
        DrawCalls++;
        Device.DrawText(font, text, topLeft, size, color);
    }

    public void DrawTextOutline(IFontFace? font, string text, Vector2 topLeft, float size, float width, Color color)
    {
        DrawCalls++;
        Device.DrawTextOutline(font, text, topLeft, size, width, color);
    }
}
