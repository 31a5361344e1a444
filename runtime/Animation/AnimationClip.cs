using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Animation;

/// <summary>A method called by name on the animated node's components when playback reaches a frame.</summary>
public sealed class AnimationEvent(int frame, string function, CallArg argument)
{
    public int Frame { get; } = frame;
    public string Function { get; } = function;
    public CallArg Argument { get; } = argument;

    // Reported once, so a clip calling a method nobody has does not flood the log.
    internal bool ReportedNoReceiver;
}

/// <summary>Frames of one sheet shown at a fixed rate, with events at chosen frames.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, Sprite?[] frames, float framesPerSecond, bool loop, AnimationEvent[] events)
    {
        Name = name;
        Frames = frames;
        FramesPerSecond = framesPerSecond > 0 ? framesPerSecond : 12;
        Loop = loop;
        // Events fire in frame order; the sort is stable so same-frame events keep their written order.
        Events = [.. events.OrderBy(static e => e.Frame)];
        Length = Math.Max(1, frames.Length) / FramesPerSecond;
    }

    public string Name { get; }
    public Sprite?[] Frames { get; }
    public float FramesPerSecond { get; }
    public bool Loop { get; }
    public AnimationEvent[] Events { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    /// <summary>The frame shown after <paramref name="seconds"/> of playback (-1 without frames); a clip that does not loop holds its last frame.</summary>
    public int FrameAt(double seconds) => FramePlayback.FrameAt(seconds, FramesPerSecond, Frames.Length, Loop);
}
