namespace LanternStreet;

/// <summary>File helpers of the data store. Paths use "/" as the separator.</summary>
public static class IOUntility
{
    /// <summary>Creates the folder (with missing parents) unless it exists.</summary>
    public static void CreateFolder(string path)
    {
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Writes <paramref name="content"/> as the whole text of the file, exactly (no line break added).
    /// The text goes to a temporary file in the same folder first, which then replaces the old file, so
    /// a crash mid-write never leaves a truncated or empty save behind.
    /// </summary>
    public static void CreateFile(string filePath, string content)
    {
        var slash = filePath.LastIndexOf('/');
        var folder = slash > 0 ? filePath[..slash] : ".";
        CreateFolder(folder);
        var temp = filePath + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false)))
        {
            writer.Write(content);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, filePath, overwrite: true);
    }

    public static bool isFileExists(string path) => File.Exists(path);

    /// <summary>Deletes the file if it exists.</summary>
    public static void DeleteFile(string fileName)
    {
        if (File.Exists(fileName)) File.Delete(fileName);
    }
}
