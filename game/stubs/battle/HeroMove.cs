namespace LanternStreet;

// Stand-in until the hero's body arrives.
public class HeroMove : MyCharacter
{
}
