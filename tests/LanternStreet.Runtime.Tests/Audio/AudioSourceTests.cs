/*
 * Checks audio sources against the headless platform, which keeps records of what was started,
 * paused and changed in volume instead of making sound. A source has one voice of its own, which
 * Play restarts, and a further voice for each PlayOneShot. Clips are only a name and a length, so
 * a sound ends when enough frames have been stepped. The engine must exist before a source is
 * used, so each test creates it first.
 */
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Runtime.Tests.Audio;

public class AudioSourceTests
{
    private static AudioClip Clip(string name, float seconds) => new(name, new HeadlessClip(name, seconds));

    /// <summary>
    /// Shared by the tests, whose step counts rely on these lengths: with frames of 0.1 s, Cry is
    /// over after 1 s and Swing after 0.25 s.
    /// </summary>
    private static readonly AudioClip Music = Clip("bgm", 30);
    private static readonly AudioClip Swing = Clip("swing", 0.25f);
    private static readonly AudioClip Cry = Clip("cry", 1f);

    /// <summary>
    /// The clip is set after the component is added, which the test for playOnAwake relies on: a
    /// source being built comes alive only after its properties are set.
    /// </summary>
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
        // Three starts in order: Play, the one-shot, and Play again. The one-shot never takes the
        // source's loop flag.
        Assert.Equal([("bgm", true), ("cry", false), ("bgm", true)], t.Platform.Audio.Played.Select(p => (p.Clip, p.Loop)));
    }

    [Fact]
    public void One_shots_overlap_and_the_source_plays_until_the_last_ends()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var s = Source();
        s.PlayOneShot(Cry);
        // The swing starts 0.1 s after the cry, so it ends at 0.35 s and the cry at 1 s; the
        // checks at 0.6 s and 1.1 s lie on either side.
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
        // Taken before Stop, so the voices can still be asked about once the source has let go of
        // them.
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
        // The source is off or gone by now, so both calls must be ignored and the count stays at
        // the two starts from before.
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
            // playOnAwake is cleared after the source is built but still in time, so bgm is the
            // only sound started.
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
        // Volumes multiply: 0.5 x 0.5 = 0.25. A muted source still starts its clip, at volume 0.
        Assert.Equal([0.25f, 0f], t.Platform.Audio.Played.Select(p => p.Volume));
    }

    [Fact]
    public void A_paused_clip_does_not_run_on_and_a_resumed_one_goes_on_where_it_stopped()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var audio = t.Platform.Audio;
        var s = Source(Cry);
        s.Play();
        var voice = s.OwnVoice;
        t.Step(4);
        s.Pause();
        // The second Pause must do nothing; the record at the end holds just one pause and one
        // resume.
        s.Pause();
        t.Step(20); // far past the clip's second, but paused
        // A paused source still counts as playing.
        Assert.True(s.isPlaying);
        Assert.True(audio.IsPaused(voice));

        s.UnPause();
        // 0.4 s before the pause and 0.5 s after it; the 2 s in between do not count.
        t.Step(5); // 0.9 s played
        Assert.True(s.isPlaying);
        t.Step(2); // 1.1 s played: over, as it would be had it never paused
        Assert.False(s.isPlaying);
        Assert.Equal([(voice, "cry", true), (voice, "cry", false)], audio.Pauses.Select(p => (p.Voice, p.Clip, p.Paused)));
    }

    [Fact]
    public void Volume_changes_are_kept_per_voice_and_recorded_as_they_happen()
    {
        using var t = new TestEngine();
        var audio = t.Platform.Audio;
        var s = Source(Music, loop: true);
        s.Play();
        s.PlayOneShot(Cry, 0.5f);
        var (own, shot) = (s.OwnVoice, s.Voices.Last());
        t.Step();
        s.volume = 0.4f;
        var changedAt = t.Platform.Frame;
        s.mute = true;

        // Each change is sent to both voices, the source's own first. The one-shot keeps its
        // scale, 0.4 x 0.5 = 0.2, and muting sends 0 without losing either value, as the checks
        // after unmuting show.
        Assert.Equal([(own, 0.4f), (shot, 0.2f), (own, 0f), (shot, 0f)], audio.VolumeChanges.Select(c => (c.Voice, c.Volume)));
        Assert.All(audio.VolumeChanges, c => Assert.Equal(changedAt, c.Frame));
        s.mute = false;
        Assert.Equal(0.4f, audio.VolumeOf(own));
        Assert.Equal(0.2f, audio.VolumeOf(shot));
    }

    [Theory]
    [InlineData(30f, false)] // streamed music: one play at a time, as on the sound card
    [InlineData(1f, true)] // short clips overlap
    public void A_second_source_playing_the_same_clip_cuts_a_stream_but_overlaps_a_short_one(float seconds, bool bothPlay)
    {
        using var t = new TestEngine();
        // Both sources must share this one clip object, since the rule is about the same clip
        // being played twice.
        var clip = Clip("shared", seconds);
        var first = Source(clip, loop: true);
        var second = Source(clip, loop: true);
        first.Play();
        second.Play();

        Assert.Equal(bothPlay, first.isPlaying);
        Assert.True(second.isPlaying);
    }

    [Fact]
    public void Pausing_the_game_does_not_pause_sound()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var s = Source(Cry);
        s.Play();
        t.Engine.Time.TimeScale = 0;
        // Eleven frames of 0.1 s outlast the 1 s clip. It ends although the game's time stands
        // still, because sound runs on real time.
        t.Step(11);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Without_a_sound_card_nothing_plays_and_nothing_fails()
    {
        using var t = new TestEngine();
        // Set before the first sound, so every call below meets a device that is not ready and
        // must return quietly.
        t.Platform.Audio.IsReady = false;
        var s = Source(Music, loop: true);
        s.Play();
        s.PlayOneShot(Cry);
        Assert.False(s.isPlaying);
        s.Stop();
        s.volume = 0.3f;
    }
}
