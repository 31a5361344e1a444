using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// Outlines in one draw a line. Each font gets a twin: the same glyphs (codepoints, offsets, advances) on a
/// second atlas holding every glyph's distance field, with room round it for the widest outline. A small
/// shader keeps what lies within the outline's width of the glyphs, so one twin serves every width and
/// size, and the anti-aliased edge follows the size on screen. The twin is baked the first time the font
/// is outlined.
/// </summary>
internal sealed unsafe class OutlineFonts
{
    /// <summary>The widest outline, as a share of the size the font was rasterised at; wider ones are drawn this wide.</summary>
    private const float WidestShare = 1 / 8f;

    /// <summary>Clear pixels past every field, as many as the fill atlas keeps, so mipmaps do not mix neighbours.</summary>
    private const int Gap = 4;

    // The field holds how far outside the glyph a pixel lies, as a share of the reach; the outline keeps up to
    // its radius, with an edge one screen pixel soft however small or large the text is drawn.
    private const string RingShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float radius;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).r;
            float soft = max(fwidth(d), 1e-4);
            float a = clamp((radius - d) / soft + 0.5, 0.0, 1.0);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;

    private const int Unloaded = -2;

    private readonly Dictionary<uint, (Font Twin, float Reach)> _twins = [];
    private Shader _shader;
    private int _radiusAt = Unloaded;

    /// <summary>
    /// Draws the outline of <paramref name="text"/> in <paramref name="fill"/> as <see cref="Raylib_cs.Raylib.DrawTextEx(Font, string, Vector2, float, float, RColor)"/>
    /// would place the text, <paramref name="widthShare"/> of the size wide.
    /// </summary>
    public void Draw(Font fill, string text, Vector2 position, float size, float spacing, float widthShare, RColor color)
    {
        if (_radiusAt == Unloaded) LoadShader();
        // Without the shader the field would show as a grey box; the text is still drawn.
        if (_radiusAt < 0) return;
        if (!_twins.TryGetValue(fill.Texture.Id, out var twin))
        {
            twin = Bake(fill);
            _twins[fill.Texture.Id] = twin;
        }
        var radius = Math.Clamp(widthShare * fill.BaseSize / twin.Reach, 0f, 1f);
        Raylib_cs.Raylib.BeginShaderMode(_shader);
        Raylib_cs.Raylib.SetShaderValue(_shader, _radiusAt, &radius, ShaderUniformDataType.Float);
        Raylib_cs.Raylib.DrawTextEx(twin.Twin, text, position, size, spacing, color);
        Raylib_cs.Raylib.EndShaderMode();
    }

    private void LoadShader()
    {
        var code = Encoding.UTF8.GetBytes(RingShader + "\0");
        fixed (byte* fs = code) _shader = Raylib_cs.Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        _radiusAt = Raylib_cs.Raylib.GetShaderLocation(_shader, "radius");
        if (_radiusAt < 0) Log.Write("the outline shader did not build: text is drawn without outlines");
    }

    // Run once a font, on the first outlined frame: compiled optimised at once rather than tiered up mid-loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Font, float) Bake(Font fill)
    {
        var started = Stopwatch.GetTimestamp();
        var reach = MathF.Ceiling(fill.BaseSize * WidestShare);
        var pad = (int)reach + Gap;
        var count = fill.GlyphCount;
        // Every glyph in a cell of its own rectangle plus the padding, packed in shelves, tallest first.
        var cells = new (int W, int H)[count];
        long area = 0;
        var widest = 0;
        for (var i = 0; i < count; i++)
        {
            cells[i] = ((int)fill.Recs[i].Width + 2 * pad, (int)fill.Recs[i].Height + 2 * pad);
            area += (long)cells[i].W * cells[i].H;
            widest = Math.Max(widest, cells[i].W);
        }
        // About square, a whole number of 64 pixels wide; even in both sides, for the field at half the size.
        var atlasWidth = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area) * 1.1 / 64) * 64);
        atlasWidth += atlasWidth % 2;
        var order = Enumerable.Range(0, count).OrderByDescending(i => cells[i].H).ToArray();
        var at = new (int X, int Y)[count];
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            if (x + cells[i].W > atlasWidth)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }
            at[i] = (x, y);
            x += cells[i].W;
            shelf = Math.Max(shelf, cells[i].H);
        }
        var atlasHeight = (y + shelf + 3) / 4 * 4;

        // The glyphs' coverage laid out on the twin, then one field over the whole of it: the cells are padded
        // past the reach, so no glyph's field runs into another's.
        var coverage = new byte[atlasWidth * atlasHeight];
        var recs = (Rectangle*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Rectangle));
        for (var i = 0; i < count; i++)
        {
            CopyCoverage(fill.Glyphs[i].Image, coverage, atlasWidth, at[i].X + pad, at[i].Y + pad, cells[i].W - 2 * pad, cells[i].H - 2 * pad);
            // The glyph's own rectangle inside its cell: the draw widens it by the padding, as for the fill.
            recs[i] = new Rectangle(at[i].X + pad, at[i].Y + pad, fill.Recs[i].Width, fill.Recs[i].Height);
        }
        // The field is smooth, so half the fill's resolution keeps it exact enough and costs a quarter to make
        // and to hold; no mipmaps either, since a field filters well down to the smallest text drawn.
        var (halfWidth, halfHeight) = (atlasWidth / 2, atlasHeight / 2);
        var half = new byte[halfWidth * halfHeight];
        for (var hy = 0; hy < halfHeight; hy++)
        {
            var top = 2 * hy * atlasWidth;
            for (var hx = 0; hx < halfWidth; hx++)
            {
                var i = top + 2 * hx;
                half[hy * halfWidth + hx] = (byte)((coverage[i] + coverage[i + 1] + coverage[i + atlasWidth] + coverage[i + atlasWidth + 1] + 2) / 4);
            }
        }
        var field = new byte[half.Length];
        GlyphOutline.Distances(half, halfWidth, halfHeight, reach / 2, field);

        Texture2D texture;
        fixed (byte* data = field)
        {
            var image = new Image { Data = data, Width = halfWidth, Height = halfHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        // Text drawing reads glyph rectangles as pixels of the texture's stated size: state the fill's
        // resolution, so the twin's rectangles stay in the fill's pixels and sample the half-size field.
        texture.Width = atlasWidth;
        texture.Height = atlasHeight;
        Log.Write(string.Create(CultureInfo.InvariantCulture,
            $"outline field for a {fill.BaseSize} px font: {halfWidth}x{halfHeight}, {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms"));

        var twin = fill;
        twin.Texture = texture;
        twin.Recs = recs;
        twin.GlyphPadding = pad;
        return (twin, reach);
    }

    /// <summary>The glyph's alpha into the atlas with its top-left corner at (x, y), cut to w x h.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CopyCoverage(Image glyph, byte[] atlas, int atlasWidth, int x, int y, int w, int h)
    {
        if (glyph.Data == null || glyph.Width <= 0 || glyph.Height <= 0) return;
        var colors = Raylib_cs.Raylib.LoadImageColors(glyph);
        try
        {
            w = Math.Min(w, glyph.Width);
            h = Math.Min(h, glyph.Height);
            for (var row = 0; row < h; row++)
                for (var col = 0; col < w; col++)
                    atlas[(y + row) * atlasWidth + x + col] = colors[row * glyph.Width + col].A;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImageColors(colors);
        }
    }
}
