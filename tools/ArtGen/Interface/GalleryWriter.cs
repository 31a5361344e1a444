/*
 * Lays out the previews of an art log on one or more 2400 px wide sheets and hands each finished
 * sheet to the log's context. Write measures the entries with Fit, flows the cells left to right
 * into rows and pages, and only then draws, because a title such as (1/3) needs the page count. An
 * empty log gives no pages, so nothing is written.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Interface;

/// <summary>Review sheets: every picture of a log on a dark checker with its path and size under it.</summary>
public static class GalleryWriter
{
    private const int PageWidth = 2400;
    private const int MaxPageHeight = 3200;
    private const int Gap = 24;
    private const int LabelHeight = 46;

    public static void Write(ArtLog log, string name, ArtFonts fonts, int maxThumbW = 560, int maxThumbH = 380)
    {
        var cells = log.Entries.Select(e => (Entry: e, Size: Fit(e.Preview, maxThumbW, maxThumbH))).ToList();
        var pages = new List<List<(ArtEntry Entry, SKSizeI Size, int X, int Y)>>();
        var page = new List<(ArtEntry, SKSizeI, int, int)>();
        int x = Gap, y = 80, row = 0;
        foreach (var (entry, size) in cells)
        {
            // A cell is at least 220 px wide, which gives the label under a narrow picture some
            // room. Pictures 560 px wide go four to a row, at x = 24, 608, 1192 and 1776; a fifth
            // at 2360 would cross the page edge.
            var cw = Math.Max(size.Width, 220);
            if (x + cw + Gap > PageWidth) { x = Gap; y += row + LabelHeight + Gap; row = 0; }
            // The page.Count test stops a cell too tall for any page from leaving an empty page
            // before it.
            if (y + size.Height + LabelHeight > MaxPageHeight && page.Count > 0)
            {
                pages.Add(page);
                page = [];
                x = Gap; y = 80; row = 0;
            }
            page.Add((entry, size, x, y));
            x += cw + Gap;
            row = Math.Max(row, size.Height);
        }
        if (page.Count > 0) pages.Add(page);

        for (var i = 0; i < pages.Count; i++)
        {
            var items = pages[i];
            var height = items.Max(it => it.Y + it.Size.Height) + LabelHeight + Gap;
            using var bmp = Ink.NewBitmap(PageWidth, height);
            using var c = new SKCanvas(bmp);
            Checker(c, PageWidth, height);
            var title = pages.Count > 1 ? $"Lantern Street - {name} art ({i + 1}/{pages.Count})" : $"Lantern Street - {name} art";
            using (var tf = new SKFont(fonts.Display, 44)) using (var tp = Ink.Fill(Palette.Lantern0))
                c.DrawText(title, Gap, 56, SKTextAlign.Left, tf, tp);
            using var labelFont = new SKFont(fonts.BodyBold, 17);
            using var sizeFont = new SKFont(fonts.Body, 14);
            using var labelPaint = Ink.Fill(SKColors.White);
            using var sizePaint = Ink.Fill(new SKColor(0xb8, 0xc0, 0xe0));
            using var framePaint = Ink.Stroke(new SKColor(0x3a, 0x4f, 0x8a, 160), 1);
            foreach (var (entry, size, px, py) in items)
            {
                using var img = SKImage.FromBitmap(entry.Preview);
                c.DrawRect(new SKRect(px - 1, py - 1, px + size.Width + 1, py + size.Height + 1), framePaint);
                c.DrawImage(img, new SKRect(px, py, px + size.Width, py + size.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                c.DrawText(entry.Path, px, py + size.Height + 20, SKTextAlign.Left, labelFont, labelPaint);
                c.DrawText(entry.Size.Split(',')[0], px, py + size.Height + 38, SKTextAlign.Left, sizeFont, sizePaint);
            }
            // The bitmap is disposed at the end of this pass, so it is only usable during the
            // call. Sheets are named name, name-2, name-3.
            log.Context.WriteGallery(i == 0 ? name : $"{name}-{i + 1}", bmp);
        }
    }

    private static SKSizeI Fit(SKBitmap b, int maxW, int maxH)
    {
        // The cap of 1 lets a picture shrink but never grow: 1120x300 in a 560x380 box scales by
        // 0.5 to 560x150. The floor of 1 keeps a very thin picture from rounding down to zero.
        var s = Math.Min(1f, Math.Min((float)maxW / b.Width, (float)maxH / b.Height));
        return new SKSizeI(Math.Max(1, (int)(b.Width * s)), Math.Max(1, (int)(b.Height * s)));
    }

    private static void Checker(SKCanvas c, int w, int h)
    {
        c.Clear(new SKColor(0x1b, 0x1d, 0x26));
        using var p = Ink.Fill(new SKColor(0x25, 0x28, 0x34));
        for (var y = 0; y < h; y += 16)
            for (var x = (y / 16 % 2) * 16; x < w; x += 32)
                c.DrawRect(x, y, 16, 16, p);
    }
}
