/*
 * Checks how the hero's attributes, upgrade prices and coins are read from the HeroInfo XML and
 * written back. FixtureAssets supplies the file the game starts with, and one test also writes a
 * player's file at the writable path. Build then creates the manager, which reads the records, and
 * the tests compare heroInfo with them. Saving is split in two: SaveHeroInfoToXml writes the
 * attributes and SetMoneyToXML the coins. Both are checked by reading the XML again.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.character;

public class HeroInfoManagerTests
{
    /// <summary>
    /// The two records differ in every attribute, so any value that is read tells which record it
    /// came from.
    /// </summary>
    private const string TwoRecords =
        """<Infos><Info hp="100" mp="10" atk="5" def="1" CHM="1" CMM="2" CAM="3" CDM="4" money="9"/><Info hp="200" mp="60" atk="12.5" def="0" CHM="4" CMM="6" CAM="100" CDM="50" money="450"/></Infos>""";

    /// <summary>
    /// Call this after the GameSession and any player file exist, because the records are read
    /// while the manager is being built. The registered hero and the enemy counter give it the
    /// scene objects that go with it.
    /// </summary>
    private static HeroInfoManager2D Build()
    {
        var node = new Node("HeroInfo");
        var m = node.AddComponent<HeroInfoManager2D>();
        var registry = new Node("CharacterManager").AddComponent<CharacterManager>();
        new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        var hero = new Node("Hero");
        hero.AddComponent<HeroData>().heroInfo = m.heroInfo;
        registry.AddCharacter(hero);
        return m;
    }

    [Fact]
    public void With_two_records_the_last_wins_and_a_save_writes_both()
    {
        using var fx = new FixtureAssets().With("HeroInfo", TwoRecords);
        using var s = new GameSession(fx.Root);
        var m = Build();
        Assert.Equal((200f, 12.5f, 450, 100), (m.heroInfo.hp, m.heroInfo.atk, m.heroInfo.money, m.heroInfo.costAtkMoney));

        m.heroInfo.hp = 240;
        m.SaveHeroInfoToXml();
        var records = XmlManager.GetXml("HeroInfo", "/Infos/Info");
        // Both records now carry the same attributes, so the first one's 100, 5 and 1 are gone.
        // The attack of 12.5 keeps its fraction and its decimal point.
        Assert.All(records, r => Assert.Equal(("240", "12.5", "0"), (r.GetAttribute("hp"), r.GetAttribute("atk"), r.GetAttribute("def"))));
        // Prices and coins are not part of the attribute save.
        Assert.Equal("9", records[0].GetAttribute("money"));
    }

    [Fact]
    public void Saving_the_coins_touches_only_the_money()
    {
        using var fx = new FixtureAssets().With("HeroInfo", TwoRecords);
        using var s = new GameSession(fx.Root);
        var m = Build();
        // Zero coins is a real amount and must be written, not taken for a missing value.
        m.SetMoneyToXML(0);
        var r = XmlManager.GetXml("HeroInfo", "/Infos/Info")[1];
        Assert.Equal(("0", "200", "4"), (r.GetAttribute("money"), r.GetAttribute("hp"), r.GetAttribute("CHM")));
    }

    private const string Defaults = """<Infos><Info hp="200" mp="60" atk="10" def="0" CHM="4" CMM="6" CAM="100" CDM="50" money="450"/></Infos>""";

    /// <summary>
    /// The cases mix text that is no number with numbers out of range: 1e309 is too large even for
    /// a double, 2147483648 is one above the largest int, and 1,5 has a decimal comma. A defence of
    /// 100 is refused although 6 is accepted, and a price must be a whole number.
    /// </summary>
    [Theory]
    [InlineData("hp", "NaN")]
    [InlineData("hp", "1e309")]
    [InlineData("hp", "-1")]
    [InlineData("hp", "")]
    [InlineData("mp", "1,5")]
    [InlineData("atk", "oops")]
    [InlineData("def", "Infinity")]
    [InlineData("def", "100")]
    [InlineData("money", "2147483648")]
    [InlineData("money", "-5")]
    [InlineData("CHM", "1.5")]
    public void A_bad_value_takes_the_default_the_other_fields_still_count_and_a_save_never_writes_it_back(string field, string bad)
    {
        using var fx = new FixtureAssets().With("HeroInfo", Defaults);
        using var s = new GameSession(fx.Root);
        // The attributes and the coins differ from the defaults, so falling back for the whole
        // record instead of the one bad field would show.
        var player = new Dictionary<string, string>
        {
            ["hp"] = "330", ["mp"] = "75", ["atk"] = "14", ["def"] = "6", ["CHM"] = "4", ["CMM"] = "6", ["CAM"] = "100", ["CDM"] = "50", ["money"] = "1234",
        };
        var written = new Dictionary<string, string>(player) { [field] = bad };
        // Written before Build, so that the manager reads this player file instead of the
        // defaults.
        IOUntility.CreateFile(XmlManager.WritablePath("HeroInfo"),
            "<Infos><Info " + string.Join(" ", written.Select(kv => $"{kv.Key}=\"{kv.Value}\"")) + "/></Infos>");
        var m = Build();
        var read = new Dictionary<string, float>
        {
            ["hp"] = m.heroInfo.hp, ["mp"] = m.heroInfo.mp, ["atk"] = m.heroInfo.atk, ["def"] = m.heroInfo.defend, ["CHM"] = m.heroInfo.costHPMoney,
            ["CMM"] = m.heroInfo.costMPMoney, ["CAM"] = m.heroInfo.costAtkMoney, ["CDM"] = m.heroInfo.costDefMoney, ["money"] = m.heroInfo.money,
        };
        var defaults = new Dictionary<string, string>
        {
            ["hp"] = "200", ["mp"] = "60", ["atk"] = "10", ["def"] = "0", ["CHM"] = "4", ["CMM"] = "6", ["CAM"] = "100", ["CDM"] = "50", ["money"] = "450",
        };
        // Only the spoilt field may hold its default. With hp "NaN", for example, hp reads 200
        // while mp stays 75 and money 1234.
        foreach (var key in player.Keys)
            Assert.Equal(float.Parse(key == field ? defaults[key] : player[key], System.Globalization.CultureInfo.InvariantCulture), read[key]);
        Assert.True(Log.Contains(field + " \"" + bad + "\"") || Log.Contains(field + " missing"));

        // Both saves are needed to cover the five keys checked below. Prices are left out because
        // neither save writes them, so in the CHM case all five must equal the player's own
        // values.
        m.SaveHeroInfoToXml();
        m.SetMoneyToXML(m.heroInfo.money);
        var saved = Assert.Single(XmlManager.GetXml("HeroInfo", "/Infos/Info"));
        foreach (var key in new[] { "hp", "mp", "atk", "def", "money" })
            Assert.Equal(key == field ? defaults[key] : player[key], saved.GetAttribute(key));
    }
}
