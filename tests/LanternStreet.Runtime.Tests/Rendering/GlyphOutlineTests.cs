using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tests.Rendering;

public class GlyphOutlineTests
{
    private const int Size = 40;
    private const float Reach = 8;

    // A 6 x 6 opaque square at (17, 17) to (22, 22) on a 40 x 40 clear picture, its rim half covered.
    private static byte[] Square(byte rim = 0)
    {
        var a = new byte[Size * Size];
        for (var y = 16; y <= 23; y++)
            for (var x = 16; x <= 23; x++) a[y * Size + x] = rim;
        for (var y = 17; y <= 22; y++)
            for (var x = 17; x <= 22; x++) a[y * Size + x] = 255;
        return a;
    }

    private static byte[] Field(byte[] alpha)
    {
        var field = new byte[alpha.Length];
        GlyphOutline.Distances(alpha, Size, Size, Reach, field);
        return field;
    }

    // The field as pixels: how far the centre of (x, y) lies outside the glyph's edge.
    private static float Distance(byte[] field, int x, int y) => field[y * Size + x] / 255f * Reach;

    [Theory]
    // pixel, how far its centre is outside the square's edge
    [InlineData(20, 20, 0)]
    [InlineData(17, 17, 0)]
    [InlineData(16, 20, 0.5)]
    [InlineData(14, 20, 2.5)]
    [InlineData(20, 27, 4.5)]
    [InlineData(25, 18, 2.5)]
    // Off the corner (22, 22) the distance is straight to the corner, so an outline's corners come out round.
    [InlineData(25, 25, 3.743)]
    [InlineData(24, 26, 3.972)]
    // Past the reach, the field stays at its end.
    [InlineData(2, 20, 8)]
    [InlineData(0, 0, 8)]
    public void Each_pixel_holds_how_far_it_lies_outside_the_glyph(int x, int y, float distance)
    {
        var field = Field(Square());
        Assert.Equal(distance, Distance(field, x, y), 0.02f);
    }

    [Fact]
    public void A_rim_less_than_half_covered_counts_as_outside_and_one_more_than_half_as_inside()
    {
        Assert.Equal(0.5f, Distance(Field(Square(rim: 127)), 16, 20), 0.02f);
        Assert.Equal(0f, Distance(Field(Square(rim: 128)), 16, 20));
        Assert.Equal(0.5f, Distance(Field(Square(rim: 128)), 15, 20), 0.02f);
    }

    [Fact]
    public void An_empty_picture_is_all_outside()
    {
        Assert.All(Field(new byte[Size * Size]), b => Assert.Equal(255, b));
    }

    [Theory]
    // how far outside (pixels), the outline's radius, its coverage there
    [InlineData(0f, 1f, 255)]
    [InlineData(2.5f, 3f, 255)]
    [InlineData(3f, 3f, 128)]
    [InlineData(3.5f, 3f, 0)]
    [InlineData(8f, 8f, 128)]
    // Where the field ends, an outline short of it by its soft edge covers nothing.
    [InlineData(8f, 7f, 0)]
    public void The_outline_covers_what_lies_within_its_radius_with_a_soft_last_pixel(float outside, float radius, int coverage)
    {
        var field = (byte)(outside / Reach * 255f + 0.5f);
        // The field keeps distances to 1/255 of the reach: about 8 steps of coverage here.
        Assert.InRange(GlyphOutline.Ring(field, Reach, radius), coverage - 8, coverage + 8);
    }
}

