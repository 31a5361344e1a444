/*
 * Joins a Raylib window to scripted input, so the engine draws and plays sound as usual while its
 * input comes from Script. Each BeginFrame advances the frame count that both the script and the
 * screenshots go by.
 */
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Capture;

/// <summary>The real window and audio, but scripted input and a fixed frame time, so a capture plays the same every run.</summary>
internal sealed class CapturePlatform(RaylibPlatform window) : IPlatform
{
    private long _frame;

    public RaylibPlatform Window { get; } = window;
    public HeadlessInput Script { get; } = new();
    public IGraphicsDevice Graphics => Window.Graphics;
    public IInputDevice Input => Script;
    public IAudioDevice Audio => Window.Audio;
    IWindow IPlatform.Window => Window.Window;
    public bool ShouldClose => Window.ShouldClose;
    public bool HasFocus => true;
    public long Frame => _frame;

    public float BeginFrame()
    {
        Window.BeginFrame();
        _frame++;
        // The count goes up first, so the first frame the script hears of is 1, not 0.
        Script.OnFrameForCapture(_frame);
        return 1f / 60f;
    }

    public void EndFrame() => Window.EndFrame();
    public void RequestClose() => Window.RequestClose();
    public void Dispose() => Window.Dispose();
}
