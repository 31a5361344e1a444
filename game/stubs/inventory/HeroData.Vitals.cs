namespace LanternStreet;

// Stand-in for the hero's vitals until they arrive; only what potions and the attribute window call.
public partial class HeroData
{
    public void AddHP(int value) { }
    public void AddMP(int value) { }
    public void SetStartInfo(HeroInfo info, bool updateCurrentValue) { }
}
