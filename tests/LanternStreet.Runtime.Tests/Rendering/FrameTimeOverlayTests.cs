/*
 * Drives the frame time display through the headless keyboard and reads its three lines of text
 * back from the recorded draws. Timings vary from run to run, so those lines are matched by
 * pattern, while the texture figure is exact because the test loads one picture of known size.
 */
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests.Rendering;

public class FrameTimeOverlayTests
{
    [Fact]
    public void F3_shows_the_frame_figures_over_everything_and_F3_again_hides_them()
    {
        using var t = new TestEngine();
        File.WriteAllBytes(Path.Combine(t.DataDir, "big.png"), Animation.AnimationFixture.TinyPng(1024, 1536));
        // No renderer shows this picture, so the texture line has to count what is loaded and not
        // what is drawn.
        Engine.Current.Assets.LoadSprite("big");
        var graphics = t.Platform.Graphics;
        graphics.Record = true;

        Press(t, Key.F3);
        t.Step(30);
        var texts = graphics.LastFrame.Where(d => d.Text != null).Select(d => d.Text!).ToArray();
        Assert.Equal(3, texts.Length);
        Assert.EndsWith(" fps", texts[0], StringComparison.Ordinal);
        Assert.Matches(@"^logic \d+\.\d\d ms  draw \d+\.\d\d ms$", texts[1]);
        // 1024 x 1536 at 4 bytes a pixel, without smaller copies (the view is at its design size): 6 MiB. The panel is the last thing drawn.
        Assert.Matches(@"^\d+ draw calls  6 MiB textures$", texts[2]);
        Assert.Equal(graphics.LastFrame.Count - 1, graphics.LastFrame.ToList().FindIndex(d => d.Text == texts[2]));

        Press(t, Key.F3);
        Assert.DoesNotContain(graphics.LastFrame, d => d.Text != null);
    }

    private static void Press(TestEngine t, Key key)
    {
        // The key is held for one frame and released for another, so a second Press counts as a
        // new key press and not as the first one still held.
        t.Platform.Input.Hold(key);
        t.Step();
        t.Platform.Input.Release(key);
        t.Step();
    }
}
