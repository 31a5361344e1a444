using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Capture;

/// <summary>
/// The knapsack over an empty battle canvas, opened on the pack page; from frame 40 it turns to the shop,
/// from 80 to the skills, from 120 to the attributes with one HP point pending,
/// from 160 back to the pack (a script can then drag a potion onto the shortcut bar).
/// </summary>
internal static class KnapsackDemo
{
    public static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>().Background = Color.FromHex("#22305a");
        var battle = new Node("GameManager");
        var manager = battle.AddComponent<GameManager2D>();
        GameManager2D.share = manager;
        manager.myMoney = 1500;
        battle.AddComponent<HeroInfoManager2D>();
        var skills = battle.AddComponent<SkillManager2D>();
        SkillManager2D.share = skills;
        foreach (var e in XmlManager.GetXml("SkillInfo", "/Infos/skill"))
        {
            var info = new SkillInfo2D
            {
                id = XmlManager.ReadInt(e, "id"), BS = XmlManager.ReadInt(e, "BS"), LS = XmlManager.ReadInt(e, "LS"),
                name = e.GetAttribute("name"), CMV = XmlManager.ReadInt(e, "CMV"), CT = XmlManager.ReadInt(e, "CT"),
                BM = XmlManager.ReadInt(e, "BM"),
            };
            skills.dict[info.id] = info;
        }

        var ui = UiFactory.Canvas("UI");
        var nodes = KnapsackLayout.Build(ui.Node);
        nodes.Coins.text = manager.myMoney.ToString(System.Globalization.CultureInfo.InvariantCulture);
        battle.AddComponent<TabTour>();
    }

    private sealed class TabTour : Component
    {
        private int _frame;

        protected override void Update()
        {
            _frame++;
            var k = Knapsack.share;
            if (_frame == 2) { k.OnTurnPackWindow(); k.OpenKnapsack(); }
            if (_frame == 40) k.OnTurnShopWindow();
            if (_frame == 80) k.OnTurnSkillWindow();
            if (_frame == 120)
            {
                k.OnTurnAttrWindow();
                AttrWindow2D.share.AddHPClick();
                AttrWindow2D.share.ExitBtn();
            }
            if (_frame == 160) k.OnTurnPackWindow();
        }
    }
}
