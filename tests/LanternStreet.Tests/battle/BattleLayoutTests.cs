using LanternStreet.Runtime;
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
        Assert.Same(bars.hp_bar, scene.Find("UI/BarManager/HeroHpBar")!.GetComponent<Image>());
        Assert.Same(bars.mp_text, scene.Find("UI/BarManager/HeroMpBar/Text")!.GetComponent<Text>());
        Assert.Equal(ImageType.Filled, bars.mp_bar!.type);
        // The hero's vitals fill the HUD's bars.
        Assert.Same(bars.hp_bar, hero.GetComponent<HeroData>()!.hp_bar);
        // The host's callbacks find the revive window by this name once it is shown.
        Assert.Equal("ShowVedioWindow", GameManager2D.share.showVedioWindow!.Name);
        Assert.Equal(BattleScreen.EnemyIds.Length, SpawnManager.share.enemys.Length);
    }
}
