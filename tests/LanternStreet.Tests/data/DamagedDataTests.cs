/*
 * Writes damaged save and level files into the session's data folder and then runs the real
 * screens over them. A hero file that can't be read must be set aside unchanged and rebuilt from
 * its readable records or the defaults, with a notice in the menu. A level that can't be played
 * must lead back to the stage select without any reward. The remaining tests cover unlock flags
 * and skill lists that are well-formed but hold bad values. Files are written before the screen
 * that reads them is loaded.
 */
using System.Text;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.battle;
using LanternStreet.Tests.frontend;

namespace LanternStreet.Tests.data;

/// <summary>Damaged copies of the data files, read through the real screens.</summary>
public sealed class DamagedDataTests
{
    /// <summary>
    /// The money, 1234, differs from the default 450, so the amount found afterwards tells whether
    /// this record was rescued or replaced by the default.
    /// </summary>
    private const string PlayerHero = """<Info hp="330" mp="75" atk="14" def="6" CHM="4" CMM="6" CAM="100" CDM="50" money="1234"/>""";

    /// <summary>
    /// Entity a is 10 characters and each of b to j repeats the one before it ten times, so the
    /// single reference to j would expand to 10 to the power of 10 characters.
    /// </summary>
    private static string Bomb()
    {
        var sb = new StringBuilder("<?xml version=\"1.0\"?><!DOCTYPE Infos [<!ENTITY a \"aaaaaaaaaa\">");
        for (var i = 1; i < 10; i++) sb.Append($"<!ENTITY {(char)('a' + i)} \"{string.Concat(Enumerable.Repeat($"&{(char)('a' + i - 1)};", 10))}\">");
        return sb.Append("]><Infos><Info money=\"&j;\"/></Infos>").ToString();
    }

    /// <summary>
    /// The third value is the money expected after the repair. A complete record before the damage
    /// is rescued, even from an oversized file, and gives 1234. A record cut in the middle gives
    /// the default 450, and so does a sound record behind a document type, because such a file is
    /// refused as a whole.
    /// </summary>
    public static TheoryData<string, string, string> UnreadableHeroCopies => new()
    {
        { "empty", "", "450" },
        { "cut inside the record", "<Infos><Info hp=\"330\" mp=\"75\" atk=", "450" },
        { "cut after the record", "<Infos>" + PlayerHero + "<Info hp=", "1234" },
        { "garbage", "\u0001\u00ff\u0000 not xml at all", "450" },
        { "a document type", "<!DOCTYPE Infos><Infos>" + PlayerHero + "</Infos>", "450" },
        { "an entity bomb", Bomb(), "450" },
        { "far too big", "<Infos>" + PlayerHero + new string(' ', SaveStore.MaxFileBytes) + "</Infos>", "1234" },
    };

    [Theory]
    [MemberData(nameof(UnreadableHeroCopies))]
    public void An_unreadable_copy_is_kept_aside_what_reads_is_used_the_rest_is_default_and_the_menu_says_so(string what, string text, string money)
    {
        using var s = new GameSession();
        var path = XmlManager.WritablePath("HeroInfo");
        File.WriteAllText(path, text);
        // Read before the menu loads and the check runs, because the file at this path is replaced
        // by the rebuilt one.
        var bytes = File.ReadAllBytes(path);

        s.Engine.Screens.Load(GameSetting.level_menu);
        SaveFolder.Open();
        SaveFolder.CheckDataFiles();
        s.Step(3);

        // Exactly one copy may be set aside, although both the menu and the check can come across
        // the same damage.
        var aside = Assert.Single(Directory.GetFiles(s.DataDir, "HeroInfo.xml.bad-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        var doc = new XmlDocument();
        // LoadXml throws on malformed text, so this also proves that the rebuilt file is
        // well-formed.
        doc.LoadXml(File.ReadAllText(path));
        Assert.Equal(money, ((XmlElement)doc.SelectSingleNode("/Infos/Info")!).GetAttribute("money"));
        var notice = s.Node("UI").Find("DataNotice")!;
        Assert.True(notice.ActiveInHierarchy, what);
        Assert.Contains("Damaged save data reset: hero", notice.GetComponentInChildren<Text>()!.text, StringComparison.Ordinal);
        SaveFolder.Close();
    }

    /// <summary>
    /// The counterpart to the case above: the notice is part of the menu even when all is well, but
    /// it must be inactive.
    /// </summary>
    [Fact]
    public void With_nothing_wrong_the_menu_shows_no_notice()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        Assert.False(s.Node("UI").Find("DataNotice")!.ActiveSelf);
    }

    /// <summary>
    /// Each row gives a description, an enemy list and a map file; null means a sound file is used,
    /// so one file is damaged at a time. The value 1e309 is beyond the largest double, about
    /// 1.8e308, and parses to infinity instead of failing. The Replace calls depend on the exact
    /// text BattleFixture writes: if that changed, they would match nothing and the row would test
    /// an undamaged list.
    /// </summary>
    public static TheoryData<string, string?, string?> UnplayableLevels => new()
    {
        { "an enemy with a bad number", BattleFixture.EnemyList(2, 1001, 1001).Replace("hp=\"30\"", "hp=\"NaN\"", StringComparison.Ordinal), null },
        { "an enemy with an infinite think time", BattleFixture.EnemyList(2, 1001).Replace("thinkTime=\"2\"", "thinkTime=\"1e309\"", StringComparison.Ordinal), null },
        { "no enemies for the level", "<Infos><level2/></Infos>", null },
        { "an unreadable enemy list", "<Infos><level2><Info enemyId=", null },
        { "an unreadable map file", null, "<Infos><Info levelId=\"2\" ti" },
        { "a map record with a bad time and no default", null, "<Infos><Info levelId=\"2\" time=\"x\" mapId=\"0\" music=\"0\" course=\"0\"/></Infos>" },
    };

    [Theory]
    [MemberData(nameof(UnplayableLevels))]
    public void A_level_with_damaged_data_goes_back_to_the_stage_select_with_no_unlock_and_no_coins(string what, string? enemies, string? map)
    {
        using var s = new GameSession(LevelFixtureAssets());
        // Level 3 starts locked so that a wrongly granted win on level 2 would show as an unlock.
        BattleFixture.Save("levelLock", """<levels><level id="1" name="A" lock="1"/><level id="2" name="B" lock="1"/><level id="3" name="C" lock="0"/></levels>""");
        BattleFixture.Save("HeroInfo", "<Infos>" + PlayerHero + "</Infos>");
        File.WriteAllText(XmlManager.WritablePath("EnemyList"), enemies ?? BattleFixture.EnemyList(2, 1001));
        File.WriteAllText(XmlManager.WritablePath("MapInfo"), map ?? BattleFixture.Map(2, 120));
        // Bare nodes serve as the enemy templates, since these tests need enemies to exist but not
        // to look or act like real ones.
        foreach (var id in BattleFixture.AllEnemyIds) s.Engine.Assets.RegisterTemplate(id, () => new Node(id));
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Seconds(6);

        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
        // Index 2 is the record of level 3, the one after the level that was tried.
        Assert.Equal("0", XmlManager.GetXml("levelLock", "/levels/level")[2].GetAttribute("lock"));
        Assert.Equal("1234", XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
        var notice = s.Node("UI").Find("DataNotice")!;
        Assert.True(notice.ActiveInHierarchy, what);
        Assert.Contains("Stage 2 can't be played", notice.GetComponentInChildren<Text>()!.text, StringComparison.Ordinal);
    }

    // The real assets, but with a map file whose defaults lack level 2, so a bad field there has nothing to fall back on.
    private static string LevelFixtureAssets()
    {
        // A fresh copy for each call, so that replacing the map file leaves the real assets alone.
        var root = Directory.CreateTempSubdirectory("ls-assets-").FullName;
        CopyTree(Assets.FindRoot(), root);
        File.WriteAllText(Path.Combine(root, "xml", "MapInfo.xml"), "<Infos><Info levelId=\"1\" time=\"100\" mapId=\"0\" music=\"0\" course=\"0\"/></Infos>");
        return root;
    }

    private static void CopyTree(string from, string to)
    {
        // Folders come first because File.Copy does not create the folder it copies into.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories)) File.Copy(file, file.Replace(from, to, StringComparison.Ordinal), true);
    }

    /// <summary>
    /// Only the exact text "1" opens a level. Other numbers, words, an empty value and a missing
    /// attribute all leave it locked, so damage can't unlock anything.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void Every_reader_of_the_unlock_file_takes_only_1_as_open(string? value, bool open)
    {
        using var s = new GameSession();
        // A null leaves the attribute out altogether, while an empty string writes it without a
        // value, so the two cases stay separate.
        var attribute = value == null ? "" : $" lock=\"{value}\"";
        BattleFixture.Save("levelLock", $"""<levels><level id="1" name="A" lock="1"/><level id="2" name="B"{attribute}/></levels>""");
        // LoadLevels returns a list, so level 2 is at index 1; GetLevelData further down takes the
        // id itself.
        Assert.Equal(open, LevelSystem.LoadLevels()[1].UnLock);
        s.Engine.Screens.Load(GameSetting.level_select);
        s.Step(2);
        Assert.Equal(open, StageHelper.share!.GetLevelData(2)!.unLock);

        // The level list screen reads the same file at "/Infos/Info".
        BattleFixture.Save("levelLock", $"""<Infos><Info id="1" name="A" lock="1"/><Info id="2" name="B"{attribute}/></Infos>""");
        using (s.Engine.Scene.BeginBuild()) LevelListLayout.BuildSelectManagerScreen();
        s.Step(2);
        Assert.Equal(open, World.FindComponent<SelectManager>()!.levelList[1].UnLock);
    }

    /// <summary>
    /// The three lists are an empty one, one that repeats id 2001, and one with NaN as a number.
    /// None of them mentions 2002 or 2003, so those skills can only come from the defaults.
    /// </summary>
    [Theory]
    [InlineData("<Infos/>")]
    [InlineData("""<Infos><skill id="2001" BS="1" LS="1" name="A" CMV="7" CT="3" BM="200"/><skill id="2001" BS="0" LS="0" name="B" CMV="9" CT="3" BM="200"/></Infos>""")]
    [InlineData("""<Infos><skill id="2001" BS="1" LS="1" name="A" CMV="NaN" CT="3" BM="200"/></Infos>""")]
    public void An_empty_repeated_or_damaged_skill_list_still_sets_the_hero_up_from_the_defaults(string skills)
    {
        using var s = new GameSession();
        BattleFixture.Save("SkillInfo", skills);
        EnterLevel2(s);
        s.Seconds(1);
        // Looks for logged errors because a failure during set-up may be written to the log and
        // not reach the test as an exception. The matching lines become the failure message.
        Assert.False(Log.Contains("error in"), string.Join("\n", Log.Captured.Where(l => l.StartsWith("error in", StringComparison.Ordinal))));
        var catalogue = SkillManager2D.share.dict;
        // Sorted first, because a dictionary promises no order for its keys.
        Assert.Equal([2001, 2002, 2003], catalogue.Keys.Order());
        Assert.Equal(14, catalogue[2002].CMV);
    }

    /// <summary>
    /// Starts level 2 with a sound map and enemy list, so that a file the caller damaged is the
    /// only thing wrong. That file must be saved before this call, since the level reads its data
    /// as it starts.
    /// </summary>
    private static void EnterLevel2(GameSession s)
    {
        BattleFixture.Save("MapInfo", BattleFixture.Map(2, 120));
        BattleFixture.Save("EnemyList", BattleFixture.EnemyList(2, 1001));
        foreach (var id in BattleFixture.AllEnemyIds) s.Engine.Assets.RegisterTemplate(id, () => new Node(id));
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step();
    }
}
