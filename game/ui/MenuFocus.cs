using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Keyboard and gamepad for a menu: the menu keys of the controls table (arrows or d-pad) or the stick move a visible
/// focus to the nearest button that way, Enter, Space or A presses it, Esc or B goes back. The mouse leads:
/// moving it over a button moves the focus there. Only buttons the pointer could reach count (shown, not
/// clipped away by a scroll view, not covered), so the focus never lands on something hidden.
/// Panels that open over the screen (the knapsack, a message box) are <see cref="FocusLayer"/>s: the
/// top-most open one alone is walked.
/// </summary>
public sealed class MenuFocus : Component
{
    // Where a target is tried for reachability: its centre first, then toward its corners.
    private static readonly Vector2[] Probes = [new(0, 0), new(-0.35f, 0.35f), new(0.35f, 0.35f), new(-0.35f, -0.35f), new(0.35f, -0.35f)];

    /// <summary>Layout: the screen's own buttons, walked while no layer is open.</summary>
    public Button[] buttons = [];

    /// <summary>Layout: pressed by Esc or B while no layer is open; none leaves those keys alone.</summary>
    public Button? backButton;

    /// <summary>Layout: more ways back, the first one a tap could reach is pressed when <see cref="backButton"/> cannot be.</summary>
    public Button[] backButtons = [];

    /// <summary>Layout: runs first on Esc or B while no layer is open; true when it dealt with the key (a card turned back).</summary>
    public Func<bool>? beforeBack;

    /// <summary>Layout: leaves out buttons that can be reached but do nothing worth a stop (an open card's face, a shut level).</summary>
    public Func<Component, bool>? canFocus;

    /// <summary>Layout: the outline that shows the focus.</summary>
    public MenuFocusFrame? frame;

    /// <summary>Layout: the button focused first.</summary>
    public int startIndex;

    // The focuses switched on now, so the fight can tell that one of them walks a panel over it.
    private static readonly List<MenuFocus> Live = [];

    private readonly List<FocusLayer> _layers = [];
    private readonly List<Component> _targets = [];
    private FocusLayer? _layer;
    private Component? _baseRemembered;
    private Component? _current;
    private Component? _pending;
    private int _pendingFrames;
    private Vector2 _stick;
    private long _enabledAt = -1;
    private UIEventSystem? _ui;

    private UIEventSystem Ui => _ui ??= UIEventSystem.current;

    /// <summary>The button, hold button or slot focused now.</summary>
    public Component? current => _current;

    /// <summary>The open layer on top, or null while the screen's own buttons are walked.</summary>
    public FocusLayer? layer => _layer;

    /// <summary>Adds a panel above the ones added before it.</summary>
    public void AddLayer(FocusLayer layer) => _layers.Add(layer);

    public void Focus(Component? target)
    {
        _current = target;
        if (frame != null) frame.target = target == null ? null : RectTransform.Of(target.Node);
    }

    /// <summary>Moves the focus to a target as soon as a tap could reach it (a level button while its card turns over).</summary>
    public void FocusSoon(Component target, int frames = 120)
    {
        _pending = target;
        _pendingFrames = frames;
    }

    /// <summary>
    /// Whether a focus on the current screen walks one of its panels now (the knapsack, the message box, the
    /// shortcut bar while a stack is carried or the tutorial asks for a potion): the menu keys and buttons
    /// are the panel's then, even where they are fight buttons too and the street still runs.
    /// </summary>
    public static bool AnyLayerOpen
    {
        get
        {
            var scene = Engine.Current.Scene;
            foreach (var f in Live)
                if (f.Node.Scene == scene && f.IsActiveAndEnabled && f.TopLayer() != null) return true;
            return false;
        }
    }

    // The key that opened or closed a window over this menu does not act in it the same frame.
    protected override void OnEnable()
    {
        Live.Add(this);
        _enabledAt = Engine.Current.Time.FrameCount;
        Focus(_current);
    }

    // A switched-off focus (a window over it has the keys) shows no outline.
    protected override void OnDisable()
    {
        Live.Remove(this);
        if (frame != null) frame.target = null;
    }

    protected override void OnDestroy() => Live.Remove(this);

    protected override void Update()
    {
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        if (Engine.Current.Time.FrameCount == _enabledAt) return;
        SwitchLayer(TopLayer());
        _targets.Clear();
        if (_layer == null) _targets.AddRange(buttons);
        else _layer.Collect(_targets);
        FollowPointer();
        if (_pending != null)
        {
            if (Focusable(_pending)) { Focus(_pending); _pending = null; }
            else if (--_pendingFrames <= 0) _pending = null;
        }
        if (_pending == null && (_current == null || !Focusable(_current))) Focus(FirstReachable());
        var stick = StickPush();
        if (Controls.Pressed(GameAction.MenuRight)) { if (!Adjust(1)) Move(new Vector2(1, 0)); }
        else if (Controls.Pressed(GameAction.MenuLeft)) { if (!Adjust(-1)) Move(new Vector2(-1, 0)); }
        else if (Controls.Pressed(GameAction.MenuUp)) Move(new Vector2(0, 1));
        else if (Controls.Pressed(GameAction.MenuDown)) Move(new Vector2(0, -1));
        else if (stick != Vector2.Zero) Move(stick);
        if (Controls.Pressed(GameAction.MenuPress)) Press(_current);
        else if (Controls.Pressed(GameAction.MenuBack)) Back();
    }

    /// <summary>Left and Right step a focused value (an options row) instead of moving away from it.</summary>
    private bool Adjust(int direction)
    {
        if (_current?.Node.GetComponent<IFocusAdjust>() is not { } adjust) return false;
        adjust.Adjust(direction);
        return true;
    }

    /// <summary>A push of the stick (or the walk keys) past half way moves the focus once; it must come back before the next.</summary>
    private Vector2 StickPush()
    {
        var now = new Vector2(Half(Input.GetAxis("Horizontal")), Half(Input.GetAxis("Vertical")));
        var was = _stick;
        _stick = now;
        if (now.X != 0 && now.X != was.X) return new Vector2(now.X, 0);
        if (now.Y != 0 && now.Y != was.Y) return new Vector2(0, now.Y);
        return Vector2.Zero;
    }

    private static float Half(float axis) => axis > 0.5f ? 1 : axis < -0.5f ? -1 : 0;

    private FocusLayer? TopLayer()
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
            if (_layers[i].IsOpen()) return _layers[i];
        return null;
    }

    private void SwitchLayer(FocusLayer? top)
    {
        if (top == _layer) return;
        if (_layer == null) _baseRemembered = _current;
        else _layer.Remembered = _current;
        _layer = top;
        _pending = null;
        Focus(top == null ? _baseRemembered : top.Remembered);
    }

    private void Back()
    {
        if (_layer != null)
        {
            _layer.Back?.Invoke();
            return;
        }
        if (beforeBack != null && beforeBack()) return;
        if (backButton != null && Reachable(backButton)) { Press(backButton); return; }
        foreach (var b in backButtons)
            if (b != null && Reachable(b)) { Press(b); return; }
    }

    private void FollowPointer()
    {
        var pointer = Ui.Pointer;
        if (!pointer.IsPointerMoving() || pointer.pointerEnter == null) return;
        for (var i = 0; i < _targets.Count; i++)
            if (_targets[i] != null && Owns(_targets[i], pointer.pointerEnter) && Focusable(_targets[i])) { Focus(_targets[i]); return; }
    }

    /// <summary>Presses a button as a tap would: its click sound, then its click.</summary>
    public static void Press(Button? button)
    {
        if (button == null || !button.IsActiveAndEnabled || !button.interactable) return;
        var sound = button.Node.GetComponent<PlayButtonSound>();
        if (sound is { IsActiveAndEnabled: true }) sound.OnPointerDown(UIEventSystem.current.Pointer);
        // The key or button was meant for this button alone, not for the fight a panel closes onto.
        Engine.Current.Input.ConsumePresses();
        button.onClick.Invoke();
    }

    /// <summary>Presses a focus target: a button as a tap would, anything else through its key press.</summary>
    public static void Press(Component? target)
    {
        if (target is Button b) Press(b);
        else if (target is IKeyPress key && target.IsActiveAndEnabled)
        {
            Engine.Current.Input.ConsumePresses();
            key.PressByKey();
        }
    }

    private void Move(Vector2 direction)
    {
        if (_current == null || !Focusable(_current)) return;
        // Past the focused button's own edge first: a tab whose middle is still over a wide button is not
        // "to the right" of it, however near. Only when nothing lies past the edge does any step that way count.
        var size = RectTransform.Of(_current.Node).WorldRect.size;
        var edge = MathF.Abs(direction.X) * size.X / 2 + MathF.Abs(direction.Y) * size.Y / 2;
        var best = Nearest(direction, edge) ?? Nearest(direction, 1f);
        if (best != null) Focus(best);
    }

    private Component? Nearest(Vector2 direction, float minAlong)
    {
        var from = Centre(_current!);
        Component? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _targets.Count; i++)
        {
            var t = _targets[i];
            if (t == null || t == _current || !Focusable(t)) continue;
            var d = Centre(t) - from;
            var along = Vector2.Dot(d, direction);
            if (along < minAlong) continue;
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            var score = along + across * 2f;
            if (score < bestScore) { bestScore = score; best = t; }
        }
        return best;
    }

    private static Vector2 Centre(Component c) => RectTransform.Of(c.Node).WorldRect.center;

    private Component? FirstReachable()
    {
        if (_layer == null && startIndex >= 0 && startIndex < buttons.Length && buttons[startIndex] != null && Focusable(buttons[startIndex]))
            return buttons[startIndex];
        for (var i = 0; i < _targets.Count; i++)
            if (_targets[i] != null && Focusable(_targets[i])) return _targets[i];
        return null;
    }

    private bool Focusable(Component c) => Reachable(c) && (canFocus == null || canFocus(c));

    /// <summary>Whether a tap could reach the target now, at its middle or toward a corner.</summary>
    private bool Reachable(Component c)
    {
        if (c.IsDestroyed || !c.IsActiveAndEnabled) return false;
        if (c is Button { interactable: false }) return false;
        var r = RectTransform.Of(c.Node).WorldRect;
        var ui = Ui;
        for (var i = 0; i < Probes.Length; i++)
        {
            var p = r.center + Probes[i] * r.size;
            // Rays still hit what waits off the screen (the result panel above it); no finger can.
            if (p.X < 0 || p.Y < 0 || p.X > Screen.Width || p.Y > Screen.Height) continue;
            var hit = ui.Raycast(p);
            if (hit.node is { } n && Owns(c, n)) return true;
        }
        return false;
    }

    /// <summary>Whether a tap landing on <paramref name="node"/> goes to the target and to nothing nested inside it.</summary>
    private static bool Owns(Component target, Node node) =>
        target is Button
            ? ExecuteEvents.GetEventHandler<IPointerClickHandler>(node) == target.Node
            : node.GetComponentInParent<IKeyPress>() == target;
}
