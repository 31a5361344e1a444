/*
 * Handles the buttons of the pause, result and knapsack panels. Opening the pause panel or the
 * knapsack sets Time.timeScale to 0 and disables the joystick, and closing it restores both. The
 * buttons that leave the battle request the next screen, then save money and hero data.
 */
using LanternStreet.Runtime;

namespace LanternStreet;

public partial class GameManager2D
{
    public void OnPauseClick()
    {
        Time.timeScale = 0;
        EnableJoystick(false);
        MessageToJava.PauseToJava();
    }

    public void OnPauseCloseClick()
    {
        Time.timeScale = 1;
        EnableJoystick(true);
        MessageToJava.ResumeToJava();
    }

    public void OnPasueRestartClick()
    {
        Screens.Load(GameSetting.level_play);
        // The pause left the global time scale at 0; without this the reloaded battle would start
        // frozen.
        Time.timeScale = 1;
        SaveMyMoneyToXml();
        HeroInfoManager2D.share.SaveHeroInfoToXml();
        MessageToJava.RestartToJava();
    }

    public void OnPauseMenuClick()
    {
        Screens.Load(GameSetting.level_menu);
        Time.timeScale = 1;
        SaveMyMoneyToXml();
        HeroInfoManager2D.share.SaveHeroInfoToXml();
    }

    public void OnGaemResultContinueClick()
    {
        GameSetting.NextSceneId = GameSetting.level_select;
        Screens.Load(GameSetting.level_loading);
        SaveMyMoneyToXml();
        HeroInfoManager2D.share.SaveHeroInfoToXml();
    }

    public void OnOpenKnapsackClick()
    {
        // Read once before the hint is reported, so the later check uses the state the click
        // found.
        var course = IsCourseRunning;
        if (course) Course2D.share.OnCompele(3);
        Time.timeScale = 0;
        EnableJoystick(false);
        if (!course) MessageToJava.ShopToJava();
    }

    /// <summary>Closing the knapsack in the tutorial ends the course for good, for every level.</summary>
    public void OnCloseKnapsackClick()
    {
        Time.timeScale = 1;
        EnableJoystick(true);
        if (!IsCourseRunning) return;
        // IsCourseRunning is false from here; isGame, held false by InitMap for the tutorial, then
        // starts the fight.
        courseOver = true;
        XmlManager.SetXml("MapInfo", "/Infos/Info", "course", "0");
        GameSetting.isGame = true;
        World.Destroy(courseWindow);
        World.Destroy(courseBg);
    }
}
