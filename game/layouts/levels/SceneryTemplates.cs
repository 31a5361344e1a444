using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>The street props the level layout file names: a sprite "scenery/&lt;name&gt;" standing on its foot.</summary>
public static class SceneryTemplates
{
    public static readonly string[] Names = ["crate", "barrel", "lampPost", "lantern", "sign"];

    /// <summary>Registers "Prefabs/crate", "Prefabs/barrel", "Prefabs/lampPost", "Prefabs/lantern" and "Prefabs/sign".</summary>
    public static void RegisterTemplates(Engine engine)
    {
        foreach (var name in Names)
            engine.Assets.RegisterTemplate("Prefabs/" + name, () => Build(name));
    }

    private static Node Build(string name)
    {
        var node = new Node(name);
        var sr = node.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.LoadSprite("scenery/" + name);
        // The layout file gives each prop its own order; this is what a prop placed by hand gets.
        sr.sortingLayerName = "Background";
        sr.sortingOrder = 2;
        return node;
    }
}
