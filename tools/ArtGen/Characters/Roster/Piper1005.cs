/*
 * Builds the fighter "1005" and his one attack, a pipe swung from behind the head. Create edits
 * stance s into a lift and a swing, and both the attack and the common moves rest on that stance.
 * Stride and walkFps are not given, so the defaults apply.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1005, the pipe swinger: orange work jacket and beanie, an overhead swing that floors.</summary>
public static class Piper1005
{
    public static readonly Look Look = new()
    {
        Name = "Pipe swinger",
        Top = Tone.Of(0xe0782b), Inner = Tone.Of(0x3a3a44), Pants = Tone.Of(0x5d6373), Shoes = Tone.Of(0x2a1f1a),
        Hair = Tone.Of(0x2a2233), Accent = Tone.Of(0x2f4f8f), Outfit = Outfit.Jacket, Headwear = Headwear.Beanie, Weapon = Weapon.Pipe,
        Skin = Tone.Of(0xe3ad86), Build = new Build { Chest = 0.1f, Waist = 0.08f, Belly = 0.015f },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { ArmFU = 25, ArmFL = 60, Weapon = 50, ArmBU = 25, ArmBL = 80 };
        var m = new CommonMoves(s, Look.Build, holdFront: true);
        // The pipe points backwards at 175 degrees: -10 + 175 + 30 - 90 + 70. The back arm is
        // raised to 160 so that it follows the front one.
        var lift = s with { RootX = -0.03f, Torso = -10, Head = 6, ArmFU = 175, ArmFL = 30, Weapon = 70, ArmBU = 160, ArmBL = 30, FootFX = 0.13f };
        // The same sum gives 15 degrees here, and Weapon = -40 on the next key brings the pipe
        // level.
        var swing = s with { RootY = -0.05f, RootX = 0.07f, Torso = 30, Head = -14, ArmFU = 95, ArmFL = 5, Weapon = -25, ArmBU = 85, ArmBL = 10, FootFX = 0.21f, Trail = 1 };
        var attack = new Clip("atk1", 9, 12, false, [
            new Key(0, s), new Key(3, lift, Ease.Out), new Key(4, swing, Ease.In), new Key(5, swing with { Trail = 0, Weapon = -40 }), new Key(8, s)]);
        return new Fighter("1005", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 3, 1.0f, 4, 1)));
    }
}
