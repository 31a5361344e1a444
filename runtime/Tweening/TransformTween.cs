using System.Numerics;

namespace LanternStreet.Runtime.Tweening;

/// <summary>Which part of a node's transform a <see cref="TransformTween"/> drives.</summary>
public enum TransformPart
{
    Position,
    LocalPosition,
    /// <summary>Only the local x; the value's x is used.</summary>
    LocalX,
    /// <summary>Only the local y; the value's y is used.</summary>
    LocalY,
    LocalScale,
    /// <summary>Local Euler angles in degrees, interpolated component by component (no shortest path).</summary>
    LocalRotation,
}

/// <summary>Moves, scales or turns a node.</summary>
public sealed class TransformTween : VectorTweener
{
    private readonly Node _node;

    internal TransformTween(Node node, TransformPart part, Vector3 end, float duration) : base(end, duration)
    {
        _node = node;
        Part = part;
        Target = node;
    }

    public TransformPart Part { get; }

    private protected override Vector3 Read() => Part switch
    {
        TransformPart.Position => _node.Position,
        TransformPart.LocalPosition => _node.LocalPosition,
        TransformPart.LocalX => new Vector3(_node.LocalPosition.X, 0, 0),
        TransformPart.LocalY => new Vector3(0, _node.LocalPosition.Y, 0),
        TransformPart.LocalScale => _node.LocalScale,
        _ => _node.LocalEulerAngles,
    };

    private protected override void Write(Vector3 v)
    {
        switch (Part)
        {
            case TransformPart.Position: _node.Position = v; break;
            case TransformPart.LocalPosition: _node.LocalPosition = v; break;
            case TransformPart.LocalX: _node.LocalPosition = _node.LocalPosition with { X = v.X }; break;
            case TransformPart.LocalY: _node.LocalPosition = _node.LocalPosition with { Y = v.Y }; break;
            case TransformPart.LocalScale: _node.LocalScale = v; break;
            default: _node.LocalEulerAngles = v; break;
        }
    }
}
