/*
 * Renders its drum voices in property initialisers, so constructing a Kit does all the synthesis.
 * Each getter returns the same array every time; writing into one would change every later hit.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>The drum set every song shares, rendered once.</summary>
public sealed class Kit
{
    public float[] Kick { get; } = Drums.Kick();
    public float[] Snare { get; } = Drums.Snare();
    public float[] Clap { get; } = Drums.Clap();
    public float[] Hat { get; } = Drums.Hat(0.035);
    /// <summary>
    /// Its own seed keeps the noise from matching the closed hat's.
    /// </summary>
    public float[] OpenHat { get; } = Drums.Hat(0.16, seed: 43);
    public float[] Shaker { get; } = Drums.Shaker();
    public float[] Taiko { get; } = Drums.Taiko();
    public float[] TaikoHigh { get; } = Drums.Taiko(pitch: 120, decay: 0.25, seed: 62);
    public float[] TomLow { get; } = Drums.Tom(95);
    public float[] TomHigh { get; } = Drums.Tom(150);
    public float[] Crash { get; } = Drums.Crash();
}
