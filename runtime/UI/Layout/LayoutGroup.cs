using System.Numerics;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// Places the active children of its element, starting at the top-left corner inside the padding.
/// Runs every frame just before drawing; a child is moved only when its place changed.
/// </summary>
public abstract class LayoutGroup : Component
{
    public float paddingLeft { get; set; }
    public float paddingRight { get; set; }
    public float paddingTop { get; set; }
    public float paddingBottom { get; set; }

    /// <summary>Grows or shrinks this element to hold its children (a scroll view's content).</summary>
    public bool resizeToFit { get; set; }

    protected internal override void OnEnable() => UIEventSystem.For(this).AddLayout(this);
    protected internal override void OnDisable() => UIEventSystem.For(this).RemoveLayout(this);

    /// <summary>Places the children now.</summary>
    public abstract void SetLayout();

    /// <summary>Puts a child's box with its top-left corner at an offset from this element's top-left corner (x right, y down).</summary>
    protected void Place(RectTransform child, float fromLeft, float fromTop, Vector2? size = null)
    {
        var own = RectTransform.Of(Node).rect;
        if (size is { } s && child.size != s) child.size = s;
        var cs = child.size;
        var x = own.x + fromLeft + child.pivot.X * cs.X;
        var y = own.yMax - fromTop - (1 - child.pivot.Y) * cs.Y;
        var at = child.Node.LocalPosition;
        if (at.X != x || at.Y != y) child.Node.LocalPosition = new Vector3(x, y, at.Z);
    }

    /// <summary>Changes this element's size while keeping its top-left corner where it is.</summary>
    protected void FitTo(float width, float height)
    {
        var rt = RectTransform.Of(Node);
        var size = new Vector2(width, height);
        if (rt.size == size) return;
        var r = rt.rect;
        var topLeft = new Vector2(r.x, r.yMax);
        rt.size = size;
        var moved = new Vector2(rt.rect.x, rt.rect.yMax) - topLeft;
        var s = Node.LocalScale;
        Node.LocalPosition -= new Vector3(moved.X * s.X, moved.Y * s.Y, 0);
    }
}
