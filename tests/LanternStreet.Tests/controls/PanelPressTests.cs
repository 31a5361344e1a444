using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.battle;
using LanternStreet.Tests.integration;

namespace LanternStreet.Tests.controls;

/// <summary>
/// Gamepad A is Attack and the menus' press, B is Skill 3 and the menus' back: over a panel they press the
/// panel's button alone, and the hero neither swings nor casts, not even as the panel closes onto the fight.
/// </summary>
public class PanelPressTests
{
    private static BattleFixture Fight() => new(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));

    private static Node Ui => World.Find("UI")!;

    /// <summary>Opens the panel as a gamepad player would and returns the name of the button B should press there (null: none).</summary>
    private static string? Open(BattleFixture b, KeysPlayer pad, string panel)
    {
        switch (panel)
        {
            case "fight":
                return null;
            case "pause":
                pad.Press(GameAction.Pause, 10);
                return "Resume";
            case "knapsack":
                pad.Press(GameAction.Knapsack, 30);
                MenuFocus.Press(Ui.Find("Knapsack/Window/Tabs/TabShop")!.GetComponent<Button>());
                b.Step(10);
                return "Close";
            case "message":
                pad.Press(GameAction.Knapsack, 30);
                Dialogue.share.Show("Coins Shortage!");
                b.Step(30);
                return "close";
            case "carry":
                PackWindow.share.AddItem(3001, 2, PackWindow.share.grids[0].id);
                pad.Press(GameAction.Knapsack, 30);
                MenuFocus.Press(Ui.Find("Knapsack/Window/Tabs/TabPack")!.GetComponent<Button>());
                b.Step(5);
                pad.PressAt(HintSteps.FirstSlot, 40);
                Assert.NotNull(SlotKey.Carried);
                return null;
            case "revive":
                b.Gm.OnHeroDie();
                b.Seconds(2);
                return "No";
            case "result":
                b.Gm.OnGameWin();
                b.Seconds(2);
                return "Continue";
            case "options":
                pad.Press(GameAction.Pause, 10);
                KeysPlayer.Focus().Focus(Named(Ui.Find("PausePanel")!, "Options"));
                pad.Press(GameAction.MenuPress, 10);
                Assert.True(Ui.GetComponentInChildren<OptionsPanel>()!.IsOpen);
                return "Back";
            default:
                throw new ArgumentException(panel);
        }
    }

    [Theory]
    [InlineData("fight", GamepadButton.A)]
    [InlineData("fight", GamepadButton.B)]
    [InlineData("pause", GamepadButton.A)]
    [InlineData("pause", GamepadButton.B)]
    [InlineData("knapsack", GamepadButton.A)]
    [InlineData("knapsack", GamepadButton.B)]
    [InlineData("message", GamepadButton.A)]
    [InlineData("message", GamepadButton.B)]
    [InlineData("carry", GamepadButton.A)]
    [InlineData("carry", GamepadButton.B)]
    [InlineData("revive", GamepadButton.A)]
    [InlineData("revive", GamepadButton.B)]
    [InlineData("result", GamepadButton.A)]
    [InlineData("result", GamepadButton.B)]
    [InlineData("options", GamepadButton.A)]
    [InlineData("options", GamepadButton.B)]
    public void A_and_b_over_a_panel_press_its_button_alone_and_never_make_the_hero_swing_or_cast(string panel, GamepadButton button)
    {
        using var b = Fight();
        b.Step(5);
        var skills = HeroControl2D.share.skillShortcuts;
        for (var i = 1; i < skills.Length; i++) skills[i].SetSkillToButton(2001 + i, true);
        var pad = new KeysPlayer(b.Session, InputDeviceKind.Gamepad);
        var backName = Open(b, pad, panel);

        var clicks = new List<string>();
        var all = new List<Button>();
        Ui.GetComponentsInChildren(all, includeInactive: true);
        foreach (var x in all)
        {
            var name = x.Node.Name;
            x.onClick.AddListener(() => clicks.Add(name));
        }
        var expected = button == GamepadButton.A ? FocusedButton() : backName;   // a slot is pressed, not clicked
        var hero = b.Gm.heroData!;
        var mp = hero.GetMP();

        var log = HeroStateLog.On();
        var input = b.Session.Platform.Input;
        input.Hold(button);                       // a real press lasts a few frames
        b.Step(4);
        input.Release(button);
        b.Step(40);                               // the frames after the panel closes onto the fight

        if (panel == "fight")
        {
            // The same press in the running fight does swing or cast: what the panels must hold back.
            Assert.Empty(clicks);
            Assert.Contains(log.States, s => s.StartsWith(button == GamepadButton.A ? "atk" : "skill", StringComparison.Ordinal));
            return;
        }
        Assert.Equal(expected == null ? [] : [expected], clicks);
        Assert.False(log.SwungOrCast, string.Join(",", log.States.Distinct()));
        if (panel == "carry") Assert.Null(SlotKey.Carried);   // put down on the bar, or back in the pack
        if (World.Find("Hero") == null) return;   // the press left the screen
        Assert.Equal(mp, hero.GetMP());
        Assert.All(skills, s => Assert.False(s.isOn));
    }

    private static Button Named(Node under, string name)
    {
        var all = new List<Button>();
        under.GetComponentsInChildren(all);
        return all.Single(x => x.Node.Name == name);
    }

    /// <summary>The button the open menu focus is on: the battle's, or the options window's while it is up.</summary>
    private static string? FocusedButton()
    {
        var all = new List<MenuFocus>();
        Ui.GetComponentsInChildren(all);
        var on = all.Where(f => f.IsActiveAndEnabled).ToList();
        Assert.Single(on);
        return on[0].current is Button focused ? focused.Node.Name : null;
    }
}
