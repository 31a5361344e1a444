using System.Collections;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet;

/// <summary>
/// A hero skill projectile: flies sideways in its own axes, arms its trigger after a delay and knocks
/// down every enemy it passes through, once each, with the damage the caster gave it.
/// </summary>
public class SkillEffect01 : Component
{
    public float speed = 4f;
    public int atkPoint = 20;
    private Node mTransform = null!;
    public bool isRight = true;
    public bool canMove = true;
    public bool canRotate;
    public float colliderDelay;
    private BoxCollider2D _collider2d = null!;

    /// <summary>
    /// Disarmed when created, since a physics step may run before the first frame; armed once per
    /// node, so an instance handed out again by the pool stays armed.
    /// </summary>
    protected override void Awake()
    {
        mTransform = Node;
        _collider2d = GetComponent<BoxCollider2D>()!;
        _collider2d.Enabled = false;
    }

    protected override void Start() => StartRoutine(SetActiveCollier());

    private IEnumerator SetActiveCollier()
    {
        yield return Wait.Seconds(colliderDelay);
        _collider2d.Enabled = true;
    }

    protected override void Update()
    {
        if (canMove)
        {
            OwnAxes.Move(mTransform, new Vector3(isRight ? 1 : -1, 0, 0) * Time.deltaTime * speed);
        }
        // An absolute angle from the frame time, as the effects were tuned; it also undoes a spawn turn.
        if (canRotate) mTransform.LocalEulerAngles = new Vector3(0, 0, 900 * Time.deltaTime);
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == Tags.Enemy) other.Node.SendMessage("TakeBigDamage", atkPoint);
    }
}
