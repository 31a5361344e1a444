namespace LanternStreet;

/// <summary>
/// A wait in scaled seconds counted down from its owner's frame step, for waits that come back with
/// every swing or blow, where a timed routine would build an iterator and a wait each time. As with a
/// routine's wait, the first frame after it starts does not count.
/// </summary>
public struct Countdown
{
    private float _left;
    private bool _fresh;

    public bool Running { get; private set; }

    public void Start(float seconds)
    {
        _left = seconds;
        _fresh = true;
        Running = true;
    }

    /// <summary>One frame of scaled time; true on the frame the wait runs out.</summary>
    public bool Tick(float deltaTime)
    {
        if (!Running) return false;
        if (_fresh) _fresh = false;
        else _left -= deltaTime;
        if (_left > 0) return false;
        Running = false;
        return true;
    }
}
