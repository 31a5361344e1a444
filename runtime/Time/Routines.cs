using System.Collections;

namespace LanternStreet.Runtime;

/// <summary>A running timed routine; stop it through its owner or <see cref="Routines.Stop"/>.</summary>
public sealed class Routine
{
    internal Routine(Component? owner, IEnumerator body) { Owner = owner; Stack.Push(body); }
    internal readonly Stack<IEnumerator> Stack = new();
    internal Component? Owner;
    internal Wait? Waiting;
    public bool IsRunning { get; internal set; } = true;
}

/// <summary>
/// Iterator-based timed routines, stepped once a frame after the every-frame steps. A routine yields
/// null (next frame), a <see cref="Wait"/>, or another IEnumerator (runs it to its end first).
/// </summary>
public sealed class Routines
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _added = [];
    private readonly TimeState _time;

    internal Routines(TimeState time) { _time = time; }

    public int Count => _running.Count + _added.Count;

    public Routine Start(Component? owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // Like the first step of a call: run to the first yield at once.
        if (Step(r)) _added.Add(r);
        return r;
    }

    public static void Stop(Routine? r)
    {
        if (r != null) r.IsRunning = false;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _running) if (r.Owner == owner) r.IsRunning = false;
        foreach (var r in _added) if (r.Owner == owner) r.IsRunning = false;
    }

    internal void Tick()
    {
        _running.AddRange(_added);
        _added.Clear();
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning) continue;
            if (r.Owner != null && (r.Owner.IsDestroyed || !r.Owner.Node.ActiveInHierarchy)) { r.IsRunning = false; continue; }
            if (r.Waiting != null && !r.Waiting.Tick(_time)) continue;
            r.Waiting = null;
            Step(r);
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    internal void Clear()
    {
        foreach (var r in _running) r.IsRunning = false;
        foreach (var r in _added) r.IsRunning = false;
        _running.Clear();
        _added.Clear();
    }

    /// <summary>Advances a routine to its next wait; false when it ended.</summary>
    private bool Step(Routine r)
    {
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"routine of {r.Owner?.ToString() ?? "engine"}");
                r.IsRunning = false;
                return false;
            }
            if (!moved) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                    return true;
                case Wait w:
                    r.Waiting = w;
                    // A zero wait still gives up the frame.
                    w.Tick(_time);
                    return true;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }
        r.IsRunning = false;
        return false;
    }
}
