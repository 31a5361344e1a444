namespace LanternStreet.ArtGen.Characters;

/// <summary>
/// One key pose of the rig. Lengths are in character heights (1 = standing height), angles in degrees.
/// Limb angles swing forward (toward the facing, +x) when positive; the art faces right.
/// </summary>
public sealed record Pose
{
    /// <summary>Hip offset from its rest point (0, hip height).</summary>
    public float RootX { get; init; }
    public float RootY { get; init; }
    /// <summary>Whole-body turn about the hip, counter-clockwise: positive tips the body backwards.</summary>
    public float Rot { get; init; }
    /// <summary>Torso lean from upright, forward positive.</summary>
    public float Torso { get; init; } = 4;
    public float Head { get; init; }
    /// <summary>Upper arms, relative to the torso's downward axis; elbows bend forward when positive.</summary>
    public float ArmBU { get; init; } = -8;
    public float ArmBL { get; init; } = 20;
    public float ArmFU { get; init; } = 8;
    public float ArmFL { get; init; } = 25;
    /// <summary>Thighs measured from straight down; knees bend backwards when positive (FK legs only).</summary>
    public float LegBU { get; init; } = -6;
    public float LegBL { get; init; } = 4;
    public float LegFU { get; init; } = 8;
    public float LegFL { get; init; } = 4;
    /// <summary>When above 0.5 the legs reach for the ankle targets below instead of using the angles above.</summary>
    public float Ik { get; init; } = 1;
    public float FootBX { get; init; } = -0.07f;
    public float FootBY { get; init; }
    public float FootFX { get; init; } = 0.08f;
    public float FootFY { get; init; }
    /// <summary>Foot pitch from flat, toes up positive.</summary>
    public float FootBA { get; init; }
    public float FootFA { get; init; }
    /// <summary>Weapon angle relative to the front forearm.</summary>
    public float Weapon { get; init; }
    /// <summary>How far the scarf or coat tails fly back (0 hanging, 1 streaming) and their wave phase.</summary>
    public float Flow { get; init; } = 0.25f;
    public float Wave { get; init; }
    /// <summary>Vertical squash of the whole figure about the feet (1 = none).</summary>
    public float Squash { get; init; } = 1;
    /// <summary>Face: 0 calm, 1 fierce, 2 hurt, 3 knocked out, 4 blinking. Not blended: the nearer key wins.</summary>
    public int Face { get; init; }
    /// <summary>A swing trail from the weapon (or fist) of the previous frame is drawn when above 0.5.</summary>
    public float Trail { get; init; }
    /// <summary>Strength of the warm charge glow behind the body (skills), 0 none.</summary>
    public float Aura { get; init; }
    /// <summary>A shockwave ring on the ground in front of the fighter (stomps and slams), 0 none; toward a
    /// smaller key it keeps spreading and fades instead of shrinking back.</summary>
    public float Impact { get; init; }
    /// <summary>White flash over the whole figure on the frame a blow lands on it, 0 none.</summary>
    public float Flash { get; init; }

    public static Pose Lerp(Pose a, Pose b, float t)
    {
        if (a.Ik > 0.5f != b.Ik > 0.5f)
            throw new InvalidOperationException("blend legs between two IK keys or two FK keys, not across");
        return new Pose
        {
            RootX = L(a.RootX, b.RootX, t), RootY = L(a.RootY, b.RootY, t), Rot = L(a.Rot, b.Rot, t),
            Torso = L(a.Torso, b.Torso, t), Head = L(a.Head, b.Head, t),
            ArmBU = L(a.ArmBU, b.ArmBU, t), ArmBL = L(a.ArmBL, b.ArmBL, t),
            ArmFU = L(a.ArmFU, b.ArmFU, t), ArmFL = L(a.ArmFL, b.ArmFL, t),
            LegBU = L(a.LegBU, b.LegBU, t), LegBL = L(a.LegBL, b.LegBL, t),
            LegFU = L(a.LegFU, b.LegFU, t), LegFL = L(a.LegFL, b.LegFL, t),
            Ik = a.Ik,
            FootBX = L(a.FootBX, b.FootBX, t), FootBY = L(a.FootBY, b.FootBY, t),
            FootFX = L(a.FootFX, b.FootFX, t), FootFY = L(a.FootFY, b.FootFY, t),
            FootBA = L(a.FootBA, b.FootBA, t), FootFA = L(a.FootFA, b.FootFA, t),
            Weapon = L(a.Weapon, b.Weapon, t), Flow = L(a.Flow, b.Flow, t), Wave = L(a.Wave, b.Wave, t),
            Squash = L(a.Squash, b.Squash, t), Aura = L(a.Aura, b.Aura, t),
            Impact = b.Impact >= a.Impact || t >= 0.999f ? L(a.Impact, b.Impact, t) : a.Impact + t,
            Face = t <= 0.5f ? a.Face : b.Face,
            Flash = OnKey(a.Flash, b.Flash, t), Trail = OnKey(a.Trail, b.Trail, t),
        };
    }

    private static float L(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Marks that belong to a key frame only, never to the in-betweens.</summary>
    private static float OnKey(float a, float b, float t) => t <= 0.001f ? a : t >= 0.999f ? b : 0;
}
