/*
 * Gives the hero's data a record whose maxima are zero, negative or NaN, and checks that one frame
 * later both points and bars read as a full 1 of 1.
 */
namespace LanternStreet.Tests.integration;

public class HeroRecordTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-20f, float.NaN)]
    public void Maxima_below_one_in_the_record_still_give_the_battle_whole_bars(float hp, float mp)
    {
        using var b = new RealBattle(RealBattle.Record(1001));
        var data = b.Gm.heroData!;
        var info = new HeroInfo { hp = hp, mp = mp, atk = 10 };
        data.SetStartInfo(info, true);
        b.Step();
        Assert.Equal(1, data.GetHP());
        Assert.Equal(1f, data.GetMP());
        Assert.Equal(1f, data.hp_bar!.fillAmount);
        Assert.Equal(1f, data.mp_bar!.fillAmount);
        Assert.Equal("1/1", data.hp_text!.text);
        // Five damage against a single point must leave the bar at exactly zero, not below.
        data.CostHP(5);
        Assert.Equal(0f, data.hp_bar.fillAmount);
    }
}
