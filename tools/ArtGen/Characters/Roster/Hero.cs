/*
 * Builds the hero's Look, his stance and his clips: three attacks that chain into a combo, three
 * skills, and common moves taken from CommonMoves. The clips made here are edits of Stance and end
 * on it, so they hand over cleanly to the next move. Events attached with On carry the timing of
 * moves, hits and effects, so they have to move with the keys they belong to. A lunge opened by
 * ForwardMove is closed by StopMove, and the last frame fires a reset.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters.Roster;

/// <summary>The hero: a swordsman in a cream jacket with the red scarf and belt, light on his feet.</summary>
public static class Hero
{
    public static readonly Look Look = new()
    {
        Name = "Hero",
        Top = Tone.Of(0xeae2cf),
        Pants = Tone.Of(0x27304f),
        Shoes = Tone.Of(0x3b2a22),
        Hair = Tone.Of(0x1d1b2e),
        Accent = Tone.Of(new SKColor(0xe0, 0x3a, 0x2a), 0.45f, 0.35f),
        Outfit = Outfit.Gi,
        HairStyle = HairStyle.Spiky,
        Weapon = Weapon.Sword,
        Scarf = true,
        Trail = Tone.Of(0xfffbe8),
    };

    /// <summary>
    /// Base pose for the clips below and for CommonMoves, so a change here shifts them all. Head is
    /// relative to Torso: 6 - 4 leaves the head 2 degrees forward.
    /// </summary>
    public static readonly Pose Stance = new()
    {
        Torso = 6, Head = -4, FootBX = -0.11f, FootFX = 0.1f, RootY = -0.02f,
        ArmBU = 20, ArmBL = 70, ArmFU = 30, ArmFL = 55, Weapon = 25, Face = 1,
    };

    /// <summary>
    /// Hit and Fly are wrapped because they can break into an attack, which then does not reach the
    /// reset on its own last frame.
    /// </summary>
    public static Fighter Create()
    {
        var m = new CommonMoves(Stance, Look.Build, holdFront: true);
        return new Fighter("hero", Role.Hero, Look, 180, [
            m.Idle(), m.Walk("run", 8, 14, true), Atk1(), Atk2(), Atk3(), Skill1(), Skill2(), Skill3(),
            HitCancelsCombo(m.Hit()), FlyCancelsCombo(m.Fly()), m.Bounce(), m.Lie(), m.GetUp(),
        ]);
    }

    private static Pose S => Stance;

    /// <summary>A flat cut across the chest.</summary>
    private static Clip Atk1()
    {
        // The blade angle is Torso + ArmFU + ArmFL - 90 + Weapon, counter-clockwise from forward.
        // Here -4 - 40 + 125 - 90 + 115 = 106, so it stands just behind upright.
        var wind = S with { RootX = -0.025f, Torso = -4, Head = 2, ArmFU = -40, ArmFL = 125, Weapon = 115, ArmBU = -10, ArmBL = 40, Flow = 0.3f };
        var cut = S with { RootX = 0.06f, Torso = 18, FootFX = 0.19f, FootBX = -0.09f, ArmFU = 88, ArmFL = 8, Weapon = -8, ArmBU = -40, ArmBL = 30, Trail = 1, Flow = 0.7f, Wave = 0.4f };
        // The same sum gives 16 degrees for cut and -74 here, so the blade sweeps 90 degrees
        // between poses and ends pointing almost straight down.
        var follow = cut with { ArmFU = 62, ArmFL = -12, Weapon = -55, Torso = 21, Trail = 1, Wave = 0.7f };
        // The combo window stays open from just after the hit to the last frame, a quarter of a second.
        return new Clip("atk1", 8, 16, false, [
            new Key(0, wind, Ease.Out), new Key(1, wind with { ArmFU = -30, Weapon = 110, Torso = 0 }, Ease.In), new Key(2, cut, Ease.Out),
            new Key(3, follow), new Key(4, follow with { Trail = 0, ArmFU = 58, Weapon = -60 }), new Key(7, S)])
            .On(1, "Attack1_0").On(1, "ForwardMove", 1.5f).On(2, "MakeAttack", 0).On(2, "SpawnEffect", 0)
            .On(3, "StopMove").On(3, "CanNextAtk").On(7, "ResetAtk");
    }

    /// <summary>A rising backhand from low behind.</summary>
    private static Clip Atk2()
    {
        // The blade starts down and behind at -138 degrees, comes upright at 91 in rise, and tips
        // back to 153 in over.
        var low = S with { RootY = -0.06f, Torso = 22, FootFX = 0.15f, ArmFU = 35, ArmFL = 15, Weapon = -120, ArmBU = 10, ArmBL = 60 };
        var rise = S with { RootY = 0.0f, RootX = 0.05f, Torso = -6, FootFX = 0.17f, ArmFU = 150, ArmFL = 12, Weapon = 25, ArmBU = -50, ArmBL = 20, Trail = 1, Flow = 0.75f, Wave = 0.3f };
        var over = rise with { ArmFU = 172, ArmFL = 25, Weapon = 55, Torso = -9, Trail = 1, Wave = 0.6f };
        // ResetAtk fires on frame 0 as well as at the end, so the state of the previous attack is
        // cleared before CanNextAtk opens the next window on frame 3. The lunge runs from frame 1
        // to 3, an eighth of a second.
        return new Clip("atk2", 8, 16, false, [
            new Key(0, low, Ease.In), new Key(2, rise, Ease.Out), new Key(3, over), new Key(4, over with { Trail = 0, ArmFU = 176, Weapon = 62 }), new Key(7, S)])
            .On(0, "ResetAtk").On(1, "Attack2_0").On(1, "ForwardMove", 1.5f).On(2, "MakeAttack", 0).On(2, "SpawnEffect", 0)
            .On(3, "StopMove").On(3, "CanNextAtk").On(7, "ResetAtk");
    }

    /// <summary>The finisher: a leap and an overhead slam that knocks down.</summary>
    private static Clip Atk3()
    {
        var crouch = S with { RootY = -0.09f, Torso = 26, FootFX = 0.13f, FootBX = -0.13f, ArmFU = 160, ArmFL = 35, Weapon = 70, ArmBU = 150, ArmBL = 40, Head = -10 };
        var leap = S with { RootY = 0.2f, RootX = 0.03f, Torso = 2, FootBX = -0.12f, FootBY = 0.1f, FootFX = 0.1f, FootFY = 0.16f, FootBA = -25, FootFA = 10, ArmFU = 195, ArmFL = 25, Weapon = 95, ArmBU = 185, ArmBL = 20, Flow = 0.9f, Wave = 0.3f, Head = 4 };
        // Only the legs, the swing and a little height change from leap, so he hangs in the air
        // for two frames before the slam drops him from 0.24 to -0.08.
        var peak = leap with { RootY = 0.24f, FootBY = 0.22f, FootFY = 0.28f, ArmFU = 205, Weapon = 105, Torso = -6, Wave = 0.6f };
        var slam = S with { RootY = -0.08f, RootX = 0.07f, Torso = 38, Head = -18, FootFX = 0.2f, FootBX = -0.12f, ArmFU = 98, ArmFL = 4, Weapon = -38, ArmBU = 80, ArmBL = 10, Trail = 1, Flow = 1.0f, Wave = 0.9f, Squash = 0.96f };
        // There is no CanNextAtk, so this clip opens no window for a further attack. MakeAttack
        // and SpawnEffect carry 1 instead of 0 and share frame 4 with the slam key. The lunge
        // lasts from frame 1 to 5, twice as long as in the other two attacks.
        return new Clip("atk3", 10, 16, false, [
            new Key(0, crouch, Ease.In), new Key(1, leap, Ease.Out), new Key(3, peak, Ease.In), new Key(4, slam, Ease.Out),
            new Key(6, slam with { Trail = 0, Squash = 1, Wave = 1.2f }), new Key(9, S)])
            .On(0, "ResetAtk").On(1, "Attack3_0").On(1, "ForwardMove", 2.5f).On(4, "MakeAttack", 1).On(4, "SpawnEffect", 1)
            .On(5, "StopMove").On(9, "ResetAtk");
    }

    /// <summary>Skill 1: a coiled cut that throws a crescent wave forward.</summary>
    private static Clip Skill1()
    {
        var coil = S with { Aura = 0.7f, RootY = -0.07f, RootX = -0.04f, Torso = -8, FootFX = 0.2f, FootBX = -0.14f, ArmFU = -55, ArmFL = 70, Weapon = 100, ArmBU = -30, ArmBL = 50, Face = 1, Head = 4 };
        // Root and front foot go forward together, which keeps the foot target within reach of the
        // leg; LegIk pulls back a target that is too far.
        var release = S with { RootY = -0.05f, RootX = 0.08f, Torso = 24, FootFX = 0.23f, FootBX = -0.12f, ArmFU = 92, ArmFL = 0, Weapon = -5, ArmBU = -60, ArmBL = 20, Trail = 1, Flow = 0.9f, Wave = 0.4f };
        // StopMove on frame 0 ends a lunge left running by an attack that this skill interrupts.
        // The wave event fires on frame 4, with the release key.
        return new Clip("skill1", 10, 14, false, [
            new Key(0, S), new Key(3, coil, Ease.In), new Key(4, release, Ease.Out),
            new Key(6, release with { Trail = 0, ArmFU = 80, Weapon = -20, Wave = 0.9f }), new Key(9, S)])
            .On(0, "ResetAtk").On(0, "StopMove").On(4, "Skill1_0").On(9, "ResetSkill");
    }

    /// <summary>Skill 2: a forward wheel through the air, blade out, inside its whirlwind effect.</summary>
    private static Clip Skill2()
    {
        var crouch = S with { RootY = -0.1f, Torso = 30, FootFX = 0.12f, FootBX = -0.12f, ArmFU = 60, ArmFL = 20, Weapon = 0, Head = -10 };
        // The tucked legs are set as joint angles, which Solve reads only when Ik is not above
        // 0.5. ToFk sees to that; the leg angles it works out are then replaced by the ones below.
        var tuck = Skeleton.ToFk(S, Look.Build) with
        {
            RootY = 0.3f,
            Torso = 20,
            LegBU = 70,
            LegBL = 110,
            LegFU = 95,
            LegFL = 120,
            FootBA = -20,
            FootFA = -20,
            ArmFU = 95,
            ArmFL = 0,
            Weapon = 0,
            ArmBU = 60,
            ArmBL = 90,
            Flow = 1,
            Trail = 1,
        };
        var keys = new List<Key> { new(0, crouch, Ease.In) };
        // Keys land on frames 2 to 7, each a further 60 degrees clockwise, which is a forward
        // roll. The sine adds an arc to the height: i = 3 gives Rot -180 and RootY 0.52 at the
        // top, i = 6 gives -360 and 0.3 again. Linear easing keeps the turn even.
        for (var i = 1; i <= 6; i++)
            keys.Add(new Key(i + 1, tuck with { Rot = -60 * i, RootY = 0.3f + 0.22f * MathF.Sin(MathF.PI * i / 6f), Wave = i * 0.3f }, Ease.Linear));
        // Land still turned a full circle, then drop the turn on a held frame so the blend back to the stance cannot spin.
        keys.Add(new Key(9, crouch with { RootX = 0.05f, Trail = 0, Rot = -360 }, Ease.Hold));
        keys.Add(new Key(10, crouch with { RootX = 0.05f }));
        keys.Add(new Key(11, S));
        // The forward move spans frames 1 to 8, the whole time in the air, and stops just before
        // the landing key on 9.
        return new Clip("skill2", 12, 16, false, keys)
            .On(0, "ResetAtk").On(0, "StopMove").On(1, "ForwardMove", 2.0f).On(8, "StopMove").On(11, "ResetSkill");
    }

    /// <summary>Skill 3: a slow draw, then a rising cut that sends the great wave.</summary>
    private static Clip Skill3()
    {
        var draw = S with { Aura = 0.6f, RootY = -0.1f, RootX = -0.05f, Torso = 28, Head = -14, FootFX = 0.19f, FootBX = -0.16f, ArmFU = -20, ArmFL = 15, Weapon = -150, ArmBU = 10, ArmBL = 80, Face = 1, Flow = 0.5f };
        // A slightly deeper draw, held until frame 6, so the wait still has some motion while Aura
        // grows from 0.6 to 1.
        var hold = draw with { Aura = 1f, RootY = -0.115f, Torso = 32, Weapon = -160, Wave = 0.5f };
        var cut = S with { RootY = 0.02f, RootX = 0.1f, Torso = -10, Head = -6, FootFX = 0.24f, FootBX = -0.1f, ArmFU = 165, ArmFL = 10, Weapon = 30, ArmBU = -70, ArmBL = 20, Trail = 1, Flow = 1.1f, Wave = 0.8f };
        // The two skill events mark separate moments: frame 2 during the draw, and frame 7 with
        // the cut, half a second in at 14 frames a second.
        return new Clip("skill3", 14, 14, false, [
            new Key(0, S), new Key(3, draw, Ease.Out), new Key(6, hold, Ease.In), new Key(7, cut, Ease.Out),
            new Key(10, cut with { Trail = 0, ArmFU = 175, Weapon = 50, Wave = 1.4f }), new Key(13, S)])
            .On(0, "ResetAtk").On(0, "StopMove").On(2, "Skill3_0").On(7, "Skill3_1").On(13, "ResetSkill");
    }

    /// <summary>A hit ends the lunge and the combo, then the reaction closes with ResetDamage.</summary>
    private static Clip HitCancelsCombo(Clip hit) =>
        hit.On(0, "StopMove").On(0, "ResetAtk").On(hit.Frames - 1, "ResetDamage");

    /// <summary>A knock-down drops a combo in progress (the launch itself sets the speed, so no StopMove).</summary>
    private static Clip FlyCancelsCombo(Clip fly) => fly.On(0, "ResetAtk");
}
