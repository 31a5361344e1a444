using LanternStreet;
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime;

// The desktop game: the command line, the save folder, the player's settings, one Raylib window, the
// engine, and the game's screens starting at the start menu.
var options = LaunchOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine($"lantern-street: {error}");
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}
DataFolder.UseAppName(GameName.Title);
if (options.DataFolder != null) DataFolder.Override(options.DataFolder);
// The development keys (see DevKeys) only for a developer who asks for them.
GameSetting.isDev = options.Dev;

// The save folder is checked first, so even the window's own messages reach the log file; then the
// settings, which the window opens with.
SaveFolder.Open();
// Only a run that owns the folder records the start-up profile (another copy may be writing it).
if (SaveStore.NotSaving == null) StartupJit.Begin(DataFolder.Path);
Settings.Load(reset: options.ResetSettings);
if (options.Fullscreen is { } fullscreen) Settings.Current.Fullscreen = fullscreen;
Assets.DecodeBeforeWindow(RaylibPlatform.DecodePicture, MenuLayout.Pictures);
Assets.FontsBeforeWindow(RaylibPlatform.RasteriseFont, MenuLayout.Fonts);
var platform = new RaylibPlatform(GameName.Title, DisplaySettings.WindowFor(Settings.Current));
using var engine = new Engine(platform);
GameBoot.Configure(engine);
DisplaySettings.Attach(platform.Window);
// Before the first screen, so the shell sees input ahead of the interface and can keep taps from it.
DesktopHostShell.Attach(engine);
Log.Write($"{GameName.Title} starting; saves in {DataFolder.Path}{(GameSetting.isDev ? "; development keys on" : "")}");
SaveFolder.CheckDataFiles();
engine.Start(GameSetting.level_menu);
engine.Run();
DisplaySettings.RememberBounds(platform.Window);
SaveFolder.Close();
return 0;
