namespace LanternStreet.Runtime.Platform.Headless;

/// <summary>No window: a fixed frame time, scripted input, recorded audio and drawing. What tests run on.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessPlatform(float frameTime = 1f / 60f)
    {
        FrameTime = frameTime;
        Audio = new HeadlessAudio(this);
    }

    /// <summary>The real seconds every frame lasts.</summary>
    public float FrameTime { get; set; }

    /// <summary>Real seconds since start, advanced by <see cref="FrameTime"/> each frame.</summary>
    public double Clock { get; private set; }

    public long Frame { get; private set; }

    public HeadlessGraphics Graphics { get; } = new();
    public HeadlessInput Input { get; } = new();
    public HeadlessAudio Audio { get; }
    public HeadlessWindow Window { get; } = new();

    Rendering.IGraphicsDevice IPlatform.Graphics => Graphics;
    IInputDevice IPlatform.Input => Input;
    Audio.IAudioDevice IPlatform.Audio => Audio;
    IWindow IPlatform.Window => Window;

    public bool ShouldClose { get; private set; }
    public bool HasFocus { get; set; } = true;

    /// <summary>A one-off frame time for the next frame (a stall), then back to <see cref="FrameTime"/>.</summary>
    public float? NextFrameTime { get; set; }

    public float BeginFrame()
    {
        var dt = NextFrameTime ?? FrameTime;
        NextFrameTime = null;
        Clock += dt;
        Frame++;
        Input.OnFrame(Frame);
        return dt;
    }

    public void EndFrame() { }

    public void RequestClose() => ShouldClose = true;

    public void Dispose() { }
}
