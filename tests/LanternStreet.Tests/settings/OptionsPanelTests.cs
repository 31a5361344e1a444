/*
 * Drives the options window with simulated keys and gamepad buttons, and checks the focus, the
 * settings in memory and the settings file. The first class opens the window from the main menu,
 * the second from the pause panel of a running fight. Both go through the static Settings, so each
 * test begins with its own GameSession or RealBattle and disposes of it at the end. Presses depend
 * on where the last one left the focus, so the order of steps in a test matters.
 */
using LanternStreet.Runtime.Platform;
using LanternStreet.Tests.frontend;
using LanternStreet.Tests.integration;

namespace LanternStreet.Tests.settings;

public class OptionsPanelTests
{
    /// <summary>
    /// Returns a session with the window open on the main menu; the caller disposes of it. One Down
    /// and one Enter are enough because Options is the second entry of the menu, and the assert
    /// stops a test here if that changes.
    /// </summary>
    private static GameSession MenuWithOptionsOpen()
    {
        var s = new GameSession();
        // Comes after the session is made, because the settings file lies in that session's data
        // folder.
        Settings.Load();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        s.Press(Key.Down);
        s.Press(Key.Enter);
        Assert.True(s.Node("UI/OptionsPanel").ActiveSelf);
        return s;
    }

    /// <summary>
    /// The window has a MenuFocus of its own, apart from the one on "UI" that serves the menu
    /// behind it. The result is null when nothing has the focus.
    /// </summary>
    private static string? Focused(GameSession s) => s.Node("UI/OptionsPanel").GetComponent<MenuFocus>()!.current?.Node.Name;

    /// <summary>
    /// Row number, key to press, and the name and value then expected in the file. Each value is
    /// one step from the default: music starts at 100, so a single Left saves 90. A row added to or
    /// moved in the window shifts the numbers here.
    /// </summary>
    public static TheoryData<int, Key, string> Rows => new()
    {
        { 0, Key.Left, "musicVolume=90" },
        { 1, Key.Left, "effectsVolume=90" },
        { 2, Key.Enter, "fullscreen=1" },
        { 3, Key.Right, "vsync=0" },
        { 4, Key.Right, "frameCap=120" },
        { 5, Key.Right, "antiAliasing=On" },
        { 6, Key.Left, "touchControls=Never" },
        { 7, Key.Right, "screenShake=Reduced" },
        { 8, Key.Enter, "hitFlash=0" },
        { 9, Key.Right, "hitPause=0" },
        { 10, Key.Left, "rumble=0" },
        { 11, Key.Right, "difficulty=Hard" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_changes_by_keys_and_is_saved_at_once(int row, Key key, string saved)
    {
        using var s = MenuWithOptionsOpen();
        Assert.Equal("Row0", Focused(s));
        // Row n is reached by n presses of Down from Row0, so the assert after the loop also
        // proves that no row on the way is skipped.
        for (var i = 0; i < row; i++) s.Press(Key.Down);
        Assert.Equal("Row" + row, Focused(s));
        s.Press(key);
        var (name, value) = (saved.Split('=')[0], saved.Split('=')[1]);
        // Reads the file itself with the window still open, so a value held only in memory until
        // the window closes would fail.
        Assert.Contains($"<set name=\"{name}\" value=\"{value}\" />", File.ReadAllText(Settings.FilePath));
        // The focus stays on the row it changed.
        Assert.Equal("Row" + row, Focused(s));
    }

    [Fact]
    public void The_window_shows_the_fullscreen_row_at_once_and_the_fullscreen_key_updates_the_row()
    {
        using var s = MenuWithOptionsOpen();
        // Ties the window to the settings; the asserts on Fullscreen and VSync below depend on
        // this link.
        DisplaySettings.Attach(s.Platform.Window);
        s.Press(Key.Down);
        s.Press(Key.Down);
        s.Press(Key.Enter);
        Assert.True(s.Platform.Window.Fullscreen);
        // The change now runs the other way: the window leaves fullscreen by its own key, and the
        // setting must follow.
        s.Platform.Window.PressFullscreenKey();
        Assert.False(Settings.Current.Fullscreen);
        // The focus is still on row 2, so one Down reaches row 3, vsync, where Right turns it off.
        s.Press(Key.Down);
        s.Press(Key.Right);
        Assert.False(s.Platform.Window.VSync);
    }

    [Fact]
    public void A_binding_waits_for_a_key_swaps_on_conflict_and_Esc_cancels()
    {
        using var s = MenuWithOptionsOpen();
        var window = s.Node("UI/OptionsPanel");
        // From Row0, Up leaves the list for the tabs and Right moves on to the controls tab. Enter
        // then opens it with the focus on its first key button.
        s.Press(Key.Up);
        s.Press(Key.Right);
        Assert.Equal("ControlsTab", Focused(s));
        s.Press(Key.Enter);
        Assert.Equal("Key0", Focused(s));
        // Attack is the fifth rebindable action; its key button is reached by Down.
        for (var i = 0; i < 4; i++) s.Press(Key.Down);
        Assert.Equal("Key4", Focused(s));
        s.Press(Key.Enter);
        Assert.True(s.Node("UI/OptionsPanel").GetComponent<OptionsPanel>()!.IsWaiting);
        // Alpha2 belonged to Skill2 and Attack had J, so the two actions trade keys and neither is
        // left without one.
        s.Press(Key.Alpha2);
        Assert.Equal([Key.Alpha2], Settings.Current.Player1.Keys(GameAction.Attack));
        Assert.Equal([Key.J], Settings.Current.Player1.Keys(GameAction.Skill2));
        // The key taken did not move the focus.
        Assert.Equal("Key4", Focused(s));

        s.Press(Key.Enter);
        // While a key is awaited, Escape ends only the wait: Attack keeps Alpha2 and the window
        // stays open, as the ActiveSelf check further down shows.
        s.Press(Key.Escape);
        Assert.Equal([Key.Alpha2], Settings.Current.Player1.Keys(GameAction.Attack));
        // A gamepad button while a key is awaited cancels too, so a pad player is never stuck.
        s.Press(Key.Enter);
        s.Press(GamepadButton.Y);
        Assert.False(window.GetComponent<OptionsPanel>()!.IsWaiting);
        Assert.Equal([Key.Alpha2], Settings.Current.Player1.Keys(GameAction.Attack));
        Assert.True(s.Node("UI/OptionsPanel").ActiveSelf);

        // Nothing is awaited any more, so the same key now closes the window.
        s.Press(Key.Escape);
        Assert.False(window.ActiveSelf);
        // Back on the menu, with the focus where the window was opened from.
        Assert.Equal("Options", s.Node("UI").GetComponent<MenuFocus>()!.current?.Node.Name);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
    }

    [Fact]
    public void The_whole_window_by_the_gamepad_alone_a_volume_a_rebinding_and_B_back()
    {
        using var s = new GameSession();
        Settings.Load();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        s.Press(GamepadButton.DpadDown);
        s.Press(GamepadButton.A);
        var window = s.Node("UI/OptionsPanel");
        // The window opens on Row0, the music volume, so one press to the left takes it from 100
        // to 90.
        s.Press(GamepadButton.DpadLeft);
        Assert.Equal(90, Settings.Current.MusicVolume);

        s.Press(GamepadButton.DpadUp);
        s.Press(GamepadButton.DpadRight);
        s.Press(GamepadButton.A);
        Assert.Equal("Key0", Focused(s));
        // Right goes straight across to the gamepad column, not up to the tab just right of it.
        s.Press(GamepadButton.DpadRight);
        Assert.Equal("Pad0", Focused(s));
        // Potion 1 is the ninth rebindable action.
        for (var i = 0; i < 8; i++) s.Press(GamepadButton.DpadDown);
        Assert.Equal("Pad8", Focused(s));
        s.Press(GamepadButton.A);
        Assert.True(s.Node("UI/OptionsPanel").GetComponent<OptionsPanel>()!.IsWaiting);
        // Only the button of Potion1 changes. The saved line must still hold its key, Alpha4,
        // because keys and buttons are written together for each action.
        s.Press(GamepadButton.RightTrigger);
        Assert.Equal([GamepadButton.RightTrigger], Settings.Current.Player1.Buttons(GameAction.Potion1));
        Assert.Contains("action=\"Potion1\" keys=\"Alpha4\" buttons=\"RightTrigger\"", File.ReadAllText(Settings.FilePath), StringComparison.Ordinal);

        // The wait ended with the trigger, so B acts as back and closes the window.
        s.Press(GamepadButton.B);
        Assert.False(window.ActiveSelf);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
        Assert.Equal("Options", s.Node("UI").GetComponent<MenuFocus>()!.current?.Node.Name);
    }

    [Fact]
    public void A_rebound_attack_key_attacks_and_the_old_one_no_longer_does()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 1000), setUp: () => Settings.Current.Player1.Rebind(GameAction.Attack, Key.K));
        var enemy = b.Enemy();
        // Places the enemy by an offset of 1.2 along X from the hero's body, so that an attack has
        // a target.
        RealBattle.Pin(enemy, b.HeroBody, new System.Numerics.Vector2(1.2f, 0));
        b.Seconds(0.5f);
        // The old key is tried first, while the enemy still has its full 1000 HP. In the other
        // order a loss could not be told apart from damage done by K.
        b.Session.Press(Key.J);
        b.Seconds(1);
        Assert.Equal(1000, enemy.mHP);
        b.Session.Press(Key.K);
        b.Seconds(1);
        Assert.True(enemy.mHP < 1000, $"HP {enemy.mHP}");
    }
}

/// <summary>
/// Follows the way from a fight to the pause panel, on to the options and back again, where each
/// Escape must close one layer only.
/// </summary>
public class OptionsFromThePausePanelTests
{
    [Fact]
    public void The_pause_panel_opens_the_options_and_Esc_comes_back_to_it_then_to_the_fight()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 1000));
        var s = b.Session;
        s.Press(Key.Escape);
        var pause = s.Node("UI/PausePanel");
        // This focus belongs to the "UI" node and outlives the options window, so it can still
        // point at "Options" after the window closes.
        var focus = s.Node("UI").GetComponent<MenuFocus>()!;
        // Walks down until "Options" has the focus, so the test doesn't depend on its place in the
        // panel. The limit of six presses ends the loop if the entry is missing, and the next
        // assert then reports it.
        for (var i = 0; i < 6 && focus.current?.Node.Name != "Options"; i++) s.Press(Key.Down);
        Assert.Equal("Options", focus.current?.Node.Name);
        s.Press(Key.Enter);
        var window = s.Node("UI/OptionsPanel");
        Assert.Equal("Row0", window.GetComponent<MenuFocus>()!.current?.Node.Name);
        s.Press(Key.Left);
        Assert.Equal(90, Settings.Current.MusicVolume);
        // The fight must stay stopped while the options lie over the pause panel. Time runs again
        // only after the second Escape, which closes the panel itself.
        Assert.Equal(0f, Runtime.Time.timeScale);

        s.Press(Key.Escape);
        Assert.False(window.ActiveSelf);
        Assert.True(pause.ActiveSelf);
        Assert.Equal("Options", focus.current?.Node.Name);
        s.Press(Key.Escape);
        Assert.False(pause.ActiveSelf);
        Assert.Equal(1f, Runtime.Time.timeScale);
    }
}
