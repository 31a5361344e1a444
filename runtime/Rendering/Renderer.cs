namespace LanternStreet.Runtime.Rendering;

/// <summary>Anything drawn in the world, ordered by sorting layer, then order in layer, then creation.</summary>
public abstract class Renderer : Component
{
    private string _sortingLayerName = "Default";

    public string sortingLayerName
    {
        get => _sortingLayerName;
        set { _sortingLayerName = value; LayerIndex = -1; }
    }

    public int sortingOrder { get; set; }

    internal int LayerIndex = -1;

    /// <summary>Draws in world space; runs once per drawn frame.</summary>
    public abstract void Draw(DrawContext ctx);

    protected internal override void OnEnable() => Engine.Current.Renderer.Add(this);
    protected internal override void OnDisable() => Engine.Current.Renderer.Remove(this);
}
