using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.character;

public class HeroFrameCostTests
{
    [Fact]
    public void A_walking_hero_with_its_controls_allocates_nothing_per_frame_once_warm()
    {
        using var st = new HeroStage(controls: true);
        st.Session.Platform.Input.Hold(Key.D);
        st.Session.Platform.Input.Hold(Key.W);
        st.Session.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        st.Session.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
