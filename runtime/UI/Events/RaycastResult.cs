namespace LanternStreet.Runtime.UI;

/// <summary>One element under a point: its graphic and node, and its place in drawing order (higher is on top).</summary>
public readonly record struct RaycastResult(Graphic? graphic, int depth)
{
    public Node? node => graphic?.Node;

    /// <summary>The same as <see cref="node"/>.</summary>
    public Node? gameObject => graphic?.Node;

    public bool isValid => graphic != null;
}
