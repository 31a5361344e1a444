/*
 * Checks the TweenAnimation component, which builds a tween from its public fields and is played
 * by message, by node, by id or on its own. Most tests use the Window helper, a node scaled to 0.2
 * that grows to 1 in half a second once it is played. The fields are set before the engine steps
 * or the tween is played, and the expected values follow from linear easing.
 */
using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Runtime.Tests.Tweening;

[Collection(TweeningCollection.Name)]
public class TweenAnimationTests
{
    private static (Node Window, TweenAnimation Grow) Window(TestEngine t, bool realTime = false)
    {
        var window = new Node("window") { LocalScale = new Vector3(0.2f, 0.2f, 1) };
        var grow = window.AddComponent<TweenAnimation>();
        grow.type = TweenKind.Scale;
        grow.to = Vector3.One;
        grow.duration = 0.5f;
        grow.ease = Ease.Linear;
        // Without this the step below would already start the animation, and the tests could not
        // choose when it plays.
        grow.autoPlay = false;
        grow.realTime = realTime;
        // One frame lets the component start before a test plays it.
        t.Step();
        return (window, grow);
    }

    [Fact]
    public void Played_forward_by_name_then_backwards_it_returns_to_its_start()
    {
        using var t = TweenFixture.Engine();
        var (window, grow) = Window(t);
        // The window has not grown during the step in the helper, so automatic play is really off.
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), window.LocalScale);

        // The method is found by its name as text, so renaming PlayForward breaks such callers
        // without a compile error.
        Assert.True(window.SendMessage("PlayForward"));
        t.Seconds(1f);
        Assert.Equal(Vector3.One, window.LocalScale);

        // The result is the number of animations played on the node.
        Assert.Equal(1, TweenAnimation.PlayBackwardsOn(window));
        t.Seconds(1f);
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), window.LocalScale);
        Assert.False(grow.IsPlaying);
    }

    [Fact]
    public void A_real_time_window_opens_while_the_game_is_paused()
    {
        using var t = TweenFixture.Engine();
        var (window, grow) = Window(t, realTime: true);
        // Scaled time stands still from here, so the window can only open on real time.
        t.Engine.Time.TimeScale = 0;

        grow.PlayForward();
        t.Seconds(0.5f);

        Assert.Equal(Vector3.One, window.LocalScale);
    }

    [Fact]
    public void Closing_halfway_through_opening_shrinks_back_from_where_it_stands()
    {
        using var t = TweenFixture.Engine();
        var (window, grow) = Window(t);
        grow.PlayForward();
        t.Seconds(0.25f);

        grow.PlayBackwards();
        t.Seconds(0.125f);

        // After 0.25 s the scale is 0.6, and 0.125 s back takes off a quarter of the 0.8 span,
        // leaving 0.4. Starting the way back from the fully open end would give 0.8.
        Assert.Equal(0.4f, window.LocalScale.X, 5);
    }

    [Fact]
    public void Auto_play_with_a_start_value_shows_it_and_runs_before_the_first_frame()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var sprite = node.AddComponent<SpriteRenderer>();
        TweenAnimation fade;
        // The fields are filled in inside the build scope, so the component has its whole setup
        // before it starts to play.
        using (t.Engine.Scene.BeginBuild())
        {
            fade = node.AddComponent<TweenAnimation>();
            fade.type = TweenKind.Fade;
            fade.useFrom = true;
            fade.fromAlpha = 0f;
            fade.toAlpha = 1f;
            fade.duration = 0.5f;
            fade.ease = Ease.Linear;
        }

        t.Seconds(0.25f);

        // The sprite is opaque by default, so 0.5 can only come from the start value of 0. Four
        // frames reach exactly half, which means the first one already advances the fade.
        Assert.Equal(0.5f, sprite.color.a, 5);
        t.Seconds(0.5f);
        Assert.True(fade.IsComplete);
    }

    [Fact]
    public void An_auto_killed_component_ignores_backwards_and_plays_again_from_its_start_value()
    {
        using var t = TweenFixture.Engine();
        var node = new Node();
        var slide = node.AddComponent<TweenAnimation>();
        slide.type = TweenKind.LocalMove;
        slide.useFrom = true;
        slide.from = new Vector3(-4, 0, 0);
        slide.to = Vector3.Zero;
        slide.duration = 0.5f;
        slide.ease = Ease.Linear;
        slide.autoKill = true;
        t.Seconds(1f);
        Assert.True(slide.Tween!.IsKilled);

        slide.PlayBackwards();
        // The tween is gone, so playing backwards must leave the node at its end position.
        Assert.Equal(Vector3.Zero, node.LocalPosition);

        slide.PlayForward();
        t.Seconds(0.25f);
        // Playing forward after the kill makes the slide run again from -4, which is at -2
        // halfway.
        Assert.Equal(-2f, node.LocalPosition.X, 5);
    }

    [Fact]
    public void Components_are_played_by_id_across_the_screen()
    {
        using var t = TweenFixture.Engine();
        var (a, growA) = Window(t);
        var (b, growB) = Window(t);
        // The ids are given after both components have started, so the lookup has to use their
        // current values.
        growA.id = "open";
        growB.id = "other";

        Assert.Equal(1, TweenAnimation.PlayForwardById("open"));
        t.Seconds(1f);

        Assert.Equal(Vector3.One, a.LocalScale);
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), b.LocalScale);
    }
}
