namespace LanternStreet.ArtGen.Sound;

/// <summary>Coins and potions: bright, short and rewarding.</summary>
public static class ItemSounds
{
    /// <summary>Two quick golden notes, a fourth apart.</summary>
    public static float[] Coin() => Layers.Stack(0.55,
        (Layers.Ding(988, 0.05, 0.08, 0.6), 0, 0.7),
        (Layers.Ding(1319, 0.22, 0.48, 0.6), 0.07, 1.0),
        (Layers.Ding(2638, 0.1, 0.3, 0.2), 0.07, 0.25));

    /// <summary>A potion is picked up: a rising sparkle.</summary>
    public static float[] PotionPickup()
    {
        int[] notes = [72, 76, 79, 84, 88];
        var parts = notes.Select((m, k) => (Layers.Ding(Osc.MidiToHz(m), 0.18, 0.5, 0.4), k * 0.045, 0.55 + 0.08 * k)).ToList();
        parts.Add((Sparkle(0.5, 401), 0.05, 0.25));
        return Layers.Stack(0.8, [.. parts]);
    }

    /// <summary>Drinking a potion: three gulps, then the warm shimmer of healing.</summary>
    public static float[] PotionDrink()
    {
        int[] chord = [79, 83, 86, 91];
        var parts = new List<(float[], double, double)>
        {
            (Gulp(1.0), 0, 0.9), (Gulp(0.92), 0.22, 0.8), (Gulp(0.85), 0.44, 0.85),
            (Rise(0.45), 0.6, 0.35),
            (Sparkle(0.8, 402), 0.75, 0.2),
        };
        parts.AddRange(chord.Select((m, k) => (Layers.Ding(Osc.MidiToHz(m), 0.35, 0.8, 0.3), 0.8 + k * 0.06, 0.4)));
        return Layers.StackFaded(2.0, 0.3, [.. parts]);
    }

    // A swallow: a low, quickly falling pitch with a little wet pop at the start.
    private static float[] Gulp(double pitch)
    {
        var phase = 0.0;
        var lp = new Svf(900, 0.9);
        return Signal.Render(0.16, t =>
        {
            phase = Osc.Advance(phase, Env.Glide(t, 420 * pitch, 150 * pitch, 0.08) / Wav.Rate);
            var tone = Osc.Sine(phase) + 0.3 * Osc.Triangle(phase);
            return lp.LowPass(tone) * Env.Perc(t, 0.008, 0.04);
        });
    }

    private static float[] Rise(double seconds)
    {
        var phase = 0.0;
        return Signal.Render(seconds, t =>
        {
            phase = Osc.Advance(phase, Env.Glide(t, 400, 1600, seconds) / Wav.Rate);
            return (Osc.Sine(phase) + 0.3 * Osc.Sine(phase * 2 % 1)) * Env.Smooth(t, 0, seconds * 0.6) * (1 - Env.Smooth(t, seconds * 0.7, seconds));
        });
    }

    // Glitter: sparse very short high pings scattered by the seeded noise.
    private static float[] Sparkle(double seconds, ulong seed)
    {
        var rng = new Rng(seed);
        var buf = new float[Signal.Samples(seconds)];
        for (var k = 0; k < 14; k++)
        {
            var at = rng.Range(0, seconds - 0.1);
            var ping = Layers.Ding(rng.Range(3000, 6000), 0.03, 0.1, 0.1);
            Signal.MixInto(buf, ping, Signal.Samples(at), rng.Range(0.3, 1.0) * (1 - at / seconds));
        }
        return buf;
    }
}
