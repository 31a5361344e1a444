using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the tutorial course: only the member the hero calls.</summary>
public class Course2D : Component
{
    public static Course2D share = null!;

    public void OnCompele(int courseIndex) { }
}
