using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A hint's words for the device the player used last: keys for the keyboard, buttons for the gamepad,
/// taps for touch or the mouse. They change as soon as the player picks up another device.
/// </summary>
public sealed class DeviceWords : Component
{
    /// <summary>Layout: the words for touch and mouse, and for keys and buttons ({Action} marks a control; none: the touch words).</summary>
    public string touch = "", keys = "";

    /// <summary>Layout: what points at an on-screen control (ring, pointer), shown only while those controls are.</summary>
    public Node[] touchOnly = [];

    private Text? _text;
    private int _seen = -1;

    // A box shown again may have missed a change of device while it was hidden.
    protected override void OnEnable()
    {
        _seen = -1;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        _text ??= GetComponent<Text>();
        var input = Engine.Current.Input;
        if (_text == null || _seen == input.LastDeviceChanges) return;
        _seen = input.LastDeviceChanges;
        _text.text = Words(input.LastDevice);
        var controlsShown = input.LastDevice == InputDeviceKind.Pointer || Settings.Current.TouchControls == TouchControlsMode.Always;
        foreach (var n in touchOnly) n.SetActive(controlsShown);
    }

    public string Words(InputDeviceKind device) =>
        device == InputDeviceKind.Pointer || keys.Length == 0 ? touch : ControlLabels.Fill(keys, Controls.Player1, device);
}
