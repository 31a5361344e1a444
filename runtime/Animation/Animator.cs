using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its node: the game sets parameters and asks what is
/// playing; every frame, after the components' frame steps, the animator takes a transition if one
/// applies, advances the clip, fires the clip's events by name on the node's components and shows the
/// current frame on the node's <see cref="SpriteRenderer"/>. One layer only (layer 0).
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private float[] _values = [];
    private int _state = -1;
    private bool _disabledSinceReset;

    /// <summary>The state machine played; setting it starts over in its default state with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Rebind();
        }
    }

    /// <summary>Sets <see cref="Controller"/> from a resource path ("hero/hero" for "hero/hero.anim.json").</summary>
    public string? ControllerPath
    {
        get => _controller?.Path;
        set
        {
            var engine = EngineOfNode;
            Controller = string.IsNullOrEmpty(value) ? null : engine.System<AnimatorSystem>().LoadController(value, engine.Assets);
        }
    }

    /// <summary>Multiplies the playback speed of every state (0 holds the frame; transitions on parameters still run).</summary>
    public float speed { get; set; } = 1;

    /// <summary>Play in real time, unaffected by the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Keep the state and parameters when switched off and on again (by default the animator starts over).</summary>
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Where the frames are shown; null means the sprite renderer on the same node.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>The current state of layer 0 (the only layer).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => new(CurrentState, _time);

    /// <summary>Name of the current state, or "" without a controller.</summary>
    public string CurrentStateName => CurrentState?.Name ?? "";

    private AnimatorState? CurrentState => _controller != null && _state >= 0 ? _controller.States[_state] : null;

    private Engine EngineOfNode => Node?.Scene?.Engine ?? Engine.Current;

    // ----- parameters -----

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public void SetInteger(string name, int value) => Set(name, value);
    public void SetFloat(string name, float value) => Set(name, value);

    /// <summary>Raises a trigger: it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1);

    public void ResetTrigger(string name) => Set(name, 0);

    public bool GetBool(string name) => Get(name) != 0;
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);

    /// <summary>Whether the controller has a parameter of this name.</summary>
    public bool HasParameter(string name) => _controller != null && _controller.ParameterIndex(name) >= 0;

    private void Set(string name, float value)
    {
        var i = IndexOf(name);
        if (i < 0) return;
        _values[i] = _controller!.Parameters[i].Type == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    private float Get(string name)
    {
        var i = IndexOf(name);
        return i < 0 ? 0 : _values[i];
    }

    private int IndexOf(string name)
    {
        if (_controller == null) return -1;
        var i = _controller.ParameterIndex(name);
        if (i < 0) _controller.ReportUnknown("parameter", name);
        return i;
    }

    // ----- states -----

    /// <summary>Jumps to a state at once (restarting it if it is playing), from <paramref name="normalizedTime"/> of its clip; its events from there on fire.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        if (_controller == null) return;
        var i = _controller.StateIndex(stateName);
        if (i < 0) { _controller.ReportUnknown("state", stateName); return; }
        Enter(i, Math.Max(0, normalizedTime) * _controller.States[i].ClipLength);
        ShowFrame();
    }

    /// <summary>Back to the default state with every parameter at its default.</summary>
    public void Rebind()
    {
        if (_controller == null)
        {
            _values = [];
            _state = -1;
            _time = 0;
            _version++;
            return;
        }
        var ps = _controller.Parameters;
        if (_values.Length != ps.Length) _values = new float[ps.Length];
        for (var i = 0; i < ps.Length; i++) _values[i] = ps[i].Default;
        Enter(_controller.DefaultState, 0);
        ShowFrame();
    }

    // ----- moments -----

    protected internal override void OnEnable()
    {
        if (_disabledSinceReset && !KeepStateOnDisable) Rebind();
        _disabledSinceReset = false;
        EngineOfNode.System<AnimatorSystem>().Add(this);
        ShowFrame();
    }

    protected internal override void OnDisable()
    {
        _disabledSinceReset = true;
        EngineOfNode.System<AnimatorSystem>().Remove(this);
    }
}
