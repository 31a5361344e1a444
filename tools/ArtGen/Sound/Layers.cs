namespace LanternStreet.ArtGen.Sound;

/// <summary>The building blocks the effects are layered from.</summary>
public static class Layers
{
    /// <summary>Air cut by a moving arm or blade: noise through a bandpass that sweeps low, high, low.</summary>
    public static float[] Whoosh(double seconds, double low, double high, double peakAt, ulong seed, double q = 1.6)
    {
        var rng = new Rng(seed);
        var bp = new Svf(low, q);
        return Signal.Render(seconds, t =>
        {
            var rise = Env.Smooth(t, 0, peakAt);
            var fall = 1 - Env.Smooth(t, peakAt, seconds);
            var f = low + (high - low) * (t < peakAt ? rise : fall);
            bp.Set(f, q);
            var amp = t < peakAt ? rise * rise : Math.Pow(fall, 1.6);
            return bp.BandPass(rng.Noise()) * amp;
        });
    }

    /// <summary>A falling sine thump, the weight behind a punch or a fall.</summary>
    public static float[] Thump(double from, double to, double decay, double seconds)
    {
        var phase = 0.0;
        return Signal.Render(seconds, t =>
        {
            phase = Osc.Advance(phase, Env.Glide(t, from, to, decay * 1.5) / Wav.Rate);
            return Osc.Sine(phase) * Env.Perc(t, 0.0015, decay);
        });
    }

    /// <summary>A short burst of filtered noise: the crack of a hit, the tick of a button.</summary>
    public static float[] Crack(double centre, double q, double decay, double seconds, ulong seed)
    {
        var rng = new Rng(seed);
        var bp = new Svf(centre, q);
        return Signal.Render(seconds, t => bp.BandPass(rng.Noise()) * Env.Perc(t, 0.0005, decay));
    }

    /// <summary>Struck metal: inharmonic partials, the high ones dying first.</summary>
    public static float[] Metal(double fundamental, double[] ratios, double decay, double seconds, double attack = 0.001)
    {
        return Signal.Render(seconds, t =>
        {
            var x = 0.0;
            for (var k = 0; k < ratios.Length; k++)
                x += Math.Sin(2 * Math.PI * fundamental * ratios[k] * t + k) / (1 + 0.5 * k) * Math.Exp(-t * (1 + k * 0.6) / decay);
            return x * Env.Smooth(t, 0, attack) * Env.Smooth(seconds - t, 0, 0.05);
        });
    }

    /// <summary>A pure tone with a soft attack and exponential ring, for chimes and coins.</summary>
    public static float[] Ding(double hz, double decay, double seconds, double overtone = 0.3)
    {
        return Signal.Render(seconds, t =>
        {
            var mod = Math.Sin(2 * Math.PI * hz * 2 * t) * overtone * Math.Exp(-t / (decay * 0.5));
            return Math.Sin(2 * Math.PI * hz * t + mod) * Env.Perc(t, 0.002, decay) * Env.Smooth(seconds - t, 0, 0.03);
        });
    }

    /// <summary>Builds an effect from parts placed at moments in seconds, then masters it.</summary>
    public static float[] Stack(double seconds, params (float[] Part, double At, double Gain)[] parts) =>
        StackFaded(seconds, 0.01, parts);

    /// <summary>As Stack, with a longer fade at the end for sounds that would still be ringing.</summary>
    public static float[] StackFaded(double seconds, double fadeOut, params (float[] Part, double At, double Gain)[] parts)
    {
        var buf = new float[Signal.Samples(seconds)];
        foreach (var (part, at, gain) in parts) Signal.MixInto(buf, part, Signal.Samples(at), gain);
        return Mastering.OneShot(buf, fadeOut: fadeOut);
    }
}
