/*
 * Builds the named death cries and hit sounds, handed out one at a time by an iterator, so each
 * clip is synthesised when the caller reaches it and again on a second enumeration. A cry combines
 * a pitch curve, a vowel shift and a Fade loudness curve; Die renders it over a thump. Hits are
 * layered from thumps and noise cracks, and Layers.Stack masters the result.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Enemy death cries (one voice per kind of thug) and the hits that land on them.</summary>
public static class EnemySounds
{
    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("die1", Die(new Cry(0.65, t => Env.Glide(t, 150, 80, 0.6), Voice.Shift(Vowel.O, Vowel.U, 0.1, 0.55), Fade(0.02, 0.25, 0.65)) { Rough = 0.3, Seed = 201 }));
        // The second glide begins at the 260 Hz where the first ends, so the pitch turns without a
        // jump.
        yield return ("die2", Die(new Cry(0.75, t => t < 0.1 ? Env.Glide(t, 200, 260, 0.1) : Env.Glide(t - 0.1, 260, 130, 0.6), Voice.Shift(Vowel.E, Vowel.A, 0.05, 0.3), Fade(0.02, 0.3, 0.75)) { Breath = 0.2, Seed = 202 }));
        yield return ("die3", Die(new Cry(0.85, t => Env.Glide(t, 95, 58, 0.8), Voice.Shift(Vowel.A, Vowel.O, 0.2, 0.7), Fade(0.03, 0.35, 0.85)) { Rough = 0.6, Breath = 0.1, Seed = 203 }));
        yield return ("die4", Die(new Cry(0.5, t => Env.Glide(t, 340, 210, 0.45) * (1 + 0.03 * Math.Sin(2 * Math.PI * 9 * t)), Voice.Shift(Vowel.I, Vowel.E, 0.1, 0.4), Fade(0.015, 0.18, 0.5)) { Breath = 0.25, Seed = 204 }));
        yield return ("hit1", Punch());
        yield return ("hit2", HeavyImpact());
        yield return ("hit3", Smack());
    }

    /// <summary>
    /// Pass the cry's own length as end so it falls silent exactly there: die1 is at full level
    /// from 0.02 to 0.25 s, half at 0.45 s and zero at 0.65 s.
    /// </summary>
    private static Func<double, double> Fade(double attack, double holdUntil, double end) =>
        t => Env.Smooth(t, 0, attack) * (1 - Env.Smooth(t, holdUntil, end));

    // A cry with the blow that caused it underneath.
    private static float[] Die(Cry cry) => Layers.Stack(cry.Seconds + 0.05,
        (Layers.Thump(110, 45, 0.07, 0.25), 0, 0.5),
        (Voice.Render(cry), 0.01, 1.0));

    private static float[] Punch() => Layers.Stack(0.28,
        (Layers.Thump(115, 45, 0.07, 0.25), 0, 1.0),
        (Layers.Crack(1800, 0.8, 0.014, 0.1, seed: 211), 0, 0.7),
        (Layers.Crack(450, 0.7, 0.045, 0.2, seed: 212), 0, 0.5));

    private static float[] HeavyImpact()
    {
        var hit = Layers.Stack(0.4,
            (Layers.Thump(95, 36, 0.12, 0.4), 0, 1.0),
            (Layers.Crack(1200, 0.7, 0.025, 0.15, seed: 221), 0, 0.9),
            (Layers.Crack(300, 0.6, 0.08, 0.35, seed: 222), 0.005, 0.6));
        // SoftClip works on the buffer in place and changes its peaks after Stack has mastered it,
        // hence the second OneShot.
        Signal.SoftClip(hit, 2.2);
        return Mastering.OneShot(hit);
    }

    private static float[] Smack() => Layers.Stack(0.22,
        (Layers.Crack(2600, 0.9, 0.018, 0.12, seed: 231), 0, 1.0),
        (Layers.Crack(5200, 1.2, 0.008, 0.05, seed: 232), 0, 0.4),
        (Layers.Thump(160, 70, 0.04, 0.15), 0, 0.5));
}
