using LanternStreet.Runtime;

namespace LanternStreet;

public static partial class GameBoot
{
    static partial void RegisterFrontEnd(Engine engine)
    {
        engine.Screens.Register(GameSetting.level_menu, MenuLayout.Build);
        engine.Screens.Register(GameSetting.level_select, StageSelectLayout.Build);
        engine.Screens.Register(GameSetting.level_loading, LoadingLayout.Build);
    }
}
