/*
 * Follows an enemy through hits, stagger, knock-down and death, and a boss through its call for
 * help. Tests call CostHP for the bare loss of hit points, or TakeDamage and TakeBigDamage for a
 * hit with its reaction, then step frames until that has played out. Results are read from the
 * enemy's flags, the damage tips, the health bar and the character lists. Reinforcements are seen
 * indirectly, by counting the engine's running routines.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.enemy;

public class EnemyCombatTests
{
    /// <summary>
    /// Three units to the side, so the enemy is in view but not next to the hero.
    /// </summary>
    private static readonly Vector3 Away = new(3, -1.5f, 0);

    [Theory]
    [InlineData(10.9f, 8, 2, "-8")]      // hp truncates to 10
    [InlineData(10.9f, 25, 0, "-25")]    // the tip shows the whole blow, HP stops at 0
    [InlineData(100f, 50, 50, "-50")]
    public void A_hit_costs_hp_and_shows_its_damage_over_the_enemy(float hp, int blow, int left, string tip)
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Away, hp: hp);
        stage.Session.Step();
        e.CostHP(blow);
        Assert.Equal(left, e.mHP);
        Assert.Equal([tip], EnemyStage.TipTexts());
        var fill = World.Find("UI/BarManager")!.GetChild(0).Find("enemyBar")!.GetComponent<LanternStreet.Runtime.UI.Image>()!;
        // The full bar is the truncated value: 10.9 counts as 10, and 2 left gives 0.2. The outer
        // cast keeps the division from being done in whole numbers.
        Assert.Equal(left / (float)(int)hp, fill.fillAmount, 4);
    }

    [Fact]
    public void A_knocked_down_enemy_lands_twice_and_gets_up_and_ignores_hits_while_lying()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Away);
        stage.Session.Step();
        e.TakeBigDamage(10);
        var fallCounts = new List<int>();
        var ignoredOnFloor = false;
        // The empty-list condition makes the loop run at least once. The limit of 600 frames ends
        // the test with a failure, not a hang, if the enemy never gets up.
        for (var i = 0; i < 600 && (e.isBigDamage || fallCounts.Count == 0); i++)
        {
            stage.Session.Step();
            var fc = EnemyStage.AnimatorOf(e).GetInteger("fallCount");
            // Only changes are recorded, so many frames with one value add one entry and the list
            // reads as the order of landings.
            if (fallCounts.Count == 0 || fallCounts[^1] != fc) fallCounts.Add(fc);
            if (e.isFallGround && !ignoredOnFloor)
            {
                e.TakeDamage(30);
                e.TakeBigDamage(30);
                ignoredOnFloor = true;
                // Only the opening blow counts: 100 - 10 = 90, with both hits on the floor
                // ignored.
                Assert.Equal(90, e.mHP);
            }
        }
        Assert.True(ignoredOnFloor);
        Assert.Equal([0, 1, 2], fallCounts);
        Assert.False(e.isBigDamage);
        Assert.False(e.Node.IsDestroyed);
        Assert.Equal(-1.5f, e.Node.Position.Y, 3);
    }

    [Fact]
    public void A_lethal_normal_hit_shows_two_numbers_knocks_down_then_the_enemy_blinks_and_leaves()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1003, Away, hp: 12);
        // Node and sprite are fetched while the enemy is alive, because they are still checked
        // after it has been destroyed.
        var node = e.Node;
        var sprite = node.Find("body")!.GetComponent<SpriteRenderer>()!;
        stage.Session.Step();
        e.TakeDamage(12);
        // The blow kills, so the normal hit turns into a knock-down and its damage is shown a
        // second time.
        Assert.Equal(["-12", "-12"], EnemyStage.TipTexts());
        Assert.True(e.isDead);
        Assert.True(e.isBigDamage);

        var blinked = false;
        for (var i = 0; i < 900 && !node.IsDestroyed; i++)
        {
            stage.Session.Step();
            // Once set it stays set, so a single faint frame at any time is enough.
            blinked |= sprite.color.a < 0.5f;
        }
        Assert.True(node.IsDestroyed);
        Assert.True(blinked);
        // A dead enemy must leave both lists, the counter and the bar manager; one left behind in
        // any of them would still count as present.
        Assert.DoesNotContain(node, CharacterManager.share.GetEnemyList());
        Assert.DoesNotContain(node, CharacterManager.share.GetCharacterList());
        Assert.Equal(0, stage.Counter.count);
        Assert.Equal(0, World.Find("UI/BarManager")!.ChildCount);
    }

    [Fact]
    public void A_knock_down_during_the_stagger_of_a_normal_hit_is_ignored()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Away);
        stage.Session.Step();
        e.TakeDamage(10);
        e.TakeBigDamage(10);
        // Only the first 10 is taken off; the knock-down neither hurts nor throws the enemy.
        Assert.Equal(90, e.mHP);
        Assert.False(e.isBigDamage);
        // The stagger ends by itself after 0.3 s; then a knock-down lands.
        stage.Session.Step(20);
        e.TakeBigDamage(10);
        Assert.Equal(80, e.mHP);
        Assert.True(e.isBigDamage);
    }

    [Fact]
    public void A_lethal_hit_during_a_stagger_knocks_the_enemy_down_and_it_dies()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Away, hp: 15);
        stage.Session.Step();
        e.TakeDamage(10);
        Assert.True(e.isDamage);
        // 15 - 10 leaves 5, so this second blow kills and the hit points stop at 0, not -5. Unlike
        // the knock-down in the test above, it gets through the stagger.
        e.TakeDamage(10);
        Assert.Equal(0, e.mHP);
        Assert.True(e.isDead);
        Assert.True(e.isBigDamage);
        stage.Session.Step(600);
        Assert.True(e.Node.IsDestroyed);
        Assert.Equal(0, stage.Counter.count);
    }

    [Fact]
    public void A_boss_calls_its_reinforcements_once_when_it_first_drops_to_half()
    {
        using var stage = new EnemyStage();
        var boss = stage.Spawn(2001, Away, hp: 100);
        // Gives routines begun at the spawn time to finish, so that the count taken next is a
        // steady base.
        stage.Session.Step(40);
        var routines = stage.Session.Engine.Routines;
        var before = routines.Count;
        // The first hit also starts the camera's zoom punch, a routine of its own.
        boss.CostHP(30);
        var afterFirst = routines.Count;
        Assert.False(boss.isCallEnemyed);
        // 70 falls to 40, the first time at or below half of 100. The two later hits, to 30 and
        // 20, must not start a second call.
        boss.CostHP(30);
        Assert.True(boss.isCallEnemyed);
        Assert.Equal(afterFirst + 1, routines.Count);
        boss.CostHP(10);
        boss.CostHP(10);
        Assert.Equal(afterFirst + 1, routines.Count);
        // Fifteen summons half a second apart: still calling at 7 s, done by 8 s.
        stage.Session.Step(60 * 7);
        // The one routine above the base is the summoning: 15 x 0.5 s is 7.5 s, and the zoom punch
        // has ended by now.
        Assert.Equal(before + 1, routines.Count);
        stage.Session.Step(60);
        Assert.Equal(before, routines.Count);
    }

    [Fact]
    public void A_plain_enemy_never_calls_reinforcements()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Away, hp: 100);
        stage.Session.Step();
        // Leaves 40 of 100, the level at which the boss above calls, so only the kind of enemy
        // makes the difference.
        e.CostHP(60);
        Assert.False(e.isCallEnemyed);
    }
}
