/*
 * Awake publishes the component in share, callers switch portraits through it, and OnDestroy gives
 * the slot up.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Swaps the boss portrait on the HUD.</summary>
public class BossIcon : Component
{
    public static BossIcon share = null!;

    public Image? bossIcon;
    public Sprite?[] bossIcons = [];

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void SetBossIcon(int bossID)
    {
        // bossID is used directly as an index, so it must lie within bossIcons.
        if (bossIcon != null) bossIcon.sprite = bossIcons[bossID];
        Log.Write("改变bossicon");
    }
}
