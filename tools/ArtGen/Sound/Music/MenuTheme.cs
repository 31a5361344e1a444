/*
 * Builds a loop of 12 bars, about 33 seconds long, from three passes of a four-bar chord cycle.
 * The koto phrase opens alone over pad and bass, then the flute takes the melody from bar 4 while
 * the koto drops to a quiet arpeggio. No bus asks for ducking and no beat is marked as a kick, so
 * levels stay steady.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Start menu: 88 bpm, unhurried koto and bamboo flute over a warm pad, lanterns swaying.</summary>
public static class MenuTheme
{
    public static float[] Render(Kit kit)
    {
        var song = new Song(bpm: 88, bars: 12, loop: true);
        var drums = song.Bus(0.35, reverb: 0.25);
        var bass = song.Bus(0.4);
        var pad = song.Bus(0.3, reverb: 0.6);
        var koto = song.Bus(0.4, reverb: 0.4, echo: 0.35);
        var flute = song.Bus(0.32, reverb: 0.5, echo: 0.2);

        string[] chords = ["f3 a3 c4 e4", "e3 g3 b3 d4", "a3 c4 e4 g4", "g3 b3 d4 e4"];
        string[] roots = ["f1", "e1", "a1", "g1"];
        var padVoice = Instruments.Pad(900, attack: 0.8);
        var bassVoice = Instruments.Bass(0.2, release: 0.3);
        var kotoVoice = Instruments.Pluck(1.2);
        for (var cycle = 0; cycle < 3; cycle++)
        {
            song.Chords(pad, padVoice, chords, cycle * 4, 1);
            // Each bar gets its own short text: the root held for six eighths, then struck again
            // for two. The eight tokens must add up to a full bar.
            for (var bar = 0; bar < 4; bar++)
                song.Melody(bass, bassVoice, $"{roots[bar]} - - - - - {roots[bar]} -", cycle * 4 + bar);
        }
        song.Arpeggio(koto, kotoVoice, [.. chords, .. chords], 4, 1, [0, 2, 3, 1, 2, 3, 1, 2], stepsPerNote: 2, gain: 0.45);

        song.Melody(koto, kotoVoice, KotoPhrase, 0);
        // Legato 1 gives each note its full written length instead of the default 90%, so the
        // flute line joins up.
        song.Melody(flute, Instruments.Flute(3), FlutePhraseA, 4, legato: 1);
        song.Melody(flute, Instruments.Flute(3), FlutePhraseB, 8, legato: 1);

        song.Beat(drums, kit.Shaker, "x.o.x.o.x.o.x.o.", 4, 12, 0.6);
        song.Beat(drums, Drums.Kick(punch: 0.5, decay: 0.4), "x.......x.......", 4, 12, 0.6);
        song.Beat(drums, kit.TaikoHigh, "........x.......", 8, 12, 0.4);
        song.Hit(drums, kit.Crash, 4 * 16, 0.2);

        return song.Mixdown(new Reverb(0.85, 0.5), 1.1, new Echo(song.BeatSeconds * 1.5, 0.4, 2500), 0.5);
    }

    /// <summary>
    /// A "." ends a note and "-" extends it, yet both use up a step, so the rests keep each bar at
    /// eight tokens.
    /// </summary>
    private const string KotoPhrase =
        "a4 . c5 . e5 - d5 . | c5 . a4 . g4 - - . | a4 . c5 . d5 . e5 . | d5 - - - . . . .";

    private const string FlutePhraseA =
        "e5 - - - d5 - c5 - | b4 - - - g4 - a4 - | c5 - - - e5 - g5 - | e5 - - - d5 - - -";

    private const string FlutePhraseB =
        "g5 - - - e5 - d5 - | e5 - - - d5 - b4 - | c5 - - - a4 - c5 - | d5 - - - - - . .";
}
