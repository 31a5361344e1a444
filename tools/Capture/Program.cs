using System.Globalization;
using LanternStreet;
using LanternStreet.Capture;
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime;

// Runs the game (or a demo scene) in the real window with scripted input and writes screenshots.
// Run it under a virtual screen: tools/capture.sh --frames 120 --shot 60=out/menu.png
// --seed DIR copies the data files in DIR into the --data / --fresh-data folder before the game starts.
var options = CaptureOptions.Parse(args);
DataFolder.UseAppName(GameName.Title);
if (options.DataFolder != null)
{
    if (options.FreshData && Directory.Exists(options.DataFolder)) Directory.Delete(options.DataFolder, true);
    Directory.CreateDirectory(options.DataFolder);
    // Data files a capture starts from (a weak hero, a short enemy list), copied over whatever is there.
    foreach (var seed in options.SeedFolders)
        foreach (var file in Directory.GetFiles(seed))
            File.Copy(file, Path.Combine(options.DataFolder, Path.GetFileName(file)), true);
    DataFolder.Override(options.DataFolder);
}
SaveFolder.Open();

var window = new RaylibPlatform(GameName.Title, options.Width, options.Height);
var platform = new CapturePlatform(window);
using var engine = new Engine(platform);
GameBoot.Configure(engine);
SaveFolder.CheckDataFiles();
foreach (var (frame, file) in options.Shots)
{
    if (!options.ShotsByFrame.TryGetValue(frame, out var l)) options.ShotsByFrame[frame] = l = [];
    l.Add(file);
}
if (options.ScriptFile != null) CaptureScript.Load(File.ReadAllText(options.ScriptFile), platform.Script, options.ShotsByFrame);

window.BeforePresent += () =>
{
    if (!options.ShotsByFrame.TryGetValue(platform.Frame, out var files)) return;
    foreach (var f in files)
    {
        RaylibPlatform.SaveScreenshot(f);
        Console.WriteLine($"frame {platform.Frame.ToString(CultureInfo.InvariantCulture)}: {f}");
    }
};

if (options.SoakMinutes > 0)
{
    DesktopHostShell.Attach(engine);
    Soak.Run(engine, platform, options.SoakMinutes, options.SoakSeed);
    engine.TearDownScreen();
    SaveFolder.Close();
    return;
}

if (options.Scene == "game")
{
    // As the desktop game does: before the first screen, so the shell sees input ahead of the interface.
    DesktopHostShell.Attach(engine);
    engine.Start(options.StartScreen);
}
else DemoScenes.Start(engine, options.Scene);

for (var i = 0; i < options.Frames && !platform.ShouldClose; i++) engine.Tick();
if (platform.ShouldClose) Console.WriteLine($"frame {platform.Frame.ToString(CultureInfo.InvariantCulture)}: the game asked to close");
engine.TearDownScreen();
