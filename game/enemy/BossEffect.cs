using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet;

/// <summary>The boss bolt: flies along its own right axis and knocks the hero down at each entry.</summary>
public class BossEffect : Component
{
    public Node mTransform = null!;
    public bool isMove;
    public float moveSpeed = 4f;
    public float atkPoint;

    protected override void Start() => mTransform = Node;

    protected override void Update()
    {
        if (!isMove) return;
        var right = Vector3.TransformNormal(Vector3.UnitX, Node.RotationMatrix(mTransform.LocalEulerAngles));
        mTransform.LocalPosition += right * (moveSpeed * Time.deltaTime);
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag != Tags.Hero) return;
        GameManager2D.share.heroMove!.TakeBigDamage((int)atkPoint);
    }
}
