/*
 * Lets a tween drive a value held anywhere, through a getter and a setter supplied by the caller.
 * The base class calls Read once in Startup, and only if no start was set with From, then passes
 * each computed value to Write.
 */
using System.Numerics;

namespace LanternStreet.Runtime.Tweening;

/// <summary>A float read and written through the caller's delegates.</summary>
public sealed class FloatTween : Tweener<float>
{
    private readonly Func<float> _get;
    private readonly Action<float> _set;

    internal FloatTween(Func<float> get, Action<float> set, float end, float duration) : base(end, duration)
    {
        _get = get;
        _set = set;
    }

    private protected override float Read() => _get();
    private protected override void Write(float value) => _set(value);
    /// <summary>
    /// The progress is not clamped here: from 10 to 20, an eased 1.1 gives 21.
    /// </summary>
    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
    private protected override float Add(float a, float b) => a + b;
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private protected override float Snap(float value) => MathF.Round(value);
}

/// <summary>A vector read and written through the caller's delegates.</summary>
public sealed class Vector3Tween : VectorTweener
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;

    internal Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) : base(end, duration)
    {
        _get = get;
        _set = set;
    }

    private protected override Vector3 Read() => _get();
    private protected override void Write(Vector3 value) => _set(value);
}
