namespace LanternStreet.Runtime.Rendering;

/// <summary>
/// The distance field of a glyph's coverage (one alpha byte a pixel), for outlines of any width drawn in one
/// pass: each pixel holds how far its centre lies outside the glyph's edge, so a shader keeps what lies within
/// the outline's width. Exact Euclidean distances (two passes of lower parabola envelopes), linear in the pixels.
/// </summary>
public static class GlyphOutline
{
    private const float Far = 1e20f;

    /// <summary>
    /// Writes into <paramref name="field"/> (same size as <paramref name="alpha"/>, <paramref name="width"/> a row)
    /// each pixel's distance outside the glyph, 0 inside it up to 255 at <paramref name="reach"/> pixels and beyond.
    /// </summary>
    public static void Distances(ReadOnlySpan<byte> alpha, int width, int height, float reach, Span<byte> field)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 0);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(reach, 0);
        if (alpha.Length < width * height || field.Length < width * height) throw new ArgumentException("the spans are smaller than the picture");
        var n = Math.Max(width, height);
        var d = new float[width * height];
        var f = new float[n];
        var line = new float[n];
        var v = new int[n];
        var z = new float[n + 1];
        // Pixels at least half covered are inside; the distance is to the nearest inside pixel's centre.
        for (var i = 0; i < width * height; i++) d[i] = alpha[i] >= 128 ? 0 : Far;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++) f[y] = d[y * width + x];
            Envelope(f, height, line, v, z);
            for (var y = 0; y < height; y++) d[y * width + x] = line[y];
        }
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++) f[x] = d[row + x];
            Envelope(f, width, line, v, z);
            for (var x = 0; x < width; x++)
            {
                // The edge runs half a pixel beyond the centres of the pixels on it.
                var outside = line[x] == 0 ? 0 : MathF.Sqrt(line[x]) - 0.5f;
                field[row + x] = (byte)(MathF.Min(outside / reach, 1f) * 255f + 0.5f);
            }
        }
    }

    // Where the parabolas rooted at q and p cross.
    private static float Meet(float[] f, int q, int p) => (f[q] + (float)q * q - (f[p] + (float)p * p)) / (2f * (q - p));

    // The squared distance transform of one line: out[q] = min over p of (q - p)^2 + f[p].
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
