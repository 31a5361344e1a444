/*
 * Checks how the settings survive on disk: a full round trip, damaged files, a missing file and a
 * reset. Each test makes a GameSession first, since its data folder holds settings.xml, and then
 * calls the static Settings. Load fills Settings.Current and, when a file is bad, leaves a message
 * in DataNotice, puts a copy of the file beside it and writes a sound one.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.settings;

public class SettingsFileTests
{
    [Fact]
    public void Every_value_written_is_read_back_by_a_new_run()
    {
        using var session = new GameSession();
        Settings.Load();
        var s = Settings.Current;
        s.MusicVolume = 30;
        s.EffectsVolume = 0;
        s.Fullscreen = true;
        s.VSync = false;
        s.FrameCap = 120;
        s.AntiAliasing = AntiAliasingMode.Off;
        s.TouchControls = TouchControlsMode.Never;
        s.ScreenShake = ShakeLevel.Reduced;
        s.HitFlash = false;
        s.HitPause = false;
        s.Rumble = false;
        s.Difficulty = Difficulty.Hard;
        (s.WindowX, s.WindowY, s.WindowWidth, s.WindowHeight) = (40, 50, 1600, 900);
        // K is free and simply replaces J. The right bumper in the next line is taken from
        // Potion2, so the swap has to survive the round trip as well.
        s.Player1.Rebind(GameAction.Attack, Key.K);
        s.Player1.Rebind(GameAction.Skill1, GamepadButton.RightBumper);
        Settings.Save();

        // Drops the state in memory to stand for a new run, so the values compared below have to
        // come from the file.
        Settings.ResetForTests();
        Settings.Load();
        var r = Settings.Current;
        // A file written by Save must load without complaint; the check for "bad" copies at the
        // end covers the same rule on disk.
        Assert.False(DataNotice.Pending);
        Assert.Equal((30, 0, true, false, 120), (r.MusicVolume, r.EffectsVolume, r.Fullscreen, r.VSync, r.FrameCap));
        Assert.Equal((AntiAliasingMode.Off, TouchControlsMode.Never, ShakeLevel.Reduced), (r.AntiAliasing, r.TouchControls, r.ScreenShake));
        Assert.Equal((false, false, false, Difficulty.Hard), (r.HitFlash, r.HitPause, r.Rumble, r.Difficulty));
        Assert.Equal((40, 50, 1600, 900), (r.WindowX, r.WindowY, r.WindowWidth, r.WindowHeight));
        Assert.Equal([Key.K], r.Player1.Keys(GameAction.Attack));
        Assert.Equal(GamepadButton.RightBumper, r.Player1.Buttons(GameAction.Skill1)[0]);
        // The right bumper was potion 2's: it took skill 1's old button.
        Assert.Equal([GamepadButton.X], r.Player1.Buttons(GameAction.Potion2));
        Assert.Empty(Directory.GetFiles(session.DataDir, "settings.xml.bad-*"));
    }

    /// <summary>
    /// A name for the fault and the text of the file. Where the text holds any settings, a valid
    /// musicVolume of 40 comes before or beside the fault, which shows how much of the file is
    /// still used. The value 55 is within range but refused, as volumes move in tens.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "empty", "" },
        { "garbage", "\u0001\u0002 not xml at all" },
        { "truncated", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"effec" },
        { "wrong type", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"effectsVolume\" value=\"loud\" /></settings>" },
        { "out of range", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"effectsVolume\" value=\"250\" /></settings>" },
        { "not a step", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"effectsVolume\" value=\"55\" /></settings>" },
        { "unknown row", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"gamma\" value=\"2\" /><colour>red</colour></settings>" },
        { "duplicated row", "<settings><set name=\"musicVolume\" value=\"40\" /><set name=\"musicVolume\" value=\"90\" /></settings>" },
        { "doctype", "<!DOCTYPE settings [<!ENTITY a \"aaaa\">]><settings><set name=\"musicVolume\" value=\"40\" /></settings>" },
        { "bad key", "<settings><set name=\"musicVolume\" value=\"40\" /><bind player=\"1\" action=\"Attack\" keys=\"7\" buttons=\"A\" /></settings>" },
        { "unknown action", "<settings><set name=\"musicVolume\" value=\"40\" /><bind player=\"1\" action=\"Fly\" keys=\"F\" buttons=\"\" /></settings>" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_gives_the_defaults_for_its_bad_parts_keeps_a_copy_and_says_so(string what, string text)
    {
        using var session = new GameSession();
        var path = Path.Combine(session.DataDir, "settings.xml");
        File.WriteAllText(path, text);

        Settings.Load();

        // Taking the notice also clears it, so the check of Pending after the second Load sees
        // only what that Load raised.
        Assert.Equal(Settings.ResetNotice, DataNotice.Take());
        var s = Settings.Current;
        // No case holds a usable effects volume or Attack binding, so both must be at their
        // defaults: "loud", 250 and 55 all end as 100.
        Assert.Equal(100, s.EffectsVolume);
        Assert.Equal([Key.J], s.Player1.Keys(GameAction.Attack));
        // What could be read before the fault is used; a repeated row keeps its first value.
        var readable = what is not ("empty" or "garbage" or "doctype");
        // The doctype case also has a musicVolume of 40 but must give 100, because such a file is
        // refused as a whole. The duplicated row gives 40 and not 90.
        Assert.Equal(readable ? 40 : 100, s.MusicVolume);
        // Exactly one copy must exist, with the same text as the bad file, so the player's old
        // settings can still be looked up.
        var kept = Assert.Single(Directory.GetFiles(session.DataDir, "settings.xml.bad-*"));
        Assert.Equal(text, File.ReadAllText(kept));
        // The file is whole again, so the next run starts without a notice.
        Settings.Load();
        Assert.False(DataNotice.Pending);
        Assert.Equal(s.MusicVolume, Settings.Current.MusicVolume);
        Assert.Contains(Log.Captured, l => l.StartsWith("settings.xml:", StringComparison.Ordinal));
    }

    [Fact]
    public void No_file_is_the_defaults_without_a_notice_and_reset_writes_the_defaults()
    {
        using var session = new GameSession();
        Settings.Load();
        // A missing file is the normal first start, not a fault, so it must not raise the notice.
        Assert.False(DataNotice.Pending);
        Assert.Equal(100, Settings.Current.MusicVolume);

        Settings.Current.MusicVolume = 10;
        Settings.Save();
        // With reset the saved 10 is ignored. The plain Load after it proves that the defaults
        // also reached the disk; had only the memory been reset, 10 would come back.
        Settings.Load(reset: true);
        Assert.Equal(100, Settings.Current.MusicVolume);
        Settings.Load();
        Assert.Equal(100, Settings.Current.MusicVolume);
    }
}
