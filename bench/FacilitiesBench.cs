/*
 * Times tweens, animators and physics each alone and then all at once, so the joint figure can be
 * set against the three separate ones. Each case opens its own headless session, whose screen
 * callback runs Build with that case's flags, and FrameBench times the engine's tick on it with
 * drawing off.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet.Bench;

/// <summary>200 running tweens, 50 animators and a physics world of 30 bodies and 60 triggers, ticked together.</summary>
public static class FacilitiesBench
{
    /// <summary>Walks a body back and forth over the triggers, so contacts keep beginning and ending.</summary>
    private sealed class Pacer : Component
    {
        private float _startX;
        private Rigidbody2D _body = null!;

        protected internal override void Start()
        {
            _startX = Node.Position.X;
            _body = GetComponent<Rigidbody2D>()!;
        }

        protected internal override void FixedUpdate()
        {
            var dx = Node.Position.X - _startX;
            // Only an outward-moving body is turned. At dx 1.6 and speed 0.5 it flips to -0.5; on
            // the next step dx may still be over 1.5, but the speed is negative, so it is not
            // flipped back.
            if ((dx > 1.5f && _body.velocity.X > 0) || (dx < -1.5f && _body.velocity.X < 0)) _body.velocity = -_body.velocity;
        }
    }

    public static void Run()
    {
        Measure("tweens-200", true, false, false);
        Measure("animators-50", false, true, false);
        Measure("physics-30-60", false, false, true);
        Measure("facilities", true, true, true);
    }

    private static void Measure(string name, bool tweens, bool animators, bool physics)
    {
        using var session = new HeadlessSession(assetsRoot: Assets.FindRoot(), screen: () => Build(tweens, animators, physics));
        session.Engine.DrawFrames = false;
        FrameBench.Run(name, session.Engine.Tick);
    }

    private static void Build(bool tweens, bool animators, bool physics)
    {
        if (tweens)
            for (var i = 0; i < 200; i++)
            {
                var n = new Node("tweened" + i);
                // Durations run from 1.0 to 1.6 s, so the tweens do not all turn round in the same
                // frame.
                n.TweenMove(new Vector3(i % 20, i / 20f, 0), 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            }
        if (animators)
            for (var i = 0; i < 50; i++)
            {
                var n = new Node("animated" + i);
                n.AddComponent<SpriteRenderer>();
                n.AddComponent<Animator>().ControllerPath = "Animators/hero";
            }
        if (!physics) return;
        for (var i = 0; i < 30; i++)
        {
            var n = new Node("body" + i);
            n.LocalPosition = new Vector3(i * 0.5f, -1.5f, 0);
            n.AddComponent<Rigidbody2D>().gravityScale = 0;
            n.GetComponent<Rigidbody2D>()!.velocity = new Vector2(i % 2 == 0 ? 0.5f : -0.5f, 0);
            n.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.4f);
            n.AddComponent<Pacer>();
        }
        for (var i = 0; i < 60; i++)
        {
            var n = new Node("trigger" + i);
            // The triggers span x 0 to 14.75, over the bodies' 0 to 14.5, in rows at y -1.5, -1.3
            // and -1.1, close enough for bodies at -1.5 to touch every row.
            n.LocalPosition = new Vector3(i * 0.25f, -1.5f + i % 3 * 0.2f, 0);
            var c = n.AddComponent<BoxCollider2D>();
            c.size = new Vector2(0.6f, 0.6f);
            c.isTrigger = true;
        }
    }
}
