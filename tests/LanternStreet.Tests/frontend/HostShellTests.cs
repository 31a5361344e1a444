/*
 * Drives DesktopHostShell, which answers the game's calls to its host with overlays drawn over the
 * game: the quit question, the video break and the about page. The tests open an overlay from the
 * menu, a key or a host call, answer it by tap or key, then check what reached the game or the
 * platform. Answers to the break go by method name to the node named HostObjects.ReviveWindow,
 * where a probe stands in the battle tests.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.frontend;

public class HostShellTests
{
    /// <summary>Stands where the battle's revive window stands, and notes when each answer came, in real seconds.</summary>
    public sealed class ReviveWindowProbe : Component
    {
        /// <summary>
        /// Stays null until the first report; ??= keeps that first time if another one follows.
        /// </summary>
        public double? loadedAt;
        /// <summary>
        /// Every answer is added, so a second one would show up as an extra entry.
        /// </summary>
        public readonly List<(string Key, double At)> relive = [];
        public void LoadVedioSeccessFromJava(string key) => loadedAt ??= Engine.Current.Time.RealTime;
        public void ReliveFromJava(string key) => relive.Add((key, Engine.Current.Time.RealTime));
    }

    /// <summary>
    /// The caller owns the session and has to dispose it, which the tests do with "using var _ =
    /// s".
    /// </summary>
    private static (GameSession Session, DesktopHostShell Shell) Menu()
    {
        var s = new GameSession();
        var shell = new DesktopHostShell(s.Engine);
        s.Engine.HostShell = shell;
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        return (s, shell);
    }

    private static (GameSession Session, DesktopHostShell Shell, ReviveWindowProbe Window) Battle()
    {
        var s = new GameSession();
        var shell = new DesktopHostShell(s.Engine);
        s.Engine.HostShell = shell;
        // Replaces the builder of the battle screen, so loading it creates just the probe and none
        // of the battle.
        s.Engine.Screens.Register(GameSetting.level_play, () => new Node(HostObjects.ReviveWindow).AddComponent<ReviveWindowProbe>());
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step();
        GameSetting.isTest = false;
        return (s, shell, s.Node(HostObjects.ReviveWindow).GetComponent<ReviveWindowProbe>()!);
    }

    [Fact]
    public void Yes_to_the_quit_question_reaches_the_start_menu_and_closes_the_window()
    {
        var (s, shell) = Menu();
        using var _ = s;
        s.Tap("UI/Exit");
        Assert.Equal(HostOverlay.Exit, shell.Overlay);
        s.Tap(HostOverlayLayout.ExitYes.center);
        s.Step(2);
        Assert.True(s.Platform.ShouldClose);
        Assert.Equal(HostOverlay.None, shell.Overlay);
    }

    [Fact]
    public void No_leaves_the_menu_as_it_was_and_taps_under_the_question_never_reach_the_menu()
    {
        var (s, shell) = Menu();
        using var _ = s;
        s.Tap("UI/Exit");
        // This tap lands on the Start button's place while the question is open. The same tap
        // after No does change the screen, which shows that the question, and not a dead button,
        // held the first one back.
        s.Tap("UI/Start");
        s.Seconds(1);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
        s.Tap(HostOverlayLayout.ExitNo.center);
        s.Step(2);
        Assert.False(s.Platform.ShouldClose);
        Assert.Equal(HostOverlay.None, shell.Overlay);
        s.Tap("UI/Start");
        s.Seconds(1);
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
    }

    [Fact]
    public void Esc_asks_to_quit_and_a_second_Esc_says_no_without_asking_again()
    {
        var (s, shell) = Menu();
        using var _ = s;
        s.Press(Key.Escape);
        Assert.Equal(HostOverlay.Exit, shell.Overlay);
        // The same key that opens the question must only close it here; handling it twice would
        // ask again.
        s.Press(Key.Escape);
        s.Step(2);
        Assert.Equal(HostOverlay.None, shell.Overlay);
        Assert.False(s.Platform.ShouldClose);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Enter_answers_the_highlighted_choice_which_starts_on_no(bool leftFirst, bool quits)
    {
        var (s, shell) = Menu();
        using var _ = s;
        s.Tap("UI/Exit");
        // The highlight starts on No, so one step left puts it on Yes.
        if (leftFirst) s.Press(Key.Left);
        s.Press(Key.Enter);
        s.Step(2);
        Assert.Equal(HostOverlay.None, shell.Overlay);
        Assert.Equal(quits, s.Platform.ShouldClose);
    }

    [Fact]
    public void The_break_reports_its_video_loaded_within_a_second_and_watched_after_five_more_even_with_the_game_paused()
    {
        var (s, shell, window) = Battle();
        using var _ = s;
        // Stops game time, so the break can finish only if it counts real time.
        Time.timeScale = 0;
        var start = s.Engine.Time.RealTime;
        MessageToJava.VedioToJava();
        Assert.Equal(HostOverlay.Video, shell.Overlay);
        s.Seconds(8);
        Assert.NotNull(window.loadedAt);
        Assert.InRange(window.loadedAt!.Value - start, 0, 1);
        // Loading takes up to 1 s and watching 5 s more, so the single answer is due 5 to 6.5 s
        // after the call; the 8 s wait leaves room for a wrong second one.
        var (key, at) = Assert.Single(window.relive);
        Assert.Equal("true", key);
        Assert.InRange(at - start, 5, 6.5);
        Assert.Equal(HostOverlay.None, shell.Overlay);
    }

    [Fact]
    public void Closing_the_break_reports_it_dismissed()
    {
        var (s, shell, window) = Battle();
        using var _ = s;
        MessageToJava.VedioToJava();
        s.Seconds(2);
        // Up to one of the 2 s went on loading, so 3 to 4 of the five seconds are left, shown as
        // 4.
        Assert.Equal(4, shell.SecondsLeft);
        s.Tap(HostOverlayLayout.VideoClose.center);
        // 2 + 7 = 9 s is well past the moment "true" would have come, so a lone "false" shows that
        // closing also ended the countdown.
        s.Seconds(7);
        Assert.Equal([("false")], window.relive.Select(r => r.Key));
        Assert.Equal(HostOverlay.None, shell.Overlay);
    }

    [Theory]
    [InlineData("moreGame")]
    [InlineData("moreGame2")]
    public void The_more_games_call_shows_the_about_page_with_version_credits_and_font_licences_until_closed(string method)
    {
        using var s = new GameSession();
        var shell = DesktopHostShell.Attach(s.Engine);
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        s.Platform.Graphics.Record = true;
        shell.Call(method, 0);
        // Three seconds without input show that the page does not close by itself.
        s.Seconds(3);
        Assert.Equal(HostOverlay.More, shell.Overlay);
        var texts = s.Platform.Graphics.LastFrame.Select(d => d.Text).Where(t => t != null).ToList();
        Assert.Contains("About Lantern Street", texts);
        Assert.Contains(texts, t => t!.StartsWith("Version 1.", StringComparison.Ordinal));
        Assert.Contains("League Spartan: SIL Open Font License 1.1", texts);
        Assert.Contains("Open Sans: Apache License 2.0", texts);
        Assert.DoesNotContain("Coming soon!", texts);
        s.Tap(HostOverlayLayout.MoreClose.center);
        Assert.Equal(HostOverlay.None, shell.Overlay);
    }

    /// <summary>
    /// A notification with no overlay of its own leaves a "host: " line in the log and nothing on
    /// the screen.
    /// </summary>
    [Fact]
    public void Other_notifications_go_to_the_log()
    {
        var (s, shell) = Menu();
        using var _ = s;
        MessageToJava.PauseToJava();
        Assert.True(Log.Contains("host: pause"));
        Assert.True(Log.Contains("host: start"));
        Assert.Equal(HostOverlay.None, shell.Overlay);
    }
}
