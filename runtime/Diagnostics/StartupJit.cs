using System.Runtime;

namespace LanternStreet.Runtime;

/// <summary>
/// Start-up compiled ahead on spare cores: each run records which methods it compiled, and the next
/// start compiles them on a background thread, in the order they were first needed, while the window
/// opens and the first screen is built. The first start ever runs without it.
/// </summary>
public static class StartupJit
{
    public const string ProfileName = "startup.jitprofile";

    /// <summary>Starts using and recording the profile kept in the folder; call it once, before the window opens.</summary>
    public static void Begin(string folder, string profile = ProfileName)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(profile);
    }
}
