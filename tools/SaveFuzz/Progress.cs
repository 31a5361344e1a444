using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet.SaveFuzz;

/// <summary>The data files of a player some way into the game: the defaults with coins, upgrades, three open levels, a bought skill and a changed knapsack.</summary>
public static class Progress
{
    /// <summary>The level the round trip enters; open in this progress.</summary>
    public const int Level = 2;

    public static Dictionary<string, string> Files(string assetsRoot)
    {
        var files = new Dictionary<string, string>();
        foreach (var name in SaveFolder.DataFiles)
        {
            var doc = new XmlDocument();
            doc.Load(Path.Combine(assetsRoot, "xml", name + ".xml"));
            Edit(name, doc);
            files[name] = doc.OuterXml;
        }
        return files;
    }

    private static void Edit(string name, XmlDocument doc)
    {
        void Set(string path, string attribute, string value)
        {
            foreach (XmlElement e in doc.SelectNodes(path)!) e.SetAttribute(attribute, value);
        }
        switch (name)
        {
            case "HeroInfo":
                Set("/Infos/Info", "hp", "330");
                Set("/Infos/Info", "mp", "75");
                Set("/Infos/Info", "atk", "14");
                Set("/Infos/Info", "def", "6");
                Set("/Infos/Info", "money", "1234");
                break;
            case "levelLock":
                Set("/levels/level[@id='2' or @id='3']", "lock", "1");
                break;
            case "KnapsackInfo":
                Set("/Infos/grid[@id='6']", "childId", "3006");
                Set("/Infos/grid[@id='6']", "count", "2");
                Set("/Infos/grid[@id='101']", "childId", "3001");
                Set("/Infos/grid[@id='101']", "count", "1");
                break;
            case "SkillInfo":
                Set("/Infos/skill[@id='2002']", "BS", "1");
                break;
            case "MapInfo":
                Set("/Infos/Info", "course", "0");
                break;
        }
    }

    /// <summary>The record path of each data file, for comparing records.</summary>
    public static string RecordPath(string name) => name switch
    {
        "levelLock" => "/levels/level",
        "DrugInfo" => "/Infos/drug",
        "KnapsackInfo" => "/Infos/grid",
        "SkillInfo" => "/Infos/skill",
        "EnemyList" => "/Infos/*/Info",
        _ => "/Infos/Info",
    };

    /// <summary>The default copy's text.</summary>
    public static string Default(string assetsRoot, string name) => File.ReadAllText(Path.Combine(assetsRoot, "xml", name + ".xml"));

    public static string AssetsRoot() => Assets.FindRoot();
}
