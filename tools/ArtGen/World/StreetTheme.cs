/*
 * Holds the palettes, seeds and mood settings from which the battle street tiles are painted. The
 * record carries data only and draws nothing itself. `WorldArt.Generate` walks `All` in order,
 * hands each entry to `StreetPainter.Paint` and puts its name in the tile's description. The array
 * is built once, when the type is first used, and every caller shares that same instance.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>
/// `None` comes first, so it is the enum's zero value, and the record also takes it when no
/// landmark is given. Each of the other four is used by one entry of `All`.
/// </summary>
public enum Landmark { None, Pagoda, Billboard, Tower, Gate }

/// <summary>The colours and moods of one street; the painter does the rest from a seed.</summary>
public sealed record StreetTheme(
    string Name,
    int Seed,
    SKColor[] Sky,
    SKColor Haze,
    SKColor FarBuilding,
    SKColor FarWindow,
    SKColor[] Facades,
    SKColor[] Awnings,
    SKColor[] Lanterns,
    SKColor[] Neons,
    SKColor ShopLight,
    SKColor Ground,
    SKColor GroundLight,
    SKColor Road,
    bool Moon,
    SKColor MoonColor,
    float NeonShare,
    bool Wet,
    Landmark Landmark = Landmark.None)
{
    /// <summary>
    /// Order matters here: an entry's index becomes its picture name, so the first theme is written
    /// as `map/map0` and the last as `map/map3`. Inserting or moving an entry renames the tiles
    /// after it, while appending leaves existing names alone. The arguments are positional and many
    /// neighbours share a type, so two swapped colours would still compile.
    /// </summary>
    public static readonly StreetTheme[] All =
    [
        new("Lantern market at dusk", 11,
            [Hex(0x2a1e4a), Hex(0x7a3a6a), Hex(0xff8a4a)], Hex(0xff9a5a),
            Hex(0x3a2a52), Hex(0xffc870),
            [Hex(0x6a3a3a), Hex(0x7a4a36), Hex(0x5a3a4a), Hex(0x84503a)],
            [Hex(0xd9412b), Hex(0xff7a3d), Hex(0xb8302e)],
            [Hex(0xff5a36), Hex(0xffb347), Hex(0xe8383d)],
            [Hex(0xff3caa), Hex(0xffb347)], Hex(0xffc35a),
            Hex(0x6a5a6a), Hex(0xffb07a), Hex(0x2a2230), false, SKColors.White, 0.25f, false, Landmark.Pagoda),
        new("Neon alley at night", 23,
            [Hex(0x0c0f26), Hex(0x1e1a4a), Hex(0x5a2a7a)], Hex(0xff3caa),
            Hex(0x1a1c3e), Hex(0x6ad8ff),
            [Hex(0x2a3050), Hex(0x322a4a), Hex(0x243a52), Hex(0x3a2e58)],
            [Hex(0x2a8a9a), Hex(0xc02a7a), Hex(0x3a4f8a)],
            [Hex(0xff3caa), Hex(0x2de2e6), Hex(0xffb347)],
            [Hex(0xff3caa), Hex(0x2de2e6), Hex(0xb46bff)], Hex(0x8af0ff),
            Hex(0x3a4060), Hex(0xff6ac8), Hex(0x141628), false, SKColors.White, 0.8f, true, Landmark.Billboard),
        new("Moonlit old town", 37,
            [Hex(0x0e1a3a), Hex(0x22305a), Hex(0x3a5a8a)], Hex(0x6a9ad0),
            Hex(0x1c2a4e), Hex(0xffe08a),
            [Hex(0x3a4a6a), Hex(0x2e3e5e), Hex(0x4a4a62), Hex(0x34506a)],
            [Hex(0x2a6a8a), Hex(0xd9412b), Hex(0x4f7be0)],
            [Hex(0xffb347), Hex(0xff7a3d), Hex(0xffd36a)],
            [Hex(0x2de2e6), Hex(0xffb347)], Hex(0xffd890),
            Hex(0x4a5a72), Hex(0xffd08a), Hex(0x1a2036), true, Hex(0xfff4d8), 0.3f, true, Landmark.Tower),
        new("Crimson moon district", 53,
            [Hex(0x12081a), Hex(0x4a1028), Hex(0xa0282a)], Hex(0xff5a36),
            Hex(0x2a0e1e), Hex(0xff9a4a),
            [Hex(0x4a1e26), Hex(0x3a1a2a), Hex(0x5a2424), Hex(0x42222e)],
            [Hex(0x1a1420), Hex(0xd9412b), Hex(0xffb347)],
            [Hex(0xffb347), Hex(0xd9412b), Hex(0xff7a3d)],
            [Hex(0xff3caa), Hex(0xff5a36)], Hex(0xffa050),
            Hex(0x4a2e3a), Hex(0xff8a5a), Hex(0x1e1018), true, Hex(0xff9a6a), 0.35f, false, Landmark.Gate),
    ];
}
