using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Registers the game's screens, templates and drawing layers with an engine. Each subsystem fills
/// in its own part (the front end, the battle screen, the hero's and the enemies' templates).
/// </summary>
public static partial class GameBoot
{
    /// <summary>Sorting layers from back to front.</summary>
    public static readonly string[] SortingLayers = ["Default", "Map", "Background", "Shadow", "Character", "Effect", "Tips", "Front"];

    public static void Configure(Engine engine)
    {
        engine.Layers.Set(SortingLayers);
        RegisterFrontEnd(engine);
        RegisterBattle(engine);
        RegisterHeroTemplates(engine);
        RegisterEnemyTemplates(engine);
    }

    /// <summary>Screens 0 to 2: start menu, stage select, loading (replaces the stand-in screen 0).</summary>
    static partial void RegisterFrontEnd(Engine engine);

    /// <summary>Screen 3, the battle, with its own templates (tiles, HUD pieces).</summary>
    static partial void RegisterBattle(Engine engine);

    /// <summary>The hero and its effect templates.</summary>
    static partial void RegisterHeroTemplates(Engine engine);

    /// <summary>Enemy and boss templates by id, tips, health bars, drops.</summary>
    static partial void RegisterEnemyTemplates(Engine engine);
}
