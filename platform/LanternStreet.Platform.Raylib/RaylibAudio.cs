/*
 * Plays WAV clips through Raylib and gives each play an integer id by which callers steer it.
 * LoadClip wraps the bytes in a clip that holds either a stream or a sound, and Play ties that
 * clip to a voice in _voices. The other calls look the id up there and branch on the clip's
 * IsStream; an id no longer present is ignored. Update must run regularly, because it feeds the
 * streams, restarts short loops and retires finished voices to the spare stack, from which Play
 * takes them again.
 */
using System.Runtime.InteropServices;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using Raylib_cs;

namespace LanternStreet.Platform.Raylib;

/// <summary>A short clip held as a sound (with aliases for overlapping plays) or a long one streamed as music.</summary>
internal sealed unsafe class RaylibClip : IClipData, IDisposable
{
    public RaylibClip(string name, byte[] wav, bool deviceReady)
    {
        Name = name;
        Length = WavFile.Length(wav);
        // Without a device the clip still knows its name and length, but IsStream stays false even
        // for a long one.
        if (!deviceReady) return;
        if (Length > WavFile.StreamAboveSeconds)
        {
            // The stream reads from this memory as it plays, so it must outlive the music.
            _memory = (byte*)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(_memory, wav.Length));
            using var ext = new Utf8Buffer(".wav");
            Music = Raylib_cs.Raylib.LoadMusicStreamFromMemory(ext.AsPointer(), _memory, wav.Length);
            IsStream = true;
        }
        else
        {
            var wave = Raylib_cs.Raylib.LoadWaveFromMemory(".wav", wav);
            Sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            // The sound has its own copy of the samples by now, so the decoded wave can go.
            Raylib_cs.Raylib.UnloadWave(wave);
        }
    }

    private readonly byte* _memory;
    public string Name { get; }
    public float Length { get; }
    public bool IsStream { get; }
    public Music Music;
    public Sound Sound;
    /// <summary>
    /// Grows to the largest number of extra overlapping plays; each alias shares the samples of
    /// Sound but has its own volume and position.
    /// </summary>
    public readonly List<Sound> Aliases = [];

    public void Dispose()
    {
        if (_memory != null) NativeMemory.Free(_memory);
    }
}

/// <summary>Plays clips on the sound card; without one (<see cref="IsReady"/> false) every call is silent.</summary>
internal sealed class RaylibAudio : IAudioDevice, IDisposable
{
    private sealed class Voice
    {
        public RaylibClip Clip = null!;
        public Sound Sound;
        public bool Loop;
        public bool Paused;
    }

    private readonly Dictionary<int, Voice> _voices = [];
    // Finished voices are reused, so a play allocates nothing once warm.
    private readonly Stack<Voice> _spare = [];
    private readonly List<int> _finished = [];
    private readonly List<RaylibClip> _clips = [];
    /// <summary>
    /// The last id given out. It is raised before use, so ids start at 1 and 0 can mean that
    /// nothing plays.
    /// </summary>
    private int _next;

    public RaylibAudio()
    {
        Raylib_cs.Raylib.InitAudioDevice();
        IsReady = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (!IsReady) Log.Write("no audio device: the game runs silently");
    }

    public bool IsReady { get; }

    public IClipData LoadClip(byte[] wav, string name)
    {
        var clip = new RaylibClip(name, wav, IsReady);
        _clips.Add(clip);
        return clip;
    }

    public int Play(IClipData clip, float volume, bool loop)
    {
        if (!IsReady || clip is not RaylibClip c) return 0;
        // A spare voice still carries its last play, so all its fields are overwritten next.
        var voice = _spare.Count > 0 ? _spare.Pop() : new Voice();
        (voice.Clip, voice.Sound, voice.Loop, voice.Paused) = (c, default, loop, false);
        if (c.IsStream)
        {
            // One stream plays once at a time: a new play restarts it.
            foreach (var (id, v) in _voices) if (v.Clip == c) { _finished.Add(id); }
            // The old id must go before the new one is added, or two ids would steer the same
            // stream.
            Forget();
            c.Music.Looping = loop;
            Raylib_cs.Raylib.SetMusicVolume(c.Music, volume);
            // Stopping rewinds the stream; without it a repeated play would carry on from the
            // current position.
            Raylib_cs.Raylib.StopMusicStream(c.Music);
            Raylib_cs.Raylib.PlayMusicStream(c.Music);
        }
        else
        {
            voice.Sound = FreeAlias(c);
            Raylib_cs.Raylib.SetSoundVolume(voice.Sound, volume);
            Raylib_cs.Raylib.PlaySound(voice.Sound);
        }
        _voices[++_next] = voice;
        return _next;
    }

    /// <summary>
    /// The first play uses the sound itself, a second overlapping one creates an alias, and a third
    /// creates another; once the first alias ends, a later play can take it again.
    /// </summary>
    private static Sound FreeAlias(RaylibClip c)
    {
        if (!Raylib_cs.Raylib.IsSoundPlaying(c.Sound)) return c.Sound;
        foreach (var a in c.Aliases) if (!Raylib_cs.Raylib.IsSoundPlaying(a)) return a;
        var alias = Raylib_cs.Raylib.LoadSoundAlias(c.Sound);
        c.Aliases.Add(alias);
        return alias;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        // Pushing does not clear the voice, so its clip and sound can still be read below.
        _spare.Push(v);
        if (v.Clip.IsStream) Raylib_cs.Raylib.StopMusicStream(v.Clip.Music);
        else Raylib_cs.Raylib.StopSound(v.Sound);
    }

    /// <summary>
    /// Raylib reports paused audio as not playing, so the flag is checked first.
    /// </summary>
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.Paused || Playing(v));

    private static bool Playing(Voice v) => v.Clip.IsStream ? Raylib_cs.Raylib.IsMusicStreamPlaying(v.Clip.Music) : Raylib_cs.Raylib.IsSoundPlaying(v.Sound);

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.Clip.IsStream) Raylib_cs.Raylib.SetMusicVolume(v.Clip.Music, volume);
        else Raylib_cs.Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void Pause(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        if (v.Clip.IsStream)
        {
            if (paused) Raylib_cs.Raylib.PauseMusicStream(v.Clip.Music); else Raylib_cs.Raylib.ResumeMusicStream(v.Clip.Music);
        }
        else if (paused) Raylib_cs.Raylib.PauseSound(v.Sound);
        else Raylib_cs.Raylib.ResumeSound(v.Sound);
    }

    public void Update()
    {
        if (!IsReady) return;
        foreach (var (id, v) in _voices)
        {
            // A paused voice would look finished below and be retired or restarted.
            if (v.Paused) continue;
            if (v.Clip.IsStream)
            {
                // Refills the stream's buffers; if this comes too rarely, the music breaks up.
                Raylib_cs.Raylib.UpdateMusicStream(v.Clip.Music);
                if (!Raylib_cs.Raylib.IsMusicStreamPlaying(v.Clip.Music)) _finished.Add(id);
            }
            else if (!Raylib_cs.Raylib.IsSoundPlaying(v.Sound))
            {
                // Short loops restart themselves; finished one-shots leave.
                if (v.Loop) Raylib_cs.Raylib.PlaySound(v.Sound);
                else _finished.Add(id);
            }
        }
        Forget();
    }

    private void Forget()
    {
        // Ids already removed are skipped, so no voice lands on the spare stack twice.
        foreach (var id in _finished)
            if (_voices.Remove(id, out var v)) _spare.Push(v);
        _finished.Clear();
    }

    public void Dispose()
    {
        // Frees the memory that streams read from, so Update must not run after this.
        foreach (var c in _clips) c.Dispose();
        if (IsReady) Raylib_cs.Raylib.CloseAudioDevice();
    }
}
