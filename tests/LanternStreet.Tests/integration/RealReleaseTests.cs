/*
 * Watches how a level's enemy list is released onto the street while the hero is given no input.
 * Both tests step a real battle frame by frame and read the children of the scheduled enemies'
 * parent node. The first records the order of release and the boss warning, the second the largest
 * number present at once.
 */
using System.Numerics;

namespace LanternStreet.Tests.integration;

public class RealReleaseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void In_a_list_of_two_street_enemies_and_a_boss_the_boss_comes_last_alone_with_the_warning(int seed)
    {
        using var b = new RealBattle(RealBattle.Record(1001) + RealBattle.Record(1002) + RealBattle.Record(2001), seed: seed);
        var order = new List<int>();
        var warned = false;
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            // Starts at the count already recorded, so only newcomers are checked; this relies on
            // earlier children staying in place.
            for (var i = order.Count; i < b.Scheduled.ChildCount; i++)
            {
                var e = b.Scheduled.GetChild(i).GetComponent<EnemyMove>()!;
                order.Add(e.mEnemyId);
                Assert.Equal(e.mEnemyId == 2001, b.Gm.bossWarn!.ActiveSelf);
                if (e.mEnemyId == 2001)
                {
                    warned = true;
                    Assert.Equal(EnemyType.Boss, e.enemyType);
                    Assert.Equal(new Vector3(b.Gm.mCamera!.Position.X + 5, -1.45f, 0), e.Node.Position);
                }
            }
            b.Step();
        }
        Assert.True(warned);
        // The two street enemies may come in either order, so they are sorted first: 1002, 1001,
        // 2001 passes too.
        Assert.Equal([1001, 1002, 2001], order.Take(2).Order().Append(order[2]));
        Assert.Equal(3, b.Scheduled.ChildCount);
        Assert.Empty(b.Gm.mSpawnDataList);
        Assert.False(b.Gm.bossWarn!.ActiveSelf);
        Assert.True(GameSetting.isGame);
    }

    [Fact]
    public void Ten_street_enemies_never_put_more_than_five_on_the_street_at_once()
    {
        using var b = new RealBattle(RealBattle.Records(10, 1001));
        var most = 0;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            b.Step();
            most = Math.Max(most, b.Scheduled.ChildCount);
        }
        Assert.Equal(5, most);
        // Ten listed less five released leaves five waiting, since no enemy is beaten to free a
        // place.
        Assert.Equal(5, b.Gm.mSpawnDataList.Count);
        Assert.Equal(5, CharacterManager.share.GetEnemyList().Count);
    }
}
