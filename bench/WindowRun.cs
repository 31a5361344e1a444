using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Raylib;

namespace LanternStreet.Bench;

/// <summary>
/// Whole processes to time and weigh from outside (start-up, memory), each in a real window with a
/// fresh data folder, ending after the frames asked for:
/// <c>window-bare [atlas]</c> a window and nothing of the game (holding one atlas if asked),
/// <c>window-menu</c> the game to its first start-menu frame,
/// <c>window-battle LEVEL FRAMES</c> the game straight into a battle of the level.
/// </summary>
public static class WindowRun
{
    public static void Run(string[] args)
    {
        var data = Directory.CreateTempSubdirectory("ls-window-").FullName;
        DataFolder.Override(data);
        try
        {
            switch (args[0])
            {
                case "window-bare": Bare(args.Length > 1 ? args[1] : null); break;
                case "window-menu": Game(GameSetting.level_menu, 0, 1); break;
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
        using var engine = new Engine(new RaylibPlatform("bare"));
        if (atlas != null) engine.Assets.LoadSprite(atlas);
        engine.DrawFrame();
    }

    private static void Game(int screen, int level, int frames)
    {
        using var engine = new Engine(new RaylibPlatform("Lantern Street"));
        GameBoot.Configure(engine);
        DesktopHostShell.Attach(engine);
        GameSetting.curLevelId = level;
        engine.Start(screen);
        for (var i = 0; i < frames; i++) engine.Tick();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"screen {engine.Screens.Current}: {engine.Assets.TextureCount} textures, {engine.Assets.TextureBytes / 1048576.0:0} MiB; {Resident()}"));
    }

    /// <summary>The process's resident memory now and at its peak, as the kernel counts them.</summary>
    private static string Resident()
    {
        if (!File.Exists("/proc/self/status")) return "resident memory unknown";
        var lines = File.ReadAllLines("/proc/self/status");
        string Of(string key) => lines.FirstOrDefault(l => l.StartsWith(key, StringComparison.Ordinal))?[key.Length..].Trim() ?? "?";
        var gc = GC.GetGCMemoryInfo();
        return $"resident {Of("VmRSS:")}, peak {Of("VmHWM:")}, managed heap {gc.HeapSizeBytes / 1048576} MiB of {gc.TotalCommittedBytes / 1048576} MiB committed";
    }
}
