/*
 * Checks how the potion pack loads its saved slots, spends and collects potions, and writes them
 * back. A test builds grid records as XML text, hands them to a KnapsackFixture, and then acts
 * through screen taps, development keys or direct calls on the pack. Pack slots have ids 1 to 12
 * and come from the helper below, while bar slots start at 101 and are appended as separate text.
 * Results are read from the live slots or from the KnapsackInfo file, and disposing the fixture
 * ends the session.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.inventory;

public class PackTests
{
    /// <summary>
    /// Writes all twelve pack records, giving 0 and 0 to any id not passed in. If an id is passed
    /// twice the later tuple wins, and an id outside 1 to 12 is silently left out, so bar slots
    /// have to be added by the caller.
    /// </summary>
    private static string Pack(params (int id, int drug, int count)[] slots)
    {
        var s = "";
        for (var id = 1; id <= 12; id++)
        {
            var (drug, count) = (0, 0);
            foreach (var x in slots) if (x.id == id) (drug, count) = (x.drug, x.count);
            s += $"""<grid id="{id}" childId="{drug}" count="{count}" />""";
        }
        return s;
    }

    [Fact]
    public void Restoring_fills_saved_slots_and_shows_bar_items_smaller()
    {
        var bar = """<grid id="101" childId="3004" count="2" /><grid id="102" childId="3001" count="0" /><grid id="103" childId="0" count="0" />""";
        // Slot 2 names a real potion with count -1 and bar slot 102 names one with count 0, so
        // both show that the count decides emptiness, not the childId.
        using var k = new KnapsackFixture(knapsack: Pack((1, 3001, 3), (2, 3002, -1)) + bar);
        var first = k.Slot(1);
        Assert.Equal((3001, 3, false, "3"), (first.childId, first.itemCount, first.isNull, first.text_number!.text));
        Assert.True(first.text_number.Node.ActiveSelf);
        Assert.Equal(Vector3.One, first.Node.Find(PackGrid.ItemNodeName)!.LocalScale);
        // A count of 0 or below leaves the slot empty whatever it names.
        Assert.True(k.Slot(2).isNull);
        Assert.True(k.Slot(102).isNull);
        Assert.Null(k.Slot(102).Node.Find(PackGrid.ItemNodeName));
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), k.Slot(101).Node.Find(PackGrid.ItemNodeName)!.LocalScale);
    }

    [Fact]
    public void A_tap_uses_one_potion_and_the_last_one_empties_the_slot()
    {
        using var k = new KnapsackFixture(knapsack: Pack((1, 3001, 2)) + KnapsackFixture.EmptyBar);
        k.Open();
        var slot = k.Slot(1);
        var at = KnapsackFixture.ScreenPoint(slot.Node);

        k.Tap(at);
        Assert.Equal((1, "1"), (slot.itemCount, slot.text_number!.text));
        Assert.Equal(1f, Time.timeScale);

        // This tap takes the count from 1 to 0. A frame is then stepped before looking for the
        // item node, so its removal has time to take effect.
        k.Tap(at);
        k.Session.Step();
        Assert.True(slot.isNull);
        Assert.Null(slot.Node.Find(PackGrid.ItemNodeName));
        Assert.False(slot.text_number.Node.ActiveSelf);
    }

    [Fact]
    public void Saving_writes_potion_and_count_of_every_slot_including_emptied_ones()
    {
        using var k = new KnapsackFixture(knapsack: Pack((1, 3001, 1), (4, 3005, 2)) + KnapsackFixture.EmptyBar);
        // Emptying slot 1 makes it the first free slot, so the three 3006 potions land there and
        // the saved record must show the new kind instead of 3001.
        k.Slot(1).RemoveAt();
        k.Pack.PickItem(3006, 3);
        GameSetting.isDev = true;   // B is a development key
        k.Session.Platform.Input.Hold(Key.B);
        k.Session.Step();

        // Keyed by id, because the checks pick out single slots whatever order the records are
        // written in.
        var saved = new Dictionary<string, (string, string)>();
        foreach (var e in XmlManager.GetXml("KnapsackInfo", "/Infos/grid"))
            saved[e.GetAttribute("id")] = (e.GetAttribute("childId"), e.GetAttribute("count"));
        Assert.Equal(("3006", "3"), saved["1"]);
        Assert.Equal(("3005", "2"), saved["4"]);
        Assert.Equal(("0", "0"), saved["2"]);
        Assert.Equal(("0", "0"), saved["101"]);
    }

    [Theory]
    [InlineData(3001, 2)] // an empty slot before the same kind starts a new stack
    [InlineData(3002, 1)] // the same kind grows its stack
    public void Picking_a_potion_takes_the_first_empty_or_same_kind_slot(int drug, int expectedSlot)
    {
        // Slot 1 holds 3002, slot 2 is empty and slot 3 holds 3001. Picking 3001 passes slot 1 and
        // stops at slot 2, going from 0 to 1, while picking 3002 stops at slot 1, going from 2 to
        // 3. Slot 3 stays at 1 in both cases.
        using var k = new KnapsackFixture(knapsack: Pack((1, 3002, 2), (3, 3001, 1)) + KnapsackFixture.EmptyBar);
        var before = k.Slot(expectedSlot).itemCount;
        k.Pack.PickItem(drug, 1);
        Assert.Equal((drug, before + 1), (k.Slot(expectedSlot).childId, k.Slot(expectedSlot).itemCount));
        Assert.Equal(1, k.Slot(3).itemCount);
    }

    [Fact]
    public void With_every_pack_slot_holding_another_kind_a_pick_is_dropped()
    {
        var full = "";
        for (var id = 1; id <= 12; id++) full += $"""<grid id="{id}" childId="3001" count="1" />""";
        using var k = new KnapsackFixture(knapsack: full + KnapsackFixture.EmptyBar);
        // No slot is empty and none holds 3003, so the pick has nowhere to go and must not
        // overwrite or grow a stack.
        k.Pack.PickItem(3003, 1);
        foreach (var g in k.Pack.grids) Assert.Equal((3001, 1), (g.childId, g.itemCount));
    }

    [Fact]
    public void Key_y_adds_one_potion_of_a_catalogue_kind()
    {
        using var k = new KnapsackFixture(knapsack: Pack() + KnapsackFixture.EmptyBar);
        GameSetting.isDev = true;   // Y is a development key
        k.Session.Platform.Input.Hold(Key.Y);
        k.Session.Step();
        var first = k.Slot(1);
        Assert.Equal(1, first.itemCount);
        // The kind may be any in this range, so the test fixes only the range and the count of
        // one.
        Assert.InRange(first.childId, 3001, 3006);
        Assert.True(k.Slot(2).isNull);
    }

    [Fact]
    public void Leaving_a_tutorial_battle_saves_nothing()
    {
        var k = new KnapsackFixture(knapsack: Pack((1, 3001, 3)) + KnapsackFixture.EmptyBar);
        var path = XmlManager.WritablePath("KnapsackInfo");
        var before = File.ReadAllText(path);
        k.Manager.isCourse = true;
        // Changes slot 1 in memory first, so that a save on leaving would produce text different
        // from the copy read above.
        k.Slot(1).RemoveAt();
        // Destroying the pack's node stands for leaving the battle; with isCourse set, the file
        // must come through unchanged.
        World.DestroyImmediate(k.Pack.Node);
        Assert.Equal(before, File.ReadAllText(path));
        k.Dispose();
    }
}
