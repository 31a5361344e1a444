/*
 * Checks how saved player settings become the options the window is opened with. Window bounds are
 * remembered from the running session, and WindowFor then turns a settings object into size,
 * position and anti-aliasing.
 */
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.settings;

public class DisplaySettingsTests
{
    [Fact]
    public void The_window_opens_where_and_as_it_was_left()
    {
        using var session = new GameSession();
        session.Platform.Window.Bounds = new WindowBounds(120, 80, 1600, 900);
        DisplaySettings.RememberBounds(session.Platform.Window);
        // Clears the settings in memory and loads them again, so the bounds checked below must
        // have come from the saved copy.
        Settings.ResetForTests();
        Settings.Load();

        var w = DisplaySettings.WindowFor(Settings.Current);
        Assert.Equal((1600, 900, (120, 80)), (w.Width, w.Height, w.Position!.Value));
        // Fresh settings give a width of 1280 and no position, so the remembered bounds do not
        // leak into a new object.
        Assert.Equal(1280, DisplaySettings.WindowFor(new PlayerSettings()).Width);
        Assert.Null(DisplaySettings.WindowFor(new PlayerSettings()).Position);
    }

    [Theory]
    [InlineData(AntiAliasingMode.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(AntiAliasingMode.Auto, "Mesa Intel(R) UHD Graphics 620", true)]
    [InlineData(AntiAliasingMode.Auto, "softpipe", false)]
    [InlineData(AntiAliasingMode.On, "llvmpipe", true)]
    [InlineData(AntiAliasingMode.Off, "NVIDIA GeForce RTX 3060", false)]
    public void Auto_anti_aliasing_is_off_on_a_software_renderer(AntiAliasingMode mode, string lastRenderer, bool on)
    {
        // Auto judges by the renderer name stored in the settings, and a name such as llvmpipe
        // with version text after it still counts as software. On and Off win over the name.
        var s = new PlayerSettings { AntiAliasing = mode, LastRenderer = lastRenderer };
        Assert.Equal(on, DisplaySettings.WindowFor(s).AntiAliasing);
    }
}
