namespace LanternStreet.ArtGen.Sound;

/// <summary>The hero's five clips: two swings, the skill blade, taking a hit and falling.</summary>
public static class HeroSounds
{
    /// <summary>Combo steps 1 and 2: a quick fist through the air.</summary>
    public static float[] Swing() => Layers.Stack(0.3,
        (Layers.Whoosh(0.28, 500, 2600, 0.07, seed: 101), 0, 1.0),
        (Layers.Whoosh(0.2, 250, 900, 0.05, seed: 102, q: 1.0), 0.01, 0.5));

    /// <summary>Combo step 3: a heavy spinning blow with a short shout behind it.</summary>
    public static float[] Finisher()
    {
        var shout = Voice.Render(new Cry(0.26, t => Env.Glide(t, 235, 180, 0.26), Voice.Shift(Vowel.Uh, Vowel.A, 0, 0.06),
            t => Env.Perc(t, 0.015, 0.09))
        { Breath = 0.25, Seed = 111 });
        return Layers.Stack(0.55,
            (Layers.Whoosh(0.42, 300, 1900, 0.12, seed: 112, q: 1.2), 0, 0.8),
            (Layers.Whoosh(0.3, 900, 4200, 0.1, seed: 113, q: 2.0), 0.05, 0.45),
            (Layers.Thump(140, 55, 0.09, 0.35), 0.1, 0.55),
            (shout, 0.0, 1.0));
    }

    /// <summary>Skill 3: a blade drawn and cut, with the ring of steel.</summary>
    public static float[] Slash()
    {
        double[] steel = [1, 2.76, 4.1, 5.4, 6.9];
        return Layers.Stack(0.9,
            (Layers.Whoosh(0.22, 1200, 6500, 0.05, seed: 121, q: 2.2), 0, 0.9),
            (Layers.Whoosh(0.35, 400, 2200, 0.06, seed: 122, q: 1.0), 0.02, 0.6),
            (Layers.Crack(4500, 1.0, 0.012, 0.1, seed: 123), 0.055, 0.7),
            (Layers.Metal(1480, steel, 0.35, 0.8, attack: 0.004), 0.05, 0.3));
    }

    /// <summary>Taking a hit: a grunt over the thud of the blow.</summary>
    public static float[] Hurt()
    {
        var grunt = Voice.Render(new Cry(0.32, t => Env.Glide(t, 205, 140, 0.3), Voice.Shift(Vowel.Uh, Vowel.U, 0.08, 0.3),
            t => Env.Perc(t, 0.012, 0.1))
        { Breath = 0.2, Rough = 0.15, Seed = 131 });
        return Layers.Stack(0.4,
            (Layers.Thump(120, 45, 0.06, 0.25), 0, 0.7),
            (Layers.Crack(1500, 0.8, 0.012, 0.08, seed: 132), 0, 0.5),
            (grunt, 0.02, 1.0));
    }

    /// <summary>Defeat: a long falling cry, then the body hits the street.</summary>
    public static float[] Death()
    {
        var cry = Voice.Render(new Cry(1.15,
            t => t < 0.12 ? Env.Glide(t, 190, 230, 0.12) : Env.Glide(t - 0.12, 230, 105, 1.0) * (1 + 0.015 * Math.Sin(2 * Math.PI * 6 * t) * Env.Smooth(t, 0.3, 0.8)),
            Voice.Shift(Vowel.A, Vowel.O, 0.35, 1.0),
            t => Env.Smooth(t, 0, 0.04) * (1 - Env.Smooth(t, 0.5, 1.15)))
        { Breath = 0.2, Rough = 0.1, Seed = 141 });
        return Layers.Stack(1.7,
            (cry, 0, 1.0),
            (Layers.Thump(95, 38, 0.16, 0.5), 1.12, 0.8),
            (Layers.Crack(700, 0.7, 0.03, 0.2, seed: 142), 1.12, 0.35),
            (Layers.Thump(80, 40, 0.08, 0.3), 1.32, 0.35));
    }
}
