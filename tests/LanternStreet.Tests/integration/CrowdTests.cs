using System.Numerics;

namespace LanternStreet.Tests.integration;

/// <summary>A crowd around the hero reads as separate fighters: a body apart, on both sides, the rest waiting their turn.</summary>
public class CrowdTests
{
    /// <summary>Ten enemies called in at once, as a boss calls its reinforcements; the hero stands.</summary>
    private static List<EnemyMove> Crowd(RealBattle b, int count)
    {
        b.Gm.InitEnemy(GameSetting.curLevelId - 1);
        for (var i = 0; i < count; i++) b.Gm.SpawnEnemyForBoss();
        b.Gm.ClearSpawnDataList();
        b.Step();
        var list = new List<EnemyMove>();
        foreach (var n in CharacterManager.share.GetEnemyList()) list.Add(n.GetComponent<EnemyMove>()!);
        return list;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void In_a_crowd_of_ten_no_two_enemies_stand_within_a_body_for_more_than_a_moment_and_both_sides_of_the_hero_are_taken(int seed)
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100000), belowList: RealBattle.Records(10, 1001, hp: 100000), seed: seed);
        var crowd = Crowd(b, 9);
        Assert.Equal(10, crowd.Count);
        var close = new int[crowd.Count, crowd.Count];
        var longest = 0;
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            b.Step();
            for (var i = 0; i < crowd.Count; i++)
                for (var j = i + 1; j < crowd.Count; j++)
                {
                    var a = crowd[i].Node.Position;
                    var c = crowd[j].Node.Position;
                    // Within a body: in one depth lane and overlapping along the street.
                    var near = MathF.Abs(a.X - c.X) < 0.5f && MathF.Abs(a.Y - c.Y) < 0.3f;
                    close[i, j] = near ? close[i, j] + 1 : 0;
                    if (close[i, j] == 31) System.IO.File.AppendAllText("/tmp/crowd.txt", $"seed{seed} f{frame} {i}:{a} {crowd[i].Node.Find("body")!.GetComponent<LanternStreet.Runtime.Animation.Animator>()!.CurrentStateName} {j}:{c} {crowd[j].Node.Find("body")!.GetComponent<LanternStreet.Runtime.Animation.Animator>()!.CurrentStateName} hero {b.Hero.Position} cam {MainCamera.share.currentPosLeftPointX()}\n");
                    longest = Math.Max(longest, close[i, j]);
                }
        }
        Assert.True(longest < 30, $"two enemies stood within a body of each other for {longest} frames");
        var hero = b.Hero.Position;
        var reach = crowd[0].distance_Min + 0.3f;
        bool Beside(EnemyMove e, int side) =>
            MathF.Sign(e.Node.Position.X - hero.X) == side && MathF.Abs(e.Node.Position.X - hero.X) < reach;
        Assert.Contains(crowd, e => Beside(e, 1));
        Assert.Contains(crowd, e => Beside(e, -1));
        // The rest wait off: at most the two places beside the hero fight.
        Assert.InRange(crowd.Count(e => Vector2.Distance(new Vector2(e.Node.Position.X, e.Node.Position.Y), new Vector2(hero.X, hero.Y)) < e.distance_Min), 1, 2);
    }

    [Fact]
    public void With_the_hero_at_the_views_left_edge_both_fighters_come_round_to_its_right()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100000), belowList: RealBattle.Records(2, 1001, hp: 100000));
        b.Session.Platform.Input.Hold(Runtime.Platform.Key.A);
        b.Seconds(2);
        b.Session.Platform.Input.Release(Runtime.Platform.Key.A);
        var crowd = Crowd(b, 1);
        // Both start behind the hero, where the view leaves no room to stand.
        var hero = b.Hero.Position;
        crowd[0].Node.Position = new Vector3(hero.X - 0.2f, hero.Y + 0.3f, 0);
        crowd[1].Node.Position = new Vector3(hero.X - 0.1f, hero.Y - 0.3f, 0);
        b.Seconds(6);
        Assert.All(crowd, e => Assert.True(e.Node.Position.X > b.Hero.Position.X + 0.4f, $"an enemy stands at {e.Node.Position.X}, the hero at {b.Hero.Position.X}"));
    }
}
