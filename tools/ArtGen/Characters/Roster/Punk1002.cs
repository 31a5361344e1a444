/*
 * Builds the fighter "1002", a crouched knife fighter with a quick stab. Create lowers the stance,
 * coils it back and drives it forward, then returns to it within half a second. CommonMoves works
 * from the same low stance, so he stays crouched in the moves based on it.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1002, the knife punk: green crest, bare arms, a low darting stab.</summary>
public static class Punk1002
{
    public static readonly Look Look = new()
    {
        Name = "Knife punk",
        Inner = Tone.Of(0x2c2834), Pants = Tone.Of(0xc2367a), Shoes = Tone.Of(0x1c1a24), Hair = Tone.Of(0x3ddc84),
        Accent = Tone.Of(0x3ddc84), Outfit = Outfit.Tank, HairStyle = HairStyle.Mohawk, Weapon = Weapon.Knife,
        Skin = Tone.Of(0xe8b48e), Build = new Build { Chest = 0.088f, Waist = 0.062f, ArmR = 0.033f, LegR = 0.048f },
        Trail = Tone.Of(0xd8ffe8),
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 16, RootY = -0.05f, FootFX = 0.13f, FootBX = -0.12f, ArmFU = 40, ArmFL = 70, Weapon = 10, ArmBU = 30, ArmBL = 100 };
        var m = new CommonMoves(s, Look.Build, stride: 0.12f, guard: true);
        var coil = s with { RootY = -0.08f, RootX = -0.03f, Torso = 24, ArmFU = -10, ArmFL = 80, Weapon = -10 };
        // ArmFU is only 68 because the lean of 30 also lifts the arm: 98 - 90 - 4 leaves the knife
        // 4 degrees above level. The root travels 0.15 from coil, and the front foot steps out to
        // 0.26 to carry it.
        var stab = s with { RootY = -0.06f, RootX = 0.12f, Torso = 30, Head = -14, ArmFU = 68, ArmFL = 0, Weapon = -4, ArmBU = -40, ArmBL = 40, FootFX = 0.26f, FootBX = -0.1f, Trail = 1 };
        var attack = new Clip("atk1", 7, 14, false, [
            new Key(0, s), new Key(1, coil, Ease.In), new Key(2, stab, Ease.Out), new Key(3, stab with { Trail = 0 }), new Key(6, s)]);
        return new Fighter("1002", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 1, 2.5f, 2, 0), walkFps: 12));
    }
}
