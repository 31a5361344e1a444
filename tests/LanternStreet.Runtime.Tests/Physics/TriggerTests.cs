/*
 * Follows trigger contacts from enter through stay to exit and checks what each node hears. Box
 * builds a node with a unit box and a TriggerLog, and the tests step the engine and compare the
 * logs line by line. An overlap found in one step gives an enter, later steps give stays, and the
 * end of the contact gives one exit. The tests end contacts by moving, destroying or switching off
 * a node, also from inside a handler. Several also check that PhysicsSystem is left with no
 * contact.
 */
using System.Numerics;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Runtime.Tests.Physics;

public class TriggerTests
{
    // One physics step per frame keeps the counting simple.
    private static TestEngine OneStepPerFrame() => new(frameTime: 0.02f);

    private static (Node Node, BoxCollider2D Box, TriggerLog Log) Box(string name, float x, bool trigger)
    {
        var n = new Node(name) { LocalPosition = new Vector3(x, 0, 0) };
        var box = n.AddComponent<BoxCollider2D>();
        box.isTrigger = trigger;
        // Trigger and solid boxes both get a log, so a test can read either side of a contact.
        return (n, box, n.AddComponent<TriggerLog>());
    }

    [Fact]
    public void A_collider_passing_through_a_trigger_enters_once_stays_every_step_and_exits_once()
    {
        using var t = OneStepPerFrame();
        var zone = Box("zone", 0, trigger: true);
        zone.Box.size = new Vector2(2, 1);
        var walker = Box("walker", -3.25f, trigger: false);
        var body = walker.Node.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        body.velocity = new Vector2(50, 0); // one unit a step: x = -2.25, -1.25, -0.25, 0.75, 1.75; touching within 1.5

        // Step 1 is still apart, step 2 enters, 3 and 4 stay and 5 exits. The sixth shows that
        // nothing follows the exit.
        t.Step(6);

        Assert.Equal(
            ["zone:enter:walker", "zone:stay:walker", "zone:stay:walker", "zone:exit:walker"],
            zone.Log.Heard);
        // The solid side hears the same moments as the trigger, with the names the other way
        // round.
        Assert.Equal(
            ["walker:enter:zone", "walker:stay:zone", "walker:stay:zone", "walker:exit:zone"],
            walker.Log.Heard);
    }

    [Theory]
    [InlineData("destroy", 1)] // gone at the end of the frame, after that frame's step
    [InlineData("destroy immediate", 0)]
    [InlineData("deactivate", 0)]
    [InlineData("disable collider", 0)]
    public void Leaving_the_scene_ends_a_contact_with_one_exit_to_both_nodes(string ending, int staysBeforeExit)
    {
        using var t = OneStepPerFrame();
        var zone = Box("zone", 0, trigger: true);
        var visitor = Box("visitor", 0.5f, trigger: false);
        // Gives both sides one enter and one stay before the contact is ended.
        t.Step(2);

        switch (ending)
        {
            // Destroy waits for the end of the frame, so the next step still finds the node and
            // sends one more stay. The other endings take effect before that step.
            case "destroy": World.Destroy(visitor.Node); break;
            case "deactivate": visitor.Node.SetActive(false); break;
            case "disable collider": visitor.Box.Enabled = false; break;
            default: World.DestroyImmediate(visitor.Node); break;
        }
        // More steps than the exit needs, so a second exit or a late stay would show up in the
        // logs.
        t.Step(3);

        // The 1 is the stay from the second step, before the ending. For "destroy" this makes two
        // stays, for the others one.
        string[] Expected(string self, string other) =>
            [$"{self}:enter:{other}", .. Enumerable.Repeat($"{self}:stay:{other}", 1 + staysBeforeExit), $"{self}:exit:{other}"];
        Assert.Equal(Expected("zone", "visitor"), zone.Log.Heard);
        Assert.Equal(Expected("visitor", "zone"), visitor.Log.Heard);
        Assert.Equal(0, t.Engine.System<PhysicsSystem>().ContactCount);
    }

    [Fact]
    public void Two_solid_colliders_never_report_each_other()
    {
        using var t = OneStepPerFrame();
        var a = Box("a", 0, trigger: false);
        var b = Box("b", 0.2f, trigger: false);
        // The boxes overlap by 0.8 throughout, so the silence comes from neither being a trigger.
        t.Step(3);
        Assert.Empty(a.Log.Heard);
        Assert.Empty(b.Log.Heard);
    }

    [Fact]
    public void A_trigger_switched_on_later_reports_what_already_stands_in_it()
    {
        using var t = OneStepPerFrame();
        var zone = Box("zone", 0, trigger: true);
        // Switched off before the first step, so no contact has begun when the enemy is placed.
        zone.Box.Enabled = false;
        Box("enemy", 0.3f, trigger: false);
        t.Step(3);
        Assert.Empty(zone.Log.Heard);

        zone.Box.Enabled = true;
        // Nothing moves here: an overlap that is already there when the collider comes on counts
        // as a new contact and starts with an enter.
        t.Step(1);
        Assert.Equal(["zone:enter:enemy"], zone.Log.Heard);
    }

    /// <summary>
    /// Deactivates the other node from inside the enter call, while the engine is still handing out
    /// this step's moments.
    /// </summary>
    private sealed class SwitchOffOnEnter : Component
    {
        private void OnTriggerEnter2D(Collider2D other) => other.Node.SetActive(false);
    }

    [Fact]
    public void A_handler_that_removes_the_other_node_on_enter_still_closes_the_contact_cleanly()
    {
        using var t = OneStepPerFrame();
        var zone = Box("zone", 0, trigger: true);
        zone.Node.AddComponent<SwitchOffOnEnter>();
        Box("a", 0.2f, trigger: false);
        Box("b", -0.2f, trigger: false);
        t.Step(3);

        // Whichever enter the zone heard first switched that node off; each got exactly one exit.
        Assert.Equal(2, zone.Log.Heard.Count(h => h.StartsWith("zone:enter", StringComparison.Ordinal)));
        Assert.Equal(2, zone.Log.Heard.Count(h => h.StartsWith("zone:exit", StringComparison.Ordinal)));
        // Both visitors were off before the second step, so neither contact lasted long enough for
        // a stay.
        Assert.DoesNotContain(zone.Log.Heard, h => h.Contains("stay", StringComparison.Ordinal));
        Assert.Equal(0, t.Engine.System<PhysicsSystem>().ContactCount);
        // This Log is a static class, not the Log member of the tuples that Box returns.
        Assert.False(Log.Contains("error in"));
    }

    [Fact]
    public void A_disabled_component_hears_nothing_while_its_neighbours_do()
    {
        using var t = OneStepPerFrame();
        var zone = Box("zone", 0, trigger: true);
        // A second log on the same node as the one from Box. Its own Enabled flag silences it,
        // while the collider and the first log go on working.
        var deaf = zone.Node.AddComponent<TriggerLog>();
        deaf.Enabled = false;
        Box("enemy", 0.3f, trigger: false);
        t.Step(1);
        Assert.Empty(deaf.Heard);
        Assert.Equal(["zone:enter:enemy"], zone.Log.Heard);
    }

    /// <summary>
    /// With offset 1 and width 0.6 the box covers x from 0.7 to 1.3, and mirrored from -1.3 to
    /// -0.7. A target of width 0.2 at 1.2 covers 1.1 to 1.3, so it meets one side only.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.2f, true)]   // facing right: the box sits to the right
    [InlineData(1f, -1.2f, false)]
    [InlineData(-1f, -1.2f, true)] // facing left: the same box is mirrored to the left
    [InlineData(-1f, 1.2f, false)]
    public void A_mirrored_node_carries_its_box_to_the_other_side(float scaleX, float targetX, bool touches)
    {
        using var t = OneStepPerFrame();
        var hitter = Box("hitter", 0, trigger: true);
        hitter.Node.LocalScale = new Vector3(scaleX, 1, 1);
        hitter.Box.offset = new Vector2(1, 0);
        hitter.Box.size = new Vector2(0.6f, 0.6f);
        var target = Box("target", targetX, trigger: false);
        target.Box.size = new Vector2(0.2f, 0.2f);
        t.Step(1);

        Assert.Equal(touches ? ["hitter:enter:target"] : [], hitter.Log.Heard);
        // The point query must agree with the contact, so both have to apply the node's negative
        // scale.
        Assert.Equal(touches, hitter.Box.OverlapPoint(new Vector2(targetX, 0)));
    }

    [Fact]
    public void A_child_collider_follows_its_parent_body_half_turned_about_y()
    {
        using var t = OneStepPerFrame();
        var effect = new Node("effect") { LocalEulerAngles = new Vector3(0, 180, 0) };
        var child = new Node("blade") { LocalPosition = new Vector3(2, 0, 0) };
        // The child keeps its local position of 2 when it gets its parent, and the half turn then
        // carries it to -2. Keeping its world position would have left it at 2.
        child.SetParent(effect);
        var box = child.AddComponent<BoxCollider2D>();
        // No step has run, so the query reads the node's present placement and doesn't wait for
        // physics.
        Assert.True(box.OverlapPoint(new Vector2(-2, 0)));
        Assert.False(box.OverlapPoint(new Vector2(2, 0)));
    }
}
