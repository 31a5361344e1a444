using LanternStreet.ArtGen;

// Draws every picture and synthesises every sound of the game into assets/, and review galleries
// into docs/gallery/. Run from the repository root: dotnet run --project tools/ArtGen
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var only = args.Length > 1 ? args[1] : "all";
var ctx = new ArtContext(Path.Combine(root, "assets"), Path.Combine(root, "docs", "gallery"));

if (only is "all" or "characters") CharacterArt.Generate(ctx);
if (only is "all" or "interface") InterfaceArt.Generate(ctx);
if (only is "all" or "world") WorldArt.Generate(ctx);
if (only is "all" or "sound") SoundArt.Generate(ctx);
Console.WriteLine($"wrote {ctx.FilesWritten} files under {ctx.AssetsDir}");
