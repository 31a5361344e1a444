/*
 * Plays level 1 from loading to victory, with StreetBot acting on the input before each step of
 * the session. During the loop it checks the time limit, the camera's travel and the number of
 * enemies on the street. Afterwards it checks the result title, the opened next level, and the
 * coins both in the manager and in the hero's stored record.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.integration;

public class LevelOneFightTests
{
    [Theory]
    [InlineData(1)]
    // These two see the boss take its death blow mid-stagger.
    [InlineData(8)]
    [InlineData(9)]
    public void The_starting_hero_clears_level_1_through_the_keyboard_alone(int seed)
    {
        using var session = new GameSession();
        session.Engine.Random.Seed(seed);
        session.Engine.DrawFrames = false;
        XmlManager.GetXml("MapInfo", "/Infos/Info");
        XmlManager.SetXml("MapInfo", "/Infos/Info[@levelId='1']", "course", "0");
        GameSetting.curLevelId = 1;
        session.Engine.Screens.Load(GameSetting.level_play);
        session.Step();

        var gm = GameManager2D.share;
        var hero = gm.heroMove!;
        var limit = gm.myTime;
        var coins = gm.myMoney;
        var bot = new StreetBot(session.Platform.Input);
        var camera = gm.mCamera!;
        var cameraX = camera.Position.X;
        Assert.Equal(0f, cameraX);
        var frames = 0;
        // Runs at least 60 frames even while isGame is false, so a fight that has not begun is not
        // taken for a finished one.
        while (GameSetting.isGame || frames < 60)
        {
            bot.Act(hero);
            session.Step();
            frames++;
            Assert.True(frames < 60 * limit, $"still fighting after the level's {limit} s");
            // The view follows the hero right only, and keeps its centre on the street.
            Assert.InRange(camera.Position.X, cameraX, 17f);
            cameraX = camera.Position.X;
            Assert.InRange(gm.mEnemyParent.ChildCount, 0, 5);
        }
        Assert.Equal(17f, cameraX);
        // The engine logs a failing step and carries on, so the log has to be searched for one.
        Assert.DoesNotContain(Log.Captured, l => l.Contains("Exception", StringComparison.Ordinal));

        Assert.Same(gm.winTitleSprite, gm.GameResultTitle!.sprite);
        // A lock value of 1 marks a level as open, so winning level 1 must have written it for
        // level 2.
        Assert.Equal("1", XmlManager.GetXml("levelLock", "/levels/level[@id='2']")[0].GetAttribute("lock"));
        // Every scheduled enemy has paid (reinforcements may add more).
        var pay = XmlManager.GetXml("EnemyList", "/Infos/level1/Info").Sum(e => int.Parse(e.GetAttribute("addMoney"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(gm.myMoney >= coins + pay, $"{gm.myMoney} coins, expected at least {coins} + {pay}");
        Assert.Equal(gm.myMoney.ToString(System.Globalization.CultureInfo.InvariantCulture),
            XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
        Assert.False(hero.isDead);
        Assert.True(gm.timerTime > 0);
    }
}
