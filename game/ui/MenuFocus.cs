using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Keyboard and gamepad for a menu: the arrows or d-pad move a visible focus to the nearest button that
/// way, Enter, Space or A presses it, Esc or B presses the back button. The mouse leads: moving it over
/// a button moves the focus there. Only buttons the pointer could reach count (shown, not clipped away
/// by a scroll view, not covered), so the focus never lands on something hidden.
/// </summary>
public sealed class MenuFocus : Component
{
    // Where a button is tried for reachability: its centre first, then toward its corners.
    private static readonly Vector2[] Probes = [new(0, 0), new(-0.35f, 0.35f), new(0.35f, 0.35f), new(-0.35f, -0.35f), new(0.35f, -0.35f)];

    /// <summary>Layout: the buttons the focus walks over.</summary>
    public Button[] buttons = [];

    /// <summary>Layout: pressed by Esc or B; none leaves those keys alone.</summary>
    public Button? backButton;

    /// <summary>Layout: the outline that shows the focus.</summary>
    public MenuFocusFrame? frame;

    /// <summary>Layout: the button focused first.</summary>
    public int startIndex;

    private Button? _current;
    private long _enabledAt = -1;
    private UIEventSystem? _ui;

    private UIEventSystem Ui => _ui ??= UIEventSystem.current;

    public Button? current => _current;

    public void Focus(Button? button)
    {
        _current = button;
        if (frame != null) frame.target = button == null ? null : RectTransform.Of(button.Node);
    }

    // The key that opened or closed a window over this menu does not act in it the same frame.
    protected override void OnEnable()
    {
        _enabledAt = Engine.Current.Time.FrameCount;
        Focus(_current);
    }

    // A switched-off focus (a window over it has the keys) shows no outline.
    protected override void OnDisable()
    {
        if (frame != null) frame.target = null;
    }

    protected override void Update()
    {
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        if (Engine.Current.Time.FrameCount == _enabledAt) return;
        FollowPointer();
        if (_current == null || !Reachable(_current)) Focus(FirstReachable());
        var input = Engine.Current.Input;
        if (Pressed(input, Key.Right, GamepadButton.DpadRight)) { if (!Adjust(1)) Move(new Vector2(1, 0)); }
        else if (Pressed(input, Key.Left, GamepadButton.DpadLeft)) { if (!Adjust(-1)) Move(new Vector2(-1, 0)); }
        else if (Pressed(input, Key.Up, GamepadButton.DpadUp)) Move(new Vector2(0, 1));
        else if (Pressed(input, Key.Down, GamepadButton.DpadDown)) Move(new Vector2(0, -1));
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetButtonDown(GamepadButton.A)) Press(_current);
        else if (input.GetKeyDown(Key.Escape) || input.GetButtonDown(GamepadButton.B))
        {
            if (backButton != null && Reachable(backButton)) Press(backButton);
        }
    }

    /// <summary>Left and Right step a focused value (an options row) instead of moving away from it.</summary>
    private bool Adjust(int direction)
    {
        if (_current?.Node.GetComponent<IFocusAdjust>() is not { } adjust) return false;
        adjust.Adjust(direction);
        return true;
    }

    private static bool Pressed(InputState input, Key key, GamepadButton pad) => input.GetKeyDown(key) || input.GetButtonDown(pad);

    private void FollowPointer()
    {
        var pointer = Ui.Pointer;
        if (!pointer.IsPointerMoving() || pointer.pointerEnter == null) return;
        var handler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(pointer.pointerEnter);
        for (var i = 0; i < buttons.Length; i++)
            if (buttons[i] != null && buttons[i].Node == handler) { Focus(buttons[i]); return; }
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

    private void Move(Vector2 direction)
    {
        if (_current == null || !Reachable(_current)) return;
        var from = Centre(_current);
        Button? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < buttons.Length; i++)
        {
            var b = buttons[i];
            if (b == null || b == _current || !Reachable(b)) continue;
            var d = Centre(b) - from;
            var along = Vector2.Dot(d, direction);
            if (along < 1f) continue;
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            var score = along + across * 2f;
            if (score < bestScore) { bestScore = score; best = b; }
        }
        if (best != null) Focus(best);
    }

    private static Vector2 Centre(Button b) => RectTransform.Of(b.Node).WorldRect.center;

    private Button? FirstReachable()
    {
        if (startIndex >= 0 && startIndex < buttons.Length && buttons[startIndex] != null && Reachable(buttons[startIndex]))
            return buttons[startIndex];
        for (var i = 0; i < buttons.Length; i++)
            if (buttons[i] != null && Reachable(buttons[i])) return buttons[i];
        return null;
    }

    /// <summary>Whether a tap could reach the button now, at its middle or toward a corner.</summary>
    private bool Reachable(Button b)
    {
        if (b.IsDestroyed || !b.IsActiveAndEnabled || !b.interactable) return false;
        var r = RectTransform.Of(b.Node).WorldRect;
        var ui = Ui;
        for (var i = 0; i < Probes.Length; i++)
        {
            var p = r.center + Probes[i] * r.size;
            var hit = ui.Raycast(p);
            if (hit.isValid && ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.node) == b.Node) return true;
        }
        return false;
    }
}
