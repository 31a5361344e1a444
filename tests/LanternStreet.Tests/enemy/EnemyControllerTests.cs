/*
 * Runs enemies on the controllers of their own templates inside an EnemyStage, stepping until a
 * swing or a knock-down has played out. Both tests read the body animator's state after a step, so
 * they see only states that are current when a step ends. Disposing the stage fails the test if a
 * captured log line contains "Exception".
 */
using System.Numerics;

namespace LanternStreet.Tests.enemy;

/// <summary>The enemies' own controllers and sheets driving the relay on "body".</summary>
public class EnemyControllerTests
{
    [Theory]
    [InlineData(1001)]
    [InlineData(1003)]
    [InlineData(2002)]
    public void A_swing_plays_through_its_events_and_starts_the_cooldown_when_it_ends(int id)
    {
        using var stage = new EnemyStage();
        GameSetting.isGame = true;
        var e = stage.Spawn(id, new Vector3(0.6f, -1.5f, 0), thinkTime: 0.2f, ownController: true);
        e.distance_Min = 1f;
        e.distance_Min_Y = 0.5f;
        // A boss picks only its attack here: its skill would reach a hero that is not set up.
        e.canSkill = false;
        var anim = EnemyStage.AnimatorOf(e);
        var swung = false;
        // Leaves as soon as canAtk drops; 240 steps is only the limit, so a swing that never ends
        // fails on canAtk below.
        for (var i = 0; i < 240 && e.canAtk; i++)
        {
            stage.Session.Step();
            swung |= anim.CurrentStateName == "atk1";
        }
        Assert.True(swung);
        Assert.False(e.canAtk);
        Assert.Equal(0, anim.GetInteger("atk"));
        // At 60 steps a second an atkRate of 1.5 would give 90 + 2 = 92 steps; the two extra
        // absorb rounding.
        stage.Session.Step((int)(e.atkRate * 60) + 2);
        Assert.True(e.canAtk);
    }

    [Theory]
    [InlineData(1002, false)]
    [InlineData(2003, true)]
    public void A_knock_down_flies_bounces_lies_and_gets_up_or_dies(int id, bool lethal)
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(id, new Vector3(2, -1.5f, 0), hp: 30, ownController: true);
        stage.Session.Step();
        e.TakeBigDamage(lethal ? 30 : 10);
        var anim = EnemyStage.AnimatorOf(e);
        var states = new List<string>();
        for (var i = 0; i < 600 && !e.Node.IsDestroyed; i++)
        {
            stage.Session.Step();
            var s = anim.CurrentStateName;
            // A state held for many steps is added once, so the list is the order of changes.
            if (states.Count == 0 || states[^1] != s) states.Add(s);
            if (!lethal && s == "idle" && states.Count > 1) break;
        }
        Assert.Equal(lethal ? ["fly", "bounce", "lie"] : ["fly", "bounce", "lie", "getup", "idle"], states);
        Assert.Equal(lethal, e.Node.IsDestroyed);
    }
}
