/*
 * Tests the attack button and the three skill buttons from input to effect. A key, a gamepad
 * button or a tap goes through the session, the button decides whether the skill may be cast, and
 * the result is read from the animator's state, the hero's MP and the button's mask. The mask is
 * full right after a cast or while MP is too low, and empty when the button is ready. The hero
 * starts with 60 MP and skill 2001 on the first button; the other two are empty.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroControlsTests
{
    // The controls' places on the 1280 x 720 screen (the canvas root sits at its centre).
    private static readonly Vector2 AttackButton = new(640 + 510, 360 - 230);
    /// <summary>
    /// The offset is taken from the attack button, which sits at (1150, 130), so this point is
    /// (975, 95). Moving the attack button moves both.
    /// </summary>
    private static readonly Vector2 FirstSkillButton = AttackButton + new Vector2(-175, -35);

    private static SkillShortcut2D Button(HeroStage st, int i) => HeroControl2D.share.skillShortcuts[i];

    /// <summary>
    /// Sends just one of the three inputs; whatever is neither "key" nor "pad" becomes a tap on the
    /// screen.
    /// </summary>
    private static void Press(HeroStage st, string how, Key key, GamepadButton pad, Vector2 onScreen)
    {
        switch (how)
        {
            case "key": st.Session.Press(key); break;
            case "pad": st.Session.Press(pad); break;
            default: st.Session.Tap(onScreen); break;
        }
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    [InlineData("click")]
    public void The_first_skill_button_casts_from_its_key_the_gamepad_x_or_a_click(string how)
    {
        using var st = new HeroStage(controls: true);
        Assert.False(Button(st, 0).isEmpty);   // skill 2001 is saved as loaded
        Press(st, how, Key.Alpha1, GamepadButton.X, FirstSkillButton);
        st.StepUntilState("skill1");
        Assert.Equal("skill1", st.Animator.CurrentStateName);
        // Skill 2001 costs 10 of the 60 MP. An unchanged 60 would mean the input never reached the
        // button.
        Assert.Equal(50, st.Data.GetMP(), 3);
        Assert.True(Button(st, 0).isOn);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    [InlineData("click")]
    public void The_attack_button_attacks_from_j_the_gamepad_a_or_a_click(string how)
    {
        using var st = new HeroStage(controls: true);
        Press(st, how, Key.J, GamepadButton.A, AttackButton);
        st.StepUntilState("atk1");
        Assert.Equal("atk1", st.Animator.CurrentStateName);
    }

    [Fact]
    public void A_cast_pays_its_mp_and_the_button_stays_shut_for_its_cooldown()
    {
        using var st = new HeroStage(controls: true);
        var button = Button(st, 0);
        st.Session.Press(Key.Alpha1);
        Assert.InRange(button.mask.fillAmount, 0.95f, 1f);
        // Waits until the cast is over, so that the next press can be refused only by the cooldown
        // and not by the running skill.
        st.StepUntilState("idle");
        st.Session.Press(Key.Alpha1);
        Assert.Equal(50, st.Data.GetMP(), 3);   // cooling down: nothing cast
        Assert.InRange(button.mask.fillAmount, 0.01f, 0.99f);
        st.Session.Step(3 * 60);               // the cooldown of skill 2001 is 3 s
        Assert.False(button.isOn);
        Assert.Equal(0, button.mask.fillAmount, 2);
        st.Session.Press(Key.Alpha1);
        // The second paid cast takes 50 to 40, which also shows that the refused press in between
        // cost nothing.
        Assert.Equal(40, st.Data.GetMP(), 3);
    }

    [Fact]
    public void Without_the_mp_the_button_casts_nothing_and_shows_full_until_mp_comes_back()
    {
        using var st = new HeroStage(controls: true);
        var button = Button(st, 0);
        // Leaves 5 MP, less than the 10 the skill costs. The mask fills within this call, with no
        // frame stepped before the check.
        st.Data.CostMP(55);
        Assert.Equal(1, button.mask.fillAmount, 2);
        st.Session.Press(Key.Alpha1);
        st.Session.Step(5);
        Assert.Equal("idle", st.Animator.CurrentStateName);
        Assert.Equal(5, st.Data.GetMP(), 3);
        Assert.False(button.isOn);
        // 25 MP covers the cost again, and the mask clears just as promptly.
        st.Data.AddMP(20);
        Assert.Equal(0, button.mask.fillAmount, 2);
    }

    [Fact]
    public void An_empty_button_does_nothing()
    {
        using var st = new HeroStage(controls: true);
        // The second button is tried by its key and by its gamepad button; an empty mask shows it
        // is not drawn as cooling down or short of MP.
        st.Session.Press(Key.Alpha2);
        st.Session.Press(GamepadButton.Y);
        st.Session.Step(5);
        Assert.Equal("idle", st.Animator.CurrentStateName);
        Assert.Equal(0, Button(st, 1).mask.fillAmount, 2);
        Assert.Equal(60, st.Data.GetMP(), 3);
    }

    [Fact]
    public void Loading_takes_the_first_empty_button_and_unloading_empties_every_button_with_the_skill()
    {
        using var st = new HeroStage(controls: true);
        var control = HeroControl2D.share;
        control.SetSkillToShortcut(2003, true);
        // Loading the same skill twice is allowed and takes the next empty button, which leaves no
        // room for the 2002 tried below.
        control.SetSkillToShortcut(2003, true);
        Assert.Equal([2001, 2003, 2003], control.skillShortcuts.Select(b => b.id));
        Assert.False(Button(st, 2).mLock.ActiveSelf);
        Assert.Equal("2003", Button(st, 2).skillIcon.sprite?.Name);
        control.SetSkillToShortcut(2002, true);   // no empty button left
        Assert.DoesNotContain(control.skillShortcuts, b => b.id == 2002);

        // A single unload clears both copies, brings the lock back and sets the icon to the sprite
        // named "null", while 2001 keeps its place.
        control.SetSkillToShortcut(2003, false);
        Assert.True(Button(st, 1).isEmpty);
        Assert.True(Button(st, 2).isEmpty);
        Assert.True(Button(st, 2).mLock.ActiveSelf);
        Assert.Equal("null", Button(st, 2).skillIcon.sprite?.Name);
        Assert.False(Button(st, 0).isEmpty);
    }

    [Fact]
    public void The_second_skill_button_casts_the_skill_put_on_it()
    {
        using var st = new HeroStage(controls: true);
        HeroControl2D.share.SetSkillToShortcut(2003, true);
        st.Session.Press(GamepadButton.Y);
        st.StepUntilState("skill3");
        Assert.Equal("skill3", st.Animator.CurrentStateName);
        // Skill 2003 costs 18, so the amount also tells it apart from 2001, which would have left
        // 50.
        Assert.Equal(60 - 18, st.Data.GetMP(), 3);
    }
}
