/*
 * Checks that slow motion is timed by real seconds and how a pause cuts across it, both read from
 * Time.timeScale.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.battle;

public class SlowMotionTests
{
    [Fact]
    public void Slow_motion_lasts_one_real_second()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100));
        b.Gm.SetSlowMotion();
        // The checks fall at 0.95 and 1.05 seconds. Measured in slowed time, at 0.2, the wait
        // would last five seconds.
        b.Seconds(0.95f);
        Assert.Equal(0.2f, Time.timeScale);
        b.Seconds(0.1f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_pause_during_slow_motion_freezes_its_wait_and_closing_the_pause_resumes_at_once()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100));
        b.Gm.SetSlowMotion();
        b.Seconds(0.5f);
        b.Gm.OnPauseClick();
        b.Seconds(3);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(b.Gm.myJoystick!.enable);
        b.Gm.OnPauseCloseClick();
        // Closing the pause goes straight to full speed, not back to 0.2, and the leftover wait
        // must not change it later.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(b.Gm.myJoystick.enable);
        b.Seconds(1);
        Assert.Equal(1f, Time.timeScale);
    }
}
