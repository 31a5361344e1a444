namespace LanternStreet.ArtGen.Sound;

/// <summary>Mono sample buffers: rendering, mixing, and the clean-up every file gets before it is written.</summary>
public static class Signal
{
    public static int Samples(double seconds) => (int)Math.Round(seconds * Wav.Rate);

    /// <summary>Renders f(t) for t in seconds over the given duration.</summary>
    public static float[] Render(double seconds, Func<double, double> f)
    {
        var buf = new float[Samples(seconds)];
        for (var i = 0; i < buf.Length; i++)
            buf[i] = (float)f(i / (double)Wav.Rate);
        return buf;
    }

    /// <summary>Adds src into dest at offset; with wrap the part past the end lands at the start (loops).</summary>
    public static void MixInto(float[] dest, float[] src, int offset, double gain = 1, bool wrap = false)
    {
        for (var i = 0; i < src.Length; i++)
        {
            var j = offset + i;
            if (wrap) j = ((j % dest.Length) + dest.Length) % dest.Length;
            else if (j < 0 || j >= dest.Length) continue;
            dest[j] += (float)(src[i] * gain);
        }
    }

    public static void Scale(float[] buf, double gain)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] = (float)(buf[i] * gain);
    }

    public static double Peak(float[] buf)
    {
        var peak = 0.0;
        foreach (var s in buf) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static void Normalize(float[] buf, double peakDb = -1)
    {
        var peak = Peak(buf);
        if (peak > 0) Scale(buf, Math.Pow(10, peakDb / 20) / peak);
    }

    public static void RemoveMean(float[] buf)
    {
        var mean = 0.0;
        foreach (var s in buf) mean += s;
        mean /= Math.Max(1, buf.Length);
        for (var i = 0; i < buf.Length; i++) buf[i] = (float)(buf[i] - mean);
    }

    /// <summary>Smooth ramps at both ends, so a one-shot never starts or stops with a step.</summary>
    public static void FadeEdges(float[] buf, double fadeIn, double fadeOut)
    {
        var n = buf.Length;
        var inN = Samples(fadeIn);
        var outN = Samples(fadeOut);
        for (var i = 0; i < n; i++)
        {
            var g = 1.0;
            if (i < inN) g *= Env.Smooth(i, 0, inN);
            if (i >= n - outN) g *= Env.Smooth(n - 1 - i, 0, outN);
            buf[i] = (float)(buf[i] * g);
        }
    }

    /// <summary>
    /// Runs a stateful effect over the buffer. A loop goes through twice and keeps the second pass,
    /// so the effect's memory of the end is already ringing at the start.
    /// </summary>
    public static float[] Apply(float[] input, Func<double, double> effect, bool loop)
    {
        var n = input.Length;
        var output = new float[n];
        if (loop)
            for (var i = 0; i < n; i++) effect(input[i]);
        for (var i = 0; i < n; i++) output[i] = (float)effect(input[i]);
        return output;
    }

    /// <summary>Gentle saturation that keeps small signals linear and rounds off rare peaks.</summary>
    public static void SoftClip(float[] buf, double drive)
    {
        var norm = Math.Tanh(drive);
        for (var i = 0; i < buf.Length; i++) buf[i] = (float)(Math.Tanh(buf[i] * drive) / norm);
    }

    /// <summary>Removes rumble and offset below about 20 Hz.</summary>
    public static float[] BlockDc(float[] buf, bool loop)
    {
        var hp = new Svf(20);
        return Apply(buf, hp.HighPass, loop);
    }
}
