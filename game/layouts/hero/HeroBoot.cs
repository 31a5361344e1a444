using LanternStreet.Runtime;

namespace LanternStreet;

public static partial class GameBoot
{
    static partial void RegisterHeroTemplates(Engine engine)
    {
        HeroEffectTemplates.Register(engine);
        HeroTemplate.Register(engine);
    }
}
