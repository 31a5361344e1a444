using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>A button that acts on press and stops on release or when the pointer leaves it (held purchases); a key press is one press and release.</summary>
public class HoldButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IKeyPress
{
    public UiEvent onPress { get; } = new();
    public UiEvent onRelease { get; } = new();

    public void OnPointerDown(PointerEventData eventData) => onPress.Invoke();
    public void OnPointerUp(PointerEventData eventData) => onRelease.Invoke();
    public void OnPointerExit(PointerEventData eventData) => onRelease.Invoke();

    public void PressByKey()
    {
        onPress.Invoke();
        onRelease.Invoke();
    }
}
