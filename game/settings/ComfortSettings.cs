namespace LanternStreet;

/// <summary>How much of the fight's shake and flash reaches the screen and the hands.</summary>
public enum ShakeLevel { On, Reduced, Off }

/// <summary>
/// The comfort choices the fight reads: freeze frames on hits, gamepad rumble, camera shake and zoom
/// punch, and the white flash of a landed blow. Held in memory for now; the options screen will keep them.
/// </summary>
public static class ComfortSettings
{
    public static bool HitPause { get; set; } = true;
    public static bool Rumble { get; set; } = true;
    public static ShakeLevel ScreenShake { get; set; } = ShakeLevel.On;
    public static bool HitFlash { get; set; } = true;

    /// <summary>How strongly shakes play: 1 in full, a half reduced, 0 off.</summary>
    public static float ShakeScale => ScreenShake switch
    {
        ShakeLevel.On => 1f,
        ShakeLevel.Reduced => 0.5f,
        _ => 0f,
    };

    public static void ResetToDefaults()
    {
        HitPause = true;
        Rumble = true;
        ScreenShake = ShakeLevel.On;
        HitFlash = true;
    }
}
