/*
 * Sends raw keys to a real battle with a recording host shell attached, to check that Esc pauses
 * and resumes, that the pause panel can be worked by keys, and that Enter does nothing during the
 * fight.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.battle;

public class BattleKeysTests
{
    [Fact]
    public void Esc_pauses_the_fight_the_arrows_walk_the_panel_and_Esc_resumes()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100), hostShell: true);
        b.Step();
        b.Session.Press(Key.Escape);
        var panel = b.Session.Engine.Scene.Find("UI/PausePanel")!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Time.timeScale);

        // Resume is focused first; down is the music switch.
        b.Session.Press(Key.Down);
        b.Session.Press(Key.Enter);
        Assert.False(GameSetting.isMusic);

        b.Session.Press(Key.Escape);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
        // Only the pause and the resume reach the shell, once each and in this order; the music
        // switch between them adds no call.
        Assert.Equal(["pause", "resume"], b.Shell.Calls);
    }

    [Fact]
    public void Enter_in_the_fight_presses_nothing_not_even_the_result_waiting_above_the_screen()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100), hostShell: true);
        b.Step();
        var nextBefore = GameSetting.NextSceneId;
        b.Session.Press(Key.Enter);
        b.Step(5);
        // The same manager instance shows that the battle was not reloaded by the key press.
        Assert.Same(b.Gm, GameManager2D.share);
        Assert.Equal(nextBefore, GameSetting.NextSceneId);
        Assert.Equal(GameSetting.level_play, b.Session.Engine.Screens.Current);
        Assert.Empty(b.Shell.Calls);
    }
}
