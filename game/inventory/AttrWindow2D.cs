using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The attribute page: coins buy pending points of HP, MP, attack and defence (paid at once); OK applies and
/// saves them, Cancel refunds them. A held purchase button repeats every 20 frames, so it works while paused.
/// </summary>
public class AttrWindow2D : Component
{
    public const int MaxDefence = 50;
    private const int RepeatFrames = 20;

    public static AttrWindow2D share = null!;

    public Text? _hp, _mp, _atk, _def;
    public Text? addHp, addMp, addAtk, addDef;
    public int hpPoint, mpPoint, atkPoint, defPoint;
    public Text? costHPCoin, costMpCoin, costAtkCoin, costDefCoin;
    public bool isPress;
    public int count;
    public int btnNumber;
    public int costedMoney;
    public HeroInfo info = new();

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    protected override void Start() => SetAttr(HeroInfoManager2D.share.GetHeroInfo());

    public void SetAttr(HeroInfo info)
    {
        this.info = info;
        if (info.hp <= 0) info.hp = 0;
        if (info.mp <= 0) info.mp = 0;
        if (info.atk <= 0) info.atk = 0;
        if (info.defend <= 0) info.defend = 0;
        ShowValues();
        Show(costHPCoin, "-", info.costHPMoney);
        Show(costMpCoin, "-", info.costMPMoney);
        Show(costAtkCoin, "-", info.costAtkMoney);
        Show(costDefCoin, "-", info.costDefMoney);
    }

    public bool CostMoney(int _costMoney)
    {
        if (GameManager2D.share.myMoney < _costMoney)
        {
            KnapsackNotice.Show(Color.Red, "Coins Shortage!");
            return false;
        }
        GameManager2D.share.CostMoney(_costMoney);
        costedMoney += _costMoney;
        return true;
    }

    public void AddHPClick()
    {
        if (CostMoney(info.costHPMoney)) Bought(ref hpPoint, addHp, 0);
        Course.Report(9);
    }

    public void AddMPClick()
    {
        if (CostMoney(info.costMPMoney)) Bought(ref mpPoint, addMp, 1);
    }

    public void AddAtkClick()
    {
        if (CostMoney(info.costAtkMoney)) Bought(ref atkPoint, addAtk, 2);
    }

    public void AddDefClick()
    {
        if (info.defend + defPoint + 1 > MaxDefence)
        {
            KnapsackNotice.Show(Color.White, "DEF Points Max");
            return;
        }
        if (CostMoney(info.costDefMoney)) Bought(ref defPoint, addDef, 3);
    }

    protected override void Update()
    {
        if (!isPress) return;
        count++;
        if (count % RepeatFrames != 0) return;
        switch (btnNumber)
        {
            case 0: AddHPClick(); break;
            case 1: AddMPClick(); break;
            case 2: AddAtkClick(); break;
            default: AddDefClick(); break;
        }
    }

    public void ExitBtn()
    {
        isPress = false;
        count = 0;
    }

    public void OkClick()
    {
        Course.Report(10);
        GameManager2D.share.SaveMyMoneyToXml();
        info.hp += hpPoint;
        info.mp += mpPoint;
        info.atk += atkPoint;
        info.defend += defPoint;
        ShowValues();
        GameManager2D.share.heroData?.SetStartInfo(info, false);
        HeroInfoManager2D.share.SaveHeroInfoToXml();
        ClearPending();
        costedMoney = 0;
    }

    public void CancelClick()
    {
        ClearPending();
        GameManager2D.share.AddMoney(costedMoney);
        costedMoney = 0;
    }

    private void Bought(ref int points, Text? label, int button)
    {
        points++;
        Show(label, "+", points);
        btnNumber = button;
        isPress = true;
    }

    private void ClearPending()
    {
        hpPoint = mpPoint = atkPoint = defPoint = 0;
        Clear(addHp);
        Clear(addMp);
        Clear(addAtk);
        Clear(addDef);
    }

    private void ShowValues()
    {
        Show(_hp, "", info.hp);
        Show(_mp, "", info.mp);
        Show(_atk, "", info.atk);
        Show(_def, "", info.defend);
    }

    private static void Show(Text? label, string sign, int number)
    {
        if (label != null) label.text = sign switch
        {
            "-" => NumberTexts.Loss(number),
            "+" => NumberTexts.Gain(number),
            _ => sign + NumberTexts.Whole(number),
        };
    }

    // Shortest decimal form: 100 shows as 100, twelve and a half as 12.5.
    private static void Show(Text? label, string sign, float number)
    {
        if (label != null) label.text = sign + NumberTexts.Decimal(number);
    }

    private static void Clear(Text? label)
    {
        if (label != null) label.text = "";
    }
}
