using System.Numerics;

namespace LanternStreet.Runtime.Physics;

/// <summary>
/// A shape on a node, in the node's local plane, placed in the world by the node's world matrix (so a
/// negative x scale or a half turn about y mirrors it). Trigger colliders report other colliders
/// entering, staying in and leaving them; two solid colliders ignore each other.
/// </summary>
public abstract class Collider2D : Component
{
    private static int _nextId;
    private Vector2[] _world = [];
    private int _worldCount;

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    /// <summary>Reports contacts instead of being solid.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The collider's layer, 0 to 31.</summary>
    public int layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "layers are 0 to 31");
    }

    private int _layer;

    /// <summary>The layers this collider meets, one bit a layer (all by default). Two colliders pair only when each one's mask holds the other's layer.</summary>
    public uint layerMask { get; set; } = uint.MaxValue;

    internal static bool LayersMeet(Collider2D a, Collider2D b) =>
        (a.layerMask & (1u << b._layer)) != 0 && (b.layerMask & (1u << a._layer)) != 0;

    private int _stayVersion = -1;
    private bool _handlesStay;

    /// <summary>Whether a component on this node has a stay handler; stays are queued only for pairs where one side listens.</summary>
    internal bool HandlesStay
    {
        get
        {
            var node = Node;
            if (_stayVersion == node.ComponentsVersion) return _handlesStay;
            _stayVersion = node.ComponentsVersion;
            _handlesStay = false;
            var comps = node.Components;
            for (var i = 0; i < comps.Count && !_handlesStay; i++)
                _handlesStay = TriggerMethods.Of(comps[i].GetType()).Stay != null;
            return _handlesStay;
        }
    }

    /// <summary>Shift of the shape in the node's local plane.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The world box around the shape as of the last physics step or query.</summary>
    public Bounds2D bounds { get; private set; }

    /// <summary>The body on this node or the nearest parent, if any.</summary>
    public Rigidbody2D? attachedRigidbody => Node.GetComponentInParent<Rigidbody2D>();

    /// <summary>The body this collider moves with; colliders of one body never meet.</summary>
    internal Rigidbody2D? Body { get; private set; }

    private int _bodyVersion = -1;

    /// <summary>Looks the body up again when bodies came or went since the last look.</summary>
    internal void RefreshBody(int bodiesVersion)
    {
        if (_bodyVersion == bodiesVersion) return;
        _bodyVersion = bodiesVersion;
        Body = attachedRigidbody;
    }

    /// <summary>The shape's corners in the world, as of the last physics step or query.</summary>
    public ReadOnlySpan<Vector2> WorldPoints => _world.AsSpan(0, _worldCount);

    /// <summary>Corners of the shape in the node's local plane, offset included.</summary>
    protected abstract int LocalPointCount { get; }

    protected abstract Vector2 LocalPoint(int index);

    /// <summary>Whether the world point lies inside the shape now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!IsActiveAndEnabled) return false;
        RefreshWorldShape();
        return bounds.Contains(point) && Polygon2D.Contains(WorldPoints, point);
    }

    /// <summary>Whether the two shapes share any point now, trigger or not.</summary>
    public bool Overlaps(Collider2D other)
    {
        if (!IsActiveAndEnabled || !other.IsActiveAndEnabled) return false;
        RefreshWorldShape();
        other.RefreshWorldShape();
        return ShapesOverlap(this, other);
    }

    internal static bool ShapesOverlap(Collider2D a, Collider2D b) =>
        a.bounds.Overlaps(b.bounds) && Polygon2D.Overlap(a.WorldPoints, b.WorldPoints);

    internal void RefreshWorldShape()
    {
        var n = LocalPointCount;
        if (_world.Length < n) _world = new Vector2[n];
        var m = Node.WorldMatrix;
        for (var i = 0; i < n; i++)
        {
            var p = Vector3.Transform(new Vector3(LocalPoint(i), 0), m);
            _world[i] = new Vector2(p.X, p.Y);
        }
        _worldCount = n;
        bounds = Bounds2D.Of(WorldPoints);
    }

    protected internal sealed override void OnEnable()
    {
        _bodyVersion = -1;
        PhysicsSystem.Of(this).AddCollider(this);
    }

    // Switching off, deactivating or destroying the node all pass here, so contacts end at once.
    protected internal sealed override void OnDisable() => PhysicsSystem.Of(this).RemoveCollider(this);
}
