using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Reads every level record of the unlock file and opens or closes one level.</summary>
public static class LevelSystem
{
    public static string xmlName = "levelLock";

    /// <summary>All levels in file order; a "lock" of exactly "1" means open.</summary>
    public static List<Level> LoadLevels()
    {
        var levels = new List<Level>();
        foreach (var e in XmlManager.GetXml(xmlName, "/levels/level"))
        {
            levels.Add(new Level
            {
                ID = e.GetAttribute("id"),
                Name = e.GetAttribute("name"),
                UnLock = e.GetAttribute("lock") == "1",
            });
        }
        return levels;
    }

    public static void SetLevels(int id, bool unlock)
    {
        Log.Write("开启啊的关卡是" + id.ToString(CultureInfo.InvariantCulture));
        XmlManager.SetXml(xmlName, "/levels/level", id, "lock", unlock ? "1" : "0");
    }
}
