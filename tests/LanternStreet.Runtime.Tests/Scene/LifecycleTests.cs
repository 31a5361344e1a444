namespace LanternStreet.Runtime.Tests.Scene;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public static readonly List<string> Events = [];
        public string Id = "";
        protected internal override void Awake() => Events.Add(Id + ".awake");
        protected internal override void Start() => Events.Add(Id + ".start");
        protected internal override void Update() => Events.Add(Id + ".update");
        protected internal override void OnDestroy() => Events.Add(Id + ".destroy");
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
        // Ids are set after AddComponent, inside the build scope, so the creation steps see them.
        t.Step();
        Assert.Equal(["a.awake", "b.awake", "a.start", "b.start", "a.update", "b.update"], Recorder.Events);
    }
}
