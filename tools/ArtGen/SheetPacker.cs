namespace LanternStreet.ArtGen;

/// <summary>
/// Shelf packing of frames into atlas pages, in the order given, so output is repeatable. No page is
/// wider or taller than <see cref="MaxSize"/>: a shelf that would pass the bottom starts the next page.
/// </summary>
public static class SheetPacker
{
    public const int Padding = 2;

    /// <summary>The largest texture side every desktop GPU the game runs on takes.</summary>
    public const int MaxSize = 4096;

    public const int MaxWidth = MaxSize;

    /// <summary>Where a frame goes: its page and its top-left corner there.</summary>
    public readonly record struct Place(int Page, int X, int Y);

    /// <summary>One page's layout, unbounded in height (for trying widths).</summary>
    public static List<(int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, out int width, out int height, int maxWidth = MaxWidth)
    {
        var places = PackPages(sizes, out var pages, maxWidth, int.MaxValue);
        width = pages[0].W;
        height = pages[0].H;
        return places.Select(p => (p.X, p.Y)).ToList();
    }

    /// <summary>Packs into as many pages as needed, each at most <paramref name="maxWidth"/> by <paramref name="maxHeight"/>.</summary>
    public static List<Place> PackPages(IReadOnlyList<(int W, int H)> sizes, out List<(int W, int H)> pages, int maxWidth = MaxSize, int maxHeight = MaxSize)
    {
        var result = new List<Place>(sizes.Count);
        pages = [];
        int page = 0, x = Padding, y = Padding, shelf = 0, widest = 0;
        foreach (var (w, h) in sizes)
        {
            if (w + 2 * Padding > maxWidth || h + 2 * Padding > maxHeight)
                throw new ArgumentException($"a {w} x {h} frame does not fit a {maxWidth} x {maxHeight} page");
            if (x + w + Padding > maxWidth && x > Padding)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            if ((long)y + h + Padding > maxHeight)
            {
                // The page ends under its last shelf (just begun and empty when a wrap brought us here).
                pages.Add((Math.Max(1, widest), shelf == 0 ? y : y + shelf + Padding));
                page++;
                x = y = Padding;
                shelf = widest = 0;
            }
            result.Add(new Place(page, x, y));
            x += w + Padding;
            shelf = Math.Max(shelf, h);
            widest = Math.Max(widest, x);
        }
        pages.Add((Math.Max(1, widest), Math.Max(1, y + shelf + Padding)));
        return result;
    }

    /// <summary>The picture of a page: the sheet's own path for the first, "path-1", "path-2" ... after it.</summary>
    public static string PagePath(string sheetPath, int page) => page == 0 ? sheetPath : sheetPath + "-" + page;
}
