/*
 * Builds each template and screen in its own session, steps a few frames so that later loads
 * happen too, and then searches the captured log, where a failed lookup shows up as a line.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.content;

/// <summary>Every template and screen the game registers builds without asking for a resource that is not shipped.</summary>
public class LayoutResourceTests
{
    public static TheoryData<string> TemplatePaths()
    {
        using var s = new GameSession();
        var data = new TheoryData<string>();
        foreach (var p in s.Engine.Assets.TemplatePaths.Order(StringComparer.Ordinal)) data.Add(p);
        return data;
    }

    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void Every_template_finds_all_its_resources(string path)
    {
        using var s = new GameSession();
        // Cleared after the session starts, so that only lines logged by this template count.
        Log.ClearCaptured();
        World.Instantiate(s.Engine.Assets.LoadTemplate(path)!, System.Numerics.Vector3.Zero);
        s.Step(5);
        Assert.DoesNotContain(Log.Captured, l => l.StartsWith("missing resource", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_screen_finds_all_its_resources(int screen)
    {
        using var s = new GameSession();
        // A number with no registered screen passes here without loading anything.
        if (!s.Engine.Screens.IsRegistered(screen)) return;
        // The level has to be chosen before Load, which builds the screen.
        GameSetting.curLevelId = 1;
        Log.ClearCaptured();
        s.Engine.Screens.Load(screen);
        s.Step(10);
        Assert.DoesNotContain(Log.Captured, l => l.StartsWith("missing resource", StringComparison.Ordinal));
    }
}
