/*
 * Drives the loading screen frame by frame and checks its progress bar, its animated word and the
 * screen it hands over to. Each test sets GameSetting.NextSceneId before loading, since that value
 * names the destination, then steps the session until the switch should have happened. Where the
 * destination is level_play, a bare node is registered for it, so no real battle has to be built.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.frontend;

public class LoadingTests
{
    [Fact]
    public void The_bar_takes_at_least_a_hundred_frames_and_the_next_screen_comes_only_once_it_is_full()
    {
        using var s = new GameSession();
        s.Engine.Screens.Register(GameSetting.level_play, () => new Node("Battle"));
        GameSetting.NextSceneId = GameSetting.level_play;
        s.Engine.Screens.Load(GameSetting.level_loading);
        s.Step();
        var bar = s.Node("UI/BarFrame/processBar").GetComponent<Image>()!;
        var frames = 0;
        // The cap of 400 ends the loop if the switch never comes, so the test fails on the asserts
        // below instead of hanging.
        while (s.Engine.Screens.Current == GameSetting.level_loading && frames < 400)
        {
            // Half of the hundred-frame minimum should fill about half the bar, which shows it
            // grows steadily and does not jump at the end.
            if (frames == 50) Assert.InRange(bar.fillAmount, 0.45f, 0.52f);
            s.Step();
            frames++;
        }
        Assert.Equal(GameSetting.level_play, s.Engine.Screens.Current);
        Assert.InRange(frames, 100, 110);
        // The frame that switched had just filled it.
        Assert.Equal(1f, bar.fillAmount);
    }

    [Theory]
    [InlineData(GameSetting.level_select, "StageHelper")]
    [InlineData(GameSetting.level_menu, HostObjects.StartMenu)]
    public void It_loads_the_screen_it_was_told_to(int next, string landmark)
    {
        using var s = new GameSession();
        GameSetting.NextSceneId = next;
        s.Engine.Screens.Load(GameSetting.level_loading);
        s.Step(130);
        Assert.Equal(next, s.Engine.Screens.Current);
        Assert.NotNull(s.Engine.Scene.Find(landmark));
    }

    [Fact]
    public void The_loading_word_counts_its_dots_up_and_starts_again()
    {
        using var s = new GameSession();
        s.Engine.Screens.Register(GameSetting.level_play, () => new Node("Battle"));
        GameSetting.NextSceneId = GameSetting.level_play;
        s.Engine.Screens.Load(GameSetting.level_loading);
        s.Step();
        var text = s.Node("UI/loadingText").GetComponent<Text>()!;
        var seen = new List<string>();
        for (var i = 0; i < 75; i++)
        {
            s.Step();
            // Only changes are recorded, so a word held for several frames counts once. The
            // expected list shows that three dots are followed by one dot, not by the bare word.
            if (seen.Count == 0 || seen[^1] != text.text) seen.Add(text.text);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading."], seen);
    }

    [Fact]
    public void A_loading_screen_without_its_text_still_switches()
    {
        using var s = new GameSession();
        s.Engine.Screens.Register(GameSetting.level_play, () => new Node("Battle"));
        s.Engine.Screens.Register(9, () =>
        {
            // This screen has a bar but no text node, so the switch must depend on the bar alone.
            var bar = UiFactory.Image("bar", UiFactory.Canvas().Node, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, Runtime.Rendering.Color.White);
            new Node("Loading").AddComponent<Loading>().processBar = bar;
        });
        GameSetting.NextSceneId = GameSetting.level_play;
        s.Engine.Screens.Load(9);
        s.Step(130);
        Assert.Equal(GameSetting.level_play, s.Engine.Screens.Current);
    }
}
