using System.Numerics;

namespace LanternStreet;

/// <summary>Which side of its hint box the pointer sits on (the side facing the control); None: a box without a pointer.</summary>
public enum HintSide { None, Below, Above, Left, Right }

/// <summary>
/// One hint box of the tutorial: its words for touch and mouse, where its centre sits and what its pointer points
/// at (screen pixels), and its words for the keyboard and the gamepad ({Action} names the control, filled with
/// keys or buttons by <see cref="ControlLabels.Fill"/>).
/// </summary>
public readonly record struct HintStep(string Text, Vector2 Centre, HintSide Pointer, Vector2 Target, bool Ring, float RingSize = 160,
    string Keys = "");

/// <summary>
/// The sixteen hints in step order. Targets are the centres of the real controls (screen pixels, y up):
/// the hero controls of <see cref="HeroControlsLayout"/>, the bag button of the battle HUD and the knapsack
/// of <see cref="KnapsackLayout"/> (window centre 640, 340). Boxes sit where they hide nothing the step needs.
/// </summary>
public static class HintSteps
{
    public static readonly Vector2 Joystick = new(175, 165);
    public static readonly Vector2 Attack = new(1150, 130);
    public static readonly Vector2 FirstSkill = new(975, 95);
    public static readonly Vector2 Knapsack = new(1156, 678);

    public static readonly Vector2 SkillTab = new(295, 578);
    public static readonly Vector2 ShopTab = new(525, 578);
    public static readonly Vector2 AttrTab = new(755, 578);
    public static readonly Vector2 PackTab = new(985, 578);
    public static readonly Vector2 CloseKnapsack = new(1140, 640);

    /// <summary>The second row's button on the shop and skill pages: the first skill is owned and loaded from the start, the second is the one to buy.</summary>
    public static readonly Vector2 SecondRowButton = new(995, 329);
    public static readonly Vector2 HpPlus = new(1025, 468);
    public static readonly Vector2 AttrOk = new(1025, 150);
    public static readonly Vector2 FirstSlot = new(252, 427);
    public static readonly Vector2 FirstBarSlot = new(536, 56);

    /// <summary>The message box's close button (the box is centred at 640, 380).</summary>
    public static readonly Vector2 MessageClose = new(860, 480);

    /// <summary>The bag button is small and at the top edge: a full-size ring would run off the screen.</summary>
    private const float BagRing = 110;

    /// <summary>Under the second skill row: covers only the third, which the step does not need.</summary>
    private static readonly Vector2 UnderSecondRow = new(880, 215);

    public static readonly HintStep[] All =
    [
        new("Drag the stick to walk the street, then let it go.", new(300, 340), HintSide.Below, Joystick, true, Keys: "Walk the street with {Walk}, then let go."),
        new("Tap the sword to strike. Keep tapping for a combo!", new(1080, 290), HintSide.Below, Attack, true, Keys: "Press {Attack} to strike. Keep pressing for a combo!"),
        new("Skills hit hard but cost MP. Give this one a try!", new(900, 250), HintSide.Below, FirstSkill, true, Keys: "Skills hit hard but cost MP. Press {Skill1} to try one!"),
        new("Open your knapsack: potions, skills and upgrades.", new(1000, 560), HintSide.Above, Knapsack, true, BagRing, Keys: "Press {Knapsack} to open your knapsack: potions, skills and upgrades."),
        new("Let's shop! Open the Shop tab.", new(525, 470), HintSide.Above, ShopTab, false, Keys: "Let's shop! Go to the Shop tab with {Menu}, then press {MenuPress}."),
        new("Buy a new skill with your coins, then close the message.", UnderSecondRow, HintSide.Above, SecondRowButton, false, Keys: "Buy a new skill: {MenuPress} on Buy, then {MenuPress} to close the message."),
        new("Now open the Skills tab to use what you bought.", new(295, 470), HintSide.Above, SkillTab, false, Keys: "Now open the Skills tab to use what you bought."),
        new("Load the new skill: it goes onto a skill button.", UnderSecondRow, HintSide.Above, SecondRowButton, false, Keys: "Press {MenuPress} on Load: the new skill goes onto a skill button."),
        new("Grow stronger: open the Attributes tab.", new(755, 470), HintSide.Above, AttrTab, false, Keys: "Grow stronger: open the Attributes tab."),
        new("Press + beside HP to buy a point of health.", new(900, 370), HintSide.Above, HpPlus, false, Keys: "Press {MenuPress} on + beside HP to buy a point of health."),
        new("Happy with it? Press OK to keep your new points.", new(900, 260), HintSide.Below, AttrOk, false, Keys: "Happy with it? Press {MenuPress} on OK to keep your new points."),
        new("Back to the Pack tab: your potions wait there.", new(985, 470), HintSide.Above, PackTab, false, Keys: "Back to the Pack tab: your potions wait there."),
        new("Hold this potion until it grows, then drag it.", new(300, 560), HintSide.Below, FirstSlot, false, Keys: "Press {MenuPress} on this potion to pick it up."),
        new("Drop it on the shortcut bar here.", new(536, 180), HintSide.Below, FirstBarSlot, false, Keys: "Pick a shortcut slot with {Menu}, then press {MenuPress} to put it there."),
        new("Tap the potion to drink it. Handy in a pinch!", new(536, 180), HintSide.Below, FirstBarSlot, false, Keys: "Press {Potion1} to drink it (or {MenuPress} on its slot). Handy in a pinch!"),
        new("All set! Close the knapsack and the fight begins.", new(930, 640), HintSide.Right, CloseKnapsack, false, Keys: "All set! Press {Knapsack} to close the knapsack and the fight begins."),
    ];

    /// <summary>The last hint while the knapsack is shut (carrying a potion out closes it): open it again first.</summary>
    public static readonly HintStep ReopenKnapsack =
        new("All set! Open the knapsack once more and close it to fight.", new(1000, 560), HintSide.Above, Knapsack, true, BagRing, Keys: "All set! Press {Knapsack} to open the knapsack, then again to fight.");
}
