/*
 * Turns the text of a capture script into input actions queued on a HeadlessInput and screenshot
 * names filed by frame. Load splits the text and hands each step's words to Apply, which parses
 * them at once and leaves only the input itself for the step's frame. A bad name or number
 * therefore stops the run while the script loads, not halfway through the capture.
 */
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Capture;

/// <summary>
/// A capture script, one step a line: "FRAME key NAME down|up", "FRAME tap NAME" (down, up 3 frames later),
/// "FRAME pointer X Y down|up|move" (logical pixels, y up), "FRAME click X Y", "FRAME button NAME down|up",
/// "FRAME axis NAME VALUE", "FRAME shot FILE.png". Lines starting with # are comments.
/// </summary>
internal static class CaptureScript
{
    public static void Load(string text, HeadlessInput input, Dictionary<long, List<string>> shots)
    {
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before blank and comment lines are skipped, so the number in an error
            // matches the line in an editor.
            lineNo++;
            // Trim also takes off the carriage return that Split leaves on files with Windows line
            // endings.
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A malformed number gives a FormatException, an unknown key or axis name an
            // ArgumentException, and a missing word an IndexOutOfRangeException.
            try { Apply(p, input, shots); }
            catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                throw new FormatException($"capture script line {lineNo}: \"{line}\": {e.Message}", e);
            }
        }
    }

    private static void Apply(string[] p, HeadlessInput input, Dictionary<long, List<string>> shots)
    {
        var frame = long.Parse(p[0], CultureInfo.InvariantCulture);
        switch (p[1])
        {
            case "key":
                var key = Enum.Parse<Key>(p[2], true);
                var down = p[3] == "down";
                input.At(frame, i => { if (down) i.Hold(key); else i.Release(key); });
                break;
            case "tap":
                var tapKey = Enum.Parse<Key>(p[2], true);
                input.At(frame, i => i.Hold(tapKey));
                // "60 tap J" holds J at frame 60 and releases it at 63, which is 0.05 s at the
                // capture's fixed 1/60 s a frame.
                input.At(frame + 3, i => i.Release(tapKey));
                break;
            case "pointer":
                var pos = new Vector2(F(p[2]), F(p[3]));
                var state = p[4];
                // For "move" the pressed state is read when the action runs, not while loading, so
                // a move after a "down" step goes on as a drag.
                input.At(frame, i => i.PointerTo(pos, state == "move" ? i.PointerDown : state == "down"));
                break;
            case "click":
                var at = new Vector2(F(p[2]), F(p[3]));
                input.At(frame, i => i.PointerTo(at, true));
                input.At(frame + 3, i => i.PointerTo(at, false));
                break;
            case "button":
                var b = Enum.Parse<GamepadButton>(p[2], true);
                var bDown = p[3] == "down";
                input.At(frame, i => { if (bDown) i.Hold(b); else i.Release(b); });
                break;
            case "axis":
                var axis = Enum.Parse<GamepadAxis>(p[2], true);
                var v = F(p[3]);
                input.At(frame, i => i.SetAxis(axis, v));
                break;
            case "shot":
                // The dictionary may already hold shots for this frame from the command line, so
                // the name joins that list instead of replacing it.
                if (!shots.TryGetValue(frame, out var list)) shots[frame] = list = [];
                list.Add(p[2]);
                break;
            default:
                throw new FormatException($"unknown step \"{p[1]}\"");
        }
    }

    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}
