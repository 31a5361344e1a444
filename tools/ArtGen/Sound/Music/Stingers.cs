/*
 * Renders two one-shot pieces, each a straight line of two bars plus a tail. Win and Lose both
 * place their sounds first and finish with Mixdown. Since nothing wraps, samples past the end are
 * dropped, so the tail has to hold whatever starts or rings after bar two.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>The short pieces that end a battle; they play once and ring out.</summary>
public static class Stingers
{
    /// <summary>Victory: a rising C major pentatonic run to a bright held chord.</summary>
    public static float[] Win(Kit kit)
    {
        var song = new Song(bpm: 126, bars: 2, loop: false, tailSeconds: 2.2);
        var drums = song.Bus(0.6, reverb: 0.2);
        var pad = song.Bus(0.3, reverb: 0.5);
        var lead = song.Bus(0.35, reverb: 0.35, echo: 0.25);
        var bells = song.Bus(0.22, reverb: 0.5, echo: 0.3);

        song.Melody(lead, Instruments.Lead(0.5, 4000, 0.4), "g4 c5 e5 g5 a5 - g5 a5 | c6 - - - - - - - - - - -", 0);
        // Doubles the run with a plucked attack. Its c6 is one token long, while the lead holds
        // the same note on into the tail.
        song.Melody(lead, Instruments.Pluck(0.8), "g4 c5 e5 g5 a5 - g5 a5 | c6", 0, gain: 0.6);
        song.Chords(pad, Instruments.Pad(2000, attack: 0.05), ["g3 c4 e4 g4", "c4 e4 g4 c5"], 0, 1);
        song.Arpeggio(bells, Instruments.Bell(0.7), ["c5 e5 g5 c6"], 1, 1, [0, 1, 2, 3, 1, 2, 3, 3], stepsPerNote: 2);

        song.Beat(drums, kit.Snare, "........oooxoxxx", 0, 1, 0.7);
        // An eight-character pattern is stretched over the bar, each character counting as two
        // sixteenths. This hit lands on step 16, with the taiko and crash.
        song.Beat(drums, kit.Kick, "x.......", 1, 2, 1.2);
        song.Hit(drums, kit.Taiko, 16, 1.0);
        song.Hit(drums, kit.Crash, 16, 0.8);

        return song.Mixdown(new Reverb(0.8, 0.4), 0.9, new Echo(song.BeatSeconds * 0.75, 0.35), 0.4, fadeOut: 1.0);
    }

    /// <summary>Defeat: a slow falling flute line over darkening chords, ending low on A minor.</summary>
    public static float[] Lose(Kit kit)
    {
        // The length is 5.7 s of bars plus 3.6 s of tail. The third bar of melody and chords
        // begins at 5.7 s, inside the tail, so shortening the tail cuts into the final chord.
        var song = new Song(bpm: 84, bars: 2, loop: false, tailSeconds: 3.6);
        var drums = song.Bus(0.6, reverb: 0.4);
        var pad = song.Bus(0.22, reverb: 0.6);
        var flute = song.Bus(0.45, reverb: 0.5, echo: 0.2);

        song.Melody(flute, Instruments.Flute(13), "e5 - d5 - c5 - a4 - | g4 - - - e4 - - - | a4 - - - - - - -", 0, legato: 1);
        song.Melody(flute, Instruments.Pluck(1.4), "a4 . . . . . . . | e4 . . . . . . . | a3", 0, gain: 0.5);
        song.Chords(pad, Instruments.Pad(800, attack: 0.5), ["a3 c4 e4", "f3 a3 c4", "a2 e3 a3 c4"], 0, 1);

        song.Hit(drums, kit.Taiko, 0, 0.9);
        song.Hit(drums, Drums.Taiko(pitch: 55, decay: 0.8, seed: 63), 32, 1.0);

        return song.Mixdown(new Reverb(0.9, 0.5), 1.0, new Echo(song.BeatSeconds * 1.0, 0.3, 2000), 0.4, fadeOut: 1.5);
    }
}
