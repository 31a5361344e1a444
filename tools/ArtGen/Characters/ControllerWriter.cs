/*
 * Turns a fighter into indented JSON text: the sheet name, the parameters, the clips, then the
 * states and transitions that Controller derives from the fighter. Json drives the writing in that
 * order and hands each clip and transition to a helper sharing the same writer, so each helper
 * must close what it opens. It returns the text and leaves saving to the caller.
 */
using System.Text;
using System.Text.Json;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Writes a fighter's animator controller as the runtime reads it (assets/Animators/*.anim.json).</summary>
public static class ControllerWriter
{
    public static string Json(Fighter f)
    {
        using var ms = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; reading
        // ms before that could lose the end of the text.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("sheet", f.Sheet);
            w.WriteStartArray("parameters");
            foreach (var (name, type) in Controller.Parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", name);
                w.WriteString("type", type);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartObject("clips");
            // Clips are keyed by name, so names must be unique within a fighter, and one must be
            // idle to serve the default state.
            foreach (var c in f.Clips) WriteClip(w, c);
            w.WriteEndObject();
            w.WriteString("defaultState", "idle");
            w.WriteStartArray("states");
            foreach (var s in Controller.States(f))
            {
                w.WriteStartObject();
                w.WriteString("name", s.Name);
                w.WriteString("tag", s.Tag);
                w.WriteString("clip", s.Clip);
                w.WriteNumber("speed", 1);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("transitions");
            foreach (var t in Controller.Transitions(f)) WriteTransition(w, t);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray()) + "\n";
    }

    private static void WriteClip(Utf8JsonWriter w, Clip c)
    {
        w.WriteStartObject(c.Name);
        w.WriteStartArray("frames");
        // Names count from 0, the same clip_index form ContactSheet looks up.
        for (var i = 0; i < c.Frames; i++) w.WriteStringValue($"{c.Name}_{i}");
        w.WriteEndArray();
        // Num rounds to four decimals, and its cast to decimal throws on NaN, infinity or values
        // out of range.
        w.WriteNumber("fps", Num(c.Fps));
        w.WriteBoolean("loop", c.Loop);
        if (c.Events.Count > 0)
        {
            w.WriteStartArray("events");
            // OrderBy is stable, so events on one frame keep the order they were added, such as
            // StopMove before ResetAtk when both land on the last frame.
            foreach (var e in c.Events.OrderBy(e => e.Frame))
            {
                w.WriteStartObject();
                w.WriteNumber("frame", e.Frame);
                w.WriteString("function", e.Function);
                if (e.IntArg is { } i) w.WriteNumber("int", i);
                if (e.FloatArg is { } fl) w.WriteNumber("float", Num(fl));
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    private static void WriteTransition(Utf8JsonWriter w, Transition t)
    {
        w.WriteStartObject();
        w.WriteString("from", t.From);
        w.WriteString("to", t.To);
        w.WriteBoolean("hasExitTime", t.HasExitTime);
        w.WriteNumber("exitTime", Num(t.ExitTime));
        w.WriteNumber("duration", 0);
        if (t.CanTransitionToSelf) w.WriteBoolean("canTransitionToSelf", true);
        w.WriteStartArray("conditions");
        foreach (var c in t.Conditions)
        {
            w.WriteStartObject();
            w.WriteString("param", c.Param);
            w.WriteString("mode", c.Mode);
            // Bool and trigger conditions say everything in their mode; number modes such as
            // equals and greater need the value to compare with.
            if (c.Mode is not ("true" or "false" or "trigger")) w.WriteNumber("value", Num(c.Value));
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>Short decimal text for a float (1.5, not 1.5000000596).</summary>
    private static decimal Num(float v) => decimal.Round((decimal)v, 4);
}
