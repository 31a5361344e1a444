using System.Numerics;

namespace LanternStreet.Runtime.Pool;

/// <summary>
/// The instances of one template kept by a <see cref="SpawnPool"/>, and the rules for making, capping and
/// culling them. Set the fields, then hand it to <see cref="SpawnPool.CreateTemplatePool"/>.
/// </summary>
public sealed class TemplatePool(Template template)
{
    private readonly List<Node> _spawned = [];
    private readonly List<Node> _despawned = [];
    private Vector3 _homePosition, _homeEuler;
    private bool _homeKnown;
    private int _preloadLeft, _preloadFramesLeft;
    private double _preloadDue, _cullDue = -1;

    public Template template { get; } = template;

    /// <summary>Instances made, inactive, when the pool is created.</summary>
    public int preloadAmount = 1;

    /// <summary>Spread the preload over <see cref="preloadFrames"/> frames after <see cref="preloadDelay"/> seconds.</summary>
    public bool preloadTime;
    public int preloadFrames = 2;
    public float preloadDelay;

    /// <summary>Cap the number of instances (spawned and waiting) at <see cref="limitAmount"/>.</summary>
    public bool limitInstances;
    public int limitAmount = 100;

    /// <summary>At the cap, take back the oldest spawned instance instead of refusing.</summary>
    public bool limitFIFO;

    /// <summary>Destroy waiting instances above <see cref="cullAbove"/>, <see cref="cullMaxPerPass"/> at a time,
    /// once they have been above it for <see cref="cullDelay"/> seconds (and again every delay after).</summary>
    public bool cullDespawned;
    public int cullAbove = 50;
    public float cullDelay = 60;
    public int cullMaxPerPass = 5;

    public SpawnPool? Owner { get; private set; }

    public IReadOnlyList<Node> Spawned => _spawned;
    public IReadOnlyList<Node> Despawned => _despawned;
    public int TotalCount => _spawned.Count + _despawned.Count;

    /// <summary>The last part of the template's path ("Prefabs/Enemy/1001" is "1001").</summary>
    public string Name => template.Path[(template.Path.LastIndexOf('/') + 1)..];

    internal void Attach(SpawnPool owner, double now)
    {
        Owner = owner;
        var amount = limitInstances ? Math.Min(preloadAmount, limitAmount) : preloadAmount;
        // Room for every preloaded instance out at once, so taking them all grows no list.
        _spawned.EnsureCapacity(amount);
        _despawned.EnsureCapacity(amount);
        if (!preloadTime)
        {
            for (var i = TotalCount; i < amount; i++) _despawned.Add(Make());
            return;
        }
        _preloadLeft = Math.Max(0, amount - TotalCount);
        _preloadFramesLeft = Math.Max(1, preloadFrames);
        _preloadDue = now + preloadDelay;
    }

    /// <summary>An instance placed and switched on, or null when the cap refuses it.</summary>
    internal Node? Spawn(Vector3? position, Vector3? euler)
    {
        Prune();
        Node? node = null;
        for (var i = _despawned.Count - 1; i >= 0 && node == null; i--)
        {
            if (_despawned[i].DestroyMarked) continue;
            node = _despawned[i];
            _despawned.RemoveAt(i);
        }
        if (node == null)
        {
            if (limitInstances && TotalCount >= limitAmount)
            {
                if (!limitFIFO || _spawned.Count == 0) return null;
                node = _spawned[0];
                _spawned.RemoveAt(0);
                node.SetActive(false);
            }
            else node = Make();
        }
        node.Position = position ?? _homePosition;
        node.LocalEulerAngles = euler ?? _homeEuler;
        _spawned.Add(node);
        // One build scope: a fresh instance's whole tree is active before any of its creation steps run.
        using (Engine.Current.Scene.BeginBuild()) node.SetActive(true);
        return node;
    }

    internal bool Despawn(Node node)
    {
        if (!_spawned.Remove(node)) return false;
        _despawned.Add(node);
        node.SetActive(false);
        return true;
    }

    internal bool IsSpawned(Node node) => !node.IsDestroyed && _spawned.Contains(node);

    /// <summary>Every frame: preload over time, cull, and forget instances destroyed elsewhere.</summary>
    internal void Tick(double now)
    {
        Prune();
        if (_preloadLeft > 0 && now >= _preloadDue)
        {
            var batch = (_preloadLeft + _preloadFramesLeft - 1) / _preloadFramesLeft;
            for (var i = 0; i < batch && (!limitInstances || TotalCount < limitAmount); i++) _despawned.Add(Make());
            _preloadLeft = limitInstances && TotalCount >= limitAmount ? 0 : _preloadLeft - batch;
            _preloadFramesLeft = Math.Max(1, _preloadFramesLeft - 1);
        }
        Cull(now);
    }

    private void Cull(double now)
    {
        if (!cullDespawned || _despawned.Count <= cullAbove) { _cullDue = -1; return; }
        if (_cullDue < 0) { _cullDue = now + cullDelay; return; }
        if (now + 1e-9 < _cullDue) return;
        var n = Math.Min(Math.Max(1, cullMaxPerPass), _despawned.Count - cullAbove);
        for (var i = 0; i < n; i++)
        {
            // The longest-waiting go first.
            var victim = _despawned[0];
            _despawned.RemoveAt(0);
            Owner?.Forget(victim);
            World.Destroy(victim);
        }
        _cullDue = _despawned.Count > cullAbove ? now + cullDelay : -1;
    }

    private Node Make()
    {
        var scene = Engine.Current.Scene;
        Node node;
        // Built switched off: preloaded instances wake at their first spawn, not before.
        using (scene.BeginBuild())
        {
            node = template.Build();
            node.SetActive(false);
        }
        if (!_homeKnown)
        {
            _homePosition = node.LocalPosition;
            _homeEuler = node.LocalEulerAngles;
            _homeKnown = true;
        }
        Owner?.Track(node, this);
        return node;
    }

    private void Prune()
    {
        for (var i = _spawned.Count - 1; i >= 0; i--)
            if (_spawned[i].IsDestroyed) { Owner?.Forget(_spawned[i]); _spawned.RemoveAt(i); }
        for (var i = _despawned.Count - 1; i >= 0; i--)
            if (_despawned[i].IsDestroyed) { Owner?.Forget(_despawned[i]); _despawned.RemoveAt(i); }
    }

    internal void ForgetAll()
    {
        _spawned.Clear();
        _despawned.Clear();
        _preloadLeft = 0;
        _cullDue = -1;
    }
}
