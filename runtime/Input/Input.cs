using System.Numerics;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Runtime;

/// <summary>
/// This frame's input for game code: keys held and pressed this frame, the axes "Horizontal" and
/// "Vertical" (arrows, WASD, a gamepad's left stick and d-pad) and the primary pointer in logical pixels.
/// A key or click pressed and let go between two frames still reads as held and pressed for one frame,
/// so a quick tap counts once. Enter pressed with Alt belongs to the window (fullscreen) and reads as
/// never pressed.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _prevKeys = new bool[KeyCount];
    private readonly bool[] _tapped = new bool[KeyCount];
    private readonly bool[] _buttons = new bool[ButtonCount];
    private readonly bool[] _prevButtons = new bool[ButtonCount];
    private bool _pointer, _prevPointer;
    private Vector2 _prevPointerPosition;
    private bool _hasRead;
    private bool _altEnterHeld;
    private bool _consumed;
    private bool _hadGamepad;
    private IInputDevice? _device;

    /// <summary>The kind of device the player touched last; prompts and the touch controls follow it.</summary>
    public InputDeviceKind LastDevice { get; private set; } = InputDeviceKind.Keyboard;

    /// <summary>Counts changes of <see cref="LastDevice"/>, so a reader can tell cheaply that it changed.</summary>
    public int LastDeviceChanges { get; private set; }

    /// <summary>
    /// Raised while input is read, before the interface handles the frame's pointer, when
    /// <see cref="LastDevice"/> changes: what shows for one device only is in place for the tap that
    /// switched to it.
    /// </summary>
    public event Action<InputDeviceKind>? LastDeviceChanged;

    /// <summary>Stick values below this count as centred.</summary>
    public float DeadZone { get; set; } = 0.25f;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld => _pointer;
    public bool PointerPressed => _pointer && !_prevPointer;
    public bool PointerReleased => !_pointer && _prevPointer;
    public float ScrollWheel { get; private set; }
    public bool GamepadAvailable => _device?.GamepadAvailable ?? false;

    /// <summary>True in the frame a gamepad that was there went away (unplugged, battery out).</summary>
    public bool GamepadLost { get; private set; }

    internal void Read(IInputDevice device)
    {
        _device = device;
        device.Poll();
        _consumed = false;
        Array.Copy(_keys, _prevKeys, KeyCount);
        for (var i = 1; i < KeyCount; i++)
        {
            _tapped[i] = device.WasKeyTapped((Key)i);
            _keys[i] = device.IsKeyDown((Key)i) || _tapped[i];
        }
        KeepAltEnterForTheWindow();
        Array.Copy(_buttons, _prevButtons, ButtonCount);
        var pad = device.GamepadAvailable;
        for (var i = 0; i < ButtonCount; i++) _buttons[i] = pad && device.IsGamepadButtonDown((GamepadButton)i);
        GamepadLost = _hadGamepad && !pad;
        _hadGamepad = pad;
        _prevPointer = _pointer;
        _pointer = device.PointerDown || device.WasPointerTapped;
        PointerPosition = device.PointerPosition;
        ScrollWheel = device.ScrollWheel;
        TrackLastDevice();
    }

    // Alt+Enter toggles fullscreen in the window; the menus must not also see an Enter press. The Enter
    // stays hidden until it is let go, whatever happens to Alt meanwhile.
    private void KeepAltEnterForTheWindow()
    {
        var enter = (int)Key.Enter;
        var alt = _keys[(int)Key.LeftAlt] || _keys[(int)Key.RightAlt];
        if (!_keys[enter]) _altEnterHeld = false;
        else if (alt && Went(enter)) _altEnterHeld = true;
        if (_altEnterHeld) { _keys[enter] = false; _tapped[enter] = false; }
    }

    private bool Went(int key) => _keys[key] && (!_prevKeys[key] || _tapped[key]);

    private void TrackLastDevice()
    {
        var now = LastDevice;
        for (var i = 1; i < KeyCount; i++)
            if (Went(i)) { now = InputDeviceKind.Keyboard; break; }
        if (_device is { GamepadAvailable: true } pad)
        {
            for (var i = 0; i < ButtonCount; i++)
                if (_buttons[i] && !_prevButtons[i]) { now = InputDeviceKind.Gamepad; break; }
            if (MathF.Abs(pad.GamepadAxis(GamepadAxis.LeftX)) >= DeadZone || MathF.Abs(pad.GamepadAxis(GamepadAxis.LeftY)) >= DeadZone)
                now = InputDeviceKind.Gamepad;
        }
        if (PointerPressed || ScrollWheel != 0 || Vector2.DistanceSquared(PointerPosition, _prevPointerPosition) > 4f)
            now = InputDeviceKind.Pointer;
        if (!_hasRead) now = LastDevice;
        _hasRead = true;
        _prevPointerPosition = PointerPosition;
        if (now == LastDevice) return;
        LastDevice = now;
        LastDeviceChanges++;
        LastDeviceChanged?.Invoke(now);
    }

    /// <summary>
    /// Marks this frame's key and button presses as used (a menu pressed a button with them): whatever
    /// reads presses later in the frame, such as the fight behind a closing panel, sees none.
    /// </summary>
    public void ConsumePresses() => _consumed = true;

    public bool GetKey(Key key) => _keys[(int)key];
    public bool GetKeyDown(Key key) => !_consumed && Went((int)key);
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _prevKeys[(int)key];
    public bool GetButton(GamepadButton b) => _buttons[(int)b];
    public bool GetButtonDown(GamepadButton b) => !_consumed && _buttons[(int)b] && !_prevButtons[(int)b];

    /// <summary>The left stick, x right and y up, zero inside the dead zone (no pad: zero).</summary>
    public Vector2 LeftStick
    {
        get
        {
            if (_device is not { GamepadAvailable: true } pad) return Vector2.Zero;
            var v = new Vector2(pad.GamepadAxis(GamepadAxis.LeftX), -pad.GamepadAxis(GamepadAxis.LeftY));
            return MathF.Abs(v.X) < DeadZone && MathF.Abs(v.Y) < DeadZone ? Vector2.Zero : v;
        }
    }

    /// <summary>"Horizontal" or "Vertical", from -1 to 1 (keys give -1, 0 or 1).</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(Key.Right, Key.D, Key.Left, Key.A, GamepadAxis.LeftX, GamepadButton.DpadRight, GamepadButton.DpadLeft, 1f),
        "Vertical" => Axis(Key.Up, Key.W, Key.Down, Key.S, GamepadAxis.LeftY, GamepadButton.DpadUp, GamepadButton.DpadDown, -1f),
        _ => 0f,
    };

    private float Axis(Key pos, Key pos2, Key neg, Key neg2, GamepadAxis stick, GamepadButton padPos, GamepadButton padNeg, float stickSign)
    {
        var v = 0f;
        if (GetKey(pos) || GetKey(pos2) || GetButton(padPos)) v += 1;
        if (GetKey(neg) || GetKey(neg2) || GetButton(padNeg)) v -= 1;
        if (v == 0 && _device is { GamepadAvailable: true })
        {
            var s = _device.GamepadAxis(stick) * stickSign;
            if (MathF.Abs(s) >= DeadZone) v = Math.Clamp(s, -1f, 1f);
        }
        return v;
    }
}

/// <summary>The kinds of device a player can play with.</summary>
public enum InputDeviceKind { Keyboard, Gamepad, Pointer }

/// <summary>Shorthand for the current engine's input.</summary>
public static class Input
{
    private static InputState S => Engine.Current.Input;
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    public static float GetAxis(string name) => S.GetAxis(name);
    public static bool GetButtonDown(GamepadButton b) => S.GetButtonDown(b);
    public static bool GetButton(GamepadButton b) => S.GetButton(b);
    public static Vector2 mousePosition => S.PointerPosition;
    public static InputDeviceKind LastDevice => S.LastDevice;
}
