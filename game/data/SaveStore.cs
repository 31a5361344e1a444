using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Where the data files' writable copies are read from and written to. Normally the data folder; when the
/// folder cannot take saves (read-only, not a folder, another copy of the game on it) the files of this run
/// live in memory instead, so the run stays consistent with itself and nothing on disk is touched.
/// </summary>
public static class SaveStore
{
    /// <summary>A data file is a few kilobytes; anything much bigger is damage, and reading more of it would stall the game.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private static readonly Dictionary<string, string> Memory = [];

    /// <summary>Why saves of this run stay in memory, or null while they reach the disk.</summary>
    public static string? NotSaving { get; private set; }

    /// <summary>Back to saving on disk with nothing in memory (each run and each test starts here).</summary>
    public static void Reset()
    {
        Memory.Clear();
        NotSaving = null;
    }

    /// <summary>From now on this run's saves stay in memory; the reason is shown on the start menu.</summary>
    public static void StopSaving(string reason)
    {
        if (NotSaving != null) return;
        NotSaving = reason;
        Log.Write("progress can't be saved: " + reason);
    }

    /// <summary>
    /// The bytes of a writable copy (the XML reader works out their encoding): null when there is none.
    /// <paramref name="problem"/> says why a copy that is there cannot be read (a folder in its place, no
    /// permission); the result is then null too. <paramref name="tooBig"/> is set when only the first
    /// <see cref="MaxFileBytes"/> bytes were read.
    /// </summary>
    public static byte[]? Read(string path, out string? problem, out bool tooBig)
    {
        problem = null;
        tooBig = false;
        if (Memory.TryGetValue(path, out var kept)) return System.Text.Encoding.UTF8.GetBytes(kept);
        if (Directory.Exists(path))
        {
            problem = "is a folder";
            return null;
        }
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[Math.Min(stream.Length, MaxFileBytes + 1L)];
            var n = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            tooBig = n > MaxFileBytes;
            return buffer.AsSpan(0, Math.Min(n, MaxFileBytes)).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"reading {path} failed: {e.Message}");
            problem = "can't be read";
            return null;
        }
    }

    public static bool Exists(string path) => Memory.ContainsKey(path) || File.Exists(path);

    /// <summary>Replaces the whole copy; false when the disk refused it (the text is then kept in memory for this run).</summary>
    public static bool Write(string path, string text)
    {
        if (NotSaving != null)
        {
            Memory[path] = text;
            return true;
        }
        try
        {
            IOUntility.CreateFile(path, text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"saving {path} failed: {e.Message}");
            Memory[path] = text;
            DataNotice.SaveFailed(System.IO.Path.GetFileName(path));
            return false;
        }
    }

    /// <summary>
    /// Keeps a damaged copy as "name.xml.bad-TIME" beside it before anything writes over it; false when that
    /// was not possible (then nothing may be written over the copy either).
    /// </summary>
    public static bool CopyAside(string path)
    {
        if (Memory.ContainsKey(path) || !File.Exists(path)) return true;
        if (NotSaving != null) return false;
        try
        {
            var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var aside = path + ".bad-" + stamp;
            for (var n = 2; File.Exists(aside); n++) aside = path + ".bad-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            File.Copy(path, aside);
            Log.Write($"kept the damaged {path} as {aside}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"could not keep a copy of the damaged {path}: {e.Message}");
            return false;
        }
    }
}
