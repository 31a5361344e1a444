using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The start-up checks of the data folder, run once before the first screen: can saves be written there,
/// is another copy of the game using it (a lock file), temporary files left by a killed save, the log
/// file, and every data file already there read once so damage is found (and told) on the start menu.
/// A second copy of the game runs without saving: it plays, and the start menu says why nothing is kept.
/// </summary>
public static class SaveFolder
{
    public const string LockFileName = "lock";

    /// <summary>Every data file the game saves or reads from the data folder.</summary>
    public static readonly string[] DataFiles = ["MapInfo", "EnemyList", "HeroInfo", "levelLock", "DrugInfo", "KnapsackInfo", "SkillInfo"];

    private static FileStream? _lock;

    /// <summary>Before the window opens: the folder, the lock and the log.</summary>
    public static void Open()
    {
        SaveStore.Reset();
        DataNotice.Clear();
        var folder = DataFolder.Path;
        var problem = Problem(folder);
        if (problem == null && !TakeLock(folder)) problem = "another copy of the game is using the save folder";
        if (problem != null) SaveStore.StopSaving(problem);
        else RemoveStaleTemps(folder);

        var logged = problem == null && Log.UseFile(Path.Combine(folder, "log.txt"));
        if (!logged) logged = Log.UseFile(Path.Combine(Path.GetTempPath(), "LanternStreet", "log.txt"));
        Log.Write($"saves in {folder}" + (problem != null ? $" (not saving: {problem})" : "") + (logged ? "; log in " + Log.FilePath : "; log to standard error only"));
    }

    /// <summary>Once the engine is up: every data file already in the folder is read once, so damage is rebuilt and told before the first screen.</summary>
    public static void CheckDataFiles()
    {
        foreach (var name in DataFiles)
        {
            var path = XmlManager.WritablePath(name);
            if (!File.Exists(path) && !Directory.Exists(path)) continue;
            try { XmlManager.GetXml(name, "/*"); }
            catch (Exception e) when (e is FileNotFoundException or System.Xml.XmlException)
            {
                Log.Write($"data file {name}: {e.Message}");
            }
        }
    }

    /// <summary>Lets go of the lock file (the end of a run, or of a test).</summary>
    public static void Close()
    {
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>Why saves cannot be written into the folder, in the player's words, or null when they can.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder)) return "the save folder is a file";
        var probe = Path.Combine(folder, ".write-test-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"the data folder {folder} takes no saves: {e.Message}");
            return "the save folder is read-only";
        }
    }

    /// <summary>True when this run holds the folder's lock; the lock goes with the process, even when it is killed.</summary>
    private static bool TakeLock(string folder)
    {
        Close();
        try
        {
            var stream = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            stream.Write(pid);
            stream.Flush();
            _lock = stream;
            return true;
        }
        catch (IOException e)
        {
            Log.Write($"the data folder {folder} is locked by another copy of the game: {e.Message}");
            return false;
        }
        catch (UnauthorizedAccessException) { return false; }
    }

    /// <summary>Temporary files of saves that never finished (a killed game). Only the lock holder may remove them.</summary>
    private static void RemoveStaleTemps(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml*" + IOUntility.TempSuffix))
        {
            try
            {
                File.Delete(file);
                Log.Write($"removed {Path.GetFileName(file)}, left by a save that never finished");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
