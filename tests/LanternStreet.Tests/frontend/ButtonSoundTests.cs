/*
 * Taps buttons on the start menu and counts the click clips that the headless audio platform has
 * recorded. The sound switch is read at the press, and the buttons share one audio source placed
 * under the main camera.
 */
namespace LanternStreet.Tests.frontend;

public class ButtonSoundTests
{
    /// <summary>
    /// Picks clicks out by their resource folder, so music or other sounds in the record do not
    /// count.
    /// </summary>
    private static int Clicks(GameSession s) => s.Platform.Audio.Played.Count(p => p.Clip.StartsWith("Sound/button/", StringComparison.Ordinal));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_press_plays_one_click_only_while_sound_is_on(bool soundOn, int clicks)
    {
        using var s = new GameSession();
        GameSetting.isMusic = false;
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        GameSetting.isSound = soundOn;
        s.Tap("UI/MoreGames");
        Assert.Equal(clicks, Clicks(s));
    }

    [Fact]
    public void Every_button_of_a_screen_shares_one_click_source_and_sound_switches_take_effect_at_the_next_press()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        var shared = new List<Runtime.Audio.AudioSource>();
        s.Engine.Scene.FindComponents(shared);
        Assert.Single(shared, a => a.Node.Name == PlayButtonSound.SoundNodeName);
        Assert.Equal("Main Camera", s.Node(PlayButtonSound.SoundNodeName).Parent!.Name);

        GameSetting.isSound = false;
        s.Tap("UI/MoreGames");
        GameSetting.isSound = true;
        s.Tap("UI/MoreGames");
        // Both taps hit the same button, but only the second came with sound on.
        Assert.Equal(1, Clicks(s));
    }

    [Fact]
    public void Releasing_or_sliding_off_a_button_plays_nothing_more()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        var at = Runtime.UI.RectTransform.Of(s.Node("UI/MoreGames")).WorldRect.center;
        s.PointerTo(at, true, 2);
        // Slides 300 units away with the pointer still down, then lets go there; the one click
        // counted comes from the press.
        s.PointerTo(at + new System.Numerics.Vector2(0, 300), true, 2);
        s.PointerTo(at + new System.Numerics.Vector2(0, 300), false, 2);
        Assert.Equal(1, Clicks(s));
    }
}
