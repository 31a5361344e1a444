using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using static LanternStreet.KnapsackArt;

namespace LanternStreet;

/// <summary>
/// The item shortcut bar on the HUD: three slots (ids 101-103) at the bottom centre, root node "ShortCut",
/// and over it "ShortCutKeys", each slot's potion key or button in a badge at its top-left corner.
/// </summary>
public static class ShortCutBarLayout
{
    public const int FirstId = 101;
    public const int SlotCount = 3;
    public const float SlotSize = 88;
    public const float Pitch = 104;
    public static readonly Vector2 Position = new(0, -304);

    public static ShortCutController Build(Node uiRoot)
    {
        var bar = UiFactory.Element(Tags.ShortCut, uiRoot, Position, new Vector2(Pitch * SlotCount, SlotSize)).Node;
        var controller = bar.AddComponent<ShortCutController>();
        var slots = new PackGrid[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var x = (i - (SlotCount - 1) / 2f) * Pitch;
            slots[i] = SlotLayout.Build("ShortCut" + (i + 1), bar, new Vector2(x, 0), SlotSize, "slot/shortcut", FirstId + i);
            slots[i].Node.Tag = Tags.ShortCut;
        }
        controller.packGrids = slots;
        controller.keyBadges = KeyBadges(uiRoot);
        return controller;
    }

    // Beside the bar rather than inside the slots: a slot's children are its count and its stack.
    private static Node KeyBadges(Node uiRoot)
    {
        var keys = UiFactory.Element(Tags.ShortCut + "Keys", uiRoot, Position, new Vector2(Pitch * SlotCount, SlotSize)).Node;
        for (var i = 0; i < SlotCount; i++)
        {
            var x = (i - (SlotCount - 1) / 2f) * Pitch;
            var slot = UiFactory.Element("Potion" + (i + 1), keys, new Vector2(x, 0), new Vector2(SlotSize, SlotSize)).Node;
            HeroControlsLayout.KeyLabel(slot, KnapsackKeys.PotionKeys[i], new Vector2(-SlotSize / 2 + 18, SlotSize / 2 - 18), width: 40);
        }
        return keys;
    }
}
