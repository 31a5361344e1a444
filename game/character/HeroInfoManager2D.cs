using System.Globalization;
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Loads the hero's record when created, hands out the one live record and saves it on request.</summary>
public class HeroInfoManager2D : Component
{
    public static HeroInfoManager2D share = null!;

    public List<XmlElement> heroInfoList = [];
    public HeroInfo heroInfo = new();

    protected override void Awake()
    {
        share = this;
        InitHeroIfno();
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    private void InitHeroIfno()
    {
        heroInfoList = XmlManager.GetXml("HeroInfo", "/Infos/Info");
        // Each record overwrites the one before; a bad value stops here with the earlier fields already set.
        foreach (var e in heroInfoList)
        {
            heroInfo.hp = XmlManager.ReadReal(e, "hp");
            heroInfo.mp = XmlManager.ReadReal(e, "mp");
            heroInfo.atk = XmlManager.ReadReal(e, "atk");
            heroInfo.defend = XmlManager.ReadReal(e, "def");
            heroInfo.costHPMoney = XmlManager.ReadInt(e, "CHM");
            heroInfo.costMPMoney = XmlManager.ReadInt(e, "CMM");
            heroInfo.costAtkMoney = XmlManager.ReadInt(e, "CAM");
            heroInfo.costDefMoney = XmlManager.ReadInt(e, "CDM");
            heroInfo.money = XmlManager.ReadInt(e, "money");
        }
    }

    public HeroInfo GetHeroInfo() => heroInfo;

    /// <summary>Writes the battle hero's maximum HP, MP, attack and defence into every record.</summary>
    public void SaveHeroInfoToXml()
    {
        var info = CharacterManager.share.GetHeroList()[0].GetComponent<HeroData>()!.heroInfo;
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "hp", XmlManager.FormatReal(info.hp));
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "mp", XmlManager.FormatReal(info.mp));
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "atk", XmlManager.FormatReal(info.atk));
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "def", XmlManager.FormatReal(info.defend));
    }

    public void SetMoneyToXML(int money) =>
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "money", money.ToString(CultureInfo.InvariantCulture));
}
