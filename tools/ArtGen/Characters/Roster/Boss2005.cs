/*
 * Builds the fighter "2005", who strikes with a staff and hurls from it in his skill. Create
 * derives the poses from stance s, puts them on frames as two clips that begin and end on s, and
 * hands these to EnemyKit.Clips with the common moves. CommonMoves is built from the same stance
 * and Build, so the proportions agree throughout.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>2005, the lantern keeper: wide straw hat, long night-teal coat, a staff with a burning lantern he hurls fire from.</summary>
public static class Boss2005
{
    public static readonly Look Look = new()
    {
        Name = "Lantern keeper",
        Height = 2.3f,
        Top = Tone.Of(0x1f5a66), Inner = Tone.Of(0x14323a), Pants = Tone.Of(0x1a2230), Shoes = Tone.Of(0x14121a),
        Hair = Tone.Of(0x1a1822), Accent = Tone.Of(Palette.NeonCyan), Outfit = Outfit.Coat, Headwear = Headwear.Kasa, HairStyle = HairStyle.Long,
        Mask = true, MaskTone = Tone.Of(new SKColor(0xe8, 0xe4, 0xd8)), Weapon = Weapon.LanternStaff, Trail = Tone.Of(0xffd79a),
        Build = new Build { Chest = 0.1f, Waist = 0.075f, ArmR = 0.04f, LegR = 0.055f },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 4, ArmFU = 35, ArmFL = 25, Weapon = 55, ArmBU = 20, ArmBL = 50, Flow = 0.15f };
        var m = new CommonMoves(s, Look.Build, stride: 0.12f, holdFront: true);
        var raise = s with { RootX = -0.03f, Torso = -8, ArmFU = 150, ArmFL = 20, Weapon = 40, ArmBU = 60, ArmBL = 70 };
        // The staff lands level: 24 + 95 puts the forearm 29 degrees above level, and Weapon = -30
        // brings the staff to -1.
        var strike = s with { RootX = 0.07f, Torso = 24, Head = -10, ArmFU = 95, ArmFL = 0, Weapon = -30, FootFX = 0.2f, Trail = 1, Flow = 0.5f };
        var attack = new Clip("atk1", 9, 12, false, [
            new Key(0, s), new Key(3, raise, Ease.Out), new Key(4, strike, Ease.Out), new Key(5, strike with { Trail = 0, Weapon = -40 }), new Key(8, s)]);
        // Torso, upper arm and elbow sum to 173 degrees from straight down, so with Weapon = 10
        // the staff stands almost upright, at 93 degrees.
        var gather = s with { Torso = -12, Head = 10, ArmFU = 175, ArmFL = 10, Weapon = 10, ArmBU = 140, ArmBL = 30, Aura = 0.8f, Flow = 0.5f, Wave = 0.3f };
        var hurl = s with { RootX = 0.06f, Torso = 22, Head = -8, ArmFU = 90, ArmFL = 0, Weapon = 5, ArmBU = -40, ArmBL = 40, FootFX = 0.2f, Trail = 1, Flow = 0.8f, Wave = 0.8f };
        // The gather pose is keyed twice, on 3 and 5, so that Aura and Wave swell while the body
        // holds still. The skill event fires with the hurl on frame 6, half a second in at 12
        // frames a second.
        var skill = new Clip("skill1", 12, 12, false, [
            new Key(0, s), new Key(3, gather, Ease.Out), new Key(5, gather with { Aura = 1.1f, Wave = 0.6f }, Ease.In), new Key(6, hurl, Ease.Out),
            new Key(8, hurl with { Trail = 0, Weapon = -10 }), new Key(11, s)])
            .On(6, "Boss2005_Skill1").On(11, "ResetSkill");
        return new Fighter("2005", Role.Boss, Look, 160, EnemyKit.Clips(m, EnemyKit.Swing(attack, 3, 1.0f, 4, 0), skill, walkFps: 9));
    }
}
