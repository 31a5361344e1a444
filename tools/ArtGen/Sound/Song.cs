namespace LanternStreet.ArtGen.Sound;

/// <summary>
/// A tiny sequencer on a grid of sixteenth notes. A loop is a circle of whole bars: anything that rings
/// past the end lands at the start, and the effects run round twice, so the file repeats without a seam.
/// A stinger is a straight line with room for its tail.
/// </summary>
public sealed class Song
{
    private readonly Dictionary<(Instrument, int, int), float[]> _notes = [];
    private readonly List<Bus> _buses = [];
    private readonly List<int> _kicks = [];

    public Song(double bpm, int bars, bool loop, double tailSeconds = 0)
    {
        Loop = loop;
        StepSamples = Wav.Rate * 60.0 / bpm / 4;
        Length = (int)Math.Round(bars * 16 * StepSamples) + (loop ? 0 : Signal.Samples(tailSeconds));
    }

    public bool Loop { get; }
    public double StepSamples { get; }
    public int Length { get; }
    public double StepSeconds => StepSamples / Wav.Rate;
    public double BeatSeconds => StepSeconds * 4;

    public Bus Bus(double gain, double reverb = 0, double echo = 0, double duck = 0)
    {
        var bus = new Bus(Length) { Gain = gain, ReverbSend = reverb, EchoSend = echo, Duck = duck };
        _buses.Add(bus);
        return bus;
    }

    public int At(double step) => (int)Math.Round(step * StepSamples);

    public void Hit(Bus bus, float[] voice, double step, double gain = 1) =>
        Signal.MixInto(bus.Dry, voice, At(step), gain, Loop);

    /// <summary>Repeats a drum bar over bars [fromBar, toBar); kicks also drive the ducking of other buses.</summary>
    public void Beat(Bus bus, float[] voice, string pattern, int fromBar, int toBar, double gain = 1, bool isKick = false)
    {
        var hits = Notation.Hits(pattern).ToList();
        var steps = pattern.Count(c => c is 'x' or 'o' or '.');
        for (var bar = fromBar; bar < toBar; bar++)
            foreach (var (step, velocity) in hits)
            {
                var at = bar * steps + step;
                if (steps != 16) at = (int)Math.Round(bar * 16 + step * 16.0 / steps);
                Hit(bus, voice, at, gain * velocity);
                if (isKick) _kicks.Add(At(at));
            }
    }

    public void Play(Bus bus, Instrument instrument, int midi, double step, int lengthSteps, double gain = 1, double legato = 0.9)
    {
        var key = (instrument, midi, lengthSteps);
        if (!_notes.TryGetValue(key, out var note))
        {
            note = instrument(Osc.MidiToHz(midi), lengthSteps * StepSeconds * legato);
            _notes[key] = note;
        }
        Hit(bus, note, step, gain);
    }

    /// <summary>Plays a written melody from a bar; each token lasts stepsPerToken sixteenths.</summary>
    public void Melody(Bus bus, Instrument instrument, string text, int startBar, int stepsPerToken = 2, double gain = 1, int transpose = 0, double legato = 0.9)
    {
        foreach (var n in Notation.Melody(text))
            Play(bus, instrument, n.Midi + transpose, startBar * 16 + n.Step * stepsPerToken, n.Length * stepsPerToken, gain, legato);
    }

    /// <summary>Holds each chord for barsEach bars, one after another from startBar.</summary>
    public void Chords(Bus bus, Instrument instrument, IReadOnlyList<string> chords, int startBar, int barsEach, double gain = 1)
    {
        for (var c = 0; c < chords.Count; c++)
            foreach (var midi in Notation.Chord(chords[c]))
                Play(bus, instrument, midi, (startBar + c * barsEach) * 16, barsEach * 16, gain, 0.97);
    }

    /// <summary>Plays each chord as a repeating rising figure of sixteenths (or stepsPerNote).</summary>
    public void Arpeggio(Bus bus, Instrument instrument, IReadOnlyList<string> chords, int startBar, int barsEach, int[] order, int stepsPerNote = 1, double gain = 1)
    {
        for (var c = 0; c < chords.Count; c++)
        {
            var notes = Notation.Chord(chords[c]);
            var first = (startBar + c * barsEach) * 16;
            var count = barsEach * 16 / stepsPerNote;
            for (var k = 0; k < count; k++)
                Play(bus, instrument, notes[order[k % order.Length] % notes.Length], first + k * stepsPerNote, stepsPerNote, gain, 0.8);
        }
    }

    /// <summary>Strikes each bar's chord on the hits of a drum pattern, one chord a bar from startBar.</summary>
    public void Stabs(Bus bus, Instrument instrument, IReadOnlyList<string> chords, int startBar, string pattern, int lengthSteps = 2, double gain = 1)
    {
        var hits = Notation.Hits(pattern).ToList();
        for (var c = 0; c < chords.Count; c++)
            foreach (var (step, velocity) in hits)
                foreach (var midi in Notation.Chord(chords[c]))
                    Play(bus, instrument, midi, (startBar + c) * 16 + step, lengthSteps, gain * velocity, 0.8);
    }

    public float[] Mixdown(Reverb reverb, double reverbLevel, Echo? echo = null, double echoLevel = 0, double fadeOut = 0.5)
    {
        var duck = DuckEnvelope();
        var dry = new float[Length];
        var toRoom = new float[Length];
        var toEcho = new float[Length];
        foreach (var bus in _buses)
            for (var i = 0; i < Length; i++)
            {
                var s = bus.Dry[i] * bus.Gain * (1 - bus.Duck * duck[i]);
                dry[i] += (float)s;
                toRoom[i] += (float)(s * bus.ReverbSend);
                toEcho[i] += (float)(s * bus.EchoSend);
            }
        var echoes = echo == null ? new float[Length] : Signal.Apply(toEcho, echo.Process, Loop);
        Signal.MixInto(toRoom, echoes, 0, 0.4);
        var room = Signal.Apply(toRoom, reverb.Process, Loop);
        Signal.MixInto(dry, echoes, 0, echoLevel);
        Signal.MixInto(dry, room, 0, reverbLevel);
        return Mastering.Music(dry, Loop, fadeOut);
    }

    private float[] DuckEnvelope()
    {
        var env = new float[Length];
        var attack = Signal.Samples(0.004);
        var hold = Signal.Samples(0.45);
        foreach (var k in _kicks)
            for (var j = 0; j < hold; j++)
            {
                var i = k + j;
                if (Loop) i %= Length;
                else if (i >= Length) break;
                var v = Env.Smooth(j, 0, attack) * Math.Exp(-j / (0.11 * Wav.Rate));
                if (v > env[i]) env[i] = (float)v;
            }
        return env;
    }
}
