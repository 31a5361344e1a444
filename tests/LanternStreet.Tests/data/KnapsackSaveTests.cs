/*
 * Sends a knapsack file through a whole battle and compares what is on disk afterwards. Pack
 * builds the XML, RoundTrip writes it beside the map and enemy copies, plays level 2 and returns
 * the saved grid records, and AssertStacksKept checks them against Stacks. RoundTrip also picks up
 * one 3001 potion, which is why slot 1 is expected one higher than it was written. The round-trip
 * tests differ only in what they damage: one record, the uniqueness of a slot id, or the potion
 * list. The last test skips the round trip and counts file writes around a single save.
 */
using System.Xml;
using LanternStreet.Tests.battle;

namespace LanternStreet.Tests.data;

/// <summary>The knapsack through a real battle: entered, left, and what its file holds afterwards.</summary>
public sealed class KnapsackSaveTests
{
    /// <summary>
    /// With the empty slots Pack adds, the ids run 1 to 12 and 101 to 103. Each stack has its own
    /// potion id, so one that lands in the wrong slot shows up in the comparison.
    /// </summary>
    private static readonly (int Id, int Potion, int Count)[] Stacks = [(1, 3001, 4), (2, 3004, 2), (3, 3002, 1), (4, 3005, 6), (101, 3003, 2)];

    private static string Record(int id, int potion, int count) => $"""<grid id="{id}" childId="{potion}" count="{count}" />""";

    /// <summary>The five stacks, then every other slot empty, with one record's text replaced when asked.</summary>
    private static string Pack(int? spoil = null, string? with = null)
    {
        var records = new List<string>();
        // The replacement takes the whole record at the same position. When spoil names a stack,
        // with must be given too: Concat turns a null into nothing, and the slot would silently be
        // missing instead of damaged.
        foreach (var (id, potion, count) in Stacks) records.Add(id == spoil ? with! : Record(id, potion, count));
        foreach (var id in new[] { 5, 6, 7, 8, 9, 10, 11, 12, 102, 103 }) records.Add(Record(id, 0, 0));
        return "<Infos>" + string.Concat(records) + "</Infos>";
    }

    /// <summary>Writes the copies, enters level 2, waits for the slots to fill, leaves by the pause menu and returns the saved grid records.</summary>
    private static List<XmlElement> RoundTrip(string knapsack, string? drugInfo = null)
    {
        using var session = new GameSession();
        BattleFixture.Save("KnapsackInfo", knapsack);
        // Written as raw text, so content that is not XML reaches the file unchanged. Null leaves
        // DrugInfo alone, while an empty string makes an empty file.
        if (drugInfo != null) File.WriteAllText(XmlManager.WritablePath("DrugInfo"), drugInfo);
        BattleFixture.Save("MapInfo", BattleFixture.Map(2, 120));
        BattleFixture.Save("EnemyList", BattleFixture.EnemyList(2, 1001));
        // Each enemy id gets a bare node as its template. This has to come before the level loads,
        // so that a spawn finds it.
        foreach (var id in BattleFixture.AllEnemyIds) session.Engine.Assets.RegisterTemplate(id, () => new Runtime.Node(id));
        GameSetting.curLevelId = 2;
        session.Engine.Screens.Load(GameSetting.level_play);
        session.Step(10);
        // One more potion of slot 1's kind joins its stack, so the file shows the save really happened.
        PackWindow.share.PickItem(3001, 1);
        GameManager2D.share.OnPauseMenuClick();
        session.Step(3);
        // Reaching the menu shows that the battle was really left; reading the file earlier could
        // give the text written above instead of the save.
        Assert.Equal(GameSetting.level_menu, session.Engine.Screens.Current);
        var doc = new XmlDocument();
        doc.LoadXml(File.ReadAllText(XmlManager.WritablePath("KnapsackInfo")));
        return doc.SelectNodes("/Infos/grid")!.Cast<XmlElement>().ToList();
    }

    /// <summary>
    /// Slot 1 is expected at 4 + 1 = 5 because of the pickup in RoundTrip, the others at their
    /// written counts. First throws when a slot's record is missing, so a lost stack fails here as
    /// well as a changed one.
    /// </summary>
    private static void AssertStacksKept(List<XmlElement> saved, int? except = null)
    {
        foreach (var (id, potion, before) in Stacks)
        {
            if (id == except) continue;
            var count = id == 1 ? before + 1 : before;
            var r = saved.First(e => e.GetAttribute("id") == id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal((potion.ToString(System.Globalization.CultureInfo.InvariantCulture), count.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                (r.GetAttribute("childId"), r.GetAttribute("count")));
        }
    }

    /// <summary>
    /// Each case spoils one attribute of slot 2: a comma in the count, not a number, a value too
    /// large for a double, one more than int.MaxValue, nothing at all, then a potion id and a slot
    /// id that are words.
    /// </summary>
    [Theory]
    [InlineData("""<grid id="2" childId="3004" count="1,5" />""")]
    [InlineData("""<grid id="2" childId="3004" count="NaN" />""")]
    [InlineData("""<grid id="2" childId="3004" count="1e309" />""")]
    [InlineData("""<grid id="2" childId="3004" count="2147483648" />""")]
    [InlineData("""<grid id="2" childId="3004" count="" />""")]
    [InlineData("""<grid id="2" childId="x" count="2" />""")]
    [InlineData("""<grid id="two" childId="3004" count="2" />""")]
    public void A_bad_record_is_left_as_it_was_and_every_other_stack_survives_the_battle(string spoilt)
    {
        var saved = RoundTrip(Pack(2, spoilt));
        AssertStacksKept(saved, except: 2);
        // The whole element text is compared, so the bad value must come back character for
        // character. Both spellings of the closing slash are accepted, since only the spacing
        // before it may differ.
        Assert.Contains(saved, e => e.OuterXml == spoilt.Replace(" />", "/>", StringComparison.Ordinal) || e.OuterXml == spoilt);
    }

    [Fact]
    public void A_repeated_slot_id_keeps_the_first_and_loses_no_stack()
    {
        // Puts a second slot 3 record ahead of the normal one, so the file holds 3006 x 9 first
        // and 3002 x 1 later.
        var pack = Pack().Replace("<Infos>", "<Infos>" + Record(3, 3006, 9), StringComparison.Ordinal);
        var saved = RoundTrip(pack);
        // The first record of slot 3 is the one read and saved back; every other stack stays.
        Assert.Equal(("3006", "9"), (saved[0].GetAttribute("childId"), saved[0].GetAttribute("count")));
        // Slot 3 is left out because it now holds the earlier record, and slot 1 because its count
        // grew to 5.
        foreach (var (id, potion, count) in Stacks.Where(s => s.Id is not 3 and not 1))
            Assert.Contains(saved, e => e.GetAttribute("id") == id.ToString(System.Globalization.CultureInfo.InvariantCulture)
                                        && e.GetAttribute("count") == count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The cases are an empty file, an unclosed root, a valid list with no potions, and control
    /// characters that XML forbids. The knapsack file is intact in all four, so the five stacks
    /// must come back.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<Infos>")]
    [InlineData("<Infos/>")]
    [InlineData("\u0000\u0001garbage")]
    public void An_empty_or_unreadable_potion_list_never_empties_the_knapsack(string drugInfo)
    {
        AssertStacksKept(RoundTrip(Pack(), drugInfo));
    }

    [Fact]
    public void Saving_the_knapsack_is_one_write_of_its_file()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001), BattleFixture.Map(2, 120));
        b.Step(5);
        // The counter keeps running and already includes earlier writes, so only the difference
        // counts. A save that wrote once per slot would raise it by more than one.
        var before = IOUntility.FilesWritten;
        PackWindow.share.SetAllItemToXml();
        Assert.Equal(1, IOUntility.FilesWritten - before);
    }
}
