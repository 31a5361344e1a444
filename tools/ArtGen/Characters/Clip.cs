namespace LanternStreet.ArtGen.Characters;

public enum Ease { Smooth, Out, In, Linear, Hold }

/// <summary>A key pose placed on a frame; the ease shapes the run from this key to the next.</summary>
public sealed record Key(int Frame, Pose Pose, Ease Ease = Ease.Smooth);

/// <summary>
/// One animation of a character: key poses in-betweened into a fixed number of frames. A looping clip
/// repeats its first key after the last frame so the cycle closes smoothly.
/// </summary>
public sealed class Clip(string name, int frames, float fps, bool loop, IReadOnlyList<Key> keys)
{
    public string Name { get; } = name;
    public int Frames { get; } = frames;
    public float Fps { get; } = fps;
    public bool Loop { get; } = loop;
    public IReadOnlyList<Key> Keys { get; } = keys;
    public List<ClipEvent> Events { get; } = [];

    public Clip On(int frame, string function) => Add(new ClipEvent(frame, function, null, null));
    public Clip On(int frame, string function, int arg) => Add(new ClipEvent(frame, function, arg, null));
    public Clip On(int frame, string function, float arg) => Add(new ClipEvent(frame, function, null, arg));

    private Clip Add(ClipEvent e)
    {
        if (e.Frame < 0 || e.Frame >= Frames) throw new ArgumentOutOfRangeException(nameof(e), $"{Name}: event {e.Function} at frame {e.Frame}");
        Events.Add(e);
        return this;
    }

    /// <summary>The pose at a (fractional) frame; keys that differ in leg mode blend as angles.</summary>
    public Pose Sample(float frame, Build build)
    {
        var keys = Keys;
        if (Loop && keys[^1].Frame < Frames) keys = [.. keys, new Key(Frames, keys[0].Pose)];
        if (frame <= keys[0].Frame) return keys[0].Pose;
        for (var i = 0; i + 1 < keys.Count; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (frame > b.Frame) continue;
            var t = (frame - a.Frame) / (b.Frame - a.Frame);
            var pa = a.Pose;
            var pb = b.Pose;
            if (pa.Ik > 0.5f != pb.Ik > 0.5f)
            {
                pa = Skeleton.ToFk(pa, build);
                pb = Skeleton.ToFk(pb, build);
            }
            return Pose.Lerp(pa, pb, Shape(a.Ease, t));
        }
        return keys[^1].Pose;
    }

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.In => t * t,
        Ease.Hold => t < 1 ? 0 : 1,
        _ => t * t * (3 - 2 * t),
    };
}

/// <summary>A method the game runs when playback passes a frame, with at most one argument.</summary>
public sealed record ClipEvent(int Frame, string Function, int? IntArg, float? FloatArg);
