using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.integration;

/// <summary>
/// A new player's first battle, played through the pointer only, at the points the hints show: every hint
/// must lead to a control that takes the press, and the fight must wait until the knapsack is closed.
/// </summary>
public class TutorialCourseTests
{
    /// <summary>The player's taps and drags, each followed by a moment for the next hint to come up.</summary>
    private sealed class Player(GameSession session)
    {
        public void Tap(Vector2 at)
        {
            session.Tap(at);
            session.Step(30);
        }

        public void Drag(Vector2 from, Vector2 to, int holdFrames)
        {
            session.Drag(from, to, holdFrames);
            session.Step(40);
        }
    }

    private static Vector2 Target(int step) => HintSteps.All[step].Target;

    private static int[] ShownBoxes()
    {
        var shown = new List<int>();
        var boxes = Course2D.share._tipBoxs;
        for (var i = 0; i < boxes.Length; i++)
            if (!boxes[i].IsDestroyed && boxes[i].ActiveInHierarchy) shown.Add(i);
        return [.. shown];
    }

    private static void AssertFightWaits()
    {
        Assert.False(GameSetting.isGame);
        Assert.Equal(0, GameManager2D.share.mEnemyParent.ChildCount);
        Assert.Equal(GameManager2D.share.myTime, GameManager2D.share.timerTime);
    }

    [Fact]
    public void A_new_player_follows_every_hint_to_its_control_and_closing_the_knapsack_starts_the_fight_for_good()
    {
        using var s = new GameSession();
        var player = new Player(s);
        GameSetting.curLevelId = 1;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(60);
        Assert.True(GameManager2D.share.isCourse);
        Assert.Equal([0], ShownBoxes());
        AssertFightWaits();

        var steps = new (int Step, Action Act)[]
        {
            (0, () => player.Drag(Target(0), Target(0) + new Vector2(70, 0), 2)),
            (1, () => player.Tap(Target(1))),
            (2, () => player.Tap(Target(2))),
            (3, () => player.Tap(Target(3))),
            (4, () => player.Tap(Target(4))),
            (5, () => { player.Tap(Target(5)); player.Tap(HintSteps.MessageClose); }),
            (6, () => player.Tap(Target(6))),
            (7, () => player.Tap(Target(7))),
            (8, () => player.Tap(Target(8))),
            (9, () => player.Tap(Target(9))),
            (10, () => player.Tap(Target(10))),
            (11, () => player.Tap(Target(11))),
            // The potion is carried in eighths of the way, checked halfway.
            (12, () => s.Carry(Target(12), Target(13), 0, 2, 8, holdFrames: 20)),
            (13, () => { s.Carry(Target(12), Target(13), 3, 8, 8); s.PointerTo(Target(13), false, 40); }),
            (14, () => player.Tap(Target(14))),
        };
        foreach (var (step, act) in steps)
        {
            act();
            Assert.True(Course2D.share._tipBoxs[step].IsDestroyed, $"hint {step} is still up after pressing where it points");
            Assert.Equal([step + 1], ShownBoxes());
            AssertFightWaits();
        }

        // The knapsack closed itself when the potion was carried out: the last hint sends the player to the
        // bag button first, then to the close button.
        var last = Course2D.share._tipBoxs[15].GetComponent<KnapsackHint>()!;
        Assert.True(last.whenShut.ActiveInHierarchy && !last.whenOpen.ActiveInHierarchy);
        player.Tap(HintSteps.ReopenKnapsack.Target);
        Assert.Equal([15], ShownBoxes());
        Assert.True(last.whenOpen.ActiveInHierarchy && !last.whenShut.ActiveInHierarchy);
        player.Tap(Target(15));
        s.Step(2);

        Assert.True(GameSetting.isGame);
        Assert.True(GameManager2D.share.courseWindow!.IsDestroyed);
        Assert.All(XmlManager.GetXml("MapInfo", "/Infos/Info"), e => Assert.Equal("0", e.GetAttribute("course")));
        s.Step(120);
        Assert.True(GameManager2D.share.mEnemyParent.ChildCount > 0);
        Assert.True(GameManager2D.share.fightHud!.ActiveInHierarchy);

        // The next battle of the same level is a plain fight.
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(120);
        Assert.False(GameManager2D.share.isCourse);
        Assert.True(GameSetting.isGame);
        Assert.False(GameManager2D.share.courseWindow!.ActiveInHierarchy);
        Assert.True(GameManager2D.share.mEnemyParent.ChildCount > 0);
    }
}
