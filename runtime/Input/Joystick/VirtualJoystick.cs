using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Joystick;

/// <summary>
/// The on-screen movement stick. A press inside its element's box (or its zone) grabs it; while held,
/// the knob follows the pointer, held within <see cref="ZoneRadius"/> of the node's position, and
/// <see cref="JoystickAxis"/> is the knob's offset over the radius (each part -1..1); letting go
/// centres it. It reads the raw pointer, not the interface's events, so an element drawn over it
/// does not shield it (switch <see cref="enable"/> off while such an element is pressed).
/// Keyboard and gamepad axes stay with <see cref="InputState.GetAxis"/>.
/// </summary>
public sealed class VirtualJoystick : Graphic
{
    private JoystickMove? _move;
    private string? _name;
    private bool _enable = true;
    private bool _moving;
    private bool _pinned;

    /// <summary>Raised on the first frame a grabbed stick leaves the centre.</summary>
    public static event Action<JoystickMove>? MoveStarted;

    /// <summary>Raised every frame while the stick is moving, after <see cref="MoveStarted"/>.</summary>
    public static event Action<JoystickMove>? Moving;

    /// <summary>Raised when a moving stick is let go (or switched off while held).</summary>
    public static event Action<JoystickMove>? MoveEnded;

    /// <summary>The name events carry; the node's name unless set.</summary>
    public string JoystickName { get => _name ?? Node.Name; set => _name = value; }

    /// <summary>(0, 0) when idle.</summary>
    public Vector2 JoystickAxis { get; private set; }

    /// <summary>Off, the stick ignores touches; switching it off while held lets it go.</summary>
    public bool enable
    {
        get => _enable;
        set { _enable = value; if (!value) LetGo(); }
    }

    /// <summary>Off, the stick is neither drawn nor working.</summary>
    public bool isActivated { get; set; } = true;

    /// <summary>The knob's radius, logical pixels.</summary>
    public float TouchSize { get; set; } = 30f;

    /// <summary>How far the knob travels from the centre, logical pixels.</summary>
    public float ZoneRadius { get; set; } = 80f;

    /// <summary>Axis lengths below this read as (0, 0).</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>The knob's picture; a disc of <see cref="touchColor"/> without one.</summary>
    public Sprite? TouchTexture { get; set; }

    /// <summary>The base's picture; a disc of <see cref="areaColor"/> without one.</summary>
    public Sprite? AreaTexture { get; set; }

    public Color touchColor { get; set; } = new(1, 1, 1, 0.85f);
    public Color areaColor { get; set; } = new(1, 1, 1, 0.25f);

    /// <summary>Held by a pointer now.</summary>
    public bool isTouching { get; private set; }

    /// <summary>The knob's offset from the centre, logical pixels.</summary>
    public Vector2 KnobOffset { get; private set; }

    public Vector2 Centre { get { var p = Node.Position; return new Vector2(p.X, p.Y); } }

    private JoystickMove Move => _move ??= new JoystickMove(this);

    protected internal override void OnEnable() => UIEventSystem.For(this).AddJoystick(this);

    protected internal override void OnDisable()
    {
        LetGo();
        UIEventSystem.For(this).RemoveJoystick(this);
    }

    /// <summary>
    /// Holds the knob at an axis without a pointer (demonstrations, captures) until called with null,
    /// which gives the stick back to the pointer. Raises no events.
    /// </summary>
    public void PinKnob(Vector2? axis)
    {
        _pinned = axis != null;
        if (axis is not { } a) { LetGo(); return; }
        if (a.Length() > 1) a = Vector2.Normalize(a);
        JoystickAxis = a;
        KnobOffset = a * ZoneRadius;
    }

    /// <summary>Reads the pointer; the interface facility runs it at the start of every frame.</summary>
    internal void Poll(InputState input)
    {
        if (_pinned) return;
        // Scaled to nothing it is not on the screen, so it takes no touch either.
        if (!IsActiveAndEnabled || !isActivated || !_enable || Node.LossyScale.X == 0) { LetGo(); return; }
        var pointer = input.PointerPosition;
        if (!isTouching && input.PointerPressed && Grabs(pointer)) isTouching = true;
        if (!isTouching) return;
        if (!input.PointerHeld) { LetGo(); return; }
        var offset = pointer - Centre;
        var radius = MathF.Max(ZoneRadius, 1e-3f);
        if (offset.Length() > radius) offset = Vector2.Normalize(offset) * radius;
        KnobOffset = offset;
        var axis = offset / radius;
        JoystickAxis = axis.Length() < DeadZone ? Vector2.Zero : axis;
        if (!_moving && JoystickAxis != Vector2.Zero)
        {
            _moving = true;
            MoveStarted?.Invoke(Move);
        }
        if (_moving) Moving?.Invoke(Move);
    }

    private bool Grabs(Vector2 p) => rectTransform.Contains(p) || Vector2.DistanceSquared(p, Centre) <= ZoneRadius * ZoneRadius;

    private void LetGo()
    {
        isTouching = false;
        KnobOffset = Vector2.Zero;
        JoystickAxis = Vector2.Zero;
        if (!_moving) return;
        _moving = false;
        MoveEnded?.Invoke(Move);
    }

    protected internal override void Draw(DrawContext ctx, UiMesh mesh)
    {
        if (!isActivated) return;
        var scale = MathF.Abs(Node.LossyScale.X);
        if (scale == 0) return;
        var tint = DrawColor;
        DrawDisc(ctx, mesh, AreaTexture, Centre, ZoneRadius * scale, AreaTexture != null ? tint : areaColor * tint);
        DrawDisc(ctx, mesh, TouchTexture, Centre + KnobOffset, TouchSize * scale, TouchTexture != null ? tint : touchColor * tint);
    }

    private static void DrawDisc(DrawContext ctx, UiMesh mesh, Sprite? sprite, Vector2 at, float radius, Color tint)
    {
        if (tint.a <= 0) return;
        mesh.Begin(Matrix4x4.Identity);
        if (sprite != null) mesh.AddQuad(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius, sprite.U0, sprite.V0, sprite.U1, sprite.V1);
        else mesh.AddDisc(at, radius, UvRect.Of(null));
        mesh.Draw(ctx, sprite?.Texture, tint);
    }
}
