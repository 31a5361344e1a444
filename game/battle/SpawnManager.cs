using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Pool;

namespace LanternStreet;

/// <summary>Makes enemies and the hero's effects from templates through the screen's object pool.</summary>
public class SpawnManager : Component
{
    internal static SpawnManager _share = null!;

    public static SpawnManager share => _share;

    public SpawnPool myPool = null!;
    public Template?[] enemys = [];
    public bool canSpawnEnemy;

    protected override void Awake() => _share = this;

    protected override void OnDestroy() => GameState.Release(ref _share, this);

    /// <summary>Hit sparks waiting from the start: enough for every blow of a crowded moment, so none is built mid-fight.</summary>
    public const int SparksReady = 8;

    protected override void Start()
    {
        Init(enemys);
        Ready(Resources.LoadTemplate(EffectTemplates.HitSpark), SparksReady);
    }

    public void Init(Template?[] objects)
    {
        foreach (var o in objects)
            if (o != null) Init(o);
    }

    /// <summary>Pools the template with <paramref name="amount"/> made in advance unless it is pooled already.</summary>
    public void Ready(Template? template, int amount)
    {
        if (template != null && myPool.GetTemplatePool(template) == null) Init(template, amount);
    }

    /// <summary>Some made in advance (two unless told), at most 100, refused at the cap; waiting ones above 10 are culled five at a time after 5 s.</summary>
    public void Init(Template o, int preload = 2)
    {
        var pool = new TemplatePool(o)
        {
            preloadAmount = preload,
            limitInstances = true,
            limitFIFO = false,
            cullDespawned = true,
            cullAbove = 10,
            cullDelay = 5,
            cullMaxPerPass = 5,
        };
        myPool.templatePoolOptions.Add(pool);
        myPool.CreateTemplatePool(pool);
    }

    /// <summary>An enemy of the first template named <paramref name="_name"/>; null when none has that name.</summary>
    public Node? SpawnEnemy(string _name) => SpawnEnemy(_name.AsSpan());

    /// <summary>An enemy of the template named by the id, the name written on the stack so a release builds no string.</summary>
    public Node? SpawnEnemy(int id)
    {
        Span<char> name = stackalloc char[11];
        id.TryFormat(name, out var length, default, CultureInfo.InvariantCulture);
        return SpawnEnemy(name[..length]);
    }

    private Node? SpawnEnemy(ReadOnlySpan<char> name)
    {
        foreach (var t in enemys)
            if (t != null && NameOf(t).SequenceEqual(name)) return SpawnOne(t);
        Log.Write("no enemy template named " + name.ToString());
        return null;
    }

    public Node? SpawnOne(Template prefab) => myPool.Spawn(prefab);

    public Node? SpawnOne(Template prefab, Vector3 pos) => SpawnOne(prefab, pos, Vector3.Zero);

    public Node? SpawnOne(Template prefab, Vector3 pos, Vector3 rot) => myPool.Spawn(prefab, pos, rot);

    private static ReadOnlySpan<char> NameOf(Template t) => t.Path.AsSpan(t.Path.LastIndexOf('/') + 1);
}
