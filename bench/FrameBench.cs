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
        Report(name, samples, allocated / (double)runs);
    }

    /// <summary>One line a case: <c>bench NAME median_ms=X p95_ms=Y bytes_per_frame=Z</c>.</summary>
    public static void Report(string name, IReadOnlyList<double> samples, double bytesPerFrame)
    {
        var sorted = samples.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var p95 = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench {name} median_ms={median:0.0000} p95_ms={p95:0.0000} bytes_per_frame={bytesPerFrame:0.0}"));
    }
}
