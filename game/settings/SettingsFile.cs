/*
 * Read goes through the XML once and applies each element to a fresh PlayerSettings as it comes:
 * ReadSet finds a parser by name in the Setters table, and ReadBind handles the controls. The
 * parsing helpers return false on a bad value instead of throwing, so the default stays and a
 * problem line is added. Text writes the same format back. The two directions share no list of
 * names, so a new setting needs both an entry in Setters and a line in Text, in a form its parser
 * accepts.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// settings.xml: one <c>set</c> element a value and one <c>bind</c> element an action of a player.
/// Reading takes every value it can and leaves the rest at the defaults; it reports what it could not
/// take (a broken file, a bad or repeated value, an element it does not know), so the caller can keep
/// the file aside and tell the player. The caller writes it through the save store, as the saves are written.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.xml";

    /// <summary>
    /// Keys are the exact, case-sensitive names that Text writes. Each entry checks the value
    /// before it assigns, so a false return leaves the settings as they were.
    /// </summary>
    private static readonly Dictionary<string, Setter> Setters = new(StringComparer.Ordinal)
    {
        ["musicVolume"] = (s, v) => Volume(v, x => s.MusicVolume = x),
        ["effectsVolume"] = (s, v) => Volume(v, x => s.EffectsVolume = x),
        ["fullscreen"] = (s, v) => Bool(v, x => s.Fullscreen = x),
        ["vsync"] = (s, v) => Bool(v, x => s.VSync = x),
        ["frameCap"] = (s, v) => Int(v, x => PlayerSettings.FrameCaps.Contains(x), x => s.FrameCap = x),
        ["antiAliasing"] = (s, v) => Named<AntiAliasingMode>(v, x => s.AntiAliasing = x),
        ["touchControls"] = (s, v) => Named<TouchControlsMode>(v, x => s.TouchControls = x),
        ["screenShake"] = (s, v) => Named<ShakeLevel>(v, x => s.ScreenShake = x),
        ["hitFlash"] = (s, v) => Bool(v, x => s.HitFlash = x),
        ["hitPause"] = (s, v) => Bool(v, x => s.HitPause = x),
        ["rumble"] = (s, v) => Bool(v, x => s.Rumble = x),
        ["difficulty"] = (s, v) => Named<Difficulty>(v, x => s.Difficulty = x),
        ["renderer"] = (s, v) => Text(v, x => s.LastRenderer = x),
        ["windowX"] = (s, v) => Int(v, x => Math.Abs(x) <= 100_000, x => s.WindowX = x),
        ["windowY"] = (s, v) => Int(v, x => Math.Abs(x) <= 100_000, x => s.WindowY = x),
        ["windowWidth"] = (s, v) => Int(v, x => x is >= 320 and <= 16_384, x => s.WindowWidth = x),
        ["windowHeight"] = (s, v) => Int(v, x => x is >= 200 and <= 16_384, x => s.WindowHeight = x),
    };

    private delegate bool Setter(PlayerSettings settings, string value);

    /// <summary>What a read found: the settings, and a line for each part that fell back to its default.</summary>
    public sealed record Result(PlayerSettings Settings, IReadOnlyList<string> Problems);

    public static Result Read(string path)
    {
        var settings = new PlayerSettings();
        var problems = new List<string>();
        // No file is a normal first start: with an empty problem list, Settings.Load neither sets
        // a copy aside nor shows the notice.
        if (!File.Exists(path)) return new Result(settings, problems);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            // A DTD, or more than 1,048,576 characters, makes the reader throw XmlException, which
            // is reported below like any broken file.
            var options = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true, MaxCharactersInDocument = 1 << 20 };
            using var reader = XmlReader.Create(path, options);
            var sawRoot = false;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element) continue;
                if (reader.Depth == 0)
                {
                    // This break leaves the while loop, so nothing under a foreign root is
                    // applied.
                    if (reader.Name != "settings") { problems.Add($"unknown root <{reader.Name}>"); break; }
                    sawRoot = true;
                    continue;
                }
                if (reader.Depth != 1) continue;
                switch (reader.Name)
                {
                    case "set": ReadSet(reader, settings, seen, problems); break;
                    case "bind": ReadBind(reader, settings, seen, problems); break;
                    default: problems.Add($"unknown element <{reader.Name}>"); break;
                }
            }
            if (!sawRoot && problems.Count == 0) problems.Add("no settings in the file");
        }
        catch (XmlException e)
        {
            // What was read before the break stays in settings; only the values after it keep
            // their defaults.
            problems.Add($"the file breaks off: {e.Message}");
        }
        catch (IOException e)
        {
            problems.Add($"the file cannot be read: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            problems.Add($"the file cannot be read: {e.Message}");
        }
        return new Result(settings, problems);
    }

    private static void ReadSet(XmlReader reader, PlayerSettings settings, HashSet<string> seen, List<string> problems)
    {
        var name = reader.GetAttribute("name") ?? "";
        var value = reader.GetAttribute("value") ?? "";
        // A name is marked as seen before its value is tried, so the first entry counts even when
        // it is bad: "abc" and then "50" for musicVolume leaves 100 and reports both.
        if (!Setters.TryGetValue(name, out var set)) problems.Add($"unknown setting \"{name}\"");
        else if (!seen.Add(name)) problems.Add($"\"{name}\" given twice");
        else if (!set(settings, value)) problems.Add($"\"{name}\" has a bad value \"{value}\"");
    }

    private static void ReadBind(XmlReader reader, PlayerSettings settings, HashSet<string> seen, List<string> problems)
    {
        var player = reader.GetAttribute("player") ?? "";
        var action = reader.GetAttribute("action") ?? "";
        if (player != "1" || !TryName(action, out GameAction a))
        {
            problems.Add($"unknown control \"{action}\" of player \"{player}\"");
            return;
        }
        // The set is shared with the setting names; the prefix keeps an action from clashing with
        // a setting of the same name.
        if (!seen.Add("bind:" + player + ":" + action))
        {
            problems.Add($"control \"{action}\" given twice");
            return;
        }
        // Both lists are parsed before either is stored, so one bad button leaves the action's
        // keys at their default too. A missing attribute reads as an empty list, which is valid
        // and leaves the action with none.
        if (!TryNames(reader.GetAttribute("keys") ?? "", out Key[] keys) || !TryNames(reader.GetAttribute("buttons") ?? "", out GamepadButton[] buttons))
        {
            problems.Add($"control \"{action}\" has a bad key or button");
            return;
        }
        settings.Player1.SetKeys(a, keys);
        settings.Player1.SetButtons(a, buttons);
    }

    /// <summary>The whole file's text for these settings.</summary>
    public static string Text(PlayerSettings s)
    {
        var sb = new StringBuilder();
        sb.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<settings>\n");
        // Nothing is escaped here, so a value must already be fit for an attribute. Digits and
        // enum names are; the renderer's free text is escaped where it is passed in.
        void Set(string name, string value) => sb.Append(CultureInfo.InvariantCulture, $"  <set name=\"{name}\" value=\"{value}\" />\n");
        static string B(bool b) => b ? "1" : "0";
        static string I(int i) => i.ToString(CultureInfo.InvariantCulture);
        Set("musicVolume", I(s.MusicVolume));
        Set("effectsVolume", I(s.EffectsVolume));
        Set("fullscreen", B(s.Fullscreen));
        Set("vsync", B(s.VSync));
        Set("frameCap", I(s.FrameCap));
        Set("antiAliasing", s.AntiAliasing.ToString());
        Set("touchControls", s.TouchControls.ToString());
        Set("screenShake", s.ScreenShake.ToString());
        Set("hitFlash", B(s.HitFlash));
        Set("hitPause", B(s.HitPause));
        Set("rumble", B(s.Rumble));
        Set("difficulty", s.Difficulty.ToString());
        if (s.LastRenderer.Length > 0) Set("renderer", System.Security.SecurityElement.Escape(s.LastRenderer));
        // Width 0 means the place is not known yet; if written, it would fail the minimum of 320
        // on the next read and count as a bad value.
        if (s.WindowWidth > 0)
        {
            Set("windowX", I(s.WindowX));
            Set("windowY", I(s.WindowY));
            Set("windowWidth", I(s.WindowWidth));
            Set("windowHeight", I(s.WindowHeight));
        }
        foreach (var action in System.Enum.GetValues<GameAction>())
        {
            // Names joined by spaces are what TryNames splits again. An action without keys gets
            // an empty attribute, so it reads back as unbound and not as the default.
            var keys = string.Join(' ', s.Player1.Keys(action));
            var buttons = string.Join(' ', s.Player1.Buttons(action));
            sb.Append(CultureInfo.InvariantCulture, $"  <bind player=\"1\" action=\"{action}\" keys=\"{keys}\" buttons=\"{buttons}\" />\n");
        }
        sb.Append("</settings>\n");
        return sb.ToString();
    }

    /// <summary>
    /// By the rule of tens, 50 passes while 55 and 110 are refused.
    /// </summary>
    private static bool Volume(string v, Action<int> set) => Int(v, PlayerSettings.IsVolume, set);

    private static bool Int(string v, Func<int, bool> valid, Action<int> set)
    {
        // The one style allowed lets window positions be negative but refuses spaces, separators
        // and decimals; a number too large for an int fails as well.
        if (!int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var x) || !valid(x)) return false;
        set(x);
        return true;
    }

    private static bool Text(string v, Action<string> set)
    {
        if (v.Length > 200) return false;
        set(v);
        return true;
    }

    private static bool Bool(string v, Action<bool> set)
    {
        if (v is not ("0" or "1")) return false;
        set(v == "1");
        return true;
    }

    private static bool Named<T>(string v, Action<T> set) where T : struct, Enum
    {
        if (!TryName(v, out T x)) return false;
        set(x);
        return true;
    }

    /// <summary>An enum value by its exact name only: numbers and other spellings are refused.</summary>
    private static bool TryName<T>(string v, out T value) where T : struct, Enum
    {
        value = default;
        // Stops empty text and numbers such as "1", which TryParse would accept.
        if (v.Length == 0 || !char.IsLetter(v[0])) return false;
        // TryParse also takes comma lists: "Auto, On" parses to 0 | 1, the value of On, but its
        // ToString is "On", which differs from the text, so it is refused.
        return System.Enum.TryParse(v, ignoreCase: false, out value) && System.Enum.IsDefined(value) && value.ToString() == v;
    }

    private static bool TryNames<T>(string list, out T[] values) where T : struct, Enum
    {
        // Empty text gives an empty array and true. One bad name fails the whole list and leaves
        // the array partly filled, so callers must not use it after false.
        var parts = list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        values = new T[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!TryName(parts[i], out values[i])) return false;
        return true;
    }
}
