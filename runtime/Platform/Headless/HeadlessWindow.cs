namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>A window that keeps what it was set to, so tests can see the display settings take effect.</summary>
public sealed class HeadlessWindow : IWindow
{
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;
    public int FrameCap { get; set; } = 60;
    public bool AntiAliasing { get; set; } = true;
    public WindowBounds Bounds { get; set; } = new(0, 0, 1280, 720);
    public string Renderer => "";

    public event Action? FullscreenToggled;

    /// <summary>What F11 does in the real window.</summary>
    public void PressFullscreenKey()
    {
        Fullscreen = !Fullscreen;
        FullscreenToggled?.Invoke();
    }
}
