using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// Outlines in one draw a line. Each font gets twins: the same glyphs (codepoints, offsets, advances) on a
/// second atlas whose pictures are the glyphs grown by the outline's radius, so an outlined line is one
/// ordinary text draw of the twin tinted with the outline colour, then the line over it. No shader: the twin
/// batches like any text, and a texture switch costs the batch an entry, not a flush. The glyphs' distance
/// field is made once a font (the costly part); each radius in use is then a cheap pass over it. Radii are
/// in the font's own pixels, so they are few: labels keep their outline in proportion to their size.
/// </summary>
internal sealed unsafe class OutlineFonts
{
    /// <summary>The widest outline, as a share of the size the font was rasterised at; wider ones are drawn this wide.</summary>
    private const float WidestShare = 1 / 8f;

    /// <summary>Clear pixels of the fill's past every grown glyph (2 of the half-size picture), so filtering never mixes neighbours.</summary>
    private const int Gap = 4;

    private readonly Dictionary<uint, Task<FontField>> _fields = [];
    private readonly Dictionary<(uint Font, int Radius), Font> _twins = [];

    /// <summary>
    /// The twin of <paramref name="fill"/> for an outline <paramref name="widthShare"/> of the text's size wide,
    /// drawn exactly as the fill would be (same position, size and spacing).
    /// </summary>
    public Font For(Font fill, float widthShare)
    {
        var id = fill.Texture.Id;
        var radius = Math.Clamp((int)MathF.Round(widthShare * fill.BaseSize), 1, Widest(fill));
        if (_twins.TryGetValue((id, radius), out var twin)) return twin;
        if (!_fields.TryGetValue(id, out var field))
        {
            field = Bake(fill);
            _fields[id] = field;
        }
        twin = field.Result.Twin(fill, radius);
        _twins[(id, radius)] = twin;
        return twin;
    }

    /// <summary>
    /// Starts a font's distance field on a worker, from its glyph pictures in main memory, so it is ready by
    /// the time the first screen is drawn. The glyphs must stay loaded until it is done (fonts stay loaded for
    /// the whole run).
    /// </summary>
    public static Task<FontField> Bake(Font fill)
    {
        // The field reaches past the widest outline and its soft edge, so where it ends nothing is covered.
        var reach = Widest(fill) + 2;
        return Task.Run(() => FontField.Make(fill, reach));
    }

    /// <summary>The field of the font whose atlas is now this texture.</summary>
    public void Adopt(Font fill, Task<FontField> field) => _fields[fill.Texture.Id] = field;

    private static int Widest(Font fill) => (int)MathF.Ceiling(fill.BaseSize * WidestShare);

    /// <summary>
    /// The twin's layout (every glyph in a padded cell, its rectangle in the fill's pixels) and the glyphs'
    /// distance field at half the fill's resolution: the field is smooth, so half keeps it exact enough for
    /// a quarter of the work and memory.
    /// </summary>
    internal sealed class FontField
    {
        private Rectangle* _recs;
        private int _pad, _width, _height;
        private byte[] _field = [];
        private float _reach;

        // Run once a font, on a worker while the first screen is built: compiled optimised at once rather than tiered up mid-loop.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static FontField Make(Font fill, float reach)
        {
            var started = Stopwatch.GetTimestamp();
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
            // About square, a whole number of 64 pixels wide; even both ways, for the field at half the size.
            var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area) * 1.1 / 64) * 64);
            width += width % 2;
            var order = Enumerable.Range(0, count).OrderByDescending(i => cells[i].H).ToArray();
            var at = new (int X, int Y)[count];
            int x = 0, y = 0, shelf = 0;
            foreach (var i in order)
            {
                if (x + cells[i].W > width)
                {
                    x = 0;
                    y += shelf;
                    shelf = 0;
                }
                at[i] = (x, y);
                x += cells[i].W;
                shelf = Math.Max(shelf, cells[i].H);
            }
            var height = (y + shelf + 3) / 4 * 4;

            // The glyphs' coverage laid out on the twin, halved, then one field over the whole of it: the cells
            // are padded past the reach, so no glyph's field runs into another's.
            var coverage = new byte[width * height];
            var recs = (Rectangle*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Rectangle));
            for (var i = 0; i < count; i++)
            {
                CopyCoverage(fill.Glyphs[i].Image, coverage, width, at[i].X + pad, at[i].Y + pad, cells[i].W - 2 * pad, cells[i].H - 2 * pad);
                // The glyph's own rectangle inside its cell: the draw widens it by the padding, as for the fill.
                recs[i] = new Rectangle(at[i].X + pad, at[i].Y + pad, fill.Recs[i].Width, fill.Recs[i].Height);
            }
            var (hw, hh) = (width / 2, height / 2);
            var half = new byte[hw * hh];
            for (var hy = 0; hy < hh; hy++)
            {
                var top = 2 * hy * width;
                for (var hx = 0; hx < hw; hx++)
                {
                    var i = top + 2 * hx;
                    half[hy * hw + hx] = (byte)((coverage[i] + coverage[i + 1] + coverage[i + width] + coverage[i + width + 1] + 2) / 4);
                }
            }
            var field = new byte[half.Length];
            GlyphOutline.Distances(half, hw, hh, reach / 2, field);
            Log.Write(string.Create(CultureInfo.InvariantCulture,
                $"outline field for a {fill.BaseSize} px font: {hw}x{hh}, {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms"));
            return new FontField { _recs = recs, _pad = pad, _width = width, _height = height, _field = field, _reach = reach / 2 };
        }

        /// <summary>The font on a new atlas of its glyphs grown by <paramref name="radius"/> of the fill's pixels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Font Twin(Font fill, int radius)
        {
            // White everywhere, so the tint alone gives the colour; the grown glyphs in the alpha.
            var pixels = new byte[_field.Length * 2];
            for (var i = 0; i < _field.Length; i++)
            {
                pixels[2 * i] = 255;
                pixels[2 * i + 1] = GlyphOutline.Ring(_field[i], _reach, radius / 2f);
            }
            Texture2D texture;
            fixed (byte* data = pixels)
            {
                var image = new Image { Data = data, Width = _width / 2, Height = _height / 2, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
            }
            // No mipmaps: at half size the twin is never drawn much smaller than it is, and the software
            // renderer's trilinear filtering cost more than the four copies this replaces.
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            // Text drawing reads glyph rectangles as pixels of the texture's stated size: state the fill's
            // resolution, so the rectangles stay in the fill's pixels and sample the half-size picture.
            texture.Width = _width;
            texture.Height = _height;
            Log.Write(string.Create(CultureInfo.InvariantCulture, $"outline twin of a {fill.BaseSize} px font: radius {radius}"));
            var twin = fill;
            twin.Texture = texture;
            twin.Recs = _recs;
            // Each glyph is drawn widened by its outline and the soft edge (two pixels, at half size), not by the
            // whole cell: the rest of the cell is clear, and filling it would cost the software renderer dear.
            twin.GlyphPadding = Math.Min(_pad, radius + 2);
            return twin;
        }

        /// <summary>The glyph's alpha into the atlas with its top-left corner at (x, y), cut to w x h.</summary>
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
}
