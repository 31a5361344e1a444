/*
 * Drives the attribute page through its button methods and checks the pending points, the purse
 * and the hero record. A click adds a pending point and takes coins at once; CancelClick gives
 * them back and OkClick writes the points into the record and the saved XML. A click also begins a
 * hold that repeats until ExitBtn, so tests that step frames or change buttons call it in between.
 */
namespace LanternStreet.Tests.inventory;

public class AttrWindowTests
{
    private static string Hero(int def) =>
        $"""<Info hp="200" mp="60" atk="10" def="{def}" CHM="100" CMM="6" CAM="100" CDM="50" money="0"/>""";

    [Fact]
    public void Points_cost_coins_until_they_run_short_and_cancel_refunds_them()
    {
        using var k = new KnapsackFixture(250, heroInfo: Hero(0));
        var w = AttrWindow2D.share;
        w.AddHPClick();
        w.AddHPClick();
        // Two HP points take 250 coins down to 50, which is 100 each, so the third click below
        // cannot be paid and must change neither the label nor the purse.
        Assert.Equal(("+2", 50), (w.addHp!.text, k.Manager.myMoney));
        w.AddHPClick();
        Assert.Equal(("Coins Shortage!", "+2", 50), (KnapsackNotice.Last, w.addHp.text, k.Manager.myMoney));

        w.CancelClick();
        Assert.Equal(("", 250, 200f), (w.addHp.text, k.Manager.myMoney, w.info.hp));
    }

    [Fact]
    public void Defence_stops_at_fifty_pending_points_included_without_asking_for_coins()
    {
        using var k = new KnapsackFixture(1000, heroInfo: Hero(48));
        var w = AttrWindow2D.share;
        w.AddDefClick();
        w.AddDefClick();
        w.AddDefClick();
        // 48 plus two pending points makes 50, so the third click is refused. Only two are paid
        // for, at 50 each: 1000 - 100 = 900.
        Assert.Equal(("DEF Points Max", "+2", 900), (KnapsackNotice.Last, w.addDef!.text, k.Manager.myMoney));
    }

    [Fact]
    public void Ok_applies_pending_points_to_the_shared_record()
    {
        using var k = new KnapsackFixture(1000, heroInfo: Hero(3));
        var w = AttrWindow2D.share;
        w.AddAtkClick();
        w.ExitBtn();
        w.AddDefClick();
        w.ExitBtn();
        w.OkClick();
        var record = HeroInfoManager2D.share.GetHeroInfo();
        // The page must keep the same object as the manager, not an equal copy, or later changes
        // would not reach the battle.
        Assert.Same(record, w.info);
        Assert.Equal((11f, 4f, "11", ""), (record.atk, record.defend, w._atk!.text, w.addAtk!.text));
        Assert.Equal(0, w.costedMoney);
        var saved = XmlManager.GetXml("HeroInfo", "/Infos/Info")[0];
        Assert.Equal(("11", "4"), (saved.GetAttribute("atk"), saved.GetAttribute("def")));
    }

    [Fact]
    public void Holding_a_purchase_button_repeats_it_every_twenty_frames_while_paused()
    {
        using var k = new KnapsackFixture(1000, heroInfo: Hero(0));
        LanternStreet.Runtime.Time.timeScale = 0;
        var w = AttrWindow2D.share;
        w.AddAtkClick();
        k.Session.Step(40);
        w.ExitBtn();
        k.Session.Step(40);
        // One point from the click and two from 40 held frames give +3; the 40 frames after
        // ExitBtn must add nothing, or the label would show +5.
        Assert.Equal("+3", w.addAtk!.text);
    }
}
