using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

// Stand-in for the message box until it arrives.
public class Dialogue : Component
{
    public static Dialogue share = null!;

    public void Show(string t) { }
    public void Show(Color color, string t) { }
}
