namespace LanternStreet;

/// <summary>
/// The comfort choices the fight reads: freeze frames on hits, gamepad rumble, camera shake and zoom
/// punch, and the sparks of a landed blow. They are the player's settings (see <see cref="Settings"/>),
/// changed in Options and kept in settings.xml.
/// </summary>
public static class ComfortSettings
{
    private static PlayerSettings S => Settings.Current;

    public static bool HitPause { get => S.HitPause; set => S.HitPause = value; }
    public static bool Rumble { get => S.Rumble; set => S.Rumble = value; }
    public static ShakeLevel ScreenShake { get => S.ScreenShake; set => S.ScreenShake = value; }
    public static bool HitFlash { get => S.HitFlash; set => S.HitFlash = value; }

    /// <summary>How strongly shakes play: 1 in full, a half reduced, 0 off.</summary>
    public static float ShakeScale => ScreenShake switch
    {
        ShakeLevel.On => 1f,
        ShakeLevel.Reduced => 0.5f,
        _ => 0f,
    };

    public static void ResetToDefaults()
    {
        var d = new PlayerSettings();
        (HitPause, Rumble, ScreenShake, HitFlash) = (d.HitPause, d.Rumble, d.ScreenShake, d.HitFlash);
    }
}
