using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the battle manager: only the fields the tutorial reads.</summary>
public class GameManager2D : Component
{
    public static GameManager2D share = null!;

    public bool isCourse;
}
