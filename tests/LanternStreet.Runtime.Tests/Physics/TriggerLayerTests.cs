/*
 * Checks which overlapping triggers are paired, by layer and mask, and who hears about a pair.
 * Trigger builds a node with a trigger box, and the tests place two of them half a unit apart so
 * that they overlap. Layers and masks are set before the first step, which is when the pair would
 * form. What was heard is read from a TriggerLog and the number of live pairs from PhysicsSystem.
 */
using System.Numerics;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Runtime.Tests.Physics;

public class TriggerLayerTests
{
    private const uint All = uint.MaxValue;

    private static (Node Node, BoxCollider2D Box) Trigger(string name, float x)
    {
        var n = new Node(name) { LocalPosition = new Vector3(x, 0, 0) };
        var box = n.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        return (n, box);
    }

    /// <summary>
    /// Bit n of a mask stands for layer n, and both sides must agree. In the last case each mask
    /// holds a single bit, the other's layer, and that is enough.
    /// </summary>
    [Theory]
    [InlineData(0, All, 0, All, true)]
    [InlineData(8, ~(1u << 8), 8, ~(1u << 8), false)]  // two of a layer that skips its own kind
    [InlineData(8, ~(1u << 8), 0, All, true)]          // ... still meets everyone else
    [InlineData(0, All, 3, 1u << 3, false)]            // the other's mask leaves layer 0 out
    [InlineData(3, 1u << 5, 5, 1u << 3, true)]
    public void Two_overlapping_triggers_pair_only_when_each_mask_holds_the_other_s_layer(int layerA, uint maskA, int layerB, uint maskB, bool paired)
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var a = Trigger("a", 0);
        var b = Trigger("b", 0.5f);
        (a.Box.layer, a.Box.layerMask, b.Box.layer, b.Box.layerMask) = (layerA, maskA, layerB, maskB);
        var log = a.Node.AddComponent<TriggerLog>();
        t.Step(3);
        // The first step gives the enter, and the two after it give one stay each.
        Assert.Equal(paired ? ["a:enter:b", "a:stay:b", "a:stay:b"] : [], log.Heard);
        Assert.Equal(paired ? 1 : 0, t.Engine.System<PhysicsSystem>().ContactCount);
    }

    [Fact]
    public void A_layer_outside_0_to_31_is_refused()
    {
        using var t = new TestEngine();
        var a = Trigger("a", 0);
        // A mask is a 32-bit uint with no bit for layer 32, and in C# 1u << 32 wraps round to the
        // bit of layer 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => a.Box.layer = 32);
    }

    /// <summary>
    /// Has no stay handler, so a pair with this on both nodes begins with nobody to send stays to.
    /// </summary>
    private sealed class EnterOnly : Component
    {
        public int Enters;
        private void OnTriggerEnter2D(Collider2D other) => Enters++;
    }

    [Fact]
    public void Stays_reach_a_listener_on_either_side_even_one_added_after_the_pair_began()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var a = Trigger("a", 0);
        var b = Trigger("b", 0.5f);
        var quiet = a.Node.AddComponent<EnterOnly>();
        b.Node.AddComponent<EnterOnly>();
        t.Step(2);
        Assert.Equal(1, quiet.Enters);

        // Nobody listened for stays so far; a listener that arrives now hears them from the next step.
        var late = b.Node.AddComponent<TriggerLog>();
        t.Step(2);
        // No enter is listed: that moment passed in the first step and isn't replayed for a late
        // listener.
        Assert.Equal(["b:stay:a", "b:stay:a"], late.Heard);
    }
}
