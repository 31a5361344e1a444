using System.Numerics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

/// <summary>Images and texts that cannot reach into the view are left out of the frame; anything that might is drawn.</summary>
public class OffScreenCullTests
{
    [Theory]
    // name, centre, size, turned (degrees about z), drawn
    [InlineData("in the middle", 640, 360, 100, 100, 0, true)]
    [InlineData("parked above the view", 640, 1000, 560, 480, 0, false)]
    [InlineData("one pixel over the top edge", 640, 769, 100, 100, 0, true)]
    [InlineData("just past the left edge", -51, 360, 100, 100, 0, false)]
    [InlineData("past the right edge but turned into it", 1330, 360, 300, 20, 90, false)]
    [InlineData("below the view, turned so a corner reaches in", 640, -80, 300, 20, 45, true)]
    public void An_image_is_drawn_only_when_some_of_it_can_show(string name, float x, float y, float w, float h, float turn, bool drawn)
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var image = ui.Box(name, new Vector2(x, y), new Vector2(w, h));
        image.color = Color.Red;
        image.Node.LocalEulerAngles = new Vector3(0, 0, turn);
        ui.Engine.Step();
        Assert.Equal(drawn, ui.Engine.Platform.Graphics.LastFrame.Any(d => d.Tint == Color.Red));
    }

    [Theory]
    [InlineData("one line in its box above the view", "score", 0, false)]
    [InlineData("lines running down out of its box into the view", "a\nb\nc\nd\ne\nf\ng\nh", 0, true)]
    [InlineData("one line, outlined", "score", 1, false)]
    public void A_text_above_the_view_is_drawn_only_when_its_lines_reach_into_it(string name, string text, int outlined, bool drawn)
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        // Box from y = 760 to 800, text centred in it: eight lines of 30 px run ~100 px below the box.
        var label = UiFactory.Text(name, ui.Root, Vector2.Zero, new Vector2(200, 40), text, 30, Color.White);
        label.Node.Position = new Vector3(640, 780, 0);
        label.outline = outlined == 1;
        ui.Engine.Step();
        Assert.Equal(drawn, ui.Engine.Platform.Graphics.LastFrame.Any(d => d.Text != null));
    }
}
