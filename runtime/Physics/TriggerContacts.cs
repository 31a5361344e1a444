namespace LanternStreet.Runtime.Physics;

/// <summary>
/// Which collider pairs touch, and the queue of enter, stay and exit notices for them. Notices are
/// delivered after the step's pairs are known; a handler that switches a collider off meanwhile gets its
/// exits queued behind, and pairs whose enter was never delivered end silently.
/// </summary>
internal sealed class TriggerContacts
{
    private sealed class Contact
    {
        public Collider2D A = null!, B = null!;
        public int Stamp;
        public bool Alive, Entered;
    }

    private readonly record struct Notice(TriggerMoment Moment, Contact? Contact, Collider2D A, Collider2D B);

    // Room for a busy street's pairs from the start, so a fight reaching a new peak of contacts builds nothing.
    private const int Reserved = 256;

    private readonly Dictionary<long, Contact> _byPair = new(Reserved);
    private readonly List<Contact> _live = new(Reserved);
    private readonly Stack<Contact> _free = new(Reserved);
    private readonly List<Contact> _retired = new(Reserved);
    private readonly List<Notice> _queue = new(Reserved);
    private int _stamp;
    private bool _delivering;

    public TriggerContacts()
    {
        for (var i = 0; i < Reserved; i++) _free.Push(new Contact());
    }

    public int Count => _live.Count;

    public void BeginStep() => _stamp++;

    /// <summary>Records that the pair overlaps in this step: an enter the first time, a stay after.</summary>
    public void Touch(Collider2D a, Collider2D b)
    {
        var key = Key(a, b);
        if (_byPair.TryGetValue(key, out var c))
        {
            c.Stamp = _stamp;
            // Most pairs have nobody listening for stays; queuing them would cost a notice each a step.
            if (c.A.HandlesStay || c.B.HandlesStay) _queue.Add(new Notice(TriggerMoment.Stay, c, c.A, c.B));
            return;
        }
        c = _free.Count > 0 ? _free.Pop() : new Contact();
        c.A = a;
        c.B = b;
        c.Stamp = _stamp;
        c.Alive = true;
        c.Entered = false;
        _byPair[key] = c;
        _live.Add(c);
        _queue.Add(new Notice(TriggerMoment.Enter, c, a, b));
    }

    /// <summary>Ends every pair not touched in this step, then delivers the step's notices.</summary>
    public void EndStep()
    {
        for (var i = _live.Count - 1; i >= 0; i--)
            if (_live[i].Stamp != _stamp) End(i);
        Deliver();
    }

    /// <summary>Ends every pair of a collider that stops taking part (switched off, deactivated, destroyed).</summary>
    public void EndAllOf(Collider2D collider)
    {
        var any = false;
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var c = _live[i];
            if (c.A != collider && c.B != collider) continue;
            End(i);
            any = true;
        }
        if (any) Deliver();
    }

    /// <summary>Forgets every pair without notices (the screen is gone).</summary>
    public void Clear()
    {
        foreach (var c in _live) Release(c);
        _live.Clear();
        _byPair.Clear();
        _queue.Clear();
        _retired.Clear();
    }

    private void End(int index)
    {
        var c = _live[index];
        _live[index] = _live[^1];
        _live.RemoveAt(_live.Count - 1);
        _byPair.Remove(Key(c.A, c.B));
        c.Alive = false;
        if (c.Entered) _queue.Add(new Notice(TriggerMoment.Exit, null, c.A, c.B));
        _retired.Add(c);
    }

    private void Deliver()
    {
        // A handler may end pairs itself; the outermost call drains everything queued.
        if (_delivering) return;
        _delivering = true;
        try
        {
            for (var i = 0; i < _queue.Count; i++)
            {
                var n = _queue[i];
                if (n.Contact != null)
                {
                    if (!n.Contact.Alive) continue;
                    n.Contact.Entered = true;
                }
                Notify(n.Moment, n.A, n.B);
                Notify(n.Moment, n.B, n.A);
            }
        }
        finally
        {
            _queue.Clear();
            foreach (var c in _retired) Release(c);
            _retired.Clear();
            _delivering = false;
        }
    }

    private static void Notify(TriggerMoment moment, Collider2D self, Collider2D other)
    {
        var node = self.Node;
        // A node being switched off still hears its exits; enters and stays need it active.
        if (moment != TriggerMoment.Exit && !node.ActiveInHierarchy) return;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var comp = comps[i];
            if (comp.IsDestroyed || !comp.Enabled || comp.State == ComponentState.Created) continue;
            var call = TriggerMethods.Of(comp.GetType()).For(moment);
            if (call == null) continue;
            try { call(comp, other); }
            catch (Exception e) { Log.Exception(e, $"{comp}.{moment}"); }
        }
    }

    private void Release(Contact c)
    {
        c.A = null!;
        c.B = null!;
        c.Alive = false;
        _free.Push(c);
    }

    private static long Key(Collider2D a, Collider2D b)
    {
        var lo = Math.Min(a.Id, b.Id);
        var hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
