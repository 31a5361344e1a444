using LanternStreet.Runtime.Audio;

namespace LanternStreet.Runtime.Platform.Headless;

public sealed record HeadlessClip(string Name, float Length) : IClipData;

/// <summary>One recorded start of a voice.</summary>
public readonly record struct PlayedSound(string Clip, bool Loop, float Volume, long Frame);

/// <summary>One recorded volume change of a voice that was playing.</summary>
public readonly record struct VolumeChange(int Voice, string Clip, float Volume, long Frame);

/// <summary>One recorded pause (<see cref="Paused"/> true) or resume of a voice that was playing.</summary>
public readonly record struct PauseChange(int Voice, string Clip, bool Paused, long Frame);

/// <summary>
/// Plays nothing, but keeps time as a sound card would and remembers what played, at what volume, and
/// when it was paused, for tests. A paused clip does not run on; a resumed one goes on where it stopped;
/// a long (streamed) clip plays once at a time. The records keep the latest <see cref="Kept"/> of each
/// kind and finished voices are reused, so a long fight's sounds cost no memory once warm.
/// </summary>
public sealed class HeadlessAudio(HeadlessPlatform platform) : IAudioDevice
{
    private sealed class Voice
    {
        public HeadlessClip Clip { get; private set; } = null!;
        public bool Loop { get; private set; }
        public float Volume { get; set; }
        public bool Paused { get; set; }

        /// <summary>Seconds played before the last pause; <see cref="Since"/> is when it last started or resumed.</summary>
        public double Before { get; set; }
        public double Since { get; set; }

        public Voice Start(HeadlessClip clip, bool loop, float volume, double start)
        {
            (Clip, Loop, Volume, Paused, Before, Since) = (clip, loop, volume, false, 0, start);
            return this;
        }

        public double Elapsed(double clock) => Before + (Paused ? 0 : clock - Since);
    }

    /// <summary>How many records of each kind are kept: past it the oldest half is dropped.</summary>
    public const int Kept = 1024;

    private readonly Dictionary<int, Voice> _voices = [];
    private readonly Stack<Voice> _spare = [];
    private readonly List<int> _finished = [];
    private int _next;

    public bool IsReady { get; set; } = true;

    // Every swing and blow plays: room for all that are kept, so the record never grows mid-fight.
    public List<PlayedSound> Played { get; } = new(Kept);
    public List<VolumeChange> VolumeChanges { get; } = [];
    public List<PauseChange> Pauses { get; } = [];

    public IClipData LoadClip(byte[] wav, string name) => new HeadlessClip(name, WavFile.Length(wav));

    public int Play(IClipData clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Record(Played, new PlayedSound(clip.Name, loop, volume, platform.Frame));
        if (!IsReady) return 0;
        if (clip.Length > WavFile.StreamAboveSeconds)
        {
            foreach (var (id, v) in _voices)
                if (ReferenceEquals(v.Clip, clip)) _finished.Add(id);
            Forget();
        }
        var voice = _spare.Count > 0 ? _spare.Pop() : new Voice();
        _voices[++_next] = voice.Start((HeadlessClip)clip, loop, volume, platform.Clock);
        return _next;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) _spare.Push(v);
    }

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
        Record(VolumeChanges, new VolumeChange(voice, v.Clip.Name, volume, platform.Frame));
    }

    public void Pause(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused || !IsPlaying(voice)) return;
        var clock = platform.Clock;
        if (paused) v.Before = v.Elapsed(clock);
        else v.Since = clock;
        v.Paused = paused;
        Record(Pauses, new PauseChange(voice, v.Clip.Name, paused, platform.Frame));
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
        foreach (var id in _finished) Stop(id);
        _finished.Clear();
    }

    private static void Record<T>(List<T> records, T record)
    {
        if (records.Count >= Kept) records.RemoveRange(0, Kept / 2);
        records.Add(record);
    }
}
