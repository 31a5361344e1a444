using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The controls of the one player there is today, read through the current engine's input.</summary>
public static class Controls
{
    /// <summary>Player 1's table, from the settings; a second player would get a table of their own.</summary>
    public static ControlsTable Player1 => Settings.Current.Player1;

    public static bool Pressed(GameAction action) => Player1.Pressed(Engine.Current.Input, action);
    public static bool Held(GameAction action) => Player1.Held(Engine.Current.Input, action);
}
