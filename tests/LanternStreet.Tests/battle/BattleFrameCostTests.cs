namespace LanternStreet.Tests.battle;

public class BattleFrameCostTests
{
    [Fact]
    public void A_running_battle_allocates_nothing_per_frame_once_warm()
    {
        using var b = new BattleFixture(2, BattleFixture.EnemyList(2, 1001, 1001, 1001, 1001, 1001), BattleFixture.Map(2, 100));
        // Between two whole seconds of the timer, so its label keeps its text.
        b.Seconds(12.1f);
        Allocations.AssertNoneRepeat(warmup: 0, measured: 30, _ => b.Step());
    }
}
