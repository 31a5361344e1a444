namespace LanternStreet.Runtime.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. Placed tweens stop running on their own and follow the
/// sequence's time; the same tween may be placed more than once (it replays from the start values it
/// read the first time). Callbacks run when the sequence passes their time in either direction.
/// A sequence stops silently when it reaches a tween whose target was destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Entry
    {
        public Tween? Tween;
        public Action? Callback;
        public float Start;
        public float End;
    }

    private readonly List<Entry> _entries = [];
    private float _lastStart;

    internal Sequence() : base(0, Ease.Linear) { }

    /// <summary>Places the tween at the current end.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Place(Duration, tween);
    }

    /// <summary>Places the tween at the start of the last appended one, so they run together.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places the tween at a time from the start.</summary>
    public Sequence Insert(float at, Tween tween) => Place(Math.Max(0f, at), tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Pushes everything placed so far later by the interval.</summary>
    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0f, seconds);
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            e.Start += seconds;
            e.End += seconds;
            _entries[i] = e;
        }
        _lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        at = Math.Max(0f, at);
        Add(new Entry { Callback = callback, Start = at, End = at });
        return this;
    }

    private Sequence Place(float at, Tween tween)
    {
        if (ReferenceEquals(tween, this)) throw new InvalidOperationException("a sequence cannot contain itself");
        if (tween.Owner != null && !ReferenceEquals(tween.Owner, this))
            throw new InvalidOperationException("the tween already belongs to another sequence");
        if (tween.IsKilled) return this;
        tween.Owner = this;
        // Endless loops have no end to place anything after; inside a sequence they run once.
        if (tween.Loops < 0) tween.Loops = 1;
        Add(new Entry { Tween = tween, Start = at, End = at + tween.NestedDuration });
        return this;
    }

    private void Add(Entry entry)
    {
        // Kept in start order (stable), so a pass can stop at the first entry not reached yet.
        var i = _entries.Count;
        while (i > 0 && _entries[i - 1].Start > entry.Start) i--;
        _entries.Insert(i, entry);
        if (entry.End > Duration) Duration = entry.End;
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var t = _entries[i].Tween;
            if (t != null && !t.IsKilled) t.MarkKilled();
        }
    }

    internal override bool Animates(object target)
    {
        if (base.Animates(target)) return true;
        for (var i = 0; i < _entries.Count; i++)
        {
            var t = _entries[i].Tween;
            if (t != null && t.Animates(target)) return true;
        }
        return false;
    }

    private protected override void RenderLocal(float local, float prevLocal, bool forward, bool fresh)
    {
        if (Ease != Ease.Linear && Duration > 0)
        {
            local = Math.Clamp(Eases.Evaluate(Ease, local / Duration), 0f, 1f) * Duration;
            prevLocal = Math.Clamp(Eases.Evaluate(Ease, prevLocal / Duration), 0f, 1f) * Duration;
        }
        if (fresh)
        {
            for (var i = 0; i < _entries.Count; i++) _entries[i].Tween?.ResetRun();
        }
        if (forward) PassForward(prevLocal, local, fresh);
        else PassBackward(prevLocal, local, fresh);
    }

    private void PassForward(float from, float to, bool fresh)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Start > to) break;
            if (e.Callback != null)
            {
                if (e.Start > from || (fresh && e.Start >= from)) RunCallback(e.Callback);
            }
            else if (e.End >= from && !Show(e, to, true)) return;
            if (IsKilled) return;
        }
    }

    private void PassBackward(float from, float to, bool fresh)
    {
        // Backwards, later entries go first so the earliest one on a value has the last word.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (e.End < to) continue;
            if (e.Callback != null)
            {
                if (e.Start < from || (fresh && e.Start <= from)) RunCallback(e.Callback);
            }
            else if (e.Start <= from && !Show(e, to, false)) return;
            if (IsKilled) return;
        }
    }

    private bool Show(in Entry e, float time, bool forward)
    {
        var tween = e.Tween!;
        if (IsGone(tween.Target))
        {
            MarkKilled();
            return false;
        }
        tween.NestedSeek(Math.Clamp(time - e.Start, 0f, e.End - e.Start), forward);
        return true;
    }

    private void RunCallback(Action callback)
    {
        if (!IsMuted) callback();
    }
}
