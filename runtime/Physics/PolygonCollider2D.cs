using System.Numerics;

namespace LanternStreet.Runtime.Physics;

/// <summary>A closed polygon: its vertices in the node's local plane, in order; the last joins the first.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [];

    /// <summary>The vertices (the array given is kept: edit it in place or assign a new one).</summary>
    public Vector2[] points
    {
        get => _points;
        set => _points = value ?? [];
    }

    protected override int LocalPointCount => _points.Length;

    protected override Vector2 LocalPoint(int index) => _points[index] + offset;
}
