using System.Numerics;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;
using Color = LanternStreet.Runtime.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace LanternStreet.Platform.Raylib;

internal sealed class RaylibTexture(Texture2D texture, string name) : ITexture
{
    private Texture2D _handle = texture;
    public Texture2D Handle => _handle;
    public int Width => _handle.Width;
    public int Height => _handle.Height;
    public string Name { get; } = name;
    public bool HasMipmaps => _handle.Mipmaps > 1;

    /// <summary>Adds the smaller copies and filters between them, for a view drawn below its design size.</summary>
    public void AddMipmaps()
    {
        Raylib_cs.Raylib.GenTextureMipmaps(ref _handle);
        Raylib_cs.Raylib.SetTextureFilter(_handle, TextureFilter.Trilinear);
    }
}

/// <summary>Decoded pixels in main memory, made into a texture on the drawing thread.</summary>
internal sealed class RaylibPicture(Image image, string name) : IDecodedPicture
{
    private Image _image = image;
    private bool _freed;
    public Image Image => _image;
    public int Width => _image.Width;
    public int Height => _image.Height;
    public string Name { get; } = name;

    public void Dispose()
    {
        if (_freed) return;
        _freed = true;
        Raylib_cs.Raylib.UnloadImage(_image);
    }
}

internal sealed class RaylibFont(Font font, string name) : IFontFace
{
    public Font Handle { get; } = font;
    public string Name { get; } = name;
}

/// <summary>
/// Draws the virtual 1280 x 720 screen straight into the window at its real resolution: every
/// position is scaled and offset (letterboxed), so art stays crisp at any window size.
/// </summary>
internal sealed class RaylibGraphics : IGraphicsDevice
{
    private readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    private float _scale = 1, _offX, _offY;

    /// <summary>The texture of the triangle run being batched, or <see cref="NoRun"/> after text, clips and flushes.</summary>
    private uint _runTexture = NoRun;

    private const uint NoRun = uint.MaxValue;

    /// <summary>The live textures, so mipmaps can be added to them all when the window shrinks.</summary>
    private readonly HashSet<RaylibTexture> _textures = [];
    private bool _shrunk;

    public float Scale => _scale;
    public float OffsetX => _offX;
    public float OffsetY => _offY;

    public IDecodedPicture DecodePicture(byte[] png, string name) => Decode(png, name);

    /// <summary>stb_image keeps no shared state while decoding and needs no window, so this runs on any thread, at any time.</summary>
    internal static IDecodedPicture Decode(byte[] png, string name)
    {
        var image = Raylib_cs.Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) throw new InvalidDataException($"{name} could not be decoded");
        return new RaylibPicture(image, name);
    }

    public ITexture CreateTexture(IDecodedPicture picture)
    {
        var p = (RaylibPicture)picture;
        var tex = Raylib_cs.Raylib.LoadTextureFromImage(p.Image);
        p.Dispose();
        Raylib_cs.Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        var texture = new RaylibTexture(tex, p.Name);
        _textures.Add(texture);
        if (ViewScale(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight()) < 1) texture.AddMipmaps();
        return texture;
    }

    /// <summary>Set when a texture is unloaded, so the platform can hand the freed memory back (see <see cref="NativeHeap"/>).</summary>
    public bool TexturesFreed { get; set; }

    public void DestroyTexture(ITexture texture)
    {
        if (texture is not RaylibTexture t) return;
        Raylib_cs.Raylib.UnloadTexture(t.Handle);
        _textures.Remove(t);
        TexturesFreed = true;
    }

    /// <summary>
    /// Pictures are drawn at most about a third below their own size while the view is at its design size,
    /// which bilinear filtering shows cleanly; smaller windows shrink them further, and then thin lines break
    /// up without mipmaps. Making them costs more than decoding in the software renderer and a third more
    /// memory, so they are made only once the window draws the view smaller than its design size.
    /// </summary>
    private void MipmapsIfShrunk()
    {
        var shrunk = _scale < 1;
        if (shrunk && !_shrunk)
            foreach (var t in _textures) if (!t.HasMipmaps) t.AddMipmaps();
        _shrunk = shrunk;
    }

    private static float ViewScale(int w, int h) => MathF.Min(w / (float)Screen.Width, h / (float)Screen.Height);

    public IFontFace LoadFont(byte[] data, string name)
    {
        var raster = FontRaster.Take(data, name);
        var font = raster.Upload();
        Outlines.Adopt(font, raster.Field);
        return new RaylibFont(font, name);
    }

    public void BeginDraw(Color clear)
    {
        var w = Raylib_cs.Raylib.GetRenderWidth();
        var h = Raylib_cs.Raylib.GetRenderHeight();
        _scale = ViewScale(w, h);
        MipmapsIfShrunk();
        _offX = MathF.Floor((w - Screen.Width * _scale) / 2f);
        _offY = MathF.Floor((h - Screen.Height * _scale) / 2f);
        Rlgl.DisableBackfaceCulling();
        _runTexture = NoRun;
        if (_offX <= 0 && _offY <= 0) Raylib_cs.Raylib.ClearBackground(ToR(clear));
        else
        {
            // The letterbox bars are black; the view itself is cleared to the camera's colour.
            Raylib_cs.Raylib.ClearBackground(RColor.Black);
            Raylib_cs.Raylib.DrawRectangle((int)_offX, (int)_offY, (int)MathF.Ceiling(Screen.Width * _scale), (int)MathF.Ceiling(Screen.Height * _scale), ToR(clear));
        }
        _clips.Clear();
        Raylib_cs.Raylib.BeginScissorMode((int)_offX, (int)_offY, (int)MathF.Ceiling(Screen.Width * _scale), (int)MathF.Ceiling(Screen.Height * _scale));
    }

    public Vector2 ToWindow(Vector2 logical) => new(_offX + logical.X * _scale, _offY + (Screen.Height - logical.Y) * _scale);

    public Vector2 ToLogical(Vector2 window) => new((window.X - _offX) / _scale, Screen.Height - (window.Y - _offY) / _scale);

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices, Color tint)
    {
        var id = texture is RaylibTexture t ? t.Handle.Id : Rlgl.GetTextureIdDefault();
        // Each texture switch costs rlgl two of its 256 draw slots; a full batch is flushed mid-call and the
        // rest of the list is then read as quads (half-drawn pictures), and text quads after a triangle list
        // that is not a multiple of 4 shear. So every run of one texture starts on a fresh batch, and lists
        // of the same texture after it join the run: one draw a texture change.
        if (id != _runTexture) Flush();
        _runTexture = id;
        // Full of vertices: rlgl draws the batch and carries the run's mode and texture into the next one.
        Rlgl.CheckRenderBatchLimit(vertices.Length);
        // A texture switch opens a new batch entry whose mode is stale (quads); Begin then fixes the
        // mode but resets the texture to the default one, so the texture is set again after it.
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(tint.R8, tint.G8, tint.B8, tint.A8);
        foreach (var v in vertices)
        {
            var p = ToWindow(v.Position);
            Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
    }

    /// <summary>Draws what is batched, so what comes next starts on a fresh batch.</summary>
    private void Flush()
    {
        _text.End();
        Rlgl.DrawRenderBatchActive();
        _runTexture = NoRun;
    }

    public void DrawText(IFontFace? font, string text, Vector2 topLeft, float size, Color color)
    {
        var p = LineStart(topLeft);
        _text.Line(Face(font), text, p, size * _scale, Spacing(size) * _scale, ToR(color));
    }

    public void DrawTextOutline(IFontFace? font, string text, Vector2 topLeft, float size, float width, Color color)
    {
        var p = LineStart(topLeft);
        _text.Outline(Outlines.For(Face(font), width / size), text, p, size * _scale, Spacing(size) * _scale, ToR(color));
    }

    /// <summary>The outline twins of the fonts, baked as labels ask for them.</summary>
    internal OutlineFonts Outlines { get; } = new();

    private readonly TextRun _text = new();

    private static Font Face(IFontFace? font) => font is RaylibFont rf ? rf.Handle : Raylib_cs.Raylib.GetFontDefault();

    /// <summary>Where a line of text starts in the window, whole pixels so glyphs stay sharp; text ends the triangle run.</summary>
    private Vector2 LineStart(Vector2 topLeft)
    {
        var p = ToWindow(topLeft);
        if (_runTexture != NoRun) Flush();
        return new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
    }

    public Vector2 MeasureText(IFontFace? font, string text, float size)
    {
        var f = font is RaylibFont rf ? rf.Handle : Raylib_cs.Raylib.GetFontDefault();
        return Raylib_cs.Raylib.MeasureTextEx(f, text, size, Spacing(size));
    }

    private static float Spacing(float size) => size / 24f;

    public void PushClip(float x, float y, float width, float height)
    {
        var tl = ToWindow(new Vector2(x, y + height));
        var rect = ((int)tl.X, (int)tl.Y, (int)MathF.Ceiling(width * _scale), (int)MathF.Ceiling(height * _scale));
        if (_clips.Count > 0) rect = Intersect(rect, _clips.Peek());
        _clips.Push(rect);
        Flush();
        Raylib_cs.Raylib.EndScissorMode();
        Raylib_cs.Raylib.BeginScissorMode(rect.Item1, rect.Item2, rect.Item3, rect.Item4);
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
        Flush();
        Raylib_cs.Raylib.EndScissorMode();
        if (_clips.Count > 0)
        {
            var r = _clips.Peek();
            Raylib_cs.Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
        }
        else
        {
            Raylib_cs.Raylib.BeginScissorMode((int)_offX, (int)_offY, (int)MathF.Ceiling(Screen.Width * _scale), (int)MathF.Ceiling(Screen.Height * _scale));
        }
    }

    private static (int, int, int, int) Intersect((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.W, b.X + b.W);
        var y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void EndDraw()
    {
        Flush();
        Raylib_cs.Raylib.EndScissorMode();
    }

    internal static RColor ToR(Color c) => new(c.R8, c.G8, c.B8, c.A8);
}
