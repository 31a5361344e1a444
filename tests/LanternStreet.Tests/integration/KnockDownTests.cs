/*
 * Follows enemies through stagger, knock-down, recovery and death in a running battle. Combo holds
 * an enemy within reach and taps attack until it is knocked down; two tests start from it, one
 * with an enemy that survives and one with an enemy that dies. The remaining test deals its damage
 * directly, so that the second blow falls during the stagger from the first.
 */
using System.Numerics;

namespace LanternStreet.Tests.integration;

public class KnockDownTests
{
    /// <summary>Three taps run the combo; its last step knocks the enemy down.</summary>
    private static void Combo(RealBattle b, EnemyMove enemy)
    {
        RealBattle.Pin(enemy, b.HeroBody, new Vector2(1.2f, 0));
        for (var i = 0; i < 40 && !enemy.isBigDamage; i++) b.TapAttack();
        // A null target makes PinTo's Update return early, which leaves the body free to fall and
        // move by itself.
        RealBattle.Pin(enemy, null!, default);
        Assert.True(enemy.isBigDamage, "the third step did not knock the enemy down");
    }

    [Fact]
    public void A_death_blow_during_a_stagger_kills_the_last_enemy_and_the_level_is_won()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 15));
        var enemy = b.Enemy();
        enemy.TakeDamage(10);
        b.Step(5);
        Assert.True(enemy.isDamage);
        // 15 HP less the first 10 leaves 5, so this second 10 kills while isDamage is still set.
        enemy.TakeDamage(10);
        for (var frame = 0; frame < 60 * 6 && GameSetting.isGame; frame++) b.Step();
        Assert.True(RealBattle.BackInPool(enemy));
        Assert.False(GameSetting.isGame);
        Assert.Same(b.Gm.winTitleSprite, b.Gm.GameResultTitle!.sprite);
    }

    [Fact]
    public void A_knocked_down_street_enemy_lands_twice_then_gets_up_with_the_hp_the_combo_left()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100));
        var enemy = b.Enemy();
        Combo(b, enemy);
        // The body's clips count its landings: 1 on the bounce, 2 when it comes to rest.
        var animator = enemy.Node.Find("body")!.GetComponent<Runtime.Animation.Animator>()!;
        var counts = new List<int>();
        for (var frame = 0; frame < 60 * 4 && enemy.isBigDamage; frame++)
        {
            b.Step();
            var n = animator.GetInteger("fallCount");
            // Adds a value only when it changes: 0, 0, 1, 1, 2 is kept as 0, 1, 2.
            if (counts.Count == 0 || counts[^1] != n) counts.Add(n);
        }
        Assert.False(enemy.isBigDamage);
        Assert.False(enemy.isJump);
        Assert.Equal([0, 1, 2], counts);
        Assert.Equal(70, enemy.mHP);
        Assert.False(enemy.IsDestroyed);
        Assert.Contains(enemy.Node, CharacterManager.share.GetEnemyList());
    }

    [Fact]
    public void A_street_enemy_knocked_down_dead_pays_its_coins_and_leaves_the_street_and_the_registry()
    {
        // 30 HP is what the combo takes from the 100 HP enemy in the test above, so here the
        // knock-down is also the death.
        using var b = new RealBattle(RealBattle.Record(1001, hp: 30, money: 13) + RealBattle.Record(1001));
        var enemy = b.Enemy();
        var coins = b.Gm.myMoney;
        Combo(b, enemy);
        Assert.True(enemy.isDead);
        // The reward is not paid at the moment of death; it arrives within the three seconds that
        // follow.
        Assert.Equal(coins, b.Gm.myMoney);
        b.Seconds(3);
        Assert.Equal(coins + 13, b.Gm.myMoney);
        Assert.True(RealBattle.BackInPool(enemy));
        Assert.DoesNotContain(enemy.Node, CharacterManager.share.GetEnemyList());
        Assert.DoesNotContain(enemy.Node, b.Scheduled.Children);
        Assert.Equal("1", UIEnemyCount.share.m_countText!.text);
    }
}
