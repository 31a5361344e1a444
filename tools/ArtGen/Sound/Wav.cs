namespace LanternStreet.ArtGen.Sound;

/// <summary>16-bit PCM WAV at 44.1 kHz, the one audio format the game loads.</summary>
public static class Wav
{
    public const int Rate = 44100;

    /// <summary>Samples in [-1, 1], interleaved when there is more than one channel.</summary>
    public static byte[] Encode(float[] samples, int channels = 1)
    {
        const int headerSize = 44;
        var dataSize = samples.Length * 2;
        var bytes = new byte[headerSize + dataSize];
        using (var w = new BinaryWriter(new MemoryStream(bytes)))
        {
            w.Write("RIFF"u8);
            w.Write(36 + dataSize);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)channels);
            w.Write(Rate);
            w.Write(Rate * channels * 2);
            w.Write((short)(channels * 2));
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(dataSize);
            foreach (var s in samples)
                w.Write(ToPcm(s));
        }
        return bytes;
    }

    private static short ToPcm(float s) => (short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f);
}
