namespace LanternStreet;

/// <summary>Stand-in for the hero's vitals until the hero branch lands; names only, no behaviour.</summary>
public partial class HeroData
{
    public void AddHP(int value) { }
    public void AddMP(int value) { }
}
