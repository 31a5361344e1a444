namespace LanternStreet.Runtime;

/// <summary>The game's log: plain text lines to standard error and to "log.txt" in the data folder.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static string? _fileFolder;

    /// <summary>Lines written since the last <see cref="ClearCaptured"/>, for tests.</summary>
    public static List<string> Captured { get; } = [];

    /// <summary>When false, lines go only to the captured list and the file (tests keep stderr quiet).</summary>
    public static bool ToStandardError { get; set; } = true;

    public static void Write(string line)
    {
        lock (Gate)
        {
            Captured.Add(line);
            if (Captured.Count > 10_000) Captured.RemoveRange(0, 5_000);
            if (ToStandardError) Console.Error.WriteLine(line);
            try
            {
                EnsureFile();
                _file?.WriteLine(line);
            }
            catch (IOException) { _file = null; }
            catch (UnauthorizedAccessException) { _file = null; }
        }
    }

    public static void Exception(Exception e, string where) =>
        Write($"error in {where}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    public static void ClearCaptured()
    {
        lock (Gate) Captured.Clear();
    }

    public static bool Contains(string fragment)
    {
        lock (Gate) return Captured.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    private static void EnsureFile()
    {
        var folder = DataFolder.Path;
        if (_file != null && _fileFolder == folder) return;
        _file?.Dispose();
        Directory.CreateDirectory(folder);
        _file = new StreamWriter(System.IO.Path.Combine(folder, "log.txt"), append: true) { AutoFlush = true };
        _fileFolder = folder;
    }

    public static void Close()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
