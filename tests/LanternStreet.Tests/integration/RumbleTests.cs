using System.Numerics;

namespace LanternStreet.Tests.integration;

/// <summary>The gamepad kicks when the hero is hit or knocked down and when the hero's finisher lands.</summary>
public class RumbleTests
{
    [Theory]
    [InlineData(0, true, 0.45f)]   // a hit: a short, light kick
    [InlineData(1, true, 1f)]      // a knock-down: both motors hard
    [InlineData(0, false, 0f)]     // off by its setting
    public void A_blow_on_the_hero_rumbles_the_gamepad_by_its_weight(int isBig, bool setting, float rightMotor)
    {
        using var b = new RealBattle(RealBattle.Record(1001, atk: 5));
        ComfortSettings.Rumble = setting;
        var input = b.Session.Platform.Input;
        input.GamepadAvailable = true;
        var enemy = b.Enemy();
        var hp = b.Hero.Position;
        enemy.Node.Position = new Vector3(hp.X + 0.8f, hp.Y, 0);
        b.Step();
        input.Vibrations.Clear();
        enemy.MakeAtk(isBig);
        if (!setting)
        {
            Assert.Empty(input.Vibrations);
            return;
        }
        var kick = Assert.Single(input.Vibrations);
        Assert.Equal(rightMotor, kick.RightMotor);
        Assert.InRange(kick.Seconds, 0.05f, 0.5f);
    }

    [Fact]
    public void Only_the_last_step_of_the_heros_combo_rumbles()
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 1000));
        var input = b.Session.Platform.Input;
        var enemy = b.Enemy();
        RealBattle.Pin(enemy, b.HeroBody, new Vector2(1.2f, 0));
        var hpBeforeFinisher = -1;
        for (var i = 0; i < 40 && !enemy.isBigDamage; i++)
        {
            if (input.Vibrations.Count == 0) hpBeforeFinisher = enemy.mHP;
            b.TapAttack();
        }
        Assert.True(enemy.isBigDamage, "the combo did not finish");
        // Two blows landed before the finisher, and none of them rumbled.
        Assert.True(hpBeforeFinisher <= 1000 - 2 * b.Gm.heroData!.atkPoint, $"{hpBeforeFinisher} HP before the finisher");
        Assert.Single(input.Vibrations);
    }
}
