using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests.Audio;

public class AudioSourceTests
{
    private static AudioClip Clip(string name, float seconds) => new(name, new HeadlessClip(name, seconds));

    private static readonly AudioClip Music = Clip("bgm", 30);
    private static readonly AudioClip Swing = Clip("swing", 0.25f);
    private static readonly AudioClip Cry = Clip("cry", 1f);

    private static AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var s = new Node("speaker").AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        return s;
    }

    [Fact]
    public void Play_restarts_the_sources_own_voice_and_leaves_its_one_shots_sounding()
    {
        using var t = new TestEngine();
        var s = Source(Music, loop: true);
        s.Play();
        var first = s.OwnVoice;
        s.PlayOneShot(Cry);
        s.Play();

        Assert.False(t.Platform.Audio.IsPlaying(first));
        Assert.True(t.Platform.Audio.IsPlaying(s.OwnVoice));
        Assert.All(s.Voices, v => Assert.True(t.Platform.Audio.IsPlaying(v)));
        Assert.Equal(2, s.Voices.Count());
        Assert.Equal([("bgm", true), ("cry", false), ("bgm", true)], t.Platform.Audio.Played.Select(p => (p.Clip, p.Loop)));
    }

    [Fact]
    public void One_shots_overlap_and_the_source_plays_until_the_last_ends()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var s = Source();
        s.PlayOneShot(Cry);
        t.Step(1);
        s.PlayOneShot(Swing);
        Assert.Equal(2, s.Voices.Count(v => t.Platform.Audio.IsPlaying(v)));

        t.Step(5); // 0.6 s: the swing is over, the cry still sounds
        Assert.Equal(1, s.Voices.Count(v => t.Platform.Audio.IsPlaying(v)));
        Assert.True(s.isPlaying);
        t.Step(5);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Stop_silences_the_own_voice_and_every_one_shot()
    {
        using var t = new TestEngine();
        var s = Source(Music, loop: true);
        s.Play();
        s.PlayOneShot(Cry);
        var voices = s.Voices.ToList();
        s.Stop();
        Assert.False(s.isPlaying);
        Assert.All(voices, v => Assert.False(t.Platform.Audio.IsPlaying(v)));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Switching_the_source_off_or_removing_its_node_stops_its_voices(string how)
    {
        using var t = new TestEngine();
        var s = Source(Music, loop: true);
        s.Play();
        s.PlayOneShot(Cry);
        var voices = s.Voices.ToList();

        if (how == "disable") s.Enabled = false;
        else if (how == "deactivate") s.Node.SetActive(false);
        else World.Destroy(s.Node);
        t.Step();

        Assert.All(voices, v => Assert.False(t.Platform.Audio.IsPlaying(v)));
        s.Play();
        s.PlayOneShot(Swing);
        Assert.Equal(2, t.Platform.Audio.Played.Count); // a silenced source starts nothing
    }

    [Fact]
    public void A_source_built_with_a_clip_plays_it_when_it_comes_alive_unless_told_not_to()
    {
        using var t = new TestEngine(screen: () =>
        {
            Source(Music, loop: true);
            Source(Cry).playOnAwake = false;
        });
        Assert.Equal([new PlayedSound("bgm", true, 1f, t.Platform.Frame)], t.Platform.Audio.Played);
    }

    [Fact]
    public void Volume_and_mute_reach_the_device()
    {
        using var t = new TestEngine();
        var s = Source(Cry);
        s.volume = 0.5f;
        s.PlayOneShot(Swing, 0.5f);
        s.mute = true;
        s.Play();
        Assert.Equal([0.25f, 0f], t.Platform.Audio.Played.Select(p => p.Volume));
    }

    [Fact]
    public void Pausing_the_game_does_not_pause_sound()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var s = Source(Cry);
        s.Play();
        t.Engine.Time.TimeScale = 0;
        t.Step(11);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Without_a_sound_card_nothing_plays_and_nothing_fails()
    {
        using var t = new TestEngine();
        t.Platform.Audio.IsReady = false;
        var s = Source(Music, loop: true);
        s.Play();
        s.PlayOneShot(Cry);
        Assert.False(s.isPlaying);
        s.Stop();
        s.volume = 0.3f;
    }
}
