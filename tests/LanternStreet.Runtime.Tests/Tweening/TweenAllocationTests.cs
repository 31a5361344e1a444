/*
 * Guards the per-frame cost of running tweens by ticking TweenSystem directly, so that the rest of
 * the engine's frame is not measured. Fifty nodes each carry a looping move, jump, fade and
 * sequence, all endless so that none finishes during the 130 ticks.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class TweenAllocationTests
{
    [Fact]
    public void Two_hundred_running_tweens_allocate_nothing_per_frame()
    {
        using var t = TweenFixture.Engine();
        var updates = 0;
        // One shared delegate, created before the measurement starts.
        Action counted = () => updates++;
        for (var i = 0; i < 50; i++)
        {
            var node = new Node();
            var sprite = node.AddComponent<SpriteRenderer>();
            node.TweenMove(new Vector3(i, 1, 0), 0.7f).SetLoops(-1, LoopType.Yoyo).OnUpdate(counted);
            node.TweenJump(new Vector3(1, 0, 0), 0.5f, 2, 0.9f).SetLoops(-1);
            sprite.TweenFade(0f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
            Tweens.Sequence()
                .Append(node.TweenRotate(new Vector3(0, 85, 0), 0.2f))
                .Join(node.TweenScale(1.5f, 0.2f))
                .AppendCallback(counted)
                .Append(node.TweenRotate(Vector3.Zero, 0.2f))
                .SetLoops(-1, LoopType.Yoyo);
        }
        var system = t.Engine.System<TweenSystem>();
        Allocations.AssertNoneRepeat(warmup: 30, measured: 100, _ => system.Tick(t.Engine, TweenFixture.Frame));
        // A sequence counts as one and its nested tweens not at all: 50 * 4 = 200.
        Assert.Equal(200, system.Count);
        // Proves the ticks really ran the callbacks, since idle tweens would allocate nothing
        // either.
        Assert.True(updates > 100 * 50);
    }
}
