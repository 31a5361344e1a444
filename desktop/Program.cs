using LanternStreet;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Raylib;

// The desktop game: one Raylib window, the engine, and the game's screens starting at the start menu.
// The save folder is checked first, so even the window's own messages reach the log file.
SaveFolder.Open();
var platform = new RaylibPlatform("Lantern Street");
using var engine = new Engine(platform);
GameBoot.Configure(engine);
// Before the first screen, so the shell sees input ahead of the interface and can keep taps from it.
DesktopHostShell.Attach(engine);
Log.Write("Lantern Street starting");
SaveFolder.CheckDataFiles();
engine.Start(GameSetting.level_menu);
engine.Run();
SaveFolder.Close();
