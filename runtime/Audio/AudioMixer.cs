namespace LanternStreet.Runtime.Audio;

/// <summary>Which volume a source follows.</summary>
public enum AudioGroup { Effects, Music }

/// <summary>
/// The volume of each group, over every source's own volume. A change applies at once to everything
/// playing in that group.
/// </summary>
public sealed class AudioMixer
{
    private readonly float[] _volumes = [1f, 1f];
    private readonly List<AudioSource> _sources = [];

    /// <summary>0 to 1.</summary>
    public float Volume(AudioGroup group) => _volumes[(int)group];

    public void SetVolume(AudioGroup group, float volume)
    {
        _volumes[(int)group] = Math.Clamp(volume, 0f, 1f);
        for (var i = 0; i < _sources.Count; i++)
            if (_sources[i].group == group) _sources[i].ApplyVolume();
    }

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);
}
