/*
 * Builds a loop of 16 bars, about 27 seconds long, from a four-bar chord cycle played four times.
 * Pad and bass run throughout, while the plucked counter line and the lead enter and leave at
 * multiples of four bars. Kicks are gathered as the beats are placed, and Mixdown turns them into
 * the dips of the pad, bass and counter buses.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Third battle theme, for the late streets and bosses: 140 bpm, D minor, festival drums and a hard bass.</summary>
public static class BattleTheme3
{
    public static float[] Render(Kit kit)
    {
        var song = new Song(bpm: 140, bars: 16, loop: true);
        var kick = song.Bus(1.0);
        var drums = song.Bus(0.55, reverb: 0.15);
        var bass = song.Bus(0.55, duck: 0.45);
        var pad = song.Bus(0.18, reverb: 0.5, duck: 0.5);
        var lead = song.Bus(0.38, reverb: 0.3, echo: 0.3);
        var counter = song.Bus(0.18, reverb: 0.3, echo: 0.4, duck: 0.3);

        // The second "b" in "bb2" is a flat: b is 11, lowered to 10, and octave 2 adds 36, giving
        // MIDI note 46.
        string[] chords = ["d3 f3 a3 d4", "bb2 d3 f3 a3", "c3 e3 g3 c4", "a2 c#3 e3 a3"];
        var padVoice = Instruments.Pad(1600, attack: 0.15);
        var bassVoice = Instruments.Bass(1.4);
        for (var cycle = 0; cycle < 4; cycle++)
        {
            song.Chords(pad, padVoice, chords, cycle * 4, 1);
            song.Melody(bass, bassVoice, BassLine, cycle * 4);
        }
        // With two steps a note, the eight-entry order fills one bar. The first chord sounds as d4
        // a3 f3 a3 d3 a3 f3 a3.
        song.Arpeggio(counter, Instruments.Pluck(0.3, 1.05), chords, 0, 1, [3, 2, 1, 2, 0, 2, 1, 2], stepsPerNote: 2);
        song.Arpeggio(counter, Instruments.Pluck(0.3, 1.05), chords, 12, 1, [3, 2, 1, 2, 0, 2, 1, 2], stepsPerNote: 2);

        var leadVoice = Instruments.Lead(0.25, 3600);
        song.Melody(lead, leadVoice, MelodyA, 4);
        song.Melody(lead, leadVoice, MelodyB, 8);
        // Twelve semitones down is one octave, so the opening a4 returns as a3, MIDI 69 becoming
        // 57.
        song.Melody(lead, leadVoice, MelodyA, 12, gain: 0.8, transpose: -12);

        song.Beat(kick, kit.Kick, "x...x...x...x...", 0, 15, isKick: true);
        // The closing kicks come two steps apart, so their dips overlap. The envelope keeps the
        // larger value instead of adding them, and the ducking gets no deeper.
        song.Beat(kick, kit.Kick, "x...x...x.x.x.x.", 15, 16, isKick: true);
        song.Beat(drums, kit.Taiko, "x..x..x...x..x..", 0, 4, 0.9);
        song.Beat(drums, kit.Taiko, "x.......x..x....", 4, 12, 0.7);
        song.Beat(drums, kit.Taiko, "x..x..x.x..x.xx.", 12, 15, 0.9);
        song.Beat(drums, kit.TaikoHigh, "..x...x...x...x.", 12, 15, 0.5);
        song.Beat(drums, kit.Snare, "....x.......x...", 4, 15);
        song.Beat(drums, kit.Snare, "....x.......xoxx", 15, 16, 0.8);
        song.Beat(drums, kit.Clap, "....x.......x...", 8, 12, 0.6);
        song.Beat(drums, kit.Hat, "xoxoxoxoxoxoxoxo", 0, 16, 0.32);
        song.Beat(drums, kit.OpenHat, "..x...x...x...x.", 8, 12, 0.28);
        song.Hit(drums, kit.Crash, 0, 0.45);
        song.Hit(drums, kit.Crash, 4 * 16, 0.38);
        song.Hit(drums, kit.Crash, 8 * 16, 0.38);
        song.Hit(drums, kit.Crash, 12 * 16, 0.34);
        song.Hit(drums, Drums.Riser(song.BeatSeconds * 4, seed: 73), 15 * 16, 0.35);

        return song.Mixdown(new Reverb(0.75, 0.4), 0.85, new Echo(song.BeatSeconds * 0.5, 0.3), 0.4);
    }

    /// <summary>
    /// The fourth bar of the bass, the chords and both melodies uses c#, so change that harmony in
    /// all four places. The lowest note, a0, is 27.5 Hz, just above the 20 Hz high-pass in
    /// mastering.
    /// </summary>
    private const string BassLine =
        "d1 d2 d1 d1 d2 d1 c2 d2 | bb0 bb1 bb0 bb0 bb1 bb0 a1 bb1 | c1 c2 c1 c1 c2 c1 g1 c2 | a0 a1 a0 a0 a1 c#2 e2 a1";

    private const string MelodyA =
        "a4 - d5 - c5 a4 g4 f4 | f4 - g4 a4 - f4 d4 - | e4 - g4 - c5 - e5 - | c#5 - - e5 - - a4 -";

    private const string MelodyB =
        "d5 - f5 - g5 a5 - g5 | f5 - d5 - c5 - d5 f5 | g5 - e5 - c5 - e5 g5 | a5 - - - e5 - c#5 -";
}
