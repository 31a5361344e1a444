using LanternStreet.Runtime;

namespace LanternStreet.Desktop.Host;

/// <summary>Attaches the desktop shell to an engine: the shell answers the game, the painter draws its windows.</summary>
internal static class DesktopHost
{
    public static DesktopHostShell Attach(Engine engine)
    {
        var shell = new DesktopHostShell(engine);
        _ = new HostOverlayPainter(engine, shell);
        engine.HostShell = shell;
        return shell;
    }
}
