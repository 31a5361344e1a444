using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.frontend;

/// <summary>Player input for front-end tests: taps on elements or points, and key presses, a few frames each.</summary>
public static class Taps
{
    public static Node Node(this GameSession s, string nameOrPath) =>
        s.Engine.Scene.Find(nameOrPath) ?? throw new InvalidOperationException($"no node {nameOrPath} on screen {s.Engine.Screens.Current}");

    /// <summary>Presses and releases the pointer on the middle of an element.</summary>
    public static void Tap(this GameSession s, string nameOrPath) => s.Tap(s.Node(nameOrPath));

    public static void Tap(this GameSession s, Node node) => s.TapAt(RectTransform.Of(node).WorldRect.center);

    public static void TapAt(this GameSession s, Vector2 point)
    {
        s.Platform.Input.PointerTo(point, true);
        s.Step(2);
        s.Platform.Input.PointerTo(point, false);
        s.Step(2);
    }

    public static void Press(this GameSession s, Key key)
    {
        s.Platform.Input.Hold(key);
        s.Step();
        s.Platform.Input.Release(key);
        s.Step();
    }

    public static void Press(this GameSession s, GamepadButton button)
    {
        s.Platform.Input.Hold(button);
        s.Step();
        s.Platform.Input.Release(button);
        s.Step();
    }

    public static void Seconds(this GameSession s, float seconds) => s.Step((int)MathF.Ceiling(seconds * 60));
}
