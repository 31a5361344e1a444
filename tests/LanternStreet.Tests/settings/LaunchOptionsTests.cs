/*
 * Checks how LaunchOptions.Parse reads a command line: a good one gives an options object and a
 * null error, a wrong one gives null and a message that names the fault.
 */
namespace LanternStreet.Tests.settings;

public class LaunchOptionsTests
{
    /// <summary>
    /// Fullscreen has three states: null means that neither option was given, so it differs from an
    /// explicit false. When both are given the later one wins, so "--windowed" then "--fullscreen"
    /// ends as true.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, false, null, false)]
    [InlineData(new[] { "--dev" }, false, true, null, false)]
    [InlineData(new[] { "--help" }, true, false, null, false)]
    [InlineData(new[] { "--windowed", "--reset-settings" }, false, false, false, true)]
    [InlineData(new[] { "--windowed", "--fullscreen" }, false, false, true, false)]
    public void Flags_are_read(string[] args, bool help, bool dev, bool? fullscreen, bool reset)
    {
        var o = LaunchOptions.Parse(args, out var error);
        Assert.Null(error);
        Assert.Equal((help, dev, fullscreen, reset), (o!.Help, o.Dev, o.Fullscreen, o.ResetSettings));
    }

    [Fact]
    public void The_data_folder_is_taken_as_a_full_path()
    {
        var o = LaunchOptions.Parse(["--data", "saves here"], out _);
        Assert.Equal(Path.GetFullPath("saves here"), o!.DataFolder);
    }

    /// <summary>
    /// In the last row "--dev" stands where the folder should be, and it is refused instead of
    /// being taken as a folder name.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "unknown option \"--fly\"")]
    [InlineData(new[] { "--data" }, "--data needs a folder: --data DIR")]
    [InlineData(new[] { "--data", "--dev" }, "--data needs a folder: --data DIR")]
    public void A_wrong_command_line_says_what_is_wrong(string[] args, string message)
    {
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.Equal(message, error);
    }
}
