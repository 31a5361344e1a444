using System.Numerics;

namespace LanternStreet.Runtime.Pool;

/// <summary>
/// A named pool of template instances on a node of the screen: spawning switches a waiting instance on
/// (or makes one), despawning switches it off for later. Registered with <see cref="PoolManager"/> by name
/// when created; its instances die with the screen.
/// </summary>
public sealed class SpawnPool : Component
{
    private readonly List<TemplatePool> _pools = [];
    private readonly Dictionary<Node, TemplatePool> _owners = [];
    private string? _poolName;

    /// <summary>The name in <see cref="PoolManager"/>; the node's name unless set before creation.</summary>
    public string poolName
    {
        get => _poolName ?? Node.Name;
        set => _poolName = value;
    }

    /// <summary>Template pools set up by a layout; created when the pool is created.</summary>
    public List<TemplatePool> templatePoolOptions { get; } = [];

    public IReadOnlyList<TemplatePool> TemplatePools => _pools;

    protected internal override void Awake()
    {
        PoolManager.Of(this).Register(this);
        foreach (var options in templatePoolOptions) CreateTemplatePool(options);
    }

    protected internal override void Update()
    {
        var now = Engine.Current.Time.Time;
        for (var i = 0; i < _pools.Count; i++) _pools[i].Tick(now);
    }

    protected internal override void OnDestroy()
    {
        PoolManager.Of(this).Unregister(this);
        foreach (var p in _pools) p.ForgetAll();
        _owners.Clear();
    }

    /// <summary>Takes the template pool in and preloads it; a template already pooled keeps its first settings.</summary>
    public TemplatePool CreateTemplatePool(TemplatePool pool)
    {
        var existing = GetTemplatePool(pool.template);
        if (existing != null) return existing;
        if (pool.Owner != null) throw new InvalidOperationException($"{pool.template} is pooled elsewhere already");
        _pools.Add(pool);
        pool.Attach(this, Engine.Current.Time.Time);
        return pool;
    }

    public TemplatePool? GetTemplatePool(Template template)
    {
        foreach (var p in _pools) if (p.template == template) return p;
        return null;
    }

    /// <summary>The pool of a template by its path or the last part of it ("1001"), or null.</summary>
    public TemplatePool? GetTemplatePool(string name)
    {
        foreach (var p in _pools) if (p.template.Path == name || p.Name == name) return p;
        return null;
    }

    /// <summary>An instance where the template itself stands, or null when its cap refuses.</summary>
    public Node? Spawn(Template template) => PoolOf(template).Spawn(null, null);

    /// <summary>An instance at a world position, unturned, or null when its cap refuses.</summary>
    public Node? Spawn(Template template, Vector3 position) => PoolOf(template).Spawn(position, Vector3.Zero);

    /// <summary>An instance at a world position turned by Euler angles in degrees, or null when its cap refuses.</summary>
    public Node? Spawn(Template template, Vector3 position, Vector3 eulerAngles) => PoolOf(template).Spawn(position, eulerAngles);

    /// <summary>As <see cref="Spawn(Template, Vector3, Vector3)"/> for a pooled template's name, or a template
    /// resource of that path (pooled with default settings); null when neither exists.</summary>
    public Node? Spawn(string templateName, Vector3 position, Vector3 eulerAngles)
    {
        var pool = GetTemplatePool(templateName);
        if (pool == null)
        {
            var template = Engine.Current.Assets.LoadTemplate(templateName);
            if (template == null) return null;
            pool = PoolOf(template);
        }
        return pool.Spawn(position, eulerAngles);
    }

    /// <summary>Switches a spawned instance off and keeps it for the next spawn. False if this pool did not spawn it.</summary>
    public bool Despawn(Node node)
    {
        if (_owners.TryGetValue(node, out var pool) && pool.Despawn(node)) return true;
        Log.Write($"pool {poolName}: {node.Name} was not spawned here");
        return false;
    }

    public bool IsSpawned(Node node) => _owners.TryGetValue(node, out var pool) && pool.IsSpawned(node);

    internal void Track(Node node, TemplatePool pool) => _owners[node] = pool;
    internal void Forget(Node node) => _owners.Remove(node);

    private TemplatePool PoolOf(Template template) => GetTemplatePool(template) ?? CreateTemplatePool(new TemplatePool(template));
}
