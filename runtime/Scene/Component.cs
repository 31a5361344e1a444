using System.Collections;

namespace LanternStreet.Runtime;

/// <summary>
/// A piece of behaviour on a node. The engine calls the overridden moments only:
/// <see cref="Awake"/> when the node is first active, <see cref="Start"/> before the component's first
/// frame, <see cref="Update"/> every frame, <see cref="FixedUpdate"/> every physics step, the trigger
/// moments from physics, and <see cref="OnDestroy"/> when the node goes.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The node this component lives on; set before <see cref="Awake"/>.</summary>
    public Node Node { get; internal set; } = null!;

    internal ComponentState State;
    internal long Sequence;

    /// <summary>Disabled components get no frame, physics or trigger moments.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Node?.Scene?.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>True while the node is active in the hierarchy and the component is enabled.</summary>
    public bool IsActiveAndEnabled => _enabled && Node != null && Node.ActiveInHierarchy && State != ComponentState.Destroyed;

    public bool IsDestroyed => State == ComponentState.Destroyed;

    public string Name => Node.Name;
    public string Tag => Node.Tag;

    /// <summary>Runs once, when the node is first active; every creation step of a screen runs before any <see cref="Start"/>.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once, before the component's first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    /// <summary>Runs every frame while active and enabled, in scaled time.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs every physics step (0.02 s of scaled time) while active and enabled.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Runs when the node is destroyed (only if <see cref="Awake"/> ran).</summary>
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Node.AddComponent<T>();

    /// <summary>Calls the named method on this component's node after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Engine.Current.Calls.Schedule(this, methodName, CallArg.None, delay, false);

    /// <summary>Cancels every pending delayed call of this component (or only those of one name).</summary>
    public void CancelInvoke(string? methodName = null) => Engine.Current.Calls.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => Engine.Current.Calls.IsPending(this, methodName);

    /// <summary>Starts a timed routine owned by this component; it stops when the component is destroyed or deactivated.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Current.Routines.Start(this, routine);

    public static void StopRoutine(Routine? routine) => Routines.Stop(routine);

    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "(no node)"}";
}

internal enum ComponentState : byte
{
    Created,
    Awoken,
    Started,
    Destroyed,
}
