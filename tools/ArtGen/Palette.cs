using SkiaSharp;

namespace LanternStreet.ArtGen;

/// <summary>The one palette every picture is drawn from: dusk streets, paper lanterns and neon.</summary>
public static class Palette
{
    public static readonly SKColor Night0 = new(0x14, 0x1a, 0x33);
    public static readonly SKColor Night1 = new(0x22, 0x30, 0x5a);
    public static readonly SKColor Night2 = new(0x3a, 0x4f, 0x8a);
    public static readonly SKColor Lantern0 = new(0xff, 0xb3, 0x47);
    public static readonly SKColor Lantern1 = new(0xff, 0x7a, 0x3d);
    public static readonly SKColor Lantern2 = new(0xd9, 0x41, 0x2b);
    public static readonly SKColor NeonCyan = new(0x2d, 0xe2, 0xe6);
    public static readonly SKColor NeonPink = new(0xff, 0x3c, 0xaa);
    public static readonly SKColor Skin = new(0xf2, 0xc2, 0x9b);
    public static readonly SKColor SkinShade = new(0xc9, 0x8a, 0x64);
    public static readonly SKColor Outline = new(0x12, 0x0e, 0x1c);

    /// <summary>Outline width in pixels at the art's 1080p scale.</summary>
    public const float OutlineWidth = 5f;
}
