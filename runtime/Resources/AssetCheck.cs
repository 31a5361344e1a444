using System.Buffers.Binary;
using System.Text;

namespace LanternStreet.Runtime;

/// <summary>
/// Checks a picture, sound or font file's header, structure and size before its bytes reach the native
/// decoders, which trust what they are given: a damaged file must end as a log line, never as a crash.
/// Each check returns null when the file is sound, else what is wrong with it.
/// </summary>
public static class AssetCheck
{
    public const int MaxPictureSide = 8192;
    public const int MaxPictureBytes = 64 * 1024 * 1024;
    public const int MaxSoundBytes = 256 * 1024 * 1024;
    public const int MaxFontBytes = 32 * 1024 * 1024;

    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>A PNG: signature, a sane IHDR, every chunk inside the file with a matching CRC, image data, and an end.</summary>
    public static string? Picture(ReadOnlySpan<byte> png)
    {
        if (png.Length > MaxPictureBytes) return "file too large";
        if (png.Length < 8 + 25 + 12 || !png[..8].SequenceEqual(PngSignature)) return "not a PNG file";
        if (!PictureSize(png, out _, out _)) return "bad picture header";
        var bitDepth = png[24];
        var colourType = png[25];
        if (colourType is not (0 or 2 or 3 or 4 or 6) || bitDepth is not (1 or 2 or 4 or 8 or 16) || png[26] != 0 || png[27] != 0 || png[28] > 1)
            return "unsupported picture format";
        var at = 8;
        var sawData = false;
        while (at + 12 <= png.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            if (length > (uint)(png.Length - at - 12)) return "a chunk runs past the end of the file";
            var body = png.Slice(at + 4, 4 + (int)length);
            if (Crc32(body) != BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..])) return "a chunk is damaged";
            var type = Encoding.ASCII.GetString(body[..4]);
            if (type == "IDAT") sawData = true;
            if (type == "IEND") return sawData ? null : "no image data";
            at += 12 + (int)length;
        }
        return "the file is cut short";
    }

    /// <summary>The width and height an IHDR claims, when they are within bounds.</summary>
    public static bool PictureSize(ReadOnlySpan<byte> png, out int width, out int height)
    {
        width = height = 0;
        if (png.Length < 33 || !png[..8].SequenceEqual(PngSignature)) return false;
        if (BinaryPrimitives.ReadUInt32BigEndian(png[8..]) != 13 || Encoding.ASCII.GetString(png.Slice(12, 4)) != "IHDR") return false;
        var w = BinaryPrimitives.ReadUInt32BigEndian(png[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(png[20..]);
        if (w is 0 or > MaxPictureSide || h is 0 or > MaxPictureSide) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>A RIFF WAVE of PCM (or float) samples whose format and data chunks lie inside the file.</summary>
    public static string? Sound(ReadOnlySpan<byte> wav)
    {
        if (wav.Length > MaxSoundBytes) return "file too large";
        if (wav.Length < 44 || Encoding.ASCII.GetString(wav[..4]) != "RIFF" || Encoding.ASCII.GetString(wav.Slice(8, 4)) != "WAVE")
            return "not a WAV file";
        var at = 12;
        var sawFormat = false;
        while (at + 8 <= wav.Length)
        {
            var id = Encoding.ASCII.GetString(wav.Slice(at, 4));
            var size = BinaryPrimitives.ReadUInt32LittleEndian(wav[(at + 4)..]);
            if (size > (uint)(wav.Length - at - 8)) return "a chunk runs past the end of the file";
            var body = wav.Slice(at + 8, (int)size);
            if (id == "fmt ")
            {
                if (size < 16) return "bad sound format";
                var format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                var rate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
                var align = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format is not (1 or 3) || channels is 0 or > 8 || rate is < 4000 or > 192_000 || bits is not (8 or 16 or 24 or 32)
                    || align != channels * (bits / 8))
                    return "unsupported sound format";
                sawFormat = true;
            }
            else if (id == "data")
            {
                if (!sawFormat) return "sound data before its format";
                return size == 0 ? "no sound data" : null;
            }
            at += 8 + (int)size + (int)(size & 1);
        }
        return "no sound data";
    }

    /// <summary>
    /// A TrueType or OpenType font: its table directory, the tables a renderer needs, every table inside the
    /// file and every table's checksum right (so a flipped byte anywhere is found).
    /// </summary>
    public static string? Font(ReadOnlySpan<byte> font)
    {
        if (font.Length > MaxFontBytes) return "file too large";
        if (font.Length < 12) return "not a font file";
        var version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) return "not a font file";
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables is 0 or > 64 || 12 + 16 * tables > font.Length) return "bad font table directory";
        var names = new HashSet<string>();
        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + 16 * i, 16);
            var tag = Encoding.ASCII.GetString(entry[..4]);
            var sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset > font.Length || length > font.Length - offset) return $"font table {tag.Trim()} runs past the end of the file";
            if (TableSum(font.Slice((int)offset, (int)length), tag == "head") != sum) return $"font table {tag.Trim()} is damaged";
            names.Add(tag);
        }
        foreach (var need in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!names.Contains(need)) return $"font has no {need} table";
        if (!(names.Contains("glyf") && names.Contains("loca")) && !names.Contains("CFF ")) return "font has no outlines";
        return null;
    }

    private static uint TableSum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (var i = 0; i < table.Length; i += 4)
        {
            // The head table's checksum is taken with its checkSumAdjustment (bytes 8 to 11) as zero.
            if (isHead && i == 8) continue;
            uint word = 0;
            for (var b = 0; b < 4; b++) word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            sum += word;
        }
        return sum;
    }

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    /// <summary>The CRC-32 that PNG chunks carry.</summary>
    public static uint Crc32(ReadOnlySpan<byte> data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
