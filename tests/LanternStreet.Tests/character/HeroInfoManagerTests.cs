using LanternStreet.Runtime;

namespace LanternStreet.Tests.character;

public class HeroInfoManagerTests
{
    private const string TwoRecords =
        """<Infos><Info hp="100" mp="10" atk="5" def="1" CHM="1" CMM="2" CAM="3" CDM="4" money="9"/><Info hp="200" mp="60" atk="12.5" def="0" CHM="4" CMM="6" CAM="100" CDM="50" money="450"/></Infos>""";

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
        m.SetMoneyToXML(0);
        var r = XmlManager.GetXml("HeroInfo", "/Infos/Info")[1];
        Assert.Equal(("0", "200", "4"), (r.GetAttribute("money"), r.GetAttribute("hp"), r.GetAttribute("CHM")));
    }

    [Fact]
    public void A_bad_value_stops_the_load_keeping_the_fields_read_before_it()
    {
        using var fx = new FixtureAssets().With("HeroInfo", """<Infos><Info hp="150" mp="40" atk="oops" def="3" CHM="1" CMM="1" CAM="1" CDM="1" money="5"/></Infos>""");
        using var s = new GameSession(fx.Root);
        var m = new Node("HeroInfo").AddComponent<HeroInfoManager2D>();
        Assert.Equal((150f, 40f, 0f, 0), (m.heroInfo.hp, m.heroInfo.mp, m.heroInfo.atk, m.heroInfo.money));
        Assert.True(Log.Contains("HeroInfoManager2D on HeroInfo.Awake"));
    }
}
