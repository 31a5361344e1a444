namespace LanternStreet.Runtime;

/// <summary>
/// The persistent data folder: $XDG_DATA_HOME/LanternStreet (else ~/.local/share/LanternStreet) on
/// Linux, the local application data folder elsewhere. Tests and tools point it elsewhere.
/// </summary>
public static class DataFolder
{
    private static string? _override;

    public static string Path => _override ?? Default;

    /// <summary>Points the data folder at another place (null: back to the default).</summary>
    public static void Override(string? folder) => _override = folder;

    public static string Default
    {
        get
        {
            if (OperatingSystem.IsLinux())
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                var basePath = !string.IsNullOrEmpty(xdg)
                    ? xdg
                    : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                return System.IO.Path.Combine(basePath, "LanternStreet");
            }
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "LanternStreet");
        }
    }
}
