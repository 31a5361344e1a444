/*
 * Covers the ways into the pause panel other than a tap on its button: Escape, the gamepad's Start
 * and a lost window focus, and the moments when the result panel must keep it shut. Input goes
 * through the session's platform, so it takes the same path as a real key or click. The outcome is
 * read from the panel's active flag and from Time.timeScale, which is 0 while paused.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.battle;

public class PauseKeysAndFocusTests
{
    /// <summary>
    /// Looked up by name at every call, so it reads the scene of the battle that is running and
    /// needs the panel to exist there.
    /// </summary>
    private static Node PausePanel() => World.Find("UI")!.Find("PausePanel")!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_or_the_gamepad_start_opens_the_pause_panel_and_closes_it_again(bool keyboard)
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        void Press()
        {
            if (keyboard) b.Session.Press(Key.Escape); else b.Session.Press(GamepadButton.Start);
        }

        Press();
        Assert.True(PausePanel().ActiveSelf);
        Assert.Equal(0f, Time.timeScale);
        Press();
        Assert.False(PausePanel().ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Losing_the_window_focus_pauses_a_running_fight_once()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        b.Session.Platform.HasFocus = false;
        b.Step(3);
        Assert.True(PausePanel().ActiveSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Esc_does_not_pause_over_the_result_panel()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        b.Step();
        b.Gm.OnGameWin();
        b.Session.Platform.Input.Hold(Key.Escape);
        b.Step(2);
        Assert.False(PausePanel().ActiveSelf);
    }

    [Fact]
    public void The_result_panel_takes_the_taps_meant_for_the_pause_button_under_it()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        b.Step();
        var pause = World.Find("UI")!.Find("PauseButton")!;
        b.Gm.OnGameWin();
        // The result panel needs time to drop in; clicked earlier, the pause button might not be
        // covered yet.
        b.Seconds(2);
        b.Session.Click(pause);
        Assert.False(PausePanel().ActiveSelf);
    }
}
