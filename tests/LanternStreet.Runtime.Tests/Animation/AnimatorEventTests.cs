/*
 * Checks when animation events fire and which method they reach, by driving an animator in fixed
 * frames. Each test builds a controller from TestMachine's JSON, spawns a node for it through the
 * fixture, steps the engine and reads what the receiving component recorded in Calls or Count. At
 * 16 fps and speed 1 a test frame is one clip frame, and the step counts rest on that. The last
 * test ticks the animator system itself to measure allocations.
 */
using LanternStreet.Runtime.Animation;

namespace LanternStreet.Runtime.Tests.Animation;

public class AnimatorEventTests
{
    /// <summary>
    /// A list without its brackets, because TestMachine.Json places the text inside the clip's
    /// events array.
    /// </summary>
    private const string AttackEvents = """
        { "frame": 1, "function": "Hit", "int": 1 },
        { "frame": 2, "function": "Hit", "int": 2 },
        { "frame": 3, "function": "Hit", "int": 3 }
        """;

    [Theory]
    [InlineData(1f, 3)]  // one frame of the clip per test frame
    [InlineData(3f, 1)]  // frames 1, 2 and 3 all pass within the first test frame
    public void Each_event_fires_once_in_frame_order_even_when_a_long_frame_skips_past_it(float stateSpeed, int framesToEnd)
    {
        using var f = new AnimationFixture();
        // The speed goes in by replacing the exact text of the atk1 state in TestMachine, so the
        // two must match to the character; otherwise Replace changes nothing and the state gets no
        // speed.
        var json = TestMachine.Json("", "", atkEvents: AttackEvents)
            .Replace("""{ "name": "atk1", "tag": "atk", "clip": "atk1" }""", $$"""{ "name": "atk1", "tag": "atk", "clip": "atk1", "speed": {{stateSpeed}} }""", StringComparison.Ordinal);
        var (_, animator, events) = f.Spawn(f.Controller(json));
        animator.Play("atk1");
        f.Step(framesToEnd);
        Assert.Equal(["Hit:1", "Hit:2", "Hit:3"], events.Calls);
        // atk1 does not loop and has no transition out, so time past its end must add no call.
        f.Step(10);
        Assert.Equal(3, events.Calls.Count);
    }

    /// <summary>
    /// Calls holds the method name, followed by a colon and the argument if there is one; the rows
    /// cover no argument, an int, a float and a string.
    /// </summary>
    [Theory]
    [InlineData("""{ "frame": 1, "function": "Ping" }""", "Ping")]
    [InlineData("""{ "frame": 1, "function": "Hit", "int": 7 }""", "Hit:7")]
    [InlineData("""{ "frame": 1, "function": "Lunge", "float": 1.5 }""", "Lunge:1.5")]
    [InlineData("""{ "frame": 1, "function": "Say", "string": "go" }""", "Say:go")]
    public void An_event_reaches_a_private_method_of_a_component_on_the_node_with_its_argument(string ev, string expected)
    {
        using var f = new AnimationFixture();
        var (_, animator, events) = f.Spawn(f.Controller(TestMachine.Json("", "", atkEvents: ev)));
        animator.Play("atk1");
        f.Step(2);
        Assert.Equal([expected], events.Calls);
    }

    [Fact]
    public void Nothing_moves_while_time_is_frozen_and_everything_resumes_after()
    {
        using var f = new AnimationFixture();
        var (node, animator, events) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "atk", "type": "int" }""",
            """{ "from": "idle", "to": "atk1", "conditions": [ { "param": "atk", "mode": "equals", "value": 1 } ] }""",
            idleEvents: """{ "frame": 0, "function": "Ping" }, { "frame": 2, "function": "Ping" }""")));
        f.Engine.Time.TimeScale = 0;
        // The condition for atk1 holds from here on, so staying in idle shows that transitions
        // wait for time as well.
        animator.SetInteger("atk", 1);
        f.Step(10);
        Assert.Empty(events.Calls);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal("f0", AnimationFixture.SpriteOf(node));

        f.Engine.Time.TimeScale = 1;
        // Withdrawn before time runs again, or the first moving step would go to atk1 and idle
        // would not reach its second Ping.
        animator.SetInteger("atk", 0);
        // Three steps fire the event of frame 0, still owed from the start, then the one of frame
        // 2, and end on f3.
        f.Step(3);
        Assert.Equal(["Ping", "Ping"], events.Calls);
        Assert.Equal("f3", AnimationFixture.SpriteOf(node));
    }

    /// <summary>
    /// The rows all cover 12 clip frames, as 12 x 1, 4 x 3 and 3 x 4. Frame 0 counts at the start
    /// and at each of the three wraps, which makes four calls.
    /// </summary>
    [Theory]
    [InlineData(16f, 12, 4)] // frame 0 at 0, 4, 8 and 12 clip frames
    [InlineData(48f, 4, 4)]  // three clip frames a test frame
    [InlineData(64f, 3, 4)]  // a whole pass a test frame
    public void A_looping_clip_fires_its_events_again_on_every_pass(float fps, int frames, int pings)
    {
        using var f = new AnimationFixture();
        var (_, _, events) = f.Spawn(f.Controller(TestMachine.Json("", "",
            idleEvents: """{ "frame": 0, "function": "Ping" }""", idleFps: fps)));
        f.Step(frames);
        Assert.Equal(pings, events.Calls.Count);
    }

    [Fact]
    public void An_event_that_changes_the_state_cuts_off_the_rest_of_the_old_clips_events()
    {
        using var f = new AnimationFixture();
        // Speed 4 makes one step pass frames 1 and 2 together, so Ping is still due in that step
        // when GoIdle changes the state.
        var json = TestMachine.Json("", "", atkEvents: """{ "frame": 1, "function": "GoIdle" }, { "frame": 2, "function": "Ping" }""")
            .Replace("""{ "name": "atk1", "tag": "atk", "clip": "atk1" }""", """{ "name": "atk1", "tag": "atk", "clip": "atk1", "speed": 4 }""", StringComparison.Ordinal);
        var (node, animator, events) = f.Spawn(f.Controller(json));
        animator.Play("atk1");
        f.Step();
        Assert.Equal(["GoIdle"], events.Calls);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal("f0", AnimationFixture.SpriteOf(node));
    }

    [Fact]
    public void An_event_nobody_receives_is_logged_once()
    {
        using var f = new AnimationFixture();
        var (_, _, _) = f.Spawn(f.Controller(TestMachine.Json("", "", idleEvents: """{ "frame": 0, "function": "Nobody" }""")));
        // Twelve steps pass frame 0 four times, yet only one line may be logged.
        f.Step(12);
        Assert.Single(Log.Captured, l => l.Contains("\"Nobody\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Ticking_animators_allocates_nothing_once_warm()
    {
        using var f = new AnimationFixture();
        var (_, animator, events) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "atk", "type": "int" }, { "name": "damage", "type": "trigger" }""",
            """
            { "from": "any", "to": "hit", "conditions": [ { "param": "damage", "mode": "trigger" } ] },
            { "from": "idle", "to": "atk1", "conditions": [ { "param": "atk", "mode": "equals", "value": 1 } ] },
            { "from": "atk1", "to": "idle", "hasExitTime": true, "exitTime": 1 },
            { "from": "hit", "to": "idle", "hasExitTime": true, "exitTime": 1 }
            """,
            atkEvents: """{ "frame": 1, "function": "Tally" }""",
            idleEvents: """{ "frame": 0, "function": "Tally" }""")));
        // Ticked directly, so the measurement holds the animators' work and not a whole engine
        // frame.
        var system = f.Engine.System<AnimatorSystem>();
        // atk is 1 for five frames and 0 for five, which starts attacks and lets idle run between
        // them, while the trigger asks for hit on every 25th frame. The measured frames therefore
        // include transitions, events and state queries.
        void Frame(int i)
        {
            if (i % 10 == 0) animator.SetInteger("atk", 1);
            if (i % 10 == 5) animator.SetInteger("atk", 0);
            if (i % 25 == 0) animator.SetTrigger("damage");
            _ = animator.GetCurrentAnimatorStateInfo(0).IsTag("atk");
            system.Tick(f.Engine, AnimationFixture.FrameTime);
        }
        Allocations.AssertNoneRepeat(warmup: 100, measured: 500, Frame);
        // A machine that stood still would allocate nothing either; the tally proves that this one
        // ran.
        Assert.True(events.Count > 100);
    }
}
