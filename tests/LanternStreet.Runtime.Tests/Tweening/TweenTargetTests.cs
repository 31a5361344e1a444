/*
 * Checks what a tween is bound to and what ends it: a destroyed node, a kill by node, or the
 * loading of a screen. It also checks which component a node fade drives, and that a tween can
 * work on a plain variable through delegates. Where a target disappears, the tests demand that the
 * tween is killed, that no callback runs and that nothing is logged.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class TweenTargetTests
{
    /// <summary>
    /// A colour target that is not a sprite, so the tests can tell which of the two a tween drives.
    /// </summary>
    private sealed class Label : Component, IColorTarget
    {
        public Color color { get; set; } = Color.White;
    }

    [Fact]
    public void A_tween_whose_node_is_destroyed_stops_silently()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var sprite = node.AddComponent<SpriteRenderer>();
        var completed = 0;
        var move = node.TweenMove(new Vector3(3, 0, 0), 1f).OnComplete(() => completed++);
        var fade = sprite.TweenFade(0f, 1f).OnComplete(() => completed++);
        t.Seconds(0.25f);

        World.Destroy(node);
        // Two seconds go past the 1 s duration, so a tween that was still alive would have
        // completed and raised the count.
        t.Seconds(2f);

        Assert.True(move.IsKilled);
        Assert.True(fade.IsKilled);
        Assert.Equal(0, completed);
        Assert.Empty(Log.Captured);
    }

    [Fact]
    public void A_sequence_reaching_a_destroyed_target_stops_without_its_callbacks()
    {
        using var t = TweenFixture.Engine();
        var keeper = new Node();
        var doomed = new Node();
        var calls = 0;
        var seq = Tweens.Sequence()
            .Append(keeper.TweenLocalMoveX(1f, 0.5f))
            .Append(doomed.TweenLocalMoveX(1f, 0.5f))
            .AppendCallback(() => calls++)
            .OnComplete(() => calls++);
        t.Seconds(0.25f);

        // The node goes while the first step is still running, so the sequence only meets the
        // missing target when its second step is due at 0.5 s.
        World.DestroyImmediate(doomed);
        t.Seconds(1.5f);

        Assert.True(seq.IsKilled);
        // One counter serves the appended callback and the completion, so 0 rules out both.
        Assert.Equal(0, calls);
        Assert.Empty(Log.Captured);
    }

    [Fact]
    public void Killing_by_node_stops_the_tweens_of_the_node_and_of_its_components_only()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var label = node.AddComponent<Label>();
        var other = new Node();
        var move = node.TweenLocalMoveX(1f, 1f);
        var tint = label.TweenColor(Color.Red, 1f);
        var inSequence = Tweens.Sequence().Append(node.TweenScale(2f, 1f));
        var untouched = other.TweenLocalMoveX(1f, 1f);

        // The three are the move, the tint on the node's component and the sequence that holds a
        // tween of the node. The sequence counts once, and its nested scale is not added.
        Assert.Equal(3, Tweens.Kill(node));
        t.Step();

        Assert.True(move.IsKilled && tint.IsKilled && inSequence.IsKilled);
        Assert.False(untouched.IsKilled);
        // No frame ran before the kill, so any movement would come from a killed tween still being
        // ticked.
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    [Fact]
    public void A_node_fade_drives_its_colour_target_before_its_sprite()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var sprite = node.AddComponent<SpriteRenderer>();
        // The label is added after the sprite, so its precedence does not come from the order of
        // components.
        var label = node.AddComponent<Label>();
        label.color = Color.Green;
        node.TweenFade(0f, 0.5f);

        t.Seconds(1f);

        // Only alpha is faded; the other channels keep their values.
        Assert.Equal(Color.Green with { a = 0 }, label.color);
        Assert.Equal(Color.White, sprite.color);
    }

    [Fact]
    public void Tearing_the_screen_down_ends_every_tween_of_it()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        // Endless and without auto-kill, this tween cannot end by itself, so only the screen
        // change can kill it.
        var tween = node.TweenLocalMoveX(1f, 5f).SetAutoKill(false).SetLoops(-1);
        t.Step();

        t.Engine.Screens.Load(0);
        t.Step();

        Assert.True(tween.IsKilled);
        Assert.Equal(0, t.Engine.System<TweenSystem>().Count);
    }

    [Fact]
    public void A_value_tween_drives_any_float_through_its_delegates()
    {
        using var t = TweenFixture.Engine();
        var size = 2.4f;
        // The getter supplies the start value 2.4, and halfway to 2.0 the setter has received 2.2.
        Tweens.To(() => size, v => size = v, 2.0f, 0.5f).SetEase(Ease.Linear);

        t.Seconds(0.25f);
        Assert.Equal(2.2f, size, 5);
        t.Seconds(0.5f);
        Assert.Equal(2.0f, size);
    }
}
