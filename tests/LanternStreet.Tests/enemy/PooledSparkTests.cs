/*
 * Loads the real battle screen and follows one hit spark through its pool: taken by a blow,
 * returned when its flip book ends, and taken again by the next blow.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.enemy;

public class PooledSparkTests
{
    [Fact]
    public void A_blow_s_spark_goes_back_to_the_pool_when_it_ends_and_the_next_blow_shows_the_same_one_from_its_first_frame()
    {
        using var s = new GameSession();
        GameSetting.curLevelId = 2;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(2);
        var enemy = SpawnManager.share.SpawnEnemy("1001")!.GetComponent<EnemyMove>()!;
        // With 1000 hp the two blows of 1 cannot kill the enemy.
        enemy.SetEnemyInfo(new EnemySpawnData { enemyId = 1001, hp = 1000, atk = 1, thinkTime = 100, addMoney = 1 });
        // The battle readies its sparks before the first blow.
        var pool = SpawnManager.share.myPool.GetTemplatePool(EffectTemplates.HitSpark)!;
        Assert.Empty(pool.Spawned);
        Assert.Equal(SpawnManager.SparksReady, pool.Despawned.Count);

        enemy.CostHP(1);
        var spark = Assert.Single(pool.Spawned);
        var frames = Resources.LoadAll("effect/hitSpark")!;
        s.Step(120);
        Assert.Empty(pool.Spawned);
        Assert.Contains(spark, pool.Despawned);
        // An unchanged total shows that the blow took a spark that was already waiting and that
        // none was created or destroyed.
        Assert.Equal(SpawnManager.SparksReady, pool.TotalCount);
        Assert.False(spark.IsDestroyed);

        enemy.CostHP(1);
        // The same node has to come back, so its flip book must have been rewound.
        Assert.Same(spark, Assert.Single(pool.Spawned));
        s.Step();
        Assert.Same(frames[0], spark.GetComponent<SpriteRenderer>()!.sprite);
    }
}
