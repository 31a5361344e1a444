namespace LanternStreet.ArtGen.Sound;

/// <summary>The last steps before a file is written: no offset, no clipping, peaks at about -1 dBFS.</summary>
public static class Mastering
{
    public const double PeakDb = -1;

    public static float[] OneShot(float[] buf, double fadeIn = 0.001, double fadeOut = 0.01)
    {
        var clean = Signal.BlockDc(buf, loop: false);
        Signal.FadeEdges(clean, fadeIn, fadeOut);
        Signal.Normalize(clean, PeakDb);
        return clean;
    }

    /// <summary>
    /// Music bus: a soft knee above 0.6 lets the mix sit louder without squaring off the kick.
    /// A loop stays circular throughout, so its last sample still leads into its first.
    /// </summary>
    public static float[] Music(float[] buf, bool loop, double fadeOut)
    {
        var clean = Signal.BlockDc(buf, loop);
        if (loop) Signal.RemoveMean(clean);
        Signal.Normalize(clean, 2);
        Knee(clean, 0.6);
        if (!loop) Signal.FadeEdges(clean, 0.002, fadeOut);
        Signal.Normalize(clean, PeakDb);
        return clean;
    }

    private static void Knee(float[] buf, double threshold)
    {
        var room = 1 - threshold;
        for (var i = 0; i < buf.Length; i++)
        {
            var x = Math.Abs(buf[i]);
            if (x <= threshold) continue;
            var y = threshold + room * Math.Tanh((x - threshold) / room);
            buf[i] = (float)(Math.Sign(buf[i]) * y);
        }
    }
}
