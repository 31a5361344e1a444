/*
 * Checks how hits, healing, death and revival change the hero's HP, MP and state flags. Tests
 * either call HeroData directly, which isolates the arithmetic, or press E and R to send a hit
 * through the same checks that can refuse it. A fresh stage gives 200 HP and 60 MP, and the
 * expected values count from there. Reactions last many frames, so a test that needs the hero
 * ready again must step until the flags clear.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroVitalsTests
{
    /// <summary>
    /// Defence is a percentage and the leftover half point is not charged: 50 turns a hit of 9 into
    /// 4.5, which costs 4, and a hit of 1 into 0.5, which costs nothing.
    /// </summary>
    [Theory]
    [InlineData(20f, 10, 8)]
    [InlineData(0f, 10, 10)]
    [InlineData(50f, 1, 0)]     // all absorbed: a "Miss"
    [InlineData(50f, 9, 4)]
    [InlineData(150f, 10, 0)]   // past 100 it stops at a full block, never a heal
    [InlineData(-50f, 10, 10)]  // below 0 it counts as none, never amplifies
    [InlineData(float.NaN, 10, 10)]
    public void Defence_takes_its_share_off_each_hit(float defend, int hit, int lost)
    {
        using var st = new HeroStage();
        st.Data.heroInfo.defend = defend;
        st.Data.CostHP(hit);
        Assert.Equal(200 - lost, st.Data.GetHP());
    }

    [Fact]
    public void The_E_key_is_a_normal_hit_of_10_and_R_a_knock_down_of_100()
    {
        using var st = new HeroStage();
        st.Session.Press(Key.E);
        Assert.Equal(190, st.Data.GetHP());
        Assert.True(st.Move.isDamage);
        st.StepUntilState("idle");
        st.Session.Step(10);
        // The flag has to be clear before R is pressed, because a knock-down that arrives during a
        // hit reaction is ignored.
        Assert.False(st.Move.isDamage);

        st.Session.Press(Key.R);
        Assert.Equal(90, st.Data.GetHP());
        Assert.True(st.Move.isBigDamage);
        st.Session.Step(10);
        Assert.True(st.Hero.Position.Y > -1.4f);
        Assert.False(st.Move.canControl);
        // The flight, landing and getting up may outlast the one second that StepUntilState
        // allows, so this loop waits on the flag itself for up to 300 frames, or five seconds.
        for (var i = 0; i < 300 && st.Move.isBigDamage; i++) st.Session.Step();
        Assert.True(st.Move.canControl);
        Assert.Equal(-1.5f, st.Hero.Position.Y, 3);
    }

    [Fact]
    public void A_knock_down_during_a_hit_reaction_is_ignored_hp_included()
    {
        using var st = new HeroStage();
        st.Session.Press(Key.E);
        st.Session.Press(Key.R);
        Assert.Equal(190, st.Data.GetHP());
        Assert.False(st.Move.isBigDamage);
    }

    [Fact]
    public void The_last_hit_kills_and_the_hero_flies_off()
    {
        using var st = new HeroStage();
        st.Data.CostHP(195);
        var played = st.Session.Platform.Audio.Played;
        // Clearing here drops the sound of the first hit, so the list compared below holds the
        // last hit alone.
        played.Clear();
        // Only 5 HP are left, so a hit of 9 also shows that HP stops at 0 and does not go
        // negative.
        st.Data.CostHP(9);
        Assert.Equal(0, st.Data.GetHP());
        Assert.Equal(["hurt", "death"], played.Select(p => p.Clip[(p.Clip.LastIndexOf('/') + 1)..]));
        Assert.True(st.Move.isDead);
        Assert.True(st.Move.isBigDamage);
        // A normal hit on a dead hero is a knock-down hit.
        st.Move.isDamage = false;
        // The flag was just cleared by hand, so finding it still false shows that this call
        // started no normal hit reaction.
        st.Move.TakeDamage(5);
        Assert.False(st.Move.isDamage);
    }

    [Theory]
    [InlineData(true, 30, 200)]
    [InlineData(true, 5, 195)]
    [InlineData(false, 30, 60)]
    [InlineData(false, 5, 55)]
    public void Healing_stops_at_the_maximum(bool hp, int add, float expected)
    {
        // Both values first drop by 10, to 190 and 50. Adding 30 would overshoot and is cut to 200
        // or 60, while adding 5 gives 195 or 55.
        using var st = new HeroStage();
        st.Data.CostHP(10);
        st.Data.CostMP(10);
        if (hp) st.Data.AddHP(add); else st.Data.AddMP(add);
        Assert.Equal(expected, hp ? st.Data.GetHP() : st.Data.GetMP(), 3);
    }

    [Fact]
    public void Revival_refills_hp_and_mp_and_stands_the_hero_at_the_left_of_the_view()
    {
        // The start differs from the revival spot on both axes, so the position checks cannot pass
        // unless Relive moves the hero.
        using var st = new HeroStage(at: new Vector3(3, -1.8f, 0));
        st.Data.CostMP(45);
        st.Data.CostHP(500);
        Assert.True(st.Move.isDead);
        st.Data.Relive();
        Assert.Equal(200, st.Data.GetHP());
        Assert.Equal(60, st.Data.GetMP(), 3);
        Assert.False(st.Move.isDead);
        Assert.True(st.Move.canControl);
        Assert.Equal(MainCamera.share.currentPosLeftPointX(), st.Hero.Position.X, 3);
        Assert.Equal(-1.45f, st.Hero.Position.Y, 3);
    }

    [Fact]
    public void Hits_while_casting_a_skill_are_ignored()
    {
        using var st = new HeroStage();
        st.Session.Press(Key.U);
        st.StepUntilState("skill1");
        st.Session.Press(Key.E);
        st.Session.Press(Key.R);
        Assert.Equal(200, st.Data.GetHP());
    }

    [Fact]
    public void With_sound_off_a_hit_still_costs_hp_but_plays_nothing()
    {
        using var st = new HeroStage();
        GameSetting.isSound = false;
        st.Session.Platform.Audio.Played.Clear();
        st.Data.CostHP(10);
        Assert.Equal(190, st.Data.GetHP());
        Assert.Empty(st.Session.Platform.Audio.Played);
    }
}
