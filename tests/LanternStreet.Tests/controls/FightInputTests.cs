/*
 * Drives the battle screen through simulated keyboard, gamepad and pointer input and checks what
 * the player then sees and can press: touch controls, key badges, potion slots, cooldown masks and
 * the pause panel. Most tests open a fight, put it into a known device state with Use, act, step
 * some frames and read nodes back by name. The lookups go through the static World, so a fixture
 * must be open before a helper is called. The last test needs no fight and runs on the start menu
 * in a plain GameSession.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.battle;

namespace LanternStreet.Tests.controls;

/// <summary>The fight's controls by device on the real battle screen.</summary>
public class FightInputTests
{
    // The attack button's place on the 1280 x 720 screen.
    private static readonly Vector2 AttackButton = new(640 + 510, 360 - 230);

    private static BattleFixture Fight() => new(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));

    private static Node PausePanel() => World.Find("UI")!.Find("PausePanel")!;

    private static string HeroState() =>
        World.Find("Hero")!.Find("body")!.GetComponent<Runtime.Animation.Animator>()!.CurrentStateName;

    /// <summary>
    /// False both when the ray hits nothing and when it hits some other node; only a hit on the
    /// node named "attack" counts.
    /// </summary>
    private static bool AttackButtonTakesTaps() =>
        UIEventSystem.current.Raycast(AttackButton) is { isValid: true } hit && hit.node?.Name == "attack";

    // One device's input for a frame, then let go.
    private static void Use(BattleFixture b, string device)
    {
        var input = b.Session.Platform.Input;
        switch (device)
        {
            case "keyboard": input.Hold(Key.D); b.Step(); input.Release(Key.D); break;
            case "gamepad": input.Hold(GamepadButton.DpadRight); b.Step(); input.Release(GamepadButton.DpadRight); break;
            case "stick": input.SetAxis(GamepadAxis.LeftX, 1f); b.Step(); input.SetAxis(GamepadAxis.LeftX, 0f); break;
            // The pointer moves without pressing. It goes to two different places, so at least one
            // of the two frames sees a movement wherever it was before.
            default: input.PointerTo(new Vector2(640, 500), false); b.Step(); input.PointerTo(new Vector2(660, 500), false); break;
        }
        // Lets the game see the release, or the second pointer position, before the caller checks
        // anything.
        b.Step();
    }

    [Theory]
    [InlineData("keyboard", false)]
    [InlineData("gamepad", false)]
    [InlineData("stick", false)]
    [InlineData("mouse", true)]
    public void The_touch_controls_show_only_after_the_mouse_or_touch_and_the_small_row_stands_in(string device, bool shown)
    {
        using var b = Fight();
        // Without this the device under test might already be the current one, and the row would
        // pass with no switch having happened.
        Use(b, device == "mouse" ? "keyboard" : "mouse");   // start from the other kind
        Use(b, device);
        var touch = World.Find("UI")!.Find("Controls")!.Find("HeroControls")!;
        var compact = World.Find("UI")!.Find("Controls")!.Find("HeroControlsCompact")!;
        // Hidden here means scaled to zero, so the test compares LocalScale and not ActiveSelf.
        // The two rows must be opposites: after the keyboard, touch is zero and compact is not.
        Assert.Equal(shown, touch.LocalScale != Vector3.Zero);
        Assert.Equal(!shown, compact.LocalScale != Vector3.Zero);
        Assert.Equal(shown, AttackButtonTakesTaps());
        var badge = compact.Find("chip1")!.Find("key")!.Find("Text")!.GetComponent<Text>()!;
        var pad = device is "gamepad" or "stick";
        // The badge text is checked even while the compact row is hidden: the mouse row expects
        // the keyboard's "1".
        Assert.Equal(pad ? "X" : "1", badge.text);
        var potionKeys = World.Find("UI")!.Find("ShortCutKeys")!;
        Assert.Equal(!shown, potionKeys.LocalScale != Vector3.Zero);
        Assert.Equal(pad ? ["LB", "RB", "LT"] : ["4", "5", "6"], PotionBadges());
    }

    private static string[] PotionBadges() =>
        [.. Enumerable.Range(1, 3).Select(i => World.Find("UI")!.Find("ShortCutKeys")!.Find("Potion" + i)!.Find("key")!.Find("Text")!.GetComponent<Text>()!.text)];

    [Theory]
    [InlineData("keyboard", "7")]
    [InlineData("gamepad", "RT")]
    public void A_potion_key_rebound_in_the_options_shows_on_its_slot_at_once(string device, string expected)
    {
        using var b = Fight();
        Use(b, device);
        if (device == "keyboard") Settings.Current.Player1.Rebind(GameAction.Potion2, Key.Alpha7);
        else Settings.Current.Player1.Rebind(GameAction.Potion2, GamepadButton.RightTrigger);
        Settings.Save();
        b.Step();
        // Index 1 is Potion2, the slot rebound above. One frame after the save is all the fight
        // gets to show the new key.
        Assert.Equal(expected, PotionBadges()[1]);
    }

    /// <summary>
    /// Each row pairs a mode with the device that would give the opposite by itself: the keyboard
    /// hides the touch controls and the mouse shows them.
    /// </summary>
    [Theory]
    [InlineData(TouchControlsMode.Always, "keyboard", true)]
    [InlineData(TouchControlsMode.Never, "mouse", false)]
    public void The_options_can_pin_the_touch_controls_on_or_off(TouchControlsMode mode, string device, bool shown)
    {
        using var b = Fight();
        Use(b, device);
        Settings.Current.TouchControls = mode;
        // No frame is stepped after this, so the new mode has to take effect within the save
        // itself.
        Settings.Save();
        var touch = World.Find("UI")!.Find("Controls")!.Find("HeroControls")!;
        Assert.Equal(shown, touch.LocalScale != Vector3.Zero);
        Assert.Equal(shown, AttackButtonTakesTaps());
    }

    [Fact]
    public void The_first_tap_after_the_keys_lands_on_the_control_under_it()
    {
        using var b = Fight();
        Use(b, "keyboard");
        // The starting point matters: the button must refuse taps now, so that the single press
        // below has to bring the controls back and also land on the attack.
        Assert.False(AttackButtonTakesTaps());
        var input = b.Session.Platform.Input;
        input.PointerTo(AttackButton, true);
        b.Step();
        input.PointerTo(AttackButton, false);
        b.Step(3);
        Assert.Equal("atk1", HeroState());
    }

    [Fact]
    public void A_hidden_skill_button_keeps_counting_its_cooldown_and_its_chip_shows_it()
    {
        using var b = Fight();
        Use(b, "keyboard");
        var skill = HeroControl2D.share.skillShortcuts[0];
        Assume(skill);
        b.Session.Platform.Input.Hold(Key.Alpha1);
        b.Step();
        b.Session.Platform.Input.Release(Key.Alpha1);
        b.Seconds(1f);
        var chipMask = World.Find("UI")!.Find("Controls")!.Find("HeroControlsCompact")!.Find("chip1")!.Find("mask")!.GetComponent<Image>()!;
        // The range rules out an untouched and a finished mask, so the equality below compares two
        // masks in mid-cooldown and not two at rest.
        Assert.InRange(skill.mask.fillAmount, 0.05f, 0.95f);
        Assert.Equal(skill.mask.fillAmount, chipMask.fillAmount, 3);
        // About four seconds after the key press in all, by which time the skill must no longer be
        // on.
        b.Seconds(3f);
        Assert.False(skill.isOn);
    }

    private static void Assume(SkillShortcut2D skill) => Assert.False(skill.isEmpty);   // skill 2001 is saved as loaded

    [Fact]
    public void Gamepad_a_on_the_pause_panel_resumes_and_the_hero_does_not_swing()
    {
        using var b = Fight();
        var input = b.Session.Platform.Input;
        input.Hold(GamepadButton.Start);
        b.Step();
        input.Release(GamepadButton.Start);
        b.Step();
        Assert.True(PausePanel().ActiveSelf);
        input.Hold(GamepadButton.A);             // the focus starts on resume
        b.Step();
        input.Release(GamepadButton.A);
        b.Step(20);
        Assert.False(PausePanel().ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.NotEqual("atk1", HeroState());
        Assert.Equal("idle", HeroState());
    }

    [Fact]
    public void A_gamepad_unplugged_mid_fight_opens_the_pause_panel()
    {
        using var b = Fight();
        b.Session.Platform.Input.SetAxis(GamepadAxis.LeftX, 0f);   // a pad is plugged in
        b.Step(3);
        // Shows that plugging the pad in doesn't open the panel, so the later check can only be
        // met by the unplugging.
        Assert.False(PausePanel().ActiveSelf);
        b.Session.Platform.Input.DisconnectGamepad();
        b.Step(2);
        Assert.True(PausePanel().ActiveSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Alt_enter_on_the_start_menu_presses_nothing()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        var input = s.Platform.Input;
        // Alt goes down before Enter, and both are let go with no frame between, so the game never
        // sees Enter held alone.
        input.Hold(Key.LeftAlt);
        input.Hold(Key.Enter);
        s.Step(2);
        input.Release(Key.Enter);
        input.Release(Key.LeftAlt);
        // As many frames as the plain Enter below gets to reach the next screen, so staying on the
        // menu is not just a matter of looking too early.
        s.Step(60);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
        input.Tap(Key.Enter);                     // a plain quick Enter starts, as the menu's focus says
        s.Step(60);
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
    }
}
