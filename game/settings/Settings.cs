using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The player's settings for this run: read once at start (before the window opens), saved on every
/// change. A file that could not be read whole is kept beside it as "settings.xml.bad-&lt;time&gt;" and
/// <see cref="Notice"/> says so, once, on the start menu.
/// </summary>
public static class Settings
{
    public static PlayerSettings Current { get; private set; } = new();

    /// <summary>A line for the start menu when the settings file had to be partly reset; null otherwise.</summary>
    public static string? Notice { get; set; }

    /// <summary>Raised after every change has been saved, so what shows or sounds follows at once.</summary>
    public static event Action? Changed;

    public static string FilePath => Path.Combine(DataFolder.Path, SettingsFile.FileName);

    /// <summary>Reads settings.xml from the data folder (or starts from the defaults when <paramref name="reset"/>).</summary>
    public static void Load(bool reset = false)
    {
        Notice = null;
        if (reset)
        {
            Current = new PlayerSettings();
            Save();
            return;
        }
        var result = SettingsFile.Read(FilePath);
        Current = result.Settings;
        if (result.Problems.Count == 0) return;
        foreach (var p in result.Problems) Log.Write($"settings.xml: {p}; using the default");
        KeepBadCopy();
        Notice = "Some settings could not be read and were reset.";
        Save();
    }

    /// <summary>Saves and tells the listeners; call after changing <see cref="Current"/>.</summary>
    public static void Save()
    {
        try
        {
            SettingsFile.Write(FilePath, Current);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"settings.xml cannot be written: {e.Message}");
        }
        Apply();
    }

    /// <summary>Puts the settings into effect on the running engine (volumes) and tells the listeners (display).</summary>
    public static void Apply()
    {
        if (Engine.CurrentOrNull is { } engine)
        {
            engine.Mixer.SetVolume(Runtime.Audio.AudioGroup.Music, Current.MusicVolume / 100f);
            engine.Mixer.SetVolume(Runtime.Audio.AudioGroup.Effects, Current.EffectsVolume / 100f);
        }
        Changed?.Invoke();
    }

    /// <summary>Back to a fresh run's state (tests).</summary>
    public static void ResetForTests()
    {
        Current = new PlayerSettings();
        Notice = null;
        Changed = null;
    }

    private static void KeepBadCopy()
    {
        try
        {
            var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            File.Copy(FilePath, $"{FilePath}.bad-{stamp}", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"settings.xml could not be kept aside: {e.Message}");
        }
    }
}
