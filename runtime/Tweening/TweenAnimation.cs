using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> drives on its node.</summary>
public enum TweenKind
{
    /// <summary>World position (<see cref="TweenAnimation.from"/>/<see cref="TweenAnimation.to"/>).</summary>
    Move,
    LocalMove,
    Scale,
    /// <summary>Local Euler angles in degrees.</summary>
    Rotate,
    /// <summary>Alpha of the node's colour target or sprite (<see cref="TweenAnimation.fromAlpha"/>/<see cref="TweenAnimation.toAlpha"/>).</summary>
    Fade,
    /// <summary>Tint of the node's colour target or sprite (<see cref="TweenAnimation.fromColor"/>/<see cref="TweenAnimation.toColor"/>).</summary>
    Color,
}

/// <summary>
/// A tween a layout configures on a node. Its tween is made before the component's first frame (or at
/// the first call of a control before that) and kept after it finishes unless <see cref="autoKill"/>;
/// windows play it forward to open and backwards to close. The controls can be called by name.
/// The fields are read when the tween is made; changing them later changes nothing.
/// </summary>
public class TweenAnimation : Component
{
    private static readonly List<TweenAnimation> Scratch = [];

    public TweenKind type;
    /// <summary>Start value; used only with <see cref="useFrom"/>, otherwise the tween starts from what it finds when first played.</summary>
    public Vector3 from;
    public Vector3 to;
    public Color fromColor = Color.White;
    public Color toColor = Color.White;
    public float fromAlpha = 1f;
    public float toAlpha;
    /// <summary>Shows the start value as soon as the tween is made and always starts there.</summary>
    public bool useFrom;
    /// <summary>The end is an offset from the start.</summary>
    public bool relative;
    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.OutQuad;
    /// <summary>-1 loops for ever.</summary>
    public int loops = 1;
    public LoopType loopType;
    /// <summary>Plays before the first frame; otherwise it waits paused for a control.</summary>
    public bool autoPlay = true;
    /// <summary>Discards the tween when it finishes; off by default so it can be played back.</summary>
    public bool autoKill;
    public bool realTime;
    public string id = "";

    /// <summary>The tween made from the fields, or null before it is made.</summary>
    public Tween? Tween { get; private set; }

    public bool IsPlaying => Tween is { IsPlaying: true };
    public bool IsComplete => Tween is { IsComplete: true };

    protected internal override void Start()
    {
        if (Tween == null) Make();
    }

    protected internal override void OnDestroy() => Tween?.Kill();

    public void PlayForward() => Ready(true)?.PlayForward();
    public void PlayBackwards() => Ready(false)?.PlayBackwards();
    public void Play() => Ready(true)?.Play();
    public void Restart() => Ready(true)?.Restart();
    public void Rewind() => Ready(false)?.Rewind();
    public void Pause() => Ready(false)?.Pause();
    public void Complete() => Ready(false)?.Complete();

    // A tween that was killed (auto-killed, or its target gone) is made again only to play forward:
    // making it shows its start value, which must not happen on the way back.
    private Tween? Ready(bool remakeKilled)
    {
        if (Tween == null) return Make(paused: true);
        if (!Tween.IsKilled) return Tween;
        return remakeKilled ? Make(paused: true) : null;
    }

    private Tween Make(bool paused = false)
    {
        Tween t = type switch
        {
            TweenKind.Move => Vector(Node.TweenMove(to, duration)),
            TweenKind.LocalMove => Vector(Node.TweenLocalMove(to, duration)),
            TweenKind.Scale => Vector(Node.TweenScale(to, duration)),
            TweenKind.Rotate => Vector(Node.TweenRotate(to, duration)),
            TweenKind.Fade => Tint(Node.TweenFade(toAlpha, duration), new Color(0, 0, 0, fromAlpha)),
            _ => Tint(Node.TweenColor(toColor, duration), fromColor),
        };
        t.SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetAutoKill(autoKill).SetUpdate(realTime)
            .SetId(id.Length > 0 ? id : null);
        if (paused || !autoPlay) t.Pause();
        Tween = t;
        return t;
    }

    private Tweener<Vector3> Vector(Tweener<Vector3> t)
    {
        if (useFrom) t.From(from);
        return t.SetRelative(relative);
    }

    private Tweener<Color> Tint(Tweener<Color> t, Color start)
    {
        if (useFrom) t.From(start);
        return t.SetRelative(relative);
    }

    // ----- playing every tween component of a node or of an id -----

    /// <summary>Plays forward every tween component of the node (with the id, if given; children too, if asked). Returns how many.</summary>
    public static int PlayForwardOn(Node node, string? id = null, bool includeChildren = false) =>
        OnNode(node, id, includeChildren, static a => a.PlayForward());

    public static int PlayBackwardsOn(Node node, string? id = null, bool includeChildren = false) =>
        OnNode(node, id, includeChildren, static a => a.PlayBackwards());

    public static int RestartOn(Node node, string? id = null, bool includeChildren = false) =>
        OnNode(node, id, includeChildren, static a => a.Restart());

    /// <summary>Plays forward every tween component with the id on the active nodes of the screen.</summary>
    public static int PlayForwardById(string id) => ById(id, static a => a.PlayForward());

    public static int PlayBackwardsById(string id) => ById(id, static a => a.PlayBackwards());

    private static int OnNode(Node node, string? id, bool includeChildren, Action<TweenAnimation> act)
    {
        Scratch.Clear();
        if (includeChildren) node.GetComponentsInChildren(Scratch, true);
        else node.GetComponents(Scratch);
        return Each(id, act);
    }

    private static int ById(string id, Action<TweenAnimation> act)
    {
        Scratch.Clear();
        Engine.Current.Scene.FindComponents(Scratch);
        return Each(id, act);
    }

    private static int Each(string? id, Action<TweenAnimation> act)
    {
        // Controls only set flags and show start values; no callback runs that could reuse the list.
        var count = 0;
        for (var i = 0; i < Scratch.Count; i++)
        {
            var a = Scratch[i];
            if (id != null && a.id != id) continue;
            act(a);
            count++;
        }
        Scratch.Clear();
        return count;
    }
}
