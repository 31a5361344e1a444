using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Tests;

/// <summary>A headless engine over the game's real assets (or a fixture folder), with launch settings and a fresh data folder.</summary>
public sealed class GameSession : HeadlessSession
{
    public GameSession(string? assetsRoot = null, Action? screen = null)
        : base(assetsRoot: assetsRoot ?? Assets.FindRoot(), screen: screen)
    {
        GameSetting.ResetToLaunch();
        // Each test starts saving to disk with nothing to tell, as a launch does.
        SaveStore.Reset();
        DataNotice.Clear();
        GameBoot.Configure(Engine);
    }
}
