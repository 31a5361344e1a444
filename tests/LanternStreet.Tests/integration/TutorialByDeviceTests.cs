using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.integration;

/// <summary>
/// The first battle's tutorial played with the keyboard alone and with the gamepad alone: every hint names
/// the device's control and that control passes the step, up to the fight starting for good.
/// </summary>
public class TutorialByDeviceTests
{
    private static int[] ShownBoxes()
    {
        var shown = new List<int>();
        var boxes = Course2D.share._tipBoxs;
        for (var i = 0; i < boxes.Length; i++)
            if (!boxes[i].IsDestroyed && boxes[i].ActiveInHierarchy) shown.Add(i);
        return [.. shown];
    }

    private static string HintWords(int step) => Course2D.share._tipBoxs[step].Find("text")!.GetComponent<Text>()!.text;

    [Theory]
    [InlineData(InputDeviceKind.Keyboard, false, "Press J to strike", "Press 4 to drink")]
    [InlineData(InputDeviceKind.Gamepad, true, "Press A to strike", "Press LB to drink")]
    public void The_whole_tutorial_by_one_device_alone(InputDeviceKind device, bool drinkOnTheSlot, string attackHint, string potionHint)
    {
        using var s = new GameSession();
        var player = new KeysPlayer(s, device);
        GameSetting.curLevelId = 1;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(60);
        Assert.True(GameManager2D.share.isCourse);
        var coins = GameManager2D.share.myMoney;
        var lifted = PackWindow.share.grids[0].itemCount;
        Assert.True(lifted > 1);

        var steps = new (int Step, Action Act)[]
        {
            (0, () => player.Walk(30)),
            (1, () => { Assert.StartsWith(attackHint, HintWords(1), StringComparison.Ordinal); player.Press(GameAction.Attack, 40); }),
            (2, () => player.Press(GameAction.Skill1, 60)),
            (3, () => player.Press(GameAction.Knapsack, 30)),
            (4, () => player.PressAt(HintSteps.ShopTab)),
            // The message box takes the focus over the knapsack; Enter on its close button puts it away.
            (5, () => { player.PressAt(HintSteps.SecondRowButton); Assert.Equal("close", KeysPlayer.Focus().current?.Node.Name); player.Press(GameAction.MenuPress, 30); }),
            (6, () => player.PressAt(HintSteps.SkillTab)),
            (7, () => player.PressAt(HintSteps.SecondRowButton)),
            (8, () => player.PressAt(HintSteps.AttrTab)),
            (9, () => player.PressAt(HintSteps.HpPlus)),
            (10, () => player.PressAt(HintSteps.AttrOk)),
            (11, () => player.PressAt(HintSteps.PackTab)),
            (12, () => player.PressAt(HintSteps.FirstSlot, 40)),
            (13, () => player.PressAt(HintSteps.FirstBarSlot, 40)),
            (14, () =>
            {
                Assert.StartsWith(potionHint, HintWords(14), StringComparison.Ordinal);
                // The street runs under the bar: A there drinks and is no swing (A is Attack too).
                var log = HeroStateLog.On();
                if (drinkOnTheSlot) player.PressAt(HintSteps.FirstBarSlot);
                else player.Press(GameAction.Potion1, 30);
                Assert.False(log.SwungOrCast, string.Join(",", log.States.Distinct()));
            }),
        };
        foreach (var (step, act) in steps)
        {
            act();
            Assert.True(Course2D.share._tipBoxs[step].IsDestroyed, $"hint {step} is still up");
            Assert.Equal([step + 1], ShownBoxes());
            Assert.False(GameSetting.isGame);
        }
        Assert.True(GameManager2D.share.myMoney < coins, "the skill and the HP point were paid for");
        // The whole stack went to the bar as a drag takes it, and one potion of it was drunk.
        Assert.True(PackWindow.share.grids[0].isNull);
        Assert.Equal(lifted - 1, ShortCutController.share.packGrids[0].itemCount);

        // The knapsack shut itself when the potion was lifted: open it and shut it again with the same key.
        player.Press(GameAction.Knapsack, 30);
        Assert.True(Knapsack.share.isShown);
        player.Press(GameAction.Knapsack, 30);
        Assert.True(GameSetting.isGame);
        Assert.True(GameManager2D.share.courseWindow!.IsDestroyed);
        Assert.All(XmlManager.GetXml("MapInfo", "/Infos/Info"), e => Assert.Equal("0", e.GetAttribute("course")));
        s.Step(120);
        Assert.True(GameManager2D.share.mEnemyParent.ChildCount > 0);
    }

    [Fact]
    public void A_hint_changes_its_words_as_soon_as_the_player_picks_up_another_device()
    {
        using var s = new GameSession();
        GameSetting.curLevelId = 1;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(60);
        var input = s.Platform.Input;
        var changes = new (Action Use, string Words, bool Ring)[]
        {
            (() => input.Hold(GamepadButton.RightStick), "Walk the street with the left stick or d-pad, then let go.", false),
            (() => input.PointerTo(new System.Numerics.Vector2(640, 200), false), "Drag the stick to walk the street, then let it go.", true),
            (() => input.Hold(Key.K), "Walk the street with the arrows or WASD, then let go.", false),
        };
        var box = s.Engine.Scene.Find("tip0")!;
        var ring = box.Find("ring")!;
        foreach (var (use, words, ringShown) in changes)
        {
            use();
            s.Step(2);
            Assert.Equal(words, HintWords(0));
            // The ring and pointer at the on-screen stick show only while the stick does.
            Assert.Equal(ringShown, ring.ActiveSelf);
            Assert.Equal(ringShown, box.GetChild(1).ActiveSelf);
        }
    }

    [Theory]
    [InlineData(InputDeviceKind.Keyboard)]
    [InlineData(InputDeviceKind.Gamepad)]
    public void The_pause_key_pauses_the_tutorial_and_resumes_it(InputDeviceKind device)
    {
        using var s = new GameSession();
        var player = new KeysPlayer(s, device);
        GameSetting.curLevelId = 1;
        s.Engine.Screens.Load(GameSetting.level_play);
        s.Step(60);
        var panel = World.Find("UI")!.Find("PausePanel")!;
        player.Press(GameAction.Pause, 5);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Resume", KeysPlayer.Focus().current?.Node.Name);
        player.Press(GameAction.Pause, 5);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameManager2D.share.isCourse);
        Assert.Equal([0], ShownBoxes());
    }
}
