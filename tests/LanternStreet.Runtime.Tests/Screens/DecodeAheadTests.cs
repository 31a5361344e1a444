/*
 * Registers screens together with a function that names their pictures, then follows those
 * pictures from the worker to the textures. DecodedElsewhere counts pictures decoded off the main
 * path and only grows; PicturesHeld counts decoded ones not yet used or freed; LiveTextures names
 * the textures that exist. Since the worker runs at its own pace, most tests wait on
 * DecodedElsewhere before they check anything. Every test ends up requiring that no decoded
 * picture is still held.
 */
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests.Screens;

/// <summary>A screen's picture list decodes on a worker while the screen is built, with the same textures and log as a plain load.</summary>
public class DecodeAheadTests
{
    [Fact]
    public void A_direct_switch_decodes_the_list_on_the_worker_and_frees_what_the_screen_never_asked_for()
    {
        using var t = new TestEngine();
        Pictures(t, "a", "b", "c", "unused");
        var graphics = Graphics(t);
        t.Engine.Screens.Register(4, () =>
        {
            // The list's last picture is decoded by the time the screen asks for the first three.
            Assert.True(SpinWait.SpinUntil(() => graphics.DecodedElsewhere == 4, TimeSpan.FromSeconds(20)));
            // Asked for in another order than the list's, to show that textures are made as the
            // screen asks and not as the worker finishes.
            Sprite("c");
            Sprite("a");
            Sprite("b");
        }, () => ["a", "b", "c", "unused"]);

        t.Engine.Start(4);
        Assert.Equal(["c", "a", "b"], Live(t));
        // The one still held is "unused". It is kept through the screen's first frame, in case
        // something asks for it there, and freed after that.
        Assert.Equal(1, graphics.PicturesHeld);
        t.Step();
        Assert.Equal(0, graphics.PicturesHeld);
        Assert.Equal(["c", "a", "b"], Live(t));
    }

    [Fact]
    public void Damaged_and_missing_pictures_of_the_list_are_logged_once_when_asked_for_and_not_before()
    {
        using var t = new TestEngine();
        Pictures(t, "good");
        // Starts like a PNG but holds no picture, so the file is found and its decoding fails.
        File.WriteAllBytes(Path.Combine(t.DataDir, "bad.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var graphics = Graphics(t);
        t.Engine.Screens.Register(4, () => { }, () => ["good", "bad", "gone"]);
        Log.ClearCaptured();

        var op = t.Engine.Screens.LoadAsync(4);
        // Keeps the switch from happening, so the list is worked through while the old screen
        // stays.
        op.allowSceneActivation = false;
        // Without this wait the next check would prove little: the log has to stay silent although
        // the worker has already got through at least two entries.
        Assert.True(SpinWait.SpinUntil(() => graphics.DecodedElsewhere >= 2, TimeSpan.FromSeconds(20)));
        Assert.DoesNotContain(Log.Captured, l => l.Contains("\"bad\"", StringComparison.Ordinal) || l.Contains("\"gone\"", StringComparison.Ordinal));
        t.Step(5);
        Assert.Single(Log.Captured, l => l.Contains("picture \"bad\"", StringComparison.Ordinal) && l.Contains("is damaged", StringComparison.Ordinal));
        Assert.Single(Log.Captured, l => l == "missing resource: picture \"gone\"");
        // A damaged picture still gets a texture under its name; a missing one gets none.
        Assert.Equal(["good", "bad"], Live(t));

        Assert.Equal(0, graphics.PicturesHeld);
    }

    [Fact]
    public void Ending_the_engine_mid_list_frees_every_decoded_picture()
    {
        // Not in a using statement, because Dispose is the step being tested and the count is read
        // after it.
        var t = new TestEngine();
        // Forty pictures make it likely that the worker is still busy when the engine ends; the
        // screen itself asks for only the first.
        var names = Enumerable.Range(0, 40).Select(i => "p" + i).ToArray();
        Pictures(t, names);
        var graphics = Graphics(t);
        t.Engine.Screens.Register(4, () => Sprite("p0"), () => names);
        t.Engine.Start(4);
        t.Dispose();
        Assert.Equal(0, graphics.PicturesHeld);
    }

    [Fact]
    public void Pictures_decoded_before_the_window_are_taken_over_by_the_engine_over_the_same_folder_and_freed_if_unused()
    {
        // The test needs a folder of its own because decoding starts before there is an engine
        // with a data folder.
        var folder = Directory.CreateTempSubdirectory("ls-early-").FullName;
        try
        {
            foreach (var name in new[] { "menu", "logo" }) File.WriteAllBytes(Path.Combine(folder, name + ".png"), Placeholders.Picture(8, 8));
            // Kept apart from the engine's own graphics, so the counters tell which of the two did
            // the decoding.
            var early = new HeadlessGraphics();
            Assets.DecodeBeforeWindow(early.DecodePicture, ["menu", "logo"], folder);
            Assert.True(SpinWait.SpinUntil(() => early.DecodedElsewhere == 2, TimeSpan.FromSeconds(20)));

            using (var t = new TestEngine(assetsRoot: folder))
            {
                t.Engine.Screens.Register(4, () => Sprite("menu"));
                t.Engine.Start(4);
                Assert.Equal(["menu"], Live(t));
                // The engine decoded nothing ahead itself: "menu" came from the early picture, and
                // "logo" is still held there until the first frame is over.
                Assert.Equal(0, Graphics(t).DecodedElsewhere + Graphics(t).PicturesHeld);
                Assert.Equal(1, early.PicturesHeld);
                t.Step();
                Assert.Equal(0, early.PicturesHeld);
            }

            // Another folder's engine does not take them: they are freed and its pictures decode as usual.
            Assets.DecodeBeforeWindow(early.DecodePicture, ["menu"], folder);
            // The counter runs on from the two pictures above, so the third decode brings it to 3.
            Assert.True(SpinWait.SpinUntil(() => early.DecodedElsewhere == 3, TimeSpan.FromSeconds(20)));
            using (var other = new TestEngine())
            {
                // Already freed when the constructor returns, with no step in between.
                Assert.Equal(0, early.PicturesHeld);
                Pictures(other, "menu");
                Assert.NotNull(Sprite("menu"));
                Assert.Equal(["menu"], Live(other));
            }
        }
        finally { Directory.Delete(folder, true); }
    }

    private static Runtime.Rendering.Sprite? Sprite(string path) => Engine.Current.Assets.LoadSprite(path);

    private static HeadlessGraphics Graphics(TestEngine t) => (HeadlessGraphics)t.Engine.Platform.Graphics;

    /// <summary>
    /// Names come in the order the textures were made, and the tests compare that order too.
    /// </summary>
    private static string[] Live(TestEngine t) => [.. Graphics(t).LiveTextures];

    private static void Pictures(TestEngine t, params string[] names)
    {
        foreach (var name in names) File.WriteAllBytes(Path.Combine(t.DataDir, name + ".png"), Placeholders.Picture(8, 8));
    }
}
