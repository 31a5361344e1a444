using System.Numerics;

namespace LanternStreet.Runtime.Physics;

/// <summary>
/// A body the physics step moves: every step, while enabled and active, gravity and pending forces change
/// its velocity, then the velocity moves its node. Bodies never push each other.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float _mass = 1f;
    private Vector2 _pendingForce;

    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Divides impulses and forces; never below a tiny positive value.</summary>
    public float mass
    {
        get => _mass;
        set => _mass = value < 1e-4f ? 1e-4f : value;
    }

    /// <summary>Multiplies the world's gravity for this body; 0 keeps it floating.</summary>
    public float gravityScale { get; set; } = 1f;

    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;

    public bool isKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>The node's world position in the plane.</summary>
    public Vector2 position
    {
        get { var p = Node.Position; return new Vector2(p.X, p.Y); }
        set => Node.Position = new Vector3(value, Node.Position.Z);
    }

    /// <summary>Pushes a dynamic body; kinematic and static bodies ignore it.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocity += force / _mass;
        else _pendingForce += force;
    }

    protected internal override void OnEnable() => PhysicsSystem.Of(this).AddBody(this);

    protected internal override void OnDisable()
    {
        _pendingForce = Vector2.Zero;
        PhysicsSystem.Of(this).RemoveBody(this);
    }

    /// <summary>One physics step of this body.</summary>
    internal void Integrate(Vector2 gravity, float dt)
    {
        if (bodyType == RigidbodyType2D.Static) return;
        if (bodyType == RigidbodyType2D.Dynamic)
        {
            velocity += (gravity * gravityScale + _pendingForce / _mass) * dt;
            _pendingForce = Vector2.Zero;
        }
        var v = velocity;
        if (v == Vector2.Zero) return;
        var p = Node.Position;
        Node.Position = new Vector3(p.X + v.X * dt, p.Y + v.Y * dt, p.Z);
    }
}
