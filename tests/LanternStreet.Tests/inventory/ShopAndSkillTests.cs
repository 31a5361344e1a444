/*
 * Checks buying skills in the shop window and loading or unloading them in the skill window. Both
 * windows are reached through their static share fields, which the fixture has to set up first,
 * and their items are read from the children of the window's rect. Purchases change the manager's
 * money and the skill list, and the outcome is also read from the last notice shown.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.inventory;

public class ShopAndSkillTests
{
    /// <summary>
    /// Searches the shop's children by skillId and throws when there is no match, so a missing
    /// offer fails with its id instead of a null reference later on.
    /// </summary>
    private static ShopItem2D Offer(KnapsackFixture k, int skillId)
    {
        foreach (var child in ShopWindow2D.share.rect.Children)
        {
            var item = child.GetComponent<ShopItem2D>()!;
            if (item.skillId == skillId) return item;
        }
        throw new ArgumentException("not on sale: " + skillId);
    }

    /// <summary>
    /// Reads the window's children afresh on each call, so a list taken after a purchase includes
    /// the added skill.
    /// </summary>
    private static List<SkillItem2D> Listed()
    {
        var list = new List<SkillItem2D>();
        foreach (var child in SkillWindow2D.share.rect.Children) list.Add(child.GetComponent<SkillItem2D>()!);
        return list;
    }

    [Theory]
    [InlineData(400, "Purchase Successful!", 0, 2)]
    [InlineData(399, "Coins Shortage!", 399, 1)]
    public void Buying_a_skill_pays_with_exactly_enough_coins_and_refuses_one_short(int coins, string notice, int left, int listed)
    {
        // Skill 2002 costs 400. With 400 coins the balance ends at 0 and the list grows from 1 to
        // 2; with 399 the balance and the single listed skill stay as they were.
        using var k = new KnapsackFixture(coins);
        var whirl = Offer(k, 2002);
        whirl.OnBuyClick();
        k.Session.Step();

        Assert.Equal(notice, KnapsackNotice.Last);
        Assert.Equal(left, k.Manager.myMoney);
        Assert.Equal(listed, Listed().Count);
        Assert.Equal(coins == 400, whirl.isBuy);
    }

    [Fact]
    public void A_bought_skill_is_not_sold_twice()
    {
        using var k = new KnapsackFixture(5000);
        // Skill 2001 is already owned at the start. The 5000 coins rule out a refusal for lack of
        // money, so the notice must come from the ownership check.
        Offer(k, 2001).OnBuyClick();
        Assert.Equal(("This item have been puchased", Color.Red), (KnapsackNotice.Last, KnapsackNotice.LastColor));
        Assert.Equal(5000, k.Manager.myMoney);
        Assert.Single(Listed());
    }

    [Fact]
    public void Descriptions_name_the_multiple_with_the_shop_and_window_spacing()
    {
        using var k = new KnapsackFixture();
        // The two texts differ on purpose: the shop puts spaces around the asterisk and the skill
        // window does not.
        Assert.Equal("Point : ATK * 4\nCoolTime : 10\nCostMoney : 1000", Offer(k, 2003)._des!.text);
        Assert.Equal("Point : ATK*2\nCoolTime : 3\nCostMoney : 200", Listed()[0]._des!.text);
    }

    [Fact]
    public void Loading_and_unloading_a_skill_flips_its_caption()
    {
        using var k = new KnapsackFixture();
        var slash = Listed()[0];
        // The caption names what the next click will do, so a loaded skill, with isLocking true,
        // reads UnLoad.
        Assert.Equal(("UnLoad", true), (slash.btn_text!.text, slash.isLocking));
        slash.OnLockClick();
        Assert.Equal(("Load", false), (slash.btn_text.text, slash.isLocking));
        slash.OnLockClick();
        Assert.Equal(("UnLoad", true), (slash.btn_text.text, slash.isLocking));
    }
}
