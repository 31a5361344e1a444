using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Animation;

/// <summary>
/// A flip-book for effects and pickups: shows its sprites one after another at a fixed rate on the
/// node's <see cref="SpriteRenderer"/>, looping or once. Played once, it holds its last frame when that
/// frame's time is up, raises <see cref="Completed"/> and, with <see cref="DestroyAtEnd"/>, removes its
/// node. Ticked with the animators, after the components' frame steps.
/// </summary>
public sealed class FrameAnimation : Component
{
    private double _time;
    private int _shown = -1;
    private bool _finished;
    private SpriteRenderer? _ownRenderer;
    private string? _sheet;

    private Sprite[]? _sprites;
    private bool _sheetDue;

    /// <summary>The frames, in order.</summary>
    public Sprite[]? Sprites
    {
        get
        {
            if (_sheetDue)
            {
                _sheetDue = false;
                _sprites = EngineOfNode.Assets.LoadSheet(_sheet!);
            }
            return _sprites;
        }
        set
        {
            _sprites = value;
            _sheetDue = false;
        }
    }

    /// <summary>
    /// Sets <see cref="Sprites"/> to every sprite of a sheet, in the sheet's order. The sheet loads when
    /// the frames are first needed, so an effect that never shows (a skill not bought) loads no picture.
    /// </summary>
    public string? Sheet
    {
        get => _sheet;
        set
        {
            _sheet = value;
            _sprites = null;
            _sheetDue = !string.IsNullOrEmpty(value);
        }
    }

    public float FramesPerSecond { get; set; } = 10;
    public bool Loop { get; set; } = true;

    /// <summary>Remove the node once a single pass has ended (ignored while looping).</summary>
    public bool DestroyAtEnd { get; set; }

    /// <summary>Play in real time, unaffected by the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Start again from frame 0 each time the component is switched on (pooled effects replay).</summary>
    public bool RestartOnEnable { get; set; } = true;

    /// <summary>Where the frames are shown; null means the sprite renderer on the same node.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>Raised at the end of every pass (once for a single pass), before the node is removed.</summary>
    public event Action<FrameAnimation>? Completed;

    /// <summary>Raised whenever another frame shows (for targets other than a sprite renderer).</summary>
    public event Action<Sprite>? FrameChanged;

    /// <summary>The frame showing, or -1 before any.</summary>
    public int Frame => _shown;

    /// <summary>False while stopped, and after a single pass has ended.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>From frame 0 again.</summary>
    public void Play()
    {
        _time = 0;
        _finished = false;
        IsPlaying = true;
        Show(0);
    }

    /// <summary>Freezes the frame showing.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes on from the frame where <see cref="Stop"/> froze it.</summary>
    public void Resume() => IsPlaying = !_finished;

    protected internal override void OnEnable()
    {
        EngineOfNode.System<AnimatorSystem>().Add(this);
        if (RestartOnEnable || _shown < 0) Play();
    }

    protected internal override void OnDisable() => EngineOfNode.System<AnimatorSystem>().Remove(this);

    private Engine EngineOfNode => Node?.Scene?.Engine ?? Engine.Current;

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        var count = Sprites?.Length ?? 0;
        var dt = UseUnscaledTime ? unscaledDelta : scaledDelta;
        if (!IsPlaying || count == 0 || dt <= 0 || FramesPerSecond <= 0) return;
        var passesBefore = Passes(count);
        _time += dt;
        var passesNow = Passes(count);
        if (!Loop && passesNow >= 1)
        {
            _finished = true;
            IsPlaying = false;
            Show(count - 1);
            Completed?.Invoke(this);
            if (DestroyAtEnd) World.Destroy(Node);
            return;
        }
        Show(FramePlayback.FrameAt(_time, FramesPerSecond, count, Loop));
        for (var p = passesBefore; p < passesNow && IsActiveAndEnabled; p++) Completed?.Invoke(this);
    }

    private long Passes(int count) => (long)Math.Floor(FramePlayback.Position(_time, FramesPerSecond) / count);

    private void Show(int frame)
    {
        var sprites = Sprites;
        if (sprites == null || frame < 0 || frame >= sprites.Length) return;
        var changed = frame != _shown;
        _shown = frame;
        var renderer = Target;
        if (renderer == null)
        {
            if (_ownRenderer == null || _ownRenderer.IsDestroyed) _ownRenderer = Node.GetComponent<SpriteRenderer>();
            renderer = _ownRenderer;
        }
        if (renderer != null) renderer.sprite = sprites[frame];
        if (changed) FrameChanged?.Invoke(sprites[frame]);
    }
}
