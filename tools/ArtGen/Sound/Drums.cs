/*
 * Synthesises single percussion hits as sample buffers. Each method sets up its own oscillator
 * phases, filters or seeded noise as locals, then hands Signal.Render a lambda that gives the
 * level at time t. The lambda moves that captured state on by one sample per call, so it relies on
 * being called once per sample in time order. Filtered noise and sines are shaped by Env curves.
 * No state is shared between calls, so voices can be rendered in any order.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Drum voices, each rendered once per song and placed by the sequencer.</summary>
public static class Drums
{
    public static float[] Kick(double punch = 1, double decay = 0.32)
    {
        var phase = 0.0;
        var rng = new Rng(11);
        var click = new Svf(3000);
        return Signal.Render(0.6, t =>
        {
            // The pitch drops from 46 + 130 = 176 Hz at the start towards 46 Hz when punch is 1,
            // so punch sets the depth of the sweep rather than the volume.
            var f = 46 + 130 * punch * Math.Exp(-t / 0.028);
            phase = Osc.Advance(phase, f / Wav.Rate);
            var body = Osc.Sine(phase) * Env.Perc(t, 0.001, decay);
            var snap = click.LowPass(rng.Noise()) * Env.Perc(t, 0.0005, 0.006) * 0.6;
            // The buffer stays 0.6 s whatever the decay; at the default the body is still near 18%
            // after 0.55 s, so the last 50 ms are faded to avoid a click.
            return Math.Tanh((body + snap) * 1.6) * Env.Smooth(0.6 - t, 0, 0.05);
        });
    }

    public static float[] Snare(ulong seed = 21, double tone = 190)
    {
        var rng = new Rng(seed);
        var hp = new Svf(1200);
        var lp = new Svf(8000);
        double p1 = 0, p2 = 0;
        return Signal.Render(0.4, t =>
        {
            // Only the lower tone bends, from 1.3 times its pitch (247 Hz for 190) down to it; the
            // second stays at 1.72 times.
            p1 = Osc.Advance(p1, tone * (1 + 0.3 * Math.Exp(-t / 0.01)) / Wav.Rate);
            p2 = Osc.Advance(p2, tone * 1.72 / Wav.Rate);
            var body = (Osc.Sine(p1) + 0.5 * Osc.Sine(p2)) * Env.Perc(t, 0.001, 0.05);
            var wires = lp.LowPass(hp.HighPass(rng.Noise())) * Env.Perc(t, 0.001, 0.11);
            return (0.55 * body + 0.9 * wires) * Env.Smooth(0.4 - t, 0, 0.05);
        });
    }

    public static float[] Clap(ulong seed = 31)
    {
        var rng = new Rng(seed);
        var bp = new Svf(1300, 1.4);
        return Signal.Render(0.35, t =>
        {
            var bursts = 0.0;
            // Three bursts start at 0, 11 and 22 ms and the tail at 30 ms. Env.Perc gives 0 for
            // negative time, which keeps each one silent until its turn.
            for (var k = 0; k < 3; k++) bursts += Env.Perc(t - k * 0.011, 0.0008, 0.006);
            var tail = Env.Perc(t - 0.03, 0.002, 0.09);
            return bp.BandPass(rng.Noise()) * (bursts + tail) * 1.3;
        });
    }

    public static float[] Hat(double decay, ulong seed = 41)
    {
        var rng = new Rng(seed);
        var hp = new Svf(6500, 0.9);
        var lp = new Svf(11000, 0.7);
        // Six time constants let the hat die away, up to a cap: a decay of 0.035 gives 0.23 s,
        // while 0.16 would give 0.98 s and is held to 0.6 s.
        var length = Math.Min(0.6, decay * 6 + 0.02);
        return Signal.Render(length, t =>
            lp.LowPass(hp.HighPass(rng.Noise())) * Env.Perc(t, 0.0008, decay) * Env.Smooth(length - t, 0, 0.01));
    }

    public static float[] Shaker(ulong seed = 51)
    {
        var rng = new Rng(seed);
        var bp = new Svf(6500, 1.2);
        return Signal.Render(0.14, t => bp.BandPass(rng.Noise()) * Env.Smooth(t, 0, 0.02) * Env.Perc(t - 0.02, 0.001, 0.03));
    }

    /// <summary>A big barrel drum: low skin with a slap, the lanterns' festival voice.</summary>
    public static float[] Taiko(double pitch = 70, double decay = 0.45, ulong seed = 61)
    {
        var rng = new Rng(seed);
        var slap = new Svf(900, 0.9);
        double phase = 0, overtone = 0;
        // Length follows decay, so a 0.45 s decay lasts 1.8 s, by when the skin is down to about
        // 2%.
        var length = decay * 4;
        return Signal.Render(length, t =>
        {
            var f = pitch * (1 + 0.6 * Math.Exp(-t / 0.04));
            phase = Osc.Advance(phase, f / Wav.Rate);
            overtone = Osc.Advance(overtone, f * 2.3 / Wav.Rate);
            var skin = (Osc.Sine(phase) + 0.25 * Osc.Sine(overtone) * Env.Perc(t, 0.001, 0.08)) * Env.Perc(t, 0.002, decay);
            var hit = slap.LowPass(rng.Noise()) * Env.Perc(t, 0.001, 0.03);
            return Math.Tanh((skin + 1.2 * hit) * 1.3) * Env.Smooth(length - t, 0, 0.05);
        });
    }

    public static float[] Tom(double pitch = 110)
    {
        var phase = 0.0;
        return Signal.Render(0.5, t =>
        {
            // Starts at one and a half times the pitch, 165 Hz for 110, and settles within a few
            // 50 ms time constants.
            phase = Osc.Advance(phase, pitch * (1 + 0.5 * Math.Exp(-t / 0.05)) / Wav.Rate);
            return Osc.Sine(phase) * Env.Perc(t, 0.001, 0.16) * Env.Smooth(0.5 - t, 0, 0.05);
        });
    }

    /// <summary>Reverse-swelling noise that leads into a section; it ends on its loudest sample.</summary>
    public static float[] Riser(double seconds, ulong seed = 71)
    {
        var rng = new Rng(seed);
        var bp = new Svf(500, 2);
        return Signal.Render(seconds, t =>
        {
            var x = t / seconds;
            // Squaring x keeps the sweep low for longer: halfway through, the centre is 2150 Hz
            // and the level a quarter. The final 10 ms fade out, so the peak falls just before the
            // end.
            bp.Set(400 + 7000 * x * x, 2);
            return bp.BandPass(rng.Noise()) * x * x * Env.Smooth(seconds - t, 0, 0.01);
        });
    }

    public static float[] Crash(ulong seed = 81)
    {
        var rng = new Rng(seed);
        var hp = new Svf(4000, 0.7);
        var ring = new Svf(5200, 6);
        var soften = new Svf(12000, 0.7);
        return Signal.Render(2.0, t =>
        {
            var n = soften.LowPass(hp.HighPass(rng.Noise()));
            // The narrow band at 5200 Hz is fed the same noise as the wash, adding a metallic
            // colour to it.
            return (0.8 * n + 0.5 * ring.BandPass(n)) * Env.Perc(t, 0.002, 0.55) * Env.Smooth(2.0 - t, 0, 0.3);
        });
    }
}
