namespace LanternStreet.ArtGen;

/// <summary>Shelf packing of frames into one atlas, in the order given, so output is repeatable.</summary>
public static class SheetPacker
{
    public const int Padding = 2;
    public const int MaxWidth = 4096;

    public static List<(int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, out int width, out int height, int maxWidth = MaxWidth)
    {
        var result = new List<(int X, int Y)>(sizes.Count);
        int x = Padding, y = Padding, shelf = 0, widest = 0;
        foreach (var (w, h) in sizes)
        {
            if (x + w + Padding > maxWidth && x > Padding)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            result.Add((x, y));
            x += w + Padding;
            shelf = Math.Max(shelf, h);
            widest = Math.Max(widest, x);
        }
        width = Math.Max(1, widest);
        height = Math.Max(1, y + shelf + Padding);
        return result;
    }
}
