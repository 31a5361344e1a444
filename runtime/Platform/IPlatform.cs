using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.Platform;

/// <summary>A window (or none), its input, its audio and its clock. Raylib for players, headless for tests.</summary>
public interface IPlatform : IDisposable
{
    IGraphicsDevice Graphics { get; }
    IInputDevice Input { get; }
    IAudioDevice Audio { get; }
    IWindow Window { get; }

    /// <summary>True once the window was asked to close.</summary>
    bool ShouldClose { get; }

    /// <summary>False while the window is in the background.</summary>
    bool HasFocus { get; }

    /// <summary>Starts a frame; returns the real seconds since the last one.</summary>
    float BeginFrame();

    /// <summary>Ends a frame: presents what was drawn.</summary>
    void EndFrame();

    void RequestClose();
}
