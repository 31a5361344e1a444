/*
 * Builds the shared clips by copying one stance pose and overriding the fields a movement changes,
 * so a field no key names keeps the stance's value. Most clips give a few key poses and leave the
 * frames between to Clip.Sample, while Walk computes one key per frame through Foot. The
 * knock-down clips join by pose: Fly tips the body back, Bounce and Lie work from Flat, and GetUp
 * starts at Flat and ends on the stance where Idle begins. Key frames must rise within a clip,
 * which limits how small a frames argument may be.
 */
namespace LanternStreet.ArtGen.Characters;

/// <summary>
/// The clips every fighter shares (idle, walking, hit, the knock-down and getting up), shaped by the
/// fighter's own stance so a heavy stands wide and a kicker light on its toes.
/// </summary>
public sealed class CommonMoves(Pose stance, Build build, float stride = 0.13f, float bob = 0.012f, bool holdFront = false, bool guard = false)
{
    public Pose Stance { get; } = stance;

    /// <summary>
    /// With the default 6 frames the keys fall on 0, 3 and 5, and because the clip loops, Sample
    /// adds the stance again at frame 6 to close the breath.
    /// </summary>
    public Clip Idle(int frames = 6, float fps = 8)
    {
        var s = Stance;
        var down = s with
        {
            RootY = s.RootY - bob * 0.7f,
            Torso = s.Torso + 2,
            Head = s.Head - 2,
            ArmBU = s.ArmBU + 3,
            ArmFU = s.ArmFU + 3,
            ArmBL = s.ArmBL + 5,
            ArmFL = s.ArmFL + 5,
            Weapon = s.Weapon - 4,
            Wave = s.Wave + 0.5f,
        };
        // One blink near the end of the breath keeps a standing fighter alive.
        var blink = Pose.Lerp(down, s, 0.6f) with { Face = 4 };
        return new Clip("idle", frames, fps, true, [new Key(0, s), new Key(frames / 2, down), new Key(frames - 1, blink)]);
    }

    /// <summary>A walk or run cycle with planted feet: each foot slides back on the ground, then swings forward.</summary>
    public Clip Walk(string name, int frames, float fps, bool run)
    {
        var keys = new List<Key>();
        var s = Stance;
        // Stride is half the ground a foot covers, since Foot runs from +stride to -stride; a run
        // widens 0.13 to about 0.19.
        var st = run ? stride * 1.45f : stride;
        var lift = run ? 0.09f : 0.05f;
        for (var i = 0; i < frames; i++)
        {
            // The phase stops short of 1 (8 frames end at 0.875) because phase 1 equals phase 0,
            // which the loop's closing key already supplies.
            var ph = i / (float)frames;
            var (bx, by, ba) = Foot(ph, st, lift);
            // Half a cycle apart, one foot is on the ground while the other swings.
            var (fx, fy, fa) = Foot(ph + 0.5f, st, lift);
            var swing = MathF.Sin(ph * MathF.PI * 2);
            // The cosine peaks at phases 0 and 0.5, when the feet are farthest apart, so the body
            // sinks there and rises as they pass.
            var bounce = MathF.Abs(MathF.Cos(ph * MathF.PI * 2));
            // Guard is tested before holdFront, so it wins for the front arm if both are set;
            // holdFront leaves the back arm swinging freely. Linear ease keeps the foot's slide
            // even when sampled between frames.
            keys.Add(new Key(i, s with
            {
                RootY = s.RootY - (run ? 0.03f : 0.012f) * bounce + (run ? 0.01f : 0),
                RootX = s.RootX + (run ? 0.02f : 0),
                Torso = s.Torso + (run ? 10 : 3),
                FootBX = bx,
                FootBY = by,
                FootBA = ba,
                FootFX = fx,
                FootFY = fy,
                FootFA = fa,
                ArmBU = guard ? s.ArmBU - 5 + swing * 8 : s.ArmBU * 0.3f + swing * (run ? 40 : 22) - (run ? 5 : 0),
                ArmFU = guard ? s.ArmFU - 5 - swing * 8 : holdFront ? s.ArmFU - 12 - swing * 10 : s.ArmFU * 0.3f - swing * (run ? 40 : 22) - (run ? 5 : 0),
                ArmBL = guard ? s.ArmBL : (run ? 80 : 30) + swing * 10,
                ArmFL = guard ? s.ArmFL : holdFront ? s.ArmFL + 10 : (run ? 80 : 30) - swing * 10,
                Flow = run ? 0.8f : 0.45f,
                Wave = ph * 2,
            }, Ease.Linear));
        }
        return new Clip(name, frames, fps, true, keys);
    }

    private static (float X, float Y, float A) Foot(float ph, float stride, float lift)
    {
        // Wraps the phase into 0 to 1, as the front foot's offset carries it past 1: 1.25 becomes
        // 0.25.
        ph -= MathF.Floor(ph);
        // On the ground x falls evenly from +stride through 0 at phase 0.25 to -stride at 0.5,
        // with no height or tilt.
        if (ph < 0.5f) return (stride - 4 * stride * ph, 0, 0);
        var t = (ph - 0.5f) * 2;
        // The swing starts at -stride, where the stance half ended, and returns to +stride; the
        // sine puts height at zero at both ends. The tilt goes from -10 at lift-off through 13 at
        // mid-swing to 0 on landing.
        return (-stride + 2 * stride * t, lift * MathF.Sin(t * MathF.PI), 18 * MathF.Sin(t * MathF.PI) - 10 * (1 - t));
    }

    /// <summary>
    /// The flash is on the first key and gone by the second, so it reads as one burst before the
    /// body eases back to the stance. Keys fall on 0, 1 and 3 by default.
    /// </summary>
    public Clip Hit(int frames = 4, float fps = 12)
    {
        var s = Stance;
        var recoil = s with
        {
            RootX = s.RootX - 0.035f,
            RootY = s.RootY - 0.015f,
            Torso = -16,
            Head = -18,
            ArmBU = -40,
            ArmBL = 50,
            ArmFU = -20,
            ArmFL = 70,
            Weapon = s.Weapon - 25,
            Face = 2,
            Flow = 0.7f,
            Flash = 0.45f,
        };
        var deeper = recoil with { Torso = -20, Head = -12, RootX = s.RootX - 0.045f, Flash = 0 };
        return new Clip("hit", frames, fps, false,
            [new Key(0, recoil, Ease.Out), new Key(1, deeper), new Key(frames - 1, s with { Face = 1 })]);
    }

    /// <summary>Launched backwards by a knock-down hit; the last frame is the falling pose it holds.</summary>
    public Clip Fly(int frames = 5, float fps = 12)
    {
        // The legs must become angles before the overrides, otherwise the conversion would replace
        // the leg angles set here.
        var launch = Fk(Stance) with
        {
            Rot = 18,
            Torso = -10,
            Head = -25,
            ArmBU = -70,
            ArmBL = 40,
            ArmFU = -40,
            ArmFL = 60,
            LegBU = 20,
            LegBL = 30,
            LegFU = 35,
            LegFL = 50,
            FootBA = -20,
            FootFA = -10,
            Face = 2,
            Flow = 1,
            Wave = 0.2f,
            Flash = 0.45f,
        };
        var air = launch with
        {
            Rot = 55,
            RootY = 0.05f,
            Torso = -5,
            Head = -20,
            ArmBU = -150,
            ArmBL = 30,
            ArmFU = -120,
            ArmFL = 40,
            LegBU = 35,
            LegBL = 60,
            LegFU = 55,
            LegFL = 25,
            Weapon = Stance.Weapon + 40,
            Face = 3,
            Wave = 0.6f,
            Flash = 0,
        };
        // Rot climbs 18, 55, 72 over the clip, and Bounce picks up from there at 84.
        var fall = air with { Rot = 72, RootY = 0.03f, ArmBU = -165, ArmFU = -135, LegBU = 25, LegFU = 45, Wave = 1.0f };
        return new Clip("fly", frames, fps, false, [new Key(0, launch, Ease.Out), new Key(2, air), new Key(frames - 1, fall)]);
    }

    /// <summary>Flat on the back, head to the rear; the base of the bounce, the lying and the get-up.</summary>
    public Pose Flat => Fk(Stance) with
    {
        Rot = 90,
        RootY = -(build.HipY - 0.075f),
        RootX = -0.12f,
        Torso = 0,
        Head = 8,
        ArmBU = -160,
        ArmBL = 10,
        ArmFU = 12,
        ArmFL = 6,
        LegBU = 6,
        LegBL = 8,
        LegFU = 18,
        LegFL = 22,
        FootBA = -90,
        FootFA = -80,
        Face = 3,
        Flow = 0.1f,
        Wave = 0,
        Weapon = 4,
        Trail = 0,
    };

    /// <summary>
    /// The body lands at Rot 84, lifts 0.05 above Flat with its limbs flung up, then drops to 0.02
    /// above it. The last key keeps the raised limbs; Lie brings them down.
    /// </summary>
    public Clip Bounce(int frames = 4, float fps = 12)
    {
        var impact = Flat with { Rot = 84, Squash = 0.88f, Head = 20, ArmBU = -120, ArmFU = 30, ArmFL = 30, LegBU = 30, LegBL = 40, LegFU = 50, LegFL = 60 };
        var up = Flat with { Rot = 78, RootY = Flat.RootY + 0.05f, Head = -10, ArmBU = -170, ArmFU = 45, ArmFL = 40, Weapon = -10, LegBU = 50, LegBL = 50, LegFU = 70, LegFL = 80, Flow = 0.7f, Wave = 0.5f };
        return new Clip("bounce", frames, fps, false, [new Key(0, impact, Ease.Out), new Key(2, up), new Key(frames - 1, up with { Rot = 86, RootY = Flat.RootY + 0.02f })]);
    }

    /// <summary>
    /// Settles from a slight squash into Flat by frame 2 and holds it, so GetUp can start from the
    /// same pose without a jump.
    /// </summary>
    public Clip Lie(int frames = 4, float fps = 8)
    {
        var thud = Flat with { Squash = 0.94f, Head = 14 };
        return new Clip("lie", frames, fps, false, [new Key(0, thud, Ease.Out), new Key(2, Flat), new Key(frames - 1, Flat)]);
    }

    /// <summary>
    /// Flat holds leg angles while sit and crouch place the feet; where the leg modes differ,
    /// Sample blends that stretch as angles. Keys sit at 0, 2, 4 and frames - 1, so fewer than 6
    /// frames leaves no time to rise from the crouch.
    /// </summary>
    public Clip GetUp(int frames = 7, float fps = 12)
    {
        var sit = Stance with
        {
            RootY = 0.1f - build.HipY,
            RootX = -0.12f,
            Torso = -28,
            Head = 12,
            ArmBU = -55,
            ArmBL = 10,
            ArmFU = 25,
            ArmFL = 40,
            FootBX = 0.16f,
            FootFX = 0.24f,
            FootBA = 0,
            FootFA = 10,
            Face = 2,
            Weapon = Stance.Weapon + 30,
        };
        var crouch = Stance with
        {
            RootY = -0.16f,
            RootX = -0.02f,
            Torso = 40,
            Head = -25,
            FootBX = -0.1f,
            FootFX = 0.13f,
            ArmBU = -20,
            ArmFU = 30,
            ArmFL = 60,
            Face = 1,
        };
        return new Clip("getup", frames, fps, false, [new Key(0, Flat), new Key(2, sit), new Key(4, crouch), new Key(frames - 1, Stance)]);
    }

    /// <summary>The stance with its legs given as angles, for the airborne and lying poses.</summary>
    private Pose Fk(Pose p) => Skeleton.ToFk(p, build);
}
