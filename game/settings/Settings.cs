using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The player's settings for this run: read once at start (before the window opens), saved on every
/// change, the way the saves are (so a run that cannot save keeps them in memory). A file that could not be
/// read whole is kept beside it as "settings.xml.bad-&lt;time&gt;" and the start menu's notice line says so once.
/// </summary>
public static class Settings
{
    public static PlayerSettings Current { get; private set; } = new();

    /// <summary>What the start menu says when the settings file had to be partly reset.</summary>
    public const string ResetNotice = "Some settings could not be read and were reset.";

    /// <summary>Raised after every change has been saved, so what shows or sounds follows at once.</summary>
    public static event Action? Changed;

    public static string FilePath => DataFolder.Path + "/" + SettingsFile.FileName;

    /// <summary>Reads settings.xml from the data folder (or starts from the defaults when <paramref name="reset"/>).</summary>
    public static void Load(bool reset = false)
    {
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
        // The damaged file stays beside the new one; if it cannot be kept, it is not written over either.
        if (!SaveStore.CopyAside(FilePath)) return;
        DataNotice.Say(ResetNotice);
        Save();
    }

    /// <summary>Saves and tells the listeners; call after changing <see cref="Current"/>.</summary>
    public static void Save()
    {
        SaveStore.Write(FilePath, SettingsFile.Text(Current));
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
        Changed = null;
    }
}
