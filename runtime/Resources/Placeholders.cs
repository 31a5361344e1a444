/*
 * Builds a complete PNG and a complete WAV in memory, so replacing a damaged asset needs no
 * further file to load. Picture fills raw RGBA rows, compresses them and passes each section to
 * Chunk, which frames it with length and checksum; Silence writes a 44-byte header and leaves the
 * samples zero. No state is kept, so each call returns a new array.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LanternStreet.Runtime;

/// <summary>What stands in for a damaged asset: a loud checked picture (so the fault is seen, not hidden) and a short silence.</summary>
public static class Placeholders
{
    /// <summary>A magenta and black checked PNG of the given size, squares of 16 pixels.</summary>
    public static byte[] Picture(int width, int height)
    {
        // Each row is a filter byte, left 0 for no filtering, then four bytes per pixel: 2 by 2
        // pixels take 2 * (1 + 8) = 18 bytes.
        var raw = new byte[height * (1 + width * 4)];
        for (var y = 0; y < height; y++)
        {
            var row = y * (1 + width * 4);
            for (var x = 0; x < width; x++)
            {
                // Parity of the square's column plus row: x = 20, y = 5 gives 1 + 0, dark; x = 20,
                // y = 20 gives 1 + 1, lit.
                var lit = ((x / 16) + (y / 16)) % 2 == 0;
                var p = row + 1 + x * 4;
                raw[p] = lit ? (byte)255 : (byte)20;
                raw[p + 1] = lit ? (byte)0 : (byte)14;
                raw[p + 2] = lit ? (byte)200 : (byte)28;
                raw[p + 3] = 255;
            }
        }
        using var packed = new MemoryStream();
        // The compressor must be disposed before packed is read, since that writes the final block
        // and checksum; leaveOpen keeps packed usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, then colour type 6 (RGBA), which must match the four-byte pixels
        // above.
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A tenth of a second of 16-bit mono silence at 22050 Hz.</summary>
    public static byte[] Silence()
    {
        const int samples = 2205;
        var wav = new byte[44 + samples * 2];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out its own first 8 bytes: 4454 - 8 = 4446.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), wav.Length - 8);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), 22050);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), 22050 * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), samples * 2);
        return wav;
    }

    private static void Chunk(Stream s, string type, byte[] body)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        s.Write(head);
        s.Write(body);
        // The PNG checksum covers type and body but not the length, so those two are joined first.
        var crcInput = new byte[4 + body.Length];
        head.AsSpan(4).CopyTo(crcInput);
        body.CopyTo(crcInput, 4);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, AssetCheck.Crc32(crcInput));
        s.Write(crc);
    }
}
