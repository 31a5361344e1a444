using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Potions lying on the street; the "drug" child's trigger is what the hero's pick-up collider touches.</summary>
internal static class ItemTemplates
{
    public const string HpItem = "Prefabs/Item/item_hp";
    public const string MpItem = "Prefabs/Item/item_mp";

    /// <summary>The drops the battle screen's ItemManager chooses from.</summary>
    public static readonly string[] Drops = [HpItem, MpItem];

    public static Node Build(string name, string picture, DrugType type)
    {
        var assets = Engine.Current.Assets;
        var root = new Node(name);
        var sr = root.AddComponent<SpriteRenderer>();
        sr.sprite = assets.LoadSprite(picture);
        // Lies on the pavement, under everyone's feet.
        sr.sortingLayerName = "Shadow";
        sr.sortingOrder = 1;
        var drug = new Node("drug");
        drug.SetParent(root);
        var box = drug.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 0.6f);
        box.offset = new Vector2(0, 0.3f);
        var d = drug.AddComponent<Drug>();
        d.type = type;
        d.drugEffects = [assets.LoadTemplate(EffectTemplates.DrugHp)!, assets.LoadTemplate(EffectTemplates.DrugMp)!];
        return root;
    }
}
