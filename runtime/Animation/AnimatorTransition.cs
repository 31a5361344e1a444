namespace LanternStreet.Runtime.Animation;

public enum AnimatorConditionMode : byte { True, False, Trigger, Equals, NotEqual, Greater, Less }

/// <summary>One test of a parameter against a threshold.</summary>
public readonly record struct AnimatorCondition(int Parameter, AnimatorConditionMode Mode, float Threshold);

/// <summary>A move to another state, taken at once when its exit time (if any) has come and all its conditions hold.</summary>
public sealed class AnimatorTransition(int to, bool hasExitTime, float exitTime, bool canTransitionToSelf, AnimatorCondition[] conditions)
{
    /// <summary>The state index to enter.</summary>
    public int To { get; } = to;
    public bool HasExitTime { get; } = hasExitTime;

    /// <summary>Normalised time of the source state (1 = the end of one pass).</summary>
    public float ExitTime { get; } = exitTime;

    /// <summary>For transitions from any state: whether it may restart the state already playing.</summary>
    public bool CanTransitionToSelf { get; } = canTransitionToSelf;

    public AnimatorCondition[] Conditions { get; } = conditions;
}
