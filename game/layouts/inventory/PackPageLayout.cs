/*
 * Lays out the pack page: a centred grid of numbered potion slots on the left and a text note on
 * the right. The PackWindow component receives the slots and the potion item template, and also
 * the shortcut bar's slots, so the bar must be built first.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>The pack page: twelve slots (ids 1-12, four to a row, filled in id order) and a note on how potions work.</summary>
public static class PackPageLayout
{
    public const int Columns = 4;
    public const int Rows = 3;
    public const float SlotSize = 96;
    public const float Pitch = 112;

    public static Node Build(Node pages, ShortCutController shortCut)
    {
        var page = UiFactory.Element("PackWindow", pages, Vector2.Zero, KnapsackLayout.PageSize).Node;
        var window = page.AddComponent<PackWindow>();
        window.drugItemTemplate = SlotLayout.ItemTemplate();

        var grid = UiFactory.Element("Grids", page, new Vector2(-220, 0), new Vector2(Columns * Pitch, Rows * Pitch)).Node;
        var slots = new PackGrid[Columns * Rows];
        for (var i = 0; i < slots.Length; i++)
        {
            // Offsets are taken from the grid's centre. For i = 5 the column is 1 and the row 1,
            // giving x = (1 - 1.5) * 112 = -56 and y = 0; the slot's id is 6.
            var x = (i % Columns - (Columns - 1) / 2f) * Pitch;
            var y = ((Rows - 1) / 2f - i / Columns) * Pitch;
            slots[i] = SlotLayout.Build("Grid" + (i + 1), grid, new Vector2(x, y), SlotSize, "slot/slot", i + 1);
        }
        window.grids = slots;
        // Pack slots come first, then the bar's.
        window.packGrids = [.. slots, .. shortCut.packGrids];

        Label("NoteTitle", page, new Vector2(250, 120), new Vector2(380, 50), "Potions", 34, Lantern, TextAnchor.MiddleLeft, TitleFont);
        var note = Label("Note", page, new Vector2(250, -10), new Vector2(380, 190),
            "Tap a potion to drink it.\n\nHold it until it grows, then drag it down onto the shortcut bar to drink it in the fight.",
            21, Cream, TextAnchor.UpperLeft, BodyFont);
        note.outline = false;
        return page;
    }
}
