using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime;

/// <summary>What reading and decoding one picture file gave; the main thread logs it when it takes it.</summary>
internal readonly record struct DecodedFile(IDecodedPicture? Picture, string? File, string? Damage, Exception? Error)
{
    public long Bytes => Picture == null ? 0 : (long)Picture.Width * Picture.Height * 4;
}

/// <summary>
/// One worker that decodes the pictures a screen is about to ask for while the main thread builds it,
/// so the main thread only uploads them. Decoded pixels waiting to be taken are capped, and a single
/// worker keeps the extra memory to one picture in decoding at a time; a picture the main thread asks
/// for before the worker began it is decoded by the main thread as before.
/// </summary>
internal sealed class PicturesAhead(Func<string, DecodedFile> decode) : IDisposable
{
    /// <summary>The worker waits while this much decoded, untaken pixel data is held (the hero's sheet is 48 MiB).</summary>
    private const long HeldBytesCap = 96L << 20;

    private readonly object _gate = new();
    private readonly List<string> _queue = [];
    private readonly Dictionary<string, DecodedFile> _ready = [];
    private string? _working;
    private int _generation;
    private long _heldBytes;
    private bool _stopped;
    private Thread? _thread;

    /// <summary>Replaces what is waiting to be decoded with these paths, in this order.</summary>
    public void Start(IEnumerable<string> paths)
    {
        lock (_gate)
        {
            _queue.Clear();
            foreach (var p in paths)
                if (p != _working && !_ready.ContainsKey(p) && !_queue.Contains(p)) _queue.Add(p);
            if (_queue.Count == 0) return;
            Monitor.PulseAll(_gate);
        }
        if (_thread != null) return;
        _thread = new Thread(Work) { IsBackground = true, Name = "pictures ahead" };
        _thread.Start();
    }

    /// <summary>The picture decoded for this path, waiting for it while it is being decoded; false when the caller must decode it.</summary>
    public bool TryTake(string path, out DecodedFile file)
    {
        lock (_gate)
        {
            _queue.Remove(path);
            while (_working == path) Monitor.Wait(_gate);
            if (_ready.Remove(path, out file))
            {
                _heldBytes -= file.Bytes;
                Monitor.PulseAll(_gate);
                return true;
            }
        }
        return false;
    }

    /// <summary>Drops what is waiting and frees what was decoded and not taken; a decode under way is freed when it ends.</summary>
    public void Cancel()
    {
        List<DecodedFile> untaken;
        lock (_gate)
        {
            _queue.Clear();
            _generation++;
            untaken = [.. _ready.Values];
            _ready.Clear();
            _heldBytes = 0;
        }
        foreach (var f in untaken) f.Picture?.Dispose();
    }

    private void Work()
    {
        while (true)
        {
            string path;
            int generation;
            lock (_gate)
            {
                while (!_stopped && (_queue.Count == 0 || _heldBytes >= HeldBytesCap)) Monitor.Wait(_gate);
                if (_stopped) return;
                path = _queue[0];
                _queue.RemoveAt(0);
                _working = path;
                generation = _generation;
            }
            var file = decode(path);
            lock (_gate)
            {
                _working = null;
                if (generation == _generation && !_stopped)
                {
                    _ready[path] = file;
                    _heldBytes += file.Bytes;
                    file = default;
                }
                Monitor.PulseAll(_gate);
            }
            file.Picture?.Dispose();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopped = true;
            Monitor.PulseAll(_gate);
        }
        _thread?.Join();
        Cancel();
    }
}
