/*
 * Keeps a list of named method calls and fires those whose time has come at each Tick. New calls
 * wait in _added until the next Tick moves them to _pending, so a method that schedules itself
 * again with no delay runs once per Tick. Cancelled and fired entries are only flagged, and Tick
 * sweeps them out at its end.
 */
namespace LanternStreet.Runtime;

/// <summary>Calls of a component method by name after a delay, in scaled or real time.</summary>
public sealed class DelayedCalls
{
    private struct Pending
    {
        public Component Target;
        public string Method;
        public CallArg Arg;
        /// <summary>
        /// An absolute time on the clock that Real selects: a delay of 2.5 asked for at 10 is due
        /// at 12.5.
        /// </summary>
        public double Due;
        public bool Real;
        public bool Cancelled;
    }

    private readonly List<Pending> _pending = [];
    private readonly List<Pending> _added = [];
    private readonly TimeState _time;

    internal DelayedCalls(TimeState time) { _time = time; }

    /// <summary>
    /// Includes cancelled entries until the next Tick removes them.
    /// </summary>
    public int Count => _pending.Count + _added.Count;

    public void Schedule(Component target, string method, CallArg arg, float delay, bool realTime)
    {
        // Resolve now so a misspelt name shows up in the log when it is scheduled.
        if (CallByName.Resolve(target.GetType(), method) == null)
            Log.Write($"{target}: no method {method} to call later");
        var now = realTime ? _time.RealTime : _time.Time;
        _added.Add(new Pending { Target = target, Method = method, Arg = arg, Due = now + Math.Max(0, delay), Real = realTime });
    }

    /// <summary>
    /// A null method cancels every call of the target, as the scene does when it destroys a
    /// component.
    /// </summary>
    public void Cancel(Component target, string? method)
    {
        Cancel(_pending, target, method);
        Cancel(_added, target, method);
    }

    private static void Cancel(List<Pending> list, Component target, string? method)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var p = list[i];
            // Pending is a struct, so p is a copy and must be written back.
            if (p.Target == target && (method == null || p.Method == method)) { p.Cancelled = true; list[i] = p; }
        }
    }

    public bool IsPending(Component target, string method)
    {
        foreach (var p in _pending) if (!p.Cancelled && p.Target == target && p.Method == method) return true;
        foreach (var p in _added) if (!p.Cancelled && p.Target == target && p.Method == method) return true;
        return false;
    }

    internal void Tick()
    {
        _pending.AddRange(_added);
        _added.Clear();
        var any = false;
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Cancelled) { any = true; continue; }
            var now = p.Real ? _time.RealTime : _time.Time;
            // The small margin keeps rounding from delaying a call by a Tick: at 2.9999999999 a
            // call due at 3 fires.
            if (now + 1e-9 < p.Due) continue;
            // Flagged before the call, so IsPending no longer counts this entry while its method
            // runs.
            p.Cancelled = true;
            _pending[i] = p;
            any = true;
            if (!p.Target.IsDestroyed) CallByName.Call(p.Target, p.Method, p.Arg);
        }
        if (any) _pending.RemoveAll(static p => p.Cancelled);
    }

    internal void Clear()
    {
        _pending.Clear();
        _added.Clear();
    }
}
