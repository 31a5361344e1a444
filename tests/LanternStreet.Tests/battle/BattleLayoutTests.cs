/*
 * Loads real battles and checks two things that other code relies on: the node names and component
 * links of the battle screen, and which textures are alive during and after a fight. The texture
 * tests compare the names held by the headless graphics with the count kept by the engine's
 * assets, so a picture that is not released shows up by name.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.battle;

public class BattleLayoutTests
{
    [Fact]
    public void The_nodes_other_parts_look_up_by_name_are_where_they_expect_them()
    {
        using var s = new GameSession();
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step();
        var scene = s.Engine.Scene;

        var hero = scene.Find("Hero")!;
        Assert.Same(GameManager2D.share.myJoystick, scene.Find("UI/Controls/HeroControls/myJoystick")!.GetComponent<Runtime.Joystick.VirtualJoystick>());
        Assert.NotNull(scene.Find("UI/Controls/HeroControls/attack"));
        var bars = scene.Find("UI/BarManager")!.GetComponent<HeroBarHud>()!;
        // Compared by reference: the HUD's fields must point at the very components on these
        // nodes, not at lookalikes.
        Assert.Same(bars.hp_bar, scene.Find("UI/BarManager/HeroHpBar")!.GetComponent<Image>());
        Assert.Same(bars.mp_text, scene.Find("UI/BarManager/HeroMpBar/Text")!.GetComponent<Text>());
        Assert.Equal(ImageType.Filled, bars.mp_bar!.type);
        // The hero's vitals fill the HUD's bars.
        Assert.Same(bars.hp_bar, hero.GetComponent<HeroData>()!.hp_bar);
        // The host's callbacks find the revive window by this name once it is shown.
        Assert.Equal("ShowVedioWindow", GameManager2D.share.showVedioWindow!.Name);
    }

    [Fact]
    public void A_battle_loads_only_its_level_s_enemies_its_boss_s_reinforcements_and_its_street_and_frees_them_after()
    {
        using var s = new GameSession();
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(2);
        var graphics = (HeadlessGraphics)s.Engine.Platform.Graphics;

        // Level 2's own list holds 1001, 1002 and its boss 2001; the boss calls in level 1's (1001, 2001).
        Assert.Equal(["1001", "1002", "2001"], SpawnManager.share.enemys.Select(t => t!.Path));
        // Ids 1001 and 2001 come from both lists but appear once each, so three enemy textures are
        // expected. Sorting makes the check independent of load order.
        Assert.Equal(["enemy/1001", "enemy/1002", "enemy/2001"], graphics.LiveTextures.Where(n => n.StartsWith("enemy/", StringComparison.Ordinal)).Order());
        Assert.Equal(["map/map0"], graphics.LiveTextures.Where(n => n.StartsWith("map/", StringComparison.Ordinal)));

        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(2);
        Assert.DoesNotContain(graphics.LiveTextures, n => n.StartsWith("enemy/", StringComparison.Ordinal) || n.StartsWith("hero/", StringComparison.Ordinal) || n.StartsWith("map/", StringComparison.Ordinal));
        // Both sides must agree: a texture freed by the graphics but still counted by the assets,
        // or the reverse, fails here.
        Assert.Equal(graphics.LiveTextures.Count(), s.Engine.Assets.TextureCount);
    }

    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 1, 2 })]
    public void Battles_played_again_and_again_leave_the_stage_select_holding_the_same_pictures(int[] levels)
    {
        using var s = new GameSession();
        var graphics = (HeadlessGraphics)s.Engine.Platform.Graphics;
        var after = new List<string[]>();
        for (var cycle = 0; cycle < 4; cycle++)
        {
            // The levels take turns over the four cycles: { 1, 2 } plays 1, 2, 1, 2, and { 1 }
            // plays the same level four times.
            GameSetting.curLevelId = levels[cycle % levels.Length];
            s.Engine.Screens.Load(GameSetting.level_play);
            s.Step(2);
            // Proves that the battle did load enemy pictures, so that equal sets afterwards mean
            // they were released.
            Assert.Contains(graphics.LiveTextures, n => n.StartsWith("enemy/", StringComparison.Ordinal));
            s.Engine.Screens.Load(GameSetting.level_select);
            s.Step(2);
            after.Add([.. graphics.LiveTextures.Order(StringComparer.Ordinal)]);
        }
        // The set after the first battle is the baseline; anything that piles up in a later cycle
        // differs from it.
        Assert.All(after, live => Assert.Equal(after[0], live));
        Assert.Equal(after[0].Length, s.Engine.Assets.TextureCount);
    }
}
