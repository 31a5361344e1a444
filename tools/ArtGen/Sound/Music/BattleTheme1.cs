/*
 * Builds a 30-second loop of 16 bars and returns its mastered samples. Render opens the buses,
 * places notes and drum hits on them, and calls Mixdown last, because the mix takes in just what
 * has been placed by then. The note texts are four bars long and start on multiples of four bars,
 * so sections change together. A sound that rings past the last bar wraps round to the first.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>First battle theme: 128 bpm, A minor pentatonic, four on the floor under a neon lead.</summary>
public static class BattleTheme1
{
    public static float[] Render(Kit kit)
    {
        var song = new Song(bpm: 128, bars: 16, loop: true);
        var kick = song.Bus(1.0);
        var drums = song.Bus(0.55, reverb: 0.12);
        // Beats marked isKick lower this bus for a moment, by at most 45% here, which leaves room
        // for the kick. The kick bus asks for no ducking and keeps its level.
        var bass = song.Bus(0.55, duck: 0.45);
        var pad = song.Bus(0.16, reverb: 0.5, duck: 0.5);
        var arp = song.Bus(0.2, reverb: 0.25, echo: 0.3, duck: 0.3);
        var lead = song.Bus(0.38, reverb: 0.3, echo: 0.35);

        string[] chords = ["a3 c4 e4 g4", "f3 a3 c4 e4", "g3 c4 e4 g4", "g3 b3 d4 g4"];
        var padVoice = Instruments.Pad(1200);
        var bassVoice = Instruments.Bass();
        for (var cycle = 0; cycle < 4; cycle++)
        {
            song.Chords(pad, padVoice, chords, cycle * 4, 1);
            song.Melody(bass, bassVoice, BassLine, cycle * 4);
        }
        // Three copies of the four chords fill bars 0 to 11, so the arpeggio is silent under the
        // breakdown. The eight-entry order runs twice through a bar of sixteenths.
        song.Arpeggio(arp, Instruments.Pluck(0.35), [.. chords, .. chords, .. chords], 0, 1, [0, 2, 1, 3, 2, 1, 3, 2]);

        var leadVoice = Instruments.Lead();
        song.Melody(lead, leadVoice, MelodyA, 4);
        song.Melody(lead, leadVoice, MelodyB, 8);
        song.Melody(lead, Instruments.Flute(), Breakdown, 12, gain: 0.9);

        song.Beat(kick, kit.Kick, "x...x...x...x...", 0, 12, isKick: true);
        song.Beat(kick, kit.Kick, "x.......x.......", 12, 15, isKick: true);
        song.Beat(kick, kit.Kick, "x...x...x...x.x.", 15, 16, isKick: true);
        song.Beat(drums, kit.Clap, "....x.......x...", 4, 12);
        song.Beat(drums, kit.Snare, "....x.......x...", 0, 15, 0.5);
        song.Beat(drums, kit.Snare, "....x.......x.xx", 15, 16, 0.7);
        song.Beat(drums, kit.Hat, "xoxoxoxoxoxoxoxo", 0, 12, 0.35);
        song.Beat(drums, kit.OpenHat, "..x...x...x...x.", 8, 12, 0.32);
        song.Beat(drums, kit.Shaker, "xoxoxoxoxoxoxoxo", 12, 16, 0.5);
        song.Beat(drums, kit.Taiko, "x..x..x.x...x.o.", 12, 15, 0.9);
        song.Beat(drums, kit.TomHigh, "........x.x.....", 15, 16, 0.6);
        song.Beat(drums, kit.TomLow, "............x.x.", 15, 16, 0.7);
        song.Hit(drums, kit.Crash, 0, 0.45);
        song.Hit(drums, kit.Crash, 8 * 16, 0.38);
        // Four beats are one bar, 1.875 s at 128 bpm. Starting on bar 15, the riser leads into the
        // crash on step 0 when the loop comes round.
        song.Hit(drums, Drums.Riser(song.BeatSeconds * 4), 15 * 16, 0.35);

        return song.Mixdown(new Reverb(0.75, 0.45), 0.9, new Echo(song.BeatSeconds * 0.75, 0.35), 0.5);
    }

    private const string BassLine =
        "a1 . a2 a1 . a1 a2 c3 | f1 . f2 f1 . f1 f2 a2 | c2 . c3 c2 . c2 c3 e3 | g1 . g2 g1 . g1 g2 b2";

    private const string MelodyA =
        "e5 - d5 e5 . g5 e5 d5 | c5 - a4 c5 - d5 c5 a4 | g4 - c5 - d5 e5 - g5 | d5 - - e5 d5 - b4 .";

    private const string MelodyB =
        "a5 - g5 e5 - d5 e5 - | c5 - d5 e5 - g5 - e5 | g5 - a5 - g5 e5 d5 c5 | d5 - - - e5 - d5 b4";

    private const string Breakdown =
        "a4 - - - c5 - d5 - | c5 - - - a4 - g4 - | e4 - - - g4 - a4 - | b4 - - - d5 - - -";
}
