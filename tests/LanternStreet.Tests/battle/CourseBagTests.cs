/*
 * Runs a level 1 battle through its tutorial and checks what is active in the UI after steps are
 * completed and after the knapsack closes.
 */
namespace LanternStreet.Tests.battle;

public class CourseBagTests
{
    [Fact]
    public void In_the_tutorial_the_bag_shows_after_the_skill_step_though_the_fight_strip_stays_hidden()
    {
        using var b = new BattleFixture(1);
        b.Step(2);
        var bag = b.Session.Engine.Scene.Find("UI")!.Find("BagButton")!;
        Assert.False(bag.ActiveInHierarchy);
        // Completes steps 0, 1 and 2 in order with no frame between them; the single step
        // afterwards is enough for the bag to appear.
        for (var step = 0; step <= 2; step++) Course2D.share.OnCompele(step);
        b.Step();
        Assert.True(bag.ActiveInHierarchy);
        Assert.False(b.Gm.fightHud!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_knapsack_ends_the_tutorial_and_gives_back_the_timer_and_the_pause_button()
    {
        using var b = new BattleFixture(1);
        b.Step(2);
        b.Gm.OnCloseKnapsackClick();
        b.Step(2);
        Assert.True(b.Gm.fightHud!.ActiveSelf);
        Assert.True(b.Session.Engine.Scene.Find("UI/PauseButton")!.ActiveInHierarchy);
    }
}
