/*
 * Checks that MessageToJava forwards game events to the host shell under fixed method names with
 * argument 0, and only while GameSetting.isTest is false.
 */
using LanternStreet.Runtime.Host;

namespace LanternStreet.Tests.frontend;

public class MessageToJavaTests
{
    private sealed class RecordingShell : IHostShell
    {
        public readonly List<string> Calls = [];
        public void Call(string method, int argument) => Calls.Add($"{method}({argument})");
    }

    [Fact]
    public void Notifications_reach_the_shell_only_when_not_a_test_build()
    {
        using var s = new GameSession();
        var shell = new RecordingShell();
        s.Engine.HostShell = shell;
        GameSetting.isTest = true;
        MessageToJava.GamePassToJava();
        Assert.Empty(shell.Calls);
        GameSetting.isTest = false;
        MessageToJava.GamePassToJava();
        MessageToJava.VedioToJava();
        // A single pass entry shows that the call made while isTest was true was dropped, not
        // queued for later.
        Assert.Equal(["pass(0)", "playVedio(0)"], shell.Calls);
    }
}
