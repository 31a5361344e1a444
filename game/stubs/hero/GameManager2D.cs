/*
 * Holds shared references to the joystick and the hero's node and components; its methods are
 * empty, so calling them changes nothing.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;

namespace LanternStreet;

/// <summary>Stand-in for the battle manager: only the members the hero calls.</summary>
public class GameManager2D : Component
{
    /// <summary>
    /// Null until code outside this class assigns it.
    /// </summary>
    public static GameManager2D share = null!;

    public bool isCourse;
    public VirtualJoystick myJoystick = null!;
    public Node hero = null!;
    public HeroAttack heroAttack = null!;
    public HeroData heroData = null!;
    public HeroMove heroMove = null!;

    public void OnHeroDie() { }

    public void InitEnemy(int levelId) { }

    public void SpawnEnemyForBoss() { }
}
