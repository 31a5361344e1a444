namespace LanternStreet.Runtime.UI;

/// <summary>
/// The root of a screen-space interface: its subtree is drawn over the world, in hierarchy order.
/// Canvases draw lowest <see cref="sortingOrder"/> first. A canvas under another canvas is part of
/// that canvas's hierarchy and has no order of its own.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;

    public int sortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; UIEventSystem.For(this).Canvases.MarkUnsorted(); }
    }

    internal long Registration;

    /// <summary>True when no ancestor holds a canvas: only such canvases draw and take pointer raycasts.</summary>
    public bool isRootCanvas => Node.Parent?.GetComponentInParent<Canvas>() == null;

    protected internal override void OnEnable() => UIEventSystem.For(this).Canvases.Add(this);
    protected internal override void OnDisable() => UIEventSystem.For(this).Canvases.Remove(this);
}
