namespace LanternStreet.Runtime.Rendering;

/// <summary>The ordered sorting layer names: renderers on later layers draw over earlier ones.</summary>
public sealed class SortingLayers
{
    private readonly List<string> _names = ["Default"];
    private readonly Dictionary<string, int> _index = new() { ["Default"] = 0 };

    public IReadOnlyList<string> Names => _names;

    /// <summary>Replaces the order of layers; "Default" is kept first if not named.</summary>
    public void Set(params string[] names)
    {
        _names.Clear();
        _index.Clear();
        if (Array.IndexOf(names, "Default") < 0) Add("Default");
        foreach (var n in names) Add(n);
    }

    private void Add(string name)
    {
        if (_index.ContainsKey(name)) return;
        _index[name] = _names.Count;
        _names.Add(name);
    }

    /// <summary>The layer's position; an unknown name sorts as "Default".</summary>
    public int IndexOf(string? name) => name != null && _index.TryGetValue(name, out var i) ? i : _index.GetValueOrDefault("Default");
}
