/*
 * Checks that SheetPacker lays frames out on pages without overlap, and that the pictures in the
 * assets folder keep to its size limit. The packing cases share one theory that tests page count,
 * page size and each pair of frames, while the last test reads the real PNG files.
 */
using LanternStreet.ArtGen;

namespace LanternStreet.Tests.tools;

public class SheetPackerTests
{
    /// <summary>
    /// Padding of 2 px goes round each frame. Two frames of 46 need 2 + 48 + 48 = 98 px, so four
    /// fill a page of 98 exactly and a fifth needs another. The frames 40 and 80 high need 2 + 42 +
    /// 82 = 126 px, more than 100, so they take two pages.
    /// </summary>
    public static TheoryData<string, (int W, int H)[], int, int> Sheets => new()
    {
        // name, frame sizes, page side, pages expected
        { "one shelf", [(20, 20), (20, 30), (20, 10)], 100, 1 },
        { "shelves filling one page exactly", [.. Enumerable.Repeat((46, 46), 4)], 98, 1 },
        { "a fifth frame starts the second page", [.. Enumerable.Repeat((46, 46), 5)], 98, 2 },
        { "a tall frame after a low shelf", [(90, 40), (90, 80)], 100, 2 },
        // Five to a shelf (2 + 5 x 12 = 62 px), five shelves to a page: 25 a page.
        { "a hundred small frames", [.. Enumerable.Repeat((10, 10), 100)], 64, 4 },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_frame_lands_inside_a_page_no_larger_than_the_limit_without_overlapping_another(string name, (int W, int H)[] sizes, int side, int pagesExpected)
    {
        // Places come back in the order of the sizes, so index i means the same frame in both.
        var places = SheetPacker.PackPages(sizes, out var pages, side, side);

        Assert.True(pages.Count == pagesExpected, $"{name}: {pages.Count} pages");
        Assert.All(pages, p => Assert.True(p.W <= side && p.H <= side, $"{name}: page {p.W} x {p.H}"));
        for (var i = 0; i < sizes.Length; i++)
        {
            var (page, x, y) = (places[i].Page, places[i].X, places[i].Y);
            Assert.True(x >= SheetPacker.Padding && y >= SheetPacker.Padding && x + sizes[i].W <= pages[page].W && y + sizes[i].H <= pages[page].H, $"{name}: frame {i} outside its page");
            // Comparing only with earlier frames tests each pair once.
            for (var j = 0; j < i; j++)
            {
                if (places[j].Page != page) continue;
                // Two frames are apart if one lies wholly to the right of or below the other.
                // Frames with touching edges count as apart.
                var apart = x >= places[j].X + sizes[j].W || places[j].X >= x + sizes[i].W || y >= places[j].Y + sizes[j].H || places[j].Y >= y + sizes[i].H;
                Assert.True(apart, $"{name}: frames {j} and {i} overlap");
            }
        }
    }

    [Fact]
    public void A_frame_larger_than_a_page_is_refused()
    {
        // The first frame fits; the second, 120 wide on a page of 100, must make the whole call
        // fail.
        Assert.Throws<ArgumentException>(() => SheetPacker.PackPages([(10, 10), (120, 10)], out _, 100, 100));
    }

    [Fact]
    public void Every_generated_picture_is_within_the_page_limit()
    {
        var root = Runtime.Assets.FindRoot();
        var pictures = Directory.GetFiles(root, "*.png", SearchOption.AllDirectories);
        // Without this an empty folder would pass, as the loop would have nothing to check.
        Assert.NotEmpty(pictures);
        foreach (var file in pictures)
        {
            // A PNG begins with an 8 byte signature, then the length and type of the IHDR chunk, 4
            // bytes each. Width and height follow at 16 and 20 as big-endian integers, so 24 bytes
            // are enough and no picture has to be decoded.
            var header = new byte[24];
            using (var f = File.OpenRead(file)) f.ReadExactly(header);
            var w = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16));
            var h = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20));
            Assert.True(w <= SheetPacker.MaxSize && h <= SheetPacker.MaxSize, $"{Path.GetRelativePath(root, file)} is {w} x {h}");
        }
    }
}
