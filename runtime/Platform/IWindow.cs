namespace LanternStreet.Runtime.Platform;

/// <summary>Where the window stands on the desktop when it is not fullscreen, in screen pixels.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height);

/// <summary>What the window opens with; anti-aliasing can only be chosen here, before it opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Where to put the window; null lets the desktop choose.</summary>
    public (int X, int Y)? Position { get; init; }
    public bool Fullscreen { get; init; }
    public bool VSync { get; init; } = true;

    /// <summary>Frames a second when VSync is off; 0 for no cap.</summary>
    public int FrameCap { get; init; } = 60;
    public bool AntiAliasing { get; init; } = true;
    public bool Hidden { get; init; }
}

/// <summary>The window's display state, changeable while the game runs.</summary>
public interface IWindow
{
    /// <summary>Borderless fullscreen on the window's monitor.</summary>
    bool Fullscreen { get; set; }

    bool VSync { get; set; }

    /// <summary>Frames a second when VSync is off; 0 for no cap.</summary>
    int FrameCap { get; set; }

    /// <summary>Whether the window was opened with anti-aliasing (it cannot change until the next start).</summary>
    bool AntiAliasing { get; }

    /// <summary>The window's place and size when not fullscreen.</summary>
    WindowBounds Bounds { get; }

    /// <summary>The GL renderer's name, or "" when there is none.</summary>
    string Renderer { get; }

    /// <summary>Raised when the player switched fullscreen by its keys (F11, Alt+Enter).</summary>
    event Action? FullscreenToggled;
}
