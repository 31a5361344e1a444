namespace LanternStreet.Runtime.Audio;

/// <summary>What every platform needs to know of a WAV file before it plays it.</summary>
public static class WavFile
{
    /// <summary>Clips longer than this are streamed, and a stream plays once at a time: a new play restarts it.</summary>
    public const float StreamAboveSeconds = 8f;

    /// <summary>Seconds of a PCM WAV file, from its header (0 if it cannot tell).</summary>
    public static float Length(byte[] wav)
    {
        ArgumentNullException.ThrowIfNull(wav);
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
