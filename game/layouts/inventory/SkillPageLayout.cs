/*
 * Builds the skill page and the template for its rows. Build gives SkillWindow2D the list node and
 * the row template; BuildEntry makes a row whose button calls SkillItem2D and whose LoadButtonFace
 * picks the button's picture.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>The skill window page: the bought skills, each with its Load / UnLoad button.</summary>
public static class SkillPageLayout
{
    public const string EntryTemplatePath = "knapsack/skillItem";

    public static Node Build(Node pages)
    {
        var page = SkillEntryLayout.Page(pages, "SkillWindow", "Load a skill to put it on a free skill button; UnLoad takes it off.");
        var window = page.AddComponent<SkillWindow2D>();
        window.rect = SkillEntryLayout.List(page);
        window.skillItem = SkillEntryLayout.EntryTemplate(EntryTemplatePath, BuildEntry);
        return page;
    }

    private static Node BuildEntry()
    {
        var row = SkillEntryLayout.Row("skillItem", out var icon, out var title, out var description);
        var item = row.AddComponent<SkillItem2D>();
        item._icon = icon;
        item._name = title;
        item._des = description;
        var load = UiKit.Button("Load", row, new Vector2(355, 0), ButtonStyle.Confirm, item.OnLockClick, "Load", new Vector2(150, 64), 26);
        item.btn_text = load.Node.Find("Text")!.GetComponent<Text>();
        var face = row.AddComponent<LoadButtonFace>();
        // The item and the face share this one Text. LoadButtonFace compares it with exactly
        // "UnLoad", so the caption's wording is also the state that selects the picture; other
        // text shows the load picture.
        face.caption = item.btn_text!;
        face.face = load.Node.GetComponent<Image>()!;
        face.load = face.face.sprite;
        face.unload = Resources.LoadSprite(UiKit.FaceOf(ButtonStyle.Danger)!);
        return row;
    }
}
