using System.Collections.Concurrent;
using Raylib_cs;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// The half of loading a font that needs no window: its glyphs rasterised, packed into an atlas in main
/// memory with its mipmaps, and its outline field started. It runs on any thread, so the start menu's font
/// can be made while the window opens (<see cref="Ahead"/>); the window's half only uploads the atlas.
/// </summary>
internal sealed unsafe class FontRaster
{
    /// <summary>Fonts are rasterised this large and filtered down, so text is sharp up to 4K.</summary>
    public const int BaseSize = 96;

    private static readonly ConcurrentDictionary<string, Task<FontRaster>> Started = new(StringComparer.Ordinal);

    private readonly byte[] _data;

    /// <summary>The font without its texture yet: glyphs, their rectangles and sizes.</summary>
    public Font Font { get; private set; }

    /// <summary>The atlas picture, mipmaps included, until it is uploaded.</summary>
    private Image _atlas;

    /// <summary>The outline field of the glyphs, made beside the rest.</summary>
    public Task<OutlineFonts.FontField> Field { get; }

    private FontRaster(byte[] data, Font font, Image atlas)
    {
        _data = data;
        Font = font;
        _atlas = atlas;
        Field = OutlineFonts.Bake(font);
    }

    /// <summary>Starts rasterising a font on a worker; <see cref="Take"/> collects it when the font is loaded.</summary>
    public static void Ahead(byte[] data, string name) => Started[name] = Task.Run(() => Make(data, name));

    /// <summary>The font rasterised ahead under this name from the same bytes, or made now.</summary>
    public static FontRaster Take(byte[] data, string name)
    {
        if (Started.TryRemove(name, out var ahead))
        {
            var raster = ahead.Result;
            if (raster._data.AsSpan().SequenceEqual(data)) return raster;
            raster.Dispose();
        }
        return Make(data, name);
    }

    private static FontRaster Make(byte[] data, string name)
    {
        var codepoints = new int[224 + 16];
        for (var i = 0; i < 224; i++) codepoints[i] = 32 + i;
        // A few symbols the interface uses: arrows, times, bullets, ellipsis.
        int[] extra = [0x2190, 0x2192, 0x2191, 0x2193, 0x00D7, 0x2022, 0x2026, 0x2605, 0x2606, 0x2665, 0x25B6, 0x25C0, 0x2714, 0x2716, 0x00B7, 0x2013];
        extra.CopyTo(codepoints, 224);
        var font = new Font { BaseSize = BaseSize, GlyphCount = codepoints.Length, GlyphPadding = 4 };
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            font.Glyphs = Raylib_cs.Raylib.LoadFontData(bytes, data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        }
        if (font.Glyphs == null) throw new InvalidDataException($"{name}: no glyphs could be read");
        Rectangle* recs;
        var atlas = Raylib_cs.Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, BaseSize, font.GlyphPadding, 0);
        font.Recs = recs;
        // The glyphs' own pictures with their coverage in alpha, cut from the atlas, as text drawn into
        // pictures and the outline field read them.
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib_cs.Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = Raylib_cs.Raylib.ImageFromImage(atlas, recs[i]);
        }
        // Mipmaps made here rather than by the renderer: the software renderer's own pass costs about 130 ms
        // for a font atlas the first time, halving it in main memory a fraction of that.
        Raylib_cs.Raylib.ImageMipmaps(ref atlas);
        return new FontRaster(data, font, atlas);
    }

    /// <summary>The whole font, its atlas uploaded; on the window's thread.</summary>
    public Font Upload()
    {
        var font = Font;
        font.Texture = Raylib_cs.Raylib.LoadTextureFromImage(_atlas);
        Raylib_cs.Raylib.UnloadImage(_atlas);
        _atlas = default;
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Font = font;
        return font;
    }

    /// <summary>Frees a font made ahead that nobody took.</summary>
    private void Dispose()
    {
        Field.Wait();
        if (_atlas.Data != null) Raylib_cs.Raylib.UnloadImage(_atlas);
        _atlas = default;
        Raylib_cs.Raylib.UnloadFontData(Font.Glyphs, Font.GlyphCount);
        Raylib_cs.Raylib.MemFree(Font.Recs);
    }
}
