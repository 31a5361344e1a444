/*
 * Checks where floating numbers are drawn, using a heal, a hit on the hero and two hits on an
 * enemy at the borders of the street. The theory name picks the event that raises the tip. The
 * test then steps 130 frames and on each one compares the tips under the UI node with the sibling
 * order of the active panels and with the screen's size.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.integration;

/// <summary>Floating numbers belong to the street: under every panel of the interface, and never past the screen's edges.</summary>
public class TipPlacementTests
{
    public static TheoryData<string> Tips() => ["heal", "hero hit", "enemy hit at the top", "enemy hit at the left edge"];

    [Theory]
    [MemberData(nameof(Tips))]
    public void A_tip_draws_under_the_interface_and_stays_inside_the_view_while_it_floats(string tip)
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100000));
        var ui = World.Find("UI")!;
        var data = b.Gm.heroData!;
        var enemy = b.Enemy();
        var left = MainCamera.share.currentPosLeftPointX();
        switch (tip)
        {
            case "heal": data.AddHP(10); break;
            case "hero hit": data.CostHP(10); break;
            case "enemy hit at the top":
                enemy.Node.Position = new Vector3(1, GameSetting.MapUpPointY, 0);
                enemy.CostHP(5);
                break;
            default:
                enemy.Node.Position = new Vector3(left + 0.05f, -1.5f, 0);
                enemy.CostHP(5);
                break;
        }
        var seen = false;
        for (var frame = 0; frame < 130; frame++)
        {
            var tips = new List<Node>();
            // Stays at the maximum when no panel is active, and any tip then passes the order
            // check.
            var firstPanel = int.MaxValue;
            for (var i = 0; i < ui.ChildCount; i++)
            {
                var child = ui.GetChild(i);
                if (child.IsDestroyed) continue;
                if (child.Name.StartsWith("tips", StringComparison.Ordinal)) tips.Add(child);
                else if (child.ActiveSelf) firstPanel = Math.Min(firstPanel, i);
            }
            foreach (var t in tips)
            {
                // Without this flag the test would pass with no tip raised, since the loop over an
                // empty list asserts nothing.
                seen = true;
                Assert.True(t.SiblingIndex < firstPanel, $"{t.Name} draws over the interface");
                var size = RectTransform.Of(t).size;
                var p = t.Position;
                // Subtracting half the size gives the tip's left edge, and taking the full size
                // off the upper limit keeps the right edge in. A tip 100 wide may start between
                // -0.5 and Screen.Width - 99.5.
                Assert.InRange(p.X - size.X / 2, -0.5f, Screen.Width + 0.5f - size.X);
                Assert.InRange(p.Y - size.Y / 2, -0.5f, Screen.Height + 0.5f - size.Y);
            }
            b.Step();
        }
        Assert.True(seen);
    }
}
