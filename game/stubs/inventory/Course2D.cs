using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in for the tutorial course until it arrives.
public class Course2D : Component
{
    public static Course2D share = null!;

    public void OnCompele(int courseIndex) { }
}
