/*
 * Keeps the hero walking on two held keys and requires that, after 120 warm-up frames, 120
 * measured frames allocate no memory.
 */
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
        Allocations.AssertNoneRepeat(warmup: 120, measured: 120, _ => st.Session.Step());
    }
}
