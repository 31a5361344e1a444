/*
 * Fills one entry of the skill window from a catalogue record and toggles whether that skill sits
 * on a skill button. SkillWindow2D calls SetSkillInfo right after creating the entry; each
 * OnLockClick then flips isLocking, tells HeroControl2D and writes the LS flag through
 * SkillManager2D. That write goes to the file and not to the record, so isLocking, not
 * _skillInfo.LS, tells the current state.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>One bought skill in the skill window, with the button that puts it on a skill button or takes it off.</summary>
public class SkillItem2D : Component
{
    public Image? _icon;
    public Text? _name;
    public Text? _des;
    public Text? btn_text;
    public SkillInfo2D? _skillInfo;
    public bool isLocking;

    public void SetSkillInfo(SkillInfo2D skillInfo)
    {
        _skillInfo = skillInfo;
        if (_icon != null) _icon.sprite = Resources.LoadSprite(SkillText.IconPath(skillInfo.id));
        if (_name != null) _name.text = skillInfo.name;
        if (_des != null) _des.text = SkillText.Describe("Point : ATK*", skillInfo);
        if (skillInfo.LS == 1)
        {
            HeroControl2D.share?.SetSkillToShortcut(skillInfo.id, true);
            ShowLoaded(true);
        }
        else ShowLoaded(false);
    }

    public void OnLockClick()
    {
        // A click that comes before SetSkillInfo has no skill to act on.
        if (_skillInfo == null) return;
        var id = _skillInfo.id;
        if (isLocking)
        {
            HeroControl2D.share?.SetSkillToShortcut(id, false);
            ShowLoaded(false);
            SkillManager2D.share.SetSKillLockState(id, false);
            return;
        }
        HeroControl2D.share?.SetSkillToShortcut(id, true);
        ShowLoaded(true);
        SkillManager2D.share.SetSKillLockState(id, true);
        Course.Report(7);
    }

    private void ShowLoaded(bool loaded)
    {
        isLocking = loaded;
        if (btn_text != null) btn_text.text = loaded ? "UnLoad" : "Load";
    }
}
