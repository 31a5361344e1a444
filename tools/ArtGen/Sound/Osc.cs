namespace LanternStreet.ArtGen.Sound;

/// <summary>Band-limited oscillator shapes over a phase in [0, 1); dt is the phase step per sample.</summary>
public static class Osc
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    public static double Saw(double phase, double dt) => 2 * phase - 1 - PolyBlep(phase, dt);

    public static double Pulse(double phase, double dt, double width = 0.5)
    {
        var shifted = phase + (1 - width);
        shifted -= Math.Floor(shifted);
        var naive = phase < width ? 1.0 : -1.0;
        return naive + PolyBlep(phase, dt) - PolyBlep(shifted, dt);
    }

    public static double Triangle(double phase) => 1 - 4 * Math.Abs(phase - 0.5);

    public static double Advance(double phase, double dt)
    {
        phase += dt;
        return phase - Math.Floor(phase);
    }

    // Rounds off the jump of a naive saw so high notes do not alias into hiss.
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
