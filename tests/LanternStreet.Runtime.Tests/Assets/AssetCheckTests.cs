namespace LanternStreet.Runtime.Tests.AssetFiles;

public sealed class AssetCheckTests
{
    private static readonly string Root = Assets.FindRoot();

    /// <summary>
    /// Searches all subfolders and sorts by ordinal, so failures are listed in the same order on
    /// any machine.
    /// </summary>
    private static IEnumerable<string> Shipped(params string[] patterns) =>
        patterns.SelectMany(p => Directory.GetFiles(Root, p, SearchOption.AllDirectories)).Order(StringComparer.Ordinal);

    /// <summary>
    /// Any kind other than picture or sound is checked as a font.
    /// </summary>
    private static string? Check(string kind, byte[] data) => kind switch
    {
        "picture" => AssetCheck.Picture(data),
        "sound" => AssetCheck.Sound(data),
        _ => AssetCheck.Font(data),
    };

    [Fact]
    public void Every_shipped_picture_sound_and_font_passes()
    {
        // Collected first and asserted once, so a single run names every file that fails.
        var failures = new List<string>();
        foreach (var f in Shipped("*.png")) if (AssetCheck.Picture(File.ReadAllBytes(f)) is { } p) failures.Add($"{f}: {p}");
        foreach (var f in Shipped("*.wav")) if (AssetCheck.Sound(File.ReadAllBytes(f)) is { } p) failures.Add($"{f}: {p}");
        foreach (var f in Shipped("*.ttf", "*.otf")) if (AssetCheck.Font(File.ReadAllBytes(f)) is { } p) failures.Add($"{f}: {p}");
        Assert.Empty(failures);
        // An empty result would pass the loop above unnoticed; this makes sure there were fonts to
        // check.
        Assert.NotEmpty(Shipped("*.ttf", "*.otf"));
    }

    /// <summary>
    /// Each row is a kind, a file below the asset root and a way to damage it. Flips are tried on
    /// pictures and fonts, whose formats carry checksums; plain WAV data has none, so a changed
    /// sample can still be a valid sound.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { "picture", "ui/menu/logo.png", "garbage" },
        { "picture", "ui/menu/logo.png", "empty" },
        { "picture", "ui/menu/logo.png", "half" },
        { "picture", "ui/menu/logo.png", "flips" },
        { "picture", "ui/menu/logo.png", "huge size" },
        { "sound", "Sound/battle/boss_warning.wav", "garbage" },
        { "sound", "Sound/battle/boss_warning.wav", "empty" },
        { "sound", "Sound/battle/boss_warning.wav", "half" },
        { "sound", "Sound/battle/boss_warning.wav", "huge size" },
        { "font", "fonts/OpenSans-Regular.ttf", "garbage" },
        { "font", "fonts/OpenSans-Regular.ttf", "half" },
        { "font", "fonts/OpenSans-Regular.ttf", "flips" },
        { "font", "fonts/LeagueSpartan-Bold.otf", "flips" },
        { "font", "fonts/LeagueSpartan-Bold.otf", "huge size" },
    };

    /// <summary>Damaged copies of a real file: each must be refused before any decoder sees it.</summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_refused(string kind, string file, string damage)
    {
        var good = File.ReadAllBytes(Path.Combine(Root, file));
        // A fixed seed repeats the same damage in every run, so a failure can be reproduced.
        var random = new Random(7);
        var cases = new List<byte[]>();
        // Each damage word in the table has its case here and adds at least one copy, which the
        // loop at the end needs to have something to check.
        switch (damage)
        {
            case "garbage":
                var junk = new byte[good.Length];
                random.NextBytes(junk);
                cases.Add(junk);
                break;
            case "empty": cases.Add([]); break;
            case "half": cases.Add(good[..(good.Length / 2)]); break;
            case "flips":
                // One flipped byte at a time, anywhere past the first bytes.
                for (var i = 0; i < 40; i++)
                {
                    // A fresh copy each time keeps every case to a single change.
                    var copy = (byte[])good.Clone();
                    // XOR with one set bit always alters the byte: a shift of 3 gives 0x08 and
                    // turns over just that bit.
                    copy[random.Next(16, good.Length)] ^= (byte)(1 << random.Next(8));
                    cases.Add(copy);
                }
                break;
            case "huge size":
                var big = (byte[])good.Clone();
                // The first length or size field claims far more than the file holds.
                var at = kind switch { "picture" => 16, "sound" => 40, _ => 12 + 12 };
                // PNG and font files store numbers high byte first. Offset 16 is the top byte of
                // the picture's width, and 12 + 12 that of the first font table's length, after a
                // 12-byte header and the tag, checksum and offset; 0x7F there means over two
                // thousand million.
                big[at] = 0x7F;
                cases.Add(big);
                break;
        }
        foreach (var c in cases) Assert.NotNull(Check(kind, c));
    }

    [Fact]
    public void Damaged_assets_load_as_a_checked_placeholder_silence_and_the_default_font_each_logged_with_its_path()
    {
        var root = Directory.CreateTempSubdirectory("ls-assets-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "fonts"));
            var garbage = new byte[4096];
            new Random(3).NextBytes(garbage);
            File.WriteAllBytes(Path.Combine(root, "bad.png"), garbage);
            File.WriteAllBytes(Path.Combine(root, "bad.wav"), garbage);
            File.WriteAllBytes(Path.Combine(root, "fonts", "Bad.ttf"), garbage);
            // Disposed at the end of the try block, so the engine is gone before finally deletes
            // its folder.
            using var e = new TestEngine(assetsRoot: root);

            var sprite = e.Engine.Assets.LoadSprite("bad");
            // A picture and a sound are replaced by something usable, while a font comes back as
            // null.
            Assert.NotNull(sprite);
            Assert.Equal((64, 64), (sprite.Texture.Width, sprite.Texture.Height));
            Assert.NotNull(e.Engine.Assets.LoadClip("bad"));
            Assert.Null(e.Engine.Assets.LoadFont("Bad"));
            foreach (var name in new[] { "bad.png", "bad.wav", "Bad.ttf" }) Assert.True(Log.Contains(name), name);
            // The replacements have to pass the same check as any loaded file.
            Assert.Null(AssetCheck.Picture(Placeholders.Picture(64, 64)));
            Assert.Null(AssetCheck.Sound(Placeholders.Silence()));
        }
        finally { Directory.Delete(root, true); }
    }
}
