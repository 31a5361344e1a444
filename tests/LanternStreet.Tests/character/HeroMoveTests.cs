/*
 * Checks how the hero is steered, by building a HeroStage, pinning the joystick knob or holding
 * keys, stepping the session and then reading position, facing and animator state. Sixty steps
 * make one second, so an expected distance is speed times steps over 60. HeroStage turns the fight
 * on in its constructor, so a test that needs it off must change the setting after building the
 * stage.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroMoveTests
{
    private static VirtualJoystick Stick() => World.Find("myJoystick")!.GetComponent<VirtualJoystick>()!;

    [Fact]
    public void A_small_depth_push_on_the_joystick_walks_full_speed_on_both_axes()
    {
        using var st = new HeroStage(controls: true, at: new Vector3(0, -1.9f, 0));
        // The sideways 0.05 is below the 0.1 that the threshold test shows to be too little, so
        // the depth part starts this walk, and it then drives both axes.
        Stick().PinKnob(new Vector2(0.05f, 0.5f));
        st.StepUntilState("run");
        var from = st.Hero.Position;
        st.Session.Step(15);
        var moved = st.Hero.Position - from;
        // Fifteen steps are 0.25 s, so 3 units a second gives 0.75 across and 2 gives 0.5 in
        // depth; the small push does not scale either down.
        Assert.Equal(3f * 0.25f, moved.X, 2);
        Assert.Equal(2f * 0.25f, moved.Y, 2);
        Assert.True(st.Move.isRight);
    }

    [Fact]
    public void Pushes_at_the_thresholds_do_not_move()
    {
        using var st = new HeroStage(controls: true);
        Stick().PinKnob(new Vector2(0.1f, 0.2f));
        st.Session.Step(20);
        Assert.False(st.Animator.GetBool("move"));
        Assert.Equal(0f, st.Hero.Position.X, 3);
    }

    [Fact]
    public void The_keys_walk_when_the_joystick_is_idle_and_a_depth_only_push_faces_left()
    {
        using var st = new HeroStage(at: new Vector3(0, -1.9f, 0));
        var input = st.Session.Platform.Input;
        input.Hold(Key.D);
        st.StepUntilState("run");
        st.Session.Step(10);
        input.Release(Key.D);
        Assert.True(st.Hero.Position.X > 0.4f);
        Assert.Equal(1f, st.Hero.LocalScale.X);
        input.Hold(Key.W);
        st.Session.Step(10);
        input.Release(Key.W);
        // W adds no sideways push, yet the hero, who faced right after D, has turned left.
        Assert.Equal(-1f, st.Hero.LocalScale.X);
        Assert.False(st.Move.isRight);
        Assert.True(st.Hero.Position.Y > -1.85f);
    }

    [Fact]
    public void Steering_during_an_attack_neither_turns_nor_walks_the_hero()
    {
        using var st = new HeroStage(controls: true);
        st.Keys.Tap(Key.J);
        st.StepUntilState("atk1");
        st.Session.Platform.Input.Hold(Key.Left);
        st.Session.Step(3);
        Assert.Equal(1f, st.Hero.LocalScale.X);
        Assert.Equal("atk1", st.Animator.CurrentStateName);
    }

    [Fact]
    public void Outside_a_running_fight_the_hero_stands()
    {
        using var st = new HeroStage();
        GameSetting.isGame = false;
        st.Session.Platform.Input.Hold(Key.D);
        st.Session.Step(20);
        Assert.Equal(0f, st.Hero.Position.X, 3);
        Assert.False(st.Animator.GetBool("move"));
    }

    [Fact]
    public void The_hero_cannot_be_steered_while_knocked_down()
    {
        using var st = new HeroStage(controls: true);
        st.Keys.Tap(Key.R);
        st.Session.Step(3);
        Assert.False(st.Move.canControl);
        st.Keys.Tap(Key.J);
        Assert.NotEqual("atk1", st.Animator.CurrentStateName);
        Assert.Equal(0, st.Animator.GetInteger("atk"));
    }
}
