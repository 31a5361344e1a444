/*
 * Checks the geometry that images produce by recording a frame and examining its vertices. Filled
 * sets up a bar for the straight fills, and Drawn picks out the image's draw by its red tint, so
 * the image must be the only red thing on screen. Area then turns the triangles into a number for
 * the radial fills. The last tests cover sliced borders and the native size.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class ImageDrawTests
{
    // A 200 x 100 box with its bottom-left corner at (100, 100).
    private static (UiFixture Ui, Image Image) Filled(FillMethod method, float amount, int origin = 0)
    {
        var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var image = ui.Box("bar", new Vector2(200, 150), new Vector2(200, 100));
        image.color = Color.Red;
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        ui.Engine.Step();
        return (ui, image);
    }

    /// <summary>
    /// Single throws if there is no red draw or more than one, so an image that draws nothing fails
    /// here and does not pass as an empty array.
    /// </summary>
    private static Vertex[] Drawn(UiFixture ui) => ui.Engine.Platform.Graphics.LastFrame.Single(r => r.Tint == Color.Red).Vertices;

    private static float Area(Vertex[] v)
    {
        var sum = 0f;
        // Every three vertices form one triangle.
        for (var i = 0; i + 2 < v.Length; i += 3)
        {
            var (a, b, c) = (v[i].Position, v[i + 1].Position, v[i + 2].Position);
            // Half the cross product of two edges is the triangle's area. The absolute value makes
            // the winding irrelevant, but overlapping triangles would be counted twice.
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return sum;
    }

    /// <summary>
    /// 0.3 of the width is 60 units: 100 to 160 from origin 0, or 240 to 300 from origin 1.
    /// Vertically it is 30 units: 100 to 130, or 170 to 200.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 100f, 160f, 100f, 200f)]
    [InlineData(FillMethod.Horizontal, 1, 240f, 300f, 100f, 200f)]
    [InlineData(FillMethod.Vertical, 0, 100f, 300f, 100f, 130f)]
    [InlineData(FillMethod.Vertical, 1, 100f, 300f, 170f, 200f)]
    public void A_fill_of_0_3_draws_30_percent_of_the_box_from_its_origin(FillMethod method, int origin, float x0, float x1, float y0, float y1)
    {
        var (ui, _) = Filled(method, 0.3f, origin);
        using var _ui = ui;
        var v = Drawn(ui);

        Assert.Equal(x0, v.Min(p => p.Position.X), 3);
        Assert.Equal(x1, v.Max(p => p.Position.X), 3);
        Assert.Equal(y0, v.Min(p => p.Position.Y), 3);
        Assert.Equal(y1, v.Max(p => p.Position.Y), 3);
    }

    [Fact]
    public void A_horizontal_fill_crops_the_texture_rather_than_squeezing_it()
    {
        var (ui, _) = Filled(FillMethod.Horizontal, 0.3f);
        using var _ui = ui;

        // U stops at 0.3, the same share as the fill; a squeezed picture would still reach 1.
        Assert.Equal(0.3f, Drawn(ui).Max(p => p.Uv.X), 4);
    }

    // The sweep is by angle: eighths of a turn cover eighths of the square; 36 degrees from the bottom
    // edge's middle cover the triangle 50 * 50 * tan(36) / 2.
    [Theory]
    [InlineData(0.1f, 908.18f)]
    [InlineData(0.125f, 1250f)]
    [InlineData(0.25f, 2500f)]
    [InlineData(0.5f, 5000f)]
    [InlineData(0.875f, 8750f)]
    [InlineData(1f, 10000f)]
    public void A_radial_fill_sweeps_its_share_of_a_turn(float amount, float area)
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var image = ui.Box("cd", new Vector2(200, 200), new Vector2(100, 100));
        image.color = Color.Red;
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = amount;
        ui.Engine.Step();

        // Precision 0 compares values rounded to whole units, so 908.18 is matched as 908.
        Assert.Equal(area, Area(Drawn(ui)), 0);
    }

    [Fact]
    public void A_radial_quarter_clockwise_from_the_top_covers_the_top_right_quarter()
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var image = ui.Box("cd", new Vector2(200, 200), new Vector2(100, 100));
        image.color = Color.Red;
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        // Only the origin is set and no direction, so the test also fixes clockwise as the
        // default.
        image.fillOrigin = (int)Origin360.Top;
        image.fillAmount = 0.25f;
        ui.Engine.Step();
        var v = Drawn(ui);

        // The box is centred on (200, 200), so the top right quarter has both coordinates at or
        // above 200. The small tolerance absorbs rounding in the sweep's edge points.
        Assert.All(v, p => Assert.True(p.Position.X >= 200 - 1e-3 && p.Position.Y >= 200 - 1e-3, $"{p.Position}"));
    }

    [Fact]
    public void An_empty_fill_draws_nothing_and_fill_amount_is_kept_within_0_and_1()
    {
        var (ui, image) = Filled(FillMethod.Horizontal, 0f);
        using var _ui = ui;
        // Drawn cannot be used here, since it throws when there is no red draw.
        Assert.DoesNotContain(ui.Engine.Platform.Graphics.LastFrame, r => r.Tint == Color.Red);

        image.fillAmount = 3;
        // The limit is applied to the stored value itself, as reading it back gives 1 without a
        // frame being drawn.
        Assert.Equal(1f, image.fillAmount);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_their_native_size()
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        // 90 x 90 texture pixels with 30-pixel borders: corners 20 logical pixels on screen.
        var sprite = new Sprite(new HeadlessTexture("panel", 90, 90), "panel", 0, 0, 90, 90, new Vector2(0.5f, 0.5f), 225, new Vector4(30, 30, 30, 30));
        var image = ui.Box("panel", new Vector2(300, 300), new Vector2(200, 100));
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        ui.Engine.Step();
        var v = ui.Engine.Platform.Graphics.LastFrame.Single(r => r.Texture == "panel").Vertices;
        // The distinct X values are the vertical cut lines of the slices.
        var xs = v.Select(p => p.Position.X).Distinct().Order().ToArray();

        // The box spans 200 to 400, and a 20-unit corner at each side puts the inner cuts at 220
        // and 380.
        Assert.Equal([200f, 220f, 380f, 400f], xs);
        // Nine slices of two triangles each, with no shared vertices, give 54.
        Assert.Equal(9 * 6, v.Length);
    }

    [Fact]
    public void Set_native_size_takes_the_picture_size_over_one_and_a_half()
    {
        using var ui = new UiFixture();
        var image = ui.Box("icon", new Vector2(300, 300), new Vector2(10, 10));
        image.sprite = new Sprite(new HeadlessTexture("icon", 300, 120), "icon", 0, 0, 300, 120, new Vector2(0.5f, 0.5f), 225);
        image.SetNativeSize();

        // 300 / 1.5 = 200 and 120 / 1.5 = 80, replacing the 10 x 10 size the box was made with.
        Assert.Equal(new Vector2(200, 80), image.rectTransform.size);
    }
}
