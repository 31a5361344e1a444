using LanternStreet.Runtime;

namespace LanternStreet.Capture;

/// <summary>
/// The desktop shell's windows over the start menu: the rewarded break at once (about six seconds), then
/// the quit question at 7 s (answer it in the script), then the more-games page at 10 s.
/// </summary>
internal static class HostShellDemo
{
    public static void Build()
    {
        MenuLayout.Build();
        DesktopHostShell.Attach(Engine.Current);
        new Node("HostDemo").AddComponent<Cues>();
    }

    private sealed class Cues : Component
    {
        protected override void Start() => StartRoutine(Run());

        private static System.Collections.IEnumerator Run()
        {
            var shell = Engine.Current.HostShell!;
            shell.Call("playVedio", 0);
            yield return Wait.RealSeconds(7);
            shell.Call("exit", 0);
            yield return Wait.RealSeconds(3);
            shell.Call("moreGame", 0);
        }
    }
}
