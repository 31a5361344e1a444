using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Screens 0 to 2: start menu, stage select, loading (replaces the stand-in screen 0).</summary>
public static class FrontEndBoot
{
    public static void Register(Engine engine)
    {
        engine.Screens.Register(GameSetting.level_menu, MenuLayout.Build, MenuLayout.Pictures);
        engine.Screens.Register(GameSetting.level_select, StageSelectLayout.Build);
        engine.Screens.Register(GameSetting.level_loading, LoadingLayout.Build);
    }
}
