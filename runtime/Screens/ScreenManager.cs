namespace LanternStreet.Runtime;

/// <summary>A background screen load: progress runs to 0.9 and holds there until activation is allowed.</summary>
public sealed class ScreenLoad
{
    internal ScreenLoad(int screen, int steps) { Screen = screen; Steps = Math.Max(1, steps); }
    public int Screen { get; }
    internal int Steps;
    internal int Done;
    public bool allowSceneActivation { get; set; } = true;
    public bool isDone { get; internal set; }

    /// <summary>0 to 0.9 while loading, 0.9 while activation is held, 1 once switched.</summary>
    public float progress => isDone ? 1f : 0.9f * Math.Min(1f, Done / (float)Steps);
}

/// <summary>
/// Screens registered by number; a switch happens at the end of the frame that asks for it. The
/// pictures nobody asked for while a screen was loading and being built (and in its first frame) are
/// freed at the end of that first frame.
/// </summary>
public sealed class ScreenManager
{
    private readonly Dictionary<int, Action> _builders = [];
    private readonly Dictionary<int, Func<IReadOnlyList<string>>> _preloads = [];
    private readonly Engine _engine;
    private int? _requested;
    private ScreenLoad? _background;
    private int _backgroundIndex;
    private IReadOnlyList<string> _backgroundList = [];
    private bool _releaseDue;

    internal ScreenManager(Engine engine) { _engine = engine; }

    /// <summary>The number of the screen on show, -1 before the first.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>Raised after a screen was built.</summary>
    public event Action<int>? Loaded;

    /// <summary>Registers a screen's builder and the pictures a background load warms up first.</summary>
    public void Register(int screen, Action build, IReadOnlyList<string>? preload = null)
    {
        var list = preload ?? [];
        Register(screen, build, () => list);
    }

    /// <summary>Registers a screen whose pictures to warm up are known only when its load begins (a level's enemies).</summary>
    public void Register(int screen, Action build, Func<IReadOnlyList<string>> preload)
    {
        _builders[screen] = build;
        _preloads[screen] = preload;
    }

    public bool IsRegistered(int screen) => _builders.ContainsKey(screen);

    /// <summary>The builder registered for a screen, or null: lets a check see who registered it.</summary>
    public Action? BuilderOf(int screen) => _builders.GetValueOrDefault(screen);

    /// <summary>Every screen number with a builder.</summary>
    public IEnumerable<int> RegisteredScreens => _builders.Keys;

    /// <summary>Loads a screen at the end of this frame; everything of the current one is destroyed first.</summary>
    public void Load(int screen)
    {
        if (!_builders.ContainsKey(screen)) { Log.Write($"no screen {screen} to load"); return; }
        _requested = screen;
    }

    /// <summary>Loads a screen in the background over the next frames.</summary>
    public ScreenLoad LoadAsync(int screen)
    {
        // The screen asking may still be in its first frame: what it uses is settled before the new round.
        if (_releaseDue) ReleaseUnused();
        _engine.Assets.BeginRound();
        _backgroundList = PreloadOf(screen);
        _engine.Assets.DecodeAhead(_backgroundList);
        _background = new ScreenLoad(screen, _backgroundList.Count + 1);
        _backgroundIndex = 0;
        if (!_builders.ContainsKey(screen)) Log.Write($"no screen {screen} to load");
        return _background;
    }

    /// <summary>One step of a background load (a picture warmed up); runs once a frame.</summary>
    internal void StepBackground()
    {
        var op = _background;
        if (op == null || op.isDone) return;
        if (op.Done < op.Steps)
        {
            if (_backgroundIndex < _backgroundList.Count) _engine.Assets.LoadSheet(_backgroundList[_backgroundIndex++]);
            op.Done++;
            return;
        }
        if (op.allowSceneActivation && _builders.ContainsKey(op.Screen)) _requested = op.Screen;
    }

    /// <summary>Switches screen if one was asked for; runs at the end of the frame.</summary>
    internal void ApplyRequest()
    {
        if (_requested is not { } screen)
        {
            if (_releaseDue) ReleaseUnused();
            return;
        }
        _requested = null;
        var op = _background;
        var warmed = op != null && op.Screen == screen;
        Switch(screen, roundBegun: warmed);
        if (warmed)
        {
            op!.isDone = true;
            _background = null;
        }
    }

    internal void Switch(int screen, bool roundBegun = false)
    {
        _engine.TearDownScreen();
        if (!roundBegun)
        {
            _engine.Assets.BeginRound();
            // A screen built without a background load first: its pictures decode while it is built.
            _engine.Assets.DecodeAhead(PreloadOf(screen));
        }
        _releaseDue = true;
        Current = screen;
        using (_engine.Scene.BeginBuild())
        {
            try { _builders[screen](); }
            catch (Exception e) { Log.Exception(e, $"building screen {screen}"); }
        }
        Loaded?.Invoke(screen);
    }

    private IReadOnlyList<string> PreloadOf(int screen)
    {
        if (!_preloads.TryGetValue(screen, out var preload)) return [];
        try { return preload(); }
        catch (Exception e) { Log.Exception(e, $"listing the pictures of screen {screen}"); return []; }
    }

    private void ReleaseUnused()
    {
        _releaseDue = false;
        var freed = _engine.Assets.ReleaseUnused();
        if (freed > 0) Log.Write($"screen {Current}: {freed} pictures no longer in use freed");
    }
}

/// <summary>Shorthand for the current engine's screens.</summary>
public static class Screens
{
    public static void Load(int screen) => Engine.Current.Screens.Load(screen);
    public static ScreenLoad LoadAsync(int screen) => Engine.Current.Screens.LoadAsync(screen);
}
