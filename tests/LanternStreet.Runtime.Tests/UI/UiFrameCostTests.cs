using System.Numerics;
using LanternStreet.Runtime.UI.Demo;

namespace LanternStreet.Runtime.Tests.UI;

public class UiFrameCostTests
{
    [Fact]
    public void A_busy_interface_allocates_nothing_per_frame_once_warm()
    {
        using var t = new TestEngine(screen: () => UiDemoPanel.Build("Interface check"));
        // Hover the buttons, then drag the scroll view back and forth while everything draws.
        t.PointerTo(new Vector2(800, 580), false, 5);
        t.PointerTo(new Vector2(400, 240), true, 5);
        Allocations.AssertNoneRepeat(warmup: 20, measured: 60, i => t.PointerTo(new Vector2(400 + (i % 10) * 12, 240), true));

        Assert.True(Runtime.UI.UIEventSystem.Of(t.Engine).Pointer.dragging);
        Assert.True(t.Engine.Platform.Graphics is Platform.Headless.HeadlessGraphics { TrianglesLastFrame: > 50 });
    }
}
