using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>A volume bar the mouse can press or drag; the value snaps to the ten steps.</summary>
public sealed class VolumeSlider : Component, IPointerDownHandler, IDragHandler
{
    public OptionsPanel panel = null!;
    public int index;

    public void OnPointerDown(PointerEventData eventData) => Set(eventData);
    public void OnDrag(PointerEventData eventData) => Set(eventData);

    private void Set(PointerEventData e)
    {
        var r = RectTransform.Of(Node).WorldRect;
        var t = Math.Clamp((e.position.X - r.x) / r.width, 0f, 1f);
        panel.SetVolume(index, (int)MathF.Round(t * 10f) * 10);
    }
}
