/*
 * Pins down when components wake, start, update and are destroyed, and how nodes are found and
 * built from templates. Small components note their own steps, the tests move time on with Step,
 * and the order of the notes is compared. Recorder keeps its notes in a static list, so each test
 * that uses it clears the list before building its engine.
 */
namespace LanternStreet.Runtime.Tests.Scene;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by all recorders, so that steps of different nodes show up in one order.
        /// </summary>
        public static readonly List<string> Events = [];
        /// <summary>
        /// Set only after AddComponent returns. An Awake run inside AddComponent would be noted as
        /// ".awake", so "a.awake" in a result also proves that waking waited for the builder to
        /// finish.
        /// </summary>
        public string Id = "";
        protected internal override void Awake() => Events.Add(Id + ".awake");
        protected internal override void Start() => Events.Add(Id + ".start");
        protected internal override void Update() => Events.Add(Id + ".update");
        protected internal override void OnDestroy() => Events.Add(Id + ".destroy");
    }

    private sealed class Thrower : Component
    {
        public int Updates;
        protected internal override void Update()
        {
            // Counted before the throw, so the figure shows that the component is still called in
            // later frames after failing.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    private sealed class Counter : Component
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void Every_creation_step_of_a_screen_runs_before_any_first_frame_step()
    {
        Recorder.Events.Clear();
        using var t = new TestEngine(screen: () =>
        {
            new Node("a").AddComponent<Recorder>().Id = "a";
            new Node("b").AddComponent<Recorder>().Id = "b";
        });
        t.Step();
        // Steps run in rounds over all components: both wake, then both start, then both update.
        // Neither node goes through its whole sequence alone.
        Assert.Equal(["a.awake", "b.awake", "a.start", "b.start", "a.update", "b.update"], Recorder.Events);
    }

    [Fact]
    public void A_component_on_an_inactive_node_wakes_only_when_the_node_is_activated()
    {
        Recorder.Events.Clear();
        using var t = new TestEngine();
        var panel = new Node("panel");
        // Has to come before AddComponent, so that the component is added to a node that is
        // already inactive.
        panel.SetActive(false);
        panel.AddComponent<Recorder>().Id = "p";
        t.Step(2);
        Assert.Empty(Recorder.Events);
        panel.SetActive(true);
        // No frame has passed since SetActive, so activation itself runs Awake. Start and Update
        // wait for the next step.
        Assert.Equal(["p.awake"], Recorder.Events);
        t.Step();
        Assert.Equal(["p.awake", "p.start", "p.update"], Recorder.Events);
    }

    [Fact]
    public void An_exception_in_one_step_is_logged_with_its_component_and_node_and_the_frame_goes_on()
    {
        using var t = new TestEngine();
        var bad = new Node("Bad").AddComponent<Thrower>();
        // Added after the failing component, so its count shows that the rest of the frame still
        // runs.
        var good = new Node("Good").AddComponent<Counter>();
        t.Step(3);
        Assert.Equal(3, bad.Updates);
        Assert.Equal(3, good.Updates);
        Assert.True(Log.Contains("Thrower on Bad.Update"));
        Assert.True(Log.Contains("boom"));
    }

    [Fact]
    public void Destroy_runs_destroy_steps_at_the_end_of_the_frame_and_removes_the_subtree()
    {
        Recorder.Events.Clear();
        using var t = new TestEngine();
        var root = new Node("root");
        var child = new Node("child");
        child.SetParent(root);
        child.AddComponent<Recorder>().Id = "c";
        t.Step();
        World.Destroy(root);
        // Destroy only marks the node; it stays usable until the end of the next step.
        Assert.False(root.IsDestroyed);
        t.Step();
        // Only the root was passed to Destroy; the child goes with its parent.
        Assert.True(child.IsDestroyed);
        Assert.Contains("c.destroy", Recorder.Events);
        Assert.Null(World.Find("root"));
    }

    [Fact]
    public void A_delayed_destroy_waits_its_scaled_seconds()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var n = new Node("tip");
        World.Destroy(n, 0.5f);
        // Four frames of 0.1 s make 0.4 s, short of the 0.5 s; two more make 0.6 s. The fifth
        // frame is not checked, as rounding could put it on either side.
        t.Step(4);
        Assert.False(n.IsDestroyed);
        t.Step(2);
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void Nodes_are_found_by_name_anywhere_and_by_path_from_a_root()
    {
        using var t = new TestEngine();
        var ui = new Node("UI");
        var bars = new Node("BarManager");
        bars.SetParent(ui);
        var hidden = new Node("Hidden");
        hidden.SetParent(ui);
        hidden.SetActive(false);
        Assert.Same(bars, World.Find("BarManager"));
        Assert.Same(bars, World.Find("UI/BarManager"));
        Assert.Same(bars, ui.Find("BarManager"));
        // A search through the world passes over inactive nodes, while a search from the parent
        // still finds them.
        Assert.Null(World.Find("Hidden"));
        Assert.Same(hidden, ui.Find("Hidden"));
        Assert.Null(World.Find("UI/Nothing"));
    }

    [Fact]
    public void A_template_instance_is_built_whole_before_its_creation_steps_and_placed_where_asked()
    {
        Recorder.Events.Clear();
        using var t = new TestEngine();
        t.Engine.Assets.RegisterTemplate("Prefabs/tips", () =>
        {
            var n = new Node("tips");
            n.AddComponent<Recorder>().Id = "tip";
            return n;
        });
        var node = World.Instantiate(Resources.LoadTemplate("Prefabs/tips")!, new System.Numerics.Vector3(2, -1, 0), new System.Numerics.Vector3(0, 180, 0));
        // Awake has run by the time Instantiate returns, with no step needed, and the id shows
        // that the template's function had finished by then.
        Assert.Equal(["tip.awake"], Recorder.Events);
        Assert.Equal(new System.Numerics.Vector3(2, -1, 0), node.Position);
        Assert.Equal(180, node.LocalEulerAngles.Y);
        // An unknown template gives null and a line in the log, not an exception.
        Assert.Null(Resources.LoadTemplate("Prefabs/none"));
        Assert.True(Log.Contains("missing resource: template \"Prefabs/none\""));
    }
}
