/*
 * Turns one catalogue skill into a shop entry and handles its purchase. ShopWindow2D creates the
 * entry and calls SetISkilltemInfo, which caches the id, price and bought flag. OnBuyClick then
 * works from those cached values, so the fill must come first.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>One skill on sale: the buy button pays, saves the coins, lists the skill in the skill window and marks it bought.</summary>
public class ShopItem2D : Component
{
    public static readonly Color Warning = Color.Red;

    public Image? _icon;
    public Text? _name;
    public Text? _des;
    public int costMoney;
    public int skillId;
    public bool isBuy;

    public void SetISkilltemInfo(int id)
    {
        var info = SkillManager2D.share.GetSkillInfoById(id);
        if (info == null) return;
        if (_icon != null) _icon.sprite = Resources.LoadSprite(SkillText.IconPath(info.id));
        if (_name != null) _name.text = info.name;
        skillId = info.id;
        costMoney = info.BM;
        isBuy = info.BS == 1;
        // A skill bought earlier is listed as the entry is filled, so SkillWindow2D.share must
        // already be set.
        if (isBuy) SkillWindow2D.share.AddSkillToWindow(skillId);
        if (_des != null) _des.text = SkillText.Describe("Point : ATK * ", info);
    }

    public void OnBuyClick()
    {
        if (isBuy)
        {
            KnapsackNotice.Show(Warning, "This item have been puchased");
            return;
        }
        var manager = GameManager2D.share;
        // A balance equal to the price is enough: 50 coins buy a skill costing 50 and leave 0.
        if (manager.myMoney < costMoney)
        {
            KnapsackNotice.Show(Warning, "Coins Shortage!");
            return;
        }
        manager.myMoney -= costMoney;
        manager.UpdateMoney();
        manager.SaveMyMoneyToXml();
        SkillWindow2D.share.AddSkillToWindow(skillId);
        KnapsackNotice.Show(Color.White, "Purchase Successful!");
        SkillManager2D.share.SetSkillBuyState(skillId, true);
        // The flag was copied at fill time; without this update a second click would charge again.
        isBuy = true;
    }
}
