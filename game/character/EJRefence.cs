using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>On an on-screen button: while a finger presses it, the movement joystick ignores touches.</summary>
public class EJRefence : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private VirtualJoystick? myJoystick;

    protected override void Start() => myJoystick = World.Find("myJoystick")?.GetComponent<VirtualJoystick>();

    public void OnPointerDown(PointerEventData eventData) => myJoystick!.enable = false;

    public void OnPointerUp(PointerEventData eventData) => myJoystick!.enable = true;

    public void OnPointerExit(PointerEventData eventData) { }
}
