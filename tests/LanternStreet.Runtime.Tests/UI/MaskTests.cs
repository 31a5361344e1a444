using System.Numerics;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class MaskTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_masked_scroll_view_clips_its_content_nested_masks_narrow_and_siblings_after_it_draw_unclipped()
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        // A 400 x 200 viewport from (440, 260) to (840, 460), scrolled over wider content.
        var view = ui.Box("view", new Vector2(640, 360), new Vector2(400, 200));
        view.color = Blue;
        view.Node.AddComponent<RectMask2D>();
        var scroll = view.Node.AddComponent<ScrollRect>();
        var content = UiFactory.Element("content", view.Node, Vector2.Zero, new Vector2(1000, 200), new Vector2(0, 0.5f));
        content.Node.Position = new Vector3(440, 360, 0);
        scroll.content = content;
        ui.Box("card", new Vector2(900, 360), new Vector2(300, 100), content.Node).color = Color.Red;
        // A masked strip straddling the viewport's right edge: what it may draw is the overlap of both boxes.
        var strip = ui.Box("strip", new Vector2(840, 300), new Vector2(200, 40), content.Node);
        strip.color = Color.Green;
        strip.Node.AddComponent<RectMask2D>();
        ui.Box("after", new Vector2(100, 100), new Vector2(50, 50)).color = Color.Yellow;
        ui.Engine.Step();

        var drawn = ui.Engine.Platform.Graphics.LastFrame;
        ClipRect? ClipOf(Color tint) => drawn.Single(r => r.Tint == tint).Clip;
        var viewport = new ClipRect(440, 260, 400, 200);
        Assert.Equal(viewport, ClipOf(Blue));
        Assert.Equal(viewport, ClipOf(Color.Red));
        Assert.Equal(new ClipRect(740, 280, 100, 40), ClipOf(Color.Green));
        Assert.Null(ClipOf(Color.Yellow));
        Assert.Equal([viewport, new ClipRect(740, 280, 100, 40)], ui.Engine.Platform.Graphics.ClipsLastFrame);

        // The card's right part lies past the viewport: the clip is what keeps it off the screen.
        var card = drawn.Single(r => r.Tint == Color.Red).Vertices;
        Assert.Contains(card, v => !viewport.Contains(v.Position));
    }
}
