using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;

namespace LanternStreet;

/// <summary>
/// The hero's ways to the battle manager. The hero template also runs without one (demos, the
/// enemy tests), so a missing or finished manager reads as "no tutorial" and the scene's own joystick.
/// </summary>
internal static class BattleLinks
{
    private static GameManager2D? Live => GameManager2D.share is { IsDestroyed: false } m ? m : null;

    public static bool IsCourse() => Live?.IsCourseRunning ?? false;

    public static VirtualJoystick? Joystick() =>
        Live?.myJoystick ?? World.Find("myJoystick")?.GetComponent<VirtualJoystick>();

    public static HeroAttack? Attack() =>
        Live?.heroAttack ?? World.Find("Hero")?.Find("body")?.GetComponent<HeroAttack>();
}
