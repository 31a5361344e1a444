/*
 * Steps a busy demo screen under a moving pointer and checks that, once warmed up, a frame
 * allocates no managed memory on the test's thread.
 */
using System.Numerics;
using LanternStreet.Runtime.UI.Demo;

namespace LanternStreet.Runtime.Tests.UI;

public class UiFrameCostTests
{
    [Fact]
    public void A_busy_interface_allocates_nothing_per_frame_once_warm()
    {
        using var t = new TestEngine(screen: () => UiDemoPanel.Build("Interface check"));
        var input = t.Platform.Input;
        // Hover the buttons, then drag the scroll view back and forth while everything draws.
        input.PointerTo(new Vector2(800, 580), false);
        t.Step(5);
        input.PointerTo(new Vector2(400, 240), true);
        t.Step(5);
        // Warm-up repeats the very moves measured below, so whatever is allocated on first use is
        // there before the baseline is read. The pointer runs from x 400 to 508, then jumps back.
        for (var i = 0; i < 20; i++)
        {
            input.PointerTo(new Vector2(400 + (i % 10) * 12, 240), true);
            t.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            input.PointerTo(new Vector2(400 + (i % 10) * 12, 240), true);
            t.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // These two checks keep the zero meaningful: the drag was still live and the frame really
        // drew.
        Assert.True(Runtime.UI.UIEventSystem.Of(t.Engine).Pointer.dragging);
        Assert.True(t.Engine.Platform.Graphics is Platform.Headless.HeadlessGraphics { TrianglesLastFrame: > 50 });
    }
}
