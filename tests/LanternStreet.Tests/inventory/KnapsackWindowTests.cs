/*
 * Checks the knapsack window's tabs, its opening and closing, and what a page keeps while hidden.
 * Pages and window are shown and hidden by scale, one for shown and zero for hidden, so the tests
 * read LocalScale. Turn presses a tab by name and Page finds the node that should then be visible.
 */
using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.inventory;

public class KnapsackWindowTests
{
    /// <summary>
    /// Both switches below treat "pack" as their default, so a misspelt name would quietly test the
    /// pack page.
    /// </summary>
    public static TheoryData<string> Tabs => ["skill", "shop", "attr", "pack"];

    private static Node Page(Knapsack k, string tab) => tab switch
    {
        "skill" => k.skillWindow,
        "shop" => k.shopWindow,
        "attr" => k.attrWindow,
        _ => k.packWindow,
    };

    private static void Turn(Knapsack k, string tab)
    {
        switch (tab)
        {
            case "skill": k.OnTurnSkillWindow(); break;
            case "shop": k.OnTurnShopWindow(); break;
            case "attr": k.OnTurnAttrWindow(); break;
            default: k.OnTurnPackWindow(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Tabs))]
    public void A_tab_shows_its_page_alone_also_when_pressed_twice(string tab)
    {
        using var f = new KnapsackFixture();
        Turn(f.Knapsack, tab);
        // The second press must leave the page up, not toggle it away.
        Turn(f.Knapsack, tab);
        foreach (var other in Tabs)
            Assert.Equal(other == tab ? Vector3.One : Vector3.Zero, Page(f.Knapsack, other).LocalScale);
    }

    [Fact]
    public void The_window_opens_in_real_time_while_the_battle_is_paused_and_closing_restarts_time()
    {
        using var f = new KnapsackFixture();
        Assert.Equal(Vector3.Zero, f.Knapsack.Node.LocalScale);
        // Open sets timeScale to 0 before it steps, so reaching full scale proves that the
        // animation does not wait for game time.
        f.Open();
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(Vector3.One, f.Knapsack.Node.LocalScale);

        // The close button is pressed through the pointer at its place on screen, which it has
        // only once the window is fully open.
        f.Session.Tap(KnapsackFixture.ScreenPoint(f.Knapsack.Node.Find("Window/Close")!));
        f.Session.Step(30);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Vector3.Zero, f.Knapsack.Node.LocalScale);
    }

    [Fact]
    public void A_hidden_page_keeps_its_pending_points()
    {
        using var f = new KnapsackFixture(1000);
        f.Knapsack.OnTurnAttrWindow();
        AttrWindow2D.share.AddMPClick();
        // Ends the press on the button, so the point is a single click and not a hold carried over
        // to the other page.
        AttrWindow2D.share.ExitBtn();
        f.Knapsack.OnTurnPackWindow();
        f.Session.Step(5);
        f.Knapsack.OnTurnAttrWindow();
        // Label and count are compared together: a page rebuilt on its return could lose either
        // one.
        Assert.Equal(("+1", 1), (AttrWindow2D.share.addMp!.text, AttrWindow2D.share.mpPoint));
    }
}
