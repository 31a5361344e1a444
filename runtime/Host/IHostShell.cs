namespace LanternStreet.Runtime.Host;

/// <summary>
/// The application shell around the game (rewarded breaks, more-games pages, the exit dialog). The game
/// calls it by method name; it answers later through <see cref="HostCallbacks.Post"/>.
/// </summary>
public interface IHostShell
{
    /// <summary>Called on the main thread; must return at once (never block the frame loop).</summary>
    void Call(string method, int argument);
}
