/*
 * Lands blows in a real battle and measures the pause and sparks they cause. The first test puts
 * an enemy beside the hero, strikes through MakeAtk and counts the frames both bodies stay frozen,
 * while it watches the timer, a second enemy and the damage tip. The second test reaches the same
 * pause through the hero's own attack key. The last counts spark nodes before and after a direct
 * TakeDamage call. Where a comfort setting matters, it is set once the battle is built and before
 * the blow.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;

namespace LanternStreet.Tests.integration;

/// <summary>A landed blow holds only the two bodies it joins, for a few frames; everything else runs on.</summary>
public class HitFreezeTests
{
    private static Animator AnimatorOf(Node character) => character.Find("body")!.GetComponent<Animator>()!;

    [Theory]
    [InlineData(0, true, 3)]    // an ordinary blow: the hit frame and three more
    [InlineData(1, true, 7)]    // a knock-down holds twice as long
    [InlineData(0, false, 0)]   // the comfort setting turns it off
    public void A_landed_blow_holds_the_attacker_and_the_hero_while_the_clock_a_bystander_and_tweens_run_on(int isBig, bool setting, int frames)
    {
        using var b = new RealBattle(RealBattle.Records(2, 1001, atk: 5));
        ComfortSettings.HitPause = setting;
        // Enemies are released over time, so this steps until both are out, for at most 200
        // frames.
        for (var i = 0; i < 200 && b.Scheduled.ChildCount < 2; i++) b.Step();
        var attacker = b.Enemy(0);
        var bystander = b.Enemy(1);
        var hp = b.Hero.Position;
        attacker.Node.Position = new Vector3(hp.X + 0.8f, hp.Y, 0);
        bystander.Node.Position = new Vector3(hp.X + 3.5f, hp.Y + 0.4f, 0);
        b.Step(3);
        var heroHp = b.Gm.heroData!.GetHP();

        attacker.MakeAtk(isBig);
        Assert.True(b.Gm.heroData.GetHP() < heroHp, "the blow did not land");
        var timer = b.Gm.timerTime;
        var heroAt = b.Hero.Position;
        var attackerAt = attacker.Node.Position;
        var bystanderAt = bystander.Node.Position;
        // The tip is picked up as the interface root's first child straight after the blow, before
        // a frame can move it.
        var damageTip = b.Session.Engine.Scene.Find("UI")!.GetChild(0);
        var tipAt = damageTip.Position;

        var held = 0;
        for (var f = 0; f < 20; f++)
        {
            b.Step();
            // Counting ends at the first frame with either body free, so with the setting off the
            // first step breaks out and held stays 0. The speed checks after the loop then require
            // both bodies to be running again.
            if (!b.Move.isHitFrozen || !attacker.isHitFrozen) break;
            held++;
            Assert.Equal(heroAt, b.Hero.Position);
            Assert.Equal(attackerAt, attacker.Node.Position);
            Assert.Equal(0f, AnimatorOf(b.Hero).speed);
            Assert.Equal(0f, AnimatorOf(attacker.Node).speed);
            Assert.False(bystander.isHitFrozen);
        }
        Assert.Equal(frames, held);
        Assert.Equal(1f, AnimatorOf(b.Hero).speed);
        Assert.Equal(1f, AnimatorOf(attacker.Node).speed);
        // The timer counts down in seconds, 60 frames to each: seven held frames must take off
        // more than 0.9 * 7 / 60 = 0.105.
        Assert.True(b.Gm.timerTime < timer - 0.9f * held / 60f);
        Assert.NotEqual(bystanderAt, bystander.Node.Position);
        Assert.NotEqual(tipAt, damageTip.Position);
        // Once it lets go, the knock-down goes on where it was held.
        if (isBig == 1)
        {
            b.Step(5);
            Assert.NotEqual(heroAt, b.Hero.Position);
        }
    }

    [Fact]
    public void The_heros_swing_that_lands_holds_the_hero_and_the_enemy_it_hit()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 1000));
        var enemy = b.Enemy();
        RealBattle.Pin(enemy, b.HeroBody, new Vector2(1.2f, 0));
        var frozenTogether = false;
        for (var i = 0; i < 40 && enemy.mHP == 1000; i++)
        {
            b.TapAttack();
            // Overwritten on each tap. The loop stops once HP leaves 1000, so the value kept
            // belongs to the tap that landed.
            frozenTogether = enemy.mHP < 1000 && enemy.isHitFrozen && b.Move.isHitFrozen;
        }
        Assert.True(enemy.mHP < 1000, "the swing never landed");
        Assert.True(frozenTogether);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_hit_flash_setting_decides_whether_a_blow_bursts_into_sparks(bool flash, int sparks)
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 1000));
        ComfortSettings.HitFlash = flash;
        var before = Sparks();
        b.Enemy().TakeDamage(5);
        // No frame is stepped between the two counts, so the spark must appear within the
        // TakeDamage call itself.
        Assert.Equal(sparks, Sparks() - before);
    }

    private static int Sparks()
    {
        var n = 0;
        // Sparks waiting in the battle's pool are switched off: only the ones showing count.
        foreach (var node in Runtime.Engine.Current.Scene.Roots)
            if (!node.IsDestroyed && node.ActiveInHierarchy && node.Name.StartsWith("hitSpark", StringComparison.Ordinal)) n++;
        return n;
    }
}
