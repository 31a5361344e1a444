/*
 * Checks how a level's XML is turned into street props under the Map node. The Street helper
 * registers the prop templates, creates the map and the loader, and steps one frame, in which the
 * loader reads the file and adds the props as children of the map. Most tests write their own
 * level0 file through Session, while the first uses the shipped one. They cover placement,
 * sorting, moved maps, and what remains when an object cannot be built.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.levels;

public class LoadLevelXmlTests
{
    /// <summary>
    /// Templates, map and map position are all in place before the loader is added and the frame
    /// runs, because the loader needs them when it starts. The map is returned so that tests can
    /// read the props from its children.
    /// </summary>
    private static Map Street(GameSession s, Vector3 at = default)
    {
        SceneryTemplates.RegisterTemplates(s.Engine);
        var map = new Node("Map").AddComponent<Map>();
        map.Node.Position = at;
        new Node("Loader").AddComponent<LoadLevelXml>();
        s.Step();
        return map;
    }

    private static string Obj(string name, string inside = "") => $"""<GameObject name="{name}">{inside}</GameObject>""";

    /// <summary>
    /// Wraps the objects in a GameObjects root and stores them as level0. The caller owns the
    /// fixture and has to keep it alive as long as the session that reads from it.
    /// </summary>
    private static GameSession Session(FixtureAssets fx, params string[] objects) =>
        new(fx.With("level0", "<GameObjects>" + string.Concat(objects) + "</GameObjects>").Root);

    [Fact]
    public void Level_0_dresses_the_whole_street_under_the_map_with_every_prop_sorted_behind_the_fighters()
    {
        using var s = new GameSession();
        // The map is moved by 2 so that world and local places differ: the first lamp post must
        // still stand at world X -3.2, not -1.2.
        var map = Street(s, new Vector3(2, 0, 0));
        var props = map.Node.Children;
        Assert.Equal(23, props.Count);
        Assert.Equal(
            new Dictionary<string, int> { ["lampPost"] = 5, ["crate"] = 4, ["barrel"] = 4, ["sign"] = 4, ["lantern"] = 6 },
            props.GroupBy(p => p.Name).ToDictionary(g => g.Key, g => g.Count()));
        var first = props[0];
        Assert.Equal("lampPost", first.Name);
        Assert.Equal(-3.2f, first.Position.X, 4);
        Assert.Equal(-0.95f, first.Position.Y, 4);
        // The upper bound is the centre of the fourth tile, 3 * 8.53 = 25.59, plus 4.27 for half a
        // tile, which gives 29.86.
        Assert.All(props, p =>
        {
            var sr = p.GetComponent<SpriteRenderer>()!;
            Assert.NotNull(sr.sprite);
            Assert.Equal("Background", sr.sortingLayerName);
            Assert.InRange(sr.sortingOrder, 1, 3);
            // On the street the four background tiles cover, from -4.27 to 29.86.
            Assert.InRange(p.Position.X, -4.27f, 3 * 8.53f + 4.27f);
        });
        Assert.Contains(props, p => p.LocalEulerAngles.Y == 180);
        Assert.Equal(new Vector3(0.85f, 0.85f, 1), props[5].LocalScale);
    }

    [Fact]
    public void Any_level_but_0_reads_nothing_and_builds_nothing()
    {
        using var fx = new FixtureAssets();
        using var s = new GameSession(fx.Root);
        // Set after the session exists and before Street steps the frame in which the loader looks
        // at it. The log check shows that no message about a level was written either.
        GameSetting.curLevelId = 3;
        var map = Street(s);
        Assert.Equal(0, map.Node.ChildCount);
        Assert.DoesNotContain(Log.Captured, l => l.Contains("level", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_list_builds_nothing_without_an_error()
    {
        using var fx = new FixtureAssets();
        using var s = Session(fx);
        Assert.Equal(0, Street(s).Node.ChildCount);
        Assert.Empty(Log.Captured);
    }

    /// <summary>
    /// In the third row the second position replaces X and Y with 3 and 4 but leaves Z at the
    /// earlier 5, so elements merge by component. A missing scale gives 0 and not 1, and the
    /// collider in the last row does not affect placement.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0, 0, 0)]
    [InlineData("<transform><position><x>1.5</x><y>-2</y></position><scale><x>1</x><y>1</y><z>1</z></scale></transform>", 1.5f, -2, 0, 1, 1, 1)]
    [InlineData("<transform><position><x>1</x><y>2</y><z>5</z></position><position><x>3</x><y>4</y></position></transform>", 3, 4, 5, 0, 0, 0)]
    [InlineData("<collider><size>9</size></collider><transform><scale><y>2</y></scale></transform>", 0, 0, 0, 0, 2, 0)]
    public void Placement_reads_each_component_with_missing_ones_at_0_and_later_elements_winning(string inside,
        float x, float y, float z, float sx, float sy, float sz)
    {
        using var fx = new FixtureAssets();
        using var s = Session(fx, Obj("crate", inside));
        var crate = Street(s).Node.GetChild(0);
        Assert.Equal(new Vector3(x, y, z), crate.Position);
        Assert.Equal(new Vector3(sx, sy, sz), crate.LocalScale);
        Assert.Equal(Vector3.Zero, crate.LocalEulerAngles);
    }

    /// <summary>
    /// Background and 2 are the barrel's own values, which stay when the layer is missing or empty,
    /// even though an order of 7 is given. The last row puts the order before the layer to show
    /// that their sequence in the file does not matter.
    /// </summary>
    [Theory]
    [InlineData("<spriteRenderer><order>7</order></spriteRenderer>", "Background", 2)]
    [InlineData("<spriteRenderer><sortingLayer></sortingLayer><order>7</order></spriteRenderer>", "Background", 2)]
    [InlineData("<spriteRenderer><order>7</order><sortingLayer>Front</sortingLayer></spriteRenderer>", "Front", 7)]
    public void Sorting_applies_only_with_a_named_layer(string inside, string layer, int order)
    {
        using var fx = new FixtureAssets();
        using var s = Session(fx, Obj("barrel", inside));
        var sr = Street(s).Node.GetChild(0).GetComponent<SpriteRenderer>()!;
        Assert.Equal(layer, sr.sortingLayerName);
        Assert.Equal(order, sr.sortingOrder);
    }

    /// <summary>
    /// The four bad objects are an unknown name, a missing name, a coordinate that is not a number,
    /// and an XML comment inside a transform.
    /// </summary>
    [Theory]
    [InlineData("""<GameObject name="ghost"/>""")]
    [InlineData("""<GameObject/>""")]
    [InlineData("""<GameObject name="sign"><transform><position><x>one</x></position></transform></GameObject>""")]
    [InlineData("""<GameObject name="sign"><transform><!-- note --></transform></GameObject>""")]
    public void A_bad_third_object_stops_the_load_there_and_keeps_the_first_two(string bad)
    {
        using var fx = new FixtureAssets();
        using var s = Session(fx, Obj("crate"), Obj("lantern"), bad, Obj("barrel"), Obj("sign"));
        var map = Street(s);
        // The valid barrel and sign after the bad object are not built. The bad object leaves no
        // child either, even where its name has a template.
        Assert.Equal(["crate", "lantern"], map.Node.Children.Select(c => c.Name));
        Assert.NotEmpty(Log.Captured);
    }

    [Fact]
    public void A_turned_prop_keeps_its_turn_and_its_world_place_under_a_moved_map()
    {
        using var fx = new FixtureAssets();
        using var s = Session(fx, Obj("sign",
            "<transform><position><x>4</x><y>0.5</y></position><rotation><y>180</y></rotation><scale><x>1</x><y>1</y><z>1</z></scale></transform>"));
        // With the map at X 10, a world X of 4 means a local X of 4 - 10 = -6. The turn and the
        // height are unaffected, as the map is neither rotated nor raised.
        var sign = Street(s, new Vector3(10, 0, 0)).Node.GetChild(0);
        Assert.Equal(new Vector3(4, 0.5f, 0), sign.Position);
        Assert.Equal(new Vector3(-6, 0.5f, 0), sign.LocalPosition);
        Assert.Equal(new Vector3(0, 180, 0), sign.LocalEulerAngles);
    }
}
