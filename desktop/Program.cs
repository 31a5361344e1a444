using LanternStreet;
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime;

// The desktop game: one Raylib window, the engine, and the game's screens starting at the start menu.
DataFolder.UseAppName(GameName.Title);
var platform = new RaylibPlatform(GameName.Title);
using var engine = new Engine(platform);
GameBoot.Configure(engine);
// Before the first screen, so the shell sees input ahead of the interface and can keep taps from it.
DesktopHostShell.Attach(engine);
Log.Write($"{GameName.Title} starting; saves in {DataFolder.Path}");
engine.Start(GameSetting.level_menu);
engine.Run();
