using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>A level button: starts its level through the loading screen. Closed levels are kept from it by their screen.</summary>
public class LevelEvent : Component
{
    public Level level = null!;

    public void SetLevelInfo(Level l) => level = l;

    public void OnClick()
    {
        Screens.Load(GameSetting.level_loading);
        GameSetting.NextSceneId = GameSetting.level_play;
        GameSetting.curLevelId = int.Parse(level.ID, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
