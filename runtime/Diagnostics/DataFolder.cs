namespace LanternStreet.Runtime;

/// <summary>
/// The persistent data folder, named after the app its host names: $XDG_DATA_HOME/Name (else
/// ~/.local/share/Name) on Linux, the local application data folder elsewhere, with the spaces of the
/// name left out. Tests and tools point it elsewhere.
/// </summary>
public static class DataFolder
{
    private static string? _override;
    private static string? _folderName;

    public static string Path => _override ?? Default;

    /// <summary>Points the data folder at another place (null: back to the default).</summary>
    public static void Override(string? folder) => _override = folder;

    /// <summary>Names the folder after the app; the host calls it before anything reads or writes a file.</summary>
    public static void UseAppName(string appName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        _folderName = FolderName(appName);
    }

    public static string Default
    {
        get
        {
            var name = _folderName
                ?? throw new InvalidOperationException("The host names the app (DataFolder.UseAppName) before the data folder is used.");
            if (OperatingSystem.IsLinux())
                return LinuxDefault(name, Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), name);
        }
    }

    /// <summary>A folder name from an app's name: its letters, digits, dashes and dots, nothing else.</summary>
    internal static string FolderName(string appName) =>
        string.Concat(appName.Where(c => char.IsLetterOrDigit(c) || c is '-' or '.' or '_'));

    internal static string LinuxDefault(string folderName, string? xdgDataHome, string home) =>
        System.IO.Path.Combine(!string.IsNullOrEmpty(xdgDataHome) ? xdgDataHome : System.IO.Path.Combine(home, ".local", "share"), folderName);
}
