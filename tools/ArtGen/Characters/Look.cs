/*
 * Describes a character's appearance as plain settings that the drawing code reads. Everything but
 * the name has a default, so a character states only what differs, and the init-only values cannot
 * be reassigned once it is built.
 */
namespace LanternStreet.ArtGen.Characters;

public enum HairStyle { None, Short, Spiky, Mohawk, Ponytail, Slick, Long }
/// <summary>
/// The first member of Headwear, Outfit and Weapon is what a Look gets when it sets none, so
/// reordering them changes existing characters.
/// </summary>
public enum Headwear { None, Cap, Beanie, Headband, Bandana, Kasa }
public enum Outfit { Tee, Jacket, Hoodie, Tank, Coat, Gi, Suit }
public enum Weapon { None, Sword, Knife, Pipe, Staff, Chain, LanternStaff }

/// <summary>How one character looks: proportions, colours and costume pieces.</summary>
public sealed record Look
{
    public required string Name { get; init; }
    /// <summary>Standing height in world units.</summary>
    public float Height { get; init; } = 1.7f;
    public Build Build { get; init; } = new();
    public Tone Skin { get; init; } = Tone.Of(Palette.Skin);
    /// <summary>
    /// Also colours the beard.
    /// </summary>
    public Tone Hair { get; init; } = Tone.Of(0x2a2233);
    public Tone Top { get; init; } = Tone.Of(0x3a4f8a);
    public Tone Inner { get; init; } = Tone.Of(0xe8e0d0);
    public Tone Pants { get; init; } = Tone.Of(0x2b2f45);
    public Tone Shoes { get; init; } = Tone.Of(0x1c1a24);
    public Tone Accent { get; init; } = Tone.Of(0xd9412b);
    public Tone Metal { get; init; } = Tone.Of(0xc9d3e0);
    /// <summary>
    /// Set explicitly because the enum's zero value is None, which would leave characters bald.
    /// </summary>
    public HairStyle HairStyle { get; init; } = HairStyle.Short;
    public Headwear Headwear { get; init; }
    public Outfit Outfit { get; init; }
    public Weapon Weapon { get; init; }
    public bool Scarf { get; init; }
    public bool Beard { get; init; }
    public bool Shades { get; init; }
    public bool Mask { get; init; }
    /// <summary>
    /// Takes effect only when Mask is set.
    /// </summary>
    public Tone MaskTone { get; init; } = Tone.Of(0x2a2233);
    /// <summary>Fists drawn larger, for gauntlets and brawlers.</summary>
    public float FistScale { get; init; } = 1;
    /// <summary>Colour of swing trails.</summary>
    public Tone Trail { get; init; } = Tone.Of(0xfff4d6);
}
