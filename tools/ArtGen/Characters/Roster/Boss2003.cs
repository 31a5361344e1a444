/*
 * Builds the fighter "2003": a Look with thick limbs and short legs, and a Create that poses a
 * palm strike and a body slam. Stance s is the base of the poses and the first and last key of
 * both clips. CommonMoves gets the same stance and Build, and EnemyKit.Clips combines its moves
 * with the two clips.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>2003, the giant wrestler: red singlet, iron fists; a palm strike and a leaping body slam that shakes the ground.</summary>
public static class Boss2003
{
    public static readonly Look Look = new()
    {
        Name = "Giant wrestler",
        Height = 2.55f,
        Skin = Tone.Of(0xb87a56), Inner = Tone.Of(0xc0283e), Pants = Tone.Of(0x2a2233), Shoes = Tone.Of(0x1c1a24),
        Hair = Tone.Of(0x1a1418), Accent = Tone.Of(0xf2c84b), Outfit = Outfit.Tank, HairStyle = HairStyle.None, Headwear = Headwear.Headband,
        Beard = true, FistScale = 1.45f,
        Build = new Build
        {
            Chest = 0.14f, Waist = 0.12f, Pelvis = 0.1f, Belly = 0.06f, ArmR = 0.058f, WristR = 0.04f, HandR = 0.04f,
            LegR = 0.074f, AnkleR = 0.044f, HeadR = 0.075f, Neck = 0.01f, HipY = 0.46f, Thigh = 0.225f, Shin = 0.215f, Spine = 0.31f,
        },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 10, FootBX = -0.14f, FootFX = 0.14f, RootY = -0.03f, ArmBU = 40, ArmBL = 70, ArmFU = 50, ArmFL = 70 };
        var m = new CommonMoves(s, Look.Build, stride: 0.1f, bob: 0.02f, guard: true);
        var pull = s with { RootX = -0.04f, Torso = -6, ArmFU = -30, ArmFL = 90, FootFX = 0.15f };
        // The front foot goes out to 0.24 along with the 0.09 shift of the root, which widens the
        // base under the 28 degree lean.
        var palm = s with { RootX = 0.09f, Torso = 28, Head = -12, ArmFU = 95, ArmFL = 0, ArmBU = -20, ArmBL = 40, FootFX = 0.24f, FootBX = -0.1f, Trail = 1 };
        var attack = new Clip("atk1", 9, 11, false, [
            new Key(0, s), new Key(3, pull, Ease.Out), new Key(4, palm, Ease.Out), new Key(5, palm with { Trail = 0 }), new Key(8, s)]);
        var squat = s with { RootY = -0.12f, Torso = 30, Head = -20, ArmFU = -40, ArmFL = 40, ArmBU = -50, ArmBL = 40, Aura = 0.6f };
        var leap = s with { RootY = 0.25f, Torso = -10, Head = 10, FootBY = 0.2f, FootFY = 0.24f, FootBX = -0.1f, FootFX = 0.1f, FootBA = -20, ArmFU = 175, ArmFL = 20, ArmBU = 170, ArmBL = 20, Aura = 0.3f };
        // Squash 0.9 makes Skeleton.Solve shrink heights to 0.9 and widen the body to 1.06; the
        // key on frame 9 brings it back to 1 while Impact peaks.
        var slam = s with { RootY = -0.1f, RootX = 0.05f, Torso = 38, Head = -22, FootFX = 0.2f, ArmFU = 100, ArmFL = 10, ArmBU = 90, ArmBL = 10, Squash = 0.9f, Impact = 0.3f };
        // The body rises until frame 6 and is down on frame 7, where the skill event fires;
        // ResetSkill needs the last frame, 12 of 0 to 12.
        var skill = new Clip("skill1", 13, 12, false, [
            new Key(0, s), new Key(3, squat, Ease.In), new Key(5, leap, Ease.Out), new Key(6, leap with { RootY = 0.28f }, Ease.In),
            new Key(7, slam, Ease.Out), new Key(9, slam with { Squash = 1, Impact = 1 }), new Key(12, s)])
            .On(7, "Boss2003_Skill1").On(12, "ResetSkill");
        // The 3 and 4 given to Swing are the frames of pull and palm, so moving those keys means
        // changing them here too.
        return new Fighter("2003", Role.Boss, Look, 150, EnemyKit.Clips(m, EnemyKit.Swing(attack, 3, 1.2f, 4, 1), skill, walkFps: 8));
    }
}
