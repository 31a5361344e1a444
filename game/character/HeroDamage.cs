using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>A marker with no behaviour; templates may carry it.</summary>
public class HeroDamage : Component
{
}
