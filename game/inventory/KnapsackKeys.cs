using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The knapsack key (Tab or Back) opens and shuts the knapsack through its own buttons, and the potion keys
/// drink from the three shortcut slots as a tap on them does; both only while the street runs (the fight or
/// the tutorial), and never over the pause panel, the revive window or a carried stack.
/// </summary>
public sealed class KnapsackKeys : Component
{
    /// <summary>Layout: the HUD's bag button and the knapsack's close button.</summary>
    public Button? bagButton, closeButton;

    /// <summary>Layout: the shortcut slots, in the order of the potion keys.</summary>
    public PackGrid[] bar = [];

    /// <summary>Layout: the message box; the knapsack stays open under it.</summary>
    public Node? messageBox;

    /// <summary>The potion actions, in the order of the shortcut slots.</summary>
    public static readonly GameAction[] PotionKeys = [GameAction.Potion1, GameAction.Potion2, GameAction.Potion3];

    protected override void Update()
    {
        if (Engine.Current.HostShell is IModalHost { IsModalOpen: true }) return;
        var knapsack = Knapsack.share;
        var open = knapsack is { IsDestroyed: false, isShown: true };
        if (Controls.Pressed(GameAction.Knapsack))
        {
            if (open) { if (!MessageShown) MenuFocus.Press(closeButton); }
            else if (StreetRuns) MenuFocus.Press(bagButton);
        }
        if (open || !StreetRuns) return;
        for (var i = 0; i < PotionKeys.Length && i < bar.Length; i++)
            if (Controls.Pressed(PotionKeys[i])) SlotKey.StackIn(bar[i].Node)?.Use();
    }

    private static bool StreetRuns => (GameSetting.isGame || Course.IsRunning) && Time.timeScale > 0 && SlotKey.Carried == null;

    private bool MessageShown => messageBox is { IsDestroyed: false } m && m.LocalScale.X > 0.5f;
}
