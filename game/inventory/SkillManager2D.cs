using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The skill catalogue of the battle: every skill record of the SkillInfo file by id. Flag writes go
/// to the file only; the records keep what was read at the start of the battle.
/// </summary>
public class SkillManager2D : Component
{
    public static SkillManager2D share = null!;

    public List<XmlElement> skillInfoList = [];
    public Dictionary<int, SkillInfo2D> dict = [];

    protected override void Awake()
    {
        share = this;
        InitSKillDict();
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    /// <summary>A bad or repeated record stops the reading there; the skills before it stay.</summary>
    public void InitSKillDict()
    {
        dict.Clear();
        skillInfoList = XmlManager.GetXml("SkillInfo", "/Infos/skill");
        foreach (var e in skillInfoList)
        {
            var info = new SkillInfo2D
            {
                id = XmlManager.ReadInt(e, "id"),
                BS = XmlManager.ReadInt(e, "BS"),
                LS = XmlManager.ReadInt(e, "LS"),
                CMV = XmlManager.ReadInt(e, "CMV"),
                CT = XmlManager.ReadInt(e, "CT"),
                BM = XmlManager.ReadInt(e, "BM"),
                name = e.GetAttribute("name"),
            };
            dict.Add(info.id, info);
        }
    }

    public SkillInfo2D? GetSkillInfoById(int skillId) => dict.GetValueOrDefault(skillId);

    public void SetSkillBuyState(int skillId, bool isBuy) =>
        XmlManager.SetXml("SkillInfo", "/Infos/skill", skillId, "BS", isBuy ? "1" : "0");

    public void SetSKillLockState(int skillId, bool isLock) =>
        XmlManager.SetXml("SkillInfo", "/Infos/skill", skillId, "LS", isLock ? "1" : "0");
}
