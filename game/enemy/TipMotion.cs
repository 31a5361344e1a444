using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// One floating tip's motion and life, worked out from its age in its own frame step, so a tip taken
/// again from the shelf needs no new tweens, timers or closures. The curves and timings are the tweens'
/// ones: an out-quad pop-in, rise and fade, a linear hop, an out-quad flight into a target. When its
/// time is up the tip goes back to its shelf.
/// </summary>
internal sealed class TipMotion : Component
{
    // Up to this far below the screen's top edge a rising tip climbs.
    private const float RiseBelowTop = 50;

    /// <summary>The template the tip was built from: a shelf keeps one kind per template.</summary>
    internal Template Source = null!;

    /// <summary>Where it goes back to, or null when the screen that made it is gone.</summary>
    internal Node? Shelf;

    /// <summary>The colour the template gave it, put back each time it is taken again.</summary>
    internal Color Rest;

    internal Graphic Fader = null!;

    private TweenType _type;
    private double _born;
    // A tween made during a frame runs that frame's whole step; so does the motion, to keep the timings.
    private float _lead;
    private float _life;
    private Vector3 _from, _to, _scaleFrom;
    private float _alphaFrom;

    /// <summary>Starts the motion from where the tip stands now.</summary>
    internal void Begin(TweenType type)
    {
        _type = type;
        _born = Engine.Current.Time.Time;
        _lead = Time.deltaTime;
        _from = Node.LocalPosition;
        _alphaFrom = Fader.color.a;
        // A pop-in grows from nothing.
        if (type == TweenType.ToScale) Node.LocalScale = Vector3.Zero;
        _scaleFrom = Node.LocalScale;
        switch (type)
        {
            case TweenType.ToScale:
                _life = 0.8f;
                break;
            case TweenType.ToUp:
                _to = _from with { Y = Screen.Height - RiseBelowTop - (Node.Parent?.Position.Y ?? 0f) };
                _life = 2f;
                break;
            case TweenType.ToJump:
                _to = new Vector3(0, 1, 0);
                _life = 0.8f;
                break;
            default:
                _to = Vector3.Zero;
                _life = 0.8f;
                break;
        }
    }

    protected override void Update()
    {
        var age = Engine.Current.Time.Time - _born;
        Show((float)age + _lead);
        if (age + 1e-9 >= _life) Tips.Shelve(this);
    }

    private void Show(float t)
    {
        switch (_type)
        {
            case TweenType.ToScale:
                Node.LocalScale = Vector3.Lerp(_scaleFrom, new Vector3(1.1f), Eases.Evaluate(Ease.OutQuad, t / 0.3f));
                break;
            case TweenType.ToUp:
                Node.LocalPosition = Node.LocalPosition with { Y = _from.Y + (_to.Y - _from.Y) * Eases.Evaluate(Ease.OutQuad, t / 2f) };
                // Holds for half a second, then fades over one.
                if (t > 0.5f) Fader.color = Fader.color.WithAlpha(_alphaFrom * (1 - Eases.Evaluate(Ease.OutQuad, (t - 0.5f) / 1f)));
                break;
            case TweenType.ToJump:
                Node.LocalPosition = Hop(t / 0.8f);
                break;
            default:
                var e = Eases.Evaluate(Ease.OutQuad, t / 0.5f);
                Node.LocalPosition = Vector3.Lerp(_from, _to, e);
                Node.LocalScale = Vector3.Lerp(_scaleFrom, new Vector3(0.8f), e);
                break;
        }
    }

    // One hop half a unit high on the straight path, landing on whole pixels.
    private Vector3 Hop(float t)
    {
        var v = _from;
        if (t >= 1f) v = _to;
        else if (t > 0f)
        {
            v = Vector3.Lerp(_from, _to, t);
            v.Y += 0.5f * 4f * t * (1f - t);
        }
        return new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
    }
}
