namespace LanternStreet.ArtGen.Sound;

/// <summary>Battle cues that belong to the street rather than to a fighter.</summary>
public static class BattleSounds
{
    /// <summary>The boss is coming: a festival drum and a gong, then two alarm wails over the ringing.</summary>
    public static float[] BossWarning()
    {
        double[] gong = [1, 1.52, 2.02, 2.74, 3.41, 4.1, 5.23];
        return Layers.Stack(3.0,
            (Drums.Taiko(pitch: 60, decay: 0.6, seed: 301), 0, 0.9),
            (Layers.Metal(98, gong, 1.4, 3.0, attack: 0.01), 0, 0.7),
            (Alarm(0.7), 0.35, 0.45),
            (Alarm(0.7), 1.15, 0.4),
            (Drums.Taiko(pitch: 60, decay: 0.5, seed: 302), 1.15, 0.6));
    }

    // One rise and fall of a siren: bright saws bent by an octave and softened.
    private static float[] Alarm(double seconds)
    {
        double p1 = 0, p2 = 0.3;
        var lp = new Svf(2200, 0.8);
        return Signal.Render(seconds, t =>
        {
            var bend = Math.Sin(Math.PI * t / seconds);
            var f = 330 * Math.Pow(2, 0.7 * bend);
            p1 = Osc.Advance(p1, f / Wav.Rate);
            p2 = Osc.Advance(p2, f * 1.503 / Wav.Rate);
            var x = Osc.Saw(p1, f / Wav.Rate) + 0.6 * Osc.Saw(p2, f * 1.503 / Wav.Rate);
            return lp.LowPass(x) * Env.Smooth(t, 0, 0.06) * (1 - Env.Smooth(t, seconds * 0.6, seconds));
        });
    }
}
