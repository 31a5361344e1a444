/*
 * Parse walks the arguments once, left to right, copying the record with one property changed for
 * each option. It gives back a record and a null error, or null and a message at the first bad
 * argument; acting on the options is left to the caller.
 */
namespace LanternStreet;

/// <summary>The desktop program's command line.</summary>
public sealed record LaunchOptions
{
    public bool Help { get; init; }
    public bool Dev { get; init; }
    /// <summary>
    /// Null when neither window option was given, so the saved setting can decide; if both are
    /// given, the later one wins.
    /// </summary>
    public bool? Fullscreen { get; init; }
    public string? DataFolder { get; init; }
    public bool ResetSettings { get; init; }

    public const string Usage = """
        Usage: lantern-street [options]
          --help             show this help and quit
          --dev              turn on the development keys
          --windowed         start in a window
          --fullscreen       start fullscreen (borderless)
          --data DIR         keep saves, settings and the log in DIR
          --reset-settings   start from the default settings (saves are kept)
        """;

    /// <summary>Reads the arguments; <paramref name="error"/> says what was wrong when it returns null.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // Help does not end the loop, so a bad argument after it still makes Parse return
                // null.
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--dev": o = o with { Dev = true }; break;
                case "--windowed": o = o with { Fullscreen = false }; break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--reset-settings": o = o with { ResetSettings = true }; break;
                case "--data":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--data needs a folder: --data DIR";
                        return null;
                    }
                    // The increment steps over the folder, so the loop does not take it for an
                    // option; a relative DIR is resolved against the current directory.
                    o = o with { DataFolder = Path.GetFullPath(args[++i]) };
                    break;
                default:
                    error = $"unknown option \"{args[i]}\"";
                    return null;
            }
        }
        return o;
    }
}
