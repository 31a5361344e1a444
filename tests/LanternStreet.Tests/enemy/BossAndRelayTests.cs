/*
 * Checks two moves driven by time: the boss bolt's straight flight and the lunge that the
 * EnemyAttack on an enemy's body passes on to the enemy. Both step the session at 60 frames a
 * second and compare the position with speed times time.
 */
using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.enemy;

public class BossAndRelayTests
{
    /// <summary>
    /// Half a turn about the y axis points the bolt's right axis to the left, so the same speed
    /// gives -2.5 instead of 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void The_boss_bolt_flies_along_its_own_right_axis_then_removes_itself(float turn, float direction)
    {
        using var stage = new EnemyStage();
        var bolt = World.Instantiate(Resources.LoadTemplate("Prefabs/Enemy/bossBullet")!, new Vector3(0, -1, 0), new Vector3(0, turn, 0));
        stage.Session.Step(30);
        // Five units a second for half a second.
        Assert.Equal(direction * 2.5f, bolt.Position.X, 2);
        Assert.Equal(-1f, bolt.Position.Y, 3);
        stage.Session.Step(60 * 4);
        Assert.True(bolt.IsDestroyed);
    }

    [Fact]
    public void The_relay_on_body_lunges_the_enemy_toward_its_facing_and_ends_its_stagger()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1004, new Vector3(2, -1.5f, 0));
        e.Node.LocalScale = new Vector3(-1, 1, 1);
        var relay = e.Node.Find("body")!.GetComponent<EnemyAttack>()!;
        stage.Session.Step();
        relay.ForwardMove(1.5f);
        // Thirty frames are 0.5 s, longer than the lunge, so this also shows that it stops: 2 -
        // 1.5 x 0.2 = 1.7.
        stage.Session.Step(30);
        // 1.5 units a second for 0.2 s, to the left.
        Assert.Equal(1.7f, e.Node.Position.X, 1);
        e.isDamage = true;
        relay.ResetDamage();
        Assert.False(e.isDamage);
    }
}
