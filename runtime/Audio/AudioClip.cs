/*
 * Pairs a sound's path with its decoded data, which AudioSource hands to the audio device when it
 * plays.
 */
namespace LanternStreet.Runtime.Audio;

/// <summary>A sound resource loaded by path.</summary>
public sealed class AudioClip(string path, IClipData data)
{
    public string Path { get; } = path;
    public string name => Path[(Path.LastIndexOf('/') + 1)..];
    public IClipData Data { get; } = data;
    public float length => Data.Length;
    public override string ToString() => Path;
}
