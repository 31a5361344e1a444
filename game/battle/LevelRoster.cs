using System.Globalization;

namespace LanternStreet;

/// <summary>
/// What a level's battle loads: the enemies on its own list and, since its boss calls in the list of
/// the level before as reinforcements, the ones on that list too; and its street's picture.
/// </summary>
public static class LevelRoster
{
    /// <summary>The distinct enemy and boss ids, in the order they first appear (the level's list first).</summary>
    public static string[] EnemyIds(int levelId)
    {
        var ids = new List<string>();
        Add(ids, levelId);
        if (levelId > 0) Add(ids, levelId - 1);
        return [.. ids];
    }

    /// <summary>The pictures a battle of the level draws its enemies from.</summary>
    public static IEnumerable<string> EnemySheets(int levelId) => EnemyIds(levelId).Select(id => "enemy/" + id);

    /// <summary>The level's map and music ids from its map record (the last one for the level); 0 and 0 when it has none.</summary>
    public static (int MapId, int Music) MapAndMusic(int levelId)
    {
        var found = (0, 0);
        foreach (var e in XmlManager.GetXml("MapInfo", "/Infos/Info"))
        {
            if (!int.TryParse(e.GetAttribute("levelId"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id != levelId) continue;
            found = (Id(e, "mapId"), Id(e, "music"));
        }
        return found;
    }

    private static int Id(System.Xml.XmlElement e, string attribute) =>
        int.TryParse(e.GetAttribute(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The element at the id, or the first when the id is outside the list.</summary>
    public static string At(string[] byId, int id) => (uint)id < (uint)byId.Length ? byId[id] : byId[0];

    private static void Add(List<string> ids, int levelId)
    {
        var path = "/Infos/level" + levelId.ToString(CultureInfo.InvariantCulture) + "/Info";
        foreach (var e in XmlManager.GetXml("EnemyList", path))
        {
            // A bad record is the battle's own error to report when it reads the list; here it is skipped.
            if (!int.TryParse(e.GetAttribute("enemyId"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) continue;
            var id = n.ToString(CultureInfo.InvariantCulture);
            if (!ids.Contains(id)) ids.Add(id);
        }
    }
}
