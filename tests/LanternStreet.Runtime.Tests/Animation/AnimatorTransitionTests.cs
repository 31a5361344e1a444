/*
 * Checks when an animator leaves a state: by parameter conditions, triggers, exit times and
 * transitions from any state. Each test writes its parameters and transitions as JSON into
 * TestMachine's controller, sets values on the spawned animator, steps, and then reads the state
 * name or the number of entries into hit. The asserts around single steps fix the order within a
 * frame: transitions are judged first, and the clip then advances in the state that was chosen.
 * Sets made between steps therefore count in the very next one.
 */
namespace LanternStreet.Runtime.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// Each row gives the threshold, the value the parameter starts with and the value set later.
    /// The rows where the set value equals the threshold show that greater and less are strict: 1
    /// is not greater than 1.
    /// </summary>
    [Theory]
    [InlineData("int", "equals", 1f, 0f, 1f, true)]
    [InlineData("int", "equals", 1f, 0f, 2f, false)]
    [InlineData("int", "notEqual", 0f, 0f, 3f, true)]
    [InlineData("int", "greater", 1f, 0f, 2f, true)]
    [InlineData("int", "greater", 1f, 0f, 1f, false)]
    [InlineData("float", "less", 0.5f, 1f, 0.25f, true)]
    [InlineData("float", "less", 0.5f, 1f, 0.5f, false)]
    [InlineData("bool", "true", 0f, 0f, 1f, true)]
    [InlineData("bool", "false", 0f, 1f, 0f, true)]
    [InlineData("bool", "false", 0f, 1f, 1f, false)]
    public void A_condition_moves_idle_to_atk1_only_when_it_holds(string type, string mode, float threshold, float start, float set, bool moves)
    {
        using var f = new AnimationFixture();
        var json = TestMachine.Json(
            $$"""{ "name": "p", "type": "{{type}}", "default": {{start}} }""",
            $$"""{ "from": "idle", "to": "atk1", "conditions": [ { "param": "p", "mode": "{{mode}}", "value": {{threshold}} } ] }""");
        var (_, animator, _) = f.Spawn(f.Controller(json));
        // Every start value fails its condition, so the machine must stay in idle here and a later
        // move can only come from the set value.
        f.Step(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));

        // The rows carry every value as a float; it becomes an int by a cast and a bool by being
        // non-zero.
        switch (type)
        {
            case "int": animator.SetInteger("p", (int)set); break;
            case "float": animator.SetFloat("p", set); break;
            default: animator.SetBool("p", set != 0); break;
        }
        f.Step();

        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(moves, info.IsName("atk1"));
        Assert.Equal(moves, info.IsTag("atk"));
        Assert.Equal(!moves, info.IsName("idle"));
    }

    [Fact]
    public void Setting_atk_to_1_starts_the_attack_in_the_same_frame_and_shows_its_frames()
    {
        using var f = new AnimationFixture();
        var (node, animator, _) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "atk", "type": "int" }""",
            """{ "from": "idle", "to": "atk1", "conditions": [ { "param": "atk", "mode": "equals", "value": 1 } ] }""")));
        f.Step();
        animator.SetInteger("atk", 1);
        f.Step();
        Assert.Equal("atk1", animator.CurrentStateName);
        // f5 and not f4: the step takes the transition and then still moves atk1 on by one frame.
        Assert.Equal("f5", AnimationFixture.SpriteOf(node));
        // Unlike a trigger, an int keeps its value when a transition uses it.
        Assert.Equal(1, animator.GetInteger("atk"));
    }

    /// <summary>
    /// hit calls Tally on its frame 0, so Count is the number of entries. As the transition may
    /// re-enter hit, a trigger that stayed set would restart it on each step and push Count far
    /// above 1.
    /// </summary>
    [Fact]
    public void A_trigger_is_spent_by_the_transition_that_takes_it()
    {
        using var f = new AnimationFixture();
        var (_, animator, events) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "damage", "type": "trigger" }""",
            """
            { "from": "any", "to": "hit", "canTransitionToSelf": true, "conditions": [ { "param": "damage", "mode": "trigger" } ] },
            { "from": "hit", "to": "idle", "hasExitTime": true, "exitTime": 1 }
            """)));
        animator.SetTrigger("damage");
        f.Step(20);
        Assert.Equal(1, events.Count);
        Assert.False(animator.GetBool("damage"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));

        animator.SetTrigger("damage");
        f.Step();
        Assert.Equal(2, events.Count);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsTag("hurt"));
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "down")]
    public void A_trigger_no_transition_takes_waits_for_one_unless_reset(bool reset, string after)
    {
        using var f = new AnimationFixture();
        // Adds a state "down" by replacing the exact text of the run state in TestMachine, so the
        // two must match. It has the only transition that uses getUp.
        var json = TestMachine.Json(
            """{ "name": "getUp", "type": "trigger" }""",
            """{ "from": "down", "to": "idle", "conditions": [ { "param": "getUp", "mode": "trigger" } ] }""")
            .Replace("""{ "name": "run", "clip": "idle" },""", """{ "name": "run", "clip": "idle" }, { "name": "down", "clip": "hit" },""", StringComparison.Ordinal);
        var (_, animator, _) = f.Spawn(f.Controller(json));
        animator.SetTrigger("getUp");
        // idle has no transition for getUp, so five steps must leave the trigger set.
        f.Step(5);
        Assert.True(animator.GetBool("getUp"));
        if (reset) animator.ResetTrigger("getUp");

        animator.Play("down");
        f.Step();

        Assert.Equal(after, animator.CurrentStateName);
        // False in both rows, for different reasons: spent by the transition to idle, or cleared
        // by ResetTrigger.
        Assert.False(animator.GetBool("getUp"));
    }

    /// <summary>
    /// Four steps of the four-frame clip make a normalized time of 1.0, two make 0.5. The state is
    /// still atk1 on that frame and changes on the next, because the exit time is compared before
    /// the clip advances.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 4)]
    [InlineData(0.5f, 2)]
    public void An_exit_time_transition_leaves_when_the_clip_reaches_it(float exitTime, int framesInAttack)
    {
        using var f = new AnimationFixture();
        var (_, animator, _) = f.Spawn(f.Controller(TestMachine.Json("",
            $$"""{ "from": "atk1", "to": "idle", "hasExitTime": true, "exitTime": {{exitTime}}, "conditions": [] }""")));
        animator.Play("atk1");
        f.Step(framesInAttack);
        Assert.Equal("atk1", animator.CurrentStateName);
        Assert.Equal(exitTime, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        f.Step();
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void An_exit_time_waits_for_its_conditions_while_the_clip_holds_its_last_frame()
    {
        using var f = new AnimationFixture();
        var (node, animator, _) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "atk", "type": "int", "default": 1 }""",
            """{ "from": "atk1", "to": "idle", "hasExitTime": true, "exitTime": 1, "conditions": [ { "param": "atk", "mode": "equals", "value": 0 } ] }""")));
        animator.Play("atk1");
        // Eight steps are two lengths of the clip, so the exit time is long past while atk, still
        // 1, blocks the transition.
        f.Step(8);
        Assert.Equal("atk1", animator.CurrentStateName);
        Assert.Equal(2f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal("f7", AnimationFixture.SpriteOf(node));

        // Once the exit time is reached only the condition is missing, and the next step leaves
        // without waiting for another pass.
        animator.SetInteger("atk", 0);
        f.Step();
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void In_a_looping_state_an_exit_time_below_one_comes_round_in_every_pass()
    {
        using var f = new AnimationFixture();
        var (_, animator, _) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "move", "type": "bool" }""",
            """{ "from": "idle", "to": "run", "hasExitTime": true, "exitTime": 0.5, "conditions": [ { "param": "move", "mode": "true" } ] }""")));
        // One whole pass goes by before move is set, so normalized time is 1.0. Comparing it with
        // 0.5 directly would leave at once; instead the exit point comes again at 1.5, two steps
        // later, and the step after that takes it.
        f.Step(4);
        animator.SetBool("move", true);
        f.Step(2);
        Assert.Equal("idle", animator.CurrentStateName);
        f.Step();
        Assert.Equal("run", animator.CurrentStateName);
    }

    /// <summary>
    /// hurt stays true for six steps. With re-entry allowed hit starts anew on each of them, giving
    /// six entries; otherwise it is entered once and kept, since nothing leads out of it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 6)]
    public void An_any_state_transition_enters_from_every_state_and_restarts_itself_only_when_allowed(bool toSelf, int entries)
    {
        using var f = new AnimationFixture();
        var (_, animator, events) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "hurt", "type": "bool" }, { "name": "move", "type": "bool" }""",
            $$"""
            { "from": "any", "to": "hit", "canTransitionToSelf": {{(toSelf ? "true" : "false")}}, "conditions": [ { "param": "hurt", "mode": "true" } ] },
            { "from": "idle", "to": "run", "conditions": [ { "param": "move", "mode": "true" } ] }
            """)));
        animator.Play("atk1");
        f.Step();
        // The any-state transition is checked before the state's own.
        animator.SetBool("move", true);
        animator.SetBool("hurt", true);
        f.Step(6);
        Assert.Equal("hit", animator.CurrentStateName);
        Assert.Equal(entries, events.Count);
    }

    [Fact]
    public void A_transition_naming_an_unknown_parameter_is_left_out_and_logged()
    {
        using var f = new AnimationFixture();
        // The misspelled "atack" is intended. Its transition stands first and must be dropped
        // whole: if only the condition were dropped, idle would go to hit before atk1 had its
        // chance.
        var (_, animator, _) = f.Spawn(f.Controller(TestMachine.Json(
            """{ "name": "atk", "type": "int" }""",
            """
            { "from": "idle", "to": "hit", "conditions": [ { "param": "atack", "mode": "equals", "value": 1 } ] },
            { "from": "idle", "to": "atk1", "conditions": [ { "param": "atk", "mode": "equals", "value": 1 } ] }
            """)));
        Assert.True(Log.Contains("unknown parameter \"atack\""));
        animator.SetInteger("atk", 1);
        f.Step();
        Assert.Equal("atk1", animator.CurrentStateName);
    }
}
