/*
 * Checks whom a swing reaches and how attack presses chain into the steps atk1, atk2 and atk3. The
 * reach tests call the hit method directly and read what each HitTarget recorded, so no animation
 * is involved. The chain tests press J on a stage with controls and follow the animator's state,
 * where a further press counts only while canNextAtk is true.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroAttackTests
{
    /// <summary>
    /// Calls MakeAttack by name with an integer argument, 0 for an ordinary swing and 1 for a big
    /// one, so a test need not play the attack to reach its hit.
    /// </summary>
    private static void Swing(HeroStage st, int isBig) => CallByName.Call(st.Attack, "MakeAttack", CallArg.From(isBig));

    [Theory]
    [InlineData(2.4f, 0f, true)]     // straight in front, inside the reach
    [InlineData(2.5f, 0f, false)]    // at the reach
    [InlineData(-0.3f, 0f, true)]    // just behind the body still counts
    [InlineData(-0.6f, 0f, false)]   // too far behind
    [InlineData(1.0f, 0.8f, false)]  // a depth step away
    [InlineData(1.0f, -0.7f, true)]
    public void A_swing_hits_enemies_in_front_within_reach_and_depth(float dx, float dy, bool hit)
    {
        using var st = new HeroStage(at: new Vector3(0, -1.5f, 0));
        // The offsets are added to the hero's place. Ahead, 2.4 hits and 2.5 does not, so the
        // reach itself is excluded; in depth, 0.7 is near enough and 0.8 is not.
        var enemy = HitTarget.At(new Vector3(dx, -1.5f + dy, 0));
        Swing(st, 0);
        Assert.Equal(hit ? ["damage 10"] : [], enemy.Hits);
    }

    [Fact]
    public void Facing_left_the_front_is_the_other_side_and_a_big_swing_knocks_down_everyone_in_it()
    {
        using var st = new HeroStage(at: new Vector3(0, -1.5f, 0));
        // Holding Left turns the hero but may also move it, so its x is read afterwards and the
        // targets are placed around that.
        st.Session.Platform.Input.Hold(Key.Left);
        st.Session.Step(3);
        st.Session.Platform.Input.Release(Key.Left);
        st.Session.Step(3);
        Assert.False(st.Move.isRight);
        var x = st.Hero.Position.X;
        var left = HitTarget.At(new Vector3(x - 2f, -1.5f, 0));
        var left2 = HitTarget.At(new Vector3(x - 1f, -1.6f, 0));
        var right = HitTarget.At(new Vector3(x + 1f, -1.5f, 0));
        // One big swing must reach both targets on the left, not just the nearer one, and each
        // records "big" instead of "damage".
        Swing(st, 1);
        Assert.Equal(["big 10"], left.Hits);
        Assert.Equal(["big 10"], left2.Hits);
        Assert.Empty(right.Hits);
    }

    [Fact]
    public void Repeated_presses_within_the_window_run_the_three_steps_and_an_early_press_is_dropped()
    {
        using var st = new HeroStage(controls: true);
        st.Keys.Tap(Key.J);
        st.StepUntilState("atk1");
        Assert.Equal("atk1", st.Animator.CurrentStateName);
        // Pressed before the window opens: dropped, not queued.
        st.Keys.Tap(Key.J);
        // The counter still at 1 shows that the early press left no trace for the animator to pick
        // up later.
        Assert.Equal(1, st.Animator.GetInteger("atk"));
        StepUntilWindow(st);
        st.Keys.Tap(Key.J);
        st.StepUntilState("atk2");
        Assert.Equal("atk2", st.Animator.CurrentStateName);
        StepUntilWindow(st);
        st.Keys.Tap(Key.J);
        st.StepUntilState("atk3");
        Assert.Equal("atk3", st.Animator.CurrentStateName);
        st.StepUntilState("idle");
        Assert.Equal("idle", st.Animator.CurrentStateName);
    }

    [Fact]
    public void Without_a_second_press_the_first_step_ends_in_idle()
    {
        using var st = new HeroStage(controls: true);
        st.Keys.Tap(Key.J);
        st.StepUntilState("atk1");
        st.StepUntilState("idle");
        Assert.Equal("idle", st.Animator.CurrentStateName);
        Assert.Equal(0, st.Animator.GetInteger("atk"));
    }

    [Fact]
    public void Presses_before_the_fight_runs_are_dropped()
    {
        using var st = new HeroStage(controls: true);
        // Set after the stage is built, so the controls exist and only the stopped fight can be
        // what drops the presses.
        GameSetting.isGame = false;
        st.Keys.Tap(Key.J);
        st.Keys.Tap(Key.U);
        st.Session.Step(5);
        Assert.Equal("idle", st.Animator.CurrentStateName);
        // The hero starts with 60 MP; an unchanged amount shows that U cast nothing either.
        Assert.Equal(60, st.Data.GetMP(), 3);
    }

    private static void StepUntilWindow(HeroStage st)
    {
        // Waits at most 60 frames, so a window that never opens fails on the assert instead of
        // hanging the test.
        for (var i = 0; i < 60 && !st.Attack.canNextAtk; i++) st.Session.Step();
        Assert.True(st.Attack.canNextAtk);
    }
}
