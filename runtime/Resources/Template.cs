namespace LanternStreet.Runtime;

/// <summary>A registered builder of a node tree ("prefab"), created by <see cref="World.Instantiate"/>.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;
    internal Func<Node> Build { get; } = build;
    public override string ToString() => Path;
}
