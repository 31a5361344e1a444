using System.Numerics;

namespace LanternStreet.Runtime.Physics;

/// <summary>
/// The 2D world. Each physics step, after the components' own physics steps, it moves every body, then
/// finds which colliders overlap (a sweep along x over their world boxes) and tells trigger pairs'
/// components about entering, staying and leaving. Colliders whose layers do not meet (see
/// <see cref="Collider2D.layerMask"/>) are never paired.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    // Room for a busy street from the start: bodies and colliders switched on and off in a fight never grow the lists.
    private readonly List<Rigidbody2D> _bodies = new(256);
    private readonly List<Collider2D> _colliders = new(256);
    private readonly TriggerContacts _contacts = new();
    private int _bodiesVersion;

    public override SystemPhase Phase => SystemPhase.Physics;

    /// <summary>World gravity in units per second squared; each body scales it by its gravityScale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Trigger pairs touching now.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>The physics of the engine the component lives in.</summary>
    public static PhysicsSystem Of(Component c) => (c.Node?.Scene?.Engine ?? Engine.Current).System<PhysicsSystem>();

    public override void Tick(Engine engine, float deltaTime)
    {
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].Integrate(Gravity, deltaTime);
        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].RefreshWorldShape();
            _colliders[i].RefreshBody(_bodiesVersion);
        }
        SortByLeftEdge();
        _contacts.BeginStep();
        FindTriggerPairs();
        _contacts.EndStep();
    }

    /// <summary>Adds every active collider under the world point to the list.</summary>
    public void OverlapPoint(Vector2 point, List<Collider2D> into)
    {
        for (var i = 0; i < _colliders.Count; i++)
            if (_colliders[i].OverlapPoint(point)) into.Add(_colliders[i]);
    }

    public override void OnScreenTearDown()
    {
        _contacts.Clear();
        _bodies.Clear();
        _colliders.Clear();
    }

    internal void AddBody(Rigidbody2D body)
    {
        if (_bodies.Contains(body)) return;
        _bodies.Add(body);
        _bodiesVersion++;
    }

    internal void RemoveBody(Rigidbody2D body)
    {
        if (_bodies.Remove(body)) _bodiesVersion++;
    }

    internal void AddCollider(Collider2D collider)
    {
        if (_colliders.Contains(collider)) return;
        collider.RefreshWorldShape();
        _colliders.Add(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        if (!_colliders.Remove(collider)) return;
        _contacts.EndAllOf(collider);
    }

    // Insertion sort: colliders barely move between steps, so the list is nearly sorted already.
    private void SortByLeftEdge()
    {
        for (var i = 1; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var x = c.bounds.Min.X;
            var j = i - 1;
            while (j >= 0 && _colliders[j].bounds.Min.X > x)
            {
                _colliders[j + 1] = _colliders[j];
                j--;
            }
            _colliders[j + 1] = c;
        }
    }

    private void FindTriggerPairs()
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var a = _colliders[i];
            var right = a.bounds.Max.X;
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var b = _colliders[j];
                if (b.bounds.Min.X > right) break;
                if (!a.isTrigger && !b.isTrigger) continue;
                if (!Collider2D.LayersMeet(a, b)) continue;
                if (a.Node == b.Node || (a.Body != null && a.Body == b.Body)) continue;
                if (Collider2D.ShapesOverlap(a, b)) _contacts.Touch(a, b);
            }
        }
    }
}
