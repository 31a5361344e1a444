/*
 * Builds an AnimatorController from JSON text in steps that depend on each other. Read
 * deserializes the text, makes parameters and clips, then states that point at clips, and last the
 * transitions, whose names are turned into array indexes so that playback needs no lookup by name.
 * The helpers leave out what they reject or return null for it, and Read carries on without it.
 * Text that does not parse, or that holds no states, yields no controller.
 */
using System.Text.Json;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Animation;

/// <summary>
/// Turns "<path>.anim.json" into a controller. Mistakes in the file are logged with the path and the
/// bad entry left out, so one typo costs one transition rather than the whole character.
/// </summary>
internal static class AnimatorControllerReader
{
    public static AnimatorController? Read(string path, string json, Assets assets)
    {
        AnimatorControllerJson? file;
        try { file = JsonSerializer.Deserialize(json, AnimatorJsonContext.Default.AnimatorControllerJson); }
        catch (JsonException e) { Log.Exception(e, $"reading animator \"{path}\""); return null; }
        if (file == null || file.States.Count == 0)
        {
            Log.Write($"animator \"{path}\" has no states");
            return null;
        }

        var parameters = ReadParameters(path, file);
        var clips = ReadClips(path, file, assets);
        var states = new AnimatorState[file.States.Count];
        var stateIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < states.Length; i++)
        {
            var s = file.States[i];
            // Stays null when the state names no clip or an unknown one; the state is kept and
            // shows no frame of its own.
            AnimationClip? clip = null;
            if (!string.IsNullOrEmpty(s.Clip) && !clips.TryGetValue(s.Clip, out clip))
                Log.Write($"animator \"{path}\": state \"{s.Name}\" plays unknown clip \"{s.Clip}\"");
            states[i] = new AnimatorState(s.Name, s.Tag ?? "", clip, Math.Max(0, s.Speed));
            // A duplicate keeps its slot, so indexes stay those of the file, but names lead only
            // to the first: with "idle" at 0 and 2, a transition to "idle" goes to 0.
            if (!stateIndex.TryAdd(s.Name, i)) Log.Write($"animator \"{path}\": state \"{s.Name}\" is named twice; the first counts");
        }

        var defaultState = 0;
        if (!string.IsNullOrEmpty(file.DefaultState) && !stateIndex.TryGetValue(file.DefaultState, out defaultState))
        {
            Log.Write($"animator \"{path}\": default state \"{file.DefaultState}\" does not exist; starting in \"{states[0].Name}\"");
            defaultState = 0;
        }

        var paramIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        // The last parameter of a repeated name wins, as in AnimatorController's own index, so
        // conditions read the slot that the game's setters write.
        for (var i = 0; i < parameters.Length; i++) paramIndex[parameters[i].Name] = i;
        var any = new List<AnimatorTransition>();
        var own = new List<AnimatorTransition>[states.Length];
        for (var i = 0; i < own.Length; i++) own[i] = [];
        // File order is kept within each list and matters: the animator takes the first transition
        // that passes.
        foreach (var t in file.Transitions)
        {
            var made = ReadTransition(path, t, stateIndex, paramIndex, parameters);
            if (made == null) continue;
            // Tested before the state names, so a state called "any" cannot have transitions of
            // its own.
            if (t.From == "any") any.Add(made);
            else if (stateIndex.TryGetValue(t.From, out var from)) own[from].Add(made);
            else Log.Write($"animator \"{path}\": transition from unknown state \"{t.From}\"");
        }
        // Filled in last because a transition may lead to a state further down the file, so all
        // indexes must exist first.
        for (var i = 0; i < states.Length; i++) states[i].Transitions = [.. own[i]];
        return new AnimatorController(path, parameters, states, [.. any], defaultState);
    }

    private static AnimatorParameter[] ReadParameters(string path, AnimatorControllerJson file)
    {
        var list = new List<AnimatorParameter>();
        foreach (var p in file.Parameters)
        {
            AnimatorParameterType type;
            switch (p.Type.ToLowerInvariant())
            {
                case "bool": type = AnimatorParameterType.Bool; break;
                case "int": type = AnimatorParameterType.Int; break;
                case "float": type = AnimatorParameterType.Float; break;
                case "trigger": type = AnimatorParameterType.Trigger; break;
                default:
                    Log.Write($"animator \"{path}\": parameter \"{p.Name}\" has unknown type \"{p.Type}\"");
                    // Moves on to the next parameter, not just out of the switch; transitions that
                    // test the dropped one are later dropped too.
                    continue;
            }
            list.Add(new AnimatorParameter(p.Name, type, p.Default));
        }
        return [.. list];
    }

    private static Dictionary<string, AnimationClip> ReadClips(string path, AnimatorControllerJson file, Assets assets)
    {
        var clips = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        // Shared by the clips of this one read, so a sheet used by several is loaded once.
        var sheets = new Dictionary<string, Dictionary<string, Sprite>?>(StringComparer.Ordinal);
        foreach (var (name, c) in file.Clips)
        {
            var sheetPath = c.Sheet ?? file.Sheet;
            var sprites = sheetPath == null ? null : SheetByName(sheetPath, sheets, assets);
            if (sheetPath == null && c.Frames.Count > 0) Log.Write($"animator \"{path}\": clip \"{name}\" names frames but no sheet");
            // A frame that cannot be resolved stays a null slot, so the clip keeps its length and
            // the events their frame numbers.
            var frames = new Sprite?[c.Frames.Count];
            for (var i = 0; i < frames.Length; i++)
            {
                if (sprites != null && sprites.TryGetValue(c.Frames[i], out var sprite)) frames[i] = sprite;
                else if (sprites != null) Log.Write($"animator \"{path}\": clip \"{name}\" frame \"{c.Frames[i]}\" is not in sheet \"{sheetPath}\"");
            }
            var events = new AnimationEvent[c.Events.Count];
            for (var i = 0; i < events.Length; i++)
            {
                var e = c.Events[i];
                // With 4 frames, 6 becomes 3 and -1 becomes 0. The inner Max matters for a clip
                // without frames: an upper bound of -1 would make Clamp throw.
                var frame = Math.Clamp(e.Frame, 0, Math.Max(0, frames.Length - 1));
                if (frame != e.Frame) Log.Write($"animator \"{path}\": event \"{e.Function}\" of clip \"{name}\" is at frame {e.Frame}, outside the clip");
                events[i] = new AnimationEvent(frame, e.Function, ArgumentOf(e));
            }
            if (c.Fps <= 0) Log.Write($"animator \"{path}\": clip \"{name}\" has fps {c.Fps}; using 12");
            clips[name] = new AnimationClip(name, frames, c.Fps, c.Loop, events);
        }
        return clips;
    }

    private static Dictionary<string, Sprite>? SheetByName(string sheetPath, Dictionary<string, Dictionary<string, Sprite>?> cache, Assets assets)
    {
        // A null entry counts as known: a sheet that failed to load is not tried again.
        if (cache.TryGetValue(sheetPath, out var known)) return known;
        Dictionary<string, Sprite>? byName = null;
        var all = assets.LoadSheet(sheetPath);
        if (all != null)
        {
            byName = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            foreach (var s in all) byName.TryAdd(s.Name, s);
        }
        cache[sheetPath] = byName;
        return byName;
    }

    private static CallArg ArgumentOf(EventJson e)
    {
        // Presence decides, not value, so an int of 0 is still passed on and hides a float or
        // string beside it.
        if (e.Int is { } i) return CallArg.From(i);
        if (e.Float is { } f) return CallArg.From(f);
        if (e.String is { } s) return CallArg.From(s);
        return CallArg.None;
    }

    /// <summary>
    /// One bad condition rejects the whole transition. Leaving out just that condition would let it
    /// pass too easily: "run and grounded" would fire on "run" alone.
    /// </summary>
    private static AnimatorTransition? ReadTransition(string path, TransitionJson t, Dictionary<string, int> states,
        Dictionary<string, int> paramIndex, AnimatorParameter[] parameters)
    {
        if (!states.TryGetValue(t.To, out var to))
        {
            Log.Write($"animator \"{path}\": transition from \"{t.From}\" to unknown state \"{t.To}\"");
            return null;
        }
        var conditions = new AnimatorCondition[t.Conditions.Count];
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = t.Conditions[i];
            if (!paramIndex.TryGetValue(c.Param, out var p))
            {
                Log.Write($"animator \"{path}\": transition \"{t.From}\" -> \"{t.To}\" tests unknown parameter \"{c.Param}\"");
                return null;
            }
            if (ModeOf(c.Mode) is not { } mode)
            {
                Log.Write($"animator \"{path}\": transition \"{t.From}\" -> \"{t.To}\" has unknown condition mode \"{c.Mode}\"");
                return null;
            }
            // A bool may be tested as a trigger, but taking the transition resets only real
            // triggers, so the bool stays set until the game clears it.
            if (mode == AnimatorConditionMode.Trigger && parameters[p].Type != AnimatorParameterType.Trigger && parameters[p].Type != AnimatorParameterType.Bool)
            {
                Log.Write($"animator \"{path}\": transition \"{t.From}\" -> \"{t.To}\" uses \"{c.Param}\" as a trigger");
                return null;
            }
            conditions[i] = new AnimatorCondition(p, mode, c.Value);
        }
        return new AnimatorTransition(to, t.HasExitTime, t.ExitTime, t.CanTransitionToSelf, conditions);
    }

    /// <summary>
    /// Case does not matter; null for an unknown word lets the caller log it and drop the
    /// transition.
    /// </summary>
    private static AnimatorConditionMode? ModeOf(string mode) => mode.ToLowerInvariant() switch
    {
        "true" => AnimatorConditionMode.True,
        "false" => AnimatorConditionMode.False,
        "trigger" => AnimatorConditionMode.Trigger,
        "equals" => AnimatorConditionMode.Equals,
        "notequal" => AnimatorConditionMode.NotEqual,
        "greater" => AnimatorConditionMode.Greater,
        "less" => AnimatorConditionMode.Less,
        _ => null,
    };
}
