namespace LanternStreet.Runtime;

/// <summary>The engine's clock: scaled and real frame time, the fixed physics step and the global time scale.</summary>
public sealed class TimeState
{
    /// <summary>Physics runs in steps of this many scaled seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>At most this many physics steps run in one frame; the rest of a long frame is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>Real frames longer than this count as this long (a dragged or stalled window must not make the game jump).</summary>
    public float MaxFrameTime { get; set; } = 0.1f;

    private float _timeScale = 1f;

    /// <summary>1 in normal play, 0 to freeze scaled time, fractions for slow motion.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Physics steps run during the current frame.</summary>
    public int FixedStepsThisFrame { get; internal set; }

    internal double FixedAccumulator;

    internal void Advance(float realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        if (realDelta > MaxFrameTime) realDelta = MaxFrameTime;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        Time += DeltaTime;
        RealTime += realDelta;
        FrameCount++;
        FixedAccumulator += DeltaTime;
    }
}
