namespace LanternStreet.Runtime.Tweening;

/// <summary>
/// A timed change: one value (<see cref="Tweener{T}"/>) or a timeline of them (<see cref="Sequence"/>).
/// A new tween plays at once and is ticked by the <see cref="TweenSystem"/> in the tween phase of the
/// frame, on scaled time unless it was set to real time. Its start value is read when it first runs
/// (after its delay), so a paused tween takes whatever it finds when it is first played.
/// </summary>
public abstract class Tween
{
    private float _delayLeft;
    private bool _playing = true;
    private bool _startedRun;
    private bool _initialized;
    private bool _muted;
    internal Action? StartCallback, CompleteCallback, UpdateCallback;

    protected Tween(float duration, Ease ease)
    {
        Duration = Math.Max(0f, duration);
        Ease = ease;
        Engine.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; internal set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Seconds waited before the first run and after every <see cref="Restart"/>.</summary>
    public float Delay { get; private set; }

    public Ease Ease { get; internal set; }

    /// <summary>When true (the default) the tween is discarded as soon as it completes.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Runs on unscaled frame time, so it plays while the time scale is 0.</summary>
    public bool RealTime { get; internal set; }

    /// <summary>What it animates; a destroyed node or component target stops it silently.</summary>
    public object? Target { get; internal set; }

    public string? Id { get; internal set; }

    public bool IsBackwards { get; private set; }
    public bool IsPlaying => _playing && !IsKilled;

    /// <summary>True once it reached its end going forward, until it moves back from there.</summary>
    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Seconds run past the delay, every loop counted.</summary>
    public float Elapsed { get; private set; }

    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>The sequence this tween was placed in; it then runs only as part of that sequence.</summary>
    public Sequence? Owner { get; internal set; }

    internal float NestedDuration => Delay + Duration * Math.Max(1, Loops);

    internal bool IsMuted => _muted || (Owner != null && Owner.IsMuted);

    internal void ApplyDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        if (!_startedRun) _delayLeft = Delay;
    }

    // ----- control -----

    /// <summary>Resumes in the direction it last had; a finished tween stays finished.</summary>
    public void Play()
    {
        if (!Controllable) return;
        _playing = IsBackwards ? Elapsed > 0 : !IsComplete;
    }

    public void Pause() => _playing = false;

    /// <summary>Plays forward from where it stands; does nothing to a tween that already reached its end.</summary>
    public void PlayForward()
    {
        if (!Controllable) return;
        IsBackwards = false;
        _playing = !IsComplete;
    }

    /// <summary>Plays back toward its start from where it stands, and pauses there.</summary>
    public void PlayBackwards()
    {
        if (!Controllable) return;
        IsBackwards = true;
        _playing = Elapsed > 0;
    }

    /// <summary>Puts it back at its start (delay included) and plays it forward.</summary>
    public void Restart()
    {
        if (!Controllable) return;
        GoToStart();
        IsBackwards = false;
        _playing = true;
    }

    /// <summary>Puts it back at its start and pauses it.</summary>
    public void Rewind()
    {
        if (!Controllable) return;
        GoToStart();
        _playing = false;
    }

    /// <summary>Jumps to its end (its completion callback runs); endless loops cannot complete.</summary>
    public void Complete()
    {
        if (!Controllable || Loops < 0) return;
        IsBackwards = false;
        if (IsComplete)
        {
            _playing = false;
            return;
        }
        _delayLeft = 0;
        Seek(FullDuration, true);
        KillIfDone();
    }

    /// <summary>Stops it for good; no callback runs unless <paramref name="complete"/> asks to finish first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled || Owner != null) return;
        if (complete) Complete();
        MarkKilled();
    }

    private bool Controllable => !IsKilled && Owner == null;

    internal void MarkKilled()
    {
        IsKilled = true;
        _playing = false;
        OnKilled();
    }

    private protected virtual void OnKilled() { }

    private void GoToStart()
    {
        if (_initialized && Elapsed > 0)
        {
            _muted = true;
            try { Seek(0, false); }
            finally { _muted = false; }
        }
        ResetRun();
        _delayLeft = Delay;
    }

    internal void ResetRun()
    {
        _startedRun = false;
        IsComplete = false;
        Elapsed = 0;
    }

    // ----- running -----

    /// <summary>One frame of a free-standing tween.</summary>
    internal void Update(float dt)
    {
        if (IsGone(Target)) { MarkKilled(); return; }
        if (IsBackwards)
        {
            var back = Math.Max(0f, Elapsed - dt);
            Seek(back, false);
            if (back <= 0) _playing = false;
            return;
        }
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        if (Loops < 0 && Duration > 0 && Elapsed >= 2 * Duration)
        {
            // Keeps endless loops precise; a whole yoyo cycle leaves the picture unchanged.
            Elapsed -= 2 * Duration * MathF.Floor(Elapsed / (2 * Duration));
        }
        var next = Elapsed + dt;
        if (Loops >= 0 && next > FullDuration) next = FullDuration;
        Seek(next, true);
        KillIfDone();
    }

    private void KillIfDone()
    {
        if (IsComplete && AutoKill && !IsKilled) MarkKilled();
    }

    /// <summary>Shows the tween at a time of a sequence's child (its own delay included).</summary>
    internal void NestedSeek(float childTime, bool forward)
    {
        var p = childTime - Delay;
        if (p < 0)
        {
            if (forward && !_startedRun) return;
            p = 0;
        }
        var full = FullDuration;
        Seek(p > full ? full : p, forward);
    }

    /// <summary>Moves to a time past the delay, showing it and running the callbacks it passes.</summary>
    internal void Seek(float p, bool forward)
    {
        if (!_initialized)
        {
            _initialized = true;
            Startup();
        }
        var fresh = false;
        if (forward && !_startedRun)
        {
            _startedRun = true;
            fresh = true;
            if (!IsMuted) StartCallback?.Invoke();
            if (IsKilled) return;
        }
        var prev = Elapsed;
        Elapsed = p;
        RenderSpan(prev, p, forward, fresh);
        if (IsKilled) return;
        if (!IsMuted) UpdateCallback?.Invoke();
        if (IsKilled) return;
        if (!forward && p <= 0) _startedRun = false;
        if (p < FullDuration) IsComplete = false;
        else if (forward && !IsComplete)
        {
            IsComplete = true;
            _playing = false;
            if (!IsMuted) CompleteCallback?.Invoke();
        }
    }

    private void RenderSpan(float prev, float p, bool forward, bool fresh)
    {
        var d = Duration;
        if (d <= 0)
        {
            RenderLocal(0, 0, forward, fresh);
            return;
        }
        int loop = LoopOf(p), prevLoop = LoopOf(prev);
        var local = p - loop * d;
        var prevLocal = prev - prevLoop * d;
        if (loop == prevLoop)
        {
            RenderLocal(Map(loop, local), Map(loop, prevLocal), forward != Mirrored(loop), fresh);
            return;
        }
        // Crossing a loop's edge: finish the old loop, then run the new one from its start.
        var oldEdge = forward ? Map(prevLoop, d) : Map(prevLoop, 0);
        RenderLocal(oldEdge, Map(prevLoop, prevLocal), forward != Mirrored(prevLoop), fresh);
        if (IsKilled) return;
        var newEdge = forward ? Map(loop, 0) : Map(loop, d);
        RenderLocal(Map(loop, local), newEdge, forward != Mirrored(loop), newEdge != oldEdge);
    }

    private int LoopOf(float p)
    {
        var loop = (int)(p / Duration);
        return Loops > 0 && loop >= Loops ? Loops - 1 : loop;
    }

    private bool Mirrored(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    private float Map(int loop, float local) => Mirrored(loop) ? Duration - local : local;

    /// <summary>Reads start values; runs once, the first time the tween is shown.</summary>
    private protected virtual void Startup() { }

    /// <summary>
    /// Shows the tween at a time within one loop. <paramref name="fresh"/> says the run begins at
    /// <paramref name="prevLocal"/> itself, so anything placed exactly there is passed too.
    /// </summary>
    private protected abstract void RenderLocal(float local, float prevLocal, bool forward, bool fresh);

    // ----- targets -----

    internal static bool IsGone(object? target) => target switch
    {
        Node n => n.IsDestroyed,
        Component c => c.IsDestroyed || c.Node == null || c.Node.IsDestroyed,
        _ => false,
    };

    /// <summary>True when the tween animates the object, or a component of it when it is a node.</summary>
    internal virtual bool Animates(object target) =>
        Target != null && (ReferenceEquals(Target, target) || (Target is Component c && ReferenceEquals(c.Node, target)));
}
