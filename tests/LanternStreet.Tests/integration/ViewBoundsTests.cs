/*
 * Checks that both the hero and a knocked-down enemy stay between the camera's left and right
 * points once the view has scrolled. Both tests first walk right for three seconds through
 * WalkRight, then send the hero back left with the A key. The view is read again on every frame
 * and the positions are compared with it, so one frame outside fails the test.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.integration;

/// <summary>The camera only scrolls right, so the fight must stay where it can see.</summary>
public class ViewBoundsTests
{
    private static (float Left, float Right) View() => (MainCamera.share.currentPosLeftPointX(), MainCamera.share.currentPosRightPointX());

    private static void WalkRight(RealBattle b, float seconds)
    {
        // The key stays down only while the seconds run; releasing it keeps D from pulling against
        // the A key that the tests hold next.
        b.Session.Platform.Input.Hold(Key.D);
        b.Seconds(seconds);
        b.Session.Platform.Input.Release(Key.D);
    }

    [Fact]
    public void After_the_camera_moved_the_hero_walking_left_for_ten_seconds_stays_in_view()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100000));
        WalkRight(b, 3);
        var cameraX = b.Gm.mCamera!.Position.X;
        // A camera that had hardly moved would leave the left bound near its start and the walk
        // back would prove little.
        Assert.True(cameraX > 3f, $"the camera only reached {cameraX}");
        b.Session.Platform.Input.Hold(Key.A);
        for (var frame = 0; frame < 600; frame++)
        {
            b.Step();
            var (left, right) = View();
            Assert.InRange(b.Hero.Position.X, left + 0.4f, right);
        }
        // It walked all the way to the edge (a frame's step past the bound at most), not just stood.
        var edge = View().Left + MyCharacter.ViewMargin;
        // One frame at speed 3 is 3 / 60 = 0.05, so the hero may end at most 0.051 left of the
        // edge and 0.001 right of it.
        Assert.InRange(b.Hero.Position.X, edge - 3f / 60f - 0.001f, edge + 0.001f);
    }

    [Fact]
    public void An_enemy_knocked_toward_the_left_edge_stays_in_view_and_comes_back_within_reach()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100000));
        WalkRight(b, 3);
        b.Session.Platform.Input.Hold(Key.A);
        b.Seconds(3);
        b.Session.Platform.Input.Release(Key.A);
        var enemy = b.Enemy();
        var hp = b.Hero.Position;
        enemy.Node.Position = new Vector3(hp.X - 0.6f, hp.Y, 0);
        enemy.Node.LocalScale = Vector3.One;
        b.Step();
        enemy.Node.LocalScale = Vector3.One;
        enemy.TakeBigDamage(1);
        var reach = b.Gm.heroData!.dis_atk_min;
        var back = false;
        for (var frame = 0; frame < 60 * 8 && !back; frame++)
        {
            b.Step();
            var (left, right) = View();
            Assert.InRange(enemy.Node.Position.X, left, right);
            var d = Vector2.Distance(new Vector2(enemy.Node.Position.X, enemy.Node.Position.Y), new Vector2(b.Hero.Position.X, b.Hero.Position.Y));
            // Being near is not enough: an enemy still down from the big blow does not count as
            // back, so it must recover and be within dis_atk_min on the same frame.
            back = !enemy.isBigDamage && d < reach;
        }
        Assert.True(back, "the enemy did not come back within the hero's reach");
    }
}
