/*
 * Wraps the state of one raylib window: borderless fullscreen, VSync and the target frame rate.
 * The constructor copies the options, reads the renderer's name, sets the frame rate and remembers
 * the windowed bounds before it may go fullscreen. After that the setters pass changes on to
 * raylib, and both frame-rate settings meet in ApplyFrameRate. The window must already be open,
 * since the constructor queries it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using LanternStreet.Runtime.Platform;
using Raylib_cs;

namespace LanternStreet.Platform.Raylib;

/// <summary>The real window's display state: borderless fullscreen, VSync and the frame cap.</summary>
internal sealed class RaylibWindow : IWindow
{
    private bool _vsync;
    private int _frameCap;
    /// <summary>
    /// Last bounds read while the window was not fullscreen; Bounds reports them while it is.
    /// </summary>
    private WindowBounds _windowed;

    public RaylibWindow(WindowOptions options)
    {
        AntiAliasing = options.AntiAliasing;
        _vsync = options.VSync;
        _frameCap = options.FrameCap;
        Renderer = ReadRenderer();
        ApplyFrameRate();
        _windowed = ReadBounds();
        if (options.Fullscreen) Fullscreen = true;
    }

    public bool AntiAliasing { get; }
    public string Renderer { get; }

    public bool Fullscreen
    {
        get => Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            // The call below only toggles, so setting the value already in force must do nothing
            // or it would flip the window the wrong way.
            if (value == Fullscreen) return;
            if (value) _windowed = ReadBounds();
            Raylib_cs.Raylib.ToggleBorderlessWindowed();
        }
    }

    public bool VSync
    {
        get => _vsync;
        set
        {
            _vsync = value;
            if (value) Raylib_cs.Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib_cs.Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            ApplyFrameRate();
        }
    }

    /// <summary>
    /// While VSync is on a new cap is only stored: the target stays 60 until VSync is switched off.
    /// </summary>
    public int FrameCap
    {
        get => _frameCap;
        set
        {
            _frameCap = value;
            ApplyFrameRate();
        }
    }

    public WindowBounds Bounds => Fullscreen ? _windowed : ReadBounds();

    public event Action? FullscreenToggled;

    /// <summary>F11 or Alt+Enter.</summary>
    public void ToggleByKey()
    {
        Fullscreen = !Fullscreen;
        FullscreenToggled?.Invoke();
    }

    // With VSync the display paces the frames and 60 is only a ceiling for monitors that do not.
    private void ApplyFrameRate() => Raylib_cs.Raylib.SetTargetFPS(_vsync ? 60 : _frameCap);

    private static WindowBounds ReadBounds()
    {
        var at = Raylib_cs.Raylib.GetWindowPosition();
        return new WindowBounds((int)at.X, (int)at.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    }

    private const uint GlRenderer = 0x1F01;

    private delegate IntPtr GetString(uint name);

    /// <summary>GL_RENDERER of the window's context, read from the system's GL library; "" if it cannot tell.</summary>
    private static string ReadRenderer()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        // A library that is absent or lacks the function moves the search to the next name; the
        // first that has it decides, even when its answer is empty.
        foreach (var name in names)
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glGetString", out var fn)) continue;
            var text = Marshal.GetDelegateForFunctionPointer<GetString>(fn)(GlRenderer);
            return text == IntPtr.Zero ? "" : Marshal.PtrToStringAnsi(text) ?? "";
        }
        return "";
    }
}
