using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// Something an interface element draws (an image, a text, the joystick). Drawn by its canvas in
/// hierarchy order; hit by pointer raycasts inside its box while <see cref="raycastTarget"/> is on.
/// </summary>
public abstract class Graphic : Component, Tweening.IColorTarget
{
    private RectTransform? _rect;

    public Color color { get; set; } = Color.White;

    /// <summary>Whether pointer raycasts can hit this element.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>A tint over <see cref="color"/> that buttons set for their states, leaving the colour itself to the game.</summary>
    public Color stateTint { get; set; } = Color.White;

    public RectTransform rectTransform => _rect is { IsDestroyed: false } ? _rect : _rect = RectTransform.Of(Node);

    /// <summary>The colour the element is drawn in: its colour times the state tint.</summary>
    public Color DrawColor => color * stateTint;

    // The box has to exist before the canvas walks this node's components.
    protected internal override void Awake() => _ = rectTransform;

    /// <summary>Draws the element; runs once per drawn frame while it is active.</summary>
    protected internal abstract void Draw(DrawContext ctx, UiMesh mesh);

    /// <summary>
    /// How far past its box (in its own units) everything the element draws may reach, or null when
    /// it may draw anywhere (then it is never left out for lying outside the view).
    /// </summary>
    protected internal virtual float? Overhang(IGraphicsDevice device) => null;

    /// <summary>Whether nothing the element draws can reach into the screen rectangle (0, 0, width, height).</summary>
    internal bool WhollyOutside(IGraphicsDevice device, float width, float height)
    {
        if (Overhang(device) is not { } pad) return false;
        var r = rectTransform.rect;
        var m = Node.WorldMatrix;
        var a = Vector2.Transform(new Vector2(r.xMin - pad, r.yMin - pad), m);
        var b = Vector2.Transform(new Vector2(r.xMax + pad, r.yMin - pad), m);
        var c = Vector2.Transform(new Vector2(r.xMax + pad, r.yMax + pad), m);
        var d = Vector2.Transform(new Vector2(r.xMin - pad, r.yMax + pad), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X < 0 || max.Y < 0 || min.X > width || min.Y > height;
    }
}
