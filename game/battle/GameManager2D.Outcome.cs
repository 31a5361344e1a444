/*
 * Ends a battle and keeps its money and combo count. A win or a loss fills the result texts, saves
 * money and hero data, and sets courseOver. A hero death before any revive opens the revive window
 * instead; after one, it goes straight to the loss path. Money changes stay in myMoney until
 * SaveMyMoneyToXml passes them to HeroInfoManager2D.
 */
using System.Globalization;
using LanternStreet.Runtime;

namespace LanternStreet;

public partial class GameManager2D
{
    public void OnGameWin()
    {
        // An unplayable level has its spawn list cleared, so a win reported for it must not unlock
        // the next level or save coins.
        if (unplayable) return;
        mTween?.PlayForward();
        if (GameResultTitle != null) GameResultTitle.sprite = winTitleSprite;
        // A win writes 1 to the next level's lock attribute: winning level 3 sets it on level 4.
        SetLevelState(curLevelId + 1, 1);
        ShowResult();
        SaveMyMoneyToXml();
        HeroInfoManager2D.share.SaveHeroInfoToXml();
        GameSetting.isGame = false;
        courseOver = true;
        PlayBGM(_gameWin, false);
        EnableJoystick(false);
        GameUI?.PlayForward();
        MessageToJava.GamePassToJava();
    }

    public void OnGameLose()
    {
        mTween?.PlayForward();
        if (GameResultTitle != null) GameResultTitle.sprite = loseTitleSprite;
        ShowResult();
        SaveMyMoneyToXml();
        GameSetting.isGame = false;
        courseOver = true;
        PlayBGM(_gameLose, false);
        HeroInfoManager2D.share.SaveHeroInfoToXml();
        EnableJoystick(false);
        GameUI?.PlayForward();
        MessageToJava.GameOverToJava();
    }

    /// <summary>The best combo counts only combos that timed out; one still running at the end is left out.</summary>
    private void ShowResult()
    {
        if (comboCount != null) comboCount.text = hitCount_max.ToString(CultureInfo.InvariantCulture);
        // The cast cuts the fraction, so 59.9 shows as 59.
        if (timeCount != null) timeCount.text = ((int)timerTime).ToString(CultureInfo.InvariantCulture);
        if (coinCount != null) coinCount.text = myMoney.ToString(CultureInfo.InvariantCulture);
    }

    public void OnHeroDie()
    {
        GameSetting.isGame = false;
        if (isVedio)
        {
            OnGameLose();
            GameUI?.PlayForward();
        }
        else
        {
            showVedioWindow?.SetActive(true);
            // Saved here too, because the loss path with its own save does not run while the
            // revive window is open.
            SaveMyMoneyToXml();
        }
        EnableJoystick(false);
    }

    public void OnReliveClick()
    {
        heroData?.Relive();
        GameSetting.isGame = true;
        EnableJoystick(true);
        GameUI?.PlayBackwards();
        showVedioWindow?.SetActive(false);
        PlayBGM(ClipAt(bgms, myBgmId), true);
        // Gives back half the level's time, capped at the full time: with myTime 90, 10 left
        // becomes 55 and 60 left becomes 90.
        timerTime = Math.Min(timerTime + myTime / 2, myTime);
        // Marks the revive as used, so the next OnHeroDie ends in a loss.
        isVedio = true;
    }

    /// <summary>Host callback, accepted and ignored.</summary>
    public void OnRelive(string key) { }

    public void SetLevelState(int levelId, int isLock)
    {
        // A battle entered without the stage select has no writable copy yet; reading seeds it.
        XmlManager.GetXml(LevelSystem.xmlName, "/levels/level");
        XmlManager.SetXml(LevelSystem.xmlName, "/levels/level", levelId, "lock", isLock.ToString(CultureInfo.InvariantCulture));
    }

    public void AddMoney(int value)
    {
        myMoney += value;
        UpdateMoney();
    }

    public void CostMoney(int value)
    {
        // Takes the amount as given, with no floor: 5 less 8 leaves -3.
        myMoney -= value;
        UpdateMoney();
    }

    public void UpdateMoney()
    {
        if (myMoney_text == null) return;
        NumberTexts.PrepareAround(myMoney);
        myMoney_text.text = NumberTexts.Whole(myMoney);
        if (myMoney_UI_text != null) myMoney_UI_text.text = myMoney_text.text;
    }

    public void SaveMyMoneyToXml() => HeroInfoManager2D.share.SetMoneyToXML(myMoney);

    public void AddHitCount()
    {
        isHit = true;
        // Each hit sets the combo's timer back to zero, so the combo runs on while hits keep
        // coming.
        hitTimer = 0;
        hitCount++;
        // Back then forward: the display pops in again from its start on every hit.
        hitTween?.Restart();
        if (_countText != null) _countText.text = NumberTexts.Whole(hitCount);
    }

    private void EnableJoystick(bool on)
    {
        if (myJoystick != null) myJoystick.enable = on;
    }
}
