/*
 * Checks the flip-book component that shows a list of sprites at a fixed rate, apart from any
 * animator. Effect builds a node with four sprites at 16 fps, one per test frame, and starts it;
 * the tests then step the engine and look at the sprite, the Completed event and whether the node
 * still exists.
 */
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tests.Animation;

public class FrameAnimationTests
{
    private static (Node Node, FrameAnimation Flip) Effect(AnimationFixture f, bool loop, bool destroy, bool unscaled = false)
    {
        var node = new Node("effect");
        node.AddComponent<SpriteRenderer>();
        var flip = node.AddComponent<FrameAnimation>();
        // Setting Sheet must come first, because the next line cuts the Sprites list it leaves
        // behind down to the first four, f0 to f3.
        flip.Sheet = "chars/test";
        flip.Sprites = flip.Sprites![..4];
        flip.FramesPerSecond = 16;
        flip.Loop = loop;
        flip.DestroyAtEnd = destroy;
        flip.UseUnscaledTime = unscaled;
        flip.Play();
        return (node, flip);
    }

    [Fact]
    public void A_single_pass_with_destroy_removes_its_node_when_the_last_frame_has_had_its_time()
    {
        using var f = new AnimationFixture();
        var (node, flip) = Effect(f, loop: false, destroy: true);
        var completed = 0;
        flip.Completed += _ => completed++;
        // Three steps reach f3, but that sprite is owed a full frame of its own. The fourth step
        // ends it, reports Completed once and destroys the node.
        f.Step(3);
        Assert.Equal("f3", AnimationFixture.SpriteOf(node));
        Assert.False(node.IsDestroyed);
        f.Step();
        Assert.True(node.IsDestroyed);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_single_pass_without_destroy_holds_its_last_frame()
    {
        using var f = new AnimationFixture();
        var (node, flip) = Effect(f, loop: false, destroy: false);
        f.Step(10);
        Assert.Equal("f3", AnimationFixture.SpriteOf(node));
        Assert.False(flip.IsPlaying);
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void A_loop_cycles_for_ever_and_reports_each_pass()
    {
        using var f = new AnimationFixture();
        // destroy is set on purpose: a loop has no end, so the flag must not remove the node.
        var (node, flip) = Effect(f, loop: true, destroy: true);
        var completed = 0;
        flip.Completed += _ => completed++;
        // Nine steps are two passes of four and one more frame, hence f1 and two reports.
        f.Step(9);
        Assert.Equal("f1", AnimationFixture.SpriteOf(node));
        Assert.Equal(2, completed);
        Assert.False(node.IsDestroyed);
    }

    [Theory]
    [InlineData(true, "f2")]
    [InlineData(false, "f0")]
    public void Only_real_time_playback_runs_while_time_is_frozen(bool unscaled, string shown)
    {
        using var f = new AnimationFixture();
        var (node, _) = Effect(f, loop: true, destroy: false, unscaled);
        // With a time scale of 0 only unscaled playback sees time pass, so its two steps reach f2.
        f.Engine.Time.TimeScale = 0;
        f.Step(2);
        Assert.Equal(shown, AnimationFixture.SpriteOf(node));
    }

    [Fact]
    public void Stop_freezes_the_frame_and_resume_goes_on_from_it()
    {
        using var f = new AnimationFixture();
        var (node, flip) = Effect(f, loop: true, destroy: false);
        f.Step();
        flip.Stop();
        f.Step(3);
        Assert.Equal("f1", AnimationFixture.SpriteOf(node));
        flip.Resume();
        // A single step leads from f1 to f2: the three steps spent stopped are not caught up.
        f.Step();
        Assert.Equal("f2", AnimationFixture.SpriteOf(node));
    }
}
