namespace LanternStreet.Runtime.Tweening;

/// <summary>A tween of one value from a start to an end; the start is read when it first runs unless set by <see cref="From"/>.</summary>
public abstract class Tweener<T> : Tween where T : struct
{
    private T _from;
    private bool _hasFrom, _relative;

    private protected Tweener(T end, float duration) : base(duration, Ease.OutQuad)
    {
        EndValue = end;
    }

    public T StartValue { get; private set; }
    public T EndValue { get; private set; }

    /// <summary>Rounds the value to whole units on every frame.</summary>
    public bool Snapping { get; internal set; }

    /// <summary>Starts from this value instead of the current one, and shows it at once.</summary>
    public Tweener<T> From(T value)
    {
        _from = value;
        _hasFrom = true;
        Write(value);
        return this;
    }

    /// <summary>Makes the end an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    private protected override void Startup()
    {
        StartValue = _hasFrom ? _from : Read();
        if (_relative) EndValue = Add(StartValue, EndValue);
    }

    private protected override void RenderLocal(float local, float prevLocal, bool forward, bool fresh)
    {
        var d = Duration;
        var t = d > 0 ? local / d : forward ? 1f : 0f;
        Apply(Eases.Evaluate(Ease, t), t);
    }

    /// <summary>Shows the value at eased progress <paramref name="eased"/>; the ends are shown exactly.</summary>
    private protected virtual void Apply(float eased, float raw)
    {
        var v = raw >= 1f ? EndValue : raw <= 0f ? StartValue : Lerp(StartValue, EndValue, eased);
        Write(Snapping ? Snap(v) : v);
    }

    private protected abstract T Read();
    private protected abstract void Write(T value);
    private protected abstract T Lerp(T a, T b, float t);
    private protected abstract T Add(T a, T b);
    private protected virtual T Snap(T value) => value;
}
