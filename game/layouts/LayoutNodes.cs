using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Small building blocks the template builders share.</summary>
internal static class LayoutNodes
{
    /// <summary>A new child node at a local position.</summary>
    public static Node Child(Node parent, string name, Vector3 at)
    {
        var n = new Node(name);
        n.SetParent(parent);
        n.LocalPosition = at;
        return n;
    }
}
