using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.battle;

public class BattleLayoutTests
{
    [Fact]
    public void The_nodes_other_parts_look_up_by_name_are_where_they_expect_them()
    {
        using var s = new GameSession();
        s.Engine.Assets.RegisterTemplate(BattleScreen.HeroPath, () => new Node("HeroTemplate"));
        s.Engine.Assets.RegisterTemplate(BattleScreen.HeroControlsPath, () => new Node("HeroButtons"));
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step();
        var scene = s.Engine.Scene;

        Assert.NotNull(scene.Find("Hero"));
        Assert.NotNull(scene.Find("UI/Controls/HeroButtons"));
        Assert.Same(GameManager2D.share.myJoystick, scene.Find("UI/Controls/myJoystick")!.GetComponent<Runtime.Joystick.VirtualJoystick>());
        var bars = scene.Find("UI/BarManager")!.GetComponent<HeroBarHud>()!;
        Assert.Same(bars.hp_bar, scene.Find("UI/BarManager/HeroHpBar")!.GetComponent<Image>());
        Assert.Same(bars.mp_text, scene.Find("UI/BarManager/HeroMpBar/Text")!.GetComponent<Text>());
        Assert.Equal(ImageType.Filled, bars.mp_bar!.type);
        // The host's callbacks find the revive window by this name once it is shown.
        Assert.Equal("ShowVedioWindow", GameManager2D.share.showVedioWindow!.Name);
        // No enemy template is registered here: each id is left out of the pool, and said so.
        Assert.Empty(SpawnManager.share.enemys);
        Assert.All(BattleScreen.EnemyIds, id => Assert.True(Log.Contains("no enemy template " + id)));
    }
}
