using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Keeps a node just beside a target without being its child.</summary>
public class ShadowFollow : Component
{
    public Node? target;
    public Node mTransform = null!;

    protected override void Start() => mTransform = Node;

    protected override void Update()
    {
        if (target == null) return;
        var t = target.LocalPosition;
        mTransform.LocalPosition = new Vector3(t.X + 0.1f, t.Y, 0);
    }
}
