using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Registers the game's screens, templates and drawing layers with an engine.</summary>
public static class GameBoot
{
    /// <summary>Sorting layers from back to front.</summary>
    public static readonly string[] SortingLayers = ["Default", "Map", "Background", "Shadow", "Character", "Effect", "Tips", "Front"];

    public static void Configure(Engine engine)
    {
        engine.Layers.Set(SortingLayers);
        engine.Screens.Register(GameSetting.level_menu, ComingSoonScreen.Build);
    }
}
