using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A label naming the key or gamepad button of an action, following the device the player used last
/// (the key for the keyboard and for the mouse or touch, the button for a pad) and the controls table,
/// so a rebinding in the options shows as soon as it is saved.
/// </summary>
public sealed class ControlBadge : Component
{
    /// <summary>Layout: the action named.</summary>
    public GameAction action;

    /// <summary>Layout: the label written.</summary>
    public Text? label;

    private int _seenChanges = -1;
    private Action? _onSettings;

    protected override void OnEnable()
    {
        _onSettings ??= Refresh;
        Settings.Changed += _onSettings;
    }

    protected override void OnDisable()
    {
        if (_onSettings != null) Settings.Changed -= _onSettings;
    }

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (Engine.Current.Input.LastDeviceChanges != _seenChanges) Refresh();
    }

    private void Refresh()
    {
        var input = Engine.Current.Input;
        _seenChanges = input.LastDeviceChanges;
        if (label != null) label.text = ControlLabels.For(Controls.Player1, action, input.LastDevice);
    }
}
