/*
 * Supplies component-wise arithmetic for vector tweens, leaving Read and Write to subclasses.
 */
using System.Numerics;

namespace LanternStreet.Runtime.Tweening;

/// <summary>The arithmetic of tweens of a <see cref="Vector3"/>.</summary>
public abstract class VectorTweener : Tweener<Vector3>
{
    private protected VectorTweener(Vector3 end, float duration) : base(end, duration) { }

    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    /// <summary>
    /// Each axis rounds separately, halves to even: (0.5, 1.5, 2.2) becomes (0, 2, 2).
    /// </summary>
    private protected override Vector3 Snap(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
