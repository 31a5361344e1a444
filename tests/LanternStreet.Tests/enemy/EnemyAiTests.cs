/*
 * Checks when an enemy attacks, walks or stands, by placing it around the hero, stepping frames
 * and reading its animator's atk and move values. InReach sets up an enemy with nothing left to
 * wait for but its think time. Tests that expect decisions set GameSetting.isGame first; the
 * stopped-battle test leaves it unset. Waiting times are given in frames, 60 to a second.
 */
using System.Numerics;

namespace LanternStreet.Tests.enemy;

public class EnemyAiTests
{
    /// <summary>
    /// Half a unit away with a reach of 1, so the enemy has no need to walk. The reach is set after
    /// the spawn, replacing whatever the enemy came with.
    /// </summary>
    private static EnemyMove InReach(EnemyStage stage, float thinkTime, int id = 1001)
    {
        var e = stage.Spawn(id, new Vector3(0.5f, -1.5f, 0), thinkTime: thinkTime);
        e.distance_Min = 1f;
        e.distance_Min_Y = 0.5f;
        return e;
    }

    [Fact]
    public void An_enemy_in_reach_acts_only_once_its_think_time_has_passed()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        var e = InReach(stage, thinkTime: 1f);
        var anim = EnemyStage.AnimatorOf(e);
        // 55 frames are about 0.92 s, just short of the 1 s think time; the ten after that bring
        // it to about 1.08 s.
        stage.Session.Step(55);
        Assert.Equal(0, anim.GetInteger("atk"));
        Assert.False(anim.GetBool("move"));
        stage.Session.Step(10);
        Assert.Equal(1, anim.GetInteger("atk"));
    }

    [Fact]
    public void An_enemy_at_the_heros_x_lining_up_in_depth_faces_left_and_closes_in()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        // The enemy stands 0.4 above the -1.5 line, more than the 0.3 allowed, so it must move in
        // depth. With no sideways gap to decide its facing, left is the expected result.
        var e = stage.Spawn(1001, new Vector3(0, -1.1f, 0));
        e.distance_Min = 1f;
        e.distance_Min_Y = 0.3f;
        stage.Session.Step(20);
        Assert.Equal(-1f, e.Node.LocalScale.X);
        Assert.True(e.Node.Position.Y < -1.1f);
        Assert.Equal(0f, e.Node.Position.X);
    }

    [Fact]
    public void An_enemy_whose_attack_is_cooling_down_lets_its_think_period_pass_without_acting()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        var e = InReach(stage, thinkTime: 0.5f);
        e.canAtk = false;
        stage.Session.Step(40);
        Assert.Equal(0, EnemyStage.AnimatorOf(e).GetInteger("atk"));
        // After 40 frames, about 0.67 s, a timer that had not restarted would be past 0.5.
        Assert.True(e.timerThink < 0.5f);
        e.canAtk = true;
        // 72 frames in all are 1.2 s, past the end of the second half-second period, when the
        // attack is allowed again.
        stage.Session.Step(32);
        Assert.Equal(1, EnemyStage.AnimatorOf(e).GetInteger("atk"));
    }

    [Fact]
    public void With_the_battle_stopped_enemies_stand_and_decide_nothing_but_still_take_hits()
    {
        using var stage = new EnemyStage();
        var e = InReach(stage, thinkTime: 0.1f);
        // A full second is ten times the think time, so standing still is not just waiting.
        stage.Session.Step(60);
        var anim = EnemyStage.AnimatorOf(e);
        Assert.Equal(0, anim.GetInteger("atk"));
        Assert.False(anim.GetBool("move"));
        e.CostHP(5);
        Assert.Equal(95, e.mHP);
    }

    [Fact]
    public void An_enemy_exactly_at_its_reach_chases_the_hero()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        // The gap equals the reach, so this pins the border: reach means strictly closer. A think
        // time of 0 rules out waiting as the reason for the missing attack.
        var e = stage.Spawn(1001, new Vector3(1.2f, -1.5f, 0), thinkTime: 0);
        e.distance_Min = 1.2f;
        e.moveSpeed = 2f;
        stage.Session.Step(2);
        Assert.True(EnemyStage.AnimatorOf(e).GetBool("move"));
        Assert.Equal(0, EnemyStage.AnimatorOf(e).GetInteger("atk"));
        stage.Session.Step(10);
        Assert.True(e.Node.Position.X < 1.2f);
        Assert.Equal(-1f, e.Node.LocalScale.X);
    }

    [Fact]
    public void An_enemy_in_reach_of_a_dead_hero_stands_still()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        // Set before the enemy is spawned, so it never sees a living hero.
        stage.Hero.GetComponent<HeroMove>()!.isDead = true;
        var e = InReach(stage, thinkTime: 0.1f);
        stage.Session.Step(60);
        Assert.Equal(0, EnemyStage.AnimatorOf(e).GetInteger("atk"));
        Assert.False(EnemyStage.AnimatorOf(e).GetBool("move"));
    }

    [Fact]
    public void While_the_hero_jumps_an_enemy_out_of_line_neither_moves_nor_turns()
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        stage.Hero.GetComponent<HeroMove>()!.isJump = true;
        // It has the same depth gap of 0.4 against 0.3 that makes an enemy line up, so only the
        // jump can be holding it. It stands left of the hero and keeps its scale of 1.
        var e = stage.Spawn(1001, new Vector3(-0.3f, -1.1f, 0));
        e.distance_Min = 1f;
        e.distance_Min_Y = 0.3f;
        stage.Session.Step(30);
        Assert.Equal(new Vector3(-0.3f, -1.1f, 0), e.Node.Position);
        Assert.Equal(1f, e.Node.LocalScale.X);
    }
}
