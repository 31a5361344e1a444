/*
 * Builds the fighter "1003", whose one clip of his own is a two-armed overhead smash. Create makes
 * the stance, feeds it with Look.Build to CommonMoves, and keys the smash so that it starts and
 * ends on the stance. EnemyKit.Clips gets no skill clip here.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>1003, the heavy brawler: bald, bearded and wide, a two-fisted hammer that floors the hero.</summary>
public static class Brawler1003
{
    public static readonly Look Look = new()
    {
        Name = "Heavy brawler",
        Height = 1.8f,
        Skin = Tone.Of(Palette.SkinShade), Inner = Tone.Of(0xe6e0d4), Pants = Tone.Of(0x6b4a35), Shoes = Tone.Of(0x2a1f1a),
        Hair = Tone.Of(0x2a1d18), Accent = Tone.Of(0xd9412b), Outfit = Outfit.Tank, HairStyle = HairStyle.None, Beard = true,
        FistScale = 1.3f,
        Build = new Build
        {
            Chest = 0.13f, Waist = 0.11f, Pelvis = 0.095f, Belly = 0.05f, ArmR = 0.052f, WristR = 0.036f, HandR = 0.04f,
            LegR = 0.068f, AnkleR = 0.04f, HeadR = 0.078f, Neck = 0.015f, Spine = 0.3f, HipY = 0.47f, Thigh = 0.23f, Shin = 0.22f,
        },
    };

    public static Fighter Create()
    {
        // Head adds to Torso, so -16 cancels the lean of 16 and the head stays upright.
        var s = EnemyKit.Guard with { Torso = 16, Head = -16, RootY = -0.04f, FootBX = -0.15f, FootFX = 0.14f, ArmBU = 25, ArmBL = 70, ArmFU = 30, ArmFL = 75 };
        var m = new CommonMoves(s, Look.Build, stride: 0.1f, bob: 0.018f, guard: true);
        // The front forearm points straight up: -12 + 172 + 20 = 180 degrees from hanging down.
        // The next key takes it 3 degrees further back before the blow.
        var raise = s with { RootY = 0.01f, Torso = -12, Head = 10, ArmFU = 172, ArmFL = 20, ArmBU = 165, ArmBL = 25, FootFX = 0.15f };
        var smash = s with { RootY = -0.07f, RootX = 0.06f, Torso = 36, Head = -20, ArmFU = 92, ArmFL = 10, ArmBU = 82, ArmBL = 15, FootFX = 0.2f, Trail = 1, Squash = 0.95f, Impact = 0.4f };
        var attack = new Clip("atk1", 10, 12, false, [
            new Key(0, s), new Key(3, raise, Ease.Out), new Key(4, raise with { Torso = -15, ArmFU = 178 }, Ease.In), new Key(5, smash, Ease.Out),
            new Key(6, smash with { Trail = 0, Squash = 1, Impact = 1 }), new Key(9, s)]);
        // The extra raise key puts the smash on frame 5, so Swing gets 4 and 5.
        return new Fighter("1003", Role.Enemy, Look, 180, EnemyKit.Clips(m, EnemyKit.Swing(attack, 4, 0.8f, 5, 1), walkFps: 8));
    }
}
