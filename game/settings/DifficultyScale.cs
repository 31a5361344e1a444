namespace LanternStreet;

/// <summary>How the chosen difficulty scales the enemies of the level lists; Normal is the data as shipped.</summary>
public static class DifficultyScale
{
    public static float Health(Difficulty d) => d switch { Difficulty.Easy => 0.75f, Difficulty.Hard => 1.25f, _ => 1f };

    public static float Damage(Difficulty d) => d switch { Difficulty.Easy => 0.7f, Difficulty.Hard => 1.3f, _ => 1f };

    /// <summary>A scaled whole value; a hit that did damage still does at least one point.</summary>
    public static int Scale(float value, float factor)
    {
        var scaled = (int)(value * factor);
        return scaled == 0 && value >= 1f ? 1 : scaled;
    }
}
