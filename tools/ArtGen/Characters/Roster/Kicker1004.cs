/*
 * Builds the fighter "1004", whose attack is a high kick with the front leg. Create edits one
 * stance into a chambered leg and a kick, and keys them so that the leg folds again on the way
 * back to the stance. The stance and Look.Build also drive CommonMoves, and EnemyKit.Clips
 * collects the result.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1004, the fast kicker: teal track suit, headband and ponytail, a high round kick.</summary>
public static class Kicker1004
{
    public static readonly Look Look = new()
    {
        Name = "Fast kicker",
        Top = Tone.Of(0x1fb5a8), Inner = Tone.Of(0xf4f1ea), Pants = Tone.Of(0x168a80), Shoes = Tone.Of(0xf4f1ea),
        Hair = Tone.Of(0x5a2d1c), Accent = Tone.Of(0xf2c84b), Outfit = Outfit.Jacket, HairStyle = HairStyle.Ponytail, Headwear = Headwear.Headband,
        Build = new Build { Chest = 0.085f, Waist = 0.06f, ArmR = 0.033f, LegR = 0.05f, HipY = 0.52f, Thigh = 0.255f, Shin = 0.245f, Spine = 0.28f },
        Trail = Tone.Of(0xe8fffb),
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 4, FootBX = -0.09f, FootFX = 0.11f, FootBA = 0, ArmFU = 60, ArmFL = 115 };
        var m = new CommonMoves(s with { FootBA = 0 }, Look.Build, stride: 0.14f, bob: 0.03f, guard: true);
        var chamber = s with { Torso = -12, Head = 8, FootFX = 0.14f, FootFY = 0.22f, FootFA = 20, FootBX = -0.04f, ArmBU = -30, ArmBL = 40 };
        // The torso leans back 30 degrees against the raised leg, while Head = 18 keeps the head
        // at only -12. Thigh and shin add up to 0.5, so a foot target further than that from the
        // hip would be pulled in.
        var kick = s with { RootX = 0.03f, Torso = -30, Head = 18, FootFX = 0.44f, FootFY = 0.4f, FootFA = 50, FootBX = -0.05f, ArmBU = -60, ArmBL = 30, ArmFU = 30, ArmFL = 110, Trail = 2 };
        // The chamber returns on frame 5 with the foot down at 0.12, so the leg folds before it
        // lands.
        var attack = new Clip("atk1", 8, 14, false, [
            new Key(0, s), new Key(2, chamber, Ease.In), new Key(3, kick, Ease.Out), new Key(4, kick with { Trail = 0, FootFY = 0.38f }), new Key(5, chamber with { FootFY = 0.12f }), new Key(7, s)]);
        return new Fighter("1004", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 2, 1.5f, 3, 0), walkFps: 12));
    }
}
