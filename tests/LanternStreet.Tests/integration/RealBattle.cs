using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.battle;

namespace LanternStreet.Tests.integration;

/// <summary>
/// The real battle screen with the real hero and the real enemy templates, on a level whose enemy list
/// the test writes (level below included, for a boss's reinforcements). The fight runs from the first frame.
/// </summary>
internal sealed class RealBattle : IDisposable
{
    public RealBattle(string levelList, string belowList = "", int level = 2, int time = 200, int seed = 1234, Action? setUp = null)
    {
        Session = new GameSession();
        setUp?.Invoke();
        Session.Engine.Random.Seed(seed);
        BattleFixture.Save("MapInfo", BattleFixture.Map(level, time));
        BattleFixture.Save("EnemyList", $"<Infos><level{level - 1}>{belowList}</level{level - 1}><level{level}>{levelList}</level{level}></Infos>");
        GameSetting.curLevelId = level;
        Session.Engine.Screens.Load(GameSetting.level_play);
        Step();
        Hero = World.Find("Hero")!;
        // The first release comes with the first running frame.
        for (var i = 0; i < 3 && Scheduled.ChildCount == 0; i++) Step();
    }

    /// <summary>One enemy list record.</summary>
    public static string Record(int id, int hp = 100, int atk = 0, float thinkTime = 2f, int money = 8) =>
        FormattableString.Invariant($"<Info enemyId=\"{id}\" hp=\"{hp}\" atk=\"{atk}\" thinkTime=\"{thinkTime}\" addMoney=\"{money}\" />");

    public static string Records(int count, int id, int hp = 100, int atk = 0) =>
        string.Concat(Enumerable.Repeat(Record(id, hp, atk), count));

    public GameSession Session { get; }
    public GameManager2D Gm => GameManager2D.share;
    public Node Hero { get; }
    public HeroMove Move => Hero.GetComponent<HeroMove>()!;
    public Node HeroBody => Hero.Find("body")!;
    public Node Scheduled => Gm.mEnemyParent;

    public void Step(int frames = 1) => Session.Step(frames);

    public void Seconds(float seconds) => Session.Step((int)MathF.Round(seconds * 60f));

    /// <summary>The scheduled enemy released at index i.</summary>
    public EnemyMove Enemy(int i = 0) => Scheduled.GetChild(i).GetComponent<EnemyMove>()!;

    /// <summary>A beaten enemy's body is back in the battle's pool: switched off, kept, waiting for a later release.</summary>
    public static bool BackInPool(EnemyMove enemy) =>
        !enemy.IsDestroyed && !enemy.Node.ActiveInHierarchy &&
        SpawnManager.share.myPool.GetTemplatePool(enemy.Node.Name) is { } pool && pool.Despawned.Contains(enemy.Node);

    /// <summary>Taps the attack key.</summary>
    public void TapAttack() => Session.Press(Runtime.Platform.Key.J);

    /// <summary>Keeps the enemy at an offset from the hero's body, placed after its own step each frame.</summary>
    public static void Pin(EnemyMove enemy, Node to, Vector2 offset)
    {
        var pin = enemy.Node.GetComponent<PinTo>() ?? enemy.Node.AddComponent<PinTo>();
        pin.To = to;
        pin.Offset = offset;
    }

    /// <summary>Texts of the tips now floating on the interface root.</summary>
    public static List<string> TipTexts()
    {
        var list = new List<string>();
        var ui = World.Find("UI")!;
        for (var i = 0; i < ui.ChildCount; i++)
        {
            var child = ui.GetChild(i);
            if (!child.IsDestroyed && child.Name.StartsWith("tips", StringComparison.Ordinal) && child.GetComponent<Text>() is { } t) list.Add(t.text);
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

    internal sealed class PinTo : Component
    {
        public Node? To;
        public Vector2 Offset;

        protected override void Update()
        {
            if (To == null) return;
            var p = To.Position;
            Node.Position = new Vector3(p.X + Offset.X, p.Y + Offset.Y, 0);
        }
    }
}
