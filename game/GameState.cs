using System.Diagnostics.CodeAnalysis;

namespace LanternStreet;

/// <summary>
/// The game's state kept in statics: the run's settings, player 1's controls, the last notice and each
/// screen's singleton (<c>share</c>). A singleton lets go of itself when its node is destroyed, so the
/// next screen never reaches into one that is gone; <see cref="ResetToLaunch"/> puts everything back as
/// a launch finds it. A new static joins the list there.
/// </summary>
public static class GameState
{
    /// <summary>Empties a singleton's slot if it still holds the instance going away (a newer one may have taken it).</summary>
    public static void Release<T>([AllowNull] ref T slot, T self) where T : class?
    {
        if (ReferenceEquals(slot, self)) slot = null!;
    }

    /// <summary>Back to the launch state: launch settings, default controls, no notice, no singleton.</summary>
    public static void ResetToLaunch()
    {
        GameSetting.ResetToLaunch();
        // The player's settings (volumes, comfort, controls) back to the defaults, as a first start finds them.
        Settings.ResetForTests();
        // Saving to disk with nothing to tell, as a launch starts.
        SaveStore.Reset();
        DataNotice.Clear();
        KnapsackNotice.Clear();
        SlotKey.Forget();

        StageHelper.share = null;
        ShowVedioWindow.share = null!;
        AttrWindow2D.share = null!;
        PackWindow._share = null!;
        ShortCutController._share = null!;
        SkillWindow2D.share = null!;
        SkillManager2D.share = null!;
        ShopWindow2D.share = null!;
        Knapsack._share = null!;
        ItemManager.share = null!;
        Map.share = null!;
        GameManager2D.share = null!;
        UIEnemyCount.share = null!;
        SpawnManager._share = null!;
        CharacterManager.share = null!;
        ChatSystem.share = null!;
        Dialogue.share = null!;
        Course2D.share = null!;
        BossIcon.share = null!;
        MainCamera.share = null!;
        HeroControl2D.share = null!;
        HeroInfoManager2D.share = null!;
    }
}
