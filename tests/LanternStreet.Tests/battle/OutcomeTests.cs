/*
 * Checks how a level ends: by the clock, by clearing the scheduled enemies, by a direct win call
 * or by the hero's death. Each test builds its own BattleFixture with a level number, an enemy
 * list and a map whose last number is the time limit, then drives the battle frame by frame or
 * calls the manager directly. Results are read from GameSetting.isGame, from the result texts and
 * sprites, and from the saved XML, where a win opens the next level. The time limit is chosen per
 * test so that only the ending under test can happen.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.battle;

public class OutcomeTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void When_time_runs_out_the_level_is_won_only_if_no_scheduled_enemy_is_alive(bool keepAlive, bool won)
    {
        // Ten enemies are scheduled but the limit is 3 seconds, so the four seconds of frames
        // below run past the end of the clock.
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, Enumerable.Repeat(1001, 10).ToArray()), BattleFixture.Map(2, 3));
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            // Killing whatever is out before every frame leaves nobody alive when the clock runs
            // out, while the rest of the list is still waiting to be released.
            if (!keepAlive)
                foreach (var e in b.Enemies.Children) World.Destroy(e);
            b.Step();
        }
        // Enemies still waiting in the list prove that the clock ended the level, not a cleared
        // schedule; they do not count as alive.
        Assert.NotEmpty(b.Gm.mSpawnDataList);
        Assert.False(GameSetting.isGame);
        Assert.Same(won ? b.Gm.winTitleSprite : b.Gm.loseTitleSprite, b.Gm.GameResultTitle!.sprite);
        Assert.Equal(won ? "1" : "0", b.Saved("levelLock", "/levels/level[@id='3']", "lock"));
        Assert.Equal("0", b.Gm.timeCount!.text);
        // The result panel has dropped in over the street.
        Assert.Equal(0f, b.Gm.mTween!.Node.LocalPosition.Y, 1);
    }

    [Fact]
    public void Clearing_level_4_opens_level_5_and_saves_the_coins_and_attributes()
    {
        // With a single enemy and 100 seconds on the clock, destroying that enemy is what ends the
        // level within the 50 frames below.
        using var b = new BattleFixture(4, BattleFixture.EnemyList(4, 1001), BattleFixture.Map(4, 100));
        var coins = HeroInfoManager2D.share.heroInfo.money;
        b.Step();
        Assert.Equal(1, b.Enemies.ChildCount);
        b.Gm.AddMoney(25);
        HeroInfoManager2D.share.heroInfo.atk = 33;
        World.Destroy(b.Enemies.GetChild(0));
        b.Step(50);
        Assert.False(GameSetting.isGame);
        Assert.Equal("1", b.Saved("levelLock", "/levels/level[@id='5']", "lock"));
        Assert.Equal("0", b.Saved("levelLock", "/levels/level[@id='6']", "lock"));
        Assert.Equal((coins + 25).ToString(System.Globalization.CultureInfo.InvariantCulture), b.Saved("HeroInfo", "/Infos/Info", "money"));
        Assert.Equal("33", b.Saved("HeroInfo", "/Infos/Info", "atk"));
        Assert.Equal((coins + 25).ToString(System.Globalization.CultureInfo.InvariantCulture), b.Gm.coinCount!.text);
    }

    [Fact]
    public void Winning_the_last_level_leaves_the_unlock_file_as_it_was()
    {
        using var b = new BattleFixture(12, BattleFixture.EnemyList(12, 1001), BattleFixture.Map(12, 100));
        b.Step();
        // ToList copies the text before the win. Left lazy, the query would run only at the
        // comparison and see the file after the win on both sides.
        var before = XmlManager.GetXml("levelLock", "/levels/level").Select(e => e.OuterXml).ToList();
        b.Gm.OnGameWin();
        Assert.Equal(before, XmlManager.GetXml("levelLock", "/levels/level").Select(e => e.OuterXml));
    }

    [Fact]
    public void The_first_death_offers_the_revive_and_saves_the_coins_the_second_loses_at_once()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001, 1001), BattleFixture.Map(2, 60));
        b.Gm.AddMoney(7);
        var coins = b.Gm.myMoney;
        b.Gm.OnHeroDie();
        b.Step();
        Assert.True(b.Gm.showVedioWindow!.ActiveSelf);
        Assert.False(GameSetting.isGame);
        Assert.False(b.Gm.myJoystick!.enable);
        // The coins are already in the file while the revive is still being offered, so they do
        // not depend on how the player answers.
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), b.Saved("HeroInfo", "/Infos/Info", "money"));
        b.Seconds(1);
        // At 720 the result panel is still in its raised place; a finished level brings it to 0.
        // The offer alone must not drop it.
        Assert.Equal(720f, b.Gm.mTween!.Node.LocalPosition.Y);

        b.Gm.OnReliveClick();
        Assert.False(b.Gm.showVedioWindow.ActiveSelf);
        Assert.True(GameSetting.isGame);
        Assert.True(b.Gm.myJoystick.enable);
        b.Seconds(1);
        b.Gm.OnHeroDie();
        b.Step();
        Assert.False(b.Gm.showVedioWindow.ActiveSelf);
        Assert.Same(b.Gm.loseTitleSprite, b.Gm.GameResultTitle!.sprite);
        Assert.False(GameSetting.isGame);
    }

    [Theory]
    [InlineData(60, 10, 40)]
    [InlineData(60, 50, 60)]
    [InlineData(61, 10, 40)]
    public void A_revive_adds_half_the_level_time_but_never_above_the_limit(int limit, float left, float expected)
    {
        // Half the limit is a whole number: 61 gives 30, so 10 left becomes 40, not 40.5. With 50
        // left and a limit of 60 the sum is 80, which is cut to 60.
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, limit));
        b.Gm.timerTime = left;
        b.Gm.OnHeroDie();
        b.Gm.OnReliveClick();
        Assert.Equal(expected, b.Gm.timerTime);
    }

    [Fact]
    public void The_result_shows_the_best_finished_combo_not_one_still_running_at_the_end()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100));
        for (var i = 0; i < 3; i++) b.Gm.AddHitCount();
        Assert.Equal("3", b.Gm._countText!.text);
        // A gap of 1.2 seconds without a hit finishes the combo of 3, so it counts towards the
        // best.
        b.Seconds(1.2f);
        // Two seconds remain. Twelve hits take about 1.1 of them, and the clock then runs out
        // roughly 0.9 seconds after the last hit, before the gap is long enough to finish the
        // combo. The result therefore stays at 3 instead of 12.
        b.Gm.timerTime = 2;
        for (var i = 0; i < 12; i++)
        {
            b.Gm.AddHitCount();
            b.Seconds(0.1f);
        }
        b.Seconds(1);
        Assert.False(GameSetting.isGame);
        Assert.Equal("3", b.Gm.comboCount!.text);
    }
}
