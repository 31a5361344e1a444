using System.Buffers.Binary;
using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>A texture known by its size only (read from the PNG header).</summary>
public sealed record HeadlessTexture(string Name, int Width, int Height) : ITexture;

public sealed record HeadlessFont(string Name) : IFontFace;

/// <summary>
/// One recorded draw: the texture (null for flat colour), its triangles' corners, and the clip it was drawn
/// under; for a line of text, the text and its size in logical pixels.
/// </summary>
public sealed record DrawRecord(string? Texture, Vertex[] Vertices, Color Tint, string? Text = null, float Size = 0)
{
    /// <summary>For the outline drawn under a line of text, its width in logical pixels; 0 for every other draw.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The rectangle drawing was limited to (null: the whole screen).</summary>
    public ClipRect? Clip { get; init; }
}

/// <summary>A clip rectangle in logical pixels, x and y at its bottom-left corner.</summary>
public readonly record struct ClipRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The part of this rectangle inside the other; nested clips narrow, as on the real window.</summary>
    public ClipRect Intersect(ClipRect other)
    {
        var x0 = MathF.Max(X, other.X);
        var y0 = MathF.Max(Y, other.Y);
        var x1 = MathF.Min(X + Width, other.X + other.Width);
        var y1 = MathF.Min(Y + Height, other.Y + other.Height);
        return new ClipRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

/// <summary>Draws nothing; when <see cref="Record"/> is on, keeps what the last frame drew, for tests.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    private readonly List<DrawRecord> _building = [];
    private readonly List<ClipRect> _clipsBuilding = [];
    private readonly Stack<ClipRect> _clips = new();

    public bool Record { get; set; }

    /// <summary>The draws of the last finished frame, in order.</summary>
    public IReadOnlyList<DrawRecord> LastFrame { get; private set; } = [];

    /// <summary>Every clip pushed in the last finished frame, already narrowed by the clips around it.</summary>
    public IReadOnlyList<ClipRect> ClipsLastFrame { get; private set; } = [];

    public int TrianglesLastFrame { get; private set; }
    private int _triangles;

    public IDecodedPicture DecodePicture(byte[] png, string name)
    {
        // PNG: 8-byte signature, then the IHDR chunk with width and height big-endian.
        if (png.Length < 24 || png[1] != (byte)'P' || png[2] != (byte)'N' || png[3] != (byte)'G')
            throw new InvalidDataException($"{name} is not a PNG picture");
        var w = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16, 4));
        var h = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20, 4));
        if (Environment.CurrentManagedThreadId != _drawingThread) Interlocked.Increment(ref _decodedElsewhere);
        Interlocked.Increment(ref _picturesHeld);
        return new HeadlessPicture(name, w, h, this);
    }

    private readonly int _drawingThread = Environment.CurrentManagedThreadId;
    private int _decodedElsewhere, _picturesHeld;

    /// <summary>Pictures decoded on another thread than the one that made this device (the drawing thread).</summary>
    public int DecodedElsewhere => Volatile.Read(ref _decodedElsewhere);

    /// <summary>Decoded pictures not yet made into textures nor freed.</summary>
    public int PicturesHeld => Volatile.Read(ref _picturesHeld);

    public ITexture CreateTexture(IDecodedPicture picture)
    {
        var texture = new HeadlessTexture(picture.Name, picture.Width, picture.Height);
        picture.Dispose();
        _live.Add(texture);
        return texture;
    }

    private sealed class HeadlessPicture(string name, int width, int height, HeadlessGraphics owner) : IDecodedPicture
    {
        private int _freed;
        public string Name { get; } = name;
        public int Width { get; } = width;
        public int Height { get; } = height;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _freed, 1) == 0) Interlocked.Decrement(ref owner._picturesHeld);
        }
    }

    private readonly List<ITexture> _live = [];

    /// <summary>The names of the textures made and not yet destroyed, in the order they were made.</summary>
    public IEnumerable<string> LiveTextures => _live.Select(t => t.Name);

    public void DestroyTexture(ITexture texture) => _live.Remove(texture);

    public IFontFace LoadFont(byte[] data, string name) => new HeadlessFont(name);

    public void BeginDraw(Color clear)
    {
        _building.Clear();
        _clipsBuilding.Clear();
        _clips.Clear();
        _triangles = 0;
    }

    public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices, Color tint)
    {
        _triangles += vertices.Length / 3;
        if (Record) _building.Add(new DrawRecord(texture?.Name, vertices.ToArray(), tint) { Clip = CurrentClip });
    }

    public void DrawText(IFontFace? font, string text, Vector2 topLeft, float size, Color color)
    {
        if (Record) _building.Add(new DrawRecord(null, [new Vertex(topLeft, Vector2.Zero)], color, text, size) { Clip = CurrentClip });
    }

    public void DrawTextOutline(IFontFace? font, string text, Vector2 topLeft, float size, float width, Color color)
    {
        if (Record) _building.Add(new DrawRecord(null, [new Vertex(topLeft, Vector2.Zero)], color, text, size) { Clip = CurrentClip, OutlineWidth = width });
    }

    /// <summary>Text measured without a font: every character half the size wide, one size high.</summary>
    public Vector2 MeasureText(IFontFace? font, string text, float size) => new(text.Length * size * 0.5f, size);

    private ClipRect? CurrentClip => _clips.Count > 0 ? _clips.Peek() : null;

    public void PushClip(float x, float y, float width, float height)
    {
        var rect = new ClipRect(x, y, width, height);
        if (_clips.Count > 0) rect = rect.Intersect(_clips.Peek());
        _clips.Push(rect);
        if (Record) _clipsBuilding.Add(rect);
    }

    public void PopClip() => _clips.TryPop(out _);

    public void EndDraw()
    {
        TrianglesLastFrame = _triangles;
        if (!Record) return;
        LastFrame = _building.ToArray();
        ClipsLastFrame = _clipsBuilding.ToArray();
    }
}
