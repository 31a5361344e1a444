/*
 * Loads a menu with the desktop host shell in place and requires 240 untouched steps, after 120 of
 * warm-up, to allocate nothing.
 */
namespace LanternStreet.Tests.frontend;

public class FrontEndAllocationTests
{
    [Theory]
    [InlineData(GameSetting.level_menu)]
    [InlineData(GameSetting.level_select)]
    public void A_menu_left_alone_allocates_nothing_per_frame(int screen)
    {
        using var s = new GameSession();
        s.Engine.HostShell = new DesktopHostShell(s.Engine);
        s.Engine.Screens.Load(screen);
        Allocations.AssertNoneRepeat(warmup: 120, measured: 240, _ => s.Step());
    }
}
