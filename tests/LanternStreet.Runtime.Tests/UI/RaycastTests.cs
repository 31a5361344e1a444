/*
 * Checks which element a raycast finds at a screen point, and in which order, when filters,
 * raycast targets, sibling order, canvas order, masks, scale and inactive nodes come into play.
 * Boxes are stacked on one centre so that the name returned by TopAt tells which rule won. TopAt
 * works without stepping a frame; the tests that also look at drawing turn recording on first,
 * then step once and read LastFrame.
 */
using System.Numerics;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class RaycastTests
{
    private static readonly Vector2 Centre = new(300, 300);

    [Theory]
    [InlineData(true, "top")]
    [InlineData(false, "under")]
    public void A_filter_that_says_no_lets_the_raycast_reach_the_element_beneath(bool valid, string expected)
    {
        using var ui = new UiFixture();
        ui.Box("under", Centre, new Vector2(200, 200));
        // The top box lies wholly within the one under it, so the point hits both and the filter's
        // answer alone picks the result.
        var top = ui.Box("top", Centre, new Vector2(100, 100));
        top.Node.AddComponent<FixedFilter>().Valid = valid;

        Assert.Equal(expected, ui.TopAt(Centre)?.Name);
    }

    [Fact]
    public void A_filter_on_an_ancestor_also_hides_the_picture_below_it()
    {
        using var ui = new UiFixture();
        ui.Box("under", Centre, new Vector2(200, 200));
        // The item is a bare element with no image; the filter sits on it, and the picture to be
        // refused is its child.
        var item = UiFactory.Element("item", ui.Root, Vector2.Zero, new Vector2(100, 100)).Node;
        item.Position = new Vector3(Centre, 0);
        ui.Box("picture", Centre, new Vector2(100, 100), item);
        item.AddComponent<FixedFilter>().Valid = false;

        Assert.Equal("under", ui.TopAt(Centre)?.Name);
    }

    [Fact]
    public void An_element_that_is_no_raycast_target_is_skipped()
    {
        using var ui = new UiFixture();
        ui.Box("under", Centre, new Vector2(200, 200));
        ui.Box("label", Centre, new Vector2(100, 100)).raycastTarget = false;

        Assert.Equal("under", ui.TopAt(Centre)?.Name);
    }

    [Fact]
    public void The_later_sibling_is_on_top_until_it_is_moved_first()
    {
        using var ui = new UiFixture();
        var a = ui.Box("a", Centre, new Vector2(100, 100));
        ui.Box("b", Centre, new Vector2(100, 100));
        Assert.Equal("b", ui.TopAt(Centre)?.Name);

        a.Node.SetAsLastSibling();
        Assert.Equal("a", ui.TopAt(Centre)?.Name);

        a.Node.SetAsFirstSibling();
        var all = new List<RaycastResult>();
        ui.Events.RaycastAll(Centre, all);
        // RaycastAll lists every hit front to back, so a is still found after the move, only
        // behind b.
        Assert.Equal(["b", "a"], all.Select(r => r.node!.Name));
    }

    [Fact]
    public void A_later_canvas_order_wins_over_hierarchy()
    {
        using var ui = new UiFixture();
        var front = UiFactory.Canvas("Front", sortingOrder: 5);
        // The front box is made before the back one, and wins by its canvas's sorting order of 5.
        ui.Box("front", Centre, new Vector2(100, 100), front.Node);
        ui.Box("back", Centre, new Vector2(100, 100));

        Assert.Equal("front", ui.TopAt(Centre)?.Name);
    }

    [Theory]
    [InlineData(399, 300, true)]
    [InlineData(401, 300, false)]
    public void Elements_outside_a_mask_are_not_hit(float x, float y, bool hit)
    {
        using var ui = new UiFixture();
        var viewport = ui.Box("viewport", Centre, new Vector2(200, 200));
        // With the viewport itself out of the raycast, a hit can only come from the wide box. That
        // box spans x 0 to 600, so 401 is inside it but past the mask's edge at 400.
        viewport.raycastTarget = false;
        viewport.Node.AddComponent<RectMask2D>();
        ui.Box("wide", Centre, new Vector2(600, 100), viewport.Node);

        Assert.Equal(hit, ui.TopAt(new Vector2(x, y)) != null);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_page_hidden_by_scale_zero_is_neither_hit_nor_drawn(float scale, bool shown)
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var page = ui.Box("page", Centre, new Vector2(200, 200));
        UiFactory.Text("label", page.Node, Vector2.Zero, new Vector2(100, 30), "page", 20, Runtime.Rendering.Color.White);
        page.Node.LocalScale = new Vector3(scale, scale, scale);
        ui.Engine.Step();

        Assert.Equal(shown, ui.TopAt(Centre) != null);
        // Two draws are expected when shown: the page's image and its label, which inherits the
        // page's scale.
        Assert.Equal(shown ? 2 : 0, ui.Engine.Platform.Graphics.LastFrame.Count);
    }

    [Fact]
    public void Inactive_nodes_are_neither_hit_nor_drawn()
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var box = ui.Box("box", Centre, new Vector2(100, 100));
        box.Node.SetActive(false);
        ui.Engine.Step();

        Assert.Null(ui.TopAt(Centre));
        Assert.Empty(ui.Engine.Platform.Graphics.LastFrame);
    }
}
