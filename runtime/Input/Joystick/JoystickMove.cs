using System.Numerics;

namespace LanternStreet.Runtime.Joystick;

/// <summary>What a joystick event says: which joystick moved and where its axis is. One instance per joystick, reused.</summary>
public sealed class JoystickMove(VirtualJoystick joystick)
{
    public VirtualJoystick joystick { get; } = joystick;
    public string joystickName => joystick.JoystickName;
    public Vector2 joystickAxis => joystick.JoystickAxis;
}
