using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>
/// The cel tones of one material: shadows lean to the night blue, lit edges to the lantern orange, so
/// every character sits in the same street light.
/// </summary>
public sealed record Tone(SKColor Base, SKColor Shade, SKColor Light)
{
    public static Tone Of(SKColor c, float shade = 0.42f, float light = 0.3f) =>
        new(c, Mix(Darken(c, 0.72f), Palette.Night1, shade), Mix(c, Palette.Lantern0, light));

    public static Tone Of(uint rgb) => Of(new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Darken(SKColor c, float k) =>
        new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);
}
