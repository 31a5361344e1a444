using System.Diagnostics;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Bench;

/// <summary>
/// A real fight: five street enemies thinking, walking up and striking the hero while the hero swings
/// its combo at them; the beaten ones drop potions, fall and are replaced from the spawner, so tips,
/// sparks, drops and deaths all happen in the measured frames. The hero is healed by the bench each
/// frame so the fight never ends.
/// </summary>
public static class FightBench
{
    private const int Enemies = 5;
    private const int WarmFrames = 60 * 60;
    private const int MeasuredFrames = 60 * 60;

    public static void Run()
    {
        using var session = BattleBench.Battle();
        var gm = GameManager2D.share;
        var hero = World.Find("Hero")!;
        var data = hero.GetComponent<HeroData>()!;
        var input = session.Platform.Input;
        var samples = new List<double>(MeasuredFrames);
        long allocated = 0;
        var moneyBefore = 0;
        for (var f = 0; f < WarmFrames + MeasuredFrames; f++)
        {
            var measured = f >= WarmFrames;
            // Swing the combo: three presses a second, a pause after every third.
            if (f % 20 == 0 && f % 80 != 60) input.Hold(Key.J);
            else input.Release(Key.J);
            // In the pause, turn to the nearer side's enemies with a one-frame tap, as a player would.
            input.Release(Key.Left);
            input.Release(Key.Right);
            if (f % 80 == 70) input.Hold(NearerSide(gm, hero));
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            while (gm.mEnemyParent.ChildCount < Enemies) Release(gm, hero);
            if (data.GetHP() < 1000) data.AddHP(100000);
            session.Engine.Tick();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!measured) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            samples.Add(ms);
            if (f == WarmFrames) { moneyBefore = gm.myMoney; Measuring?.Invoke(); }
        }
        // Every beaten enemy pays a coin: the measured minute must have seen blows land and enemies fall.
        var beaten = gm.myMoney - moneyBefore;
        if (beaten < 10 || !GameSetting.isGame) throw new InvalidOperationException($"fight-5: {beaten} enemies beaten, fight running {GameSetting.isGame}");
        FrameBench.Report("fight-5", samples, allocated / (double)MeasuredFrames);
    }

    /// <summary>Called once, as the measured frames begin (an allocation listener switches on here).</summary>
    public static Action? Measuring;

    private static int _side;

    // One list record for every release, as a level's list gives the same record to each of its releases.
    private static readonly EnemySpawnData Record = new() { enemyId = 1001, hp = 60, atk = 3, thinkTime = 1.2f, addMoney = 1 };

    private static Key NearerSide(GameManager2D gm, Node hero)
    {
        var nearest = float.MaxValue;
        var dx = 0f;
        for (var i = 0; i < gm.mEnemyParent.ChildCount; i++)
        {
            var d = gm.mEnemyParent.GetChild(i).Position.X - hero.Position.X;
            if (MathF.Abs(d) < nearest) (nearest, dx) = (MathF.Abs(d), d);
        }
        return dx < 0 ? Key.Left : Key.Right;
    }

    private static void Release(GameManager2D gm, Node hero)
    {
        var node = SpawnManager.share.SpawnEnemy("1001")!;
        node.SetParent(gm.mEnemyParent);
        _side++;
        node.Position = new Vector3(hero.Position.X + (_side % 2 == 0 ? 3f : -3f), -1.5f + (_side % 3) * 0.3f, 0);
        node.GetComponent<EnemyMove>()!.SetEnemyInfo(Record);
    }
}
