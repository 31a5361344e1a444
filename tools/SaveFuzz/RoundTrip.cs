using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.SaveFuzz;

/// <summary>
/// The real game, headless, over a data folder holding the progress with one file damaged: start menu,
/// stage select, the level, back to the stage select by the pause menu. Returns the data folder's files
/// afterwards and the exceptions logged or thrown on the way.
/// </summary>
public static class RoundTrip
{
    public sealed record Outcome(Dictionary<string, byte[]> Files, List<string> Errors, int EndScreen);

    /// <summary>Milliseconds spent in each part of the last run (set up, menus, battle, leaving).</summary>
    public static readonly long[] LastTimes = new long[4];

    public static Outcome Run(IReadOnlyDictionary<string, string> progress, Mutation mutation, string assetsRoot)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var errors = new List<string>();
        using var session = new HeadlessSession(assetsRoot: assetsRoot);
        try
        {
            foreach (var (name, text) in progress)
                File.WriteAllText(XmlManager.WritablePath(name), text);
            File.WriteAllBytes(XmlManager.WritablePath(mutation.File), mutation.Bytes);
            GameSetting.ResetToLaunch();
            GameBoot.Configure(session.Engine);
            SaveFolder.Open();
            SaveFolder.CheckDataFiles();

            LastTimes[0] = watch.ElapsedMilliseconds;
            var screens = session.Engine.Screens;
            screens.Load(GameSetting.level_menu);
            session.Step(10);
            screens.Load(GameSetting.level_select);
            session.Step(20);
            LastTimes[1] = watch.ElapsedMilliseconds;
            GameSetting.curLevelId = Progress.Level;
            screens.Load(GameSetting.level_play);
            // Past the moment a level with no enemies used to count as won.
            session.Step(300);
            LastTimes[2] = watch.ElapsedMilliseconds;
            if (screens.Current == GameSetting.level_play) GameManager2D.share.OnPauseMenuClick();
            session.Step(5);
            screens.Load(GameSetting.level_select);
            session.Step(20);
            session.Engine.TearDownScreen();
            var end = screens.Current;
            LastTimes[3] = watch.ElapsedMilliseconds;
            SaveFolder.Close();

            errors.AddRange(Log.Captured.Where(l => l.StartsWith("error in", StringComparison.Ordinal)));
            var files = Directory.GetFiles(session.DataDir).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
            return new Outcome(files, errors, end);
        }
        catch (Exception e)
        {
            SaveFolder.Close();
            errors.Add("thrown: " + e);
            return new Outcome([], errors, -1);
        }
    }
}
