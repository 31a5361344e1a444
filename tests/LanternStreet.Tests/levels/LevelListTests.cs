/*
 * Checks three level list screens that turn unlock records into buttons: a fixed list, a list
 * cloned from a template, and a record list with its own pictures. A test writes a levelLock
 * fixture, starts a session on it, builds one screen and then looks at sprites, masks, animation
 * or the level bound to a button. Levels are numbered from 1 but buttons are indexed from 0, so
 * level 5 is at index 4. The first two lists are fed level elements under levels, and the record
 * list is fed Info elements under Infos.
 */
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.levels;

public class LevelListTests
{
    /// <summary>
    /// Makes records with ids 1 to count, of which the first open ones have lock 1 and the rest 0.
    /// The root and record names are parameters because the screens do not all read the same
    /// element names.
    /// </summary>
    private static string Records(string root, string record, int count, int open) =>
        $"<{root}>" + string.Concat(Enumerable.Range(1, count).Select(i =>
            $"""<{record} id="{i}" name="Street {i}" lock="{(i <= open ? "1" : "0")}"/>""")) + $"</{root}>";

    /// <summary>
    /// The build scope is closed before any frame runs, so the screen is complete when its
    /// components start. The two steps let them load the records and bind the buttons.
    /// </summary>
    private static void BuildScreen(GameSession s, Action build)
    {
        using (s.Engine.Scene.BeginBuild()) build();
        s.Step(2);
    }

    private static Image Picture(Button b) => b.Node.GetComponent<Image>()!;

    [Fact]
    public void The_fixed_list_marks_boss_levels_blinks_the_newest_open_one_and_closes_the_rest()
    {
        // Twelve levels with 1 to 5 open. Level 3 then shows the first open boss picture and level
        // 6 the second closed one, while levels 4 and 7 show the plain open and closed pictures.
        using var fx = new FixtureAssets().With("levelLock", Records("levels", "level", 12, 5));
        using var s = new GameSession(fx.Root);
        BuildScreen(s, LevelListLayout.BuildLevelManagerScreen);
        var m = World.FindComponent<LevelManager>()!;
        var b = m.levelItems;
        Assert.Same(m.bossUnLockSprie[0], Picture(b[2]).sprite);
        Assert.Same(m.UnLockSprite, Picture(b[3]).sprite);
        Assert.Same(m.bossLockSprie[1], Picture(b[5]).sprite);
        Assert.Same(m.LockSprite, Picture(b[6]).sprite);
        Assert.Equal([true, true, true, true, true, false, false, false, false, false, false, false], b.Select(x => x.interactable));
        // The blink is read from the red channel: after 15 frames level 5, the newest open one,
        // must have dimmed while level 4 is still at full colour.
        s.Step(15);
        Assert.True(Picture(b[4]).color.r < 0.95f);
        Assert.Equal(1f, Picture(b[3]).color.r);
        Assert.Equal("5", b[4].Node.GetComponent<LevelEvent>()!.level.ID);
    }

    [Fact]
    public void The_template_list_makes_a_named_button_per_level_and_masks_the_closed_ones_against_clicks()
    {
        using var fx = new FixtureAssets().With("levelLock", Records("levels", "level", 4, 2));
        using var s = new GameSession(fx.Root);
        LevelListLayout.RegisterTemplates(s.Engine);
        // An empty loading screen is enough here, since the test only needs the screen change to
        // have a valid target.
        s.Engine.Screens.Register(GameSetting.level_loading, () => { });
        BuildScreen(s, LevelListLayout.BuildMainScreen);
        var grid = World.Find(Main.GridPath)!;
        Assert.Equal(["Level0", "Level1", "Level2", "Level3"], grid.Children.Select(c => c.Name));
        Assert.Equal([false, false, true, true], grid.Children.Select(c => c.Find("mask")!.ActiveSelf));
        Assert.All(grid.Children, c => Assert.Equal(Vector3.One, c.LocalScale));

        // The closed level is tapped first, while the list is still on screen, because a
        // successful tap on an open level leaves it. Index 2 is level 3, and index 1 below is
        // level 2.
        s.Tap(Centre(grid.GetChild(2)));
        Assert.Equal(0, s.Engine.Screens.Current);
        s.Tap(Centre(grid.GetChild(1)));
        Assert.Equal(GameSetting.level_loading, s.Engine.Screens.Current);
        Assert.Equal(GameSetting.level_play, GameSetting.NextSceneId);
        Assert.Equal(2, GameSetting.curLevelId);
    }

    [Fact]
    public void The_record_list_picks_pictures_by_id_pulses_the_newest_open_level_and_moves_the_glow_to_the_furthest()
    {
        // With levels 1 to 4 open, levels 1 and 3 take the first two boss pictures, levels 2 and 4
        // the normal one, and level 5 is not clickable.
        using var fx = new FixtureAssets().With("levelLock", Records("Infos", "Info", 12, 4));
        using var s = new GameSession(fx.Root);
        BuildScreen(s, LevelListLayout.BuildSelectManagerScreen);
        var m = World.FindComponent<SelectManager>()!;
        var b = m.levelBtns;
        Assert.Same(m.pass_boss1, Picture(b[0]).sprite);
        Assert.Same(m.pass_normal, Picture(b[1]).sprite);
        Assert.Same(m.pass_boss2, Picture(b[2]).sprite);
        Assert.Same(m.pass_normal, Picture(b[3]).sprite);
        Assert.False(b[4].interactable);
        // Only X and Y are compared, so the depth of the glow is left free.
        Assert.Equal(new Vector2(m.bgPos[2].X, m.bgPos[2].Y), new Vector2(m.bg.LocalPosition.X, m.bg.LocalPosition.Y));
        s.Step(10);
        Assert.True(b[3].Node.LocalScale.X > 1.01f);
        Assert.Equal(1f, b[2].Node.LocalScale.X);
        Assert.False(GameSetting.isTest);
    }

    [Fact]
    public void The_record_list_reads_the_shipped_unlock_file_as_holding_no_records_and_binds_nothing()
    {
        // Runs on the shipped data without a fixture. LevelSystem reads twelve levels from that
        // file, yet this list must come up empty without failing, still playing its music.
        using var s = new GameSession();
        BuildScreen(s, LevelListLayout.BuildSelectManagerScreen);
        var m = World.FindComponent<SelectManager>()!;
        Assert.Empty(m.levelList);
        Assert.All(m.levelBtns, b => Assert.Null(b.Node.GetComponent<LevelEvent>()!.level));
        Assert.Equal(Vector3.Zero, m.bg.LocalPosition);
        Assert.True(m._audioSource.isPlaying);
    }

    [Fact]
    public void With_fewer_records_than_buttons_binding_stops_and_the_glow_stays()
    {
        // Five records leave the button at index 5 without a level, and the glow stays at its
        // start position although all five levels are open.
        using var fx = new FixtureAssets().With("levelLock", Records("Infos", "Info", 5, 5));
        using var s = new GameSession(fx.Root);
        BuildScreen(s, LevelListLayout.BuildSelectManagerScreen);
        var m = World.FindComponent<SelectManager>()!;
        Assert.True(m.levelList[4].UnLock);
        Assert.Same(m.pass_boss3, Picture(m.levelBtns[4]).sprite);
        Assert.Null(m.levelBtns[5].Node.GetComponent<LevelEvent>()!.level);
        Assert.Equal(Vector3.Zero, m.bg.LocalPosition);
    }

    private static Vector2 Centre(Node n) => new(n.Position.X, n.Position.Y);
}
