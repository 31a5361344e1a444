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

    /// <summary>How many times the purse was saved this battle (the attribute window's refund asks).</summary>
    public int moneySaves;

    protected override void Awake()
    {
        share = this;
        InitHeroIfno();
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    private void InitHeroIfno()
    {
        heroInfoList = XmlManager.GetXml("HeroInfo", "/Infos/Info");
        var defaults = XmlManager.GetDefaultXml("HeroInfo", "/Infos/Info");
        var fallback = defaults.Count > 0 ? defaults[^1] : null;
        // With no record at all, the hero starts from the defaults (nothing is written until a save).
        var records = heroInfoList.Count > 0 ? heroInfoList : defaults;
        // Each record overwrites the one before; a bad value takes the default's, and the others still count.
        foreach (var e in records)
        {
            var f = new RecordFields("HeroInfo", e, fallback);
            heroInfo.hp = f.Real("hp", 1, FieldRange.MaxStat);
            heroInfo.mp = f.Real("mp", 0, FieldRange.MaxStat);
            heroInfo.atk = f.Real("atk", 0, FieldRange.MaxStat);
            heroInfo.defend = f.Real("def", 0, FieldRange.MaxDefence);
            heroInfo.costHPMoney = f.Int("CHM", 0, FieldRange.MaxPrice);
            heroInfo.costMPMoney = f.Int("CMM", 0, FieldRange.MaxPrice);
            heroInfo.costAtkMoney = f.Int("CAM", 0, FieldRange.MaxPrice);
            heroInfo.costDefMoney = f.Int("CDM", 0, FieldRange.MaxPrice);
            heroInfo.money = f.Int("money", 0);
        }
    }

    public HeroInfo GetHeroInfo() => heroInfo;

    /// <summary>Writes the battle hero's maximum HP, MP, attack and defence into every record, in one write; a value no reader would take back is left out.</summary>
    public void SaveHeroInfoToXml()
    {
        var info = CharacterManager.share.GetHeroList()[0].GetComponent<HeroData>()!.heroInfo;
        var values = new List<(string Key, string Value)>();
        void Put(string key, float value, float min, float max)
        {
            if (RecordFields.IsStorable(value, min, max)) values.Add((key, XmlManager.FormatReal(value)));
            else Log.Write($"HeroInfo {key} {value.ToString(CultureInfo.InvariantCulture)} is not a value to save; the saved one stays");
        }
        Put("hp", info.hp, 1, FieldRange.MaxStat);
        Put("mp", info.mp, 0, FieldRange.MaxStat);
        Put("atk", info.atk, 0, FieldRange.MaxStat);
        Put("def", info.defend, 0, FieldRange.MaxDefence);
        SetAll(values);
    }

    public void SetMoneyToXML(int money)
    {
        if (money < 0)
        {
            Log.Write($"HeroInfo money {money.ToString(CultureInfo.InvariantCulture)} is not a value to save; the saved one stays");
            return;
        }
        moneySaves++;
        SetAll([("money", money.ToString(CultureInfo.InvariantCulture))]);
    }

    private static void SetAll(List<(string Key, string Value)> values) =>
        XmlManager.Edit("HeroInfo", doc =>
        {
            var records = doc.SelectNodes("/Infos/Info");
            if (records == null) return;
            // A copy left with no record gets the default one back, so the save has somewhere to go.
            if (records.Count == 0 && doc.DocumentElement != null)
            {
                var defaults = XmlManager.GetDefaultXml("HeroInfo", "/Infos/Info");
                if (defaults.Count > 0) doc.DocumentElement.AppendChild(doc.ImportNode(defaults[^1], deep: true));
                records = doc.SelectNodes("/Infos/Info")!;
            }
            foreach (XmlNode n in records)
                if (n is XmlElement e)
                    foreach (var (key, value) in values) e.SetAttribute(key, value);
        });
}
