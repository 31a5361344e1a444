namespace LanternStreet.Runtime.Animation;

/// <summary>What an animator is playing at the moment it was asked (a snapshot; ask again next frame).</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;
    private readonly double _time;

    internal AnimatorStateInfo(AnimatorState? state, double time)
    {
        _state = state;
        _time = time;
    }

    /// <summary>Whether the current state has this name (false without a controller).</summary>
    public bool IsName(string name) => _state != null && string.Equals(_state.Name, name, StringComparison.Ordinal);

    /// <summary>Whether the current state carries this tag (false without a controller).</summary>
    public bool IsTag(string tag) => _state != null && string.Equals(_state.Tag, tag, StringComparison.Ordinal);

    public string name => _state?.Name ?? "";
    public string tag => _state?.Tag ?? "";

    /// <summary>Passes over the clip: 0.5 half way through the first, above 1 once a clip that does not loop has ended.</summary>
    public float normalizedTime => _state == null ? 0 : (float)(_time / _state.ClipLength);

    /// <summary>Seconds one pass takes at the state's speed.</summary>
    public float length => _state == null ? 0 : _state.Speed > 0 ? _state.ClipLength / _state.Speed : float.PositiveInfinity;

    public float speed => _state?.Speed ?? 0;
    public bool loop => _state?.Loop ?? false;
}
