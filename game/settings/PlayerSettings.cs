namespace LanternStreet;

/// <summary>How strongly the screen shakes and the camera punches in on hits.</summary>
public enum ShakeLevel { On, Reduced, Off }

/// <summary>When the on-screen stick and buttons show.</summary>
public enum TouchControlsMode { Auto, Always, Never }

/// <summary>Enemy strength: Normal is the shipped data.</summary>
public enum Difficulty { Easy, Normal, Hard }

/// <summary>Anti-aliasing: Auto is on, except on a software GL renderer.</summary>
public enum AntiAliasingMode { Auto, On, Off }

/// <summary>
/// A player's setup: volumes, display, comfort, difficulty and controls. Not a save: it lives in
/// settings.xml (see <see cref="SettingsFile"/>), is read before the window opens and written on every change.
/// </summary>
public sealed class PlayerSettings
{
    /// <summary>The frame caps offered when VSync is off; 0 is none.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 0];

    public int MusicVolume { get; set; } = 100;
    public int EffectsVolume { get; set; } = 100;
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;
    public int FrameCap { get; set; } = 60;
    public AntiAliasingMode AntiAliasing { get; set; } = AntiAliasingMode.Auto;
    public TouchControlsMode TouchControls { get; set; } = TouchControlsMode.Auto;
    public ShakeLevel ScreenShake { get; set; } = ShakeLevel.On;
    public bool HitFlash { get; set; } = true;
    public bool HitPause { get; set; } = true;
    public bool Rumble { get; set; } = true;
    public Difficulty Difficulty { get; set; } = Difficulty.Normal;

    /// <summary>The window's place and size when not fullscreen; width 0 means "not known yet".</summary>
    public int WindowX { get; set; }
    public int WindowY { get; set; }
    public int WindowWidth { get; set; }
    public int WindowHeight { get; set; }

    /// <summary>The GL renderer seen at the last start, so Auto anti-aliasing can be decided before the window opens.</summary>
    public string LastRenderer { get; set; } = "";

    /// <summary>One controls table a player; only player 1 plays today.</summary>
    public ControlsTable[] Players { get; } = [new ControlsTable()];

    public ControlsTable Player1 => Players[0];

    /// <summary>Volumes move in steps of ten.</summary>
    public static bool IsVolume(int v) => v is >= 0 and <= 100 && v % 10 == 0;

    /// <summary>Everything back to the defaults, controls included.</summary>
    public void ResetAll()
    {
        var d = new PlayerSettings();
        MusicVolume = d.MusicVolume;
        EffectsVolume = d.EffectsVolume;
        Fullscreen = d.Fullscreen;
        VSync = d.VSync;
        FrameCap = d.FrameCap;
        AntiAliasing = d.AntiAliasing;
        TouchControls = d.TouchControls;
        ScreenShake = d.ScreenShake;
        HitFlash = d.HitFlash;
        HitPause = d.HitPause;
        Rumble = d.Rumble;
        Difficulty = d.Difficulty;
        WindowX = WindowY = WindowWidth = WindowHeight = 0;
        LastRenderer = "";
        foreach (var p in Players) p.Reset();
    }
}
