using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The battle screen's hero buttons: forwards the attack and skill presses to the hero, reports the
/// tutorial's attack and skill steps, hands skills to the skill buttons and asks them to redraw.
/// The attack and skill keys and buttons of the controls table press the attack and skill buttons, so
/// they work the same whether the touch buttons are shown or hidden.
/// </summary>
public class HeroControl2D : Component
{
    public static HeroControl2D share = null!;

    public SkillShortcut2D[] skillShortcuts = [];

    /// <summary>The actions that press the skill buttons, in their on-screen order.</summary>
    public static readonly GameAction[] SkillActions = [GameAction.Skill1, GameAction.Skill2, GameAction.Skill3];

    protected override void Awake() => share = this;

    protected override void Update()
    {
        if (Controls.FightPressed(GameAction.Attack)) OnAtkClick();
        for (var i = 0; i < skillShortcuts.Length && i < SkillActions.Length; i++)
            if (Controls.FightPressed(SkillActions[i])) skillShortcuts[i].OnClick();
    }

    public void OnAtkClick()
    {
        BattleLinks.Attack()?.BtnPressAtk();
        if (BattleLinks.IsCourse()) Course2D.share?.OnCompele(1);
    }

    /// <summary>The hero has no jump; the button stays for the layout.</summary>
    public void OnJumpClick() { }

    public void OnSkillClick(int skillId)
    {
        if (BattleLinks.IsCourse()) Course2D.share?.OnCompele(2);
        var attack = BattleLinks.Attack();
        if (attack == null) return;
        switch (skillId)
        {
            case 2001: attack.BtnPressSkill1(); break;
            case 2002: attack.BtnPressSkill2(); break;
            case 2003: attack.BtnPressSkill3(); break;
        }
    }

    /// <summary>Loading takes the first empty button (a skill loaded twice sits on two); unloading empties every button showing it.</summary>
    public void SetSkillToShortcut(int skillId, bool isLock)
    {
        if (isLock)
        {
            for (var i = 0; i < skillShortcuts.Length; i++)
            {
                if (!skillShortcuts[i].isEmpty) continue;
                skillShortcuts[i].SetSkillToButton(skillId, true);
                return;
            }
            return;
        }
        for (var i = 0; i < skillShortcuts.Length; i++)
            if (skillShortcuts[i].id == skillId) skillShortcuts[i].SetSkillToButton(skillId, false);
    }

    public void RefreshSkillButton()
    {
        for (var i = 0; i < skillShortcuts.Length; i++) skillShortcuts[i].Refresh();
    }
}
