/*
 * Checks the playback controls of a single tween: time source, direction, pause, delay, restart,
 * loops, completion, rewind and easing. Each test moves or scales a node in 1/16 s frames and
 * reads the value together with the state flags and callback counts. A tween is killed when it
 * finishes unless SetAutoKill(false) is set, so tests that use one after its end set that first.
 */
using System.Numerics;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class TweenPlaybackTests
{
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void Only_a_real_time_tween_runs_while_the_time_scale_is_zero(bool realTime, float expectedX)
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        // SetUpdate(true) puts the tween on real time; with false it follows the time scale.
        node.TweenMove(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear).SetUpdate(realTime);
        t.Engine.Time.TimeScale = 0;

        t.Seconds(0.5f);

        Assert.Equal(expectedX, node.Position.X, 5);
    }

    [Fact]
    public void Playing_backwards_from_the_middle_runs_back_from_there_and_stops_at_the_start()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var tween = node.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetAutoKill(false);
        t.Seconds(0.5f);

        tween.PlayBackwards();
        t.Seconds(0.25f);
        // A quarter second back from the middle of a 1 s move gives 0.25; jumping to the end first
        // would give 0.75.
        Assert.Equal(0.25f, node.LocalPosition.X, 5);
        Assert.True(tween.IsPlaying);

        t.Seconds(0.5f);
        Assert.Equal(0f, node.LocalPosition.X);
        Assert.False(tween.IsPlaying);
        // Reaching the start is neither a completion nor a reason to kill; the tween only stops.
        Assert.False(tween.IsComplete);
        Assert.False(tween.IsKilled);
    }

    [Fact]
    public void Playing_forward_a_finished_tween_does_nothing_and_its_completion_runs_once()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var completed = 0;
        var tween = node.TweenLocalMoveX(1f, 0.5f).SetAutoKill(false).OnComplete(() => completed++);
        t.Seconds(1f);
        Assert.True(tween.IsComplete);

        // Moving the node away from the end value makes any further write by the tween visible.
        node.LocalPosition = new Vector3(5, 0, 0);
        tween.PlayForward();
        t.Seconds(0.5f);

        Assert.Equal(5f, node.LocalPosition.X);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_finished_tween_is_discarded_unless_kept_alive()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        // Auto-kill is left at its default here, in contrast to the next tween.
        var dropped = new Node().TweenScale(2f, 0.25f);
        var kept = node.TweenScale(2f, 0.25f).SetAutoKill(false);

        t.Seconds(0.5f);

        Assert.True(dropped.IsKilled);
        Assert.False(kept.IsKilled);
        kept.PlayBackwards();
        t.Seconds(0.5f);
        // Playing backwards returns to the default scale of 1, so the kept tween still holds its
        // start value.
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_paused_tween_reads_its_start_when_first_played()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var grow = node.TweenScale(1f, 0.5f).SetAutoKill(false);
        grow.Pause();
        // The scale changes after the tween is created but before it first plays. A start read at
        // creation would be 1, equal to the target, and the way back would end at 1 instead of 0.
        node.LocalScale = Vector3.Zero;
        t.Seconds(0.25f);
        Assert.Equal(Vector3.Zero, node.LocalScale);

        grow.PlayForward();
        t.Seconds(0.5f);
        grow.PlayBackwards();
        t.Seconds(0.5f);

        Assert.Equal(Vector3.Zero, node.LocalScale);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_callback_until_it_passes()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var started = 0;
        node.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        t.Seconds(0.5f);
        // The delay has just run out at this frame, and the move has not yet advanced.
        Assert.Equal(0f, node.LocalPosition.Y);

        t.Seconds(0.25f);
        // At 0.75 s the tween has used 0.25 s of its own 0.5 s, so the delay is not part of the
        // duration.
        Assert.Equal(0.5f, node.LocalPosition.Y, 5);
        Assert.Equal(1, started);
    }

    [Fact]
    public void Restart_runs_again_from_the_start_with_its_start_callback()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var started = 0;
        var tween = node.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false).OnStart(() => started++);
        t.Seconds(1f);

        tween.Restart();
        t.Seconds(0.25f);

        Assert.Equal(0.5f, node.LocalPosition.X, 5);
        // The start callback runs once for the first play and once for the restart.
        Assert.Equal(2, started);
    }

    /// <summary>
    /// Each loop lasts 1 s. With Yoyo, 1.25 s is a quarter into the way back, so 0.75, and 2.25 s
    /// is a quarter into the third loop, forward again. At 5 s the tween has ended at 3 s, and
    /// three being odd, Yoyo also rests at 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 0.5f, 0.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 0.75f)]
    [InlineData(LoopType.Yoyo, 2.25f, 0.25f)]
    [InlineData(LoopType.Yoyo, 5f, 1f)]
    [InlineData(LoopType.Restart, 1.25f, 0.25f)]
    [InlineData(LoopType.Restart, 5f, 1f)]
    public void Loops_of_three_run_back_and_forth_or_from_the_start(LoopType type, float seconds, float expected)
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var completed = 0;
        node.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(3, type).OnComplete(() => completed++);

        t.Seconds(seconds);

        Assert.Equal(expected, node.LocalPosition.X, 5);
        // Completion counts once for all loops together, not once per loop.
        Assert.Equal(seconds >= 3f ? 1 : 0, completed);
    }

    [Fact]
    public void Endless_yoyo_keeps_going()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var tween = node.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        t.Seconds(10.25f);

        // 10.25 s is 20.5 loops of 0.5 s; after an even number the tween runs forward again and is
        // halfway.
        Assert.Equal(0.5f, node.LocalPosition.X, 4);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_rewind_back_to_the_start()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var completed = 0;
        var tween = node.TweenLocalMoveX(4f, 1f).SetAutoKill(false).OnComplete(() => completed++);
        t.Seconds(0.25f);

        // Complete writes the end value and runs the callback at once, without waiting for a
        // frame.
        tween.Complete();
        Assert.Equal(4f, node.LocalPosition.X);
        Assert.Equal(1, completed);

        // Rewind also acts at once, then leaves the tween stopped and does not run the completion
        // again.
        tween.Rewind();
        Assert.Equal(0f, node.LocalPosition.X);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutElastic)]
    public void Every_ease_runs_from_exactly_zero_to_exactly_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // A curve that is forced to 1 only at its last point would jump there. This keeps every
        // listed ease within 0.05 of 1 just before the end.
        Assert.InRange(Eases.Evaluate(ease, 0.999f), 0.95f, 1.05f);
    }

    [Fact]
    public void Out_quad_is_the_default_ease_of_a_tween()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        node.TweenLocalMoveX(1f, 1f);

        t.Seconds(0.5f);

        // Out-quad at half time is 1 - (1 - 0.5)² = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, node.LocalPosition.X, 5);
    }
}
