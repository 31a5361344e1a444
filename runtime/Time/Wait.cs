namespace LanternStreet.Runtime;

/// <summary>What a timed routine yields to wait: scaled seconds, real seconds, or until a condition holds.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, true);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Called once a frame after the routine yielded this; true when the routine may go on.</summary>
    internal abstract bool Tick(TimeState time);
}

internal sealed class WaitSeconds(float seconds, bool real) : Wait
{
    private float _left = seconds;
    private bool _first = true;

    internal override bool Tick(TimeState time)
    {
        // The frame that yields does not count toward the wait.
        if (_first) { _first = false; return _left <= 0; }
        _left -= real ? time.UnscaledDeltaTime : time.DeltaTime;
        return _left <= 0;
    }
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool Tick(TimeState time) => condition();
}
