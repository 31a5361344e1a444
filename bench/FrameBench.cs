using System.Diagnostics;
using System.Globalization;

namespace LanternStreet.Bench;

/// <summary>Times a frame-like action: warm-up, then many runs; reports the median and the bytes allocated per run.</summary>
public static class FrameBench
{
    public static void Run(string name, Action frame, int warmup = 300, int runs = 2000)
    {
        // Warm long enough for the JIT's optimised tier to take over.
        var warmStart = Stopwatch.GetTimestamp();
        for (var i = 0; i < warmup || Stopwatch.GetElapsedTime(warmStart).TotalSeconds < 1.5; i++) frame();
        var samples = new double[runs];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        var median = samples[runs / 2];
        var p95 = samples[(int)(runs * 0.95)];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-48} median {median,8:0.0000} ms   p95 {p95,8:0.0000} ms   {allocated / (double)runs,8:0.0} bytes/frame"));
    }
}
