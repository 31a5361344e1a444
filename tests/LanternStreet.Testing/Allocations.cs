using System.Text;

namespace LanternStreet.Testing;

/// <summary>
/// The zero-allocation check: runs frames one by one and counts the bytes each allocates on this thread.
/// A frame or two that allocate once (the runtime filling a first-use cache) pass; an allocation that
/// comes back frame after frame, or hit after hit, fails and names the frames and their bytes. Measure
/// long enough that whatever the test exercises happens more than <see cref="Blips"/> times.
/// </summary>
public static class Allocations
{
    /// <summary>How many measured frames may allocate before the allocation counts as repeating.</summary>
    public const int Blips = 2;

    /// <summary>
    /// Runs <paramref name="warmup"/> frames unmeasured, then <paramref name="measured"/> frames measured;
    /// <paramref name="frame"/> gets the frame's index counted from the first warm-up frame.
    /// </summary>
    public static void AssertNoneRepeat(int warmup, int measured, Action<int> frame, int blips = Blips)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(measured, blips * 2);
        for (var i = 0; i < warmup; i++) frame(i);
        var bytes = new long[measured];
        for (var i = 0; i < measured; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame(warmup + i);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var report = Report(bytes, warmup, blips);
        if (report != null) throw new AllocationRepeatsException(report);
    }

    /// <summary>The failure message for per-frame byte counts, or null when they pass.</summary>
    public static string? Report(IReadOnlyList<long> bytes, int firstFrame = 0, int blips = Blips)
    {
        var allocating = 0;
        long total = 0;
        var shown = new StringBuilder();
        for (var i = 0; i < bytes.Count; i++)
        {
            if (bytes[i] == 0) continue;
            allocating++;
            total += bytes[i];
            if (allocating <= 12) shown.Append(shown.Length == 0 ? "" : ", ").Append("frame ").Append(firstFrame + i).Append(": ").Append(bytes[i]).Append(" B");
        }
        if (allocating <= blips) return null;
        if (allocating > 12) shown.Append(", ...");
        return $"{allocating} of {bytes.Count} measured frames allocated, {total} B in all ({shown})";
    }
}

/// <summary>Frames keep allocating where they should allocate nothing.</summary>
public sealed class AllocationRepeatsException(string message) : Exception(message);
