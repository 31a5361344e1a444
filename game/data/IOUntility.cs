namespace LanternStreet;

/// <summary>File helpers of the data store. Paths use "/" as the separator.</summary>
public static class IOUntility
{
    /// <summary>Creates the folder (with missing parents) unless it exists.</summary>
    public static void CreateFolder(string path)
    {
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
    }

    /// <summary>The ending of every temporary file a save writes ("HeroInfo.xml.1234-5.tmp").</summary>
    public const string TempSuffix = ".tmp";

    private static int _tempCount;
    private static int _written;

    /// <summary>Files written by <see cref="CreateFile"/> in this process (how tests see that a save is one write).</summary>
    public static int FilesWritten => _written;

    /// <summary>
    /// Writes <paramref name="content"/> as the whole text of the file, exactly (no line break added).
    /// The text goes to a temporary file in the same folder first, which then replaces the old file, so
    /// a crash mid-write never leaves a truncated or empty save behind. The temporary name carries the
    /// process id and a count, so two writers never share one.
    /// </summary>
    public static void CreateFile(string filePath, string content)
    {
        var slash = filePath.LastIndexOf('/');
        var folder = slash > 0 ? filePath[..slash] : ".";
        CreateFolder(folder);
        var temp = filePath + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-"
                   + Interlocked.Increment(ref _tempCount).ToString(System.Globalization.CultureInfo.InvariantCulture) + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false)))
            {
                writer.Write(content);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, filePath, overwrite: true);
            Interlocked.Increment(ref _written);
        }
        catch
        {
            // A write that failed leaves no temporary file behind.
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    public static bool isFileExists(string path) => File.Exists(path);

    /// <summary>Deletes the file if it exists.</summary>
    public static void DeleteFile(string fileName)
    {
        if (File.Exists(fileName)) File.Delete(fileName);
    }
}
