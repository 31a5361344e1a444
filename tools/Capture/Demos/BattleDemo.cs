using LanternStreet.Runtime;

namespace LanternStreet.Capture;

/// <summary>The battle screen of level 1 with the tutorial switched off, as a player reaches it from the stage select.</summary>
internal static class BattleDemo
{
    public static void Build()
    {
        GameSetting.curLevelId = 1;
        XmlManager.GetXml("MapInfo", "/Infos/Info");
        XmlManager.SetXml("MapInfo", "/Infos/Info", "course", "0");
        Engine.Current.Screens.Load(GameSetting.level_play);
    }
}
