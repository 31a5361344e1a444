/*
 * Runs the start menu in a full session and checks its music switch, its delayed start, its answer
 * to the host's exit message and its hint line. Each test loads the menu, steps a few frames so it
 * is up, acts through a tap, a key or a host message, and then reads the resulting state. Settings
 * that the menu reads as it comes up have to be set before the load.
 */
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.frontend;

public class StartMenuTests
{
    /// <summary>
    /// Counts how often the clip was started, not whether it is playing, so a menu that restarted
    /// its music during the 30 frames would give more than the expected 1.
    /// </summary>
    private static int MenuMusicStarts(GameSession s) => s.Platform.Audio.Played.Count(p => p.Clip == "Music/menu");

    [Theory]
    [InlineData(true, 1, "music_on")]
    [InlineData(false, 0, "music_off")]
    public void The_menu_follows_the_music_switch_it_comes_up_with(bool musicOn, int starts, string picture)
    {
        using var s = new GameSession();
        GameSetting.isMusic = musicOn;
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(30);
        Assert.Equal(starts, MenuMusicStarts(s));
        Assert.Equal(picture, s.Node("UI/Music").GetComponent<Image>()!.sprite!.Name);
    }

    [Fact]
    public void The_music_button_switches_the_music_off_and_on_again()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(5);
        var music = s.Node(HostObjects.StartMenu).GetComponent<Runtime.Audio.AudioSource>()!;
        Assert.True(music.isPlaying);
        s.Tap("UI/Music");
        Assert.False(GameSetting.isMusic);
        Assert.False(music.isPlaying);
        Assert.Equal("music_off", s.Node("UI/Music").GetComponent<Image>()!.sprite!.Name);
        s.Tap("UI/Music");
        Assert.True(GameSetting.isMusic);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Start_goes_to_the_stage_select_half_a_second_later()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        s.Tap("UI/Start");
        // The tap itself steps two frames after the release, so this check falls 20 frames after
        // it and the next one 38, on either side of the 30 frames that make half a second.
        s.Seconds(0.3f);
        Assert.Equal(GameSetting.level_menu, s.Engine.Screens.Current);
        s.Seconds(0.3f);
        Assert.Equal(GameSetting.level_select, s.Engine.Screens.Current);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", false)]
    [InlineData(" true", false)]
    public void Only_the_exact_true_answer_quits(string answer, bool quits)
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        s.Engine.Host.Post(HostObjects.StartMenu, "ExitFromJava", answer);
        s.Step(2);
        Assert.Equal(quits, s.Platform.ShouldClose);
    }

    [Fact]
    public void The_hint_line_names_the_controls_of_the_device_used_last()
    {
        using var s = new GameSession();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(3);
        string Hint() => s.Engine.Scene.Find("UI")!.GetComponentInChildren<DeviceWords>()!.GetComponent<Text>()!.text;
        Assert.Equal("Choose with the arrows  ·  Enter to press  ·  Esc to quit", Hint());
        // The right stick button neither chooses nor presses anything in this menu, so only the
        // hint changes.
        s.Press(Runtime.Platform.GamepadButton.RightStick);
        Assert.Equal("Choose with the d-pad  ·  A to press  ·  B to quit", Hint());
        s.PointerTo(new System.Numerics.Vector2(100, 100), false, 2);
        Assert.Equal("Click a button to choose it", Hint());
    }
}
