namespace LanternStreet;

/// <summary>Tag names that scene objects carry and collision code compares.</summary>
public static class Tags
{
    public static string Hero = "Hero";
    public static string HeroPick = "HeroPick";
    public static string Enemy = "Enemy";
    public static string Ground = "Ground";
    public static string Boss = "Boss";
    public static string ShortCut = "ShortCut";
    public static string packItem = "packItem";
}

/// <summary>Collider layers of the fight.</summary>
public static class PhysicsLayers
{
    /// <summary>Enemies' hit boxes: they meet the hero and its blows, never each other.</summary>
    public const int Enemy = 8;

    public const uint AllButEnemies = ~(1u << Enemy);
}
