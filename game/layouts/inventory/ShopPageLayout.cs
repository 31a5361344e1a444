/*
 * Builds the shop page and the template for its rows. Build gives ShopWindow2D the skill ids, the
 * list node that stacks rows and the row template; BuildEntry is the function registered to make
 * that template.
 */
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
        var page = SkillEntryLayout.Page(pages, "ShopWindow", "Bought skills go to the Skills tab, where you load them onto the skill buttons.");
        var shop = page.AddComponent<ShopWindow2D>();
        shop.ids = OfferedSkills;
        shop.rect = SkillEntryLayout.List(page);
        shop.skillItem = SkillEntryLayout.EntryTemplate(EntryTemplatePath, BuildEntry);
        return page;
    }

    private static Node BuildEntry()
    {
        var row = SkillEntryLayout.Row("shopItem", out var icon, out var title, out var description);
        var item = row.AddComponent<ShopItem2D>();
        item._icon = icon;
        item._name = title;
        item._des = description;
        // The item must exist before the button, as the click handler is bound to it.
        var buy = UiKit.Button("Buy", row, new Vector2(355, 0), ButtonStyle.Compact, item.OnBuyClick, "Buy", new Vector2(150, 64), 26);
        var face = row.AddComponent<ShopButtonFace>();
        face.item = item;
        face.face = buy.Node.GetComponent<Image>()!;
        face.caption = buy.Node.Find("Text")!.GetComponent<Text>()!;
        // Taken from the button as just built, so the for-sale picture is the Compact style's own
        // and the first update leaves the "Buy" caption alone.
        face.forSale = face.face.sprite;
        face.owned = Picture("button/grey");
        return row;
    }
}
