/*
 * Plain data classes that System.Text.Json fills from a controller's JSON text through the context
 * below. AnimatorControllerReader then checks the values and resolves the names that tie
 * parameters, clips, states and transitions together; nothing is validated here. The initial
 * values stand for keys the file leaves out, so changing one changes the meaning of existing
 * files.
 */
using System.Text.Json.Serialization;

namespace LanternStreet.Runtime.Animation;

// The shape of "<path>.anim.json" as written by hand or by the art generator.

/// <summary>The reader made at build time (comments and trailing commas allowed), so no reflection at start.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(AnimatorControllerJson))]
internal sealed partial class AnimatorJsonContext : JsonSerializerContext;

internal sealed class AnimatorControllerJson
{
    /// <summary>
    /// Used by clips that name no sheet of their own.
    /// </summary>
    [JsonPropertyName("sheet")] public string? Sheet { get; set; }
    [JsonPropertyName("parameters")] public List<ParameterJson> Parameters { get; set; } = [];
    [JsonPropertyName("clips")] public Dictionary<string, ClipJson> Clips { get; set; } = [];
    [JsonPropertyName("defaultState")] public string? DefaultState { get; set; }
    [JsonPropertyName("states")] public List<StateJson> States { get; set; } = [];
    [JsonPropertyName("transitions")] public List<TransitionJson> Transitions { get; set; } = [];
}

internal sealed class ParameterJson
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";
    [JsonPropertyName("type")] public string Type { get; set; } = "";
    /// <summary>
    /// A number for every type, so a bool or trigger starts set when this is not 0.
    /// </summary>
    [JsonPropertyName("default")] public float Default { get; set; }
}

internal sealed class ClipJson
{
    [JsonPropertyName("sheet")] public string? Sheet { get; set; }
    [JsonPropertyName("frames")] public List<string> Frames { get; set; } = [];
    /// <summary>
    /// 12 applies when the key is missing; a written 0 or less also ends up as 12, in
    /// AnimationClip.
    /// </summary>
    [JsonPropertyName("fps")] public float Fps { get; set; } = 12;
    [JsonPropertyName("loop")] public bool Loop { get; set; }
    [JsonPropertyName("events")] public List<EventJson> Events { get; set; } = [];
}

/// <summary>
/// At most one argument is passed on: int is looked at first, then float, then string.
/// </summary>
internal sealed class EventJson
{
    [JsonPropertyName("frame")] public int Frame { get; set; }
    [JsonPropertyName("function")] public string Function { get; set; } = "";
    [JsonPropertyName("int")] public int? Int { get; set; }
    [JsonPropertyName("float")] public float? Float { get; set; }
    [JsonPropertyName("string")] public string? String { get; set; }
}

internal sealed class StateJson
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";
    [JsonPropertyName("tag")] public string? Tag { get; set; }
    [JsonPropertyName("clip")] public string? Clip { get; set; }
    [JsonPropertyName("speed")] public float Speed { get; set; } = 1;
}

internal sealed class TransitionJson
{
    /// <summary>
    /// A state's name, or "any" for a transition tried from whatever state is playing.
    /// </summary>
    [JsonPropertyName("from")] public string From { get; set; } = "";
    [JsonPropertyName("to")] public string To { get; set; } = "";
    [JsonPropertyName("hasExitTime")] public bool HasExitTime { get; set; }
    /// <summary>
    /// Counted in passes of the clip and tested only with hasExitTime: 0.5 is halfway, 1 a whole
    /// pass.
    /// </summary>
    [JsonPropertyName("exitTime")] public float ExitTime { get; set; } = 1;
    [JsonPropertyName("duration")] public float Duration { get; set; }
    [JsonPropertyName("canTransitionToSelf")] public bool CanTransitionToSelf { get; set; }
    [JsonPropertyName("conditions")] public List<ConditionJson> Conditions { get; set; } = [];
}

internal sealed class ConditionJson
{
    [JsonPropertyName("param")] public string Param { get; set; } = "";
    [JsonPropertyName("mode")] public string Mode { get; set; } = "";
    /// <summary>
    /// Compared by equals, notequal, greater and less; the other modes ignore it.
    /// </summary>
    [JsonPropertyName("value")] public float Value { get; set; }
}
