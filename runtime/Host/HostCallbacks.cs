namespace LanternStreet.Runtime.Host;

/// <summary>
/// Calls from the host shell to the game: "object name, method name, one text". They may arrive at
/// any time; they are delivered on the main thread between frames, to the components of the named node.
/// </summary>
public sealed class HostCallbacks
{
    private readonly Queue<(string Target, string Method, string Arg)> _queue = new();
    private readonly object _gate = new();

    /// <summary>Queues a callback; safe from any thread.</summary>
    public void Post(string objectName, string method, string arg)
    {
        lock (_gate) _queue.Enqueue((objectName, method, arg));
    }

    public int Pending
    {
        get { lock (_gate) return _queue.Count; }
    }

    internal void Deliver(SceneGraph scene)
    {
        while (true)
        {
            (string Target, string Method, string Arg) next;
            lock (_gate)
            {
                if (_queue.Count == 0) return;
                next = _queue.Dequeue();
            }
            var node = scene.Find(next.Target);
            if (node == null)
            {
                Log.Write($"host callback {next.Method} for \"{next.Target}\" dropped: no such object");
                continue;
            }
            if (!node.SendMessage(next.Method, CallArg.From(next.Arg)))
                Log.Write($"host callback dropped: \"{next.Target}\" has no {next.Method}");
        }
    }
}
