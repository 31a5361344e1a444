/*
 * Plays short battles through RealBattle and checks damage in both directions: the hero's first
 * swing at a pinned enemy, and an enemy's own blow against a hero with defence. Each test steps
 * frames until the blow can have landed, then compares hit points with the floating tip texts, so
 * the damage taken and the number shown must agree.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.integration;

public class SwingAndDefenceTests
{
    [Theory]
    [InlineData(true, 2.4f, 0f, true)]
    [InlineData(true, 2.5f, 0f, false)]
    [InlineData(true, -0.3f, 0f, true)]
    [InlineData(true, -0.6f, 0f, false)]
    [InlineData(true, 1f, 0.85f, false)]
    [InlineData(false, 2.4f, 0f, true)]
    [InlineData(false, -0.6f, 0f, false)]
    public void The_first_swing_hits_a_street_enemy_only_within_reach_in_front(bool facingRight, float ahead, float depth, bool hit)
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100));
        if (!facingRight) b.Session.Press(Key.Left);
        var enemy = b.Enemy();
        // The offset is mirrored with the facing: 2.4 ahead becomes x -2.4 for a hero turned left,
        // and -0.6 becomes +0.6, still behind the back.
        RealBattle.Pin(enemy, b.HeroBody, new Vector2(facingRight ? ahead : -ahead, depth));
        b.Step();
        Assert.Equal(facingRight, b.Move.isRight);
        b.TapAttack();
        b.Seconds(0.6f);
        Assert.Equal(hit ? 90 : 100, enemy.mHP);
        Assert.Equal(hit, RealBattle.TipTexts().Contains("-10"));
    }

    [Fact]
    public void Defence_20_turns_a_street_enemy_s_blow_of_10_into_8_and_the_hero_s_tip_says_so()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100, atk: 10, thinkTime: 0.5f));
        HeroInfoManager2D.share.heroInfo.defend = 20;
        var vitals = b.Hero.GetComponent<HeroData>()!;
        // Stops at the first change from 200, so a second blow cannot blur the sum; 600 frames is
        // the limit if none lands.
        for (var frame = 0; frame < 60 * 10 && vitals.GetHP() == 200; frame++) b.Step();
        Assert.Equal(192, vitals.GetHP());
        Assert.Contains("-8", RealBattle.TipTexts());
    }
}
