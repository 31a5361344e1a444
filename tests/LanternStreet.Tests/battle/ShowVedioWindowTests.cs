/*
 * Drives the window that offers a revive in exchange for a video, from the hero's death to the
 * host's answer. Offered brings a battle to the point where the window is open; a press on watch
 * then asks the host for the video and starts a countdown. The tests answer as the host would, by
 * posting a method name and a text, or stay silent until loading fails. Texts and the active flags
 * of btns show the state reached.
 */
namespace LanternStreet.Tests.battle;

public class ShowVedioWindowTests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose it, which each test does with a using
    /// declaration right after the call.
    /// </summary>
    private static (BattleFixture B, ShowVedioWindow W) Offered()
    {
        var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 100), hostShell: true);
        b.Step();
        b.Gm.OnHeroDie();
        b.Step();
        return (b, ShowVedioWindow.share);
    }

    private static bool Shown(ShowVedioWindow w, int button) => w.btns[button]!.ActiveSelf;

    [Fact]
    public void Without_a_host_reply_loading_fails_three_seconds_after_watch_is_pressed()
    {
        var (b, w) = Offered();
        using var _ = b;
        Assert.Equal(w.title_defaul, w.title_text!.text);
        w.OnOkClick();
        Assert.Contains("playVedio", b.Shell.Calls);
        // The count starts from 5 and its first tick falls within the press itself, so 4 shows
        // before any frame has run.
        Assert.Equal("4", w.count_text!.text);
        Assert.False(Shown(w, 0) || Shown(w, 1));
        // 2.9 and then 0.2 seconds step across the three-second mark, so the failure must come
        // between the two checks.
        b.Seconds(2.9f);
        Assert.Equal(w.title_loading, w.title_text.text);
        Assert.False(Shown(w, 3));
        b.Seconds(0.2f);
        Assert.Equal(w.title_loading_fail, w.title_text.text);
        Assert.True(Shown(w, 3));
        Assert.False(w.count_text.Node.ActiveSelf);
    }

    [Fact]
    public void A_host_report_of_a_loaded_video_stops_the_countdown()
    {
        var (b, w) = Offered();
        using var _ = b;
        w.OnOkClick();
        // The count went from 4 to 3 at one second. The report arrives before the next tick at
        // two, so 3 must still show five seconds later.
        b.Seconds(1.5f);
        b.Session.Engine.Host.Post("ShowVedioWindow", "LoadVedioSeccessFromJava", "");
        b.Seconds(5);
        Assert.Equal("3", w.count_text!.text);
        Assert.Equal(w.title_loading, w.title_text!.text);
        Assert.False(Shown(w, 3));
    }

    [Theory]
    [InlineData("true", new[] { 2 }, false)]
    [InlineData("false", new[] { 4, 5 }, true)]
    [InlineData(" true", new int[0], false)]
    [InlineData("TRUE", new int[0], false)]
    public void The_host_s_video_outcome_offers_the_revive_or_another_try(string key, int[] shown, bool canRetry)
    {
        var (b, w) = Offered();
        using var _ = b;
        w.OnOkClick();
        b.Seconds(1);
        b.Session.Engine.Host.Post("ShowVedioWindow", "ReliveFromJava", key);
        b.Step();
        // The key is matched exactly: a leading space or capitals count as neither answer, so none
        // of these buttons appears.
        for (var i = 2; i < 6; i++) Assert.Equal(shown.Contains(i), Shown(w, i));
        // The count stands at 3 after one second. An ignored press leaves it there, while an
        // accepted one starts over and shows 4.
        w.OnOkClick();
        // A press is taken only after a dismissal, and then counts down from 5 again.
        Assert.Equal(canRetry ? "4" : "3", w.count_text!.text);
    }

    [Fact]
    public void A_retry_soon_after_a_dismissal_counts_down_once_a_second_not_faster()
    {
        var (b, w) = Offered();
        using var _ = b;
        w.OnOkClick();
        b.Seconds(0.5f);
        w.ReliveFromJava("false");
        w.OnOkClick();
        // The retry shows 4 and falls to 3 after one second. If the first countdown were still
        // running, its tick half a second after the retry would have taken one more off by now.
        b.Seconds(1.2f);
        Assert.Equal("3", w.count_text!.text);
    }

    [Fact]
    public void The_revive_button_brings_the_hero_back_into_the_fight()
    {
        var (b, w) = Offered();
        using var _ = b;
        w.OnOkClick();
        b.Session.Engine.Host.Post("ShowVedioWindow", "ReliveFromJava", "true");
        b.Step();
        w.btns[2]!.GetComponent<Runtime.UI.Button>()!.onClick.Invoke();
        Assert.False(w.Node.ActiveSelf);
        Assert.True(GameSetting.isGame);
        Assert.True(b.Gm.isVedio);
    }
}
