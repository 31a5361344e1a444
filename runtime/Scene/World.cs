using System.Numerics;

namespace LanternStreet.Runtime;

/// <summary>Creating, finding and destroying nodes of the current screen.</summary>
public static class World
{
    private static SceneGraph S => Engine.Current.Scene;

    /// <summary>Builds an instance of a template at a world position and Euler rotation; its creation steps run before this returns.</summary>
    public static Node Instantiate(Template template, Vector3 position, Vector3 eulerAngles, Node? parent = null)
    {
        using (S.BeginBuild())
        {
            var node = template.Build();
            if (parent != null) node.SetParent(parent);
            node.Position = position;
            node.LocalEulerAngles = eulerAngles;
            return node;
        }
    }

    public static Node Instantiate(Template template, Vector3 position) => Instantiate(template, position, Vector3.Zero);

    public static Node Instantiate(Template template, Node parent)
    {
        using (S.BeginBuild())
        {
            var node = template.Build();
            node.SetParent(parent);
            return node;
        }
    }

    /// <summary>Destroys the node at the end of this frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(Node? node, float delay = 0)
    {
        if (node == null || node.IsDestroyed) return;
        if (delay <= 0) S.MarkForDestroy(node);
        else Engine.Current.DestroyLater(node, delay);
    }

    /// <summary>Removes one component at the end of its step (its destroy step runs now).</summary>
    public static void Destroy(Component? component)
    {
        if (component != null) S.DestroyComponent(component);
    }

    /// <summary>Destroys the node and its subtree now.</summary>
    public static void DestroyImmediate(Node? node)
    {
        if (node != null) S.DestroyNow(node);
    }

    /// <summary>An active node by name, or by path from a root ("UI/BarManager"); null if none.</summary>
    public static Node? Find(string nameOrPath) => S.Find(nameOrPath);

    public static Node? FindWithTag(string tag)
    {
        var list = new List<Node>();
        S.FindWithTag(tag, list);
        return list.Count > 0 ? list[0] : null;
    }

    public static T? FindComponent<T>() where T : class
    {
        var list = new List<T>();
        S.FindComponents(list);
        return list.Count > 0 ? list[0] : null;
    }
}
