using System.Numerics;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>An image that takes a touch only inside the polygon of its collider; outside, the touch reaches what lies beneath.</summary>
public class ImagePlus : Image, IRaycastFilter
{
    public PolygonCollider2D collider = null!;

    protected override void Awake()
    {
        base.Awake();
        collider = Node.GetComponent<PolygonCollider2D>()!;
    }

    // UI world positions are screen pixels, so the raw point is compared with the moved vertices.
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => ContainsPoint(collider.points, screenPoint);

    public bool ContainsPoint(Vector2[] polyPoints, Vector2 p)
    {
        var pos = Node.Position;
        return PolygonHit.Contains(polyPoints, new Vector2(pos.X, pos.Y), p);
    }
}
