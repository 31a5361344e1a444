using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>A potion slot and the potion item template that sits in it.</summary>
public static class SlotLayout
{
    public const string ItemTemplatePath = "packItem";
    public const float ItemSize = 88;

    /// <summary>A slot picture with its hidden count label "num" in the bottom-right corner.</summary>
    public static PackGrid Build(string name, Node parent, Vector2 at, float size, string picture, int id)
    {
        var slot = UiFactory.Image(name, parent, at, new Vector2(size, size), Color.White, Picture(picture)).Node;
        var grid = slot.AddComponent<PackGrid>();
        grid.id = id;
        slot.AddComponent<SlotKey>();
        var num = Label("num", slot, new Vector2(size / 2 - 24, -size / 2 + 16), new Vector2(44, 30), "0", 24, Color.White,
            TextAnchor.MiddleRight);
        num.outlineWidth = 2.5f;
        num.Node.SetActive(false);
        grid.text_number = num;
        return grid;
    }

    /// <summary>Registers the potion item (picture plus <see cref="PackItem"/>) and returns it.</summary>
    public static Template ItemTemplate()
    {
        var assets = Engine.Current.Assets;
        if (!assets.HasTemplate(ItemTemplatePath)) assets.RegisterTemplate(ItemTemplatePath, BuildItem);
        return assets.LoadTemplate(ItemTemplatePath)!;
    }

    private static Node BuildItem()
    {
        var node = new Node(PackGrid.ItemNodeName) { Tag = Tags.packItem };
        node.AddComponent<RectTransform>().size = new Vector2(ItemSize, ItemSize);
        var image = node.AddComponent<Image>();
        image.sprite = Engine.Current.Assets.LoadSheetSprite("Drug/Drug", "hp_small");
        image.preserveAspect = true;
        node.AddComponent<PackItem>().spriteImage = image;
        return node;
    }
}
