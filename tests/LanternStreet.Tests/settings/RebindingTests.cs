using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.settings;

public class RebindingTests
{
    [Theory]
    // A free key simply replaces the first key.
    [InlineData(GameAction.Attack, Key.K, new[] { Key.K }, GameAction.Skill1, new[] { Key.Alpha1 })]
    // A key of another action swaps: that action takes the old key.
    [InlineData(GameAction.Attack, Key.Alpha1, new[] { Key.Alpha1 }, GameAction.Skill1, new[] { Key.J })]
    // A walk key keeps its second key; the one it took from gets the old first key.
    [InlineData(GameAction.WalkUp, Key.J, new[] { Key.J, Key.W }, GameAction.Attack, new[] { Key.Up })]
    // Taking the second key of another action's pair.
    [InlineData(GameAction.Attack, Key.W, new[] { Key.W }, GameAction.WalkUp, new[] { Key.Up, Key.J })]
    public void Rebinding_a_key_swaps_with_the_action_that_had_it(GameAction action, Key key, Key[] expected, GameAction other, Key[] otherExpected)
    {
        var table = new ControlsTable();
        table.Rebind(action, key);
        Assert.Equal(expected, table.Keys(action));
        Assert.Equal(otherExpected, table.Keys(other));
    }

    [Fact]
    public void Menu_keys_cannot_be_rebound_and_reset_restores_the_defaults()
    {
        var table = new ControlsTable();
        table.Rebind(GameAction.MenuPress, Key.K);
        Assert.Equal([Key.Enter, Key.Space], table.Keys(GameAction.MenuPress));
        // Binding a fight action to a menu key leaves the menus their key.
        table.Rebind(GameAction.Attack, Key.Enter);
        Assert.Equal([Key.Enter], table.Keys(GameAction.Attack));
        Assert.Equal([Key.Enter, Key.Space], table.Keys(GameAction.MenuPress));
        table.Rebind(GameAction.Skill2, GamepadButton.A);
        Assert.Equal([GamepadButton.Y], table.Buttons(GameAction.Attack));
        table.Reset();
        Assert.Equal([Key.J], table.Keys(GameAction.Attack));
        Assert.Equal([GamepadButton.A], table.Buttons(GameAction.Attack));
    }
}
