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
        // Twice to warm up: the enemies walk after the hero and crowd it again.
        WalkLeftAndBack(b);
        WalkLeftAndBack(b);
        var shown = b.Gm.myTime_text!.text;
        var before = GC.GetAllocatedBytesForCurrentThread();
        WalkLeftAndBack(b);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(shown, b.Gm.myTime_text.text);
    }

    private static void WalkLeftAndBack(RealBattle b)
    {
        var input = b.Session.Platform.Input;
        input.Hold(Key.Left);
        b.Seconds(1);
        input.Release(Key.Left);
        b.Seconds(0.5f);
        input.Hold(Key.Right);
        b.Seconds(1);
        input.Release(Key.Right);
        b.Seconds(0.5f);
    }
}
