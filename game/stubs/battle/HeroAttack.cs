using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in until the hero's attacks arrive.
public class HeroAttack : Component
{
}
