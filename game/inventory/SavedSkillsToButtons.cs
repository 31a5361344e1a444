using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Puts every bought skill saved as loaded onto the skill buttons when the battle starts, in the
/// catalogue's order: what the skill window's entries do once that window is on the battle screen.
/// </summary>
public class SavedSkillsToButtons : Component
{
    protected override void Start()
    {
        foreach (var skill in SkillManager2D.share.dict.Values)
            if (skill.BS == 1 && skill.LS == 1) HeroControl2D.share.SetSkillToShortcut(skill.id, true);
        HeroControl2D.share.RefreshSkillButton();
    }
}
