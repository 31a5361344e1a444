using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Screen 3, the battle, with its own templates (map tiles).</summary>
public static class BattleBoot
{
    public static void Register(Engine engine)
    {
        engine.Assets.RegisterTemplate(BattleScreen.MapTilePath, BuildMapTile);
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
