/*
 * Plays a real battle by keyboard and gamepad through KeysPlayer and checks what the back,
 * knapsack and potion actions do in each state. The state under test spans several shared objects:
 * Knapsack, Dialogue, PackWindow, ShortCutController, and SlotKey for a stack in hand. The time
 * scale is checked along with the windows, because the fight stands still at 0 while the knapsack
 * is open and must run at 1 after it closes.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;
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
        // The box counts as closed once its scale is under half. The same press must leave the
        // knapsack open, since one press closes one thing.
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
        // Fills the second and third bar slots with 3 and 2 potions and leaves the first empty.
        // One press of Potion2 leaves 3 - 1 = 2 and two presses of Potion3 leave 2 - 2 = 0, hence
        // the expected 0, 2, 0.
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
        // The hero's death leads to the revive window, whose way back is the menu; a win leads to
        // the result, whose way back goes through the loading screen.
        if (panel == "revive") b.Gm.OnHeroDie();
        else b.Gm.OnGameWin();
        b.Seconds(2);
        new KeysPlayer(b.Session, device).Press(GameAction.MenuBack, 10);
        Assert.Equal(next, b.Session.Engine.Screens.Current);
    }

    /// <summary>Opens the knapsack on its pack page, lifts the first slot's stack by a key; returns the stack's size.</summary>
    private static int LiftFirstStack(BattleFixture b, KeysPlayer player)
    {
        player.Press(GameAction.Knapsack, 30);
        MenuFocus.Press(World.Find("UI")!.Find("Knapsack/Window/Tabs/TabPack")!.GetComponent<Button>());
        b.Step(5);
        var count = PackWindow.share.grids[0].itemCount;
        // An empty first slot would make the callers' comparisons with this count meaningless.
        Assert.True(count > 0);
        player.PressAt(HintSteps.FirstSlot, 40);
        Assert.NotNull(SlotKey.Carried);
        // Lifting shuts the knapsack by itself, so callers go on in the running battle with the
        // stack in hand.
        Assert.False(Knapsack.share.isShown);
        return count;
    }

    [Theory]
    [InlineData(InputDeviceKind.Keyboard)]
    [InlineData(InputDeviceKind.Gamepad)]
    public void A_stack_lifted_by_a_key_goes_onto_the_chosen_bar_slot_and_is_saved_there_as_a_dragged_one_is(InputDeviceKind device)
    {
        using var b = Fight();
        b.Step(5);
        var player = new KeysPlayer(b.Session, device);
        var count = LiftFirstStack(b, player);
        var bar = ShortCutController.share.packGrids;
        player.PressAt(RectTransform.Of(bar[1].Node).WorldRect.center, 40);

        Assert.Null(SlotKey.Carried);
        Assert.Equal(count, bar[1].itemCount);
        // The stack must have moved, not been copied, and must not have landed in the neighbouring
        // bar slot.
        Assert.True(bar[0].isNull && PackWindow.share.grids[0].isNull);
        Assert.Equal(1f, Time.timeScale);
        // Leaves the battle before reading the records, so the check covers what is kept after the
        // screen is gone. The attribute is text, so the count is compared as an invariant string.
        b.Session.Engine.Screens.Load(GameSetting.level_menu);
        b.Step(3);
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), b.Saved("KnapsackInfo", $"/Infos/grid[@id='{bar[1].id}']", "count"));
        // The record with id 1 must read 0, or the same stack would be saved in two places.
        Assert.Equal("0", b.Saved("KnapsackInfo", "/Infos/grid[@id='1']", "count"));
    }

    [Theory]
    [InlineData(InputDeviceKind.Keyboard)]
    [InlineData(InputDeviceKind.Gamepad)]
    public void The_back_key_with_a_stack_in_hand_puts_it_back_and_opens_the_knapsack_again(InputDeviceKind device)
    {
        using var b = Fight();
        b.Step(5);
        var player = new KeysPlayer(b.Session, device);
        var count = LiftFirstStack(b, player);
        player.Press(GameAction.MenuBack, 30);

        Assert.Null(SlotKey.Carried);
        Assert.Equal(count, PackWindow.share.grids[0].itemCount);
        // The count alone would not show where the stack's node hangs: it must be a direct child
        // of its slot again.
        Assert.Same(PackWindow.share.grids[0].Node, SlotKey.StackIn(PackWindow.share.grids[0].Node)!.Node.Parent);
        Assert.All(ShortCutController.share.packGrids, slot => Assert.True(slot.isNull));
        Assert.True(Knapsack.share.isShown);
    }
}
