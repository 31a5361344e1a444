using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Bench;

/// <summary>
/// Logic cost of a battle frame on the real battle screen: enemies from the spawner chasing, lining up
/// and waiting beside the hero, floating damage tips and skill projectiles. The tips and projectiles
/// are made between the measured stretches and every measured frame falls inside their lives, so
/// the measured frames create and destroy nothing.
/// </summary>
public static class BattleBench
{
    // Every tip and projectile made at the start of a stretch outlives it (tips 2 s, projectiles 2.2 s).
    private const int StretchFrames = 60;
    private const int SettleFrames = 2;
    private const int ExpireFrames = 150;
    // Long enough for everyone to reach the hero and stand waiting around it.
    private const int CrowdFrames = 180;

    public static void Run(string only = "all")
    {
        foreach (var (name, enemies, crowded) in Cases)
            if (only is "all" or "battle" || only == name) Measure(name, enemies, tips: 20, effects: 10, crowded);
    }

    /// <summary>Enemies walking in, or standing crowded round the hero, each with 20 tips and 10 projectiles up.</summary>
    public static readonly (string Name, int Enemies, bool Crowded)[] Cases =
        [("walk-5", 5, false), ("crowd-5", 5, true), ("walk-60", 60, false), ("crowd-60", 60, true), ("crowd-150", 150, true)];

    private static void Measure(string name, int enemies, int tips, int effects, bool crowded, int stretches = 30)
    {
        using var session = Battle();
        var engine = session.Engine;
        var gm = GameManager2D.share;
        var hero = World.Find("Hero")!;
        var street = new List<EnemyMove>();
        // The battle's pool holds at most 100 of a kind, more than a level ever sends; the crowd cases go past it.
        foreach (var t in SpawnManager.share.enemys)
            if (t != null && SpawnManager.share.myPool.GetTemplatePool(t) is { } pool) pool.limitAmount = Math.Max(pool.limitAmount, enemies);
        for (var i = 0; i < enemies; i++)
        {
            var node = SpawnManager.share.SpawnEnemy(1001) ?? throw new InvalidOperationException("the pool refused enemy " + i);
            node.SetParent(gm.mEnemyParent);
            var enemy = node.GetComponent<EnemyMove>()!;
            // They never make up their minds, so nobody strikes (a strike makes a tip).
            enemy.SetEnemyInfo(new EnemySpawnData { enemyId = 1001, hp = 1000, atk = 1, thinkTime = 1e6f, addMoney = 1 });
            street.Add(enemy);
        }
        var skill = Resources.LoadTemplate(HeroEffectTemplates.Skill3Effect)!;

        var samples = new List<double>(stretches * StretchFrames);
        var made = new List<Node?>(effects);
        long allocated = 0;
        long measured = 0;
        for (var s = 0; s < stretches + 3; s++)
        {
            // Between stretches, unmeasured: let the last tips and projectiles go, stand the enemies off to walk in again, make new ones.
            session.Step(ExpireFrames);
            for (var i = 0; i < street.Count; i++)
                street[i].Node.Position = new Vector3(hero.Position.X + 1.5f + (i % 6) * 0.8f, -1.1f - (i % 5) * 0.2f, 0);
            if (crowded) session.Step(CrowdFrames);
            for (var i = 0; i < tips; i++) Tips.DrawText("-" + (i + 10).ToString(CultureInfo.InvariantCulture), new Vector3(i * 0.2f, -1.2f, 0), TweenType.ToUp);
            // Flying away from the street, above it, so they touch nobody.
            made.Clear();
            for (var i = 0; i < effects; i++) made.Add(SpawnManager.share.SpawnOne(skill, new Vector3(-3 + i * 0.3f, 3f, 0), new Vector3(0, 180, 0)));
            session.Step(SettleFrames);
            var warm = s >= 3;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var f = 0; f < StretchFrames - SettleFrames; f++)
            {
                var start = Stopwatch.GetTimestamp();
                engine.Tick();
                if (warm) samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            if (warm)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                measured += StretchFrames - SettleFrames;
            }
            Check(name, gm, tips, made, enemies);
        }
        FrameBench.Report(name, samples, allocated / (double)measured);
    }

    /// <summary>The end of a stretch still shows everything it began with; otherwise the figures would not be this frame's.</summary>
    private static void Check(string name, GameManager2D gm, int tips, List<Node?> effects, int enemies)
    {
        var ui = World.Find("UI")!;
        var tipsUp = 0;
        for (var i = 0; i < ui.ChildCount; i++)
            if (ui.GetChild(i).Name.StartsWith("tips", StringComparison.Ordinal) && !ui.GetChild(i).IsDestroyed) tipsUp++;
        var effectsUp = 0;
        foreach (var e in effects)
            if (e is { IsDestroyed: false, ActiveInHierarchy: true }) effectsUp++;
        if (tipsUp != tips || effectsUp != effects.Count || gm.mEnemyParent.ChildCount != enemies || !GameSetting.isGame)
            throw new InvalidOperationException($"{name}: {tipsUp} tips, {effectsUp} effects, {gm.mEnemyParent.ChildCount} enemies, fight running {GameSetting.isGame}");
    }

    /// <summary>Screen 3 over the real assets on a long level with nothing scheduled, so the fight runs on the enemies placed here.</summary>
    internal static HeadlessSession Battle()
    {
        var session = new HeadlessSession(assetsRoot: Assets.FindRoot(Environment.CurrentDirectory));
        GameState.ResetToLaunch();
        GameBoot.Configure(session.Engine);
        session.Engine.DrawFrames = false;
        IOUntility.CreateFile(XmlManager.WritablePath("MapInfo"), "<Infos><Info levelId=\"2\" time=\"86400\" mapId=\"0\" music=\"0\" course=\"0\" /></Infos>");
        // Level 2 schedules one street enemy (a level with none is refused); level 1's list is its boss's
        // reinforcements, so the spawner holds 1001.
        IOUntility.CreateFile(XmlManager.WritablePath("EnemyList"),
            "<Infos><level1><Info enemyId=\"1001\" hp=\"30\" atk=\"4\" thinkTime=\"2\" addMoney=\"8\" /></level1>" +
            "<level2><Info enemyId=\"1001\" hp=\"30\" atk=\"4\" thinkTime=\"2\" addMoney=\"8\" /></level2></Infos>");
        GameSetting.curLevelId = 2;
        session.Engine.Screens.Load(GameSetting.level_play);
        session.Step();
        // The scheduled one came out in the first frame: take it back, so the fight runs on the enemies placed here.
        var gm = GameManager2D.share;
        if (gm.unplayable || !GameSetting.isGame) throw new InvalidOperationException("the bench battle did not start");
        gm.ClearSpawnDataList();
        for (var i = gm.mEnemyParent.ChildCount - 1; i >= 0; i--) World.Destroy(gm.mEnemyParent.GetChild(i));
        session.Step();
        return session;
    }
}
