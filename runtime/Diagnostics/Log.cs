namespace LanternStreet.Runtime;

/// <summary>
/// The game's log: plain text lines to standard error and to a log file, "log.txt" in the data folder
/// unless <see cref="UseFile"/> pinned another one at start.
/// </summary>
public static class Log
{
    /// <summary>Earlier runs kept beside the current log (log.1.txt is the run before).</summary>
    public const int KeptRuns = 3;

    /// <summary>One run never writes more than this into its file; a loop that logs every frame cannot fill the disk.</summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static string? _fileFolder;
    private static string? _pinned;
    private static long _written;

    /// <summary>Lines written since the last <see cref="ClearCaptured"/>, for tests.</summary>
    public static List<string> Captured { get; } = [];

    /// <summary>When false, lines go only to the captured list and the file (tests keep stderr quiet).</summary>
    public static bool ToStandardError { get; set; } = true;

    /// <summary>The file the log writes to now, or null while it has none.</summary>
    public static string? FilePath
    {
        get { lock (Gate) return _file == null ? null : _pinned ?? System.IO.Path.Combine(_fileFolder!, "log.txt"); }
    }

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
                if (_file == null || _written > MaxFileBytes) return;
                _written += line.Length + 1;
                _file.WriteLine(_written > MaxFileBytes ? "(log full: later lines go to standard error only)" : line);
            }
            catch (IOException) { DropFile(); }
            catch (UnauthorizedAccessException) { DropFile(); }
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

    /// <summary>
    /// Called once at start: the run logs to <paramref name="path"/>, and the logs of the last
    /// <see cref="KeptRuns"/> runs move down to name.1.txt, name.2.txt, ... so the folder never grows.
    /// False when the file cannot be made there (the log then keeps to standard error).
    /// </summary>
    public static bool UseFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                var folder = System.IO.Path.GetDirectoryName(path) ?? ".";
                Directory.CreateDirectory(folder);
                Rotate(path);
                _file = new StreamWriter(path, append: false) { AutoFlush = true };
                _pinned = path;
                _fileFolder = folder;
                _written = 0;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _pinned = path;
                _file = null;
                return false;
            }
        }
    }

    private static void Rotate(string path)
    {
        string Old(int n) => System.IO.Path.ChangeExtension(path, null) + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture)
                             + System.IO.Path.GetExtension(path);
        if (File.Exists(Old(KeptRuns))) File.Delete(Old(KeptRuns));
        for (var n = KeptRuns - 1; n >= 1; n--)
            if (File.Exists(Old(n))) File.Move(Old(n), Old(n + 1));
        if (File.Exists(path)) File.Move(path, Old(1));
    }

    private static void EnsureFile()
    {
        // A pinned file that could not be opened stays closed: retrying it on every line costs a failed open each time.
        if (_pinned != null) return;
        var folder = DataFolder.Path;
        if (_file != null && _fileFolder == folder) return;
        _file?.Dispose();
        Directory.CreateDirectory(folder);
        _file = new StreamWriter(System.IO.Path.Combine(folder, "log.txt"), append: true) { AutoFlush = true };
        _fileFolder = folder;
    }

    private static void DropFile()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
    }

    /// <summary>Closes the file; the next line opens "log.txt" in the data folder again.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            DropFile();
            _pinned = null;
            _written = 0;
        }
    }
}
