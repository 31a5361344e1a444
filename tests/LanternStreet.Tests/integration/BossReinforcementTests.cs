/*
 * Checks when a boss calls reinforcements, how many come and from which list. The boss is hit in
 * steps around half its health while Watch collects every other enemy seen, frame by frame.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.integration;

public class BossReinforcementTests
{
    [Fact]
    public void A_boss_brought_to_half_hp_calls_fifteen_from_the_level_below_once_then_empties_the_list()
    {
        using var b = new RealBattle(RealBattle.Record(2001, hp: 100), belowList: RealBattle.Records(3, 1001, hp: 20));
        var boss = b.Enemy();
        var called = new HashSet<Node>();
        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                b.Step();
                foreach (var e in CharacterManager.share.GetEnemyList())
                    if (e != boss.Node) called.Add(e);
            }
        }
        b.Seconds(1.2f);

        // 100 - 40 leaves 60, still above the line; the next 10 bring it to exactly 50, which
        // already counts as half.
        boss.Node.SendMessage("TakeDamage", 40);
        Watch(2);
        Assert.Empty(called);

        boss.Node.SendMessage("TakeDamage", 10);
        Assert.Equal(50, boss.mHP);
        Assert.Equal(3, b.Gm.mSpawnDataList.Count);
        Watch(9);
        // Three records yield fifteen enemies, so the number called does not depend on the length
        // of the list.
        Assert.Equal(15, called.Count);
        Assert.All(called, e => Assert.Equal(1001, e.GetComponent<EnemyMove>()!.mEnemyId));
        Assert.All(called, e => Assert.NotSame(b.Scheduled, e.Parent));
        Assert.Empty(b.Gm.mSpawnDataList);

        // Further hits below the line call no one.
        b.Seconds(0.5f);
        boss.Node.SendMessage("TakeDamage", 10);
        Watch(9);
        Assert.Equal(15, called.Count);
        Assert.Equal(1, b.Scheduled.ChildCount);
    }
}
