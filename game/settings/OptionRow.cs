namespace LanternStreet;

/// <summary>
/// One line of the options: its caption, the value it shows, and how Left/Right (or a click) change it.
/// Every change is saved at once; there is no Apply button.
/// </summary>
public sealed class OptionRow(string caption, Func<string> value, Action<int> change, string? note = null)
{
    public string Caption { get; } = caption;
    public string? Note { get; } = note;
    public string Value => value();

    /// <summary>One step up (+1) or down (-1), then saved.</summary>
    public void Change(int direction)
    {
        change(direction);
        Settings.Save();
    }

    /// <summary>The general rows, top to bottom.</summary>
    public static OptionRow[] General(PlayerSettings s) =>
    [
        new("Music volume", () => Percent(s.MusicVolume), d => s.MusicVolume = StepVolume(s.MusicVolume, d)),
        new("Effects volume", () => Percent(s.EffectsVolume), d => s.EffectsVolume = StepVolume(s.EffectsVolume, d)),
        new("Fullscreen", () => OnOff(s.Fullscreen), _ => s.Fullscreen = !s.Fullscreen),
        new("VSync", () => OnOff(s.VSync), _ => s.VSync = !s.VSync),
        new("Frame cap", () => s.VSync ? "VSync is on" : s.FrameCap == 0 ? "None" : $"{s.FrameCap} fps",
            d => s.FrameCap = Cycle(PlayerSettings.FrameCaps, s.FrameCap, d), "when VSync is off"),
        new("Anti-aliasing", () => s.AntiAliasing.ToString(), d => s.AntiAliasing = Cycle(Enum.GetValues<AntiAliasingMode>(), s.AntiAliasing, d),
            "from the next start"),
        new("Touch controls", () => s.TouchControls == TouchControlsMode.Auto ? "Auto (last device)" : s.TouchControls.ToString(),
            d => s.TouchControls = Cycle(Enum.GetValues<TouchControlsMode>(), s.TouchControls, d)),
        new("Screen shake and zoom", () => s.ScreenShake.ToString(), d => s.ScreenShake = Cycle(Enum.GetValues<ShakeLevel>(), s.ScreenShake, d)),
        new("Hit flashes", () => OnOff(s.HitFlash), _ => s.HitFlash = !s.HitFlash),
        new("Hit pause", () => OnOff(s.HitPause), _ => s.HitPause = !s.HitPause),
        new("Gamepad rumble", () => OnOff(s.Rumble), _ => s.Rumble = !s.Rumble),
        new("Difficulty", () => s.Difficulty.ToString(), d => s.Difficulty = Cycle(Enum.GetValues<Difficulty>(), s.Difficulty, d)),
    ];

    public static string Percent(int v) => $"{v} %";

    private static string OnOff(bool b) => b ? "On" : "Off";

    /// <summary>Ten steps from 0 to 100 %, stopping at the ends.</summary>
    public static int StepVolume(int v, int direction) => Math.Clamp(v + 10 * Math.Sign(direction), 0, 100);

    /// <summary>The next (or previous) of a short list, going round.</summary>
    public static T Cycle<T>(T[] values, T current, int direction)
    {
        var i = Array.IndexOf(values, current);
        if (i < 0) return values[0];
        var n = values.Length;
        return values[((i + Math.Sign(direction == 0 ? 1 : direction)) % n + n) % n];
    }
}
