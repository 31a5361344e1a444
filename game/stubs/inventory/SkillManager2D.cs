/*
 * Looks skills up by id in a dictionary that starts empty; the state setters change nothing.
 */
using LanternStreet.Runtime;

namespace LanternStreet;

// Stand-in for the skill catalogue until it arrives.
public class SkillManager2D : Component
{
    public static SkillManager2D share = null!;
    public Dictionary<int, SkillInfo2D> dict = [];

    /// <summary>
    /// An id missing from dict gives null, not an exception.
    /// </summary>
    public SkillInfo2D? GetSkillInfoById(int skillId) => dict.GetValueOrDefault(skillId);
    public void SetSkillBuyState(int skillId, bool isBuy) { }
    public void SetSKillLockState(int skillId, bool isLock) { }
}
