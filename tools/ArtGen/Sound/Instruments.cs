namespace LanternStreet.ArtGen.Sound;

/// <summary>Renders one note: frequency in Hz and how long the key is held, in seconds; returns the note with its tail.</summary>
public delegate float[] Instrument(double hz, double gate);

/// <summary>The melodic voices of the soundtrack.</summary>
public static class Instruments
{
    /// <summary>Two slightly detuned saws and a sub sine through a lowpass that closes after the attack.</summary>
    public static Instrument Bass(double bright = 1, double release = 0.05) => (hz, gate) =>
    {
        double p1 = 0, p2 = 0.37, ps = 0;
        var lp = new Svf(400, 1.1);
        var length = gate + release * 6;
        return Ended(Signal.Render(length, t =>
        {
            if (((int)(t * Wav.Rate) & 15) == 0)
                lp.Set(hz * 1.5 + 1800 * bright * Math.Exp(-t / 0.09), 1.1);
            p1 = Osc.Advance(p1, hz * 1.004 / Wav.Rate);
            p2 = Osc.Advance(p2, hz * 0.996 / Wav.Rate);
            ps = Osc.Advance(ps, hz * 0.5 / Wav.Rate);
            var saws = 0.5 * (Osc.Saw(p1, hz / Wav.Rate) + Osc.Saw(p2, hz / Wav.Rate));
            var x = lp.LowPass(saws) + 0.6 * Osc.Sine(ps);
            return Math.Tanh(x * 1.2) * Env.Adsr(t, gate, 0.004, 0.2, 0.7, release);
        }));
    };

    /// <summary>A plucked, koto-like string: decaying harmonics, the high ones dying first.</summary>
    public static Instrument Pluck(double decay = 0.9, double bright = 1) => (hz, gate) =>
    {
        var length = Math.Min(decay * 3.5, 4.0);
        var partials = Math.Min(14, (int)(Wav.Rate * 0.4 / hz));
        var amps = new double[partials];
        var rates = new double[partials];
        var steps = new double[partials];
        for (var n = 1; n <= partials; n++)
        {
            amps[n - 1] = Math.Abs(Math.Sin(n * Math.PI * 0.18)) / n * Math.Pow(bright, n - 1);
            rates[n - 1] = (1 + 0.45 * (n - 1)) / decay;
            steps[n - 1] = 2 * Math.PI * hz * n * (1 + 0.0004 * n * n) / Wav.Rate;
        }
        var buf = new float[Signal.Samples(length)];
        for (var n = 0; n < partials; n++)
            for (var i = 0; i < buf.Length; i++)
            {
                var t = i / (double)Wav.Rate;
                buf[i] += (float)(amps[n] * Math.Sin(steps[n] * i) * Math.Exp(-t * rates[n]));
            }
        for (var i = 0; i < buf.Length; i++)
        {
            var t = i / (double)Wav.Rate;
            buf[i] *= (float)(Env.Smooth(t, 0, 0.002) * Env.Smooth(length - t, 0, 0.05) * (t < gate + 0.1 ? 1 : Math.Exp(-(t - gate - 0.1) / 0.15)));
        }
        return buf;
    };

    /// <summary>Neon lead: a pulse with a late vibrato, softened by a lowpass.</summary>
    public static Instrument Lead(double width = 0.35, double cutoff = 3200, double release = 0.12) => (hz, gate) =>
    {
        var phase = 0.0;
        var lp = new Svf(cutoff, 0.9);
        var length = gate + release * 6;
        return Ended(Signal.Render(length, t =>
        {
            var vib = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Env.Smooth(t, 0.12, 0.35);
            var f = hz * vib;
            phase = Osc.Advance(phase, f / Wav.Rate);
            var x = 0.7 * Osc.Pulse(phase, f / Wav.Rate, width) + 0.3 * Osc.Saw(phase, f / Wav.Rate);
            return lp.LowPass(x) * Env.Adsr(t, gate, 0.008, 0.25, 0.75, release);
        }));
    };

    /// <summary>Bamboo flute: near-sine tone with breath noise around the note and a gentle vibrato.</summary>
    public static Instrument Flute(ulong seed = 5) => (hz, gate) =>
    {
        var rng = new Rng(seed + (ulong)hz);
        var breath = new Svf(hz * 2, 3);
        var phase = 0.0;
        var length = gate + 0.5;
        return Ended(Signal.Render(length, t =>
        {
            var f = hz * (1 + 0.007 * Math.Sin(2 * Math.PI * 5 * t) * Env.Smooth(t, 0.15, 0.5));
            phase = Osc.Advance(phase, f / Wav.Rate);
            var tone = Osc.Sine(phase) + 0.22 * Math.Sin(4 * Math.PI * phase) + 0.08 * Math.Sin(6 * Math.PI * phase);
            var air = breath.BandPass(rng.Noise()) * (0.18 + 0.5 * Env.Perc(t, 0.01, 0.06));
            return (tone + air) * Env.Adsr(t, gate, 0.06, 0.3, 0.85, 0.12);
        }));
    };

    /// <summary>Warm pad: three detuned saws through a dark filter, slow in and slow out.</summary>
    public static Instrument Pad(double cutoff = 1400, double attack = 0.4) => (hz, gate) =>
    {
        double[] det = [0.993, 1.0, 1.007];
        double[] ph = [0.1, 0.5, 0.8];
        var lp = new Svf(cutoff, 0.7);
        var length = gate + 1.6;
        return Ended(Signal.Render(length, t =>
        {
            var x = 0.0;
            for (var k = 0; k < 3; k++)
            {
                var dt = hz * det[k] / Wav.Rate;
                ph[k] = Osc.Advance(ph[k], dt);
                x += Osc.Saw(ph[k], dt);
            }
            return lp.LowPass(x / 3) * Env.Adsr(t, gate, attack, 1.0, 0.8, 0.45);
        }));
    };

    /// <summary>Soft electric piano: two-operator FM whose brightness fades as the note rings.</summary>
    public static Instrument Keys(double ratio = 1, double index = 1.6) => (hz, gate) =>
    {
        var length = gate + 0.8;
        return Ended(Signal.Render(length, t =>
        {
            var mod = Math.Sin(2 * Math.PI * hz * ratio * t) * index * Math.Exp(-t / 0.35);
            var tone = Math.Sin(2 * Math.PI * hz * t + mod) + 0.2 * Math.Sin(4 * Math.PI * hz * t);
            return tone * Env.Adsr(t, gate, 0.003, 0.9, 0.45, 0.25);
        }));
    };

    /// <summary>Glassy bell for sparkles and stingers: inharmonic FM ratio, long ring.</summary>
    public static Instrument Bell(double decay = 0.8) => (hz, gate) =>
    {
        _ = gate;
        var length = decay * 4;
        return Ended(Signal.Render(length, t =>
        {
            var mod = Math.Sin(2 * Math.PI * hz * 3.5 * t) * 2.2 * Math.Exp(-t / (decay * 0.4));
            return Math.Sin(2 * Math.PI * hz * t + mod) * Env.Perc(t, 0.002, decay) * Env.Smooth(length - t, 0, 0.05);
        }));
    };

    // Every note is cut to a finite buffer; a short fade makes that cut inaudible.
    private static float[] Ended(float[] note)
    {
        Signal.FadeEdges(note, 0, Math.Min(0.06, note.Length / 4.0 / Wav.Rate));
        return note;
    }
}
