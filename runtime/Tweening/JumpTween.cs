using System.Numerics;

namespace LanternStreet.Runtime.Tweening;

/// <summary>
/// Carries a node to a point in a number of hops: the straight path plus parabolic arcs of
/// <see cref="Power"/> units up along y. Every hop lands on the path, so the last lands on the target.
/// </summary>
public sealed class JumpTween : VectorTweener
{
    private readonly Node _node;
    private readonly bool _local;

    internal JumpTween(Node node, bool local, Vector3 end, float power, int jumps, float duration) : base(end, duration)
    {
        _node = node;
        _local = local;
        Power = power;
        Jumps = Math.Max(1, jumps);
        Target = node;
    }

    public float Power { get; }
    public int Jumps { get; }

    private protected override void Apply(float eased, float raw)
    {
        Vector3 v;
        if (raw >= 1f) v = EndValue;
        else if (raw <= 0f) v = StartValue;
        else
        {
            var hop = eased * Jumps;
            var phase = hop - MathF.Floor(hop);
            v = Lerp(StartValue, EndValue, eased);
            v.Y += Power * 4f * phase * (1f - phase);
        }
        Write(Snapping ? Snap(v) : v);
    }

    private protected override Vector3 Read() => _local ? _node.LocalPosition : _node.Position;

    private protected override void Write(Vector3 v)
    {
        if (_local) _node.LocalPosition = v;
        else _node.Position = v;
    }
}
