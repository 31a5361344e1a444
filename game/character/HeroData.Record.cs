using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The hero's vitals; this part holds the shared record the vitals and the attribute window work on.</summary>
public partial class HeroData : Component
{
    public HeroInfo heroInfo = new();
}
