/*
 * Holds one object of a screen's tree and keeps its links, its cached active state and its cached
 * world matrix in step. Changes of flag or parent go through RefreshActive, which tells the
 * SceneGraph so that components get their enable and disable steps. Changes of transform or parent
 * go through MarkDirty, and the matrix is rebuilt when next read. A node without a parent sits in
 * the scene's root list instead. Destruction is driven by SceneGraph.DestroyNow, which calls the
 * internal methods here in a set order.
 */
using System.Numerics;

namespace LanternStreet.Runtime;

/// <summary>
/// A scene node: name, tag, parent and ordered children, an active flag, a transform (local position,
/// Euler rotation in degrees applied z, then x, then y, and scale) and components.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _activeSelf = true;
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    /// <summary>
    /// While this is set, the flag is set on the whole subtree too: MarkDirty pushes it down, and
    /// reading a child's matrix cleans its ancestors first.
    /// </summary>
    private bool _worldDirty = true;

    /// <summary>
    /// A new node starts as a root of the current scene. With no engine running it has no scene and
    /// Sequence 0, and the hierarchy and transform still work.
    /// </summary>
    public Node(string name = "Node")
    {
        Name = name;
        Scene = Engine.CurrentOrNull?.Scene;
        Sequence = Scene?.NextSequence() ?? 0;
        Scene?.AddRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public SceneGraph? Scene { get; internal set; }
    internal long Sequence { get; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>
    /// Set when the node is queued for destruction, so it is queued once; IsDestroyed follows only
    /// when the teardown runs.
    /// </summary>
    internal bool DestroyMarked;

    public Node? Parent => _parent;
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;
    public Node GetChild(int index) => _children[index];
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own flag; <see cref="ActiveInHierarchy"/> also needs every parent active.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Cached, so reading it needs no walk up the tree; RefreshActive must run after a change to
    /// the own flag or the parent.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>"Root/Child/Grandchild".</summary>
    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    private void RefreshActive()
    {
        // Reads the parent's cached value, so a parent has to be updated before its children.
        var now = _activeSelf && (_parent == null || _parent.ActiveInHierarchy) && !IsDestroyed;
        // An unchanged result ends the walk here. For example, a child switched off itself stays
        // inactive when its parent is switched on, and nothing below it is visited.
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        Scene?.OnNodeActiveChanged(this, now);
        foreach (var child in _children) child.RefreshActive();
    }

    // ----- hierarchy -----

    /// <summary>Moves this node under <paramref name="parent"/> (null: a root), keeping its local transform.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == _parent) return;
        // Starts at the new parent itself, so making a node its own parent is refused too. The
        // check comes before any link changes, so a throw leaves the tree as it was.
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot be its own ancestor");
        // Taken while the old parent is still linked, because the matrix is built through _parent.
        var world = WorldMatrix;
        if (_parent != null) _parent._children.Remove(this);
        else Scene?.RemoveRoot(this);
        _parent = parent;
        if (parent != null) parent._children.Add(this);
        else Scene?.AddRoot(this);
        if (keepWorld)
        {
            // Only the translation is carried over; local rotation and scale stay as they are.
            // With an unrotated, unscaled parent at (10,0,0), a node at world (12,0,0) gets local
            // position (2,0,0).
            var parentWorld = parent?.WorldMatrix ?? Matrix4x4.Identity;
            Matrix4x4.Invert(parentWorld, out var inv);
            var local = world * inv;
            _localPosition = local.Translation;
        }
        MarkDirty();
        // Runs last because it can call OnEnable or OnDisable, which then see the new parent and a
        // fresh world matrix.
        RefreshActive();
    }

    public int SiblingIndex
    {
        // A root's index is its place in the scene's root list, or 0 without a scene.
        get => _parent?._children.IndexOf(this) ?? Scene?.RootIndex(this) ?? 0;
        set
        {
            var list = _parent?._children;
            if (list == null) { Scene?.SetRootIndex(this, value); return; }
            // Removing first makes Count the last valid insert position. Of three siblings two
            // remain, so int.MaxValue is clamped to 2 and the node lands at the end.
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Finds a descendant by a path of child names ("Panel/Button"), or null.</summary>
    public Node? Find(string path)
    {
        // A plain child name is the per-frame case (a character's "body"): no split, no allocation.
        if (!path.Contains('/', StringComparison.Ordinal)) return path.Length == 0 ? this : ChildNamed(path);
        var node = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/Panel//Button" is walked like "Panel/Button".
            if (part.Length == 0) continue;
            Node? next = null;
            // Takes the first live match in sibling order and does not go back to try a later
            // sibling of the same name.
            foreach (var child in node._children)
                if (child.Name == part && !child.IsDestroyed) { next = child; break; }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    private Node? ChildNamed(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.Name == name && !child.IsDestroyed) return child;
        }
        return null;
    }

    /// <summary>Depth-first search of the descendants for a node with the name, or null.</summary>
    public Node? FindDeep(string name)
    {
        // Each child is checked before its own subtree, and that subtree before the next sibling.
        // Inactive nodes are found as well.
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsDestroyed) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    // ----- transform -----

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    public Vector3 LocalEulerAngles { get => _localEuler; set { _localEuler = value; MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    /// <summary>
    /// The leftmost factor applies first. With scale 2, no rotation and position (5,0,0), the point
    /// (1,0,0) becomes (7,0,0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * RotationMatrix(_localEuler) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Rotation z first, then x, then y (degrees), as the art and layouts expect.</summary>
    public static Matrix4x4 RotationMatrix(Vector3 eulerDegrees)
    {
        if (eulerDegrees == Vector3.Zero) return Matrix4x4.Identity;
        const float d = MathF.PI / 180f;
        return Matrix4x4.CreateRotationZ(eulerDegrees.Z * d) * Matrix4x4.CreateRotationX(eulerDegrees.X * d) * Matrix4x4.CreateRotationY(eulerDegrees.Y * d);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                // The parent's getter rebuilds its own matrix if needed, so one read refreshes the
                // dirty ancestors along the way.
                _world = _parent == null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>World position; setting it moves the node so its world position is the value.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            // The parent's inverse turns the world point into a local one: under an unrotated
            // parent at (10,0,0) with scale 2, world x 14 becomes local x 2.
            Matrix4x4.Invert(_parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>The world scale along each axis (the product of local scales up the hierarchy).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _localScale * _parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    private void MarkDirty()
    {
        // Only a childless dirty node can stop here; otherwise the walk covers the whole subtree.
        if (_worldDirty && _children.Count == 0) return;
        _worldDirty = true;
        foreach (var child in _children) child.MarkDirty();
    }

    // ----- components -----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        // Removal does not reset Node, so a component removed from a node cannot be added again.
        if (component.Node != null) throw new InvalidOperationException("component already on a node");
        component.Node = this;
        _components.Add(component);
        ComponentsVersion++;
        // Must follow the assignments above: the scene reads component.Node, and outside a build
        // scope Awake can run inside this call and look up its siblings.
        Scene?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>
    /// Appends in the order the components were added and does not clear the list, which lets
    /// GetComponentsInChildren gather a whole subtree into it.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        // Leaving here skips the whole subtree, as nodes below an inactive one are inactive too.
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in _children) child.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins at this node, not its parent, and ignores active flags.
        for (var n = this; n != null; n = n._parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c)
    {
        if (_components.Remove(c)) ComponentsVersion++;
    }

    /// <summary>Changes whenever a component is added or removed (caches of what the components do check it).</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>
    /// Unlinks only the top of a destroyed subtree, after the destroy steps have run, so those
    /// steps can still use Parent and Path.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (_parent != null) _parent._children.Remove(this);
        else Scene?.RemoveRoot(this);
        _parent = null;
    }

    /// <summary>
    /// Only collects the subtree, parents before children; it sets no flag. DestroyNow walks the
    /// list backwards to disable and forwards to destroy.
    /// </summary>
    internal void MarkDestroyedRecursive(List<Node> into)
    {
        into.Add(this);
        foreach (var child in _children) child.MarkDestroyedRecursive(into);
    }

    /// <summary>
    /// Sets the state directly rather than through RefreshActive, so the scene gets no second
    /// notice; DestroyNow has already run the disable steps.
    /// </summary>
    internal void SetDestroyedInactive()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    // ----- messages -----

    /// <summary>Calls the named method on every component of this node that has it (0 or 1 argument).</summary>
    public bool SendMessage(string method, CallArg arg = default) => CallByName.Send(this, method, arg);

    public bool SendMessage(string method, int value) => SendMessage(method, CallArg.From(value));
    public bool SendMessage(string method, float value) => SendMessage(method, CallArg.From(value));
    public bool SendMessage(string method, string value) => SendMessage(method, CallArg.From(value));

    public override string ToString() => Path;
}
