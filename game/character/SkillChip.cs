using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A small copy of a skill button for the HUD while the touch buttons are folded away: the same icon,
/// the same cooldown mask and lock, read from the button every frame.
/// </summary>
public sealed class SkillChip : Component
{
    /// <summary>Layout: the button copied and the chip's own icon, mask and lock.</summary>
    public SkillShortcut2D? source;
    public Image? icon, mask;
    public Node? mLock;

    protected override void Update()
    {
        if (source is not { IsDestroyed: false } s) return;
        if (icon != null && s.skillIcon != null) icon.sprite = s.skillIcon.sprite;
        if (mask != null && s.mask != null) mask.fillAmount = s.mask.fillAmount;
        if (mLock != null && s.mLock != null && mLock.ActiveSelf != s.mLock.ActiveSelf) mLock.SetActive(s.mLock.ActiveSelf);
    }
}
