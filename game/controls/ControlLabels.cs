using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>The short names of keys and gamepad buttons, as the hints and the options show them.</summary>
public static class ControlLabels
{
    public static string Key(Key key) => key switch
    {
        >= Runtime.Platform.Key.Alpha0 and <= Runtime.Platform.Key.Alpha9 => ((int)(key - Runtime.Platform.Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Runtime.Platform.Key.Escape => "Esc",
        Runtime.Platform.Key.Backspace => "Backspace",
        Runtime.Platform.Key.LeftShift => "Left Shift",
        Runtime.Platform.Key.RightShift => "Right Shift",
        Runtime.Platform.Key.LeftControl => "Left Ctrl",
        Runtime.Platform.Key.RightControl => "Right Ctrl",
        Runtime.Platform.Key.LeftAlt => "Left Alt",
        Runtime.Platform.Key.RightAlt => "Right Alt",
        Runtime.Platform.Key.None => "—",
        _ => key.ToString(),
    };

    public static string Button(GamepadButton button) => button switch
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

    /// <summary>The action's keys, as "Up / W".</summary>
    public static string Keys(ControlsTable table, GameAction action) => Join(table.Keys(action), Key);

    /// <summary>The action's gamepad buttons.</summary>
    public static string Buttons(ControlsTable table, GameAction action) => Join(table.Buttons(action), Button);

    private static string Join<T>(IReadOnlyList<T> items, Func<T, string> name)
    {
        if (items.Count == 0) return "—";
        if (items.Count == 1) return name(items[0]);
        return string.Join(" / ", items.Select(name));
    }
}
