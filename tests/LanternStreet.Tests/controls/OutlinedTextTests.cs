using System.Numerics;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Tests.controls;

/// <summary>
/// An outlined line is two draws: its outline in one pass, then the line over it. Checked on every view the
/// text-size table opens, as drawn, so a label that stacks offset copies for its outline fails here.
/// </summary>
public class OutlinedTextTests
{
    // Views whose drawn frame holds outlined labels: button captions, the hint line, the hud, the result panel.
    private static readonly HashSet<string> Outlined = ["start menu", "stage select, cards closed", "fight by keyboard", "combo", "result", "every template"];

    public static TheoryData<string> ViewNames => [.. TextSizeTests.Views.Keys];

    [Theory]
    [MemberData(nameof(ViewNames))]
    public void Every_outlined_line_is_one_outline_draw_under_one_draw_of_the_line(string view)
    {
        using var s = new GameSession();
        s.Platform.Graphics.Record = true;
        TextSizeTests.Views[view](s);
        s.Step(2);
        var frame = s.Platform.Graphics.LastFrame;
        var outlines = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            var d = frame[i];
            if (d.Text == null) continue;
            // The same words at (nearly) the same place and size: a shadow, an outline, the line; never more.
            var near = frame.Where(o => o.Text == d.Text && o.Size == d.Size && Vector2.Distance(At(o), At(d)) <= 4).ToList();
            Assert.True(near.Count(o => o.OutlineWidth > 0) <= 1 && near.Count(o => o.OutlineWidth == 0) <= 2,
                $"\"{d.Text}\" is drawn {near.Count} times about ({At(d).X:0}, {At(d).Y:0})");
            if (d.OutlineWidth == 0) continue;
            outlines++;
            Assert.True(i + 1 < frame.Count, $"the outline of \"{d.Text}\" is the frame's last draw");
            var line = frame[i + 1];
            Assert.Equal((d.Text, d.Size, At(d), 0f), (line.Text, line.Size, At(line), line.OutlineWidth));
        }
        if (Outlined.Contains(view)) Assert.True(outlines > 0, "no outline drawn");
    }

    private static Vector2 At(DrawRecord d) => d.Vertices[0].Position;
}
