using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>Puts the display settings into effect on the window, and keeps the fullscreen keys and the settings in step.</summary>
public static class DisplaySettings
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <summary>Mesa's and others' CPU renderers, where anti-aliasing costs more than it gives.</summary>
    public static bool IsSoftwareRenderer(string renderer) =>
        SoftwareRenderers.Any(r => renderer.Contains(r, StringComparison.OrdinalIgnoreCase));

    /// <summary>Before a window has been opened here: a guess from what the system says about its GL.</summary>
    public static bool LooksLikeSoftwareGl()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return true;
        var gallium = Environment.GetEnvironmentVariable("GALLIUM_DRIVER") ?? "";
        if (IsSoftwareRenderer(gallium)) return true;
        return OperatingSystem.IsLinux() && !(Directory.Exists("/dev/dri") && Directory.GetFiles("/dev/dri", "renderD*").Length > 0);
    }

    /// <summary>Whether to open the window with anti-aliasing.</summary>
    public static bool WantsAntiAliasing(PlayerSettings s) => s.AntiAliasing switch
    {
        AntiAliasingMode.On => true,
        AntiAliasingMode.Off => false,
        _ => !(s.LastRenderer.Length > 0 ? IsSoftwareRenderer(s.LastRenderer) : LooksLikeSoftwareGl()),
    };

    /// <summary>The window to open for these settings; <paramref name="fullscreen"/> overrides the setting for this run.</summary>
    public static WindowOptions WindowFor(PlayerSettings s, bool? fullscreen = null) => new()
    {
        Width = s.WindowWidth > 0 ? s.WindowWidth : 1280,
        Height = s.WindowHeight > 0 ? s.WindowHeight : 720,
        Position = s.WindowWidth > 0 ? (s.WindowX, s.WindowY) : null,
        Fullscreen = fullscreen ?? s.Fullscreen,
        VSync = s.VSync,
        FrameCap = s.FrameCap,
        AntiAliasing = WantsAntiAliasing(s),
    };

    /// <summary>Follows the settings from now on; logs the renderer and the anti-aliasing choice once.</summary>
    public static void Attach(IWindow window)
    {
        var s = Settings.Current;
        var software = IsSoftwareRenderer(window.Renderer);
        Log.Write($"renderer: {(window.Renderer.Length > 0 ? window.Renderer : "unknown")}{(software ? " (software)" : "")}; " +
                  $"anti-aliasing {(window.AntiAliasing ? "on" : "off")} ({s.AntiAliasing})");
        if (window.Renderer.Length > 0 && window.Renderer != s.LastRenderer)
        {
            s.LastRenderer = window.Renderer;
            Settings.Save();
        }
        Settings.Changed += () => Apply(window);
        window.FullscreenToggled += () =>
        {
            Settings.Current.Fullscreen = window.Fullscreen;
            Settings.Save();
        };
        Apply(window);
    }

    /// <summary>Remembers the window's place and size (called when the game closes).</summary>
    public static void RememberBounds(IWindow window)
    {
        var b = window.Bounds;
        if (b.Width < 320 || b.Height < 200) return;
        var s = Settings.Current;
        (s.WindowX, s.WindowY, s.WindowWidth, s.WindowHeight) = (b.X, b.Y, b.Width, b.Height);
        Settings.Save();
    }

    private static void Apply(IWindow window)
    {
        var s = Settings.Current;
        if (window.Fullscreen != s.Fullscreen) window.Fullscreen = s.Fullscreen;
        if (window.VSync != s.VSync) window.VSync = s.VSync;
        if (window.FrameCap != s.FrameCap) window.FrameCap = s.FrameCap;
    }
}
