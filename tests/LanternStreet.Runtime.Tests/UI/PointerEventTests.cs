/*
 * Drives a scripted pointer through whole frames and checks which enter, exit, down, up, click and
 * drag events reach which node. Each ui.Pointer call runs one frame, so a press, move or release
 * is the difference between one call and the next, and the order of the calls is the script.
 * EventLog components write down what their node receives, while the button tests count listener
 * calls instead.
 */
using System.Numerics;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class PointerEventTests
{
    private static readonly Vector2 A = new(300, 300);
    private static readonly Vector2 B = new(600, 300);

    /// <summary>
    /// The boxes span x 250 to 350 and 550 to 650, with a gap between. The fixture is handed back
    /// undisposed, so callers bind it again with a using declaration, which a deconstructed
    /// variable cannot carry itself.
    /// </summary>
    private static (UiFixture Ui, EventLog A, EventLog B) TwoBoxes()
    {
        var ui = new UiFixture();
        var a = ui.Box("a", A, new Vector2(100, 100)).Node.AddComponent<EventLog>();
        var b = ui.Box("b", B, new Vector2(100, 100)).Node.AddComponent<EventLog>();
        return (ui, a, b);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void A_drag_begins_only_once_the_pointer_passes_the_threshold(float moved, bool begins)
    {
        var (ui, a, _) = TwoBoxes();
        using var _ui = ui;
        ui.Pointer(A, true);
        // 9 and 11 pixels lie either side of the threshold, and both points stay inside box a, so
        // only the distance differs.
        ui.Pointer(A + new Vector2(moved, 0), true);

        Assert.Equal(begins, a.Events.Contains("begin"));
        Assert.Equal(begins, ui.Events.Pointer.dragging);
    }

    [Fact]
    public void A_drag_sends_begin_drag_and_end_in_order_and_the_end_sees_the_element_under_the_pointer()
    {
        var (ui, a, b) = TwoBoxes();
        using var _ui = ui;
        ui.Pointer(A, true);
        ui.Pointer(A + new Vector2(20, 0), true);
        // The pointer is held still for a frame here: three held frames follow the press, yet the
        // log expects just two drags.
        ui.Pointer(A + new Vector2(20, 0), true);
        ui.Pointer(B, true);
        ui.Pointer(B, false);

        // On reaching B the exit comes before that frame's drag, and at the release up comes
        // before end. No click follows.
        Assert.Equal(["enter", "down", "begin", "drag", "exit", "drag", "up", "end"], a.Events);
        Assert.Same(b.Node, a.HitAtEnd);
        Assert.DoesNotContain("click", a.Events);
    }

    [Fact]
    public void Leaving_an_element_sends_it_pointer_exit_and_the_new_one_enter()
    {
        var (ui, a, b) = TwoBoxes();
        using var _ui = ui;
        ui.Pointer(A, false);
        ui.Pointer(B, false);
        // This point is over neither box, so b gets its exit without another box being entered.
        ui.Pointer(new Vector2(50, 50), false);

        Assert.Equal(["enter", "exit"], a.Events);
        Assert.Equal(["enter", "exit"], b.Events);
    }

    [Fact]
    public void Moving_from_a_child_to_its_parent_exits_only_the_child()
    {
        using var ui = new UiFixture();
        var parent = ui.Box("parent", A, new Vector2(300, 300));
        var parentLog = parent.Node.AddComponent<EventLog>();
        var childLog = ui.Box("child", A, new Vector2(50, 50), parent.Node).Node.AddComponent<EventLog>();
        ui.Pointer(A, false);
        // x 400 is outside the child (275 to 325) but still inside the parent (150 to 450), so the
        // parent has nothing to leave.
        ui.Pointer(A + new Vector2(100, 0), false);

        Assert.Equal(["enter", "exit"], childLog.Events);
        Assert.Equal(["enter"], parentLog.Events);
    }

    // Two boxes side by side (x 250..350 and 350..450); the press is 5 pixels from their edge, so the
    // release moves less than the drag threshold either way.
    [Theory]
    [InlineData(348f, true)]
    [InlineData(352f, false)]
    public void A_click_needs_the_release_over_the_pressed_element(float releaseX, bool clicked)
    {
        using var ui = new UiFixture();
        var a = ui.Box("a", new Vector2(300, 300), new Vector2(100, 100)).Node.AddComponent<EventLog>();
        var b = ui.Box("b", new Vector2(400, 300), new Vector2(100, 100)).Node.AddComponent<EventLog>();
        ui.Pointer(new Vector2(345, 300), true);
        ui.Pointer(new Vector2(releaseX, 300), true);
        ui.Pointer(new Vector2(releaseX, 300), false);

        Assert.False(ui.Events.Pointer.dragging);
        Assert.Equal(clicked, a.Events.Contains("click"));
        Assert.DoesNotContain("click", b.Events);
        // The pressed element gets the up even when the release is at 352, over b; only the click
        // depends on where the release lands.
        Assert.Contains("up", a.Events);
        Assert.DoesNotContain("up", b.Events);
    }

    [Fact]
    public void Dragging_off_and_back_before_release_is_no_click()
    {
        var (ui, a, _) = TwoBoxes();
        using var _ui = ui;
        ui.Pointer(A, true);
        // x 340 is still inside box a, which ends at 350, so it is the 40 pixel drag that rules
        // out the click, not leaving the box.
        ui.Pointer(A + new Vector2(40, 0), true);
        ui.Pointer(A, true);
        ui.Pointer(A, false);

        Assert.DoesNotContain("click", a.Events);
    }

    [Fact]
    public void Events_bubble_to_the_first_handler_up_the_hierarchy()
    {
        using var ui = new UiFixture();
        var grand = ui.Box("grand", A, new Vector2(300, 300));
        var grandLog = grand.Node.AddComponent<EventLog>();
        var parent = ui.Box("parent", A, new Vector2(200, 200), grand.Node);
        var parentLog = parent.Node.AddComponent<EventLog>();
        // The child has no handlers, so its press, release and click go to the parent and stop
        // there. Enter is different: both ancestors get it, as the pointer is inside them too.
        ui.Box("child", A, new Vector2(50, 50), parent.Node);

        ui.Pointer(A, true);
        ui.Pointer(A, false);

        Assert.Equal(["enter", "down", "up", "click"], parentLog.Events);
        Assert.Equal(["enter"], grandLog.Events);
        // The raycast result keeps the element that was hit, not the one that handled the event.
        Assert.Equal("child", ui.Events.Pointer.pointerCurrentRaycast.node?.Name);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_an_interactable_button_calls_its_listeners(bool interactable, int clicks)
    {
        using var ui = new UiFixture();
        var button = UiFactory.Button("ok", ui.Root, Vector2.Zero, new Vector2(100, 60), Runtime.Rendering.Color.White, "OK");
        button.Node.Position = new Vector3(A, 0);
        button.interactable = interactable;
        var count = 0;
        button.onClick.AddListener(() => count++);

        ui.Pointer(A, true);
        ui.Pointer(A, false);

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void A_button_inside_a_scroll_view_lets_go_when_the_view_is_dragged()
    {
        using var ui = new UiFixture();
        var view = ui.Box("view", A, new Vector2(200, 100));
        var scroll = view.Node.AddComponent<ScrollRect>();
        var content = ui.Box("content", A, new Vector2(600, 100), view.Node);
        scroll.content = content.rectTransform;
        var button = UiFactory.Button("ok", content.Node, Vector2.Zero, new Vector2(50, 50), Runtime.Rendering.Color.White);
        button.Node.Position = new Vector3(A, 0);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.Pointer(A, true);
        Assert.True(button.isPressed);
        // 30 pixels is past the drag threshold, so the scroll view above the button takes over the
        // gesture. The button gives up its press at once, before the release, and so the release
        // makes no click.
        ui.Pointer(A - new Vector2(30, 0), true);
        Assert.False(button.isPressed);
        ui.Pointer(A - new Vector2(30, 0), false);

        Assert.Equal(0, clicks);
        Assert.True(scroll.horizontalNormalizedPosition > 0);
    }
}
