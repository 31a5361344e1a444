namespace LanternStreet.Runtime.Audio;

/// <summary>A decoded clip the platform can play.</summary>
public interface IClipData
{
    string Name { get; }
    float Length { get; }
}

/// <summary>What audio needs of a platform. Without a sound card <see cref="IsReady"/> is false and everything is silent.</summary>
public interface IAudioDevice
{
    bool IsReady { get; }

    IClipData LoadClip(byte[] wav, string name);

    /// <summary>Starts a voice; returns its handle (0 when nothing plays).</summary>
    int Play(IClipData clip, float volume, bool loop);

    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    void Pause(int voice, bool paused);

    /// <summary>Feeds streams; runs once a frame.</summary>
    void Update();
}
