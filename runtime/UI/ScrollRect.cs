using System.Numerics;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// A scroll view: a <see cref="content"/> element larger than its <see cref="viewport"/>, dragged within
/// it and never past its edges, with an optional glide after the drag (in real time, so it moves while
/// the game is paused). Normalised positions run from 0 (content's left or bottom edge at the
/// viewport's) to 1 (right or top edge at the viewport's). The viewport clips the content (it gets a
/// <see cref="RectMask2D"/> before the first frame unless <see cref="clipContent"/> is off); give it a
/// graphic to catch drags between the content's elements.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private bool _dragging;
    private RectTransform? _viewport;

    public RectTransform? content { get; set; }

    /// <summary>The visible window; its own element when not set.</summary>
    public RectTransform viewport
    {
        get => _viewport ?? RectTransform.Of(Node);
        set => _viewport = value;
    }

    public bool clipContent { get; set; } = true;

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; }
    public bool inertia { get; set; } = true;

    /// <summary>The share of the glide speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Logical pixels the content moves per notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    public Vector2 velocity { get => _velocity; set => _velocity = value; }

    /// <summary>Called with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? onValueChanged;

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    protected internal override void Start()
    {
        var view = viewport.Node;
        if (clipContent && view.GetComponent<RectMask2D>() == null) view.AddComponent<RectMask2D>();
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    private float GetNormalized(int axis)
    {
        if (content == null) return 0;
        var c = content.WorldRect;
        var v = viewport.WorldRect;
        var hidden = Size(c, axis) - Size(v, axis);
        if (hidden <= 0) return Min(v, axis) > Min(c, axis) ? 1 : 0;
        return Math.Clamp((Min(v, axis) - Min(c, axis)) / hidden, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        value = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
        var c = content.WorldRect;
        var v = viewport.WorldRect;
        var hidden = MathF.Max(0, Size(c, axis) - Size(v, axis));
        var wantMin = Min(v, axis) - value * hidden;
        MoveContent(axis == 0 ? new Vector2(wantMin - c.x, 0) : new Vector2(0, wantMin - c.y));
    }

    /// <summary>Moves the content by a screen offset, then pulls it back within the viewport's edges.</summary>
    private void MoveContent(Vector2 screenOffset)
    {
        if (content == null) return;
        var node = content.Node;
        var before = node.Position;
        if (screenOffset != Vector2.Zero) node.Position = before + new Vector3(screenOffset, 0);
        var c = content.WorldRect;
        var v = viewport.WorldRect;
        // Only axes that scroll (or were just moved) are held in; a fixed axis keeps its layout.
        var fix = new Vector2(
            horizontal || screenOffset.X != 0 ? ClampOffset(c, v, 0) : 0,
            vertical || screenOffset.Y != 0 ? ClampOffset(c, v, 1) : 0);
        if (fix != Vector2.Zero) node.Position += new Vector3(fix, 0);
        if (node.Position != before) onValueChanged?.Invoke(normalizedPosition);
    }

    // How far the content must move on one axis so the viewport shows nothing beyond its edges
    // (content smaller than the viewport sits at its left edge, or its top edge for a list).
    private static float ClampOffset(UiRect c, UiRect v, int axis)
    {
        var hidden = Size(c, axis) - Size(v, axis);
        float lo, hi;
        if (hidden >= 0) { hi = Min(v, axis); lo = hi - hidden; }
        else lo = hi = axis == 0 ? Min(v, axis) : Min(v, axis) - hidden;
        var m = Min(c, axis);
        return m < lo ? lo - m : m > hi ? hi - m : 0;
    }

    private static float Min(UiRect r, int axis) => axis == 0 ? r.x : r.y;
    private static float Size(UiRect r, int axis) => axis == 0 ? r.width : r.height;

    private Vector2 AxisMask => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        // From the press, so the content stays under the finger across the drag threshold.
        _dragStartPointer = eventData.pressPosition;
        var p = content.Node.Position;
        _dragStartContent = new Vector2(p.X, p.Y);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content == null) return;
        var p = content.Node.Position;
        var want = _dragStartContent + (eventData.position - _dragStartPointer) * AxisMask;
        var before = new Vector2(p.X, p.Y);
        MoveContent(want - before);
        var dt = Engine.Current.Time.UnscaledDeltaTime;
        if (dt > 0)
        {
            var now = content.Node.Position;
            var v = (new Vector2(now.X, now.Y) - before) / dt;
            _velocity = Vector2.Lerp(_velocity, v, 0.5f);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    // Turning the wheel away goes back towards the start (the top, or the left of a sideways view).
    public void OnScroll(PointerEventData eventData)
    {
        if (content == null || _dragging) return;
        _velocity = Vector2.Zero;
        var step = eventData.scrollDelta * scrollSensitivity;
        MoveContent(vertical ? new Vector2(0, -step) : horizontal ? new Vector2(step, 0) : Vector2.Zero);
    }

    protected internal override void Update()
    {
        if (_dragging || content == null || _velocity == Vector2.Zero) return;
        if (!inertia) { _velocity = Vector2.Zero; return; }
        var dt = Engine.Current.Time.UnscaledDeltaTime;
        var before = content.Node.Position;
        MoveContent(_velocity * AxisMask * dt);
        var moved = content.Node.Position - before;
        _velocity *= MathF.Pow(decelerationRate, dt);
        // Against an edge, or slow enough to stop.
        if (_velocity.LengthSquared() < 1f || moved == System.Numerics.Vector3.Zero) _velocity = Vector2.Zero;
    }
}
