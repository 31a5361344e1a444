namespace LanternStreet.ArtGen.Sound;

/// <summary>Feedback delay whose repeats grow darker, timed to the beat by the caller.</summary>
public sealed class Echo(double seconds, double feedback = 0.4, double tone = 3500)
{
    private readonly float[] _line = new float[Math.Max(1, Signal.Samples(seconds))];
    private readonly Svf _darken = new(tone);
    private int _pos;

    /// <summary>Returns only the repeats; the caller mixes them beside the dry sound.</summary>
    public double Process(double x)
    {
        var delayed = _line[_pos];
        _line[_pos] = (float)(x + _darken.LowPass(delayed) * feedback);
        _pos = (_pos + 1) % _line.Length;
        return delayed;
    }
}
