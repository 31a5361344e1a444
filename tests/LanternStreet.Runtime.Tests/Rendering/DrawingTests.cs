/*
 * Checks what reaches the graphics layer for sprites placed in the world, and how the camera
 * converts coordinates. The drawing tests share one path: WithCamera builds an engine that records
 * its draws, Place adds renderers, one step draws a frame, and the vertices or texture names are
 * read from LastFrame. Place takes no engine, so WithCamera has to run first. Textures carry their
 * node's name, which is how a test finds its own draw.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tests.Rendering;

public class DrawingTests
{
    /// <summary>
    /// 225 x 450 px at 225 px a unit gives a picture 1 unit wide and 2 high. The pivot is halfway
    /// across, so a half turn about y swaps its left and right edges in place.
    /// </summary>
    private static Sprite MakeSprite(string name = "pic") =>
        new(new HeadlessTexture(name, 225, 450), name, 0, 0, 225, 450, new Vector2(0.5f, 0f), 225f);

    private static SpriteRenderer Place(string name, string layer, int order, Vector3 pos, Vector3 euler = default)
    {
        var r = new Node(name).AddComponent<SpriteRenderer>();
        r.sprite = MakeSprite(name);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        r.Node.LocalPosition = pos;
        r.Node.LocalEulerAngles = euler;
        return r;
    }

    private static TestEngine WithCamera()
    {
        var t = new TestEngine();
        // Later layers draw over earlier ones, so Map lies under Character.
        t.Engine.Layers.Set("Map", "Character");
        t.Platform.Graphics.Record = true;
        // 2.4 is half the height of the view in units: 720 px / 4.8 units = 150 px a unit, the
        // scale the expected numbers below rest on.
        new Node("cam").AddComponent<Camera>().OrthographicSize = 2.4f;
        return t;
    }

    [Fact]
    public void A_sprite_turned_180_degrees_about_y_is_drawn_mirrored()
    {
        using var t = WithCamera();
        Place("plain", "Character", 0, Vector3.Zero);
        Place("turned", "Character", 1, Vector3.Zero, new Vector3(0, 180, 0));
        t.Step();
        var plain = t.Platform.Graphics.LastFrame.Single(d => d.Texture == "plain").Vertices;
        var turned = t.Platform.Graphics.LastFrame.Single(d => d.Texture == "turned").Vertices;
        // The corner carrying the left edge of the picture (u = 0) sits left in one and right in the other.
        Assert.True(plain[0].Position.X < plain[1].Position.X);
        Assert.True(turned[0].Position.X > turned[1].Position.X);
        // The turn is about the middle of the sprite, so its left corner lands where the plain one
        // has its right corner, at the same height.
        Assert.Equal(plain[0].Position.X, turned[1].Position.X, 3);
        Assert.Equal(plain[0].Position.Y, turned[0].Position.Y, 3);
    }

    [Fact]
    public void An_85_degree_turn_about_y_squashes_the_sprite()
    {
        using var t = WithCamera();
        Place("card", "Character", 0, Vector3.Zero, new Vector3(0, 85, 0));
        t.Step();
        var v = t.Platform.Graphics.LastFrame.Single().Vertices;
        var width = MathF.Abs(v[1].Position.X - v[0].Position.X);
        // 1 unit wide at 150 px a unit, times cos 85.
        Assert.Equal(150f * MathF.Cos(85f * MathF.PI / 180f), width, 1);
    }

    [Fact]
    public void Renderers_sort_by_layer_then_order_then_creation()
    {
        using var t = WithCamera();
        Place("hero", "Character", 0, Vector3.Zero);
        // Order 50 still draws first because the layer is compared before the order. "hero" and
        // "second" tie on both, so only their creation order separates them.
        Place("street", "Map", 50, Vector3.Zero);
        Place("enemyFront", "Character", 5, Vector3.Zero);
        Place("enemyBack", "Character", -5, Vector3.Zero);
        Place("second", "Character", 0, Vector3.Zero);
        t.Step();
        Assert.Equal(["street", "enemyBack", "hero", "second", "enemyFront"], t.Platform.Graphics.LastFrame.Select(d => d.Texture));
    }

    [Fact]
    public void The_camera_maps_world_points_to_logical_pixels_and_back()
    {
        using var t = WithCamera();
        var cam = Camera.Main!;
        cam.Node.LocalPosition = new Vector3(3, 0, -10);
        // 2.4 units right of the camera is 360 px right of the centre at 640; 2.4 units below it
        // is 360 px under the centre at 360, giving 0. Screen y therefore grows upwards.
        var s = cam.WorldToScreenPoint(new Vector3(3 + 2.4f, -2.4f, 0));
        Assert.Equal(640 + 360, s.X, 3);
        Assert.Equal(0, s.Y, 3);
        // The top right corner is 640 px from the centre, and 640 / 150 = 4.267 units, the same as
        // 2.4 x 16 / 9.
        var w = cam.ScreenToWorldPoint(new Vector3(1280, 720, 0));
        Assert.Equal(3 + 2.4f * 16f / 9f, w.X, 3);
        Assert.Equal(2.4f, w.Y, 3);
    }
}
