/*
 * Builds a loop of 16 bars, about 28 seconds long, in sections of four bars. Render sets up the
 * buses, fills them and ends with Mixdown, which applies the ducking from the collected kicks.
 * Unlike the lead lines, the bass is not written out: Rolling expands four root notes into a
 * melody text, with Octave supplying the upper note, and Song.Melody parses the result.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Second battle theme: 136 bpm, E minor pentatonic, a broken beat under a rolling bass.</summary>
public static class BattleTheme2
{
    public static float[] Render(Kit kit)
    {
        var song = new Song(bpm: 136, bars: 16, loop: true);
        var kick = song.Bus(1.0);
        var drums = song.Bus(0.55, reverb: 0.12);
        var bass = song.Bus(0.5, duck: 0.4);
        var stabs = song.Bus(0.2, reverb: 0.35, echo: 0.25, duck: 0.4);
        var lead = song.Bus(0.36, reverb: 0.3, echo: 0.35);

        string[] chords = ["e3 g3 b3 d4", "c3 e3 g3 b3", "d3 f#3 a3 d4", "b2 d3 f#3 a3"];
        string[] roots = ["e1", "c2", "d2", "b1"];
        // Held in a variable because Song caches rendered notes by voice, pitch and length, so
        // later cycles can reuse the notes of the first.
        var bassVoice = Instruments.Bass(0.8);
        var stabVoice = Instruments.Keys(ratio: 2, index: 1.2);
        for (var cycle = 0; cycle < 4; cycle++)
        {
            // One token is a sixteenth here, not the default eighth, so each root's 16 tokens fill
            // exactly one bar.
            song.Melody(bass, bassVoice, Rolling(roots), cycle * 4, stepsPerToken: 1);
            song.Stabs(stabs, stabVoice, chords, cycle * 4, "..x...x...x..x..", gain: 0.6);
        }

        // The pluck introduces RiffA quietly in bars 0 to 3, then the lead repeats it from bar 4.
        song.Melody(lead, Instruments.Pluck(0.5, 1.05), RiffA, 0, gain: 0.8);
        var leadVoice = Instruments.Lead(0.5, 4200);
        song.Melody(lead, leadVoice, RiffA, 4);
        song.Melody(lead, leadVoice, RiffB, 8);
        song.Melody(lead, Instruments.Flute(7), Breakdown, 12, gain: 0.9);

        song.Beat(kick, kit.Kick, "x.....x...x.....", 0, 12, isKick: true);
        song.Beat(kick, kit.Kick, "x.........x.....", 12, 15, isKick: true);
        song.Beat(kick, kit.Kick, "x.....x...x.x.xx", 15, 16, isKick: true);
        song.Beat(drums, kit.Snare, "....x..o....x..o", 0, 15, 0.8);
        song.Beat(drums, kit.Snare, "....x..o..x.xxxx", 15, 16, 0.7);
        song.Beat(drums, kit.Hat, "xxoxxxoxxxoxxxox", 0, 12, 0.28);
        song.Beat(drums, kit.Shaker, "xoxoxoxoxoxoxoxo", 12, 16, 0.5);
        song.Beat(drums, kit.OpenHat, "......x.......x.", 4, 12, 0.28);
        song.Beat(drums, kit.TaikoHigh, "..........x.x...", 3, 4, 0.7);
        song.Beat(drums, kit.TaikoHigh, "..........x.x...", 7, 8, 0.7);
        song.Beat(drums, kit.Taiko, "x...x...x...x.x.", 12, 15, 0.8);
        song.Hit(drums, kit.Crash, 0, 0.41);
        song.Hit(drums, kit.Crash, 4 * 16, 0.34);
        song.Hit(drums, kit.Crash, 8 * 16, 0.38);
        song.Hit(drums, Drums.Riser(song.BeatSeconds * 4, seed: 72), 15 * 16, 0.35);

        return song.Mixdown(new Reverb(0.7, 0.5), 0.8, new Echo(song.BeatSeconds * 0.75, 0.3), 0.45);
    }

    // Root, root, octave: a sixteenth-note roll that keeps the bar moving without crowding the lead.
    private static string Rolling(string[] roots) => string.Join(" | ", roots.Select(r =>
    {
        // For "e1" the bar opens "e1 e1 e2 e1". Keep 16 tokens a root: one more or less would
        // shift the following roots off their chords.
        var up = Octave(r, 1);
        return $"{r} {r} {up} {r} {r} {up} {r} {up} {r} {r} {up} {r} {r} {up} {up} {r}";
    }));

    private static string Octave(string note, int shift)
    {
        // Counts the characters before the octave number, so an accidental stays with its letter:
        // "f#3" splits into "f#" and 3, and a shift of 1 gives "f#4". A name without an octave
        // number makes int.Parse throw.
        var digits = note.TakeWhile(c => !char.IsDigit(c)).Count();
        var octave = int.Parse(note[digits..], System.Globalization.CultureInfo.InvariantCulture) + shift;
        return note[..digits] + octave.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private const string RiffA =
        "b4 - a4 b4 d5 - b4 a4 | g4 - e4 g4 - a4 g4 e4 | d4 - e4 - g4 - a4 b4 | a4 - - g4 e4 - - .";

    private const string RiffB =
        "e5 - d5 e5 g5 - e5 d5 | b4 - - a4 b4 - d5 - | a5 - g5 - e5 d5 e5 g5 | f#5 - - - d5 - b4 -";

    /// <summary>
    /// The last b4 is held for eight tokens, a whole bar, while the snare fill and riser build
    /// towards the repeat.
    /// </summary>
    private const string Breakdown =
        "e5 - - - d5 - b4 - | g4 - - - a4 - b4 - | a4 - - - d5 - - - | b4 - - - - - - -";
}
