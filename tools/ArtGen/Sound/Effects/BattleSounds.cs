namespace LanternStreet.ArtGen.Sound;

/// <summary>Battle cues that belong to the street rather than to a fighter.</summary>
public static class BattleSounds
{
    /// <summary>The boss is coming: a festival drum and a gong, then two alarm wails over the ringing.</summary>
    public static float[] BossWarning() => Layers.StackFaded(3.6, 0.9,
        (Drums.Taiko(pitch: 60, decay: 0.6, seed: 301), 0, 0.8),
        (Gong(3.6), 0, 0.8),
        (Alarm(0.7), 0.35, 0.4),
        (Alarm(0.7), 1.15, 0.36),
        (Drums.Taiko(pitch: 60, decay: 0.5, seed: 302), 1.15, 0.55));

    /// <summary>The fight starts: two drum beats for "ready", a big hit with a cymbal for "go".</summary>
    public static float[] ReadyGo() => Layers.StackFaded(2.2, 0.5,
        (Drums.Taiko(pitch: 75, decay: 0.3, seed: 311), 0, 0.7),
        (Drums.Taiko(pitch: 75, decay: 0.3, seed: 312), 0.32, 0.75),
        (Layers.Whoosh(0.5, 300, 3000, 0.45, seed: 313, q: 1.2), 0.42, 0.3),
        (Drums.Taiko(pitch: 58, decay: 0.55, seed: 314), 0.9, 1.0),
        (Drums.Kick(), 0.9, 0.6),
        (Drums.Crash(315), 0.9, 0.45));

    // A temple gong: low partials ring long, the upper ones bloom a moment after the strike and
    // the whole sound drifts a little sharp, the way a large plate does.
    private static float[] Gong(double seconds)
    {
        double[] ratios = [1, 1.48, 1.98, 2.52, 2.95, 3.53, 4.12, 4.81, 5.6, 6.72, 8.03, 9.4, 11.2, 13.1, 15.8, 18.4, 22.1, 26.5];
        var rng = new Rng(303);
        var mallet = new Svf(400, 0.8);
        var phases = new double[ratios.Length];
        return Signal.Render(seconds, t =>
        {
            var drift = 1 + 0.012 * Env.Smooth(t, 0, 1.2);
            var x = 0.0;
            for (var k = 0; k < ratios.Length; k++)
            {
                phases[k] = Osc.Advance(phases[k], 118 * ratios[k] * drift / Wav.Rate);
                var decay = 2.2 / (1 + 0.35 * k);
                var bloom = k < 4 ? 1 : 0.35 + 0.65 * Env.Smooth(t, 0.02, 0.25 + 0.03 * k);
                x += Osc.Sine(phases[k]) * bloom * Math.Exp(-t / decay) / (1 + 0.25 * k);
            }
            var strike = mallet.LowPass(rng.Noise()) * Env.Perc(t, 0.001, 0.04) * 3;
            return (x + strike) * Env.Smooth(t, 0, 0.004);
        });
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
