using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Shows the large touch controls (joystick, attack and skill buttons) while the player's last input was
/// the mouse or a touch, and folds them away for the keyboard and the gamepad, when they would only
/// cover the street; the small skill row takes their place then. Folded to nothing, they are neither
/// drawn nor tapped, but their buttons keep counting their cooldowns. The switch happens as input is
/// read, so the first tap after the keys lands on the control under it. The options can pin them on or off.
/// </summary>
public sealed class TouchControlsShown : Component
{
    /// <summary>Layout: the touch controls.</summary>
    public Node? touch;

    /// <summary>Layout: what shows instead of them (the small skill row, the potion slots' key badges).</summary>
    public Node[] compact = [];

    private Action<InputDeviceKind>? _onChange;
    private Action? _onSettings;
    private InputState? _input;

    public bool shown { get; private set; }

    protected override void OnEnable()
    {
        _input = Engine.Current.Input;
        _onChange ??= Apply;
        _input.LastDeviceChanged += _onChange;
        _onSettings ??= () => Apply(Engine.Current.Input.LastDevice);
        Settings.Changed += _onSettings;
        Apply(_input.LastDevice);
    }

    // The layout sets the nodes after the component is added.
    protected override void Start() => Apply(Engine.Current.Input.LastDevice);

    protected override void OnDisable()
    {
        if (_input != null && _onChange != null) _input.LastDeviceChanged -= _onChange;
        if (_onSettings != null) Settings.Changed -= _onSettings;
    }

    private void Apply(InputDeviceKind device)
    {
        // The options can pin them: always shown, or never (Auto follows the last device).
        shown = Settings.Current.TouchControls switch
        {
            TouchControlsMode.Always => true,
            TouchControlsMode.Never => false,
            _ => device == InputDeviceKind.Pointer,
        };
        if (touch is { IsDestroyed: false }) touch.LocalScale = shown ? Vector3.One : Vector3.Zero;
        foreach (var c in compact)
            if (c is { IsDestroyed: false }) c.LocalScale = shown ? Vector3.Zero : Vector3.One;
    }
}
