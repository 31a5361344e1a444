namespace LanternStreet.Runtime.UI;

/// <summary>The active root canvases in drawing order (sort order, then the order they came in).</summary>
public sealed class CanvasList
{
    private readonly List<Canvas> _canvases = [];
    private static readonly Comparison<Canvas> Compare = static (a, b) =>
    {
        var c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.Registration.CompareTo(b.Registration);
    };
    private long _next;
    private bool _unsorted;

    public int Count => _canvases.Count;

    /// <summary>The canvas at a position of the drawing order; lower positions draw first.</summary>
    public Canvas this[int index]
    {
        get
        {
            if (_unsorted) { _canvases.Sort(Compare); _unsorted = false; }
            return _canvases[index];
        }
    }

    internal void Add(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c.Registration = ++_next;
        _canvases.Add(c);
        _unsorted = true;
    }

    internal void Remove(Canvas c) => _canvases.Remove(c);
    internal void MarkUnsorted() => _unsorted = true;
    internal void Clear() => _canvases.Clear();
}
