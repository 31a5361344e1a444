/*
 * Checks how a sequence schedules its steps: appended, joined, inserted and prepended ones,
 * callbacks, loops, restarts and playing backwards. Each test builds a sequence, advances it in
 * 1/16 s frames, which floats hold exactly, and compares node or sprite values with the linear
 * value expected at that time. Several rely on a step reading its start value when it is first
 * reached, and keeping that value for later replays.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class SequenceTests
{
    [Fact]
    public void A_joined_fade_runs_alongside_the_rise_and_the_sequence_completes_once()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var sprite = node.AddComponent<SpriteRenderer>();
        var completed = 0;
        Tweens.Sequence()
            .Append(node.TweenLocalMoveY(2f, 1f).SetEase(Ease.Linear))
            .Join(sprite.TweenFade(0.2f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => completed++);

        t.Seconds(0.5f);
        // Both steps are at their middle: Y is half of 2, and alpha is 1 - 0.8 / 2 = 0.6.
        Assert.Equal(1f, node.LocalPosition.Y, 5);
        Assert.Equal(0.6f, sprite.color.a, 5);

        // This runs to 1.5 s, past the 1 s end, so a second completion would be counted.
        t.Seconds(1f);
        Assert.Equal(2f, node.LocalPosition.Y);
        Assert.Equal(0.2f, sprite.color.a, 5);
        Assert.Equal(1f, sprite.color.r);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_same_fades_appended_twice_blink_twice_before_the_end()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var sprite = node.AddComponent<SpriteRenderer>();
        // The same tween objects are appended twice, so auto-kill is turned off to keep them
        // usable for the second pass.
        var fadeOut = sprite.TweenFade(0f, 0.25f).SetEase(Ease.Linear).SetAutoKill(false);
        var fadeIn = sprite.TweenFade(1f, 0.25f).SetEase(Ease.Linear).SetAutoKill(false);
        var alphas = new List<float>();
        var ended = false;
        Tweens.Sequence().Append(fadeOut).Append(fadeIn).Append(fadeOut).Append(fadeIn)
            .OnUpdate(() => alphas.Add(sprite.color.a))
            .OnComplete(() => ended = true);

        t.Seconds(1.5f);

        // Each fade takes four frames, a quarter of alpha per frame, so four fades give 16 values.
        // The run lasts 24 frames, which shows that updates stop once the sequence ends.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.75f, 1f], alphas);
        Assert.True(ended);
    }

    [Fact]
    public void Chained_turns_start_from_where_the_previous_one_left_and_restart_from_the_first_start()
    {
        using var t = TweenFixture.Engine();
        var card = new Node();
        var opened = 0;
        var open = Tweens.Sequence()
            .Append(card.TweenRotate(new Vector3(0, 80, 0), 0.5f).SetEase(Ease.Linear).OnStart(() => opened++))
            .Append(card.TweenRotate(Vector3.Zero, 0.5f).SetEase(Ease.Linear))
            .SetAutoKill(false);

        t.Seconds(0.75f);
        // The second turn is halfway from 80 back to 0. Had it read its start when it was created,
        // it would run from 0 to 0 and show 0 here.
        Assert.Equal(40f, card.LocalEulerAngles.Y, 4);

        // Playback ends at 1 s, but with auto-kill off the sequence can still be restarted.
        t.Seconds(0.5f);
        Assert.False(open.IsPlaying);
        open.Restart();
        t.Seconds(0.25f);

        Assert.Equal(40f, card.LocalEulerAngles.Y, 4);
        // Restarting runs the start callback of the nested first step again.
        Assert.Equal(2, opened);
    }

    [Fact]
    public void Backwards_through_chained_moves_lands_on_the_first_start()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var seq = Tweens.Sequence()
            .Append(node.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(node.TweenLocalMoveX(3f, 0.5f).SetEase(Ease.Linear))
            .SetAutoKill(false);
        t.Seconds(0.75f);
        // Halfway through the second move, from 1 to 3.
        Assert.Equal(2f, node.LocalPosition.X, 5);

        seq.PlayBackwards();
        // Five frames back from 0.75 s is 0.4375 s, inside the first move: 0.4375 / 0.5 = 0.875.
        // The step back crosses the border between the two moves at 0.5 s.
        t.Seconds(0.3125f);
        Assert.Equal(0.875f, node.LocalPosition.X, 5);

        t.Seconds(1f);
        Assert.Equal(0f, node.LocalPosition.X);
        Assert.False(seq.IsPlaying);
    }

    [Fact]
    public void Intervals_callbacks_and_inserts_keep_their_times()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var calls = new List<string>();
        var seq = Tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => calls.Add($"a@{node.LocalPosition.X}"))
            .Append(node.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.5f, node.TweenLocalMoveY(1f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add($"b@{node.LocalPosition.X}"))
            .PrependInterval(0.25f);
        Assert.Equal(1f, seq.Duration);

        t.Seconds(0.5f);
        Assert.Equal(["a@0"], calls);
        Assert.Equal(0f, node.LocalPosition.Y);

        // Now at 0.875 s, the middle of the inserted move.
        t.Seconds(0.375f);
        Assert.Equal(0.5f, node.LocalPosition.Y, 5);

        t.Seconds(0.5f);
        // The text records X at the moment of each call, so b@1 shows that the move had written
        // its end value before the callback ran.
        Assert.Equal(["a@0", "b@1"], calls);
        Assert.Equal(new Vector3(1, 1, 0), node.LocalPosition);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_back_in_reverse()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        Tweens.Sequence()
            .Append(node.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(node.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        // The second loop runs backwards, so 1.25 s stands at 0.75 s of the sequence: X is done
        // and Y is halfway back.
        t.Seconds(1.25f);
        Assert.Equal(new Vector3(1, 0.5f, 0), node.LocalPosition);

        // 1.75 s stands at 0.25 s of the sequence, with Y fully undone and X halfway back.
        t.Seconds(0.5f);
        Assert.Equal(0.5f, node.LocalPosition.X, 5);
        Assert.Equal(0f, node.LocalPosition.Y);

        t.Seconds(1f);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }
}
