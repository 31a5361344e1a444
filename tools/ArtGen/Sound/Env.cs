namespace LanternStreet.ArtGen.Sound;

/// <summary>Envelopes as plain functions of time in seconds.</summary>
public static class Env
{
    /// <summary>Linear rise over attack, then exponential fall with the given time constant.</summary>
    public static double Perc(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / decay);
    }

    /// <summary>Attack, decay to sustain while the gate is held, then release from wherever it was.</summary>
    public static double Adsr(double t, double gate, double a, double d, double s, double r)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t, a, d, s);
        var atRelease = Held(gate, a, d, s);
        return atRelease * Math.Exp(-(t - gate) / r);
    }

    private static double Held(double t, double a, double d, double s)
    {
        if (t < a) return t / a;
        return s + (1 - s) * Math.Exp(-(t - a) / d);
    }

    /// <summary>Smooth 0 to 1 over [start, end], for fades that must not click.</summary>
    public static double Smooth(double t, double start, double end)
    {
        if (t <= start) return 0;
        if (t >= end) return 1;
        var x = (t - start) / (end - start);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Exponential glide from one value to another over a duration (pitch sweeps).</summary>
    public static double Glide(double t, double from, double to, double duration)
    {
        var x = Math.Clamp(t / duration, 0, 1);
        return from * Math.Pow(to / from, x);
    }
}
