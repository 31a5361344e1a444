namespace LanternStreet.Runtime.Animation;

/// <summary>
/// A state machine shared by every animator that uses it: parameters, states with their clips, and
/// transitions. Loaded once per path (<see cref="Load"/>); animators keep their own parameter values
/// and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly HashSet<(string Kind, string Name)> _reportedUnknown = [];

    internal AnimatorController(string path, AnimatorParameter[] parameters, AnimatorState[] states,
        AnimatorTransition[] anyStateTransitions, int defaultState)
    {
        Path = path;
        Parameters = parameters;
        States = states;
        AnyStateTransitions = anyStateTransitions;
        DefaultState = defaultState;
        for (var i = 0; i < parameters.Length; i++) _parameterIndex[parameters[i].Name] = i;
        for (var i = 0; i < states.Length; i++) _stateIndex.TryAdd(states[i].Name, i);
    }

    /// <summary>The resource path it was loaded from (or the name it was parsed under).</summary>
    public string Path { get; }
    public AnimatorParameter[] Parameters { get; }
    public AnimatorState[] States { get; }

    /// <summary>Checked before the current state's own transitions, every frame.</summary>
    public AnimatorTransition[] AnyStateTransitions { get; }

    /// <summary>Index of the state an animator starts in.</summary>
    public int DefaultState { get; }

    /// <summary>The controller "path.anim.json" of the current engine, parsed on first use and shared; null (logged) when missing or broken.</summary>
    public static AnimatorController? Load(string path) => Engine.Current.System<AnimatorSystem>().LoadController(path);

    /// <summary>Reads a controller from its JSON text, loading its sheets from <paramref name="assets"/>; null (logged) when the text is broken.</summary>
    public static AnimatorController? Parse(string path, string json, Assets assets) => AnimatorControllerReader.Read(path, json, assets);

    /// <summary>Index of the parameter, or -1.</summary>
    public int ParameterIndex(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    /// <summary>Index of the state, or -1.</summary>
    public int StateIndex(string name) => _stateIndex.TryGetValue(name, out var i) ? i : -1;

    /// <summary>Logs an unknown parameter or state name the first time the game uses it with this controller.</summary>
    internal void ReportUnknown(string kind, string name)
    {
        if (_reportedUnknown.Add((kind, name)))
            Log.Write($"animator \"{Path}\" has no {kind} \"{name}\"");
    }

    public override string ToString() => Path;
}
