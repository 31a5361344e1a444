/*
 * Turns a Pose of angles and foot targets into joint positions for a given Build. Solve places
 * hip, spine, head and arms, then the legs by one of two routes: LegIk reaches for foot targets,
 * LegFk follows joint angles. Turn, ground lift and squash come last, in that order, because they
 * act on the finished joints. ToFk converts a pose from the first leg route to the second.
 */
using System.Numerics;

namespace LanternStreet.ArtGen.Characters;

/// <summary>The joints of one posed frame, in character heights, y up, the feet pivot at (0, 0).</summary>
public sealed class Skeleton
{
    public Vector2 Hip, Neck, HeadC, ShoulderB, ElbowB, WristB, ShoulderF, ElbowF, WristF, KneeB, AnkleB, KneeF, AnkleF;
    /// <summary>Frame angles in radians, counter-clockwise from the art's +x axis.</summary>
    public float TorsoAngle, HeadAngle, FootBAngle, FootFAngle, ForearmFAngle, ForearmBAngle, WeaponAngle;

    public static Skeleton Solve(Pose p, Build b)
    {
        var s = new Skeleton();
        var hip = new Vector2(p.RootX, b.HipY + p.RootY);
        // Torso counts clockwise from upright, so a positive value leans forward; the stored
        // angles are counter-clockwise, hence the minus signs below.
        var t = Rad(p.Torso);
        var up = new Vector2(MathF.Sin(t), MathF.Cos(t));
        s.Hip = hip;
        s.Neck = hip + up * b.Spine;
        var shoulder = hip + up * (b.Spine - b.ShoulderDrop);
        s.TorsoAngle = -t;
        var h = Rad(p.Torso + p.Head);
        s.HeadAngle = -h;
        s.HeadC = s.Neck + new Vector2(MathF.Sin(h), MathF.Cos(h)) * (b.Neck + b.HeadR * 0.8f);

        (s.ShoulderB, s.ElbowB, s.WristB, s.ForearmBAngle) = Arm(shoulder + Perp(up) * -0.012f, p.Torso + p.ArmBU, p.ArmBL, b);
        (s.ShoulderF, s.ElbowF, s.WristF, s.ForearmFAngle) = Arm(shoulder + Perp(up) * 0.012f, p.Torso + p.ArmFU, p.ArmFL, b);
        // Weapon is relative to the front forearm, so 0 continues its line and the weapon follows
        // any change in the arm.
        s.WeaponAngle = s.ForearmFAngle + Rad(p.Weapon);

        // Ik is a switch at 0.5, not a mix: a pose with 0.6 uses the foot targets alone.
        if (p.Ik > 0.5f)
        {
            var ankleB = new Vector2(p.FootBX, p.FootBY + b.Ankle);
            var ankleF = new Vector2(p.FootFX, p.FootFY + b.Ankle);
            (s.KneeB, s.AnkleB) = LegIk(hip, ankleB, b);
            (s.KneeF, s.AnkleF) = LegIk(hip, ankleF, b);
        }
        else
        {
            (s.KneeB, s.AnkleB) = LegFk(hip, p.LegBU, p.LegBL, b);
            (s.KneeF, s.AnkleF) = LegFk(hip, p.LegFU, p.LegFL, b);
        }
        s.FootBAngle = Rad(p.FootBA);
        s.FootFAngle = Rad(p.FootFA);

        // The turn must come before the ground check, since rolling about the hip can push the
        // head or a limb below the line.
        if (p.Rot != 0) s.Turn(Rad(p.Rot), hip);
        // Poses with foot targets are skipped, so their feet stay at the height the pose asks for.
        if (p.Ik <= 0.5f) s.KeepAboveGround(b);
        // Width gains 0.6 of what height loses: Squash 0.9 scales x by 1.06 and y by 0.9.
        if (MathF.Abs(p.Squash - 1) > 1e-4f) s.Scale(new Vector2(1 + (1 - p.Squash) * 0.6f, p.Squash));
        return s;
    }

    /// <summary>The same leg placement as joint angles, so an IK key can blend with an FK key.</summary>
    public static Pose ToFk(Pose p, Build b)
    {
        if (p.Ik <= 0.5f) return p;
        var hip = new Vector2(p.RootX, b.HipY + p.RootY);
        var (kb, ab) = LegIk(hip, new Vector2(p.FootBX, p.FootBY + b.Ankle), b);
        var (kf, af) = LegIk(hip, new Vector2(p.FootFX, p.FootFY + b.Ankle), b);
        // Angle from straight down, positive forwards, as LegFk expects: a point level with the
        // hip and ahead of it gives 90.
        static float Deg(Vector2 from, Vector2 to) => MathF.Atan2(to.X - from.X, -(to.Y - from.Y)) * 180f / MathF.PI;
        var tb = Deg(hip, kb);
        var tf = Deg(hip, kf);
        // LegFk subtracts the knee bend from the thigh angle, so the bend is thigh minus shin: a
        // thigh at 30 and a shin at -10 give 40.
        return p with { Ik = 0, LegBU = tb, LegBL = tb - Deg(kb, ab), LegFU = tf, LegFL = tf - Deg(kf, af) };
    }

    private static (Vector2 S, Vector2 E, Vector2 W, float Fore) Arm(Vector2 shoulder, float upperDeg, float elbowDeg, Build b)
    {
        var a = Rad(upperDeg);
        var elbow = shoulder + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * b.UpperArm;
        // The elbow bend adds to the upper arm and folds the forearm forwards, while a knee bend
        // is subtracted and folds the shin back.
        var f = Rad(upperDeg + elbowDeg);
        var wrist = elbow + new Vector2(MathF.Sin(f), -MathF.Cos(f)) * b.Forearm;
        return (shoulder, elbow, wrist, MathF.Atan2(wrist.Y - elbow.Y, wrist.X - elbow.X));
    }

    private static (Vector2 Knee, Vector2 Ankle) LegFk(Vector2 hip, float thighDeg, float kneeDeg, Build b)
    {
        var a = Rad(thighDeg);
        var knee = hip + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * b.Thigh;
        var k = Rad(thighDeg - kneeDeg);
        return (knee, knee + new Vector2(MathF.Sin(k), -MathF.Cos(k)) * b.Shin);
    }

    /// <summary>Two-bone reach with the knee kept in front of the hip-ankle line.</summary>
    private static (Vector2 Knee, Vector2 Ankle) LegIk(Vector2 hip, Vector2 ankle, Build b)
    {
        var d = ankle - hip;
        // Stopping just short of full reach keeps a slight knee bend. A target further away is
        // replaced by the nearest reachable point on the same line, so the foot may not get to it.
        var len = Math.Clamp(d.Length(), 0.05f, (b.Thigh + b.Shin) * 0.9995f);
        var dir = Vector2.Normalize(d);
        ankle = hip + dir * len;
        // The law of cosines gives the angle at the hip between thigh and ankle line; the clamp
        // below keeps Acos from returning NaN when the value falls outside -1 to 1.
        var cos = (b.Thigh * b.Thigh + len * len - b.Shin * b.Shin) / (2 * b.Thigh * len);
        var alpha = MathF.Acos(Math.Clamp(cos, -1, 1));
        // Adding alpha turns the thigh counter-clockwise from the ankle line, which is forwards
        // for a leg that points down.
        var phi = MathF.Atan2(dir.Y, dir.X) + alpha;
        var knee = hip + new Vector2(MathF.Cos(phi), MathF.Sin(phi)) * b.Thigh;
        return (knee, ankle);
    }

    private void Turn(float angle, Vector2 pivot)
    {
        var m = Matrix3x2.CreateRotation(angle, pivot);
        Hip = Vector2.Transform(Hip, m); Neck = Vector2.Transform(Neck, m); HeadC = Vector2.Transform(HeadC, m);
        ShoulderB = Vector2.Transform(ShoulderB, m); ElbowB = Vector2.Transform(ElbowB, m); WristB = Vector2.Transform(WristB, m);
        ShoulderF = Vector2.Transform(ShoulderF, m); ElbowF = Vector2.Transform(ElbowF, m); WristF = Vector2.Transform(WristF, m);
        KneeB = Vector2.Transform(KneeB, m); AnkleB = Vector2.Transform(AnkleB, m);
        KneeF = Vector2.Transform(KneeF, m); AnkleF = Vector2.Transform(AnkleF, m);
        // The stored angles must turn with the joints, or the head, feet and weapon would keep
        // their old direction.
        TorsoAngle += angle; HeadAngle += angle; FootBAngle += angle; FootFAngle += angle;
        ForearmFAngle += angle; ForearmBAngle += angle; WeaponAngle += angle;
    }

    /// <summary>Lifts an airborne or fallen body so no limb sinks below the ground line.</summary>
    private void KeepAboveGround(Build b)
    {
        // Joints are centre points, so each is lowered by a body radius to find the lowest edge.
        var low = MathF.Min(MathF.Min(Hip.Y - b.Pelvis, Neck.Y - b.Chest), HeadC.Y - b.HeadR * 1.05f);
        foreach (var v in new[] { ElbowB, WristB, ElbowF, WristF }) low = MathF.Min(low, v.Y - b.HandR);
        foreach (var v in new[] { KneeB, KneeF }) low = MathF.Min(low, v.Y - b.LegR);
        foreach (var v in new[] { AnkleB, AnkleF }) low = MathF.Min(low, v.Y - b.Ankle);
        // Leaves the lowest edge at 0.004: with low = -0.05 the body rises by 0.054. A body
        // already higher gives a negative value and stays in the air.
        Lift(0.004f - low);
    }

    /// <summary>Raises the whole body; a no-op for zero or less.</summary>
    public void Lift(float dy)
    {
        if (dy <= 0) return;
        var up = new Vector2(0, dy);
        Hip += up; Neck += up; HeadC += up; ShoulderB += up; ElbowB += up; WristB += up;
        ShoulderF += up; ElbowF += up; WristF += up; KneeB += up; AnkleB += up; KneeF += up; AnkleF += up;
    }

    /// <summary>Squash and stretch about the ground line; angles are left alone, it is a small effect.</summary>
    private void Scale(Vector2 k)
    {
        Hip *= k; Neck *= k; HeadC *= k; ShoulderB *= k; ElbowB *= k; WristB *= k;
        ShoulderF *= k; ElbowF *= k; WristF *= k; KneeB *= k; AnkleB *= k; KneeF *= k; AnkleF *= k;
    }

    /// <summary>
    /// A quarter turn clockwise, so for an upright torso it points forwards; Solve uses it to set
    /// the front shoulder ahead of the back one.
    /// </summary>
    private static Vector2 Perp(Vector2 v) => new(v.Y, -v.X);
    public static float Rad(float deg) => deg * MathF.PI / 180f;
}
