using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.integration;

public class BattleAllocationTests
{
    [Fact]
    public void Street_enemies_following_the_walking_hero_allocate_nothing_once_warm_timer_seconds_included()
    {
        // They never make up their minds to strike, so the frames make and remove nothing.
        using var b = new RealBattle(string.Concat(Enumerable.Repeat(RealBattle.Record(1001, thinkTime: 1e6f), 5)));
        b.Seconds(9);
        Assert.Equal(5, b.Scheduled.ChildCount);
        // Two walks to warm up (the enemies walk after the hero and crowd it again), two measured.
        var shown = b.Gm.myTime_text!.text;
        Allocations.AssertNoneRepeat(warmup: 2 * WalkFrames, measured: 2 * WalkFrames, i => WalkLeftAndBack(b, i));
        Assert.NotEqual(shown, b.Gm.myTime_text.text);
    }

    [Fact]
    public void A_real_fight_of_five_attacking_enemies_beaten_and_replaced_allocates_nothing_once_warm()
    {
        // The level's own spawner keeps five on the street; they strike, the combo beats them, coins,
        // tips, sparks, sounds and the odd potion come with every death.
        using var b = new RealBattle(string.Concat(Enumerable.Repeat(RealBattle.Record(1001, hp: 40, atk: 10, thinkTime: 1.2f, money: 3), 80)));
        var hero = b.Hero.GetComponent<HeroData>()!;
        var full = hero.GetHP();
        var frame = 0;
        void Fight()
        {
            Swing(b, frame++);
            // The hero is healed so the fight never ends.
            if (hero.GetHP() < full / 2) hero.AddHP(full);
        }
        for (var i = 0; i < FightWarmFrames; i++) Fight();
        var (coins, left, blows) = (b.Gm.myMoney, b.Gm.mSpawnDataList.Count, b.Move.blowsTaken);
        Allocations.AssertNoneRepeat(warmup: 0, measured: FightFrames, _ => Fight());
        // The measured frames saw enemies beaten and replaced, and blows landing on the hero.
        Assert.True(b.Gm.myMoney - coins >= 3 * 8, $"{(b.Gm.myMoney - coins) / 3} beaten");
        Assert.True(left - b.Gm.mSpawnDataList.Count >= 8, $"{left - b.Gm.mSpawnDataList.Count} released");
        Assert.True(b.Move.blowsTaken - blows >= 5, $"hit {b.Move.blowsTaken - blows} times");
        Assert.Equal(5, b.Scheduled.ChildCount);
    }

    private const int FightWarmFrames = 60 * 60;
    private const int FightFrames = 30 * 60;

    /// <summary>
    /// Two seconds of the combo, three presses a second with a pause after every third (and in the
    /// pause a turn to the nearer enemy), then two seconds standing, so the enemies get their blows in.
    /// </summary>
    private static void Swing(RealBattle b, int frame)
    {
        var input = b.Session.Platform.Input;
        if (frame % 20 == 0 && frame % 80 != 60 && frame % 240 < 120) input.Hold(Key.J);
        else input.Release(Key.J);
        input.Release(Key.Left);
        input.Release(Key.Right);
        if (frame % 80 == 70) input.Hold(NearerSide(b));
        b.Step();
    }

    private static Key NearerSide(RealBattle b)
    {
        var (nearest, dx) = (float.MaxValue, 0f);
        for (var i = 0; i < b.Scheduled.ChildCount; i++)
        {
            var d = b.Scheduled.GetChild(i).Position.X - b.Hero.Position.X;
            if (MathF.Abs(d) < nearest) (nearest, dx) = (MathF.Abs(d), d);
        }
        return dx < 0 ? Key.Left : Key.Right;
    }

    private const int WalkFrames = 180;

    /// <summary>One frame of a walk: a second left, half a second still, a second right, half a second still.</summary>
    private static void WalkLeftAndBack(RealBattle b, int frame)
    {
        var input = b.Session.Platform.Input;
        switch (frame % WalkFrames)
        {
            case 0: input.Hold(Key.Left); break;
            case 60: input.Release(Key.Left); break;
            case 90: input.Hold(Key.Right); break;
            case 150: input.Release(Key.Right); break;
        }
        b.Step();
    }
}
