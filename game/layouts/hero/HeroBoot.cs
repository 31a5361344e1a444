using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The hero and its effect templates.</summary>
public static class HeroBoot
{
    public static void Register(Engine engine)
    {
        HeroEffectTemplates.Register(engine);
        HeroTemplate.Register(engine);
    }
}
