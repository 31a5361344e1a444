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
}
