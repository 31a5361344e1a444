namespace LanternStreet.Runtime.Animation;

/// <summary>
/// Ticks every enabled <see cref="Animator"/> and <see cref="FrameAnimation"/> once a frame, after the
/// components' frame steps, routines and delayed calls; keeps the engine's parsed controllers.
/// </summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> _animators = [];
    private readonly List<FrameAnimation?> _flipBooks = [];
    private readonly Dictionary<string, AnimatorController?> _controllers = new(StringComparer.Ordinal);
    private bool _needsCompact;

    public override SystemPhase Phase => SystemPhase.Animation;

    /// <summary>The controller "path.anim.json", parsed on first use and shared; null (logged) when missing or broken.</summary>
    public AnimatorController? LoadController(string path) => LoadController(path, Engine.Current.Assets);

    internal AnimatorController? LoadController(string path, Assets assets)
    {
        if (_controllers.TryGetValue(path, out var known)) return known;
        var text = assets.LoadAnimatorText(path);
        var made = text == null ? null : AnimatorController.Parse(path, text, assets);
        _controllers[path] = made;
        return made;
    }

    public override void Tick(Engine engine, float deltaTime)
    {
        var unscaled = engine.Time.UnscaledDeltaTime;
        // Animators switched on during the loop start next frame (the count is fixed here).
        var n = _animators.Count;
        for (var i = 0; i < n; i++)
        {
            var a = _animators[i];
            if (a == null || !a.IsActiveAndEnabled) continue;
            try { a.Tick(deltaTime, unscaled); }
            catch (Exception e) { Log.Exception(e, $"{a}.Tick"); }
        }
        n = _flipBooks.Count;
        for (var i = 0; i < n; i++)
        {
            var f = _flipBooks[i];
            if (f == null || !f.IsActiveAndEnabled) continue;
            try { f.Tick(deltaTime, unscaled); }
            catch (Exception e) { Log.Exception(e, $"{f}.Tick"); }
        }
        if (_needsCompact)
        {
            _animators.RemoveAll(static a => a == null);
            _flipBooks.RemoveAll(static f => f == null);
            _needsCompact = false;
        }
    }

    internal void Add(Animator a)
    {
        if (!_animators.Contains(a)) _animators.Add(a);
    }

    internal void Remove(Animator a) => Forget(_animators, a);

    internal void Add(FrameAnimation f)
    {
        if (!_flipBooks.Contains(f)) _flipBooks.Add(f);
    }

    internal void Remove(FrameAnimation f) => Forget(_flipBooks, f);

    // Slots are emptied, not removed, so a tick in progress keeps its places.
    private void Forget<T>(List<T?> list, T item) where T : class
    {
        var i = list.IndexOf(item);
        if (i < 0) return;
        list[i] = null;
        _needsCompact = true;
    }

    // The controllers hold their sheets' sprites; parsed again when the next screen asks, so the pictures
    // only the old screen used can be freed.
    public override void OnScreenTearDown()
    {
        _controllers.Clear();
        _animators.Clear();
        _flipBooks.Clear();
        _needsCompact = false;
    }
}
