/*
 * Supplies the four local corners that Collider2D transforms into the world for its overlap tests.
 */
using System.Numerics;

namespace LanternStreet.Runtime.Physics;

/// <summary>A rectangle centred on the node (plus <see cref="Collider2D.offset"/>).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    protected override int LocalPointCount => 4;

    protected override Vector2 LocalPoint(int index)
    {
        // Corners run in order around the outline; size (2, 1) without offset starts at (-1,
        // -0.5).
        var h = size * 0.5f;
        return offset + index switch
        {
            0 => new Vector2(-h.X, -h.Y),
            1 => new Vector2(h.X, -h.Y),
            2 => new Vector2(h.X, h.Y),
            _ => new Vector2(-h.X, h.Y),
        };
    }
}
