/*
 * Runs the real battle screen through BattleFixture to check the arrows toward enemies out of
 * view, the tutorial course that holds the fight back, and the music switch. Each test builds its
 * own battle, steps frames so the game reacts, and reads the outcome from GameManager2D.
 */
using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.battle;

public class ArrowCourseAndMusicTests
{
    [Fact]
    public void An_enemy_far_to_the_left_shows_the_left_arrow_until_a_later_one_stands_on_screen()
    {
        // The saved MapInfo has course 0, so the fight starts without the tutorial and the one
        // enemy is there after a frame.
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100));
        b.Step();
        var cx = b.Gm.mCamera!.Position.X;
        b.Enemies.GetChild(0).Position = new Vector3(cx - 10, -1.5f, 0);
        b.Step(50);
        Assert.False(b.Gm.goTips[0]!.ActiveSelf);
        Assert.True(b.Gm.goTips[1]!.ActiveSelf);
        var near = new Node("near");
        near.SetParent(b.Enemies);
        near.Position = new Vector3(cx + 1, -1.5f, 0);
        b.Step(50);
        Assert.False(b.Gm.goTips[0]!.ActiveSelf || b.Gm.goTips[1]!.ActiveSelf);
    }

    [Fact]
    public void In_the_tutorial_nothing_runs_until_the_knapsack_is_closed_which_ends_the_course_for_every_level()
    {
        using var b = new BattleFixture(1);
        b.Seconds(3);
        Assert.True(b.Gm.isCourse);
        Assert.False(b.Gm.fightHud!.ActiveSelf);
        Assert.Equal(0, b.Enemies.ChildCount);
        b.Gm.OnCloseKnapsackClick();
        Assert.True(GameSetting.isGame);
        // Reads the records of all levels, not just level 1: closing the knapsack once must end
        // the course everywhere.
        Assert.All(XmlManager.GetXml("MapInfo", "/Infos/Info"), e => Assert.Equal("0", e.GetAttribute("course")));
        b.Step();
        Assert.Equal(1, b.Enemies.ChildCount);
    }

    [Fact]
    public void With_music_off_the_win_plays_nothing_and_switching_music_on_resumes_the_current_clip()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100));
        b.Step();
        b.Gm.OnToggleMusicClick();
        var clip = b.Gm._bgmSource!.clip;
        b.Gm.OnGameWin();
        Assert.Same(clip, b.Gm._bgmSource.clip);
        Assert.False(b.Gm._bgmSource.isPlaying);
        Assert.Same(b.Gm.toggle_close, b.Gm.musicToggle!.sprite);
        // Switching on must resume the clip from before the win, which shows the win left no clip
        // of its own behind.
        b.Gm.OnToggleMusicClick();
        Assert.Same(clip, b.Gm._bgmSource.clip);
        Assert.True(b.Gm._bgmSource.isPlaying);
    }
}
