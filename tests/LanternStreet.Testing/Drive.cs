using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Testing;

/// <summary>
/// The player's hands for tests: taps, clicks, holds and drags of the pointer, key and gamepad presses.
/// Every press is down for <see cref="HoldFrames"/> frames and then up for as many, so a test that
/// counts frames after an input counts from the same place whatever the input was.
/// </summary>
public static class Drive
{
    /// <summary>
    /// Frames a press stays down, and frames it stays up after: one frame each, the shortest press a
    /// player can make and all that edge-triggered controls need to see it.
    /// </summary>
    public const int HoldFrames = 1;

    /// <summary>The node at a path or name in the scene; fails naming the screen when there is none.</summary>
    public static Node Node(this HeadlessSession s, string nameOrPath) =>
        s.Engine.Scene.Find(nameOrPath) ?? throw new InvalidOperationException($"no node {nameOrPath} on screen {s.Engine.Screens.Current}");

    /// <summary>Presses and releases the pointer on a point of the screen.</summary>
    public static void Tap(this HeadlessSession s, Vector2 at) => s.Hold(at, HoldFrames);

    /// <summary>Taps the middle of an element.</summary>
    public static void Tap(this HeadlessSession s, Node element) => s.Tap(RectTransform.Of(element).WorldRect.center);

    /// <summary>Taps the middle of the element at a path or name.</summary>
    public static void Tap(this HeadlessSession s, string nameOrPath) => s.Tap(s.Node(nameOrPath));

    /// <summary>Presses and releases the pointer at a node's position (for scene objects without a rectangle).</summary>
    public static void Click(this HeadlessSession s, Node node) => s.Tap(new Vector2(node.Position.X, node.Position.Y));

    /// <summary>Holds the pointer down on a point for some frames, then lets go there.</summary>
    public static void Hold(this HeadlessSession s, Vector2 at, int frames)
    {
        s.PointerTo(at, true, frames);
        s.PointerTo(at, false, HoldFrames);
    }

    /// <summary>Moves the pointer, down or up, and runs some frames.</summary>
    public static void PointerTo(this HeadlessSession s, Vector2 at, bool down, int frames = 1)
    {
        s.Platform.Input.PointerTo(at, down);
        s.Step(frames);
    }

    /// <summary>
    /// Presses on a point, holds it there for some frames, carries it to another point in even steps of
    /// a frame each and lets go there.
    /// </summary>
    public static void Drag(this HeadlessSession s, Vector2 from, Vector2 to, int holdFrames = HoldFrames, int steps = 8)
    {
        s.Carry(from, to, 0, steps, steps, holdFrames);
        s.PointerTo(to, false, HoldFrames);
    }

    /// <summary>
    /// The held pointer's way from one point to another in <paramref name="steps"/> even steps, a frame
    /// each, from step <paramref name="first"/> to step <paramref name="last"/>; step 0 presses at the start.
    /// </summary>
    public static void Carry(this HeadlessSession s, Vector2 from, Vector2 to, int first, int last, int steps, int holdFrames = HoldFrames)
    {
        if (first == 0) s.PointerTo(from, true, holdFrames);
        for (var i = Math.Max(first, 1); i <= last; i++) s.PointerTo(Vector2.Lerp(from, to, (float)i / steps), true);
    }

    /// <summary>Presses a key, holds it for some frames and releases it.</summary>
    public static void Press(this HeadlessSession s, Key key, int frames = HoldFrames)
    {
        s.Platform.Input.Hold(key);
        s.Step(frames);
        s.Platform.Input.Release(key);
        s.Step(HoldFrames);
    }

    /// <summary>Presses a gamepad button, holds it for some frames and releases it.</summary>
    public static void Press(this HeadlessSession s, GamepadButton button, int frames = HoldFrames)
    {
        s.Platform.Input.Hold(button);
        s.Step(frames);
        s.Platform.Input.Release(button);
        s.Step(HoldFrames);
    }

    /// <summary>Runs whole frames for at least this many seconds of 60 frames.</summary>
    public static void Seconds(this HeadlessSession s, float seconds) => s.Step((int)MathF.Ceiling(seconds * 60));
}
