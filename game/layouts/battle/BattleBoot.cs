using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

public static partial class GameBoot
{
    static partial void RegisterBattle(Engine engine)
    {
        engine.Assets.RegisterTemplate(BattleScreen.MapTilePath, BuildMapTile);
        SceneryTemplates.RegisterTemplates(engine);
        engine.Screens.Register(GameSetting.level_play, BattleScreen.Build, BattleScreen.Pictures);
    }

    /// <summary>One background tile; the battle set-up gives it the level's picture.</summary>
    private static Node BuildMapTile()
    {
        var tile = new Node("MapTile");
        tile.AddComponent<SpriteRenderer>().sortingLayerName = "Map";
        return tile;
    }
}
