using System.Numerics;

namespace LanternStreet.Tests.enemy;

public class EnemyAllocationTests
{
    [Fact]
    public void Enemies_chasing_lining_up_and_thinking_allocate_nothing_per_frame()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        var near = stage.Spawn(1001, new Vector3(3, -1.5f, 0), thinkTime: 100);
        stage.Spawn(1002, new Vector3(0.3f, -1.05f, 0), thinkTime: 100);
        stage.Spawn(2001, new Vector3(-0.5f, -1.5f, 0), thinkTime: 100);
        var far = stage.Spawn(1004, new Vector3(-8, -1.9f, 0), thinkTime: 100);
        stage.Session.Step();
        // Slow walkers keep chasing for the whole measurement, one on screen and one off it.
        near.moveSpeed = 0.3f;
        far.moveSpeed = 0.3f;
        // Long enough for the crowd to settle: the boss walks off to wait its turn and stands there, first times included.
        Allocations.AssertNoneRepeat(warmup: 60, measured: 120, _ => stage.Session.Step());
    }
}
