/*
 * Guards the link between the XML data files and the assets whose names are put together from
 * their values. Each test reads records through XmlManager, builds the same kind of path from an
 * id or name, and expects the session's assets to return something for it. Some also pin the exact
 * list of ids, so a record that is added, removed or reordered fails here.
 */
using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.content;

/// <summary>Every resource the game loads by a name built in code resolves to a shipped file.</summary>
public class NamedResourceTests
{
    private static readonly string[] DataFiles = ["MapInfo", "EnemyList", "HeroInfo", "levelLock", "DrugInfo", "KnapsackInfo", "SkillInfo", "level0"];

    [Fact]
    public void Every_default_data_file_parses()
    {
        using var s = new GameSession();
        foreach (var name in DataFiles) Assert.NotNull(XmlManager.GetXmlDoc(name).DocumentElement);
    }

    [Fact]
    public void Every_potion_picture_the_catalogue_names_is_in_the_potion_sheet()
    {
        using var s = new GameSession();
        var sheet = s.Engine.Assets.LoadSheet("Drug/Drug");
        Assert.NotNull(sheet);
        foreach (var drug in XmlManager.GetXml("DrugInfo", "/Infos/drug"))
            Assert.Contains(sheet, sp => sp.Name == drug.GetAttribute("spriteName"));
        // The second argument of Range is a count, so the ids must be 3001 to 3006, in file order.
        Assert.Equal(Enumerable.Range(3001, 6), XmlManager.GetXml("DrugInfo", "/Infos/drug").Select(d => XmlManager.ReadInt(d, "id")));
    }

    [Fact]
    public void Every_skill_has_its_icon_and_the_empty_icon_exists()
    {
        using var s = new GameSession();
        // The icon's name is the skill's id, so skill 2002 needs button/2002.
        foreach (var skill in XmlManager.GetXml("SkillInfo", "/Infos/skill"))
            Assert.NotNull(s.Engine.Assets.LoadSprite("button/" + skill.GetAttribute("id")));
        Assert.NotNull(s.Engine.Assets.LoadSprite("button/null"));
    }

    [Fact]
    public void Every_enemy_of_every_level_has_its_picture_sheet_and_animator()
    {
        using var s = new GameSession();
        // An enemy listed in several levels is collected once, so its assets are checked once.
        var ids = new SortedSet<int>();
        for (var level = 0; level <= 12; level++)
            foreach (var e in XmlManager.GetXml("EnemyList", "/Infos/level" + level.ToString(CultureInfo.InvariantCulture) + "/Info"))
                ids.Add(XmlManager.ReadInt(e, "enemyId"));
        // Every enemy a level lists is a kind the game builds a template for.
        Assert.Subset(new SortedSet<int>(EnemyKind.All.Select(k => k.Id)), ids);
        foreach (var id in ids)
        {
            var text = id.ToString(CultureInfo.InvariantCulture);
            // The pattern rejects both a null sheet and one without sprites, and the message names
            // the enemy because the loop covers many.
            Assert.True(s.Engine.Assets.LoadSheet("enemy/" + text) is { Length: > 0 }, "enemy/" + text);
            Assert.NotNull(s.Engine.Assets.LoadAnimatorText("Animators/" + text));
        }
    }

    [Fact]
    public void The_button_sound_folder_holds_clips_and_every_level_has_a_map_and_music()
    {
        using var s = new GameSession();
        Assert.NotEmpty(s.Engine.Assets.LoadClips("Sound/button"));
        foreach (var level in XmlManager.GetXml("MapInfo", "/Infos/Info"))
        {
            Assert.NotNull(s.Engine.Assets.LoadSprite("map/map" + level.GetAttribute("mapId")));
            // Music numbers count from 0 in the data and from 1 in the clip names, so a value of 0
            // needs Music/battle1.
            Assert.NotNull(s.Engine.Assets.LoadClip("Music/battle" + (XmlManager.ReadInt(level, "music") + 1).ToString(CultureInfo.InvariantCulture)));
        }
        // Thirteen levels, 0 to 12 in file order, the same span that the enemy test loops over.
        Assert.Equal(Enumerable.Range(0, 13), XmlManager.GetXml("MapInfo", "/Infos/Info").Select(e => XmlManager.ReadInt(e, "levelId")));
    }

    [Fact]
    public void The_level_0_layout_places_only_known_scenery()
    {
        using var s = new GameSession();
        var doc = XmlManager.GetXmlDoc("level0");
        var names = doc.SelectNodes("/GameObjects/GameObject")!.Cast<System.Xml.XmlElement>().Select(e => e.GetAttribute("name")).ToList();
        // Assert.All passes on an empty list, so this check keeps a layout without objects from
        // passing unnoticed.
        Assert.NotEmpty(names);
        Assert.All(names, n => Assert.NotNull(s.Engine.Assets.LoadSprite("scenery/" + n)));
    }
}
