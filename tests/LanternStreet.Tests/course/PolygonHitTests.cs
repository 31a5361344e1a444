/*
 * Checks polygon-shaped hit areas at three levels: the bare PolygonHit.Contains test, an ImagePlus
 * with a polygon collider above a plain button, and a shaped button that opens a panel. The last
 * two tap real screen positions, with (640, 360) as the centre and y pointing up. Both choose one
 * point inside the pentagon and one outside it but still within the image's rectangle, so that
 * only the shape can make the difference.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.course;

public class PolygonHitTests
{
    /// <summary>
    /// Counter-clockwise from the origin. Moved by the element position (100, 50), it covers x from
    /// 100 to 110 and y from 50 to 60.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    /// <summary>A regular pentagon of radius 100 around the origin, a point up.</summary>
    private static readonly Vector2[] Pentagon = Enumerable.Range(0, 5)
        .Select(i => new Vector2(MathF.Cos(MathF.PI / 2 + i * 2 * MathF.PI / 5), MathF.Sin(MathF.PI / 2 + i * 2 * MathF.PI / 5)) * 100)
        .ToArray();

    /// <summary>
    /// The range is half open: (100, 55) on the left edge and (105, 50) on the bottom edge count as
    /// inside, (110, 55) on the right and (105, 60) on the top do not. Two squares sharing an edge
    /// therefore never both claim a point on it.
    /// </summary>
    [Theory]
    [InlineData(105, 55, true)]
    [InlineData(95, 55, false)]
    [InlineData(105, 65, false)]
    [InlineData(105, 50, true)]
    [InlineData(105, 60, false)]
    [InlineData(110, 55, false)]
    [InlineData(100, 55, true)]
    public void A_square_moved_by_its_element_position_holds_its_bottom_and_left_edges_but_not_its_top_and_right(float x, float y, bool inside) =>
        Assert.Equal(inside, PolygonHit.Contains(Square, new Vector2(100, 50), new Vector2(x, y)));

    /// <summary>
    /// The point (5, 5) lies exactly on the line between the two vertices, yet two vertices enclose
    /// no area.
    /// </summary>
    [Fact]
    public void Fewer_than_three_vertices_never_hold_a_point() =>
        Assert.False(PolygonHit.Contains([new(0, 0), new(10, 10)], Vector2.Zero, new Vector2(5, 5)));

    [Fact]
    public void A_touch_on_a_pentagon_image_counts_inside_and_passes_to_the_button_beneath_outside()
    {
        using var s = new GameSession();
        var root = UiFactory.Canvas().Node;
        var beneath = UiFactory.Button("beneath", root, Vector2.Zero, new Vector2(400, 400), Color.White);
        var node = UiFactory.Element("badge", root, Vector2.Zero, new Vector2(200, 200)).Node;
        node.AddComponent<PolygonCollider2D>().points = Pentagon;
        node.AddComponent<ImagePlus>();
        var badge = node.AddComponent<Button>();
        int onBadge = 0, onBeneath = 0;
        badge.onClick.AddListener(() => onBadge++);
        beneath.onClick.AddListener(() => onBeneath++);
        s.Step();
        var centre = new Vector2(640, 360);

        // At height 80 the pentagon is about 27 wide to each side of its upper point, so the
        // middle is inside.
        s.Tap(centre + new Vector2(0, 80));
        Assert.Equal((1, 0), (onBadge, onBeneath));
        // The box's top corner lies outside the pentagon.
        s.Tap(centre + new Vector2(95, 95));
        Assert.Equal((1, 1), (onBadge, onBeneath));
        // The first point is over the badge; the second is far from both buttons, whose larger one
        // reaches only 200 from the centre.
        Assert.True(IPointerOverUI.instance.IsPointerOverUIObject(640, 360));
        Assert.False(IPointerOverUI.instance.IsPointerOverUIObject(10, 10));
    }

    [Fact]
    public void A_shaped_button_measures_the_click_from_the_screen_centre_and_shows_its_panel_only_inside()
    {
        using var s = new GameSession();
        var root = UiFactory.Canvas().Node;
        var panel = new Node("bg");
        panel.SetActive(false);
        var image = UiFactory.Image("pentagon", root, new Vector2(-300, 0), new Vector2(200, 200), Color.White);
        // Centre-relative clicks meet vertices moved by the element's screen position, so a layout gives
        // the vertices less the screen centre.
        var shift = new Vector2(-640, -360);
        // Worked through: the element stands at screen (340, 360), so the shifted vertices end up
        // around (-300, 0). A tap at (340, 440) is (-300, 80) from the screen centre, which is 80
        // above the pentagon's middle and so inside.
        image.Node.AddComponent<PolygonCollider2D>().points = Pentagon.Select(v => v + shift).ToArray();
        var shaped = image.Node.AddComponent<UnregularButtonWithCollider>();
        shaped.bg = panel;
        s.Step();
        var centre = new Vector2(340, 360);
        // This is (95, 95) from the image's middle: within its 200 by 200 rectangle, so the image
        // is hit, but outside the pentagon, so the panel must stay hidden.
        s.Tap(centre + new Vector2(95, 95));
        Assert.False(panel.ActiveSelf);
        Assert.DoesNotContain("这是一个正五边形!", Log.Captured);
        s.Tap(centre + new Vector2(0, 80));
        Assert.True(panel.ActiveSelf);
        Assert.Contains("这是一个正五边形!", Log.Captured);
    }
}
