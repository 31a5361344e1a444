using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// One player's keys and gamepad buttons for every action. The battle, the menus, the tutorial's hints
/// and the options read this one table; <see cref="Defaults"/> is the table a new player starts with.
/// </summary>
public sealed class ControlsTable
{
    private readonly Key[][] _keys = new Key[ActionCount][];
    private readonly GamepadButton[][] _buttons = new GamepadButton[ActionCount][];

    public static readonly int ActionCount = Enum.GetValues<GameAction>().Length;

    public ControlsTable() => Reset();

    public IReadOnlyList<Key> Keys(GameAction action) => _keys[(int)action];
    public IReadOnlyList<GamepadButton> Buttons(GameAction action) => _buttons[(int)action];

    public void SetKeys(GameAction action, params Key[] keys) => _keys[(int)action] = keys;
    public void SetButtons(GameAction action, params GamepadButton[] buttons) => _buttons[(int)action] = buttons;

    /// <summary>The fight's actions can be rebound; the menu keys always stay as they are.</summary>
    public static bool IsRebindable(GameAction action) => action < GameAction.MenuUp;

    /// <summary>
    /// Makes <paramref name="key"/> the action's first key. An action that had that key takes the
    /// action's old first key in its place, so no key ever does two things in the fight.
    /// </summary>
    public void Rebind(GameAction action, Key key) => Rebind(_keys, action, key);

    /// <summary>The same for a gamepad button.</summary>
    public void Rebind(GameAction action, GamepadButton button) => Rebind(_buttons, action, button);

    private static void Rebind<T>(T[][] table, GameAction action, T input) where T : struct, Enum
    {
        if (!IsRebindable(action)) return;
        var mine = table[(int)action];
        var old = mine.Length > 0 ? mine[0] : default(T?);
        for (var a = 0; a < (int)GameAction.MenuUp; a++)
        {
            if (a == (int)action) continue;
            var other = table[a];
            var at = Array.IndexOf(other, input);
            if (at < 0) continue;
            var copy = (T[])other.Clone();
            if (old is { } o && Array.IndexOf(copy, o) < 0) copy[at] = o;
            else copy = copy.Where((_, i) => i != at).ToArray();
            table[a] = copy;
        }
        var next = mine.Where(x => !EqualityComparer<T>.Default.Equals(x, input)).ToList();
        if (next.Count > 0) next[0] = input;
        else next.Add(input);
        // The action's old first key moved to whoever had the new one; keep the rest.
        table[(int)action] = [.. next];
    }

    /// <summary>Back to the default controls.</summary>
    public void Reset()
    {
        Bind(GameAction.WalkUp, [Key.Up, Key.W], [GamepadButton.DpadUp]);
        Bind(GameAction.WalkDown, [Key.Down, Key.S], [GamepadButton.DpadDown]);
        Bind(GameAction.WalkLeft, [Key.Left, Key.A], [GamepadButton.DpadLeft]);
        Bind(GameAction.WalkRight, [Key.Right, Key.D], [GamepadButton.DpadRight]);
        Bind(GameAction.Attack, [Key.J], [GamepadButton.A]);
        Bind(GameAction.Skill1, [Key.Alpha1], [GamepadButton.X]);
        Bind(GameAction.Skill2, [Key.Alpha2], [GamepadButton.Y]);
        Bind(GameAction.Skill3, [Key.Alpha3], [GamepadButton.B]);
        Bind(GameAction.Potion1, [Key.Alpha4], [GamepadButton.LeftBumper]);
        Bind(GameAction.Potion2, [Key.Alpha5], [GamepadButton.RightBumper]);
        Bind(GameAction.Potion3, [Key.Alpha6], [GamepadButton.LeftTrigger]);
        Bind(GameAction.Knapsack, [Key.Tab], [GamepadButton.Back]);
        Bind(GameAction.Pause, [Key.Escape], [GamepadButton.Start]);
        Bind(GameAction.MenuUp, [Key.Up], [GamepadButton.DpadUp]);
        Bind(GameAction.MenuDown, [Key.Down], [GamepadButton.DpadDown]);
        Bind(GameAction.MenuLeft, [Key.Left], [GamepadButton.DpadLeft]);
        Bind(GameAction.MenuRight, [Key.Right], [GamepadButton.DpadRight]);
        Bind(GameAction.MenuPress, [Key.Enter, Key.Space], [GamepadButton.A]);
        Bind(GameAction.MenuBack, [Key.Escape], [GamepadButton.B]);
    }

    private void Bind(GameAction action, Key[] keys, GamepadButton[] buttons)
    {
        _keys[(int)action] = keys;
        _buttons[(int)action] = buttons;
    }

    /// <summary>True in the frame one of the action's keys or buttons went down.</summary>
    public bool Pressed(InputState input, GameAction action)
    {
        foreach (var k in _keys[(int)action]) if (input.GetKeyDown(k)) return true;
        foreach (var b in _buttons[(int)action]) if (input.GetButtonDown(b)) return true;
        return false;
    }

    /// <summary>
    /// Where the player pushes the hero, x along the street and y up in depth, each from -1 to 1: the
    /// walk keys and buttons give whole steps, the left stick its own amount on an axis no key pushes.
    /// </summary>
    public Vector2 Walk(InputState input)
    {
        var x = Step(input, GameAction.WalkRight, GameAction.WalkLeft);
        var y = Step(input, GameAction.WalkUp, GameAction.WalkDown);
        var stick = input.LeftStick;
        if (x == 0) x = Math.Clamp(stick.X, -1f, 1f);
        if (y == 0) y = Math.Clamp(stick.Y, -1f, 1f);
        return new Vector2(x, y);
    }

    private float Step(InputState input, GameAction plus, GameAction minus) =>
        (Held(input, plus) ? 1f : 0f) - (Held(input, minus) ? 1f : 0f);

    /// <summary>True while one of the action's keys or buttons is held.</summary>
    public bool Held(InputState input, GameAction action)
    {
        foreach (var k in _keys[(int)action]) if (input.GetKey(k)) return true;
        foreach (var b in _buttons[(int)action]) if (input.GetButton(b)) return true;
        return false;
    }
}
