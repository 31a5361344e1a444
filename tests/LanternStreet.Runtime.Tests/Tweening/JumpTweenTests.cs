/*
 * Checks jump tweens, which move a node to a target along one or more hops, at their landing, at
 * the top of a hop and in snapping mode. Each test starts a tween, steps the engine past or
 * partway through it, and compares positions. Exact equality at the end is deliberate: the last
 * frame has to write the target itself, not a value computed close to it.
 */
using System.Numerics;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class JumpTweenTests
{
    [Theory]
    [InlineData(0.5f, 1, 0.8f, Ease.Linear)]
    [InlineData(1.2f, 3, 0.7f, Ease.OutQuad)]
    [InlineData(0.3f, 2, 1.1f, Ease.OutBack)]
    public void A_jump_ends_exactly_at_its_target(float power, int jumps, float duration, Ease ease)
    {
        // Frames of 1/60 s never add up to the duration exactly.
        using var t = new TestEngine(1f / 60f);
        var node = new Node { LocalPosition = new Vector3(0.1f, -0.3f, 0) };
        var target = new Vector3(2.7f, 0.45f, 0);
        node.TweenJump(target, power, jumps, duration).SetEase(ease);

        // Five spare frames carry the tween past its end: 0.8 s gives 48 + 5 = 53 frames.
        t.Step((int)(duration * 60) + 5);

        Assert.Equal(target, node.Position);
    }

    [Fact]
    public void A_single_hop_peaks_its_power_above_the_path_halfway()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        node.TweenJump(new Vector3(2, 0, 0), 0.5f, 1, 1f).SetEase(Ease.Linear);

        t.Seconds(0.5f);

        // Halfway along a flat path X is 1, and Y is the full power of 0.5.
        Assert.Equal(1f, node.Position.X, 5);
        Assert.Equal(0.5f, node.Position.Y, 5);
    }

    [Fact]
    public void A_snapping_local_jump_moves_in_whole_units_and_lands_on_its_target()
    {
        using var t = TweenFixture.Engine();
        // The offset parent exposes any mix-up of local and world positions.
        var parent = new Node { LocalPosition = new Vector3(100, 50, 0) };
        var node = new Node();
        node.SetParent(parent);
        node.LocalPosition = new Vector3(-3, 0, 0);
        var seen = new List<Vector3>();
        node.TweenLocalJump(new Vector3(0, 1, 0), 2f, 1, 0.5f, snapping: true).SetEase(Ease.Linear)
            .OnUpdate(() => seen.Add(node.LocalPosition));

        t.Seconds(1f);

        Assert.All(seen, p => Assert.Equal(p, new Vector3(MathF.Round(p.X), MathF.Round(p.Y), 0)));
        // The target is at Y 1, so a higher value shows that the arc survives the rounding. It
        // also proves that the list checked above was not empty.
        Assert.Contains(seen, p => p.Y > 1);
        Assert.Equal(new Vector3(0, 1, 0), node.LocalPosition);
    }
}
