using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.integration;

/// <summary>
/// A player on the keyboard alone or on the gamepad alone, pressing the keys or buttons the controls table
/// names and steering the menu focus toward a point with the menu's direction keys, as a player does.
/// </summary>
public sealed class KeysPlayer(GameSession session, InputDeviceKind device)
{
    private HeadlessInput In => session.Platform.Input;

    public InputDeviceKind Device => device;

    /// <summary>Presses the action's first key or button for one frame, then lets the game run a little.</summary>
    public void Press(GameAction action, int after = 20)
    {
        if (device == InputDeviceKind.Gamepad)
        {
            var b = Controls.Player1.Buttons(action)[0];
            In.Hold(b);
            session.Step();
            In.Release(b);
        }
        else
        {
            var k = Controls.Player1.Keys(action)[0];
            In.Hold(k);
            session.Step();
            In.Release(k);
        }
        session.Step(after);
    }

    /// <summary>Walks right for a while and lets go: the right key, or the left stick pushed right.</summary>
    public void Walk(int frames)
    {
        if (device == InputDeviceKind.Gamepad) In.SetAxis(GamepadAxis.LeftX, 1);
        else In.Hold(Key.Right);
        session.Step(frames);
        if (device == InputDeviceKind.Gamepad) In.SetAxis(GamepadAxis.LeftX, 0);
        else In.Release(Key.Right);
        session.Step(10);
    }

    public static MenuFocus Focus() => World.Find("UI")!.GetComponent<MenuFocus>()!;

    /// <summary>Steps the focus, one direction key at a time, until it is on the target under <paramref name="point"/> (screen pixels).</summary>
    public void SteerTo(Vector2 point)
    {
        for (var i = 0; i < 20; i++)
        {
            var current = Focus().current;
            Assert.NotNull(current);
            var r = RectTransform.Of(current.Node).WorldRect;
            if (r.Contains(point)) return;
            var d = point - r.center;
            var horizontal = MathF.Abs(d.X) > r.width / 2 && (MathF.Abs(d.X) >= MathF.Abs(d.Y) || MathF.Abs(d.Y) <= r.height / 2);
            Press(horizontal ? (d.X > 0 ? GameAction.MenuRight : GameAction.MenuLeft) : (d.Y > 0 ? GameAction.MenuUp : GameAction.MenuDown), 2);
            if (Focus().current == current)
            {
                // Blocked that way: try along the other axis.
                Press(horizontal ? (d.Y > 0 ? GameAction.MenuUp : GameAction.MenuDown) : (d.X > 0 ? GameAction.MenuRight : GameAction.MenuLeft), 2);
            }
        }
        Assert.Fail($"the focus never reached {point}; it is on {Focus().current?.Node.Name}");
    }

    /// <summary>Steers to the point and presses Enter or A there.</summary>
    public void PressAt(Vector2 point, int after = 30)
    {
        SteerTo(point);
        Press(GameAction.MenuPress, after);
    }
}
