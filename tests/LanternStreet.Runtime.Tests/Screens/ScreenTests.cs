/*
 * Covers when a screen switch takes effect, how a background load waits for permission, and that
 * closing destroys the screen. Marker components note their updates and destruction in a static
 * list, which the tests using it clear first, and one of them can ask for a switch in the middle
 * of a frame.
 */
namespace LanternStreet.Runtime.Tests.Screens;

public class ScreenTests
{
    private sealed class Marker : Component
    {
        public static readonly List<string> Events = [];
        public string Id = "";
        public bool SwitchInUpdate;
        protected internal override void Update()
        {
            Events.Add(Id + ".update");
            // Only asks for the switch. Components later in the same frame still get their update
            // before this screen is destroyed.
            if (SwitchInUpdate) Engine.Current.Screens.Load(1);
        }
        protected internal override void OnDestroy() => Events.Add(Id + ".destroy");
    }

    [Fact]
    public void A_screen_switch_happens_at_the_end_of_the_frame_that_asks_and_destroys_the_old_screen()
    {
        Marker.Events.Clear();
        using var t = new TestEngine(screen: () =>
        {
            new Node("asker").AddComponent<Marker>().Id = "asker";
            new Node("other").AddComponent<Marker>().Id = "other";
        });
        t.Engine.Screens.Register(1, () => new Node("next").AddComponent<Marker>().Id = "next");
        t.Step();
        // The first root is "asker", which updates before "other", so the request comes while
        // "other" still has its update ahead.
        t.Engine.Scene.Roots[0].GetComponent<Marker>()!.SwitchInUpdate = true;
        t.Step();
        // Both old components finished their frame before the switch, then both were destroyed.
        Assert.Equal(["asker.update", "other.update", "asker.update", "other.update", "asker.destroy", "other.destroy"], Marker.Events);
        Assert.Equal(1, t.Engine.Screens.Current);
        Assert.Single(t.Engine.Scene.Roots);
        Assert.Equal("next", t.Engine.Scene.Roots[0].Name);
    }

    [Fact]
    public void A_background_load_holds_at_0_9_until_activation_is_allowed()
    {
        using var t = new TestEngine();
        t.Engine.Screens.Register(3, () => new Node("battle"));
        var op = t.Engine.Screens.LoadAsync(3);
        op.allowSceneActivation = false;
        // Far more frames than an empty load needs, so it is the missing permission that keeps it
        // at 0.9 on the old screen.
        t.Step(30);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        Assert.Equal(0, t.Engine.Screens.Current);
        op.allowSceneActivation = true;
        t.Step(2);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(3, t.Engine.Screens.Current);
        Assert.NotNull(World.Find("battle"));
    }

    [Fact]
    public void Closing_tears_the_screen_down_so_destroy_steps_run()
    {
        Marker.Events.Clear();
        var t = new TestEngine(screen: () => new Node("saver").AddComponent<Marker>().Id = "saver");
        t.Step();
        // Requested before Run, so that the loop ends and Run returns to the test.
        t.Platform.RequestClose();
        t.Engine.Run();
        // Checked before Dispose, so the destroy step must have come from Run itself.
        Assert.Contains("saver.destroy", Marker.Events);
        t.Dispose();
    }
}
