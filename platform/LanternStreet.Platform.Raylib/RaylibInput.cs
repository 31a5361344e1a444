using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using Raylib_cs;
using Axis = LanternStreet.Runtime.Platform.GamepadAxis;
using GamepadAxis = LanternStreet.Runtime.Platform.GamepadAxis;
using GamepadButton = LanternStreet.Runtime.Platform.GamepadButton;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// Keyboard, mouse or first touch, and the first gamepad plugged in, read from the window. A pad plugged
/// in while the game runs is taken at the next frame. Raylib queues every key press of a frame, so a key
/// tapped between two frames is seen; a mouse button or touch pressed and released between two frames
/// leaves no trace in Raylib (its button state is overwritten and it keeps no queue), so such a click is lost.
/// </summary>
internal sealed class RaylibInput(RaylibGraphics graphics) : IInputDevice
{
    private const int PadSlots = 4;
    private static readonly KeyboardKey[] KeyMap = BuildKeyMap();
    private static readonly Dictionary<KeyboardKey, Key> FromRaylib = BuildReverseMap();
    private readonly bool[] _tapped = new bool[Enum.GetValues<Key>().Length];
    private int _pad;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public float ScrollWheel { get; private set; }
    public bool GamepadAvailable { get; private set; }

    public void Poll()
    {
        Vector2 window;
        if (Raylib_cs.Raylib.GetTouchPointCount() > 0)
        {
            window = Raylib_cs.Raylib.GetTouchPosition(0);
            PointerDown = true;
        }
        else
        {
            window = Raylib_cs.Raylib.GetMousePosition();
            PointerDown = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        }
        PointerPosition = graphics.ToLogical(window);
        ScrollWheel = Raylib_cs.Raylib.GetMouseWheelMove();
        ReadKeyQueue();
        FindGamepad();
    }

    // The queue holds this frame's presses in order; a key in it that is up now was tapped.
    private void ReadKeyQueue()
    {
        Array.Clear(_tapped);
        for (var k = Raylib_cs.Raylib.GetKeyPressed(); k != 0; k = Raylib_cs.Raylib.GetKeyPressed())
            if (FromRaylib.TryGetValue((KeyboardKey)k, out var key)) _tapped[(int)key] = true;
    }

    private void FindGamepad()
    {
        if (Raylib_cs.Raylib.IsGamepadAvailable(_pad)) { GamepadAvailable = true; return; }
        GamepadAvailable = false;
        for (var i = 0; i < PadSlots; i++)
        {
            if (!Raylib_cs.Raylib.IsGamepadAvailable(i)) continue;
            _pad = i;
            GamepadAvailable = true;
            return;
        }
    }

    public bool IsKeyDown(Key key) => key != Key.None && Raylib_cs.Raylib.IsKeyDown(KeyMap[(int)key]);

    public bool WasKeyTapped(Key key) => _tapped[(int)key];

    public float GamepadAxis(GamepadAxis axis) => Raylib_cs.Raylib.GetGamepadAxisMovement(_pad, axis switch
    {
        Axis.LeftX => Raylib_cs.GamepadAxis.LeftX,
        Axis.LeftY => Raylib_cs.GamepadAxis.LeftY,
        Axis.RightX => Raylib_cs.GamepadAxis.RightX,
        Axis.RightY => Raylib_cs.GamepadAxis.RightY,
        Axis.LeftTrigger => Raylib_cs.GamepadAxis.LeftTrigger,
        _ => Raylib_cs.GamepadAxis.RightTrigger,
    });

    public bool IsGamepadButtonDown(GamepadButton button) => Raylib_cs.Raylib.IsGamepadButtonDown(_pad, button switch
    {
        // Raylib names face buttons by position: A is the bottom one.
        GamepadButton.A => Raylib_cs.GamepadButton.RightFaceDown,
        GamepadButton.B => Raylib_cs.GamepadButton.RightFaceRight,
        GamepadButton.X => Raylib_cs.GamepadButton.RightFaceLeft,
        GamepadButton.Y => Raylib_cs.GamepadButton.RightFaceUp,
        GamepadButton.LeftBumper => Raylib_cs.GamepadButton.LeftTrigger1,
        GamepadButton.RightBumper => Raylib_cs.GamepadButton.RightTrigger1,
        GamepadButton.Back => Raylib_cs.GamepadButton.MiddleLeft,
        GamepadButton.Start => Raylib_cs.GamepadButton.MiddleRight,
        GamepadButton.LeftStick => Raylib_cs.GamepadButton.LeftThumb,
        GamepadButton.RightStick => Raylib_cs.GamepadButton.RightThumb,
        GamepadButton.DpadUp => Raylib_cs.GamepadButton.LeftFaceUp,
        GamepadButton.DpadDown => Raylib_cs.GamepadButton.LeftFaceDown,
        GamepadButton.DpadLeft => Raylib_cs.GamepadButton.LeftFaceLeft,
        GamepadButton.LeftTrigger => Raylib_cs.GamepadButton.LeftTrigger2,
        GamepadButton.RightTrigger => Raylib_cs.GamepadButton.RightTrigger2,
        _ => Raylib_cs.GamepadButton.LeftFaceRight,
    });

    private static Dictionary<KeyboardKey, Key> BuildReverseMap()
    {
        var map = new Dictionary<KeyboardKey, Key>();
        for (var i = 1; i < KeyMap.Length; i++) map[KeyMap[i]] = (Key)i;
        return map;
    }

    private static KeyboardKey[] BuildKeyMap()
    {
        var map = new KeyboardKey[Enum.GetValues<Key>().Length];
        for (var k = Key.A; k <= Key.Z; k++) map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++) map[(int)k] = KeyboardKey.Zero + (k - Key.Alpha0);
        for (var k = Key.F1; k <= Key.F12; k++) map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        return map;
    }
}
