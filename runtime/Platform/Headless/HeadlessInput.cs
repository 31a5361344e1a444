using System.Numerics;

namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>Scripted input: hold and release keys, buttons, a stick and the pointer, now or at a given frame.</summary>
public sealed class HeadlessInput : IInputDevice
{
    private readonly HashSet<Key> _keys = [];
    private readonly HashSet<Key> _taps = [];
    private readonly HashSet<GamepadButton> _buttons = [];
    private readonly Dictionary<GamepadAxis, float> _axes = [];
    private readonly List<(long Frame, Action<HeadlessInput> Act)> _script = [];
    private long _frame;
    private bool _pointerTap, _pointerTapPolled;
    private readonly HashSet<Key> _tapsPolled = [];

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public float ScrollWheel { get; set; }
    public bool GamepadAvailable { get; set; }

    /// <summary>Taps made since the last poll become what this poll reports, then are forgotten.</summary>
    public void Poll()
    {
        _tapsPolled.Clear();
        _tapsPolled.UnionWith(_taps);
        _taps.Clear();
        _pointerTapPolled = _pointerTap;
        _pointerTap = false;
    }

    public bool IsKeyDown(Key key) => _keys.Contains(key);
    public bool WasKeyTapped(Key key) => _tapsPolled.Contains(key);
    public bool WasPointerTapped => _pointerTapPolled;
    public float GamepadAxis(GamepadAxis axis) => _axes.GetValueOrDefault(axis);
    public bool IsGamepadButtonDown(GamepadButton button) => _buttons.Contains(button);

    /// <summary>How many vibrations are kept: past it the oldest half is dropped.</summary>
    public const int Kept = 1024;

    /// <summary>The latest <see cref="Kept"/> vibrations asked for, in order, with the frame each was asked in; kept even without a gamepad.</summary>
    // Every blow on the hero rumbles: room for all that are kept, so the record never grows mid-fight.
    public List<Vibration> Vibrations { get; } = new(Kept);

    public void Vibrate(float leftMotor, float rightMotor, float seconds)
    {
        if (Vibrations.Count >= Kept) Vibrations.RemoveRange(0, Kept / 2);
        Vibrations.Add(new Vibration(_frame, leftMotor, rightMotor, seconds));
    }

    public void Hold(Key key) => _keys.Add(key);
    public void Release(Key key) => _keys.Remove(key);

    /// <summary>Presses and releases a key between two frames, as a quick finger does.</summary>
    public void Tap(Key key) => _taps.Add(key);

    public void Hold(GamepadButton b) { GamepadAvailable = true; _buttons.Add(b); }
    public void Release(GamepadButton b) => _buttons.Remove(b);
    public void SetAxis(GamepadAxis axis, float value) { GamepadAvailable = true; _axes[axis] = value; }

    /// <summary>Unplugs the pad: its buttons and stick let go.</summary>
    public void DisconnectGamepad()
    {
        GamepadAvailable = false;
        _buttons.Clear();
        _axes.Clear();
    }

    public void PointerTo(Vector2 position, bool down)
    {
        PointerPosition = position;
        PointerDown = down;
    }

    /// <summary>A click pressed and released between two frames at a point (a touchpad tap).</summary>
    public void TapPointer(Vector2 position)
    {
        PointerPosition = position;
        PointerDown = false;
        _pointerTap = true;
    }

    /// <summary>Runs an input change at the start of a future frame (frames count from 1).</summary>
    public void At(long frame, Action<HeadlessInput> act) => _script.Add((frame, act));

    /// <summary>Applies the steps due at this frame (the capture tool drives the real window with a script).</summary>
    public void OnFrameForCapture(long frame) => OnFrame(frame);

    internal void OnFrame(long frame)
    {
        _frame = frame;
        for (var i = 0; i < _script.Count; i++)
        {
            if (_script[i].Frame != _frame) continue;
            _script[i].Act(this);
        }
        if (_script.Count > 0) _script.RemoveAll(s => s.Frame <= _frame);
    }
}

/// <summary>One recorded request for the gamepad's motors.</summary>
public readonly record struct Vibration(long Frame, float LeftMotor, float RightMotor, float Seconds);
