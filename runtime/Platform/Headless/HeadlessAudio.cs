using LanternStreet.Runtime.Audio;

namespace LanternStreet.Runtime.Platform.Headless;

public sealed record HeadlessClip(string Name, float Length) : IClipData;

/// <summary>One recorded start of a voice.</summary>
public sealed record PlayedSound(string Clip, bool Loop, float Volume, long Frame);

/// <summary>One recorded volume change of a voice that was playing.</summary>
public sealed record VolumeChange(int Voice, string Clip, float Volume, long Frame);

/// <summary>One recorded pause (<see cref="Paused"/> true) or resume of a voice that was playing.</summary>
public sealed record PauseChange(int Voice, string Clip, bool Paused, long Frame);

/// <summary>
/// Plays nothing, but keeps time as a sound card would and remembers what played, at what volume, and
/// when it was paused, for tests. A paused clip does not run on; a resumed one goes on where it stopped;
/// a long (streamed) clip plays once at a time.
/// </summary>
public sealed class HeadlessAudio(HeadlessPlatform platform) : IAudioDevice
{
    private sealed class Voice(HeadlessClip clip, bool loop, float volume, double start)
    {
        public HeadlessClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public bool Paused { get; set; }

        /// <summary>Seconds played before the last pause; <see cref="Since"/> is when it last started or resumed.</summary>
        public double Before { get; set; }
        public double Since { get; set; } = start;

        public double Elapsed(double clock) => Before + (Paused ? 0 : clock - Since);
    }

    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _next;

    public bool IsReady { get; set; } = true;

    public List<PlayedSound> Played { get; } = [];
    public List<VolumeChange> VolumeChanges { get; } = [];
    public List<PauseChange> Pauses { get; } = [];

    public IClipData LoadClip(byte[] wav, string name) => new HeadlessClip(name, WavFile.Length(wav));

    public int Play(IClipData clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Played.Add(new PlayedSound(clip.Name, loop, volume, platform.Frame));
        if (!IsReady) return 0;
        if (clip.Length > WavFile.StreamAboveSeconds)
        {
            foreach (var (id, v) in _voices)
                if (ReferenceEquals(v.Clip, clip)) _finished.Add(id);
            Forget();
        }
        _voices[++_next] = new Voice((HeadlessClip)clip, loop, volume, platform.Clock);
        return _next;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    /// <summary>A paused voice still counts as playing, as on the sound card.</summary>
    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || v.Paused || v.Elapsed(platform.Clock) < v.Clip.Length);

    public bool IsPaused(int voice) => _voices.TryGetValue(voice, out var v) && v.Paused;

    /// <summary>The volume a voice plays at now (0 once it is stopped or unknown).</summary>
    public float VolumeOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Volume = volume;
        VolumeChanges.Add(new VolumeChange(voice, v.Clip.Name, volume, platform.Frame));
    }

    public void Pause(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused || !IsPlaying(voice)) return;
        var clock = platform.Clock;
        if (paused) v.Before = v.Elapsed(clock);
        else v.Since = clock;
        v.Paused = paused;
        Pauses.Add(new PauseChange(voice, v.Clip.Name, paused, platform.Frame));
    }

    /// <summary>Forgets the one-shots that have finished, as the sound card does.</summary>
    public void Update()
    {
        foreach (var (id, v) in _voices)
            if (!v.Loop && !v.Paused && v.Elapsed(platform.Clock) >= v.Clip.Length) _finished.Add(id);
        Forget();
    }

    private void Forget()
    {
        foreach (var id in _finished) _voices.Remove(id);
        _finished.Clear();
    }
}
