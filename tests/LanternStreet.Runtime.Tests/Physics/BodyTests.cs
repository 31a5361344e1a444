/*
 * Steps rigid bodies through a TestEngine and checks their velocity and position against worked
 * figures. The frame time of 0.02 s makes one frame one physics step, so step counts turn straight
 * into time. Body makes a node with a Rigidbody2D and gravity off by default, so that nothing
 * moves it but what the test sets. The engine is made before the bodies, because nodes belong to
 * the current engine. The last test fills a scene with triggers to check that a warmed-up step
 * allocates nothing.
 */
using System.Numerics;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Runtime.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Gives the contacts listeners to call. The handlers only add to an int, so they bring no
    /// allocations of their own into the measurement.
    /// </summary>
    private sealed class TriggerCounter : Component
    {
        public int Count;
        private void OnTriggerEnter2D(Collider2D other) => Count++;
        private void OnTriggerStay2D(Collider2D other) => Count++;
        private void OnTriggerExit2D(Collider2D other) => Count++;
    }

    private static Rigidbody2D Body(float mass = 1, float gravityScale = 0)
    {
        var b = new Node("body").AddComponent<Rigidbody2D>();
        b.mass = mass;
        b.gravityScale = gravityScale;
        return b;
    }

    [Theory]
    [InlineData(1f, -1f, 6f)]
    [InlineData(2f, -0.5f, 3f)]
    public void An_impulse_changes_velocity_by_itself_over_the_mass(float mass, float vx, float vy)
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var b = Body(mass);
        b.velocity = new Vector2(3, 3);
        b.velocity = Vector2.Zero;
        // The impulse acts at once, without a step. The velocity was set back to zero before it,
        // so for mass 2 the result is (-1, 6) / 2 = (-0.5, 3).
        b.AddForce(new Vector2(-1, 6), ForceMode2D.Impulse);
        Assert.Equal(new Vector2(vx, vy), b.velocity);
    }

    [Fact]
    public void Gravity_accelerates_a_body_step_by_step_and_moves_it_by_the_new_velocity()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var physics = t.Engine.System<PhysicsSystem>();
        physics.Gravity = new Vector2(0, -10);
        var b = Body(gravityScale: 2);
        t.Step(5);

        // v after n steps = -20 n dt; y = sum of v_k dt = -20 dt^2 n(n+1)/2
        Assert.Equal(-20f * 0.02f * 5, b.velocity.Y, 4);
        // For n = 5 the sum is 15, so y = -0.12. Moving by the velocity from before each step
        // would sum to 10 and give -0.08.
        Assert.Equal(-20f * 0.02f * 0.02f * 15, b.Node.Position.Y, 4);
        Assert.Equal(0f, b.Node.Position.X);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 1f)]
    [InlineData(RigidbodyType2D.Static, 0f)]
    public void Kinematic_bodies_coast_without_gravity_and_static_ones_stay(RigidbodyType2D type, float expectedX)
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var b = Body(gravityScale: 1);
        b.bodyType = type;
        b.velocity = new Vector2(10, 0);
        // A body that took impulses or gravity would gain height here. Neither type does, while
        // the kinematic one keeps its speed: 10 x 0.02 x 5 = 1.
        b.AddForce(new Vector2(0, 100), ForceMode2D.Impulse);
        t.Step(5);
        Assert.Equal(expectedX, b.Node.Position.X, 4);
        Assert.Equal(0f, b.Node.Position.Y);
    }

    [Fact]
    public void A_force_pushes_over_one_step_only()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var b = Body(mass: 2);
        b.AddForce(new Vector2(100, 0));
        // Three steps, though the force counts in the first alone; if it lasted, the velocity
        // would be 3.
        t.Step(3);
        Assert.Equal(1f, b.velocity.X, 5); // 100 / 2 x 0.02
    }

    [Fact]
    public void Time_scale_zero_freezes_bodies()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var b = Body(gravityScale: 1);
        t.Engine.Time.TimeScale = 0;
        t.Step(10);
        Assert.Equal(Vector2.Zero, b.velocity);
    }

    [Fact]
    public void A_disabled_body_keeps_still()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        var b = Body();
        b.velocity = new Vector2(5, 0);
        b.Enabled = false;
        // Enabled, the body would have moved 5 x 0.06 = 0.3 by now.
        t.Step(3);
        Assert.Equal(Vector3.Zero, b.Node.Position);
    }

    [Fact]
    public void A_busy_step_allocates_nothing_once_warm()
    {
        using var t = new TestEngine(frameTime: 0.02f);
        // Drawing is off so that the measurement covers the step and not the rendering.
        t.Engine.DrawFrames = false;
        var bodies = new List<Rigidbody2D>();
        for (var i = 0; i < 30; i++)
        {
            var b = Body();
            // Neighbours move in opposite directions, so their overlaps with the zones change at
            // different moments.
            b.velocity = new Vector2(i % 2 == 0 ? 1 : -1, 0);
            bodies.Add(b);
            b.Node.LocalPosition = new Vector3(i * 0.3f, 0, 0);
            b.AddComponent<BoxCollider2D>();
            b.AddComponent<TriggerCounter>();
        }
        for (var i = 0; i < 60; i++)
        {
            var n = new Node("zone") { LocalPosition = new Vector3(i * 0.15f, 0.2f, 0) };
            n.AddComponent<BoxCollider2D>().isTrigger = true;
        }
        // Bodies swing back and forth, turning every 20 steps, so contacts keep starting and ending;
        // one swing warms the pools, two are measured.
        void Frame(int i)
        {
            t.Step();
            // At speed 1 a body covers 20 x 0.02 = 0.4 units before it turns, and the next 20
            // steps bring it back.
            if (i % 20 == 19) foreach (var b in bodies) b.velocity = -b.velocity;
        }
        for (var i = 0; i < 40; i++) Frame(i);
        // Without contacts the measurement below would pass without having tested anything.
        Assert.True(t.Engine.System<PhysicsSystem>().ContactCount > 0);

        // Adding 40 carries on from the warm-up's count, so the turns keep falling on every
        // twentieth step and the motion repeats what the pools have already met.
        Allocations.AssertNoneRepeat(warmup: 0, measured: 80, i => Frame(40 + i));
    }
}
