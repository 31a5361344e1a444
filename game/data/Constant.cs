namespace LanternStreet;

/// <summary>The names of the two input axes.</summary>
public static class Constant
{
    public static string Horizontal = "Horizontal";
    public static string Vertical = "Vertical";
}
