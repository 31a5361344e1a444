/*
 * Tests a pool that hands out nodes built from a template and takes them back for reuse. Fixture
 * sets up the engine, a template that counts how often it builds, and a pool registered under the
 * name Enemies. Create adds the template to that pool with the settings a test chooses, and then
 * the test spawns, despawns and steps. Reuse shows in Built staying the same, and the life of a
 * node in the counters of its Probe. Culling, spread preloading and the end of a destroyed node
 * need steps to happen.
 */
using System.Numerics;
using LanternStreet.Runtime.Pool;

namespace LanternStreet.Runtime.Tests.Pool;

public class PoolTests
{
    /// <summary>
    /// Notes the position during Awake itself, since reading it later couldn't show whether the
    /// node was placed before it woke.
    /// </summary>
    private sealed class Probe : Component
    {
        public int Awakes, Enables, Starts;
        public Vector3 PositionAtAwake;
        protected internal override void Awake() { Awakes++; PositionAtAwake = Node.Position; }
        protected internal override void OnEnable() => Enables++;
        protected internal override void Start() => Starts++;
    }

    private sealed class Fixture : IDisposable
    {
        public readonly TestEngine T;
        public readonly Template Enemy;
        public readonly SpawnPool Pool;
        public int Built;

        public Fixture(float frameTime = 0.1f)
        {
            T = new TestEngine(frameTime);
            Enemy = new Template("Prefabs/Enemy/1001", () =>
            {
                // Runs once per instance built, so a spawn that leaves the count alone must have
                // reused a node.
                Built++;
                var n = new Node("1001");
                n.AddComponent<Probe>();
                new Node("body").SetParent(n);
                return n;
            });
            Pool = PoolManager.Pools.Create("Enemies");
        }

        public TemplatePool Create(Action<TemplatePool> set)
        {
            var p = new TemplatePool(Enemy);
            set(p);
            // The settings have to be complete by now, because ordinary preloading happens inside
            // this call.
            return Pool.CreateTemplatePool(p);
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Preloaded_instances_wait_switched_off_and_wake_at_their_first_spawn()
    {
        using var f = new Fixture();
        var p = f.Create(p => p.preloadAmount = 2);
        Assert.Equal(2, f.Built);
        Assert.All(p.Despawned, n => Assert.False(n.ActiveSelf));
        // Preloaded nodes haven't woken yet. Awake waits for the first spawn, when the node has
        // its place.
        Assert.All(p.Despawned, n => Assert.Equal(0, n.GetComponent<Probe>()!.Awakes));

        var node = f.Pool.Spawn(f.Enemy, new Vector3(3, -1.5f, 0))!;
        // Still 2: the spawn took a waiting instance and built none.
        Assert.Equal(2, f.Built);
        Assert.True(node.ActiveInHierarchy);
        Assert.Equal(new Vector3(3, -1.5f, 0), node.GetComponent<Probe>()!.PositionAtAwake);
        Assert.True(f.Pool.IsSpawned(node));
    }

    [Fact]
    public void A_despawned_instance_comes_back_with_its_enable_step_but_no_second_start()
    {
        using var f = new Fixture();
        f.Create(p => p.preloadAmount = 0);
        var first = f.Pool.Spawn(f.Enemy, Vector3.Zero)!;
        // Start runs in a step and not at the spawn, so without this the node would go back to the
        // pool before it had started.
        f.T.Step();
        Assert.True(f.Pool.Despawn(first));
        Assert.False(first.ActiveSelf);
        Assert.False(f.Pool.IsSpawned(first));

        var again = f.Pool.Spawn(f.Enemy, new Vector3(1, 2, 0), new Vector3(0, 180, 0))!;
        f.T.Step();
        Assert.Same(first, again);
        Assert.Equal(new Vector3(1, 2, 0), again.Position);
        Assert.Equal(new Vector3(0, 180, 0), again.LocalEulerAngles);
        var probe = again.GetComponent<Probe>()!;
        // Awake and Start belong to the node's whole life and run once, while OnEnable runs at
        // each of the two spawns.
        Assert.Equal((1, 2, 1), (probe.Awakes, probe.Enables, probe.Starts));
        Assert.Equal(1, f.Built);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_cap_a_spawn_is_refused_or_takes_back_the_oldest(bool fifo)
    {
        using var f = new Fixture();
        // Two instances come from the preload and the third spawn builds one more, which reaches
        // the cap of 3.
        var p = f.Create(p => { p.preloadAmount = 2; p.limitInstances = true; p.limitAmount = 3; p.limitFIFO = fifo; });
        var spawned = new[] { f.Pool.Spawn(f.Enemy, Vector3.Zero), f.Pool.Spawn(f.Enemy, Vector3.Zero), f.Pool.Spawn(f.Enemy, Vector3.Zero) };
        Assert.All(spawned, Assert.NotNull);

        var fourth = f.Pool.Spawn(f.Enemy, Vector3.One);
        Assert.Equal(3, f.Built);
        Assert.Equal(3, p.TotalCount);
        // With limitFIFO the instance spawned first is taken back and handed out again, though
        // nobody despawned it. Without it the caller gets null and must be ready for that.
        if (fifo) Assert.Same(spawned[0], fourth);
        else
        {
            Assert.Null(fourth);
            Assert.True(f.Pool.IsSpawned(spawned[0]!));
        }
    }

    [Fact]
    public void An_instance_destroyed_outright_frees_its_place_under_the_cap()
    {
        using var f = new Fixture();
        f.Create(p => { p.preloadAmount = 0; p.limitInstances = true; p.limitAmount = 1; });
        var enemy = f.Pool.Spawn(f.Enemy, Vector3.Zero)!;
        World.Destroy(enemy);
        Assert.Null(f.Pool.Spawn(f.Enemy, Vector3.Zero)); // still standing until the frame ends
        f.T.Step();

        // The old node is gone now, so the cap of 1 has room, and the pool builds a new one.
        var next = f.Pool.Spawn(f.Enemy, Vector3.Zero);
        Assert.NotNull(next);
        Assert.NotSame(enemy, next);
        Assert.False(f.Pool.IsSpawned(enemy));
    }

    [Fact]
    public void Waiting_instances_above_the_cull_count_go_after_the_delay_a_few_per_pass()
    {
        using var f = new Fixture(frameTime: 0.1f);
        // Five wait and one may stay. A pass after 5 s removes two and leaves 3, the next at 10 s
        // leaves 1, and then culling stops.
        var p = f.Create(p => { p.preloadAmount = 0; p.cullDespawned = true; p.cullAbove = 1; p.cullDelay = 5; p.cullMaxPerPass = 2; });
        // All five are out at the same time before any goes back; otherwise one node would be
        // reused and only one would wait. ToList runs the spawns once, where a lazy sequence would
        // spawn again on each reading.
        var nodes = Enumerable.Range(0, 5).Select(_ => f.Pool.Spawn(f.Enemy, Vector3.Zero)!).ToList();
        foreach (var n in nodes) f.Pool.Despawn(n);

        // The checks sit half a second away from the passes, so small rounding errors in the
        // summed frame times can't tip them.
        f.T.Step(45); // 4.5 s
        Assert.Equal(5, p.Despawned.Count);
        f.T.Step(10); // 5.5 s
        Assert.Equal(3, p.Despawned.Count);
        f.T.Step(50); // 10.5 s
        Assert.Single(p.Despawned);
        // Ten more seconds, long enough for two further passes, which must not go below cullAbove.
        f.T.Step(100);
        Assert.Single(p.Despawned);
        Assert.Equal(4, nodes.Count(n => n.IsDestroyed));
    }

    [Fact]
    public void A_preload_over_time_spreads_its_instances_over_the_frames()
    {
        using var f = new Fixture();
        // Four instances over two frames make two per frame, beginning with the first step and not
        // with Create.
        var p = f.Create(p => { p.preloadAmount = 4; p.preloadTime = true; p.preloadFrames = 2; });
        Assert.Equal(0, p.TotalCount);
        f.T.Step();
        Assert.Equal(2, p.TotalCount);
        f.T.Step();
        Assert.Equal(4, p.TotalCount);
        // Further frames add nothing once preloadAmount is reached.
        f.T.Step(3);
        Assert.Equal(4, p.TotalCount);
    }

    [Fact]
    public void Pools_are_found_by_name_and_spawn_templates_by_their_short_name()
    {
        using var f = new Fixture();
        f.Create(p => p.preloadAmount = 1);
        var pool = PoolManager.Pools["Enemies"];
        Assert.Same(f.Pool, pool);

        // The template is called Prefabs/Enemy/1001, and its last part is enough to find it.
        var node = pool.Spawn("1001", new Vector3(2, 0, 0), Vector3.Zero);
        Assert.NotNull(node);
        // An unknown name gives null and a node the pool never made gives false, so neither
        // mistake throws.
        Assert.Null(pool.Spawn("9999", Vector3.Zero, Vector3.Zero));
        Assert.False(pool.Despawn(new Node("stranger")));
    }

    [Fact]
    public void A_pool_leaves_the_registry_with_its_screen()
    {
        using var f = new Fixture();
        // Tears down the screen while the engine itself lives on, so it is the screen's end that
        // takes the pool out of the registry.
        f.T.Engine.TearDownScreen();
        Assert.False(PoolManager.Pools.ContainsKey("Enemies"));
    }
}
