using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// A clickable control: a press and release over it calls the <see cref="onClick"/> listeners while it
/// is interactable. Its target graphic (by default the graphic on its node) is tinted for the normal,
/// hovered, pressed and disabled states; the graphic's own colour is left alone.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _hovered, _pressed;
    private Graphic? _target;

    public UiEvent onClick { get; } = new();

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyTint(); }
    }

    public ColorBlock colors { get; set; } = ColorBlock.Default;

    public Graphic? targetGraphic
    {
        get => _target ??= GetComponent<Graphic>();
        set { _target = value; ApplyTint(); }
    }

    /// <summary>Whether the pointer is held down on the button now.</summary>
    public bool isPressed => _pressed && _interactable;

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        _hovered = _pressed = false;
        if (targetGraphic is { } g) g.stateTint = Color.White;
    }

    public void OnPointerDown(PointerEventData eventData) { _pressed = true; ApplyTint(); }
    public void OnPointerUp(PointerEventData eventData) { _pressed = false; ApplyTint(); }
    public void OnPointerEnter(PointerEventData eventData) { _hovered = true; ApplyTint(); }
    public void OnPointerExit(PointerEventData eventData) { _hovered = false; ApplyTint(); }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !_interactable) return;
        onClick.Invoke();
    }

    private void ApplyTint()
    {
        if (targetGraphic is not { } g) return;
        var c = colors;
        g.stateTint = !_interactable ? c.disabledColor : _pressed && _hovered ? c.pressedColor : _hovered ? c.highlightedColor : c.normalColor;
    }
}
