using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>The skill shop page: the three skills on sale, each with a buy button.</summary>
public static class ShopPageLayout
{
    public const string EntryTemplatePath = "knapsack/shopItem";
    public static readonly int[] OfferedSkills = [2001, 2002, 2003];

    public static Node Build(Node pages)
    {
        var page = UiFactory.Element("ShopWindow", pages, Vector2.Zero, KnapsackLayout.PageSize).Node;
        var shop = page.AddComponent<ShopWindow2D>();
        shop.ids = OfferedSkills;
        shop.rect = SkillEntryLayout.List(page);
        shop.skillItem = Template();
        var hint = Label("Hint", page, new Vector2(0, -185), new Vector2(900, 30),
            "Bought skills go to the Skills tab, where you load them onto the skill buttons.", 18, Cream, TextAnchor.MiddleCenter, BodyFont);
        hint.outline = false;
        return page;
    }

    private static Template Template()
    {
        var assets = Engine.Current.Assets;
        if (!assets.HasTemplate(EntryTemplatePath)) assets.RegisterTemplate(EntryTemplatePath, BuildEntry);
        return assets.LoadTemplate(EntryTemplatePath)!;
    }

    private static Node BuildEntry()
    {
        var row = SkillEntryLayout.Row("shopItem", out var icon, out var title, out var description);
        var item = row.AddComponent<ShopItem2D>();
        item._icon = icon;
        item._name = title;
        item._des = description;
        var buy = Button("Buy", row, new Vector2(355, 0), new Vector2(150, 64), "button/small", "Buy", 26);
        buy.onClick.AddListener(item.OnBuyClick);
        var face = row.AddComponent<ShopButtonFace>();
        face.item = item;
        face.face = buy.Node.GetComponent<Image>()!;
        face.caption = buy.Node.Find("Text")!.GetComponent<Text>()!;
        face.forSale = face.face.sprite;
        face.owned = Picture("button/grey");
        return row;
    }
}
