/*
 * Pins down the rule for judging allocations per frame, first on hand-written byte counts passed
 * to Allocations.Report, then on real frames run through Allocations.AssertNoneRepeat. Up to two
 * allocating frames pass as null; three or more produce the failure text.
 */
namespace LanternStreet.Runtime.Tests.Support;

public class AllocationCheckTests
{
    /// <summary>
    /// Storing the array in a static field makes it escape the method, so the allocation really
    /// happens on the heap.
    /// </summary>
    private static object? _kept;

    [Theory]
    [InlineData(new long[] { 0, 0, 0, 0, 0, 0 }, null)]
    [InlineData(new long[] { 0, 1888, 0, 0, 0, 0 }, null)]
    [InlineData(new long[] { 4096, 0, 0, 0, 0, 24 }, null)]
    [InlineData(new long[] { 0, 24, 0, 24, 0, 24 }, "3 of 6 measured frames allocated, 72 B in all (frame 11: 24 B, frame 13: 24 B, frame 15: 24 B)")]
    [InlineData(new long[] { 8, 8, 8, 8, 8, 8 }, "6 of 6 measured frames allocated, 48 B in all (frame 10: 8 B, frame 11: 8 B, frame 12: 8 B, frame 13: 8 B, frame 14: 8 B, frame 15: 8 B)")]
    public void A_frame_or_two_that_allocate_once_pass_and_repeating_allocations_fail_naming_frames_and_bytes(long[] bytes, string? failure)
    {
        // Array index plus firstFrame gives the reported frame number, so index 1 is named frame
        // 11.
        Assert.Equal(failure, Allocations.Report(bytes, firstFrame: 10));
    }

    [Theory]
    [InlineData("never", false)]
    [InlineData("once", false)] // like a first-use cache
    [InlineData("every frame", true)]
    public void The_check_measures_the_frames_it_runs(string allocates, bool fails)
    {
        void Frame(int i)
        {
            // 27 lies past the 20 warm-up frames and below the total of 60.
            if (allocates == "every frame" || (allocates == "once" && i == 27)) _kept = new byte[64];
        }

        var error = Record.Exception(() => Allocations.AssertNoneRepeat(warmup: 20, measured: 40, Frame));
        Assert.Equal(fails, error is AllocationRepeatsException);
        if (fails) Assert.StartsWith("40 of 40 measured frames allocated", error!.Message, StringComparison.Ordinal);
    }
}
