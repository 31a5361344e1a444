using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The skill page of the knapsack: lists the bought skills, one entry each, in the order they were added.</summary>
public class SkillWindow2D : Component
{
    public static SkillWindow2D share = null!;

    public Template skillItem = null!;
    public Node rect = null!;

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void AddSkillToWindow(int skillId)
    {
        var info = SkillManager2D.share.GetSkillInfoById(skillId);
        if (info == null) return;
        var entry = World.Instantiate(skillItem, rect);
        entry.GetComponent<SkillItem2D>()!.SetSkillInfo(info);
        entry.LocalScale = Vector3.One;
    }
}
