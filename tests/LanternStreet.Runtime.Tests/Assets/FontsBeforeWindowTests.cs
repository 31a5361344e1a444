/*
 * Checks which fonts are passed on ahead of the window: of three requested names only the one
 * whose file exists and passes the check may reach the callback, with its bytes unchanged.
 */
namespace LanternStreet.Runtime.Tests.AssetFiles;

public sealed class FontsBeforeWindowTests
{
    [Fact]
    public void Only_fonts_that_are_there_and_sound_are_handed_over_with_their_bytes()
    {
        var root = Directory.CreateTempSubdirectory("ls-fonts-").FullName;
        try
        {
            var fonts = Directory.CreateDirectory(Path.Combine(root, "fonts")).FullName;
            // A shipped font, because made-up bytes would not pass the check.
            var good = File.ReadAllBytes(Path.Combine(Assets.FindRoot(), "fonts", "OpenSans-Regular.ttf"));
            File.WriteAllBytes(Path.Combine(fonts, "Good.ttf"), good);
            // Cut short: the same check a loaded font passes turns it away, so the loader logs it later.
            File.WriteAllBytes(Path.Combine(fonts, "Cut.otf"), good[..(good.Length / 2)]);

            var handed = new List<(string Name, byte[] Data)>();
            // The callback gets data first and name second, and the list stores them the other way
            // round. It must have run by the time the call returns.
            Assets.FontsBeforeWindow((data, name) => handed.Add((name, data)), ["Good", "Cut", "Missing"], root);

            var (name, data) = Assert.Single(handed);
            Assert.Equal("Good", name);
            Assert.Equal(good, data);
        }
        finally { Directory.Delete(root, true); }
    }
}
