using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.inventory;

/// <summary>
/// A battle canvas holding only the knapsack and its shortcut bar over the real assets, with a battle
/// manager holding the coins and the hero record and skill catalogue the pages read.
/// </summary>
public sealed class KnapsackFixture : IDisposable
{
    public const string EmptyBar = """<grid id="101" childId="0" count="0" /><grid id="102" childId="0" count="0" /><grid id="103" childId="0" count="0" />""";

    public KnapsackFixture(int coins = 1000, string? knapsack = null, string? heroInfo = null)
    {
        Session = new GameSession();
        if (knapsack != null) Seed("KnapsackInfo", "<Infos>" + knapsack + "</Infos>");
        if (heroInfo != null) Seed("HeroInfo", "<Infos>" + heroInfo + "</Infos>");
        var battle = new Node("GameManager");
        Manager = battle.AddComponent<GameManager2D>();
        GameManager2D.share = Manager;
        var heroRecord = battle.AddComponent<HeroInfoManager2D>();
        var registry = new Node("CharacterManager").AddComponent<CharacterManager>();
        new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        var camera = new Node("Main Camera");
        camera.AddComponent<Runtime.Rendering.Camera>();
        camera.AddComponent<MainCamera>();
        var hero = World.Instantiate(Resources.LoadTemplate("Prefabs/Hero")!, new Vector3(0, -1.5f, 0));
        hero.Name = "Hero";
        Manager.heroData = hero.GetComponent<HeroData>()!;
        Manager.heroData.heroInfo = heroRecord.heroInfo;
        var skills = battle.AddComponent<SkillManager2D>();
        SkillManager2D.share = skills;
        foreach (var e in XmlManager.GetXml("SkillInfo", "/Infos/skill"))
        {
            var id = XmlManager.ReadInt(e, "id");
            skills.dict[id] = new SkillInfo2D
            {
                id = id, BS = XmlManager.ReadInt(e, "BS"), LS = XmlManager.ReadInt(e, "LS"), name = e.GetAttribute("name"),
                CMV = XmlManager.ReadInt(e, "CMV"), CT = XmlManager.ReadInt(e, "CT"), BM = XmlManager.ReadInt(e, "BM"),
            };
        }
        Nodes = KnapsackLayout.Build(UiFactory.Canvas("UI").Node);
        Session.Step();
        // The battle manager takes the saved coins before its first frame; the test's purse replaces them.
        Manager.myMoney = coins;
    }

    public GameSession Session { get; }
    public GameManager2D Manager { get; }
    public KnapsackNodes Nodes { get; }
    public Knapsack Knapsack => Nodes.Knapsack;
    public PackWindow Pack => PackWindow.share;

    public PackGrid Slot(int id)
    {
        foreach (var g in Pack.packGrids)
            if (g.id == id) return g;
        throw new ArgumentException("no slot " + id);
    }

    public static Vector2 ScreenPoint(Node node) => new(node.Position.X, node.Position.Y);

    /// <summary>Opens the window the way its open control does and lets the real-time animation finish.</summary>
    public void Open()
    {
        Time.timeScale = 0;
        Knapsack.OpenKnapsack();
        Session.Step(30);
    }

    /// <summary>Press on a point, hold it for some frames, move to another point in six steps, let go there and let the window settle.</summary>
    public void Drag(Vector2 from, Vector2 to, int holdFrames = 12)
    {
        Session.Drag(from, to, holdFrames, steps: 6);
        Session.Step(40);
    }

    private void Seed(string name, string xml) => File.WriteAllText(XmlManager.WritablePath(name), xml);

    public void Dispose() => Session.Dispose();
}
