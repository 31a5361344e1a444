/*
 * Follows the two volume settings to the audio platform, which records each clip played with its
 * final volume. Settings hold percentages and the clips a factor, so 30 becomes 0.3. Each change
 * is followed by Settings.Save before its effect is checked.
 */
using LanternStreet.Tests.frontend;
using LanternStreet.Tests.integration;

namespace LanternStreet.Tests.settings;

public class VolumeTests
{
    [Fact]
    public void The_volumes_reach_every_clip_played_on_the_menu_and_in_a_fight()
    {
        using var s = new GameSession();
        Settings.Current.MusicVolume = 30;
        Settings.Current.EffectsVolume = 60;
        Settings.Save();
        s.Engine.Screens.Load(GameSetting.level_menu);
        s.Step(5);
        s.Tap("UI/Start");
        var menu = s.Platform.Audio.Played;
        // Single also proves that the menu music was started just once; the last argument compares
        // to three decimals.
        Assert.Equal(0.3f, menu.Single(p => p.Clip == "Music/menu").Volume, 3);
        Assert.Equal(0.6f, menu.Single(p => p.Clip.StartsWith("Sound/button", StringComparison.Ordinal)).Volume, 3);
    }

    [Fact]
    public void A_volume_change_is_heard_at_once_and_zero_is_silence()
    {
        {
            using var b = new RealBattle(RealBattle.Record(1001, atk: 5));
            var bgm = b.Gm._bgmSource!;
            var engine = b.Session.Engine;
            Settings.Current.MusicVolume = 0;
            Settings.Save();
            Assert.Equal(0f, engine.Mixer.Volume(Runtime.Audio.AudioGroup.Music));
            // Starts the same music again, so the last recorded clip shows the volume that a new
            // clip gets at zero.
            b.Gm.PlayBGM(bgm.clip, true);
            Assert.Equal(0f, b.Session.Platform.Audio.Played[^1].Volume);
            Settings.Current.EffectsVolume = 50;
            Settings.Save();
            b.TapAttack();
            b.Seconds(0.5f);
            var swing = b.Session.Platform.Audio.Played.Where(p => !p.Clip.StartsWith("Music/", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(swing);
            // Only an upper bound, since a clip may be played more quietly than its group. The
            // small margin allows for float rounding.
            Assert.All(swing, p => Assert.True(p.Volume <= 0.5f + 1e-4f, $"{p.Clip} at {p.Volume}"));
        }
    }
}
