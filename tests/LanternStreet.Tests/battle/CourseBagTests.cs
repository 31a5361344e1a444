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
        for (var step = 0; step <= 2; step++) Course2D.share.OnCompele(step);
        b.Step();
        Assert.True(bag.ActiveInHierarchy);
        Assert.False(b.Gm.fightHud!.ActiveSelf);
    }
}
