using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in for the on-screen hero controls until they arrive.
public class HeroControl2D : Component
{
    public static HeroControl2D share = null!;

    public void SetSkillToShortcut(int skillId, bool isLock) { }
}
