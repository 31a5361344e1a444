using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>What the player reads for a binding: the key's or the button's name as printed on it.</summary>
public static class ControlNames
{
    public static string Of(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.Backspace => "Bksp",
        _ => key.ToString(),
    };

    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        GamepadButton.DpadUp => "D-pad up",
        GamepadButton.DpadDown => "D-pad down",
        GamepadButton.DpadLeft => "D-pad left",
        GamepadButton.DpadRight => "D-pad right",
        _ => button.ToString(),
    };

    /// <summary>The first binding of an action on a device: a gamepad's button for the pad, else the key.</summary>
    public static string Of(ControlsTable table, GameAction action, InputDeviceKind device)
    {
        if (device == InputDeviceKind.Gamepad)
            return table.Buttons(action) is [var b, ..] ? Of(b) : "";
        return table.Keys(action) is [var k, ..] ? Of(k) : "";
    }

    /// <summary>Every key of an action, as "Up / W" (the options show them all).</summary>
    public static string Keys(ControlsTable table, GameAction action) => Join(table.Keys(action), Of);

    /// <summary>Every gamepad button of an action.</summary>
    public static string Buttons(ControlsTable table, GameAction action) => Join(table.Buttons(action), Of);

    private static string Join<T>(IReadOnlyList<T> items, Func<T, string> name) => items.Count switch
    {
        0 => "—",
        1 => name(items[0]),
        _ => string.Join(" / ", items.Select(name)),
    };
}
