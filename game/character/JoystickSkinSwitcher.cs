/*
 * Subscribes to the joystick's static start and end events when enabled, and restyles whichever
 * joystick the event carries, so it holds no reference to one.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Shows a bigger, pressed knob while the joystick is dragged.</summary>
public class JoystickSkinSwitcher : Component
{
    public Sprite? center_drag;
    public Sprite? center;

    private Action<JoystickMove>? _onStart, _onEnd;

    protected override void OnEnable()
    {
        _onStart ??= OnJoystickStart;
        _onEnd ??= OnJoystickMoveEnd;
        // Enabled again after a switch-off: listen once, not twice.
        VirtualJoystick.MoveStarted -= _onStart;
        VirtualJoystick.MoveEnded -= _onEnd;
        VirtualJoystick.MoveStarted += _onStart;
        VirtualJoystick.MoveEnded += _onEnd;
    }

    protected override void OnDestroy()
    {
        // If the component was never enabled both fields are null, and removing a null delegate
        // does nothing.
        VirtualJoystick.MoveStarted -= _onStart;
        VirtualJoystick.MoveEnded -= _onEnd;
    }

    private void OnJoystickStart(JoystickMove move)
    {
        move.joystick.TouchSize = 50;
        move.joystick.ZoneRadius = 90;
        move.joystick.TouchTexture = center_drag;
    }

    private void OnJoystickMoveEnd(JoystickMove move)
    {
        // These are fixed values, not the ones held before the drag: a joystick set up with other
        // sizes still ends at 30 and 80.
        move.joystick.TouchSize = 30;
        move.joystick.ZoneRadius = 80;
        move.joystick.TouchTexture = center;
    }
}
