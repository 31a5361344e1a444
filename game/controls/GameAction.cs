namespace LanternStreet;

/// <summary>Everything a player can do with a key or a gamepad button.</summary>
public enum GameAction
{
    WalkUp, WalkDown, WalkLeft, WalkRight,
    Attack, Skill1, Skill2, Skill3,
    Potion1, Potion2, Potion3,
    Knapsack, Pause,
    // Menus: these always work in menus, whatever the fight's bindings are.
    MenuUp, MenuDown, MenuLeft, MenuRight, MenuPress, MenuBack,
}
