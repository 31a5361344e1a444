namespace LanternStreet.ArtGen.Characters;

/// <summary>Body proportions in character heights; the defaults are the hero's.</summary>
public sealed record Build
{
    public float HipY { get; init; } = 0.50f;
    public float Thigh { get; init; } = 0.245f;
    public float Shin { get; init; } = 0.235f;
    public float Ankle { get; init; } = 0.045f;
    public float Spine { get; init; } = 0.29f;
    public float ShoulderDrop { get; init; } = 0.025f;
    public float UpperArm { get; init; } = 0.165f;
    public float Forearm { get; init; } = 0.155f;
    public float Neck { get; init; } = 0.03f;
    public float HeadR { get; init; } = 0.082f;
    /// <summary>Half depths of the torso (front to back) at chest, waist and hip, and the belly bulge.</summary>
    public float Chest { get; init; } = 0.097f;
    public float Waist { get; init; } = 0.072f;
    public float Pelvis { get; init; } = 0.077f;
    public float Belly { get; init; }
    /// <summary>Limb radii at shoulder/hip and at the far end.</summary>
    public float ArmR { get; init; } = 0.038f;
    public float WristR { get; init; } = 0.026f;
    public float HandR { get; init; } = 0.034f;
    public float LegR { get; init; } = 0.055f;
    public float AnkleR { get; init; } = 0.031f;
    public float FootLen { get; init; } = 0.12f;
}
