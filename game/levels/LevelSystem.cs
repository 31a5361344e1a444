using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Reads every level record of the unlock file and opens or closes one level.</summary>
public static class LevelSystem
{
    public static string xmlName = "levelLock";

    /// <summary>The one reading of "lock" every screen uses: exactly "1" is open.</summary>
    public static bool IsOpen(System.Xml.XmlElement record) => record.GetAttribute("lock") == "1";

    /// <summary>All levels in file order; a "lock" of exactly "1" means open, anything else (damage included) closed.</summary>
    public static List<Level> LoadLevels()
    {
        var levels = new List<Level>();
        foreach (var e in XmlManager.GetXml(xmlName, "/levels/level"))
        {
            levels.Add(new Level
            {
                ID = e.GetAttribute("id"),
                Name = e.GetAttribute("name"),
                UnLock = IsOpen(e),
            });
        }
        return levels;
    }

    public static void SetLevels(int id, bool unlock)
    {
        Log.Write("level " + id.ToString(CultureInfo.InvariantCulture) + (unlock ? " opened" : " closed"));
        XmlManager.SetXml(xmlName, "/levels/level", id, "lock", unlock ? "1" : "0");
    }
}
