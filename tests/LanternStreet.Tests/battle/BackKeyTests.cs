using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Tests.integration;

namespace LanternStreet.Tests.battle;

/// <summary>Esc or B closes the top-most thing of the battle; Tab or Back opens and shuts the knapsack; the potion keys drink.</summary>
public class BackKeyTests
{
    private static BattleFixture Fight() => new(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));

    [Theory]
    [InlineData(InputDeviceKind.Keyboard)]
    [InlineData(InputDeviceKind.Gamepad)]
    public void The_back_key_closes_the_message_box_first_then_the_knapsack(InputDeviceKind device)
    {
        using var b = Fight();
        b.Step(5);
        var player = new KeysPlayer(b.Session, device);
        player.Press(GameAction.Knapsack, 30);
        Assert.True(Knapsack.share.isShown);
        Assert.Equal(0f, Time.timeScale);
        Dialogue.share.Show("Coins Shortage!");
        b.Step(30);

        player.Press(GameAction.MenuBack, 30);
        Assert.True(Dialogue.share.Node.LocalScale.X < 0.5f);
        Assert.True(Knapsack.share.isShown);
        player.Press(GameAction.MenuBack, 30);
        Assert.False(Knapsack.share.isShown);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameSetting.isGame);
    }

    [Theory]
    [InlineData(InputDeviceKind.Keyboard)]
    [InlineData(InputDeviceKind.Gamepad)]
    public void The_knapsack_key_shuts_what_it_opened_and_the_potion_keys_drink_from_their_own_slots(InputDeviceKind device)
    {
        using var b = Fight();
        b.Step(5);
        var player = new KeysPlayer(b.Session, device);
        var bar = ShortCutController.share.packGrids;
        PackWindow.share.AddItem(3001, 3, bar[1].id);
        PackWindow.share.AddItem(3001, 2, bar[2].id);
        b.Step(2);
        b.Gm.heroData!.CostHP(100);

        player.Press(GameAction.Potion2);
        player.Press(GameAction.Potion3);
        player.Press(GameAction.Potion3);
        Assert.Equal([0, 2, 0], bar.Select(s => s.itemCount));

        player.Press(GameAction.Knapsack, 30);
        Assert.True(Knapsack.share.isShown);
        // Over the open knapsack the potion keys do nothing; the knapsack key shuts it again.
        player.Press(GameAction.Potion2);
        Assert.Equal(2, bar[1].itemCount);
        player.Press(GameAction.Knapsack, 30);
        Assert.False(Knapsack.share.isShown);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(InputDeviceKind.Keyboard, "revive", GameSetting.level_menu)]
    [InlineData(InputDeviceKind.Gamepad, "revive", GameSetting.level_menu)]
    [InlineData(InputDeviceKind.Keyboard, "result", GameSetting.level_loading)]
    [InlineData(InputDeviceKind.Gamepad, "result", GameSetting.level_loading)]
    public void The_revive_window_and_the_result_take_the_back_key_as_their_way_back(InputDeviceKind device, string panel, int next)
    {
        using var b = Fight();
        b.Step(5);
        if (panel == "revive") b.Gm.OnHeroDie();
        else b.Gm.OnGameWin();
        b.Seconds(2);
        new KeysPlayer(b.Session, device).Press(GameAction.MenuBack, 10);
        Assert.Equal(next, b.Session.Engine.Screens.Current);
    }
}
