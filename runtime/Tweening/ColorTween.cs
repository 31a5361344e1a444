/*
 * Supplies the colour-specific steps of a tween: reading, blending, adding and writing one colour,
 * on the sprite if there is one, otherwise on the colour target.
 */
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Tweening;

/// <summary>Tints a sprite renderer or an <see cref="IColorTarget"/>; a fade drives the alpha alone and leaves the tint to others.</summary>
public sealed class ColorTween : Tweener<Color>
{
    private readonly SpriteRenderer? _sprite;
    private readonly IColorTarget? _colorTarget;

    internal ColorTween(SpriteRenderer? sprite, IColorTarget? colorTarget, bool alphaOnly, Color end, float duration, object? target)
        : base(end, duration)
    {
        _sprite = sprite;
        _colorTarget = colorTarget;
        AlphaOnly = alphaOnly;
        Target = target;
    }

    public bool AlphaOnly { get; }

    /// <summary>
    /// With neither object set this yields white and Write does nothing, yet the tween still runs
    /// its time.
    /// </summary>
    private Color Current => _sprite?.color ?? _colorTarget?.color ?? Color.White;

    private protected override Color Read() => Current;

    private protected override void Write(Color value)
    {
        // A fade re-reads the current colour on each write, so a tint changed meanwhile survives.
        var c = AlphaOnly ? Current.WithAlpha(value.a) : value;
        if (_sprite != null) _sprite.color = c;
        else if (_colorTarget != null) _colorTarget.color = c;
    }

    private protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
    private protected override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
}
