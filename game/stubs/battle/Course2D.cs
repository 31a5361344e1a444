using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in until the tutorial course is built.
public class Course2D : Component
{
    public static Course2D share = null!;

    public void OnCompele(int courseIndex) { }
}
