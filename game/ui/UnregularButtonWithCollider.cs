/*
 * Handles a click by testing it against the collider's polygon, and only a hit plays the tween and
 * shows the background node, each if assigned. Start must have fetched the collider before a click
 * arrives.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>A button shaped by its polygon collider: a click counts only inside the polygon, measured from the screen centre.</summary>
public class UnregularButtonWithCollider : Component, IPointerClickHandler
{
    public PolygonCollider2D polygonCollider = null!;

    // Layout.
    public TweenAnimation? tween;
    public Node? bg;

    protected override void Start() => polygonCollider = Node.GetComponent<PolygonCollider2D>()!;

    public void OnPointerClick(PointerEventData eventData)
    {
        var p = eventData.position;
        // Moves the origin to the screen centre: on a 1280 by 720 screen, (700, 400) becomes (60,
        // 40).
        var local = new Vector2(p.X - Screen.Width * 0.5f, p.Y - Screen.Height * 0.5f);
        if (!ContainsPoint(polygonCollider.points, local)) return;
        Log.Write("这是一个正五边形!");
        tween?.PlayForward();
        bg?.SetActive(true);
    }

    public bool ContainsPoint(Vector2[] polyPoints, Vector2 p)
    {
        // Only the node's position shifts the polygon, so scaling or rotating the node leaves the
        // clickable area unchanged.
        var pos = Node.Position;
        return PolygonHit.Contains(polyPoints, new Vector2(pos.X, pos.Y), p);
    }
}
