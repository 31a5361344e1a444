/*
 * Builds the fighter "1001" and his one attack, a punch with the front arm. Create turns the
 * stance into a wind-up and a punch, and the attack starts and ends on the stance that CommonMoves
 * also uses.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1001, the street thug: purple hoodie, cap on backwards, a wide haymaker.</summary>
public static class Thug1001
{
    public static readonly Look Look = new()
    {
        Name = "Street thug",
        Top = Tone.Of(0x7a46b8), Inner = Tone.Of(0xd8d0ea), Pants = Tone.Of(0x4a6fa5), Shoes = Tone.Of(0xe8e4dc),
        Hair = Tone.Of(0x3b2a22), Accent = Tone.Of(0xf2c84b), Outfit = Outfit.Hoodie, Headwear = Headwear.Cap,
        Build = new Build { Chest = 0.1f, Waist = 0.078f, Belly = 0.01f },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 14, Head = -12, ArmBU = 5, ArmBL = 45, ArmFU = 50, ArmFL = 110, FootBX = -0.12f, FootFX = 0.08f };
        var m = new CommonMoves(s, Look.Build, guard: true);
        // The upper arm swings behind the body, at -10 - 45 = -55 degrees from straight down,
        // which gives the punch a long path to its 116.
        var wind = s with { RootX = -0.04f, Torso = -10, Head = 4, ArmFU = -45, ArmFL = 95, ArmBU = 60, ArmBL = 100, FootFX = 0.12f };
        var punch = s with { RootX = 0.07f, Torso = 24, Head = -10, ArmFU = 92, ArmFL = 2, ArmBU = -30, ArmBL = 60, FootFX = 0.2f, FootBX = -0.09f, Trail = 1 };
        var attack = new Clip("atk1", 8, 12, false, [
            new Key(0, s), new Key(2, wind, Ease.In), new Key(3, punch, Ease.Out), new Key(4, punch with { Trail = 0, ArmFU = 88 }), new Key(7, s)]);
        // Swing gets 2 and 3, the frames of wind and punch, so keep them in step with the keys.
        return new Fighter("1001", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 2, 1.2f, 3, 0)));
    }
}
