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
