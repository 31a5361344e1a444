/*
 * Runs the game on Raylib, which keeps one window per process as global state, so the constructor
 * opens that window and the other members act on it. Each frame goes through BeginFrame, which
 * handles the fullscreen keys and opens drawing, then the caller's drawing, then EndFrame, which
 * lets listeners read the picture before it is shown. Dispose ends the window's life.
 */
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;

namespace LanternStreet.Runtime.Platform.Raylib;

/// <summary>The real window: resizable, vsync at 60 fps, F11 or Alt+Enter for fullscreen; Esc never closes it.</summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly RaylibGraphics _graphics = new();
    private readonly RaylibInput _input;
    private readonly RaylibAudio _audio;
    private bool _closeRequested;

    public RaylibPlatform(string title = "Lantern Street", int width = 1280, int height = 720, bool hidden = false, bool antialias = true)
    {
        // Raylib reads multisampling when it creates the window, so the flags must be set before
        // InitWindow.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        if (antialias) flags |= ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.InitWindow(width, height, title);
        Raylib_cs.Raylib.SetWindowMinSize(640, 360);
        Raylib_cs.Raylib.SetTargetFPS(60);
        // Raylib's default exit key is Escape; with none set, WindowShouldClose no longer answers
        // to a key.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        _input = new RaylibInput(_graphics);
        _audio = new RaylibAudio();
    }

    public IGraphicsDevice Graphics => _graphics;
    public IInputDevice Input => _input;
    public IAudioDevice Audio => _audio;

    public bool ShouldClose => _closeRequested || Raylib_cs.Raylib.WindowShouldClose();
    public bool HasFocus => Raylib_cs.Raylib.IsWindowFocused();

    public float BeginFrame()
    {
        // Alt may be held, but Enter counts only in the frame it goes down, so holding both
        // toggles once.
        var altEnter = (Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightAlt))
                       && Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Enter);
        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F11) || altEnter) ToggleFullscreen();
        Raylib_cs.Raylib.BeginDrawing();
        return Raylib_cs.Raylib.GetFrameTime();
    }

    private static void ToggleFullscreen() => Raylib_cs.Raylib.ToggleBorderlessWindowed();

    /// <summary>Runs after a frame is drawn, before it is shown (screenshots read the picture here).</summary>
    public event Action? BeforePresent;

    public void EndFrame()
    {
        // EndDrawing swaps the buffers, so listeners must run before it.
        BeforePresent?.Invoke();
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>Writes what the window shows now as a PNG (call after a frame was drawn).</summary>
    public static void SaveScreenshot(string file)
    {
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        // GetFullPath gives even a bare "shot.png" a parent folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Raylib_cs.Raylib.ExportImage(image, file);
        // The pixels sit in native memory that the garbage collector does not free.
        Raylib_cs.Raylib.UnloadImage(image);
    }

    public void RequestClose() => _closeRequested = true;

    public void Dispose()
    {
        _audio.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }
}
