using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet;

/// <summary>
/// A general trigger for templates: may drift sideways, may destroy its node after a while, and
/// raises the callbacks wired on the template when a collider with the chosen tag enters or stays.
/// </summary>
public class SP_TriggerCallBack : Component
{
    public ColliderObject colliderType = ColliderObject.Hero;
    public bool isMove;
    public bool isLeft = true;
    public float moveSpeed = 6f;
    public bool canDestroy;
    public float waitTime;
    public readonly List<Action> onEnter = [];
    public readonly List<Action> onStay = [];

    /// <summary>Kept for templates; no leaving notice is routed to it, as the effects were tuned without one.</summary>
    public readonly List<Action> onEnd = [];

    private Node mTransform = null!;

    protected override void Start()
    {
        mTransform = Node;
        if (canDestroy) World.Destroy(Node, waitTime);
    }

    protected override void Update()
    {
        if (!isMove) return;
        if (isLeft)
        {
            OwnAxes.Move(mTransform, new Vector3(-1, 0, 0) * Time.deltaTime * moveSpeed);
            mTransform.LocalScale = new Vector3(-1, 1, 1);
        }
        else
        {
            OwnAxes.Move(mTransform, new Vector3(1, 0, 0) * Time.deltaTime * moveSpeed);
            mTransform.LocalScale = new Vector3(1, 1, 1);
        }
    }

    private bool isTrigger(Collider2D other)
    {
        var tag = colliderType switch
        {
            ColliderObject.Hero => Tags.Hero,
            ColliderObject.HeroPick => Tags.HeroPick,
            ColliderObject.Enemy => Tags.Enemy,
            _ => "",
        };
        return other.Node.Tag == tag;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (isTrigger(other)) Raise(onEnter);
    }

    private void OnTriggerStay2D(Collider2D other)
    {
        if (isTrigger(other)) Raise(onStay);
    }

    private static void Raise(List<Action> list)
    {
        for (var i = 0; i < list.Count; i++) list[i]();
    }
}
