/*
 * Checks how ControlLabels.Fill replaces marks in braces with the names of the controls bound in a
 * ControlsTable, for keyboard or gamepad.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.frontend;

public class ControlLabelsTests
{
    /// <summary>
    /// Each row holds the words, a change to the default table, the device and the expected text.
    /// An action with no button left reads "?", and an unknown mark or a lone brace stays as
    /// written. Walk keys have a set phrase by default; rebound to I, J, K and L they are listed in
    /// the order up, left, down, right.
    /// </summary>
    public static TheoryData<string, Action<ControlsTable>, InputDeviceKind, string> Cases => new()
    {
        { "Press {Attack}, {Potion3} or {Pause}.", _ => { }, InputDeviceKind.Keyboard, "Press J, 6 or Esc." },
        { "Press {Attack}, {Potion3} or {Knapsack}.", _ => { }, InputDeviceKind.Gamepad, "Press A, LT or Back." },
        { "Press {Attack}.", t => t.SetKeys(GameAction.Attack, Key.K), InputDeviceKind.Keyboard, "Press K." },
        { "Press {Attack}.", t => t.SetButtons(GameAction.Attack), InputDeviceKind.Gamepad, "Press ?." },
        { "Walk with {Walk}; move with {Menu}.", _ => { }, InputDeviceKind.Keyboard, "Walk with the arrows or WASD; move with the arrows." },
        { "Walk with {Walk}; move with {Menu}.", _ => { }, InputDeviceKind.Gamepad, "Walk with the left stick or d-pad; move with the d-pad." },
        { "Walk with {Walk}.", t => { t.SetKeys(GameAction.WalkUp, Key.I); t.SetKeys(GameAction.WalkLeft, Key.J); t.SetKeys(GameAction.WalkDown, Key.K); t.SetKeys(GameAction.WalkRight, Key.L); },
            InputDeviceKind.Keyboard, "Walk with I J K L." },
        { "An {Unknown} mark and a { stays.", _ => { }, InputDeviceKind.Keyboard, "An {Unknown} mark and a { stays." },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hint_words_name_the_controls_of_the_table_on_the_device(string words, Action<ControlsTable> rebind, InputDeviceKind device, string expected)
    {
        // A new table for each row keeps one row's rebinding out of the next.
        var table = new ControlsTable();
        rebind(table);
        Assert.Equal(expected, ControlLabels.Fill(words, table, device));
    }
}
