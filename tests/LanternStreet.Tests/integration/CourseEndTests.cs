using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Host;
using LanternStreet.Runtime.Platform;

namespace LanternStreet.Tests.integration;

/// <summary>The first level's battle after its tutorial is over: an ordinary fight from then on.</summary>
public class CourseEndTests
{
    private sealed class RecordingShell : IHostShell
    {
        public readonly List<string> Calls = [];
        public void Call(string method, int argument) => Calls.Add(method);
    }

    [Fact]
    public void After_the_course_the_knapsack_tells_the_host_leaves_the_saves_alone_and_the_end_of_the_battle_stops_the_hero()
    {
        using var s = new GameSession();
        var shell = new RecordingShell();
        s.Engine.HostShell = shell;
        GameSetting.curLevelId = 1;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(60);
        var gm = GameManager2D.share;
        Assert.True(gm.IsCourseRunning);

        // Closing the knapsack ends the course.
        gm.OnOpenKnapsackClick();
        gm.OnCloseKnapsackClick();
        Assert.True(gm.isCourse);
        Assert.False(gm.IsCourseRunning);
        Assert.True(GameSetting.isGame);
        Assert.DoesNotContain("shop", shell.Calls);

        // A later visit is an ordinary one: the host hears of it and the tutorial's end is not written again.
        XmlManager.SetXml("MapInfo", "/Infos/Info[@levelId='1']", "course", "1");
        gm.OnOpenKnapsackClick();
        gm.OnCloseKnapsackClick();
        Assert.Contains("shop", shell.Calls);
        Assert.Equal("1", XmlManager.GetXml("MapInfo", "/Infos/Info[@levelId='1']")[0].GetAttribute("course"));

        gm.OnGameLose();
        s.Step(2);
        var hero = gm.hero!;
        var animator = hero.Find("body")!.GetComponent<Animator>()!;
        var x = hero.Position.X;
        var input = s.Platform.Input;
        input.Hold(Key.D);
        input.Hold(Key.J);
        s.Step(40);
        Assert.Equal(x, hero.Position.X, 4);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("move"));
    }
}
