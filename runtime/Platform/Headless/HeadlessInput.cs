using System.Numerics;

namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>Scripted input: hold and release keys, buttons, a stick and the pointer, now or at a given frame.</summary>
public sealed class HeadlessInput : IInputDevice
{
    private readonly HashSet<Key> _keys = [];
    private readonly HashSet<GamepadButton> _buttons = [];
    private readonly Dictionary<GamepadAxis, float> _axes = [];
    private readonly List<(long Frame, Action<HeadlessInput> Act)> _script = [];
    private long _frame;

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public float ScrollWheel { get; set; }
    public bool GamepadAvailable { get; set; }

    public void Poll() { }

    public bool IsKeyDown(Key key) => _keys.Contains(key);
    public float GamepadAxis(GamepadAxis axis) => _axes.GetValueOrDefault(axis);
    public bool IsGamepadButtonDown(GamepadButton button) => _buttons.Contains(button);

    /// <summary>Every vibration asked for, in order, with the frame it was asked in; kept even without a gamepad.</summary>
    public List<Vibration> Vibrations { get; } = [];

    public void Vibrate(float leftMotor, float rightMotor, float seconds) => Vibrations.Add(new Vibration(_frame, leftMotor, rightMotor, seconds));

    public void Hold(Key key) => _keys.Add(key);
    public void Release(Key key) => _keys.Remove(key);
    public void Hold(GamepadButton b) { GamepadAvailable = true; _buttons.Add(b); }
    public void Release(GamepadButton b) => _buttons.Remove(b);
    public void SetAxis(GamepadAxis axis, float value) { GamepadAvailable = true; _axes[axis] = value; }

    public void PointerTo(Vector2 position, bool down)
    {
        PointerPosition = position;
        PointerDown = down;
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
