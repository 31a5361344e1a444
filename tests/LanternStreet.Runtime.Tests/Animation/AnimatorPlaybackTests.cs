/*
 * Checks how an animator turns time into a shown sprite and what happens to its state when it is
 * shared, switched off or left without a controller. The tests spawn nodes through the fixture,
 * step the engine and compare the renderer's sprite, the state info and the parameter values.
 * Expected sprites follow from TestMachine's clips, where a step at 16 fps moves one frame.
 */
using LanternStreet.Runtime.Animation;

namespace LanternStreet.Runtime.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>
    /// At 8 fps a step is half a clip frame, so each sprite shows for two steps; at 16 fps the
    /// fifth reading is already f0 of the next pass.
    /// </summary>
    [Theory]
    [InlineData(16f, "f0 f1 f2 f3 f0 f1 f2")]
    [InlineData(8f, "f0 f0 f1 f1 f2 f2 f3")]
    public void The_renderer_shows_the_frame_of_the_clip_time(float fps, string shown)
    {
        using var f = new AnimationFixture();
        var (node, _, _) = f.Spawn(f.Controller(TestMachine.Json("", "", idleFps: fps)));
        // The first reading comes before any step, so a spawned node must show f0 at once.
        var seen = new List<string?> { AnimationFixture.SpriteOf(node) };
        for (var i = 0; i < 6; i++)
        {
            f.Step();
            seen.Add(AnimationFixture.SpriteOf(node));
        }
        Assert.Equal(shown, string.Join(" ", seen));
    }

    [Fact]
    public void Animator_speed_scales_playback_and_zero_holds_the_frame()
    {
        using var f = new AnimationFixture();
        var (node, animator, _) = f.Spawn(f.Controller(TestMachine.Json("", "")));
        animator.speed = 2;
        f.Step();
        Assert.Equal("f2", AnimationFixture.SpriteOf(node));
        animator.speed = 0;
        f.Step(3);
        Assert.Equal("f2", AnimationFixture.SpriteOf(node));
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_frame_and_counts_past_one_pass()
    {
        using var f = new AnimationFixture();
        var (node, animator, _) = f.Spawn(f.Controller(TestMachine.Json("", "")));
        animator.Play("atk1");
        // atk1 has four frames at 16 fps, which gives a length of 0.25 s. Two steps are half a
        // pass, and the four below bring it to 6 / 4 = 1.5: normalized time runs on although the
        // sprite stays at f7.
        f.Step(2);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(0.5f, info.normalizedTime, 3);
        Assert.Equal(0.25f, info.length, 3);
        f.Step(4);
        Assert.Equal(1.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal("f7", AnimationFixture.SpriteOf(node));
    }

    [Fact]
    public void Animators_of_one_path_share_the_controller_but_not_their_values()
    {
        using var f = new AnimationFixture();
        var path = f.Controller(TestMachine.Json("""{ "name": "atk", "type": "int" }""", ""));
        var (_, a, _) = f.Spawn(path);
        var (_, b, _) = f.Spawn(path);
        Assert.Same(a.Controller, b.Controller);
        Assert.Same(a.Controller, AnimatorController.Load(path));
        a.SetInteger("atk", 2);
        // b still reads the default, 0, because the values belong to the animator and not to the
        // shared controller.
        Assert.Equal(0, b.GetInteger("atk"));
    }

    [Fact]
    public void Switching_the_node_off_and_on_starts_the_machine_over()
    {
        using var f = new AnimationFixture();
        var (node, animator, _) = f.Spawn(f.Controller(TestMachine.Json("""{ "name": "move", "type": "bool" }""", "")));
        animator.SetBool("move", true);
        animator.Play("atk1");
        f.Step(2);
        node.SetActive(false);
        f.Step(2);
        node.SetActive(true);
        // Checked without a step in between: switching the node on must itself restore the default
        // state, the parameter defaults and the first sprite.
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("move"));
        Assert.Equal("f0", AnimationFixture.SpriteOf(node));
    }

    [Fact]
    public void A_missing_controller_is_logged_and_leaves_an_animator_that_answers_no()
    {
        using var f = new AnimationFixture();
        var (_, animator, _) = f.Spawn("anim/none");
        // Setting a parameter, stepping and asking for the state must all work without a
        // controller and throw nothing.
        animator.SetInteger("atk", 1);
        f.Step();
        Assert.Null(animator.Controller);
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.True(Log.Contains("missing resource: animator \"anim/none\""));
    }
}
