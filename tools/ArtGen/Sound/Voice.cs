namespace LanternStreet.ArtGen.Sound;

/// <summary>What a shout does over its length: pitch and vowel as functions of time in seconds.</summary>
public sealed record Cry(double Seconds, Func<double, double> Pitch, Func<double, Vowel> Vowel, Func<double, double> Loudness)
{
    /// <summary>Share of breath noise in the source, 0 to 1.</summary>
    public double Breath { get; init; } = 0.15;

    /// <summary>Growl: a pulse at half the pitch, 0 to 1.</summary>
    public double Rough { get; init; }

    public ulong Seed { get; init; } = 1;
}

/// <summary>A small formant voice: a buzzing glottal source shaped by three vowel resonances.</summary>
public static class Voice
{
    public static float[] Render(Cry cry)
    {
        var rng = new Rng(cry.Seed);
        var tiltCoeff = 1 - Math.Exp(-2 * Math.PI * 450 / Wav.Rate);
        var tilt = 0.0;
        var air = new Svf(1500, 0.7);
        var jitter = new Svf(30, 0.7);
        Svf[] formants = [new(700, 8), new(1200, 10), new(2400, 14)];
        // Alternating signs keep neighbouring resonances from cancelling in the valleys between them.
        double[] weights = [1.0, -0.7, 0.45];
        double phase = 0, sub = 0;
        var i = 0;
        return Signal.Render(cry.Seconds, t =>
        {
            var wobble = 1 + 0.02 * jitter.LowPass(rng.Noise()) * 8;
            var f0 = cry.Pitch(t) * wobble;
            var dt = f0 / Wav.Rate;
            phase = Osc.Advance(phase, dt);
            sub = Osc.Advance(sub, dt / 2);
            var growl = 1 - cry.Rough * 0.5 * (1 + Osc.Sine(sub));
            tilt += tiltCoeff * (Osc.Saw(phase, dt) - tilt);
            var buzz = tilt * 3 * growl;
            var source = buzz * (1 - cry.Breath) + air.HighPass(rng.Noise()) * cry.Breath * 1.5;
            if ((i++ & 31) == 0)
            {
                var v = cry.Vowel(t);
                formants[0].Set(v.F1, v.F1 / 90);
                formants[1].Set(v.F2, v.F2 / 110);
                formants[2].Set(v.F3, v.F3 / 170);
            }
            var y = 0.0;
            for (var k = 0; k < 3; k++) y += formants[k].BandPass(source) * weights[k];
            return y * cry.Loudness(t);
        });
    }

    /// <summary>Glide from one vowel to another between two moments.</summary>
    public static Func<double, Vowel> Shift(Vowel from, Vowel to, double start, double end) =>
        t => Sound.Vowel.Lerp(from, to, Env.Smooth(t, start, end));
}
