/*
 * Checks what a skill costs, when it may start and how its effects hit. The cast tests press a
 * development key on a HeroStage and wait for the animator state before reading MP or the effect
 * node. The projectile tests bypass casting: they instantiate the effect template directly and let
 * it meet HitTarget nodes, which record each hit as text, so both the kind of hit and its damage
 * can be compared.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroSkillTests
{
    [Theory]
    [InlineData(Key.U, "skill1", 10)]
    [InlineData(Key.I, "skill2", 14)]
    [InlineData(Key.O, "skill3", 18)]
    public void The_development_keys_cast_each_skill_for_its_mp(Key key, string state, int cost)
    {
        using var st = new HeroStage();
        st.Session.Press(key);
        st.StepUntilState(state);
        Assert.Equal(state, st.Animator.CurrentStateName);
        // MP starts at 60, so the three casts leave 50, 46 and 42.
        Assert.Equal(60 - cost, st.Data.GetMP(), 3);
    }

    [Fact]
    public void Mp_exactly_the_cost_casts_and_leaves_none_and_a_second_cast_during_the_first_is_free()
    {
        using var st = new HeroStage();
        st.Data.CostMP(42);   // 18 left: the cost of skill 3
        st.Session.Press(Key.O);
        st.StepUntilState("skill3");
        Assert.Equal(0, st.Data.GetMP(), 3);
        // The refill makes the second skill, which costs 10, affordable, so MP staying at 30 shows
        // that the running cast blocked it and not a lack of MP.
        st.Data.AddMP(30);
        st.Session.Press(Key.U);
        st.Session.Step(3);
        Assert.Equal("skill3", st.Animator.CurrentStateName);
        Assert.Equal(30, st.Data.GetMP(), 3);
    }

    [Fact]
    public void The_whirlwind_shows_only_while_skill_2_plays_and_carries_three_times_the_attack()
    {
        using var st = new HeroStage();
        var whirl = st.Hero.Find("skill2Effect")!;
        Assert.False(whirl.ActiveSelf);
        Assert.Equal(30, st.Data.skill2Effect!.atkPoint);
        st.Session.Press(Key.I);
        st.StepUntilState("skill2");
        st.Session.Step();
        Assert.True(whirl.ActiveSelf);
        st.StepUntilState("idle");
        st.Session.Step();
        Assert.False(whirl.ActiveSelf);
    }

    [Fact]
    public void A_skill_projectile_knocks_down_every_enemy_it_crosses_once_and_ignores_other_tags()
    {
        // The hero stands at -3, away from the projectile, which starts at 0 and meets the targets
        // at 1, 1.5 and 2.
        using var st = new HeroStage(at: new Vector3(-3, -1.5f, 0));
        var first = HitTarget.At(new Vector3(1, -1.5f, 0), withCollider: true);
        var second = HitTarget.At(new Vector3(2, -1.5f, 0), withCollider: true);
        var friend = HitTarget.At(new Vector3(1.5f, -1.5f, 0), withCollider: true, tag: Tags.HeroPick);
        var node = World.Instantiate(Engine.Current.Assets.LoadTemplate(HeroEffectTemplates.Skill1Effect)!, new Vector3(0, -1.5f, 0));
        node.GetComponent<SkillEffect01>()!.atkPoint = 20;
        st.Session.Step(40);
        Assert.Equal(["big 20"], first.Hits);
        Assert.Equal(["big 20"], second.Hits);
        Assert.Empty(friend.Hits);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.1f, true)]
    public void A_projectile_ignores_what_it_touches_before_it_is_armed(float delay, bool hit)
    {
        using var st = new HeroStage(at: new Vector3(-3, -1.5f, 0));
        var enemy = HitTarget.At(new Vector3(0, -1.5f, 0), withCollider: true);
        var node = World.Instantiate(Engine.Current.Assets.LoadTemplate(HeroEffectTemplates.Skill1Effect)!, new Vector3(0, -1.5f, 0));
        var effect = node.GetComponent<SkillEffect01>()!;
        // Holding the projectile still keeps it on the enemy, so only the arming delay decides the
        // result.
        effect.canMove = false;
        effect.colliderDelay = delay;
        st.Session.Step(12);   // 0.2 s
        // The enemy leaves after 0.2 s. A delay of 0.1 s has armed the projectile by then and it
        // hits; with 0.3 s it arms over empty ground.
        enemy.Node.Position = new Vector3(20, -1.5f, 0);
        st.Session.Step(30);
        Assert.Equal(hit, enemy.Hits.Count == 1);
    }
}
