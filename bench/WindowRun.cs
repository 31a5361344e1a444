using System.Globalization;
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime;

namespace LanternStreet.Bench;

/// <summary>
/// Whole processes to time and weigh from outside (start-up, memory), each in a real window with a
/// fresh data folder, ending after the frames asked for:
/// <c>window-bare [atlas]</c> a window and nothing of the game (holding one atlas if asked),
/// <c>window-menu</c> the game to its first start-menu frame,
/// <c>window-battle LEVEL FRAMES</c> the game straight into a battle of the level,
/// <c>window-loading LEVEL</c> the loading screen into a battle of the level, printing the time from
/// the frame its bar shows full to the battle's first frame,
/// <c>window-cycles LEVELS CYCLES</c> the start menu, a battle of each level in turn ("1" or "1,2") and
/// the stage select, over and over, printing memory on the stage select after each cycle. Every window
/// opens as the desktop game's would on a first start here, anti-aliasing included. Methods are compiled
/// ahead from the profile the case's last run recorded, as the desktop game does from its second start
/// on; "--cold" runs without.
/// </summary>
public static class WindowRun
{
    /// <summary>Whether this run started with a profile of the methods an earlier run compiled.</summary>
    private static string _jitProfile = "jit profile none (cold)";

    public static void Run(string[] args)
    {
        // As the desktop game does from its second start on, unless "--cold" asks for a first start ever.
        var cold = args.Contains("--cold");
        if (!cold)
        {
            var profiles = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "lantern-street-bench-jit")).FullName;
            _jitProfile = File.Exists(Path.Combine(profiles, args[0] + ".jitprofile")) ? "jit profile warm" : "jit profile recorded";
            StartupJit.Begin(profiles, args[0] + ".jitprofile");
        }
        var data = Directory.CreateTempSubdirectory("ls-window-").FullName;
        DataFolder.Override(data);
        try
        {
            switch (args[0])
            {
                case "window-bare": Bare(args.Length > 1 && args[1] != "--cold" ? args[1] : null); break;
                case "window-menu": Game(GameSetting.level_menu, 0, 1, MenuLayout.Pictures); break;
                case "window-loading": Loading(int.Parse(args[1], CultureInfo.InvariantCulture)); break;
                case "window-cycles":
                    Cycles(args[1].Split(',').Select(l => int.Parse(l, CultureInfo.InvariantCulture)).ToArray(), int.Parse(args[2], CultureInfo.InvariantCulture));
                    break;
                case "window-battle":
                    Game(GameSetting.level_play, int.Parse(args[1], CultureInfo.InvariantCulture), int.Parse(args[2], CultureInfo.InvariantCulture));
                    break;
            }
        }
        finally
        {
            DataFolder.Override(null);
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    private static void Bare(string? atlas)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var engine = new Engine(Window("bare"));
        var window = clock.Elapsed.TotalMilliseconds;
        if (atlas != null) engine.Assets.LoadSprite(atlas);
        engine.DrawFrame();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bare: {engine.Assets.TextureCount} textures; {Resident()}; window {window:0} ms, first frame {clock.Elapsed.TotalMilliseconds:0} ms, {SinceStart()}"));
    }

    /// <param name="beforeWindow">Pictures to decode while the window opens, as the desktop game does for the start menu.</param>
    private static void Game(int screen, int level, int frames, IReadOnlyList<string>? beforeWindow = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (beforeWindow != null)
        {
            Assets.DecodeBeforeWindow(RaylibPlatform.DecodePicture, beforeWindow);
            Assets.FontsBeforeWindow(RaylibPlatform.RasteriseFont, MenuLayout.Fonts);
        }
        var phases = new List<string>();
        void Phase(string name) => phases.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {clock.Elapsed.TotalMilliseconds:0} ms"));
        using var engine = new Engine(Window(GameName.Title));
        Phase("window");
        GameBoot.Configure(engine);
        DesktopHostShell.Attach(engine);
        Phase("configured");
        GameSetting.curLevelId = level;
        engine.Start(screen);
        Phase("built");
        for (var i = 0; i < frames; i++)
        {
            engine.Tick();
            if (i == 0)
            {
                Phase("first frame");
                phases.Add(SinceStart());
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"screen {engine.Screens.Current}: {engine.Assets.TextureCount} textures, {engine.Assets.TextureBytes / 1048576.0:0} MiB; {Resident()}; {string.Join(", ", phases)}"));
    }

    private static void Loading(int level)
    {
        using var engine = new Engine(Window(GameName.Title));
        GameBoot.Configure(engine);
        DesktopHostShell.Attach(engine);
        GameSetting.curLevelId = level;
        GameSetting.NextSceneId = GameSetting.level_play;
        engine.Start(GameSetting.level_loading);
        // The frame whose step fills the bar also lets the battle in: it is built at that frame's end
        // and drawn in the same frame, so that frame's length is the wait from a full bar to the battle.
        double last = 0;
        var frames = 0;
        for (; frames < 3000 && engine.Screens.Current != GameSetting.level_play; frames++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            engine.Tick();
            last = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench loading-to-battle ms={last:0} after {frames} loading frames; {Resident()}"));
    }

    /// <summary>The window the desktop game opens on a first start here (its settings' size and anti-aliasing choice).</summary>
    private static RaylibPlatform Window(string title)
    {
        Settings.Load();
        return new RaylibPlatform(title, DisplaySettings.WindowFor(Settings.Current));
    }

    /// <summary>
    /// Leaves and enters the same screens again and again, so memory that grows from one cycle to the next
    /// shows on the same screen: resident, the C heap (in use and held free) and the pictures loaded.
    /// </summary>
    private static void Cycles(int[] levels, int cycles)
    {
        using var engine = new Engine(Window(GameName.Title));
        GameBoot.Configure(engine);
        DesktopHostShell.Attach(engine);
        engine.Start(GameSetting.level_menu);
        void Run(int screen, int frames)
        {
            engine.Screens.Load(screen);
            for (var i = 0; i < frames; i++) engine.Tick();
        }
        for (var c = 1; c <= cycles; c++)
        {
            Run(GameSetting.level_menu, 30);
            GameSetting.curLevelId = levels[(c - 1) % levels.Length];
            Run(GameSetting.level_play, 240);
            Run(GameSetting.level_select, 60);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var heap = NativeHeap.Now();
            var heapText = heap is { } h
                ? string.Create(CultureInfo.InvariantCulture, $"c heap {h.Arena / 1024} KiB main ({h.UordBlks / 1024} in use, {h.FordBlks / 1024} free), {h.HBlkHd / 1024} KiB in {h.HBlks} mapped blocks")
                : "c heap unknown";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"cycle {c} level {GameSetting.curLevelId} screen {engine.Screens.Current}: {engine.Assets.TextureCount} textures, {engine.Assets.TextureBytes / 1048576.0:0.0} MiB; {heapText}; {Resident()}"));
        }
    }

    /// <summary>The process's resident memory now and at its peak, as the kernel counts them.</summary>
    /// <summary>
    /// Time from the process's start (the runtime's own start-up included) to now, as the kernel dates the
    /// start: to a hundredth of a second on Linux.
    /// </summary>
    private static string SinceStart()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture, $"since the process started {(DateTime.Now - self.StartTime).TotalMilliseconds:0} ms");
    }

    private static string Resident()
    {
        if (!File.Exists("/proc/self/status")) return "resident memory unknown";
        var lines = File.ReadAllLines("/proc/self/status");
        string Of(string key) => lines.FirstOrDefault(l => l.StartsWith(key, StringComparison.Ordinal))?[key.Length..].Trim() ?? "?";
        var gc = GC.GetGCMemoryInfo();
        return $"resident {Of("VmRSS:")}, peak {Of("VmHWM:")}, managed heap {gc.HeapSizeBytes / 1048576} MiB of {gc.TotalCommittedBytes / 1048576} MiB committed, " +
               string.Create(CultureInfo.InvariantCulture, $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled in {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} ms, {_jitProfile}");
    }
}
