namespace LanternStreet.Runtime.Animation;

/// <summary>A state of a controller: a clip played at a speed, with its own outgoing transitions.</summary>
public sealed class AnimatorState(string name, string tag, AnimationClip? clip, float speed)
{
    public string Name { get; } = name;
    public string Tag { get; } = tag;

    /// <summary>Null for an empty state: it shows nothing and lasts one second a pass.</summary>
    public AnimationClip? Clip { get; } = clip;

    public float Speed { get; } = speed;

    public AnimatorTransition[] Transitions { get; internal set; } = [];

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float ClipLength => Clip?.Length ?? 1f;

    public bool Loop => Clip?.Loop ?? false;
}
