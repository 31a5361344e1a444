using LanternStreet.Runtime.Audio;

namespace LanternStreet.Runtime.Platform.Headless;

public sealed record HeadlessClip(string Name, float Length) : IClipData;

/// <summary>One recorded start of a voice.</summary>
public sealed record PlayedSound(string Clip, bool Loop, float Volume, long Frame);

/// <summary>Plays nothing, but remembers what played and for how long, for tests.</summary>
public sealed class HeadlessAudio(HeadlessPlatform platform) : IAudioDevice
{
    private readonly Dictionary<int, (HeadlessClip Clip, bool Loop, double Start, bool Stopped)> _voices = [];
    private int _next;

    public bool IsReady { get; set; } = true;

    public List<PlayedSound> Played { get; } = [];

    public IClipData LoadClip(byte[] wav, string name) => new HeadlessClip(name, WavLength(wav));

    public int Play(IClipData clip, float volume, bool loop)
    {
        Played.Add(new PlayedSound(clip.Name, loop, volume, platform.Frame));
        if (!IsReady) return 0;
        _voices[++_next] = ((HeadlessClip)clip, loop, platform.Clock, false);
        return _next;
    }

    public void Stop(int voice)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Stopped = true };
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && !v.Stopped && (v.Loop || platform.Clock - v.Start < v.Clip.Length);

    public void SetVolume(int voice, float volume) { }
    public void Pause(int voice, bool paused) { }
    public void Update() { }

    /// <summary>Seconds of a PCM WAV file, from its header (0 if it cannot tell).</summary>
    public static float WavLength(byte[] wav)
    {
        if (wav.Length < 44) return 0;
        var byteRate = BitConverter.ToInt32(wav, 28);
        var pos = 12;
        while (pos + 8 <= wav.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wav, pos, 4);
            var size = BitConverter.ToInt32(wav, pos + 4);
            if (id == "data") return byteRate > 0 ? size / (float)byteRate : 0;
            pos += 8 + size + (size & 1);
        }
        return 0;
    }
}
