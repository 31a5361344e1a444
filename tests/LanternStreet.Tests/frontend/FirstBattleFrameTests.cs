using System.Globalization;

namespace LanternStreet.Tests.frontend;

/// <summary>What the player sees the moment the loading screen gives way to the battle.</summary>
public class FirstBattleFrameTests
{
    private static List<string> Drawn(GameSession s) =>
        [.. s.Platform.Graphics.LastFrame.Where(d => d.Text != null).Select(d => d.Text!)];

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_first_battle_frame_shown_already_has_its_timer_coins_and_at_most_the_first_hint(int level, bool course)
    {
        using var s = new GameSession();
        GameSetting.curLevelId = level;
        GameSetting.NextSceneId = GameSetting.level_play;
        s.Engine.Screens.Load(GameSetting.level_loading);
        s.Step();
        s.Platform.Graphics.Record = true;
        for (var i = 0; i < 400 && s.Engine.Screens.Current != GameSetting.level_play; i++) s.Step();
        Assert.Equal(GameSetting.level_play, s.Engine.Screens.Current);
        // The frame that built the battle still shows the loading screen.
        Assert.Contains(Drawn(s), t => t.StartsWith("Loading", StringComparison.Ordinal));

        s.Step();
        var drawn = Drawn(s);
        var gm = GameManager2D.share;
        Assert.Equal(course, gm.isCourse);
        Assert.DoesNotContain(drawn, t => t.StartsWith("Loading", StringComparison.Ordinal));
        Assert.Contains($"{gm.heroData!.GetHP()}/{gm.heroData.GetHP()}", drawn);
        if (course)
        {
            // A new player starts on the keyboard, so the first hint is in keyboard words.
            Assert.Contains(drawn, t => t.StartsWith("Walk the street with", StringComparison.Ordinal));
            Assert.DoesNotContain(drawn, t => t.Contains("strike", StringComparison.Ordinal));
        }
        else
        {
            // The fight strip: seconds left and coins, with no combo before the first hit.
            Assert.Contains(((int)gm.timerTime).ToString(CultureInfo.InvariantCulture), drawn);
            Assert.True(gm.timerTime > gm.myTime - 1);
            Assert.Contains(gm.myMoney.ToString(CultureInfo.InvariantCulture), drawn);
            Assert.True(gm.myMoney > 0);
        }
    }
}
