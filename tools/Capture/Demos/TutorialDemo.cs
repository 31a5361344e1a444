using LanternStreet.Runtime;

namespace LanternStreet.Capture;

/// <summary>The battle screen of level 1 with the tutorial as the saved data has it (on, from fresh data).</summary>
internal static class TutorialDemo
{
    public static void Build()
    {
        GameSetting.curLevelId = 1;
        Engine.Current.Screens.Load(GameSetting.level_play);
    }
}
