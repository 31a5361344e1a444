using SkiaSharp;

namespace LanternStreet.ArtGen.Interface;

/// <summary>One written picture as the gallery and the manifest describe it.</summary>
public sealed record ArtEntry(string Path, SKBitmap Preview, string Size, string Pivot, string Border, string Purpose);

/// <summary>
/// Writes pictures through the context and remembers each one, so the review gallery and the
/// manifest always list exactly what was written.
/// </summary>
public sealed class ArtLog(ArtContext ctx)
{
    public const float UiScale = 1.5f;
    public const float Ppu = 225f;

    public ArtContext Context { get; } = ctx;
    public List<ArtEntry> Entries { get; } = [];

    /// <summary>An interface picture drawn at 1.5 times its logical size.</summary>
    public void Ui(string path, SKBitmap bmp, string purpose, int[]? border = null)
    {
        Context.WriteSprite(path, bmp, 0.5f, 0.5f, Ppu, border);
        var logical = $"{ArtContext.F(bmp.Width / UiScale)}x{ArtContext.F(bmp.Height / UiScale)} logical";
        Add(path, bmp, logical, "0.5, 0.5", border, purpose);
    }

    /// <summary>A world picture at 225 pixels per unit.</summary>
    public void World(string path, SKBitmap bmp, string purpose, float pivotX = 0.5f, float pivotY = 0.5f, SKBitmap? preview = null)
    {
        Context.WriteSprite(path, bmp, pivotX, pivotY, Ppu);
        var units = $"{ArtContext.F(bmp.Width / Ppu)}x{ArtContext.F(bmp.Height / Ppu)} units";
        Add(path, bmp, units, $"{ArtContext.F(pivotX)}, {ArtContext.F(pivotY)}", null, purpose, preview);
    }

    /// <summary>A sheet of named frames; the preview shows the frames side by side.</summary>
    public void Sheet(string path, IReadOnlyList<SheetFrame> frames, string purpose, bool world)
    {
        Context.WriteSheet(path, frames, Ppu);
        var f0 = frames[0].Bitmap;
        var size = world
            ? $"{frames.Count} frames of {ArtContext.F(f0.Width / Ppu)}x{ArtContext.F(f0.Height / Ppu)} units"
            : $"{frames.Count} pictures of {ArtContext.F(f0.Width / UiScale)}x{ArtContext.F(f0.Height / UiScale)} logical";
        var names = string.Join(", ", frames.Select(f => f.Name));
        var pivot = $"{ArtContext.F(frames[0].PivotX)}, {ArtContext.F(frames[0].PivotY)}";
        Entries.Add(new ArtEntry(path, Strip(frames), $"{f0.Width}x{f0.Height} px each, {size}", pivot, "-", $"{purpose} Sprites: {names}."));
    }

    private void Add(string path, SKBitmap bmp, string size, string pivot, int[]? border, string purpose, SKBitmap? preview = null) =>
        Entries.Add(new ArtEntry(path, preview ?? bmp, $"{bmp.Width}x{bmp.Height} px, {size}", pivot,
            border == null ? "-" : string.Join(", ", border), purpose));

    private static SKBitmap Strip(IReadOnlyList<SheetFrame> frames)
    {
        var w = frames.Sum(f => f.Bitmap.Width + 8);
        var h = frames.Max(f => f.Bitmap.Height);
        var strip = Ink.NewBitmap(w, h);
        using var c = new SKCanvas(strip);
        var x = 0;
        foreach (var f in frames)
        {
            c.DrawBitmap(f.Bitmap, x, h - f.Bitmap.Height);
            x += f.Bitmap.Width + 8;
        }
        return strip;
    }
}
