/*
 * Builds the fighter "2002" from a Look and the clips that Create poses for it. The poses are all
 * edits of one stance, s, which also goes to CommonMoves with Look.Build, so shared and own moves
 * fit the same body. Both own clips start and end on s, so they join the other moves without a
 * jump.
 */
namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>2002, the chain master: long wine coat, white mane; a chain lash and a whirling chain that reaches the whole street.</summary>
public static class Boss2002
{
    public static readonly Look Look = new()
    {
        Name = "Chain master",
        Height = 2.4f,
        Top = Tone.Of(0x7a2a44), Inner = Tone.Of(0x1f1a26), Pants = Tone.Of(0x23222e), Shoes = Tone.Of(0x14121a),
        Hair = Tone.Of(0xe4e2ee), Accent = Tone.Of(0xa9b3c4), Outfit = Outfit.Coat, HairStyle = HairStyle.Long, Weapon = Weapon.Chain,
        Skin = Tone.Of(0xe0b08a), Trail = Tone.Of(0xdfe8ff),
        Build = new Build { Chest = 0.105f, Waist = 0.072f, ArmR = 0.04f, LegR = 0.056f, HipY = 0.52f, Thigh = 0.255f, Shin = 0.245f },
    };

    public static Fighter Create()
    {
        var s = EnemyKit.Guard with { Torso = 6, ArmFU = 20, ArmFL = 40, Weapon = -60, ArmBU = 40, ArmBL = 110, Flow = 0.1f };
        var m = new CommonMoves(s, Look.Build, stride: 0.13f, holdFront: true);
        var back = s with { RootX = -0.03f, Torso = -10, ArmFU = 150, ArmFL = 30, Weapon = 120, Flow = 0.6f };
        // Arm angles add to the torso's and count from straight down: 22 + 92 puts the forearm 24
        // degrees above level, and Weapon = 0 keeps the chain in line with it.
        var lash = s with { RootX = 0.06f, Torso = 22, Head = -10, ArmFU = 92, ArmFL = 0, Weapon = 0, Flow = 1, FootFX = 0.2f, Trail = 1 };
        var attack = new Clip("atk1", 9, 12, false, [
            new Key(0, s), new Key(3, back, Ease.Out), new Key(4, lash, Ease.Out), new Key(5, lash with { Trail = 0, Weapon = -15, Flow = 0.8f }), new Key(8, s)]);
        var keys = new List<Key> { new(0, s) };
        var whirl = s with { Torso = -4, Head = 6, ArmFU = 165, ArmFL = 10, Flow = 1, Aura = 0.4f };
        // Six linear keys on frames 1 to 6 turn the chain 60 degrees a frame, from 0 to -300,
        // while Wave climbs to 1.25.
        for (var i = 0; i < 6; i++)
            keys.Add(new Key(i + 1, whirl with { Weapon = -60 * i, Trail = 1, Wave = i * 0.25f }, Ease.Linear));
        keys.Add(new Key(8, lash with { Weapon = -10, Trail = 1, Impact = 0.6f }, Ease.Out));
        keys.Add(new Key(10, lash with { Weapon = -30, Flow = 0.6f, Impact = 1 }));
        keys.Add(new Key(13, s));
        // The skill event shares frame 8 with the first lash key, so retime them together.
        var skill = new Clip("skill1", 14, 14, false, keys).On(8, "Boss2002_Skill1").On(13, "ResetSkill");
        return new Fighter("2002", Role.Boss, Look, 160, EnemyKit.Clips(m, EnemyKit.Swing(attack, 3, 1.0f, 4, 0), skill, walkFps: 9));
    }
}
