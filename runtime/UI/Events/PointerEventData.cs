using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>The primary pointer as the event system sees it; one instance, updated every frame and passed to every handler.</summary>
public sealed class PointerEventData
{
    /// <summary>Logical pixels, y up.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The mouse wheel's turn this frame (positive away from the player).</summary>
    public float scrollDelta { get; internal set; }

    /// <summary>The topmost element under the pointer now.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>The element under the pointer when it went down.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>The node that took the press (its press or click handler), or null.</summary>
    public Node? pointerPress { get; internal set; }

    /// <summary>The node hit by the press, whether or not it handles it.</summary>
    public Node? rawPointerPress { get; internal set; }

    /// <summary>The node that receives the drag events, or null.</summary>
    public Node? pointerDrag { get; internal set; }

    /// <summary>The node the pointer is over (the element under it).</summary>
    public Node? pointerEnter { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Still a click if released now: no drag has begun since the press.</summary>
    public bool eligibleForClick { get; internal set; }

    public bool IsPointerMoving() => delta.LengthSquared() > 0;
}
