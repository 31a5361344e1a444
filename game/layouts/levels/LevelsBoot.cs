using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The street props the level layout file places, and the level list's button.</summary>
public static class LevelsBoot
{
    public static void Register(Engine engine)
    {
        SceneryTemplates.RegisterTemplates(engine);
        LevelListLayout.RegisterTemplates(engine);
    }
}
