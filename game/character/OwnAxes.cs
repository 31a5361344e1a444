using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Moves a root node along its own turned axes; its scale (a mirror) does not flip the way it goes.</summary>
internal static class OwnAxes
{
    public static void Move(Node node, Vector3 delta)
    {
        var turned = Vector3.TransformNormal(delta, Node.RotationMatrix(node.LocalEulerAngles));
        node.Position += turned;
    }
}
