using System.Globalization;
using System.Text;
using SkiaSharp;

namespace LanternStreet.ArtGen;

/// <summary>Where generated files go, and the one way every generator writes them.</summary>
public sealed class ArtContext(string assetsDir, string galleryDir)
{
    public string AssetsDir { get; } = assetsDir;
    public string GalleryDir { get; } = galleryDir;
    public int FilesWritten { get; private set; }

    public string AssetPath(string relative) => Path.Combine(AssetsDir, relative.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>Writes a picture as "path.png" (path without extension, relative to assets/).</summary>
    public void WritePng(string path, SKBitmap bitmap) => WriteBytes(path + ".png", EncodePng(bitmap));

    /// <summary>Writes a picture with its pivot and pixels per unit beside it.</summary>
    public void WriteSprite(string path, SKBitmap bitmap, float pivotX = 0.5f, float pivotY = 0.5f, float ppu = 225f, int[]? border = null)
    {
        WritePng(path, bitmap);
        var sb = new StringBuilder();
        sb.Append("{ \"ppu\": ").Append(F(ppu)).Append(", \"pivot\": [").Append(F(pivotX)).Append(", ").Append(F(pivotY)).Append(']');
        if (border != null) sb.Append(", \"border\": [").Append(string.Join(", ", border)).Append(']');
        sb.Append(" }\n");
        WriteText(path + ".sprite.json", sb.ToString());
    }

    /// <summary>
    /// Packs named frames into an atlas "path.png" with "path.sheet.json"; frames that do not fit one
    /// page within the size limit go on "path-1.png" and on, each sprite naming its page.
    /// </summary>
    public void WriteSheet(string path, IReadOnlyList<SheetFrame> frames, float ppu = 225f, int maxWidth = SheetPacker.MaxWidth)
    {
        var layout = SheetPacker.PackPages(frames.Select(f => (f.Bitmap.Width, f.Bitmap.Height)).ToList(), out var pages, maxWidth);
        for (var page = 0; page < pages.Count; page++)
        {
            using var atlas = new SKBitmap(new SKImageInfo(pages[page].W, pages[page].H, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(atlas))
            {
                canvas.Clear(SKColors.Transparent);
                for (var i = 0; i < frames.Count; i++)
                    if (layout[i].Page == page) canvas.DrawBitmap(frames[i].Bitmap, layout[i].X, layout[i].Y);
            }
            WritePng(SheetPacker.PagePath(path, page), atlas);
        }
        var sb = new StringBuilder();
        sb.Append("{\n  \"ppu\": ").Append(F(ppu)).Append(",\n  \"sprites\": [\n");
        for (var i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            sb.Append("    { \"name\": \"").Append(f.Name).Append("\", \"x\": ").Append(layout[i].X)
              .Append(", \"y\": ").Append(layout[i].Y).Append(", \"w\": ").Append(f.Bitmap.Width)
              .Append(", \"h\": ").Append(f.Bitmap.Height);
            if (layout[i].Page > 0) sb.Append(", \"page\": ").Append(layout[i].Page);
            sb.Append(", \"pivot\": [").Append(F(f.PivotX))
              .Append(", ").Append(F(f.PivotY)).Append("] }").Append(i + 1 < frames.Count ? ",\n" : "\n");
        }
        sb.Append("  ]\n}\n");
        WriteText(path + ".sheet.json", sb.ToString());
    }

    public void WriteText(string relativeFile, string text) => WriteBytes(relativeFile, new UTF8Encoding(false).GetBytes(text));

    public void WriteBytes(string relativeFile, byte[] bytes)
    {
        var full = AssetPath(relativeFile);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        FilesWritten++;
    }

    /// <summary>Writes a review picture into the gallery folder (outside assets/).</summary>
    public void WriteGallery(string name, SKBitmap bitmap)
    {
        Directory.CreateDirectory(GalleryDir);
        File.WriteAllBytes(Path.Combine(GalleryDir, name + ".png"), EncodePng(bitmap));
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static string F(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);
}

/// <summary>One named picture of a sheet; the pivot is normalised from the bottom-left.</summary>
public sealed record SheetFrame(string Name, SKBitmap Bitmap, float PivotX = 0.5f, float PivotY = 0.5f);
