using LanternStreet.Runtime;
using LanternStreet.Runtime.Host;

namespace LanternStreet.Tests.battle;

/// <summary>
/// The real battle screen over the real assets, with the real hero and small stand-in templates for the enemies
/// (plain nodes named by their id) and optional data files written as the player's saved copies.
/// </summary>
internal sealed class BattleFixture : IDisposable
{
    public static readonly string[] AllEnemyIds = ["1001", "1002", "1003", "1004", "1005", "1006", "2001", "2002", "2003", "2005"];

    public BattleFixture(int level, string? enemyList = null, string? mapInfo = null, string[]? enemyIds = null, bool hostShell = false)
    {
        Session = new GameSession();
        if (mapInfo != null) Save("MapInfo", mapInfo);
        if (enemyList != null) Save("EnemyList", enemyList);
        foreach (var id in enemyIds ?? AllEnemyIds) Session.Engine.Assets.RegisterTemplate(id, () => new Node(id));
        if (hostShell) Session.Engine.HostShell = Shell;
        GameSetting.curLevelId = level;
        Session.Engine.Screens.Load(GameSetting.level_play);
        Session.Step();
    }

    public GameSession Session { get; }
    public RecordingShell Shell { get; } = new();
    public GameManager2D Gm => GameManager2D.share;
    public Node Enemies => Gm.mEnemyParent;

    public void Step(int frames = 1) => Session.Step(frames);

    public void Seconds(float seconds) => Session.Step((int)MathF.Round(seconds * 60f));

    /// <summary>An attribute of the first record of a saved data file matching the path.</summary>
    public string Saved(string name, string path, string attribute) =>
        XmlManager.GetXml(name, path)[0].GetAttribute(attribute);

    public static void Save(string name, string xml) => IOUntility.CreateFile(XmlManager.WritablePath(name), xml);

    /// <summary>A MapInfo with one normal (non-tutorial) level.</summary>
    public static string Map(int level, int time) =>
        $"<Infos><Info levelId=\"{level}\" time=\"{time}\" mapId=\"1\" music=\"2\" course=\"0\" /></Infos>";

    /// <summary>An EnemyList whose level holds the ids in order.</summary>
    public static string EnemyList(int level, params int[] ids)
    {
        var records = string.Concat(ids.Select(id => $"<Info enemyId=\"{id}\" hp=\"30\" atk=\"4\" thinkTime=\"2\" addMoney=\"8\" />"));
        return $"<Infos><level{level}>{records}</level{level}></Infos>";
    }

    public void Dispose() => Session.Dispose();

    internal sealed class RecordingShell : IHostShell
    {
        public List<string> Calls { get; } = [];
        public void Call(string method, int argument) => Calls.Add(method);
    }
}
