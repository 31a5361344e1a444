/*
 * Checks the camera's following, limits, zoom punch and view edges, and the map's tint, on small
 * hand-built stages instead of the battle screen. BuildStreet makes the camera and hero; the tests
 * then move the hero node directly and step frames, 60 to a second, to let the camera respond.
 * Most expectations are worked out from an orthographic size of 2.4 and a 16:9 view.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.battle;

public class CameraAndMapTests
{
    /// <summary>
    /// The Camera component goes on before MainCamera, and the hero exists before the first frame,
    /// so both are present when MainCamera first runs. The step lets that happen before a test
    /// moves anything.
    /// </summary>
    private static (MainCamera Cam, Node Hero) BuildStreet(GameSession s)
    {
        var camNode = new Node("Main Camera");
        camNode.AddComponent<Camera>().OrthographicSize = 2.4f;
        var cam = camNode.AddComponent<MainCamera>();
        var hero = new Node("Hero");
        s.Step();
        return (cam, hero);
    }

    [Fact]
    public void The_camera_waits_within_its_dead_zone_then_eases_until_the_hero_is_back_inside_it()
    {
        using var s = new GameSession();
        var (cam, hero) = BuildStreet(s);
        hero.Position = new Vector3(0.9f, -1.5f, 0);
        s.Step(60);
        Assert.Equal(0f, cam.Node.Position.X);
        // With the hero at 6, being within one unit means the camera stands at 5 or more, hence
        // the range 5 to 5.2.
        hero.Position = new Vector3(6f, -1.5f, 0);
        s.Step(600);
        // It eases toward a point one unit ahead and stops once the hero is within a unit of the centre.
        Assert.InRange(cam.Node.Position.X, 5f, 5.2f);
    }

    [Fact]
    public void The_camera_never_scrolls_back_and_stays_between_0_and_17()
    {
        using var s = new GameSession();
        var (cam, hero) = BuildStreet(s);
        hero.Position = new Vector3(8f, -1.5f, 0);
        s.Step(300);
        var reached = cam.Node.Position.X;
        hero.Position = new Vector3(-4f, -1.5f, 0);
        s.Step(300);
        Assert.Equal(reached, cam.Node.Position.X);
        hero.Position = new Vector3(28.8f, -1.5f, 0);
        for (var i = 0; i < 600; i++)
        {
            // Checked after each frame, so an overshoot past 17 that is corrected later would fail
            // too.
            s.Step();
            Assert.InRange(cam.Node.Position.X, 0f, 17f);
        }
        Assert.Equal(new Vector3(17, 0, -10), cam.Node.Position);
    }

    [Fact]
    public void The_hero_at_the_right_end_of_the_street_is_still_in_view()
    {
        using var s = new GameSession();
        var (cam, hero) = BuildStreet(s);
        // The launch value is 20.8. With the camera at its limit of 17, the right edge is 17 + 2.4
        // * 16 / 9, about 21.27, which leaves about 0.47 beyond the hero.
        hero.Position = new Vector3(GameSetting.MapRightPointX, -1.5f, 0);
        s.Step(600);
        Assert.True(cam.isCameraShot(hero));
        Assert.True(cam.currentPosRightPointX() - hero.Position.X >= 0.4f);
    }

    [Fact]
    public void Many_hits_in_a_row_give_one_zoom_punch_that_returns_to_the_starting_size()
    {
        using var s = new GameSession();
        var (cam, _) = BuildStreet(s);
        var sizes = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            // Starts a punch on every third frame, ten in all. If they added up, the size would
            // fall below 2.35, the depth of a single punch.
            if (i % 3 == 0) cam.ShakeZoom();
            s.Step();
            sizes.Add(cam.mCamera.OrthographicSize);
        }
        Assert.Equal(2.35f, sizes.Min(), 3);
        Assert.Equal(2.4f, cam.mCamera.OrthographicSize, 4);
        s.Step(30);
        Assert.False(cam.isShakeZoom);
    }

    [Theory]
    [InlineData(ShakeLevel.On, 2.35f)]
    [InlineData(ShakeLevel.Reduced, 2.375f)]
    [InlineData(ShakeLevel.Off, 2.4f)]
    public void The_screen_shake_setting_scales_the_zoom_punch(ShakeLevel level, float deepest)
    {
        using var s = new GameSession();
        ComfortSettings.ScreenShake = level;
        var (cam, _) = BuildStreet(s);
        var sizes = new List<float>();
        cam.ShakeZoom();
        for (var i = 0; i < 40; i++)
        {
            s.Step();
            sizes.Add(cam.mCamera.OrthographicSize);
        }
        // The full punch takes 0.05 off 2.4; Reduced takes half of that, 0.025, and Off takes
        // nothing.
        Assert.Equal(deepest, sizes.Min(), 4);
        Assert.Equal(2.4f, cam.mCamera.OrthographicSize, 4);
    }

    [Fact]
    public void The_view_edges_include_a_node_exactly_on_them()
    {
        using var s = new GameSession();
        var (cam, _) = BuildStreet(s);
        var edge = new Node("edge") { };
        edge.Position = new Vector3(cam.currentPosLeftPointX(), 0, 0);
        Assert.True(cam.isCameraShot(edge));
        edge.Position = new Vector3(cam.currentPosRightPointX() + 0.01f, 0, 0);
        Assert.False(cam.isCameraShot(edge));
        // The camera stands at x 0, so the left edge is minus half the view's width, about -4.267.
        Assert.Equal(-2.4f * 16f / 9f, cam.currentPosLeftPointX(), 3);
    }

    [Fact]
    public void A_second_tint_changes_the_colour_but_the_first_tint_decides_the_return()
    {
        using var s = new GameSession();
        var map = new Node("Map").AddComponent<Map>();
        var tile = new Node("tile");
        tile.SetParent(map.Node);
        var sr = tile.AddComponent<SpriteRenderer>();
        map.SetBgColor(Color.Red, 3);
        s.Step(60);
        map.SetBgColor(new Color(0, 0, 1), 5);
        Assert.Equal(new Color(0, 0, 1), sr.color);
        // One second has passed before the second tint, so these 125 frames bring the total to
        // about 3.08 seconds: past the first tint's 3, but well before the second's 5 would be
        // over.
        s.Step(125);
        Assert.Equal(Color.White, sr.color);
        Assert.False(map.isChange);
    }
}
