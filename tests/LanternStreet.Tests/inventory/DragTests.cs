/*
 * Checks what becomes of a potion stack when it is dragged from the knapsack to the shortcut bar,
 * tapped on the bar or pressed for long. Each test seeds pack slots 1 to 3 and bar slots 101 to
 * 103 as XML, acts through the pointer and reads the slots back. Several also look at the item
 * node, its scale or Time.timeScale, because the slot's numbers alone would not show a leftover
 * picture or a battle still frozen.
 */
using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.inventory;

public class DragTests
{
    /// <summary>
    /// An empty slot is written as childId 0 with count 0, as slot 3 is here.
    /// </summary>
    private const string PackWithTonics =
        """<grid id="1" childId="3001" count="2" /><grid id="2" childId="3002" count="4" /><grid id="3" childId="0" count="0" />""";

    /// <summary>
    /// Takes a kind and a count for each of the slots 101, 102 and 103 in turn; 0, 0 leaves that
    /// slot empty.
    /// </summary>
    private static string Bar(int a, int an, int b, int bn, int c, int cn) =>
        $"""<grid id="101" childId="{a}" count="{an}" /><grid id="102" childId="{b}" count="{bn}" /><grid id="103" childId="{c}" count="{cn}" />""";

    private static void DragSlot(KnapsackFixture k, int from, Vector2 to)
    {
        k.Open();
        // The source point is read only after Open, because the closed window is scaled to zero
        // and its slots have no usable place on screen. The target is worked out by the caller
        // before the window opens.
        k.Drag(KnapsackFixture.ScreenPoint(k.Slot(from).Node), to);
    }

    private static Vector2 SlotPoint(KnapsackFixture k, int id) => KnapsackFixture.ScreenPoint(k.Slot(id).Node);

    [Fact]
    public void Dragging_onto_an_empty_bar_slot_moves_the_whole_stack_and_closes_the_window()
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(0, 0, 0, 0, 0, 0));
        DragSlot(k, 1, SlotPoint(k, 102));

        Assert.Equal((3001, 2), (k.Slot(102).childId, k.Slot(102).itemCount));
        Assert.NotNull(k.Slot(102).Node.Find(PackGrid.ItemNodeName));
        Assert.True(k.Slot(1).isNull);
        Assert.Null(k.Slot(1).Node.Find(PackGrid.ItemNodeName));
        // Carrying the stack out shuts the window by itself, and time must run again with it.
        Assert.Equal(Vector3.Zero, k.Knapsack.Node.LocalScale);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Dropping_on_empty_space_puts_the_stack_into_the_first_free_bar_slot()
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(3001, 2, 0, 0, 3002, 1));
        // The point lies on no slot, so the bar chooses. Slot 103 already holds a 3002, but the
        // empty 102 comes earlier and takes all four, which is why 103 must still count 1.
        DragSlot(k, 2, new Vector2(640, 300));

        Assert.Equal((3002, 4), (k.Slot(102).childId, k.Slot(102).itemCount));
        Assert.Equal(1, k.Slot(103).itemCount);
        Assert.True(k.Slot(2).isNull);
    }

    [Fact]
    public void With_no_room_on_the_bar_the_stack_returns_whole_to_its_slot()
    {
        // Three other kinds fill the bar, so the dragged 3002 finds neither a free slot nor one to
        // merge with.
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(3004, 1, 3005, 1, 3006, 1));
        DragSlot(k, 2, new Vector2(640, 300));

        var home = k.Slot(2);
        Assert.Equal((3002, 4, false), (home.childId, home.itemCount, home.isNull));
        // The item must be back at normal size too, since a held item is drawn enlarged.
        Assert.Equal(Vector3.One, home.Node.Find(PackGrid.ItemNodeName)!.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // handed to the bar, which finds the same kind first
    public void A_stack_meeting_the_same_kind_on_the_bar_merges_into_one_item(bool onTheItem)
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(3001, 3, 0, 0, 0, 0));
        DragSlot(k, 1, onTheItem ? SlotPoint(k, 101) : new Vector2(640, 300));

        var bar = k.Slot(101);
        // The 3 on the bar and the 2 dragged make 5.
        Assert.Equal(5, bar.itemCount);
        var items = 0;
        // Counts the item nodes because a merge that left the dragged one behind would still show
        // the right number in itemCount.
        foreach (var child in bar.Node.Children) if (child.Name == PackGrid.ItemNodeName) items++;
        Assert.Equal(1, items);
        Assert.True(k.Slot(1).isNull);
    }

    [Fact]
    public void Dropping_on_a_bar_item_of_another_kind_swaps_the_stacks()
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(3002, 1, 0, 0, 0, 0));
        DragSlot(k, 1, SlotPoint(k, 101));

        Assert.Equal((3001, 2), (k.Slot(101).childId, k.Slot(101).itemCount));
        Assert.Equal((3002, 1), (k.Slot(1).childId, k.Slot(1).itemCount));
        // The slot's childId could be right while the node still belongs to the other potion, so
        // the id on the item itself is compared as well.
        Assert.Equal(3002, k.Slot(1).Node.Find(PackGrid.ItemNodeName)!.GetComponent<PackItem>()!.id);
    }

    [Fact]
    public void A_bar_potion_is_drunk_by_a_tap_without_opening_the_window()
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(3004, 2, 0, 0, 0, 0));
        k.Session.Tap(SlotPoint(k, 101));
        Assert.Equal(1, k.Slot(101).itemCount);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_long_press_grows_the_potion_with_time_frozen_and_its_release_drinks_one()
    {
        using var k = new KnapsackFixture(knapsack: PackWithTonics + Bar(0, 0, 0, 0, 0, 0));
        k.Open();
        var slot = k.Slot(1);
        var item = slot.Node.Find(PackGrid.ItemNodeName)!;
        var at = KnapsackFixture.ScreenPoint(slot.Node);

        // The pointer stays down on one spot for 45 frames, long enough for the growth to reach
        // its full 1.5.
        k.Session.PointerTo(at, true, 45);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), item.LocalScale);
        Assert.Equal(0f, Time.timeScale);

        // Letting go without having moved drinks one of the two potions rather than moving the
        // stack, and the frames after it let the scale and time return to 1.
        k.Session.PointerTo(at, false, 45);
        Assert.Equal(1, slot.itemCount);
        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.Equal(1f, Time.timeScale);
    }
}
