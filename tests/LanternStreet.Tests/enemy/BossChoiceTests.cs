using System.Numerics;

namespace LanternStreet.Tests.enemy;

public class BossChoiceTests
{
    /// <summary>
    /// Reseeds the game's random source right before each decision and checks the boss against the
    /// draw it got: a calm boss takes the skill on 6..9, an angry one on 3..9; a skill drawn while
    /// the skill cools down starts nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_boss_chooses_between_skill_and_attack_by_its_draw_and_its_anger(bool angry, bool canSkill)
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        var boss = stage.Spawn(2001, new Vector3(0.6f, -1.5f, 0), hp: 100, thinkTime: 0.5f);
        boss.distance_Min = 1f;
        boss.distance_Min_Y = 0.5f;
        stage.Session.Step();
        if (angry) boss.mHP = 50;
        var anim = EnemyStage.AnimatorOf(boss);
        for (var seed = 0; seed < 20; seed++)
        {
            boss.canSkill = canSkill;
            anim.SetInteger("atk", 0);
            anim.SetInteger("skill", 0);
            boss.timerThink = 0.6f;
            stage.Session.Engine.Random.Seed(seed);
            stage.Session.Step();

            var draws = new Random(seed);
            var r = draws.Next(0, 10);
            var skill = angry ? r >= 3 : r >= 6;
            var expectedSkill = skill && canSkill ? draws.Next(0, 2) : 0;
            Assert.Equal(skill ? 0 : 1, anim.GetInteger("atk"));
            Assert.Equal(expectedSkill, anim.GetInteger("skill"));
            Assert.Equal(0f, boss.timerThink);
        }
    }
}
