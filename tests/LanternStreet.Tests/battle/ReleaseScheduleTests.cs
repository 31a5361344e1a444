/*
 * Checks when, where and in what order scheduled enemies enter the street, and what a level takes
 * from its map entry. Each test gives BattleFixture a list of enemy ids and a map, steps the
 * battle and watches the children of the Enemies node against mSpawnDataList, the list of those
 * still waiting. Positions are compared with the camera, since enemies enter five units to either
 * side of it. Nobody is killed here, so the number of children only grows.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.battle;

public class ReleaseScheduleTests
{
    [Fact]
    public void A_boss_waits_until_every_other_enemy_is_out_then_comes_alone_from_the_right_with_the_warning()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001, 1002, 2001), BattleFixture.Map(2, 120));
        Assert.Equal("3", b.Session.Engine.Scene.Find("UI/FightHUD/EnemyCount/count")!.GetComponent<Runtime.UI.Text>()!.text);
        var order = new List<string>();
        var warned = false;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            b.Step();
            // New enemies are appended as children, so starting at order.Count records just those
            // that came since the last frame, in order of arrival.
            for (var i = order.Count; i < b.Enemies.ChildCount; i++) order.Add(b.Enemies.GetChild(i).Name);
            // Runs once, on the very frame the third enemy appears, because the boss walks off its
            // entry point and the warning is hidden again later.
            if (order.Count == 3 && !warned)
            {
                warned = true;
                Assert.True(b.Gm.bossWarn!.ActiveSelf);
                var cx = b.Gm.mCamera!.Position.X;
                Assert.Equal(new Vector3(cx + 5, -1.45f, 0), b.Enemies.GetChild(2).Position);
            }
        }
        // The two ordinary enemies may come in either order, so their names are sorted first; the
        // boss must be third.
        Assert.Equal(["1001", "1002"], order.Take(2).Order());
        Assert.Equal("2001", order[2]);
        Assert.Equal(3, b.Enemies.ChildCount);
        Assert.False(b.Gm.bossWarn!.ActiveSelf);
        Assert.True(GameSetting.isGame);
    }

    [Fact]
    public void No_more_than_five_scheduled_enemies_are_ever_on_the_street()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, Enumerable.Repeat(1001, 10).ToArray()), BattleFixture.Map(2, 200));
        var most = 0;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            b.Step();
            most = Math.Max(most, b.Enemies.ChildCount);
        }
        // Ten are scheduled and none dies, so no place is freed: five stand on the street and five
        // stay in the list.
        Assert.Equal(5, most);
        Assert.Equal(5, b.Gm.mSpawnDataList.Count);
    }

    [Fact]
    public void Releases_come_two_seconds_apart_and_one_in_four_from_the_left_inside_the_band()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001, 1001, 1001, 1001), BattleFixture.Map(2, 200));
        // The first enemy comes at once and the second at two seconds, so there is one at 1.9
        // seconds and there are two at 2.1.
        b.Seconds(1.9f);
        Assert.Equal(1, b.Enemies.ChildCount);
        b.Seconds(0.2f);
        Assert.Equal(2, b.Enemies.ChildCount);
        // By 7.1 seconds all four are out, the last having come at about six.
        b.Seconds(5);
        var cx = b.Gm.mCamera!.Position.X;
        foreach (var e in b.Enemies.Children)
        {
            Assert.Contains(e.Position.X, new[] { cx - 5, cx + 5 });
            Assert.InRange(e.Position.Y, -1.7f, -0.3f);
        }
    }

    [Fact]
    public void An_enemy_with_no_template_is_dropped_from_the_list_and_its_id_logged()
    {
        // 1099 is a kind no template is made for.
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1099), BattleFixture.Map(2, 120));
        b.Seconds(3);
        Assert.Equal(0, b.Enemies.ChildCount);
        Assert.Empty(b.Gm.mSpawnDataList);
        Assert.True(Log.Contains("1099"));
    }

    [Fact]
    public void A_level_missing_from_the_map_file_lays_picture_0_plays_music_0_and_never_starts()
    {
        // The battle is level 42 while the map file describes only level 2, so the lookup finds no
        // entry.
        using var b = new BattleFixture(42, BattleFixture.EnemyList(42, 1001), BattleFixture.Map(2, 120));
        b.Seconds(5);
        var tiles = b.Session.Engine.Scene.Find("Map")!.Children;
        Assert.Equal(b.Gm.mapSprites.Length, tiles.Count);
        Assert.All(tiles, t => Assert.Same(b.Gm.mapSprites[0], t.GetComponent<SpriteRenderer>()!.sprite));
        Assert.Same(b.Gm.bgms[0], b.Gm._bgmSource!.clip);
        // With no entry there is no time limit; the clock stays at 0 and the fight is not started,
        // so even the scheduled enemy is never released.
        Assert.Equal(0f, b.Gm.timerTime);
        Assert.False(GameSetting.isGame);
        Assert.Equal(0, b.Enemies.ChildCount);
    }

    [Fact]
    public void The_level_s_map_picture_and_music_are_used_and_the_timer_counts_whole_seconds()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        // Picture 1 and music 2 differ from the 0 used when the entry is missing, so falling back
        // by mistake would fail here.
        Assert.All(b.Session.Engine.Scene.Find("Map")!.Children, t => Assert.Same(b.Gm.mapSprites[1], t.GetComponent<SpriteRenderer>()!.sprite));
        Assert.Same(b.Gm.bgms[2], b.Gm._bgmSource!.clip);
        // 118.5 seconds are left and the text shows 118: the fraction is dropped, not rounded.
        b.Seconds(1.5f);
        Assert.Equal("118", b.Gm.myTime_text!.text);
    }
}
