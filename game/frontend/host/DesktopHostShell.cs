using LanternStreet.Runtime;
using LanternStreet.Runtime.Host;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The shell the game runs in on the desktop, in place of the phone's host app: a rewarded break with a
/// countdown for "playVedio", a quit question for "exit", a small page for the more-games buttons, and the
/// log for every other notification. It answers through the host callbacks, runs on real time (a paused
/// game does not stop it), and while one of its windows is up the game gets no taps and no menu keys.
/// Drawing is left to a painter that reads <see cref="Overlay"/>, <see cref="Elapsed"/> and the layout.
/// </summary>
public sealed class DesktopHostShell : IHostShell, IModalHost
{
    /// <summary>Real seconds until the break reports its video loaded.</summary>
    public const float LoadSeconds = 0.6f;

    /// <summary>Real seconds the break plays once loaded.</summary>
    public const float PlaySeconds = 5f;

    private const string BlockerName = "HostShellBlocker";
    private readonly Engine _engine;
    private Node? _blocker;
    private HostButton _pressed;
    private long _closedOnFrame = -1;
    private System.Numerics.Vector2 _lastPointer;

    /// <summary>Attaches a shell and the painter of its windows to the engine, once; the desktop game and the capture tool both start this way.</summary>
    public static DesktopHostShell Attach(Engine engine)
    {
        if (engine.HostShell is DesktopHostShell attached) return attached;
        var shell = new DesktopHostShell(engine);
        _ = new HostOverlayPainter(engine, shell);
        engine.HostShell = shell;
        return shell;
    }

    public DesktopHostShell(Engine engine)
    {
        _engine = engine;
        engine.FrameStarted += OnFrameStarted;
    }

    public HostOverlay Overlay { get; private set; }

    /// <summary>Real seconds since the window on show opened.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The break has reported its video loaded.</summary>
    public bool VideoLoaded { get; private set; }

    /// <summary>Which host method opened the more-games page.</summary>
    public string MoreFrom { get; private set; } = "";

    /// <summary>The button held down now, for the painter's pressed look.</summary>
    public HostButton Pressed => _pressed;

    /// <summary>The button Enter presses; the arrows move it. The quit question starts on No.</summary>
    public HostButton Highlighted { get; private set; }

    /// <summary>Up, or closed during this frame (so the key or tap that closed it does nothing below).</summary>
    public bool IsModalOpen => Overlay != HostOverlay.None || _closedOnFrame == _engine.Time.FrameCount;

    /// <summary>Whole seconds left on the break's countdown.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(Math.Clamp(LoadSeconds + PlaySeconds - Elapsed, 0f, PlaySeconds));

    public void Call(string method, int argument)
    {
        switch (method)
        {
            case "playVedio": Open(HostOverlay.Video, method); break;
            case "exit": Open(HostOverlay.Exit, method); break;
            case "moreGame":
            case "moreGame2": Open(HostOverlay.More, method); break;
            default: Log.Write("host: " + method); break;
        }
    }

    private void Open(HostOverlay overlay, string method)
    {
        if (Overlay != HostOverlay.None)
        {
            Log.Write($"host: {method} while another window is up; ignored");
            return;
        }
        Overlay = overlay;
        Elapsed = 0;
        VideoLoaded = false;
        MoreFrom = overlay == HostOverlay.More ? method : "";
        _pressed = HostButton.None;
        Highlighted = overlay switch
        {
            HostOverlay.Exit => HostButton.ExitNo,
            HostOverlay.More => HostButton.MoreClose,
            _ => HostButton.None,
        };
        EnsureBlocker();
    }

    private void Close()
    {
        Overlay = HostOverlay.None;
        _pressed = HostButton.None;
        _closedOnFrame = _engine.Time.FrameCount;
        if (_blocker is { IsDestroyed: false }) World.Destroy(_blocker);
        _blocker = null;
    }

    private void OnFrameStarted(Engine engine)
    {
        if (Overlay == HostOverlay.None) return;
        EnsureBlocker();
        Elapsed += engine.Time.UnscaledDeltaTime;
        if (Overlay == HostOverlay.Video) RunVideo();
        if (Overlay != HostOverlay.None) HandleInput(engine.Input);
    }

    private void RunVideo()
    {
        if (!VideoLoaded && Elapsed >= LoadSeconds)
        {
            VideoLoaded = true;
            Post(HostObjects.ReviveWindow, "LoadVedioSeccessFromJava", "ready");
        }
        if (Elapsed >= LoadSeconds + PlaySeconds) Answer(HostObjects.ReviveWindow, "ReliveFromJava", "true");
    }

    private void HandleInput(InputState input)
    {
        var p = input.PointerPosition;
        // The mouse leads the keys: moving it onto a choice highlights that one.
        if (p != _lastPointer && Overlay != HostOverlay.Video && ButtonAt(p) is var over and not HostButton.None) Highlighted = over;
        _lastPointer = p;
        if (input.PointerPressed) _pressed = ButtonAt(p);
        if (input.PointerReleased)
        {
            var released = ButtonAt(p);
            var was = _pressed;
            _pressed = HostButton.None;
            if (released != HostButton.None && released == was) { Activate(released); return; }
        }
        if (Overlay == HostOverlay.Exit)
        {
            if (input.GetKeyDown(Key.Left) || input.GetButtonDown(GamepadButton.DpadLeft)) Highlighted = HostButton.ExitYes;
            else if (input.GetKeyDown(Key.Right) || input.GetButtonDown(GamepadButton.DpadRight)) Highlighted = HostButton.ExitNo;
        }
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetButtonDown(GamepadButton.A)) Activate(Highlighted);
        else if (input.GetKeyDown(Key.Escape) || input.GetButtonDown(GamepadButton.B)) Cancel();
    }

    private HostButton ButtonAt(System.Numerics.Vector2 p) => Overlay switch
    {
        HostOverlay.Video when HostOverlayLayout.VideoClose.Contains(p) => HostButton.VideoClose,
        HostOverlay.Exit when HostOverlayLayout.ExitYes.Contains(p) => HostButton.ExitYes,
        HostOverlay.Exit when HostOverlayLayout.ExitNo.Contains(p) => HostButton.ExitNo,
        HostOverlay.More when HostOverlayLayout.MoreClose.Contains(p) => HostButton.MoreClose,
        _ => HostButton.None,
    };

    /// <summary>Presses one of the host's buttons (a tap on it, or a key).</summary>
    public void Activate(HostButton button)
    {
        switch (button)
        {
            case HostButton.VideoClose when Overlay == HostOverlay.Video: Answer(HostObjects.ReviveWindow, "ReliveFromJava", "false"); break;
            case HostButton.ExitYes when Overlay == HostOverlay.Exit: Answer(HostObjects.StartMenu, "ExitFromJava", "true"); break;
            case HostButton.ExitNo when Overlay == HostOverlay.Exit: Answer(HostObjects.StartMenu, "ExitFromJava", "false"); break;
            case HostButton.MoreClose when Overlay == HostOverlay.More: Close(); break;
        }
    }

    // Esc is always the way out: no to the question, close the page, leave the break unwatched.
    private void Cancel()
    {
        if (Overlay == HostOverlay.Video) Activate(HostButton.VideoClose);
        else if (Overlay == HostOverlay.Exit) Activate(HostButton.ExitNo);
        else if (Overlay == HostOverlay.More) Activate(HostButton.MoreClose);
    }

    private void Answer(string target, string method, string text)
    {
        Post(target, method, text);
        Close();
    }

    private void Post(string target, string method, string text) => _engine.Host.Post(target, method, text);

    // A see-through canvas above every other takes the game's taps while a window is up; a screen change
    // removes it with everything else, so it comes back on the next frame.
    private void EnsureBlocker()
    {
        if (_blocker is { IsDestroyed: false }) return;
        var canvas = UiFactory.Canvas(BlockerName, short.MaxValue);
        UiFactory.Image("Catch", canvas.Node, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(Runtime.Rendering.Screen.Width, Runtime.Rendering.Screen.Height),
            Runtime.Rendering.Color.Clear);
        _blocker = canvas.Node;
    }
}
