using System.Globalization;
using System.Text;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// The names a player reads for keys and gamepad buttons, and the words for an action on a device, taken
/// from a controls table so that hints and the options screen follow a rebinding.
/// </summary>
public static class ControlLabels
{
    public static string Name(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        Key.LeftAlt => "Left Alt",
        Key.RightAlt => "Right Alt",
        _ => key.ToString(),
    };

    public static string Name(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        GamepadButton.DpadUp => "D-pad Up",
        GamepadButton.DpadDown => "D-pad Down",
        GamepadButton.DpadLeft => "D-pad Left",
        GamepadButton.DpadRight => "D-pad Right",
        _ => button.ToString(),
    };

    /// <summary>The action's first key or button on the device ("J", "A"); "?" when it has none there.</summary>
    public static string For(ControlsTable table, GameAction action, InputDeviceKind device)
    {
        if (device == InputDeviceKind.Gamepad)
            return table.Buttons(action) is { Count: > 0 } b ? Name(b[0]) : "?";
        return table.Keys(action) is { Count: > 0 } k ? Name(k[0]) : "?";
    }

    /// <summary>Every key of an action, as "Up / W" (the options list them all).</summary>
    public static string Keys(ControlsTable table, GameAction action) => Join(table.Keys(action), Name);

    /// <summary>Every gamepad button of an action.</summary>
    public static string Buttons(ControlsTable table, GameAction action) => Join(table.Buttons(action), Name);

    private static string Join<T>(IReadOnlyList<T> items, Func<T, string> name) => items.Count switch
    {
        0 => "—",
        1 => name(items[0]),
        _ => string.Join(" / ", items.Select(name)),
    };

    /// <summary>How to walk on the device: "the arrows or WASD", "the left stick or d-pad", or the four keys when rebound.</summary>
    public static string Walk(ControlsTable table, InputDeviceKind device)
    {
        if (device == InputDeviceKind.Gamepad)
            return Bound(table, [GamepadButton.DpadUp, GamepadButton.DpadDown, GamepadButton.DpadLeft, GamepadButton.DpadRight])
                ? "the left stick or d-pad" : "the left stick";
        var arrows = Bound(table, [Key.Up, Key.Down, Key.Left, Key.Right]);
        var wasd = Bound(table, [Key.W, Key.S, Key.A, Key.D]);
        if (arrows && wasd) return "the arrows or WASD";
        if (arrows) return "the arrows";
        if (wasd) return "WASD";
        return For(table, GameAction.WalkUp, device) + " " + For(table, GameAction.WalkLeft, device) + " "
            + For(table, GameAction.WalkDown, device) + " " + For(table, GameAction.WalkRight, device);
    }

    /// <summary>How to move a menu's focus on the device.</summary>
    public static string MenuMove(ControlsTable table, InputDeviceKind device) =>
        device == InputDeviceKind.Gamepad
            ? (Bound(table, [GamepadButton.DpadUp, GamepadButton.DpadDown, GamepadButton.DpadLeft, GamepadButton.DpadRight], menu: true) ? "the d-pad" : "the menu buttons")
            : (Bound(table, [Key.Up, Key.Down, Key.Left, Key.Right], menu: true) ? "the arrows" : "the menu keys");

    /// <summary>
    /// Fills a hint's words: {Walk} and {Menu} become <see cref="Walk"/> and <see cref="MenuMove"/>, any other
    /// {Action} the action's key or button.
    /// </summary>
    public static string Fill(string words, ControlsTable table, InputDeviceKind device)
    {
        var text = new StringBuilder(words.Length + 16);
        var i = 0;
        while (i < words.Length)
        {
            var open = words.IndexOf('{', i);
            var close = open < 0 ? -1 : words.IndexOf('}', open);
            if (close < 0) { text.Append(words, i, words.Length - i); break; }
            text.Append(words, i, open - i);
            var token = words.Substring(open + 1, close - open - 1);
            text.Append(token switch
            {
                "Walk" => Walk(table, device),
                "Menu" => MenuMove(table, device),
                _ => Enum.TryParse<GameAction>(token, out var action) ? For(table, action, device) : "{" + token + "}",
            });
            i = close + 1;
        }
        return text.ToString();
    }

    private static readonly GameAction[] WalkActions = [GameAction.WalkUp, GameAction.WalkDown, GameAction.WalkLeft, GameAction.WalkRight];
    private static readonly GameAction[] MenuActions = [GameAction.MenuUp, GameAction.MenuDown, GameAction.MenuLeft, GameAction.MenuRight];

    private static bool Bound(ControlsTable table, Key[] keys, bool menu = false)
    {
        var actions = menu ? MenuActions : WalkActions;
        for (var i = 0; i < actions.Length; i++)
            if (!table.Keys(actions[i]).Contains(keys[i])) return false;
        return true;
    }

    private static bool Bound(ControlsTable table, GamepadButton[] buttons, bool menu = false)
    {
        var actions = menu ? MenuActions : WalkActions;
        for (var i = 0; i < actions.Length; i++)
            if (!table.Buttons(actions[i]).Contains(buttons[i])) return false;
        return true;
    }
}
