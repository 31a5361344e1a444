/*
 * Times the engine's update over 1,000 turning nodes, which the session's screen callback creates;
 * FrameBench then warms up, samples Engine.Tick and prints the line.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Bench;

/// <summary>One engine tick with 1,000 nodes, each with a component stepping every frame.</summary>
public static class EngineTickBench
{
    private sealed class Spinner : Component
    {
        private float _angle;
        protected internal override void Update()
        {
            _angle += 90f * Time.deltaTime;
            Node.LocalEulerAngles = new Vector3(0, 0, _angle);
        }
    }

    public static void Run()
    {
        using var session = new HeadlessSession(screen: () =>
        {
            for (var i = 0; i < 1000; i++) new Node("n" + i).AddComponent<Spinner>();
        });
        // Drawing is off, so the figure is the cost of stepping the components.
        session.Engine.DrawFrames = false;
        FrameBench.Run("engine-1000", session.Engine.Tick);
    }
}
