/*
 * Tests point and overlap queries on flat shapes at two levels. Polygon2D works on bare point
 * lists, so those tests need no engine. The collider tests make an engine and a node first,
 * because a collider's shape follows its node's position and its enabled state. Square is the
 * plain convex case and Ell the concave one.
 */
using System.Numerics;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Runtime.Tests.Physics;

public class ShapeTests
{
    private static readonly Vector2[] Square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    // An L: the notch (5..10, 5..10) is outside.
    private static readonly Vector2[] Ell = [new(0, 0), new(10, 0), new(10, 5), new(5, 5), new(5, 10), new(0, 10)];

    /// <summary>
    /// The points are local to the node, so the square covers 100..110 by 50..60 in the world. The
    /// lower edge counts as inside and the upper one as outside.
    /// </summary>
    [Theory]
    [InlineData(105, 55, true)]
    [InlineData(95, 55, false)]
    [InlineData(105, 65, false)]
    [InlineData(105, 50, true)]  // on the bottom edge's height
    [InlineData(105, 60, false)] // on the top edge's height
    public void A_polygon_collider_answers_point_queries_where_its_node_stands(float x, float y, bool inside)
    {
        using var t = new TestEngine();
        var n = new Node("badge") { LocalPosition = new Vector3(100, 50, 0) };
        var poly = n.AddComponent<PolygonCollider2D>();
        poly.points = Square;
        Assert.Equal(inside, poly.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(7, 7, false)]
    [InlineData(7, 2, true)]
    [InlineData(2, 7, true)]
    public void A_concave_polygon_leaves_its_notch_out(float x, float y, bool inside) =>
        Assert.Equal(inside, Polygon2D.Contains(Ell, new Vector2(x, y)));

    [Fact]
    public void Fewer_than_three_points_contain_and_overlap_nothing()
    {
        Vector2[] line = [new(0, 0), new(10, 10)];
        // (5, 5) lies right on the line, so even a point touching it isn't contained.
        Assert.False(Polygon2D.Contains(line, new Vector2(5, 5)));
        Assert.False(Polygon2D.Overlap(line, Square));
    }

    [Theory]
    [InlineData(20, 0, false)]  // apart
    [InlineData(8, 8, true)]    // corners cross
    [InlineData(2, 2, true)]    // wholly inside: no edge crosses
    [InlineData(10, 0, true)]   // sharing an edge
    [InlineData(7.5f, 7.5f, false)] // square-ish box in the L's notch
    public void Overlap_finds_crossing_edges_containment_and_touching(float dx, float dy, bool overlaps)
    {
        // At 2.4 the box in the notch reaches 9.9 and stays clear of the L, while the one at (8,
        // 8) reaches 10.4 and sticks out of the square.
        var size = dx == 2 ? 2 : 2.4f;
        Vector2[] box = [new(dx, dy), new(dx + size, dy), new(dx + size, dy + size), new(dx, dy + size)];
        var other = dx == 7.5f ? Ell : Square;
        Assert.Equal(overlaps, Polygon2D.Overlap(other, box));
        // Asked both ways round, because in the contained case only one of the two shapes holds
        // the other's corners.
        Assert.Equal(overlaps, Polygon2D.Overlap(box, other));
    }

    [Fact]
    public void A_switched_off_collider_contains_nothing()
    {
        using var t = new TestEngine();
        var box = new Node("box").AddComponent<BoxCollider2D>();
        // Shows that the box does hold this point while on, so the later false comes from the
        // switch.
        Assert.True(box.OverlapPoint(Vector2.Zero));
        box.Enabled = false;
        Assert.False(box.OverlapPoint(Vector2.Zero));
    }
}
