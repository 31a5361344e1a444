using System.Buffers.Binary;
using System.IO.Compression;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tests.Animation;

/// <summary>
/// A headless engine ticking every 1/16 s (exact in binary, so frame counts are exact) with a sheet
/// "chars/test" of eight sprites "f0".."f7", and controllers written from the test's own JSON.
/// </summary>
internal sealed class AnimationFixture : IDisposable
{
    public const float FrameTime = 1f / 16f;

    public AnimationFixture()
    {
        Test = new TestEngine(FrameTime);
        var sprites = string.Join(",", Enumerable.Range(0, 8).Select(i => $$"""{ "name": "f{{i}}", "x": {{i * 4}}, "y": 0, "w": 4, "h": 4 }"""));
        Write("chars/test.png", TinyPng(32, 4));
        Write("chars/test.sheet.json", $$"""{ "ppu": 4, "sprites": [ {{sprites}} ] }""");
    }

    public TestEngine Test { get; }
    public Engine Engine => Test.Engine;

    public void Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(Test.DataDir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writes "anim/name.anim.json" and returns its resource path.</summary>
    public string Controller(string json, string name = "test")
    {
        Write($"anim/{name}.anim.json", json);
        return "anim/" + name;
    }

    /// <summary>A node with a sprite renderer, an event recorder and an animator playing the controller.</summary>
    public (Node Node, Animator Animator, EventRecorder Events) Spawn(string controllerPath)
    {
        var node = new Node("body");
        node.AddComponent<SpriteRenderer>();
        var events = node.AddComponent<EventRecorder>();
        var animator = node.AddComponent<Animator>();
        animator.ControllerPath = controllerPath;
        return (node, animator, events);
    }

    public void Step(int frames = 1) => Test.Step(frames);

    public static string? SpriteOf(Node node) => node.GetComponent<SpriteRenderer>()!.sprite?.Name;

    public void Dispose() => Test.Dispose();

    /// <summary>A real, fully transparent PNG of the size (the headless platform reads only its header).</summary>
    internal static byte[] TinyPng(int width, int height)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
                for (var y = 0; y < height; y++) z.Write(new byte[1 + width * 4]);
            Chunk(png, "IDAT", raw.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var buf = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buf, data.Length);
        s.Write(buf);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(typed, 0);
        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(buf, Crc32(typed));
        s.Write(buf);
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}

/// <summary>Receives clip events through private methods, as the game's components do.</summary>
internal sealed class EventRecorder : Component
{
    public List<string> Calls { get; } = [];
    public int Count;

    private void Ping() => Calls.Add("Ping");
    private void Hit(int n) => Calls.Add("Hit:" + n);
    private void Lunge(float h) => Calls.Add("Lunge:" + h.ToString(System.Globalization.CultureInfo.InvariantCulture));
    private void Say(string s) => Calls.Add("Say:" + s);
    private void Tally() => Count++;
    private void GoIdle()
    {
        Calls.Add("GoIdle");
        GetComponent<Animator>()!.Play("idle");
    }
}
