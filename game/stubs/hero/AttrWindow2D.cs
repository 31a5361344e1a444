using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the attribute window: only the member the hero calls.</summary>
public class AttrWindow2D : Component
{
    public static AttrWindow2D share = null!;

    public void SetAttr(HeroInfo info) { }
}
