/*
 * Yields short named clicks, each rendered only when the enumeration reaches it. Layers start
 * together at 0 s and are shorter than their stack, so none is cut off; Stack then masters each
 * click.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>Button clicks; a press plays one of them at random, so they share a level and a length.</summary>
public static class InterfaceSounds
{
    public static IEnumerable<(string Name, float[] Samples)> Clicks()
    {
        yield return ("click1", Layers.Stack(0.07,
            (Layers.Crack(2100, 4, 0.006, 0.06, seed: 501), 0, 1.0),
            (Layers.Ding(1750, 0.008, 0.05, 0), 0, 0.5)));
        // Its body is a thump gliding from 620 to 300 Hz in 21 ms, one and a half times the decay.
        yield return ("click2", Layers.Stack(0.08,
            (Layers.Thump(620, 300, 0.014, 0.07), 0, 1.0),
            (Layers.Crack(3000, 2, 0.003, 0.03, seed: 502), 0, 0.3)));
        yield return ("click3", Layers.Stack(0.06,
            (Layers.Ding(3200, 0.005, 0.04, 0), 0, 0.7),
            (Layers.Crack(6000, 1.5, 0.003, 0.03, seed: 503), 0, 0.6)));
        yield return ("click4", Layers.Stack(0.09,
            (Layers.Ding(900, 0.02, 0.08, 0.2), 0, 0.8),
            (Layers.Ding(2350, 0.01, 0.05, 0), 0, 0.4),
            (Layers.Crack(1500, 3, 0.004, 0.03, seed: 504), 0, 0.5)));
    }
}
