/*
 * Follows one pause from the button click to resume, with a host shell attached so that the calls
 * sent to it can be checked as well.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.battle;

public class PausePanelTests
{
    [Fact]
    public void The_pause_button_stops_the_fight_under_the_panel_and_resume_gives_it_back()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100), hostShell: true);
        b.Step();
        var panel = b.Session.Engine.Scene.Find("UI/PausePanel");
        // The panel does not exist until the first pause, so it has to be looked up again after
        // the click.
        Assert.Null(panel);
        b.Session.Click(b.Session.Engine.Scene.Find("UI/PauseButton")!);
        panel = b.Session.Engine.Scene.Find("UI/PausePanel")!;
        Assert.Equal(0f, Time.timeScale);
        var shown = b.Gm.myTime_text!.text;
        b.Seconds(3);
        Assert.Equal(shown, b.Gm.myTime_text.text);

        b.Session.Click(panel.Find("Body/MusicRow/MusicToggle")!);
        Assert.False(GameSetting.isMusic);
        Assert.Same(b.Gm.toggle_close, b.Gm.musicToggle!.sprite);

        b.Session.Click(panel.Find("Body/Resume")!);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
        // The exact list also shows that the music toggle in between sent the shell nothing.
        Assert.Equal(["pause", "resume"], b.Shell.Calls);
    }
}
