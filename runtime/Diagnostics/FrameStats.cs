using System.Diagnostics;

namespace LanternStreet.Runtime;

/// <summary>
/// What the last frames cost: logic (everything before drawing) and drawing in milliseconds, the draw
/// calls handed to the device, and frames a second, each averaged over the last 30 frames.
/// </summary>
public sealed class FrameStats
{
    private const int Window = 30;

    private long _frameStart;
    private long _drawStart;
    private long _lastFrameStart;
    private double _sumLogic, _sumDraw, _sumFrame;
    private int _sumCalls, _frames;

    public double LogicMs { get; private set; }
    public double DrawMs { get; private set; }
    public double FramesPerSecond { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>Bumped each time the averages above are renewed.</summary>
    public int Version { get; private set; }

    internal void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (_lastFrameStart != 0) _sumFrame += Stopwatch.GetElapsedTime(_lastFrameStart, _frameStart).TotalSeconds;
        _lastFrameStart = _frameStart;
    }

    internal void BeginDraw() => _drawStart = Stopwatch.GetTimestamp();

    internal void EndFrame(int drawCalls, bool drew)
    {
        var now = Stopwatch.GetTimestamp();
        var logicEnd = drew ? _drawStart : now;
        _sumLogic += Stopwatch.GetElapsedTime(_frameStart, logicEnd).TotalMilliseconds;
        if (drew) _sumDraw += Stopwatch.GetElapsedTime(_drawStart, now).TotalMilliseconds;
        _sumCalls += drawCalls;
        _frames++;
        if (_frames < Window) return;
        LogicMs = _sumLogic / _frames;
        DrawMs = _sumDraw / _frames;
        DrawCalls = _sumCalls / _frames;
        FramesPerSecond = _sumFrame > 0 ? _frames / _sumFrame : 0;
        _sumLogic = _sumDraw = _sumFrame = 0;
        _sumCalls = _frames = 0;
        Version++;
    }
}
