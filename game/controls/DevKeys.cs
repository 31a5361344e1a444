using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// Keys for trying the game out, alive only when it was started with --dev (they sit next to the walk
/// keys, and a player would press them by accident): E takes 10 HP and R 100 HP, U, I and O cast the
/// three skills with no cooldown, P calls three enemies of the level below, Y puts a random potion in
/// the knapsack and B writes the knapsack's save.
/// </summary>
public static class DevKeys
{
    public static bool Pressed(Key key) => GameSetting.isDev && Input.GetKeyDown(key);
}
