namespace LanternStreet.Runtime.Animation;

/// <summary>Which frame of a flip-book shows after some seconds; shared by clips and frame animations.</summary>
internal static class FramePlayback
{
    // Frame times are sums of float frame steps; the slack keeps 3 x 0.1 s on frame 3, not frame 2.
    internal const double Slack = 1e-6;

    /// <summary>Frames passed (fractional) after the seconds, with the slack applied.</summary>
    public static double Position(double seconds, float framesPerSecond) => seconds * framesPerSecond + Slack;

    /// <summary>The frame shown; -1 when there are no frames. Without looping the last frame holds.</summary>
    public static int FrameAt(double seconds, float framesPerSecond, int count, bool loop)
    {
        if (count <= 0) return -1;
        var i = (long)Math.Floor(Position(seconds, framesPerSecond));
        if (i < 0) return 0;
        return loop ? (int)(i % count) : (int)Math.Min(i, count - 1);
    }
}
