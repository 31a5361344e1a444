using System.Numerics;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// The box of an interface element: a size in logical pixels and a pivot (normalised, from the
/// bottom-left) that sits at the node's position. There are no anchors: layouts and code place
/// elements by position.
/// </summary>
public sealed class RectTransform : Component
{
    public static readonly Vector2 DefaultSize = new(100, 100);

    public Vector2 size { get; set; } = DefaultSize;

    /// <summary>The same as <see cref="size"/> (there are no anchors to stretch against).</summary>
    public Vector2 sizeDelta { get => size; set => size = value; }

    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The local position's x and y.</summary>
    public Vector2 anchoredPosition
    {
        get { var p = Node.LocalPosition; return new Vector2(p.X, p.Y); }
        set => Node.LocalPosition = new Vector3(value.X, value.Y, Node.LocalPosition.Z);
    }

    /// <summary>The box in the node's own space: the pivot at the origin.</summary>
    public UiRect rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The box on the screen: position minus pivot times size, scaled by the lossy scale (rotation ignored).</summary>
    public UiRect WorldRect
    {
        get
        {
            var p = Node.Position;
            var s = Node.LossyScale;
            var r = rect;
            return UiRect.FromCorners(
                new Vector2(p.X + r.x * s.X, p.Y + r.y * s.Y),
                new Vector2(p.X + r.xMax * s.X, p.Y + r.yMax * s.Y));
        }
    }

    public bool Contains(Vector2 screenPoint) => WorldRect.Contains(screenPoint);

    /// <summary>The element's box of a node, adding one with the default size if it has none.</summary>
    public static RectTransform Of(Node node) => node.GetComponent<RectTransform>() ?? node.AddComponent<RectTransform>();
}
