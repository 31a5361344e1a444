/*
 * Checks that the start menu and the stage select can be worked by keyboard, gamepad and mouse
 * through one shared focus. Input goes in through the Taps helpers or the platform's input
 * directly, frames are stepped, and the focus is read back from the MenuFocus component on the UI
 * node. Button presses are observed through their effects: calls recorded by a substitute shell,
 * sounds played, or a change of screen.
 */
using System.Numerics;
using LanternStreet.Runtime.Host;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.frontend;

public class MenuFocusTests
{
    private sealed class RecordingShell : IHostShell
    {
        public readonly List<string> Calls = [];
        public void Call(string method, int argument) => Calls.Add(method);
    }

    /// <summary>
    /// The caller owns the returned session and must dispose it. The three frames let the menu come
    /// up before a test reads the focus or sends input.
    /// </summary>
    private static GameSession Menu()
    {
        var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        return s;
    }

    private static string? Focused(GameSession s) => s.Node("UI").GetComponent<MenuFocus>()!.current?.Node.Name;

    [Fact]
    public void The_arrows_walk_the_focus_and_Enter_presses_the_focused_button()
    {
        using var s = Menu();
        var shell = new RecordingShell();
        s.Engine.HostShell = shell;
        Assert.Equal("Start", Focused(s));
        s.Press(Key.Down);
        Assert.Equal("Options", Focused(s));
        s.Press(Key.Down);
        Assert.Equal("MoreGames", Focused(s));
        s.Press(Key.Down);
        // The second Down leaves the focus at Exit rather than wrapping round to Start.
        s.Press(Key.Down);
        Assert.Equal("Exit", Focused(s));
        s.Press(Key.Up);
        Assert.Equal("MoreGames", Focused(s));
        s.Press(Key.Enter);
        Assert.Equal(["moreGame"], shell.Calls);
        Assert.Contains(s.Platform.Audio.Played, p => p.Clip.StartsWith("Sound/button/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gamepad_does_the_same_and_B_presses_the_back_button()
    {
        using var s = Menu();
        var shell = new RecordingShell();
        s.Engine.HostShell = shell;
        s.Platform.Input.Hold(GamepadButton.B);
        s.Step();
        s.Platform.Input.Release(GamepadButton.B);
        s.Step();
        Assert.Equal(["exit"], shell.Calls);
        // The recording shell only notes the exit call, so the menu is still up and A can press
        // Start, which has the focus from the beginning.
        s.Platform.Input.Hold(GamepadButton.A);
        s.Step();
        s.Platform.Input.Release(GamepadButton.A);
        // The menu changes screen with a delay, so 0.7 seconds, or 42 frames, are stepped before
        // looking.
        s.Seconds(0.7f);
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
    }

    [Fact]
    public void Moving_the_mouse_over_a_button_moves_the_focus_to_it()
    {
        using var s = Menu();
        s.Platform.Input.PointerTo(RectTransform.Of(s.Node("UI/Exit")).WorldRect.center, false);
        s.Step(2);
        Assert.Equal("Exit", Focused(s));
        // The pointer still rests on Exit here, so this also shows that an unmoving pointer does
        // not pull the focus back from the keys.
        s.Press(Key.Up);
        Assert.Equal("MoreGames", Focused(s));
    }

    [Fact]
    public void The_focus_skips_what_a_tap_could_not_reach()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_select);
        s.Seconds(1.2f);
        // Cards 3 and 4 lie outside the view, and closed cards hide their level buttons: from card 2, right goes to the arrow.
        var focus = s.Node("UI").GetComponent<MenuFocus>()!;
        Assert.Equal("stage1", focus.current?.Node.Name);
        s.Press(Key.Right);
        Assert.Equal("stage2", focus.current?.Node.Name);
        s.Press(Key.Right);
        Assert.Equal("RightArrow", focus.current?.Node.Name);
        s.Press(Key.Enter);
        s.Seconds(4);
        // Pressing the arrow must really scroll the cards; four seconds let the movement settle at
        // the halfway position.
        Assert.Equal(0.5f, StageHelper.share!.scrollRect!.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_focus_outline_follows_the_focused_button()
    {
        using var s = Menu();
        var frame = s.Node("UI/FocusFrame").GetComponent<MenuFocusFrame>()!;
        s.Press(Key.Down);
        Assert.Same(s.Node("UI/Options"), frame.target!.Node);
    }
}
