/*
 * Turns an app name into a folder name without its spaces and colon, then places it under the XDG
 * data directory, or under .local/share in the home directory when that is null or empty.
 */
namespace LanternStreet.Runtime.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData("Lantern Street", "/data", "/home/p", "/data/LanternStreet")]
    [InlineData("Lantern Street", "", "/home/p", "/home/p/.local/share/LanternStreet")]
    [InlineData("Night Market 2: Rain", null, "/home/p", "/home/p/.local/share/NightMarket2Rain")]
    public void The_folder_is_named_after_the_app_the_host_names(string app, string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.LinuxDefault(DataFolder.FolderName(app), xdgDataHome, home));
    }
}
