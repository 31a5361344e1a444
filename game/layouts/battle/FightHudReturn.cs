using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// On the tutorial's window: when closing the knapsack ends the tutorial and the window goes, the fight HUD
/// it hid comes back, or the rest of that battle would run without its timer and pause button.
/// </summary>
internal sealed class FightHudReturn : Component
{
    /// <summary>Layout: the fight HUD node.</summary>
    public Node? fightHud;

    protected override void OnDestroy()
    {
        // The fight runs again only when the tutorial was finished; leaving the screen must not wake the HUD.
        if (GameSetting.isGame && fightHud is { IsDestroyed: false }) fightHud.SetActive(true);
    }
}
