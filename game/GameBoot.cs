using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Registers the game's screens, templates and drawing layers with an engine, one explicit call a
/// subsystem: a boot class that is deleted or renamed breaks the build instead of dropping its screens.
/// </summary>
public static class GameBoot
{
    /// <summary>Sorting layers from back to front.</summary>
    public static readonly string[] SortingLayers = ["Default", "Map", "Background", "Shadow", "Character", "Effect", "Tips", "Front"];

    public static void Configure(Engine engine)
    {
        engine.Layers.Set(SortingLayers);
        Settings.Apply();
        FrontEndBoot.Register(engine);
        BattleBoot.Register(engine);
        LevelsBoot.Register(engine);
        HeroBoot.Register(engine);
        EnemyBoot.Register(engine);
    }
}
