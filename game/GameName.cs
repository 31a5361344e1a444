namespace LanternStreet;

/// <summary>The game's name as its hosts hand it to the runtime: the window title and the data folder.</summary>
public static class GameName
{
    public const string Title = "Lantern Street";
}
