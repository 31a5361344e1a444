using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Animation;

public sealed partial class Animator
{
    private double _time;          // seconds into the current state's clip, at the state's speed
    private bool _atStateStart;    // frame 0's events are still due
    private int _version;          // bumped on every state change, so events can tell they were cut short
    private SpriteRenderer? _ownRenderer;

    /// <summary>One frame: transition, advance, events, sprite. Called by <see cref="AnimatorSystem"/>.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (_controller == null || _state < 0) return;
        var dt = UseUnscaledTime ? unscaledDelta : scaledDelta;
        // A frozen clock freezes the machine: no transition, no time, no events.
        if (dt > 0)
        {
            TakeTransition();
            Advance(dt * Math.Max(0, speed) * _controller.States[_state].Speed);
        }
        ShowFrame();
    }

    private void Enter(int state, double time)
    {
        _state = state;
        _time = time;
        _atStateStart = time <= 0;
        _version++;
    }

    private void TakeTransition()
    {
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.To == _state && !t.CanTransitionToSelf) continue;
            if (Passes(t)) { Take(t); return; }
        }
        var own = _controller.States[_state].Transitions;
        for (var i = 0; i < own.Length; i++)
        {
            if (Passes(own[i])) { Take(own[i]); return; }
        }
    }

    private bool Passes(AnimatorTransition t)
    {
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime)) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            var v = _values[c.Parameter];
            var ok = c.Mode switch
            {
                AnimatorConditionMode.True or AnimatorConditionMode.Trigger => v != 0,
                AnimatorConditionMode.False => v == 0,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private bool ExitTimeReached(float exitTime)
    {
        var state = _controller!.States[_state];
        var passes = _time / state.ClipLength + FramePlayback.Slack;
        // Below one pass, a looping state offers the exit once in every pass.
        if (state.Loop && exitTime < 1) return passes - Math.Floor(passes) >= exitTime;
        return passes >= exitTime;
    }

    private void Take(AnimatorTransition t)
    {
        // A trigger is spent by the transition that used it, and only by that one.
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var p = conditions[i].Parameter;
            if (_controller!.Parameters[p].Type == AnimatorParameterType.Trigger) _values[p] = 0;
        }
        Enter(t.To, 0);
    }

    private void Advance(double delta)
    {
        if (delta <= 0) return;
        var from = _time;
        var fromStart = _atStateStart;
        _time += delta;
        _atStateStart = false;
        var clip = _controller!.States[_state].Clip;
        if (clip != null && clip.Events.Length > 0) FireEvents(clip, from, _time, fromStart);
    }

    /// <summary>Fires, in order, every event whose frame playback reached in (from, to]; from 0 at a state's start, frame 0 counts too.</summary>
    private void FireEvents(AnimationClip clip, double from, double to, bool includeStart)
    {
        var events = clip.Events;
        var lo = includeStart ? -1 : FramePlayback.Position(from, clip.FramesPerSecond);
        var hi = FramePlayback.Position(to, clip.FramesPerSecond);
        var version = _version;
        if (!clip.Loop)
        {
            for (var i = 0; i < events.Length; i++)
            {
                var f = events[i].Frame;
                if (f > lo && f <= hi && !Fire(events[i], version)) return;
            }
            return;
        }
        long count = Math.Max(1, clip.Frames.Length);
        // Start a pass early: rounding may leave part of the previous pass still due.
        for (var pass = Math.Max(0, (long)Math.Floor(lo / count) - 1); pass * count <= hi; pass++)
        {
            for (var i = 0; i < events.Length; i++)
            {
                var f = pass * count + events[i].Frame;
                if (f > lo && f <= hi && !Fire(events[i], version)) return;
            }
        }
    }

    /// <summary>Calls the event; false when the call changed the state or switched the animator off, which ends this clip's events.</summary>
    private bool Fire(AnimationEvent e, int version)
    {
        if (!CallByName.Send(Node, e.Function, e.Argument) && !e.ReportedNoReceiver)
        {
            e.ReportedNoReceiver = true;
            Log.Write($"animator \"{_controller?.Path}\": no component on {Node.Path} has a method \"{e.Function}\" for its clip event");
        }
        return version == _version && IsActiveAndEnabled;
    }

    private void ShowFrame()
    {
        var state = CurrentState;
        var clip = state?.Clip;
        if (clip == null || clip.Frames.Length == 0 || Node == null) return;
        var renderer = Target;
        if (renderer == null)
        {
            if (_ownRenderer == null || _ownRenderer.IsDestroyed) _ownRenderer = Node.GetComponent<SpriteRenderer>();
            renderer = _ownRenderer;
        }
        if (renderer != null) renderer.sprite = clip.Frames[clip.FrameAt(_time)];
    }
}
