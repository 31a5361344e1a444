/*
 * Checks how a label breaks its text into lines, places them in its box and draws their outlines.
 * The tests read the draw records of one recorded frame, where each non-empty line is its own
 * record. Label() builds and steps a plain label; the outline test builds its own, since scale and
 * outline must be set before the frame is drawn.
 */
using System.Numerics;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Runtime.Tests.UI;

public class TextTests
{
    // The headless device measures every character half the size wide: at size 20, 10 pixels a character.
    private static (UiFixture Ui, Text Label) Label(string text, float width, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var label = UiFactory.Text("label", ui.Root, Vector2.Zero, new Vector2(width, 100), text, 20, Color.White, alignment);
        label.Node.Position = new Vector3(300, 300, 0);
        // A spacing of 1 makes lines exactly 20 pixels apart at size 20, which the expected tops
        // rely on.
        label.lineSpacing = 1f;
        ui.Engine.Step();
        return (ui, label);
    }

    private static DrawRecord[] Lines(UiFixture ui) => ui.Engine.Platform.Graphics.LastFrame.Where(r => r.Text != null).ToArray();

    [Theory]
    [InlineData("aa bb cc", 50f, new[] { "aa bb", "cc" })]
    [InlineData("aa bb cc", 200f, new[] { "aa bb cc" })]
    [InlineData("one\ntwo", 200f, new[] { "one", "two" })]
    [InlineData("toolongword ab", 50f, new[] { "toolongword", "ab" })]
    [InlineData("a\n\nb", 200f, new[] { "a", "", "b" })]
    public void Lines_break_at_new_lines_and_wrap_at_the_width(string text, float width, string[] lines)
    {
        var (ui, label) = Label(text, width);
        using var _ui = ui;

        // An empty line makes no draw record but still counts in lineCount. On wrapping, "aa bb"
        // is 50 pixels and just fits in 50, while "toolongword" at 110 stays whole, as a word is
        // not split.
        Assert.Equal(lines.Where(l => l.Length > 0), Lines(ui).Select(r => r.Text!));
        Assert.Equal(lines.Length, label.lineCount);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 200f, 350f)]
    [InlineData(TextAnchor.MiddleCenter, 275f, 320f)]
    [InlineData(TextAnchor.LowerRight, 350f, 290f)]
    public void Alignment_places_the_lines_in_the_box(TextAnchor alignment, float left, float top)
    {
        // A 200 x 100 box from (200, 250) to (400, 350); two lines of 20 pixels, the first 50 wide.
        var (ui, _) = Label("abcde\nfghij", 200, alignment);
        using var _ui = ui;
        // The first vertex is the line's top-left corner. For the centred case, left is 300 - 50 /
        // 2 = 275, and the 40-high block around y 300 has its top at 320.
        var first = Lines(ui)[0].Vertices[0].Position;

        Assert.Equal(new Vector2(left, top), first);
    }

    [Theory]
    // outline width, the label's scale, text
    [InlineData(2f, 1f, "score")]
    [InlineData(1.5f, 1f, "two\nlines")]
    [InlineData(3f, 0.5f, "-12")]
    [InlineData(2.5f, 2f, "a\n\nb")]
    public void An_outlined_line_is_one_outline_draw_under_the_line_scaled_with_the_text(float width, float scale, string text)
    {
        using var ui = new UiFixture();
        ui.Engine.Platform.Graphics.Record = true;
        var label = UiFactory.Text("label", ui.Root, Vector2.Zero, new Vector2(300, 100), text, 20, Color.White);
        label.Node.Position = new Vector3(300, 300, 0);
        label.Node.LocalScale = new Vector3(scale, scale, 1);
        label.outline = true;
        label.outlineWidth = width;
        label.outlineColor = Color.Black;
        label.color = new Color(1, 1, 1, 0.5f);
        ui.Engine.Step();

        var drawn = Lines(ui);
        var lines = text.Split('\n').Where(l => l.Length > 0).ToArray();
        // The blank line in "a\n\nb" draws neither outline nor fill, so that text gives four
        // records.
        Assert.Equal(lines.Length * 2, drawn.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            // Records come in pairs, the outline first so that the fill covers it. Both share
            // text, size and position; width 3 at scale 0.5 gives an outline of 1.5 on text of
            // size 10.
            var (ring, fill) = (drawn[2 * i], drawn[2 * i + 1]);
            Assert.Equal((lines[i], lines[i], 20 * scale, 20 * scale), (ring.Text, fill.Text, ring.Size, fill.Size));
            Assert.Equal(fill.Vertices[0].Position, ring.Vertices[0].Position);
            Assert.Equal((width * scale, 0f), (ring.OutlineWidth, fill.OutlineWidth));
            // The outline fades with the label.
            Assert.Equal(new Color(0, 0, 0, 0.5f), ring.Tint);
        }
    }
}
