using System.Numerics;

namespace LanternStreet;

/// <summary>Which side of its hint box the pointer sits on (the side facing the control); None: a box without a pointer.</summary>
public enum HintSide { None, Below, Above, Left, Right }

/// <summary>One hint box of the tutorial: its words, where its centre sits and what its pointer points at (screen pixels).</summary>
public readonly record struct HintStep(string Text, Vector2 Centre, HintSide Pointer, Vector2 Target, bool Ring);

/// <summary>
/// The sixteen hints in step order. Targets follow the battle HUD and knapsack mock-ups
/// (docs/gallery/interface-mock-*.png): joystick bottom-left, attack bottom-right with the skills beside
/// it, knapsack top-right, the four tabs across the knapsack's top, its close button top-right.
/// </summary>
public static class HintSteps
{
    public static readonly Vector2 Joystick = new(154, 149);
    public static readonly Vector2 Attack = new(1173, 109);
    public static readonly Vector2 Skills = new(1037, 188);
    public static readonly Vector2 Knapsack = new(1132, 674);
    public static readonly Vector2 SkillTab = new(334, 570);
    public static readonly Vector2 ShopTab = new(499, 570);
    public static readonly Vector2 AttrTab = new(665, 570);
    public static readonly Vector2 PackTab = new(832, 570);
    public static readonly Vector2 FirstSlot = new(319, 454);
    public static readonly Vector2 ShortcutBar = new(519, 56);
    public static readonly Vector2 CloseKnapsack = new(1059, 610);

    /// <summary>The middle of the knapsack's page: the shop's, skill window's and attribute window's own buttons lie in it.</summary>
    public static readonly Vector2 Page = new(640, 320);

    private static readonly Vector2 Bottom = new(640, 110);

    public static readonly HintStep[] All =
    [
        new("Drag the stick to walk the street, then let it go.", new(250, 330), HintSide.Below, Joystick, true),
        new("Tap the sword to strike. Keep tapping for a combo!", new(1040, 260), HintSide.Below, Attack, true),
        new("Skills hit hard but cost MP. Give one a try!", new(830, 200), HintSide.Right, Skills, true),
        new("Open your knapsack: potions, skills and upgrades.", new(1000, 545), HintSide.Above, Knapsack, true),
        new("Let's shop! Open the Shop tab.", new(499, 469), HintSide.Above, ShopTab, false),
        new("Buy a skill with your coins, then close the message.", Bottom, HintSide.Above, Page, false),
        new("Now open the Skill tab to use what you bought.", new(334, 469), HintSide.Above, SkillTab, false),
        new("Equip the skill: it goes onto a skill button.", Bottom, HintSide.Above, Page, false),
        new("Grow stronger: open the Attr tab.", new(665, 469), HintSide.Above, AttrTab, false),
        new("Press + beside HP to buy a point of health.", Bottom, HintSide.Above, Page, false),
        new("Happy with it? Confirm to keep your new points.", Bottom, HintSide.Above, Page, false),
        new("Back to the Pack tab: your potions wait there.", new(832, 469), HintSide.Above, PackTab, false),
        new("Press a potion and start dragging it.", new(560, 454), HintSide.Left, FirstSlot, false),
        new("Drop it on the shortcut bar below.", new(560, 190), HintSide.Below, ShortcutBar, false),
        new("Tap a potion to drink it. Handy in a pinch!", new(560, 190), HintSide.Below, ShortcutBar, false),
        new("All set! Close the knapsack and the fight begins.", new(840, 610), HintSide.Right, CloseKnapsack, false),
    ];
}
