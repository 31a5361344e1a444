namespace LanternStreet;

/// <summary>Stand-in for the hero's movement until the hero branch lands; names only, no behaviour.</summary>
public class HeroMove : MyCharacter
{
    public void TakeDamage(int val) { }
    public void TakeBigDamage(int val) { }
}
