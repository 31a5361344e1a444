/*
 * Builds a loop of 16 bars, about 34 seconds long, from a four-bar harmony repeated four times.
 * Keys, bass, arpeggio and a light beat run from the start, and the three phrases enter in turn at
 * bars 4, 8 and 12. Roots and chords are parallel lists, one entry a bar, so they must change
 * together.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Stage select: 112 bpm, D minor, a light groove with keys and a plucked arpeggio, ready but not fighting yet.</summary>
public static class SelectTheme
{
    public static float[] Render(Kit kit)
    {
        var song = new Song(bpm: 112, bars: 16, loop: true);
        var kick = song.Bus(0.8);
        var drums = song.Bus(0.45, reverb: 0.2);
        var bass = song.Bus(0.45, duck: 0.3);
        var keys = song.Bus(0.22, reverb: 0.4, duck: 0.3);
        var arp = song.Bus(0.22, reverb: 0.3, echo: 0.3);
        var lead = song.Bus(0.28, reverb: 0.4, echo: 0.3);

        string[] chords = ["d3 f3 a3 c4", "bb2 d3 f3 a3", "f3 a3 c4 e4", "c3 e3 g3 d4"];
        string[] roots = ["d1", "bb0", "f1", "c1"];
        var keysVoice = Instruments.Keys();
        var bassVoice = Instruments.Bass(0.5);
        for (var cycle = 0; cycle < 4; cycle++)
        {
            song.Stabs(keys, keysVoice, chords, cycle * 4, "x.....x...x.....", lengthSteps: 4, gain: 0.7);
            for (var bar = 0; bar < 4; bar++)
            {
                var r = roots[bar];
                // The root lasts three eighths, three eighths, one and one, which makes the eight
                // tokens of a bar.
                song.Melody(bass, bassVoice, $"{r} - - {r} - - {r} {r}", cycle * 4 + bar);
            }
        }
        // Four copies of the chords cover all 16 bars. At two steps a note, the four-entry order
        // plays twice a bar.
        song.Arpeggio(arp, Instruments.Pluck(0.45), [.. chords, .. chords, .. chords, .. chords], 0, 1, [0, 1, 2, 3], stepsPerNote: 2);

        var leadVoice = Instruments.Lead(0.4, 2400, 0.2);
        song.Melody(lead, Instruments.Flute(9), PhraseA, 4, legato: 1);
        song.Melody(lead, leadVoice, PhraseB, 8);
        song.Melody(lead, leadVoice, PhraseC, 12);

        // The "o" is mixed at 0.8 * 0.55 = 0.44, but it ducks the other buses as deeply as a full
        // hit, because Song records a kick's position and not its strength.
        song.Beat(kick, kit.Kick, "x.......x.o.....", 0, 16, 0.8, isKick: true);
        song.Beat(drums, kit.Snare, "....o.......o...", 0, 16, 0.9);
        song.Beat(drums, kit.Shaker, "xoxoxoxoxoxoxoxo", 0, 16, 0.5);
        song.Beat(drums, kit.OpenHat, "..o...o...o...o.", 8, 16, 0.6);
        song.Hit(drums, kit.Crash, 8 * 16, 0.3);

        return song.Mixdown(new Reverb(0.8, 0.45), 0.9, new Echo(song.BeatSeconds * 0.75, 0.35), 0.45);
    }

    private const string PhraseA =
        "a4 - - - c5 - d5 - | f5 - - - - - . . | e5 - - - d5 - c5 - | d5 - - - - - . .";

    private const string PhraseB =
        "a4 - c5 d5 - c5 a4 - | f4 - g4 a4 - - . . | c5 - d5 f5 - d5 c5 - | g4 - - a4 - - . .";

    private const string PhraseC =
        "d5 - c5 a4 - c5 d5 - | f5 - - d5 - c5 a4 - | g4 - a4 c5 - d5 - c5 | d5 - - - . . . .";
}
