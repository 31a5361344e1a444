namespace LanternStreet.Runtime.Audio;

/// <summary>
/// Plays clips on the platform's audio device: one voice of its own (<see cref="Play"/>) plus any number of
/// overlapping one-shots. Switching the component off or removing its node silences it. Time scale does not
/// touch it. Without a sound card every call quietly does nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(int Voice, float Scale)> _oneShots = [];
    private int _voice;
    private float _volume = 1f;
    private bool _mute;
    private AudioGroup _group;

    public AudioClip? clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip; read when it starts.</summary>
    public bool loop { get; set; }

    /// <summary>Plays the clip each time the source becomes active and enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>0 to 1; applies at once to what is playing.</summary>
    public float volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); ApplyVolume(); }
    }

    /// <summary>Music or effects: the group volume of the engine's mixer scales this source.</summary>
    public AudioGroup group
    {
        get => _group;
        set { _group = value; ApplyVolume(); }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => _mute;
        set { _mute = value; ApplyVolume(); }
    }

    /// <summary>True while its own voice or any of its one-shots still sounds.</summary>
    public bool isPlaying
    {
        get
        {
            var device = Device;
            if (_voice != 0 && device.IsPlaying(_voice)) return true;
            for (var i = 0; i < _oneShots.Count; i++)
                if (device.IsPlaying(_oneShots[i].Voice)) return true;
            return false;
        }
    }

    /// <summary>The handles of every voice started and not yet stopped, for tests.</summary>
    internal IEnumerable<int> Voices
    {
        get
        {
            if (_voice != 0) yield return _voice;
            foreach (var (v, _) in _oneShots) yield return v;
        }
    }

    internal int OwnVoice => _voice;

    private Engine OwnEngine => Node?.Scene?.Engine ?? Engine.Current;

    private IAudioDevice Device => OwnEngine.Platform.Audio;

    private float Loudness => _mute ? 0f : _volume * OwnEngine.Mixer.Volume(_group);

    /// <summary>Starts <see cref="clip"/> from the beginning on the source's own voice, cutting what that voice played.</summary>
    public void Play()
    {
        StopVoice(ref _voice);
        if (clip == null || !IsActiveAndEnabled) return;
        _voice = Device.Play(clip.Data, Loudness, loop);
    }

    /// <summary>Plays a clip once beside whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !IsActiveAndEnabled) return;
        ForgetFinishedOneShots();
        var v = Device.Play(oneShot.Data, Loudness * volumeScale, false);
        if (v != 0) _oneShots.Add((v, volumeScale));
    }

    /// <summary>Stops its own voice and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(ref _voice);
        var device = Device;
        for (var i = 0; i < _oneShots.Count; i++) device.Stop(_oneShots[i].Voice);
        _oneShots.Clear();
    }

    public void Pause() => SetPaused(true);
    public void UnPause() => SetPaused(false);

    protected internal override void OnEnable()
    {
        OwnEngine.Mixer.Add(this);
        if (playOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        OwnEngine.Mixer.Remove(this);
    }

    private void SetPaused(bool paused)
    {
        var device = Device;
        if (_voice != 0) device.Pause(_voice, paused);
        for (var i = 0; i < _oneShots.Count; i++) device.Pause(_oneShots[i].Voice, paused);
    }

    internal void ApplyVolume()
    {
        if (Node == null) return;
        var device = Device;
        if (_voice != 0) device.SetVolume(_voice, Loudness);
        for (var i = 0; i < _oneShots.Count; i++) device.SetVolume(_oneShots[i].Voice, Loudness * _oneShots[i].Scale);
    }

    private void StopVoice(ref int voice)
    {
        if (voice != 0) Device.Stop(voice);
        voice = 0;
    }

    private void ForgetFinishedOneShots()
    {
        var device = Device;
        for (var i = _oneShots.Count - 1; i >= 0; i--)
            if (!device.IsPlaying(_oneShots[i].Voice)) _oneShots.RemoveAt(i);
    }
}
