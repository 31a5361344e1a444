namespace LanternStreet.Runtime.Pool;

/// <summary>The screen's pools by name. Pools register themselves when created; the list empties with the screen.</summary>
public sealed class PoolManager : EngineSystem
{
    private readonly Dictionary<string, SpawnPool> _pools = [];

    public override SystemPhase Phase => SystemPhase.Late;

    /// <summary>The registry of the current engine.</summary>
    public static PoolManager Pools => Engine.Current.System<PoolManager>();

    public static PoolManager Of(Component c) => (c.Node?.Scene?.Engine ?? Engine.Current).System<PoolManager>();

    public SpawnPool this[string name] => _pools.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"no pool named {name}");

    public bool TryGet(string name, out SpawnPool pool) => _pools.TryGetValue(name, out pool!);

    public bool ContainsKey(string name) => _pools.ContainsKey(name);

    /// <summary>A new pool on its own root node, or the pool already under that name.</summary>
    public SpawnPool Create(string name)
    {
        if (_pools.TryGetValue(name, out var existing)) return existing;
        return new Node(name).AddComponent<SpawnPool>();
    }

    public override void Tick(Engine engine, float deltaTime) { }

    public override void OnScreenTearDown() => _pools.Clear();

    internal void Register(SpawnPool pool)
    {
        if (_pools.TryGetValue(pool.poolName, out var other) && other != pool)
            Log.Write($"pool {pool.poolName} replaces another of the same name");
        _pools[pool.poolName] = pool;
    }

    internal void Unregister(SpawnPool pool)
    {
        if (_pools.TryGetValue(pool.poolName, out var p) && p == pool) _pools.Remove(pool.poolName);
    }
}
