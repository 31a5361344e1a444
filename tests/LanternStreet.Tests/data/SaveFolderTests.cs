/*
 * Puts the save folder into a broken or contested state and checks what the player is told and
 * what reaches the disk. The folder tests prepare the state, call SaveFolder.Open and then
 * CheckDataFiles, and only afterwards load the menu through MenuNotice. SaveAndReadMoney then
 * shows whether progress still works within the run, and file checks show whether it was stored.
 * The last test leaves SaveFolder alone and drives the log's rotation directly.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;
using LanternStreet.Tests.frontend;

namespace LanternStreet.Tests.data;

/// <summary>The checks of the data folder at start, through the start menu.</summary>
public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no session is shared between
    /// them.
    /// </summary>
    private readonly GameSession _s = new();

    public void Dispose()
    {
        // SaveFolder is static and may hold the lock file, so it is closed before the session
        // goes; otherwise its state would carry over into the next test.
        SaveFolder.Close();
        _s.Dispose();
    }

    /// <summary>
    /// Gives an empty string when the line is hidden. The DataNotice node itself must exist even
    /// when there is nothing to tell.
    /// </summary>
    private string MenuNotice()
    {
        _s.Engine.Screens.Load(GameSetting.level_menu);
        _s.Step(3);
        var line = _s.Node("UI").Find("DataNotice")!;
        return line.ActiveSelf ? line.GetComponentInChildren<Text>()!.text : "";
    }

    /// <summary>A save of the hero's coins through the real writer, then what a fresh read sees.</summary>
    private static string SaveAndReadMoney()
    {
        // 77 differs from the default of 450, so reading it back shows that the write took effect,
        // whether in memory or on disk.
        XmlManager.GetXml("HeroInfo", "/Infos/Info");
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "money", "77");
        return XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money");
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_told_on_the_menu_and_the_game_plays_on_without_touching_it()
    {
        var notAFolder = Path.Combine(_s.DataDir, "file");
        File.WriteAllText(notAFolder, "mine");
        // Must come before Open, so that the folder being opened is the path of an existing file.
        DataFolder.Override(notAFolder);
        SaveFolder.Open();
        SaveFolder.CheckDataFiles();
        Assert.Equal("Progress can't be saved: the save folder is a file.", MenuNotice());
        // The run keeps its own progress in memory, and the file is left alone.
        Assert.Equal("77", SaveAndReadMoney());
        Assert.Equal("mine", File.ReadAllText(notAFolder));
        // With no usable data folder the log still has a file, under the system's temp path.
        Assert.NotNull(Log.FilePath);
        Assert.StartsWith(Path.GetTempPath(), Log.FilePath, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_file_that_is_a_folder_is_told_and_the_hero_starts_from_the_defaults()
    {
        // A directory takes the data file's exact name, so nothing can be read from or written to
        // that path as a file.
        Directory.CreateDirectory(XmlManager.WritablePath("HeroInfo"));
        SaveFolder.Open();
        SaveFolder.CheckDataFiles();
        Assert.StartsWith("Progress can't be saved: HeroInfo.xml is a folder.", MenuNotice(), StringComparison.Ordinal);
        Assert.Equal("450", XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
        Assert.Equal("77", SaveAndReadMoney());
        Assert.True(Directory.Exists(XmlManager.WritablePath("HeroInfo")));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_runs_without_saving_and_leaves_the_first_ones_files_alone()
    {
        var stale = XmlManager.WritablePath("HeroInfo") + ".4242-1.tmp";
        File.WriteAllText(stale, "half a save");
        // The first copy: holds the lock for as long as it runs.
        using (var first = new FileStream(Path.Combine(_s.DataDir, SaveFolder.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // FileShare.None refuses a second open even from the same process, so the stream above
            // stands in the way just as another running copy would.
            SaveFolder.Open();
            SaveFolder.CheckDataFiles();
            Assert.Equal("Progress can't be saved: another copy of the game is using the save folder.", MenuNotice());
            Assert.Equal("77", SaveAndReadMoney());
            // The 77 read back above came from memory: this copy wrote no HeroInfo file.
            Assert.False(File.Exists(XmlManager.WritablePath("HeroInfo")));
            // A temporary file may be the first copy's save in flight.
            Assert.True(File.Exists(stale));
        }
    }

    [Fact]
    public void The_copy_holding_the_lock_removes_temporary_files_left_by_a_killed_save_and_saves_normally()
    {
        // Covers both name forms, a plain .tmp and one with numbers before it. The content is cut
        // off in mid-element, as an interrupted write would leave it.
        var stale = new[] { XmlManager.WritablePath("HeroInfo") + ".tmp", XmlManager.WritablePath("KnapsackInfo") + ".9-3.tmp" };
        foreach (var f in stale) File.WriteAllText(f, "<Infos><grid");
        SaveFolder.Open();
        SaveFolder.CheckDataFiles();
        Assert.All(stale, f => Assert.False(File.Exists(f)));
        Assert.Equal("", MenuNotice());
        Assert.Equal("77", SaveAndReadMoney());
        // Reads the file itself, since the previous check would also pass with progress kept only
        // in memory.
        Assert.Contains("money=\"77\"", File.ReadAllText(XmlManager.WritablePath("HeroInfo")), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_keeps_the_last_runs_only()
    {
        var log = Path.Combine(_s.DataDir, "log.txt");
        // Each UseFile call counts as a new run and shifts the older logs up by one. After six,
        // log.txt holds run 6, log.1 run 5, log.2 run 4 and log.3 run 3; runs 1 and 2 are gone.
        for (var run = 1; run <= 6; run++)
        {
            Assert.True(Log.UseFile(log));
            Log.Write("run " + run.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // Closed before the files are listed and read, so that the last run's text is on disk and
        // the file is free.
        Log.Close();
        Assert.Equal(["log.1.txt", "log.2.txt", "log.3.txt", "log.txt"], Directory.GetFiles(_s.DataDir, "log*").Select(Path.GetFileName).Order());
        Assert.Equal("run 6", File.ReadAllText(log).Trim());
        Assert.Equal("run 3", File.ReadAllText(Path.Combine(_s.DataDir, "log.3.txt")).Trim());
    }
}
