/*
 * Builds the fighter "1006", whose attack is a straight thrust with a staff. Create pulls the
 * stance back into a draw, drives it into a thrust and returns to it; CommonMoves uses the same
 * stance and Build for the shared moves.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1006, the masked staff fighter: maroon gi, gold belt, a long straight thrust.</summary>
public static class Staff1006
{
    public static readonly Look Look = new()
    {
        Name = "Staff fighter",
        Top = Tone.Of(0x9a3049), Pants = Tone.Of(0x3a2433), Shoes = Tone.Of(0x1c1a24), Hair = Tone.Of(0x1d1b2e),
        Accent = Tone.Of(0xe8b23a), Outfit = Outfit.Gi, Headwear = Headwear.Bandana, HairStyle = HairStyle.None, Mask = true,
        Weapon = Weapon.Staff, Build = new Build { Chest = 0.09f, Waist = 0.066f },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 10, RootY = -0.04f, FootFX = 0.13f, FootBX = -0.13f, ArmFU = 55, ArmFL = 40, Weapon = -10, ArmBU = 35, ArmBL = 90 };
        var m = new CommonMoves(s, Look.Build, holdFront: true);
        var draw = s with { RootX = -0.05f, Torso = 0, ArmFU = 10, ArmFL = 80, Weapon = 0, ArmBU = -20, ArmBL = 110 };
        // The staff is level in both poses: 0 + 10 + 80 - 90 + 0 in draw and 24 + 64 + 0 - 90 + 2
        // here are both 0. A change to Torso or an arm angle needs an opposite one in Weapon to
        // keep the thrust flat.
        var thrust = s with { RootX = 0.1f, RootY = -0.06f, Torso = 24, Head = -12, ArmFU = 64, ArmFL = 0, Weapon = 2, ArmBU = 45, ArmBL = 40, FootFX = 0.25f, FootBX = -0.12f, Trail = 1 };
        var attack = new Clip("atk1", 8, 14, false, [
            new Key(0, s), new Key(2, draw, Ease.In), new Key(3, thrust, Ease.Out), new Key(4, thrust with { Trail = 0 }), new Key(7, s)]);
        return new Fighter("1006", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 2, 1.8f, 3, 0)));
    }
}
