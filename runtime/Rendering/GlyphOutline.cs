using System.Runtime.CompilerServices;

namespace LanternStreet.Runtime.Rendering;

/// <summary>
/// The distance field of a glyph's coverage (one alpha byte a pixel), for outlines drawn in one pass: each pixel
/// holds how far its centre lies outside the glyph's edge, and an outline of any width is what lies within it.
/// Exact Euclidean distances (column sweeps, then lower parabola envelopes along rows), linear in the pixels.
/// </summary>
public static class GlyphOutline
{
    // Further than any picture is wide: a column with nothing inside. Squared, still far from float's limit.
    private const float None = 1e6f;

    /// <summary>
    /// Writes into <paramref name="field"/> (same size as <paramref name="alpha"/>, <paramref name="width"/> a row)
    /// each pixel's distance outside the glyph, 0 inside it up to 255 at <paramref name="reach"/> pixels and beyond.
    /// </summary>
    // Run once a font, on the first outlined frame: compiled optimised at once rather than tiered up mid-loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Distances(ReadOnlySpan<byte> alpha, int width, int height, float reach, Span<byte> field)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 0);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(reach, 0);
        if (alpha.Length < width * height || field.Length < width * height) throw new ArgumentException("the spans are smaller than the picture");
        // Down each column, the distance to the nearest inside pixel in that column (pixels at least half
        // covered are inside): two sweeps row by row, so memory is read in order.
        var run = new float[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++)
                run[row + x] = alpha[row + x] >= 128 ? 0 : y == 0 ? None : MathF.Min(run[row - width + x] + 1, None);
        }
        for (var y = height - 2; y >= 0; y--)
        {
            var row = y * width;
            for (var x = 0; x < width; x++) run[row + x] = MathF.Min(run[row + x], run[row + width + x] + 1);
        }
        var f = new float[width];
        var line = new float[width];
        var v = new int[width];
        var z = new float[width + 1];
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++) f[x] = run[row + x] * run[row + x];
            Envelope(f, width, line, v, z);
            for (var x = 0; x < width; x++)
            {
                // The edge runs half a pixel beyond the centres of the pixels on it.
                var outside = line[x] == 0 ? 0 : MathF.Sqrt(line[x]) - 0.5f;
                field[row + x] = (byte)(MathF.Min(outside / reach, 1f) * 255f + 0.5f);
            }
        }
    }

    /// <summary>
    /// The coverage of the outline <paramref name="radius"/> pixels wide at a pixel of the field made with
    /// <paramref name="reach"/>: whole within the radius, with an edge one pixel soft.
    /// </summary>
    public static byte Ring(byte field, float reach, float radius)
    {
        var outside = field / 255f * reach;
        return (byte)(Math.Clamp(radius - outside + 0.5f, 0f, 1f) * 255f + 0.5f);
    }

    // Where the parabolas rooted at q and p cross.
    private static float Meet(float[] f, int q, int p) => (f[q] + (float)q * q - (f[p] + (float)p * p)) / (2f * (q - p));

    // The squared distance transform of one line: out[q] = min over p of (q - p)^2 + f[p].
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Envelope(float[] f, int n, float[] result, int[] v, float[] z)
    {
        if (n == 0) return;
        var k = 0;
        v[0] = 0;
        z[0] = float.NegativeInfinity;
        z[1] = float.PositiveInfinity;
        for (var q = 1; q < n; q++)
        {
            var s = Meet(f, q, v[k]);
            // z[0] is minus infinity, so this stops at the first parabola at the latest.
            while (s <= z[k])
            {
                k--;
                s = Meet(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = float.PositiveInfinity;
        }
        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            var p = v[k];
            result[q] = (float)(q - p) * (q - p) + f[p];
        }
    }
}
