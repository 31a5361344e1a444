using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;

namespace LanternStreet.Platform.Raylib;

/// <summary>The real window: resizable, vsync at 60 fps, F11 or Alt+Enter for fullscreen; Esc never closes it.</summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly RaylibGraphics _graphics = new();
    private readonly RaylibInput _input;
    private readonly RaylibAudio _audio;
    private readonly RaylibWindow _window;
    private bool _closeRequested;

    /// <summary>
    /// Frames from freeing pictures to giving their memory back: the driver lets go of most of them after its
    /// next flush, and of the rest a little later, so the heap is trimmed twice.
    /// </summary>
    private const int TrimDelayFrames = 2, LateTrimDelayFrames = 60;

    /// <summary>Frames since pictures were last freed, or -1 once both trims are done.</summary>
    private int _sinceFreed = -1;

    // Before anything of this backend allocates, pictures decoded ahead of the window included.
    static RaylibPlatform() => NativeHeap.KeepBigBlocksApart();

    public RaylibPlatform(string title, int width = 1280, int height = 720, bool hidden = false, bool antialias = true)
        : this(title, new WindowOptions { Width = width, Height = height, Hidden = hidden, AntiAliasing = antialias })
    {
    }

    public RaylibPlatform(string title, WindowOptions options)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        if (options.AntiAliasing) flags |= ConfigFlags.Msaa4xHint;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.InitWindow(options.Width, options.Height, title);
        Raylib_cs.Raylib.SetWindowMinSize(640, 360);
        if (options.Position is var (x, y)) Raylib_cs.Raylib.SetWindowPosition(x, y);
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        _window = new RaylibWindow(options);
        _input = new RaylibInput(_graphics);
        _audio = new RaylibAudio();
    }

    /// <summary>Decodes a PNG for this backend without a window (see <see cref="Runtime.Assets.DecodeBeforeWindow"/>).</summary>
    public static IDecodedPicture DecodePicture(byte[] png, string name) => RaylibGraphics.Decode(png, name);

    /// <summary>Rasterises a font for this backend without a window (see <see cref="Runtime.Assets.FontsBeforeWindow"/>).</summary>
    public static void RasteriseFont(byte[] data, string name) => FontRaster.Ahead(data, name);

    public IGraphicsDevice Graphics => _graphics;
    public IInputDevice Input => _input;
    public IAudioDevice Audio => _audio;
    public IWindow Window => _window;

    public bool ShouldClose => _closeRequested || Raylib_cs.Raylib.WindowShouldClose();
    public bool HasFocus => Raylib_cs.Raylib.IsWindowFocused();

    public float BeginFrame()
    {
        var altEnter = (Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightAlt))
                       && Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Enter);
        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F11) || altEnter) _window.ToggleByKey();
        Raylib_cs.Raylib.BeginDrawing();
        return Raylib_cs.Raylib.GetFrameTime();
    }

    /// <summary>Runs after a frame is drawn, before it is shown (screenshots read the picture here).</summary>
    public event Action? BeforePresent;

    public void EndFrame()
    {
        BeforePresent?.Invoke();
        Raylib_cs.Raylib.EndDrawing();
        if (_graphics.TexturesFreed)
        {
            _graphics.TexturesFreed = false;
            _sinceFreed = 0;
            return;
        }
        if (_sinceFreed < 0) return;
        _sinceFreed++;
        if (_sinceFreed is TrimDelayFrames or LateTrimDelayFrames) NativeHeap.Trim();
        if (_sinceFreed >= LateTrimDelayFrames) _sinceFreed = -1;
    }

    /// <summary>Writes what the window shows now as a PNG (call after a frame was drawn).</summary>
    public static void SaveScreenshot(string file)
    {
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Raylib_cs.Raylib.ExportImage(image, file);
        Raylib_cs.Raylib.UnloadImage(image);
    }

    public void RequestClose() => _closeRequested = true;

    public void Dispose()
    {
        _audio.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }
}
