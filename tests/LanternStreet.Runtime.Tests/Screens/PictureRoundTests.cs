/*
 * Follows which textures stay alive across direct switches, background loads and sheets of several
 * pages. Each test writes small pictures, registers screens that ask for some of them, switches,
 * and compares the live textures after a set number of frames. A direct switch takes place at the
 * end of the step that follows Load, and the old pictures go one step later, so the step counts
 * are part of what is tested.
 */
using System.Buffers.Binary;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests.Screens;

/// <summary>A switch frees the pictures only the old screen asked for and keeps the ones the new one shares.</summary>
public class PictureRoundTests
{
    [Fact]
    public void A_direct_switch_frees_the_old_screen_s_own_pictures_after_the_new_screen_s_first_frame()
    {
        using var t = new TestEngine();
        Pictures(t, "a", "b", "c", "shared");
        t.Engine.Screens.Register(5, () => { Sprite("a"); Sprite("shared"); });
        t.Engine.Screens.Register(1, () => { Sprite("b"); Sprite("shared"); });
        t.Engine.Screens.Register(2, () => new Node("later").AddComponent<LoadsInStart>());
        t.Engine.Start(5);
        // Kept from before the switch, to show afterwards that the texture was carried over and
        // not loaded again.
        var shared = Sprite("shared")!.Texture;

        t.Engine.Screens.Load(1);
        t.Step();
        // The new screen is built but has not had a frame yet, so "a" is still alive beside "b".
        Assert.Equal(["a", "shared", "b"], Live(t));
        t.Step();
        Assert.Equal(["shared", "b"], Live(t));
        Assert.Same(shared, Sprite("shared")!.Texture);

        // A picture asked for in the new screen's first frame, not while it was built, is kept too.
        t.Engine.Screens.Load(2);
        // The first step switches and the second runs Start, which asks for "c" before the unused
        // pictures are freed.
        t.Step(3);
        Assert.Equal(["c"], Live(t));
        Assert.Equal(1, t.Engine.Assets.TextureCount);
    }

    [Fact]
    public void A_background_load_warms_its_pictures_one_a_frame_then_frees_the_rest_once_switched()
    {
        using var t = new TestEngine();
        Pictures(t, "a", "b", "c");
        t.Engine.Screens.Register(5, () => Sprite("a"));
        t.Engine.Screens.Register(3, () => { Sprite("b"); Sprite("c"); }, () => ["b", "c"]);
        t.Engine.Start(5);

        var op = t.Engine.Screens.LoadAsync(3);
        op.allowSceneActivation = false;
        t.Step();
        // One step warms one picture, so "c" is still to come. "a" stays because the old screen is
        // still showing.
        Assert.Equal(["a", "b"], Live(t));
        t.Step(5);
        Assert.Equal(["a", "b", "c"], Live(t));
        op.allowSceneActivation = true;
        t.Step(3);
        Assert.Equal(3, t.Engine.Screens.Current);
        Assert.Equal(["b", "c"], Live(t));
    }

    [Fact]
    public void A_sheet_on_two_pages_draws_each_sprite_from_its_page_and_keeps_both_while_asked_for()
    {
        using var t = new TestEngine();
        Pictures(t, "hero", "hero-1", "other");
        // Both sprites have the same rectangle, so only the page number tells them apart. A sprite
        // without one uses "hero", and page 1 uses "hero-1".
        File.WriteAllText(Path.Combine(t.DataDir, "hero.sheet.json"),
            """{ "ppu": 100, "sprites": [ { "name": "a", "x": 0, "y": 0, "w": 4, "h": 4 }, { "name": "b", "x": 0, "y": 0, "w": 4, "h": 4, "page": 1 } ] }""");
        t.Engine.Screens.Register(5, () => Engine.Current.Assets.LoadSheet("hero"));
        t.Engine.Screens.Register(6, () => { Engine.Current.Assets.LoadSheet("hero"); Sprite("other"); });
        t.Engine.Start(5);

        var sheet = Engine.Current.Assets.LoadSheet("hero")!;
        Assert.Equal(["hero", "hero-1"], sheet.Select(s => s.Texture.Name));
        t.Engine.Screens.Load(6);
        t.Step(2);
        // Screen 6 asks for the sheet again, which keeps both of its pages and not just the first.
        Assert.Equal(["hero", "hero-1", "other"], Live(t));
        // Screen 0 asks for no pictures, so nothing is left to keep the pages alive.
        t.Engine.Screens.Load(0);
        t.Step(2);
        Assert.Empty(Live(t));
    }

    private sealed class LoadsInStart : Component
    {
        /// <summary>
        /// Start runs in the screen's first frame, after the function that builds the screen has
        /// returned.
        /// </summary>
        protected internal override void Start() => Sprite("c");
    }

    private static Runtime.Rendering.Sprite? Sprite(string path) => Engine.Current.Assets.LoadSprite(path);

    private static string[] Live(TestEngine t) => [.. ((HeadlessGraphics)t.Engine.Platform.Graphics).LiveTextures];

    /// <summary>Writes PNG headers (all the headless platform reads) for the named pictures.</summary>
    private static void Pictures(TestEngine t, params string[] names)
    {
        foreach (var name in names)
        {
            // A PNG has its width at byte 16 and its height at byte 20, both big-endian, so 24
            // bytes are enough to describe an 8 x 8 picture.
            var png = new byte[24];
            png[0] = 0x89; png[1] = (byte)'P'; png[2] = (byte)'N'; png[3] = (byte)'G';
            BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 8);
            BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), 8);
            File.WriteAllBytes(Path.Combine(t.DataDir, name + ".png"), png);
        }
    }
}
