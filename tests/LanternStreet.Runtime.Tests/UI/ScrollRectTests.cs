/*
 * Checks how a ScrollRect moves its content through the normalised position, dragging, inertia and
 * the mouse wheel, and that it clips what lies outside the view. Horizontally, 0 shows the
 * content's left end and 1 its right end; vertically, 1 is the top. Most tests start from View(),
 * whose 600 pixels of travel give the expected numbers, and callers dispose the fixture it
 * returns.
 */
using System.Numerics;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class ScrollRectTests
{
    private static readonly Vector2 Centre = new(640, 360);

    // A 400-wide viewport from x 440 to 840 over a 1000-wide content: 600 pixels can be scrolled.
    private static (UiFixture Ui, ScrollRect Scroll, RectTransform Content) View()
    {
        var ui = new UiFixture();
        var view = ui.Box("view", Centre, new Vector2(400, 200));
        var scroll = view.Node.AddComponent<ScrollRect>();
        var content = UiFactory.Element("content", view.Node, Vector2.Zero, new Vector2(1000, 200), new Vector2(0, 0.5f));
        // The pivot is on the content's left edge, so this lines it up with the viewport's left
        // edge: the scroll starts at 0.
        content.Node.Position = new Vector3(440, 360, 0);
        scroll.content = content;
        // Without inertia the content stays where the drag left it, so tests can read the position
        // straight after the release.
        scroll.inertia = false;
        return (ui, scroll, content);
    }

    [Theory]
    [InlineData(0f, 0f, 440f)]
    [InlineData(0.5f, 0.5f, 140f)]
    [InlineData(1f, 1f, -160f)]
    [InlineData(1.7f, 1f, -160f)]
    [InlineData(-0.3f, 0f, 440f)]
    public void The_normalised_position_is_clamped_and_the_content_follows(float set, float read, float contentLeft)
    {
        var (ui, scroll, content) = View();
        using var _ui = ui;
        // The content's left edge is 440 - 600 x position: 0.5 gives 140, and 1.7 is clamped to 1
        // and gives -160.
        scroll.horizontalNormalizedPosition = set;

        Assert.Equal(read, scroll.horizontalNormalizedPosition, 4);
        Assert.Equal(contentLeft, content.WorldRect.x, 3);
    }

    [Theory]
    [InlineData(-200f, 200f / 600f)]
    [InlineData(200f, 0f)]
    [InlineData(-2000f, 1f)]
    public void Dragging_moves_the_content_with_the_pointer_but_not_past_the_edges(float dragBy, float expected)
    {
        var (ui, scroll, _) = View();
        using var _ui = ui;
        ui.Pointer(Centre, true);
        // Half the distance already passes the drag threshold. The whole distance counts from the
        // press: 100 and then 200 pixels left gives 200 / 600, with nothing lost to the threshold.
        ui.Pointer(Centre + new Vector2(dragBy / 2, 0), true);
        ui.Pointer(Centre + new Vector2(dragBy, 0), true);
        ui.Pointer(Centre + new Vector2(dragBy, 0), false);

        Assert.Equal(expected, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void With_inertia_the_content_glides_on_after_the_release_and_stops()
    {
        var (ui, scroll, _) = View();
        using var _ui = ui;
        scroll.inertia = true;
        ui.Pointer(Centre, true);
        ui.Pointer(Centre - new Vector2(20, 0), true);
        ui.Pointer(Centre - new Vector2(40, 0), true);
        ui.Pointer(Centre - new Vector2(40, 0), false);
        var atRelease = scroll.horizontalNormalizedPosition;
        // 240 frames are enough for the glide to end with a velocity of exactly zero.
        ui.Engine.Step(240);

        Assert.True(scroll.horizontalNormalizedPosition > atRelease);
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Theory]
    [InlineData(-1f, 0.1f)]
    [InlineData(1f, 0f)]
    [InlineData(-20f, 1f)]
    public void The_mouse_wheel_over_the_view_scrolls_it(float wheel, float expected)
    {
        var (ui, scroll, _) = View();
        using var _ui = ui;
        // The wheel is set before Pointer because that call runs the frame. One notch moves 0.1,
        // so -20 would reach 2 and is clamped to 1.
        ui.Engine.Platform.Input.ScrollWheel = wheel;
        ui.Pointer(Centre, false);

        Assert.Equal(expected, scroll.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void The_viewport_clips_the_content_out_of_view()
    {
        var (ui, _, content) = View();
        using var _ui = ui;
        // The card spans x 950 to 1050, inside the content but past the viewport's edge at 840.
        // View() adds no RectMask2D, so the clipping comes with the ScrollRect.
        ui.Box("card", new Vector2(1000, 360), new Vector2(100, 100), content.Node);
        ui.Engine.Step();

        Assert.Equal("view", ui.TopAt(new Vector2(800, 360))?.Name);
        Assert.Null(ui.TopAt(new Vector2(1000, 360)));
    }

    // A 200-high list view from y 260 to 460.
    [Theory]
    [InlineData(500f, 1f, 460f)]
    [InlineData(500f, 0f, 760f)]
    [InlineData(120f, 0.5f, 460f)]
    public void A_list_scrolls_vertically_and_a_short_list_stays_at_the_top(float contentHeight, float set, float contentTop)
    {
        using var ui = new UiFixture();
        var view = ui.Box("view", Centre, new Vector2(400, 200));
        var scroll = view.Node.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        var content = UiFactory.Element("content", view.Node, Vector2.Zero, new Vector2(400, contentHeight), new Vector2(0.5f, 1));
        content.Node.Position = new Vector3(640, 400, 0);
        scroll.content = content;
        // A 500-high list has 300 pixels of travel, so 0 lifts its top from 460 to 760. A 120-high
        // list has none, and its top goes to 460 whatever is set.
        scroll.verticalNormalizedPosition = set;

        Assert.Equal(contentTop, content.WorldRect.yMax, 3);
    }
}
