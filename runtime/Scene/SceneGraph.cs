namespace LanternStreet.Runtime;

/// <summary>
/// Everything of the current screen: its root nodes and the engine's lists of which components get
/// which moment. Loading another screen destroys all of it.
/// </summary>
public sealed class SceneGraph
{
    private readonly List<Node> _roots = [];
    private readonly List<Component> _awakeQueue = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _updateList = [];
    private readonly List<Component> _fixedList = [];
    private readonly List<Node> _destroyQueue = [];
    private readonly List<Node> _scratchNodes = [];
    private readonly List<Component> _startScratch = [];
    private long _sequence;
    private int _buildDepth;
    private bool _updateNeedsCompact, _fixedNeedsCompact;

    internal SceneGraph(Engine engine) { Engine = engine; }

    public Engine Engine { get; }
    public IReadOnlyList<Node> Roots => _roots;

    internal long NextSequence() => ++_sequence;
    internal void AddRoot(Node n) => _roots.Add(n);
    internal void RemoveRoot(Node n) => _roots.Remove(n);
    internal int RootIndex(Node n) => _roots.IndexOf(n);

    internal void SetRootIndex(Node n, int index)
    {
        _roots.Remove(n);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), n);
    }

    /// <summary>Finds an active node by name anywhere in the screen, or by a path from a root ("UI/BarManager").</summary>
    public Node? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var r in _roots)
                if (r.Name == rootName && !r.IsDestroyed)
                {
                    var found = r.Find(nameOrPath[(slash + 1)..]);
                    if (found != null && found.ActiveInHierarchy) return found;
                }
            return null;
        }
        foreach (var r in _roots)
        {
            if (r.IsDestroyed || !r.ActiveInHierarchy) continue;
            if (r.Name == nameOrPath) return r;
            var found = FindActiveDeep(r, nameOrPath);
            if (found != null) return found;
        }
        return null;
    }

    // Index loops over the children and components here: a foreach over the read-only list boxes its enumerator.
    private static Node? FindActiveDeep(Node node, string name)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveInHierarchy) continue;
            if (c.Name == name) return c;
            var f = FindActiveDeep(c, name);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Every active node with the tag.</summary>
    public void FindWithTag(string tag, List<Node> into)
    {
        foreach (var r in _roots) CollectTag(r, tag, into);
    }

    private static void CollectTag(Node n, string tag, List<Node> into)
    {
        if (!n.ActiveInHierarchy) return;
        if (n.Tag == tag) into.Add(n);
        var children = n.Children;
        for (var i = 0; i < children.Count; i++) CollectTag(children[i], tag, into);
    }

    /// <summary>All live components of a type in active nodes of the screen.</summary>
    public void FindComponents<T>(List<T> into) where T : class
    {
        foreach (var r in _roots) r.GetComponentsInChildren(into);
    }

    // ----- building -----

    /// <summary>
    /// While a build scope is open, creation steps wait; closing the outermost scope runs them all, so
    /// every creation step of a screen or template runs after the whole tree exists.
    /// </summary>
    public BuildScope BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    internal void EndBuild()
    {
        if (--_buildDepth == 0) FlushAwake();
    }

    public readonly struct BuildScope(SceneGraph scene) : IDisposable
    {
        public void Dispose() => scene.EndBuild();
    }

    internal void OnComponentAdded(Component c)
    {
        c.Sequence = NextSequence();
        if (!c.Node.ActiveInHierarchy) return;
        _awakeQueue.Add(c);
        if (_buildDepth == 0) FlushAwake();
    }

    internal void OnNodeActiveChanged(Node node, bool active)
    {
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (c.State == ComponentState.Created) { if (!_awakeQueue.Contains(c)) _awakeQueue.Add(c); }
                else if (c.Enabled) Activate(c);
            }
            else if (c.State != ComponentState.Created && c.Enabled)
            {
                Deactivate(c);
            }
        }
        if (active && _buildDepth == 0) FlushAwake();
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.State == ComponentState.Created || c.IsDestroyed || !c.Node.ActiveInHierarchy) return;
        if (c.Enabled) Activate(c); else Deactivate(c);
    }

    private void FlushAwake()
    {
        // Creation steps may create more nodes; keep going until the queue is empty.
        for (var i = 0; i < _awakeQueue.Count; i++)
        {
            var c = _awakeQueue[i];
            if (c.IsDestroyed || c.State != ComponentState.Created || !c.Node.ActiveInHierarchy) continue;
            c.State = ComponentState.Awoken;
            Safe.Run(c, "Awake", static x => x.Awake());
            if (!c.IsDestroyed && c.Enabled && c.Node.ActiveInHierarchy) Activate(c);
        }
        _awakeQueue.Clear();
    }

    private void Activate(Component c)
    {
        Safe.Run(c, "OnEnable", static x => x.OnEnable());
        if (c.IsDestroyed) return;
        if (c.State == ComponentState.Awoken) { if (!_startQueue.Contains(c)) _startQueue.Add(c); }
        else Enlist(c);
    }

    private void Deactivate(Component c)
    {
        Safe.Run(c, "OnDisable", static x => x.OnDisable());
        Delist(c);
        // Switching a component off keeps its routines; switching its node off ends them.
        if (!c.Node.ActiveInHierarchy) Engine.Routines.StopAll(c);
    }

    private void Enlist(Component c)
    {
        var (update, fixedStep) = ComponentMoments.Of(c.GetType());
        if (update && !_updateList.Contains(c)) _updateList.Add(c);
        if (fixedStep && !_fixedList.Contains(c)) _fixedList.Add(c);
    }

    private void Delist(Component c)
    {
        var i = _updateList.IndexOf(c);
        if (i >= 0) { _updateList[i] = null!; _updateNeedsCompact = true; }
        i = _fixedList.IndexOf(c);
        if (i >= 0) { _fixedList[i] = null!; _fixedNeedsCompact = true; }
    }

    // ----- the frame's moments -----

    /// <summary>First-frame steps of every component that became ready since the last frame.</summary>
    internal void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            _startScratch.Clear();
            _startScratch.AddRange(_startQueue);
            _startQueue.Clear();
            foreach (var c in _startScratch)
            {
                if (c.IsDestroyed || c.State != ComponentState.Awoken || !c.IsActiveAndEnabled) continue;
                c.State = ComponentState.Started;
                Safe.Run(c, "Start", static x => x.Start());
                if (c.IsActiveAndEnabled) Enlist(c);
            }
        }
    }

    internal void RunUpdates()
    {
        // Components enlisted during the loop start their frames next time (the count is fixed here).
        var n = _updateList.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _updateList[i];
            if (c == null || !c.IsActiveAndEnabled) continue;
            try { c.Update(); }
            catch (Exception e) { Log.Exception(e, $"{c}.Update"); }
        }
        if (_updateNeedsCompact) { _updateList.RemoveAll(static c => c == null); _updateNeedsCompact = false; }
    }

    internal void RunFixedUpdates()
    {
        var n = _fixedList.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _fixedList[i];
            if (c == null || !c.IsActiveAndEnabled) continue;
            try { c.FixedUpdate(); }
            catch (Exception e) { Log.Exception(e, $"{c}.FixedUpdate"); }
        }
        if (_fixedNeedsCompact) { _fixedList.RemoveAll(static c => c == null); _fixedNeedsCompact = false; }
    }

    // ----- destruction -----

    internal void MarkForDestroy(Node node)
    {
        if (node.DestroyMarked || node.IsDestroyed) return;
        node.DestroyMarked = true;
        _destroyQueue.Add(node);
    }

    internal void FlushDestroyed()
    {
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    /// <summary>Destroys the node and its subtree at once: destroy steps run, then it leaves the scene.</summary>
    internal void DestroyNow(Node node)
    {
        if (node.IsDestroyed) return;
        _scratchNodes.Clear();
        node.MarkDestroyedRecursive(_scratchNodes);
        // Leaving first makes triggers and finders stop seeing the subtree before destroy steps run.
        for (var i = _scratchNodes.Count - 1; i >= 0; i--)
        {
            var n = _scratchNodes[i];
            var comps = n.Components;
            for (var k = 0; k < comps.Count; k++)
            {
                var c = comps[k];
                if (c.IsDestroyed) continue;
                if (c.State != ComponentState.Created && c.Enabled && n.ActiveInHierarchy)
                    Deactivate(c);
            }
        }
        var victims = _scratchNodes.ToArray();
        foreach (var n in victims)
        {
            n.SetDestroyedInactive();
            var comps = n.Components;
            for (var k = 0; k < comps.Count; k++)
            {
                var c = comps[k];
                if (c.IsDestroyed) continue;
                var wasAwake = c.State != ComponentState.Created;
                c.State = ComponentState.Destroyed;
                Engine.Calls.Cancel(c, null);
                Engine.Routines.StopAll(c);
                if (wasAwake) Safe.Run(c, "OnDestroy", static x => x.OnDestroy());
            }
        }
        node.DetachFromParentForDestroy();
    }

    /// <summary>Removes a single component (its destroy step runs if it woke).</summary>
    internal void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.State != ComponentState.Created && c.IsActiveAndEnabled) Deactivate(c);
        var wasAwake = c.State != ComponentState.Created;
        c.State = ComponentState.Destroyed;
        Engine.Calls.Cancel(c, null);
        if (wasAwake) Safe.Run(c, "OnDestroy", static x => x.OnDestroy());
        c.Node.RemoveComponent(c);
    }

    /// <summary>Tears the whole screen down, running every destroy step.</summary>
    internal void DestroyAll()
    {
        FlushDestroyed();
        foreach (var r in _roots.ToArray()) DestroyNow(r);
        _roots.Clear();
        _awakeQueue.Clear();
        _startQueue.Clear();
        _updateList.Clear();
        _fixedList.Clear();
    }
}
