using LanternStreet.Runtime.Host;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime;

/// <summary>
/// One running game: platform, clock, current screen, resources, random source and facilities. The
/// latest engine made is <see cref="Current"/>; tests make a fresh one each.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private readonly List<EngineSystem> _systems = [];
    private EngineSystem[] _systemsSnapshot = [];
    private readonly Dictionary<Type, EngineSystem> _systemByType = [];
    private readonly List<(Node Node, double Due)> _destroyLater = [];
    private readonly DrawContext _draw;

    public Engine(IPlatform platform, string? assetsRoot = null)
    {
        Platform = platform;
        _current = this;
        Time = new TimeState();
        Scene = new SceneGraph(this);
        Routines = new Routines(Time);
        Calls = new DelayedCalls(Time);
        Screens = new ScreenManager(this);
        Assets = new Assets(platform, assetsRoot ?? Assets.FindRoot());
        Layers = new SortingLayers();
        Renderer = new WorldRenderer(Layers);
        _draw = new DrawContext(platform.Graphics);
        Screens.Loaded += _ => _switchedThisFrame = true;
        FrameTimes = new FrameTimeOverlay(this);
        _drawLast = DrawLast;
    }

    /// <summary>What the last frames cost (the F3 panel shows it).</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>The F3 panel of frame times.</summary>
    public FrameTimeOverlay FrameTimes { get; }

    private readonly Action<DrawContext> _drawLast;

    private void DrawLast(DrawContext ctx)
    {
        DrawnOverlay?.Invoke(ctx);
        FrameTimes.Draw(ctx);
    }

    private bool _switchedThisFrame;

    /// <summary>The engine game code talks to.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("no engine is running");

    public static Engine? CurrentOrNull => _current;

    public IPlatform Platform { get; }
    public TimeState Time { get; }
    public SceneGraph Scene { get; }
    public Routines Routines { get; }
    public DelayedCalls Calls { get; }
    public ScreenManager Screens { get; }
    public Assets Assets { get; }
    public SortingLayers Layers { get; }
    public WorldRenderer Renderer { get; }
    public InputState Input { get; } = new();
    public Audio.AudioMixer Mixer { get; } = new();
    public GameRandom Random { get; } = new();
    public HostCallbacks Host { get; } = new();

    /// <summary>The shell the game runs in, or null when none is attached (tests, tools).</summary>
    public IHostShell? HostShell { get; set; }

    /// <summary>False skips drawing (benchmarks of logic alone).</summary>
    public bool DrawFrames { get; set; } = true;

    /// <summary>Raised every frame after input is read, before anything of the game runs (window keys, host overlays).</summary>
    public event Action<Engine>? FrameStarted;

    /// <summary>Raised after the world and interface are drawn, before the frame is shown (overlays of the host shell).</summary>
    public event Action<DrawContext>? DrawnOverlay;

    /// <summary>The facility of a type, made and added on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        if (_systemByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T();
        _systemByType[typeof(T)] = made;
        // Stable: a later system of the same phase runs after the earlier ones. A new array, so a
        // system made during a frame never disturbs the loop that is running.
        // No lambda here: a closure over a local is made on every call, even the cached ones that return early.
        var at = _systems.Count;
        while (at > 0 && _systems[at - 1].Phase > made.Phase) at--;
        _systems.Insert(at, made);
        _systemsSnapshot = _systems.ToArray();
        return made;
    }

    public bool HasSystem<T>() where T : EngineSystem => _systemByType.ContainsKey(typeof(T));

    /// <summary>Builds a screen now (outside the frame), as the first screen of a run.</summary>
    public void Start(int screen) => Screens.Switch(screen);

    /// <summary>One frame, in the engine's fixed order.</summary>
    public void Tick()
    {
        var real = Platform.BeginFrame();
        Stats.BeginFrame();
        Time.Advance(real);
        Input.Read(Platform.Input);
        FrameTimes.ReadInput();
        FrameStarted?.Invoke(this);
        Host.Deliver(Scene);

        Time.FixedStepsThisFrame = 0;
        var step = Time.FixedDeltaTime;
        while (Time.FixedAccumulator >= step - 1e-7)
        {
            if (Time.FixedStepsThisFrame >= Time.MaxFixedStepsPerFrame)
            {
                Time.FixedAccumulator = 0;
                break;
            }
            Time.FixedAccumulator -= step;
            Time.FixedStepsThisFrame++;
            Scene.RunFixedUpdates();
            RunSystems(SystemPhase.Physics, step);
        }

        Scene.RunStarts();
        Scene.RunUpdates();
        Routines.Tick();
        Calls.Tick();
        RunDelayedDestroys();
        RunSystems(SystemPhase.Animation, Time.DeltaTime);
        RunSystems(SystemPhase.Tweens, Time.DeltaTime);
        RunSystems(SystemPhase.Late, Time.DeltaTime);
        Scene.FlushDestroyed();
        _switchedThisFrame = false;
        Screens.StepBackground();
        Screens.ApplyRequest();
        Platform.Audio.Update();

        // A screen built this frame has run none of its first-frame steps yet: the window keeps the last
        // picture (the loading screen) until the new screen's first whole frame is ready.
        if (DrawFrames && !_switchedThisFrame)
        {
            Stats.BeginDraw();
            Renderer.Draw(_draw, _drawLast);
        }
        Stats.EndFrame(DrawFrames ? _draw.DrawCalls : 0, DrawFrames);
        Platform.EndFrame();
    }

    /// <summary>Draws and shows the current screen again without running any of a frame's logic (benchmarks, stills).</summary>
    public void DrawFrame()
    {
        Platform.BeginFrame();
        Renderer.Draw(_draw, _drawLast);
        Platform.EndFrame();
    }

    /// <summary>Runs frames until the window closes, then tears the screen down so destroy steps (saves) run.</summary>
    public void Run()
    {
        while (!Platform.ShouldClose) Tick();
        TearDownScreen();
    }

    private void RunSystems(SystemPhase phase, float dt)
    {
        var systems = _systemsSnapshot;
        for (var i = 0; i < systems.Length; i++)
        {
            var s = systems[i];
            if (s.Phase != phase) continue;
            try { s.Tick(this, dt); }
            catch (Exception e) { Log.Exception(e, $"{s.GetType().Name}.Tick"); }
        }
    }

    internal void DestroyLater(Node node, float delay) => _destroyLater.Add((node, Time.Time + delay));

    private void RunDelayedDestroys()
    {
        if (_destroyLater.Count == 0) return;
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
        {
            var (node, due) = _destroyLater[i];
            if (node.IsDestroyed) { _destroyLater.RemoveAt(i); continue; }
            if (Time.Time + 1e-9 < due) continue;
            Scene.MarkForDestroy(node);
            _destroyLater.RemoveAt(i);
        }
    }

    /// <summary>Destroys everything of the current screen (destroy steps run) and resets per-screen state.</summary>
    public void TearDownScreen()
    {
        Scene.DestroyAll();
        Routines.Clear();
        Calls.Clear();
        _destroyLater.Clear();
        foreach (var s in _systems)
        {
            try { s.OnScreenTearDown(); }
            catch (Exception e) { Log.Exception(e, $"{s.GetType().Name}.OnScreenTearDown"); }
        }
        Renderer.Clear();
    }

    public void Dispose()
    {
        TearDownScreen();
        Assets.StopDecodingAhead();
        Platform.Dispose();
        Joystick.VirtualJoystick.ClearListeners();
        if (_current == this) _current = null;
    }
}
