/*
 * Defines one boss as a shared Look plus a Create method that assembles his Fighter. Create
 * derives each pose from a single guard stance, strings the poses into an attack and a skill clip,
 * and passes both to EnemyKit with the common moves built on that stance.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>2001, the gang boss: white suit, gold tie, dark glasses; a crushing hook and a stomp that shakes the street.</summary>
public static class Boss2001
{
    public static readonly Look Look = new()
    {
        Name = "Gang boss",
        Height = 2.35f,
        Top = Tone.Of(0xeeeae0), Inner = Tone.Of(0x2a2233), Pants = Tone.Of(0xe2ddd0), Shoes = Tone.Of(0x6b3a22),
        Hair = Tone.Of(0x1a1822), Accent = Tone.Of(0xd9a441), Outfit = Outfit.Suit, HairStyle = HairStyle.Slick, Shades = true,
        FistScale = 1.2f,
        Build = new Build { Chest = 0.115f, Waist = 0.1f, Pelvis = 0.09f, Belly = 0.035f, ArmR = 0.045f, WristR = 0.03f, LegR = 0.062f, AnkleR = 0.034f, HeadR = 0.078f },
    };

    public static Fighter Create()
    {
        // The attack and skill poses are copies of this one, so they share its Ik value; Pose.Lerp
        // throws when neighbouring keys differ in it.
        var s = EnemyKit.Guard with { Torso = 2, Head = -2, FootBX = -0.1f, FootFX = 0.1f, ArmBU = 10, ArmBL = 30, ArmFU = 20, ArmFL = 60, Face = 1 };
        var m = new CommonMoves(s, Look.Build, stride: 0.11f, bob: 0.01f);
        var cock = s with { RootX = -0.04f, Torso = -12, Head = 6, ArmFU = -50, ArmFL = 110, ArmBU = 50, ArmBL = 90, FootFX = 0.12f };
        // Trail = 1 draws the smear but stays under the 1.5 that selects the foot; with no weapon
        // in the Look, it follows the fist.
        var hook = s with { RootX = 0.08f, Torso = 26, Head = -12, ArmFU = 95, ArmFL = 20, ArmBU = -35, ArmBL = 60, FootFX = 0.2f, FootBX = -0.08f, Trail = 1 };
        var attack = new Clip("atk1", 9, 12, false, [
            new Key(0, s), new Key(3, cock, Ease.Out), new Key(4, hook, Ease.Out), new Key(5, hook with { Trail = 0, ArmFU = 85 }), new Key(8, s)]);
        var knee = s with { Torso = -8, Head = 8, FootFX = 0.16f, FootFY = 0.3f, FootFA = 10, ArmFU = 120, ArmFL = 40, ArmBU = 100, ArmBL = 50, Face = 1, Aura = 0.5f };
        var stomp = s with { RootY = -0.08f, Torso = 20, Head = -10, FootFX = 0.2f, FootFY = 0, ArmFU = 50, ArmFL = 40, ArmBU = 40, ArmBL = 60, Squash = 0.93f, Impact = 0.3f };
        // Impact grows from 0.3 to 1 between keys 6 and 8. Toward key 11 it keeps rising, so the
        // ring spreads and fades out. The first event sits on the stomp key.
        var skill = new Clip("skill1", 12, 12, false, [
            new Key(0, s), new Key(4, knee, Ease.Out), new Key(5, knee with { FootFY = 0.34f, Aura = 0.9f }, Ease.In), new Key(6, stomp, Ease.Out),
            new Key(8, stomp with { Squash = 1, Impact = 1 }), new Key(11, s)])
            .On(6, "Boss2001_Skill1").On(11, "ResetSkill");
        return new Fighter("2001", Role.Boss, Look, 160, EnemyKit.Clips(m, EnemyKit.Swing(attack, 3, 1.2f, 4, 1), skill, walkFps: 9));
    }
}
