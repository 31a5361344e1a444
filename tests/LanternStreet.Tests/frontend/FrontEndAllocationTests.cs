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
        s.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
