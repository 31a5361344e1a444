using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The shadow under a character; during an arc it stays on the ground line.</summary>
public class MyShadow : Component
{
    public Node mTransform = null!;
    public Vector3 startPos;

    protected override void Start()
    {
        mTransform = Node;
        startPos = Node.LocalPosition;
    }

    public void SetPos(Vector2 pos) => (mTransform ?? Node).Position = new Vector3(pos.X, pos.Y, 0);

    public void ResetPos() => (mTransform ?? Node).LocalPosition = startPos;
}
