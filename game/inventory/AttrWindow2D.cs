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
    private int _moneySavesAtFirstPurchase;

    // The purse and the records the pending points were paid from: a torn-down battle lets go of its
    // singletons in no set order, so the refund must not look them up then.
    private GameManager2D? _paidFrom;
    private HeroInfoManager2D? _records;

    protected override void Awake() => share = this;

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
        if (costedMoney == 0)
        {
            _moneySavesAtFirstPurchase = HeroInfoManager2D.share.moneySaves;
            (_paidFrom, _records) = (GameManager2D.share, HeroInfoManager2D.share);
        }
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

    /// <summary>
    /// Leaving the battle with points bought but not confirmed gives their coins back. The purse is saved
    /// again only when it was saved after they were paid for; otherwise the saved purse never lost them.
    /// </summary>
    protected override void OnDestroy()
    {
        GameState.Release(ref share, this);
        if (costedMoney <= 0 || _paidFrom == null) return;
        var refund = costedMoney;
        costedMoney = 0;
        ClearPending();
        _paidFrom.myMoney += refund;
        var records = _records;
        if (records != null && records.moneySaves != _moneySavesAtFirstPurchase) records.SetMoneyToXML(_paidFrom.myMoney);
        Log.Write($"refunded {refund.ToString(CultureInfo.InvariantCulture)} coins of attribute points left unconfirmed");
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
