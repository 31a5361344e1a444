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

    /// <summary>A bad or repeated record is skipped; a skill the copy lacks (or holds too damaged to read) comes from the defaults.</summary>
    public void InitSKillDict()
    {
        dict.Clear();
        foreach (var r in IdRecords.Read("SkillInfo", "/Infos/skill", withDefaults: true))
        {
            var f = r.Fields;
            var info = new SkillInfo2D
            {
                id = r.Id,
                BS = f.Int("BS", 0, 1),
                LS = f.Int("LS", 0, 1),
                CMV = f.Int("CMV", 0, FieldRange.MaxCount),
                CT = f.Int("CT", 0, 3600),
                BM = f.Int("BM", 0, FieldRange.MaxPrice),
                name = f.Text("name"),
            };
            if (!f.Failed) dict.Add(info.id, info);
        }
    }

    public SkillInfo2D? GetSkillInfoById(int skillId) => dict.GetValueOrDefault(skillId);

    public void SetSkillBuyState(int skillId, bool isBuy) =>
        XmlManager.SetXml("SkillInfo", "/Infos/skill", skillId, "BS", isBuy ? "1" : "0");

    public void SetSKillLockState(int skillId, bool isLock) =>
        XmlManager.SetXml("SkillInfo", "/Infos/skill", skillId, "LS", isLock ? "1" : "0");
}
