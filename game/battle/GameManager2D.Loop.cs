using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

public partial class GameManager2D
{
    protected override void Update()
    {
        if (!GameSetting.isGame || unplayable) return;
        TimerManager();
        // Everything below still runs in the frame the timer ends the battle.
        if (mEnemyParent.ChildCount <= 4 && mSpawnDataList.Count > 0 && !isBossDisPlay) EnemySpawn();
        OnCheckGoTips();
        OnCheckEnemySkill();
        ComboTimeout();
    }

    private TweenAnimation? _timePulse;

    private void TimerManager()
    {
        timerTime -= Time.deltaTime;
        if (timerTime <= 10) (_timePulse ??= timeImage?.GetComponent<TweenAnimation>())?.PlayForward();
        if (timerTime <= 0)
        {
            timerTime = 0;
            if (mEnemyParent.ChildCount == 0) OnGameWin();
            else OnGameLose();
        }
        ShowSecondsLeft((int)timerTime);
    }

    private int _shownSeconds = -1;

    // The text only changes once a second, and number texts are made up front, so that a running
    // battle allocates nothing from frame to frame.
    private void ShowSecondsLeft(int seconds)
    {
        if (myTime_text == null || seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        NumberTexts.Prepare(myTime);
        myTime_text.text = NumberTexts.Whole(seconds);
    }

    private void EnemySpawn()
    {
        timerWait += Time.deltaTime;
        if (timerWait < mWait) return;
        var index = Engine.Current.Random.Range(0, mSpawnDataList.Count);
        var isBoss = mSpawnDataList[index].enemyId > 2000;
        if (isBoss)
        {
            if (mSpawnDataList.Count >= 2)
            {
                // A boss picked while others wait gives way to the entry before it; first in the list, nothing this frame.
                index -= 1;
                if (index < 0) return;
                isBoss = mSpawnDataList[index].enemyId > 2000;
            }
            else
            {
                bossWarn?.SetActive(true);
                bossDiscoverBgTween?.Play();
                Invoke(nameof(HideBossWarn), 1f);
            }
        }
        mEnemySpawnData = mSpawnDataList[index];
        mSpawnDataList.RemoveAt(index);
        var enemy = SpawnManager.share.SpawnEnemy(mEnemySpawnData.enemyId);
        if (enemy == null) return;
        enemy.SetParent(mEnemyParent);
        var cx = CameraX();
        enemy.Position = ReleasePoint(cx);
        enemy.GetComponent<EnemyMove>()?.SetEnemyInfo(mEnemySpawnData);
        timerWait = 0;
        if (isBoss)
        {
            mWait = 15;
            enemy.Position = new Vector3(cx + 5, -1.45f, 0);
            isBossDisPlay = true;
        }
    }

    /// <summary>One summon of the boss's reinforcements; the summoned enemy is not one of the scheduled ones.</summary>
    public void SpawnEnemyForBoss()
    {
        if (mSpawnDataList.Count == 0) return;
        mEnemySpawnData = mSpawnDataList[Engine.Current.Random.Range(0, mSpawnDataList.Count)];
        var enemy = SpawnManager.share.SpawnEnemy(mEnemySpawnData.enemyId);
        if (enemy == null) return;
        enemy.Position = ReleasePoint(CameraX());
        enemy.GetComponent<EnemyMove>()?.SetEnemyInfo(mEnemySpawnData);
    }

    public void ClearSpawnDataList() => mSpawnDataList.Clear();

    /// <summary>One release in four comes from the left.</summary>
    private static Vector3 ReleasePoint(float cx)
    {
        var random = Engine.Current.Random;
        var x = random.Range(0, 4) == 1 ? cx - 5 : cx + 5;
        return new Vector3(x, random.Range(-1.7f, -0.3f), 0);
    }

    private float CameraX() => mCamera?.Position.X ?? 0f;

    private void OnCheckGoTips()
    {
        countGo++;
        if (countGo % 50 != 0) return;
        if (mEnemyParent.ChildCount == 0)
        {
            SetGoTips(0);
            return;
        }
        // Each later child overrides the earlier; only the last word reaches the arrows, so they do not flicker.
        var cx = CameraX();
        var tip = NoTipChange;
        for (var i = 0; i < mEnemyParent.ChildCount; i++)
        {
            var ex = mEnemyParent.GetChild(i).Position.X;
            if (cx - 4 < ex && ex < cx + 4) tip = 0;
            else if (ex < cx - 4) tip = -1;
            else if (ex > cx + 4 && cx < 17) tip = 1;
        }
        if (tip != NoTipChange) SetGoTips(tip);
    }

    private const int NoTipChange = int.MinValue;

    public void SetGoTips(int i)
    {
        switch (i)
        {
            case 1: ShowTip(0, true); ShowTip(1, false); break;
            case -1: ShowTip(0, false); ShowTip(1, true); break;
            case 0: ShowTip(0, false); ShowTip(1, false); break;
        }
    }

    private void ShowTip(int index, bool show)
    {
        if (index < goTips.Length) goTips[index]?.SetActive(show);
    }

    private void OnCheckEnemySkill()
    {
        countResult++;
        if (countResult % 50 == 0 && mEnemyParent.ChildCount == 0 && mSpawnDataList.Count == 0 && (int)timerTime > 0) OnGameWin();
    }

    private void ComboTimeout()
    {
        if (!isHit) return;
        hitTimer += Time.deltaTime;
        if (hitTimer <= 1f) return;
        hitTween?.PlayBackwards();
        if (hitCount_max < hitCount) hitCount_max = hitCount;
        isHit = false;
        hitTimer = 0;
        hitCount = 0;
    }
}
