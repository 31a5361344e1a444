using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.enemy;

/// <summary>
/// A bare battle around the enemy templates: camera, registry, counter, interface root with its bar
/// layer, drop maker, battle manager and a hero body. Enemies get a small controller of their own
/// (idle, walk, atk1 and the knock-down states) so the tests do not hang on the sheets' timing.
/// </summary>
internal sealed class EnemyStage : IDisposable
{
    private const string Controller = """
    {
      "parameters": [
        { "name": "move", "type": "bool" }, { "name": "atk", "type": "int" }, { "name": "skill", "type": "int" },
        { "name": "fallCount", "type": "int" }, { "name": "damage", "type": "trigger" },
        { "name": "bigDamage", "type": "trigger" }, { "name": "getUp", "type": "trigger" }
      ],
      "defaultState": "idle",
      "states": [ { "name": "idle" }, { "name": "walk" }, { "name": "atk1", "tag": "atk" } ],
      "transitions": [
        { "from": "idle", "to": "walk", "conditions": [ { "param": "move", "mode": "true" } ] },
        { "from": "walk", "to": "idle", "conditions": [ { "param": "move", "mode": "false" } ] }
      ]
    }
    """;

    public readonly GameSession Session = new();
    public readonly Node Hero;
    public readonly UIEnemyCount Counter;

    public EnemyStage(Vector3? heroAt = null)
    {
        var cam = new Node("Main Camera");
        cam.AddComponent<Camera>();
        cam.AddComponent<MainCamera>();
        new Node("CharacterManager").AddComponent<CharacterManager>();
        Counter = new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        var ui = UiFactory.Canvas("UI");
        var bars = new Node("BarManager");
        bars.SetParent(ui.Node);
        var items = new Node("ItemManager").AddComponent<ItemManager>();
        items.items = [Resources.LoadTemplate("Prefabs/Item/item_hp")!];
        Hero = HeroBody(heroAt ?? new Vector3(0, -1.5f, 0));
        // The manager sits on an inactive node: it is only called, never set up, so it needs no battle screen.
        var managerNode = new Node("GameManager2D");
        managerNode.SetActive(false);
        var manager = managerNode.AddComponent<GameManager2D>();
        GameManager2D.share = manager;
        manager.hero = Hero;
        manager.heroMove = Hero.GetComponent<HeroMove>()!;
        manager.heroData = Hero.GetComponent<HeroData>()!;
        Session.Step();
    }

    public EnemyMove Spawn(int id, Vector3 at, float hp = 100, float atk = 10, float thinkTime = 1, int money = 20, bool ownController = false)
    {
        var node = World.Instantiate(Resources.LoadTemplate(id.ToString(System.Globalization.CultureInfo.InvariantCulture))!, at);
        if (!ownController) node.Find("body")!.GetComponent<Animator>()!.Controller = AnimatorController.Parse("test/enemy", Controller, Session.Engine.Assets);
        var enemy = node.GetComponent<EnemyMove>()!;
        enemy.SetEnemyInfo(new EnemySpawnData { enemyId = id, hp = hp, atk = atk, thinkTime = thinkTime, addMoney = money });
        Counter.AddCount();
        return enemy;
    }

    public static Animator AnimatorOf(EnemyMove e) => e.Node.Find("body")!.GetComponent<Animator>()!;

    /// <summary>The texts of the tips now on the interface root.</summary>
    public static List<string> TipTexts()
    {
        var list = new List<string>();
        var ui = World.Find("UI")!;
        for (var i = 0; i < ui.ChildCount; i++)
        {
            var t = ui.GetChild(i).GetComponent<Text>();
            if (t != null && !ui.GetChild(i).IsDestroyed) list.Add(t.text);
        }
        return list;
    }

    public void Dispose()
    {
        // A failing step is logged and skipped by the engine; a test should not pass over one.
        var failures = Log.Captured.FindAll(l => l.Contains("Exception", StringComparison.Ordinal));
        Session.Dispose();
        Assert.Empty(failures);
    }

    private static Node HeroBody(Vector3 at)
    {
        var root = new Node("Hero") { Tag = Tags.Hero, LocalPosition = at };
        root.AddComponent<Rigidbody2D>().gravityScale = 0;
        var body = new Node("body");
        body.SetParent(root);
        body.AddComponent<SpriteRenderer>();
        body.AddComponent<Animator>();
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        shadow.AddComponent<MyShadow>();
        // A hero body that stands where it is put: its controls and vitals are not set up.
        root.AddComponent<HeroMove>().Enabled = false;
        root.AddComponent<HeroData>().Enabled = false;
        return root;
    }
}
