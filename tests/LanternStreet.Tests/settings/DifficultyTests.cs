/*
 * Checks that the chosen difficulty changes an enemy's health and attack in a real battle, and
 * that scaling keeps small hits alive. The setting is applied through the battle's setUp callback,
 * and the enemy is read afterwards.
 */
using LanternStreet.Tests.integration;

namespace LanternStreet.Tests.settings;

public class DifficultyTests
{
    [Theory]
    [InlineData(Difficulty.Easy, 75, 7)]
    [InlineData(Difficulty.Normal, 100, 10)]
    [InlineData(Difficulty.Hard, 125, 13)]
    public void The_difficulty_scales_a_released_enemys_health_and_attack(Difficulty difficulty, int hp, int atk)
    {
        using var b = new RealBattle(RealBattle.Record(1001, hp: 100, atk: 10), setUp: () => Settings.Current.Difficulty = difficulty);
        var enemy = b.Enemy();
        Assert.Equal((hp, hp, atk), (enemy.mHP, enemy.mStartHP, enemy.mAtk));
    }

    /// <summary>
    /// The three products are 0.7, 0 and 3.9, and the results 1, 0 and 3. Fractions are dropped,
    /// but a value above 0 never falls below 1, while 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.7f, 1)]
    [InlineData(0f, 0.7f, 0)]
    [InlineData(3f, 1.3f, 3)]
    public void A_hit_that_did_damage_still_does_some(float value, float factor, int expected) =>
        Assert.Equal(expected, DifficultyScale.Scale(value, factor));
}
