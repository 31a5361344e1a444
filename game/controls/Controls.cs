using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The controls of the one player there is today, read through the current engine's input.</summary>
public static class Controls
{
    /// <summary>Player 1's table, from the settings; a second player would get a table of their own.</summary>
    public static ControlsTable Player1 => Settings.Current.Player1;

    public static bool Pressed(GameAction action) => Player1.Pressed(Engine.Current.Input, action);
    public static bool Held(GameAction action) => Player1.Held(Engine.Current.Input, action);

    /// <summary>Player 1's walk push, keys and stick together (see <see cref="ControlsTable.Walk"/>).</summary>
    public static Vector2 Walk() => Player1.Walk(Engine.Current.Input);

    /// <summary>
    /// A fight action pressed this frame while the fight takes it: never while a panel, the knapsack or
    /// the shell's question holds the game still, nor while the menu focus walks a panel over the running
    /// street, so a button meant for a panel (gamepad A is also Attack, B also Skill 3) never swings the hero.
    /// </summary>
    public static bool FightPressed(GameAction action) => FightListens() && Pressed(action);

    public static bool FightListens() =>
        Time.timeScale > 0 && Engine.Current.HostShell is not IModalHost { IsModalOpen: true } && !MenuFocus.AnyLayerOpen;
}
