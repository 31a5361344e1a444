namespace LanternStreet;

// Stand-in for the hero's vitals until they arrive; only what the battle manager calls.
public partial class HeroData
{
    public void Relive() { }
}
