using System.Collections;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

/// <summary>Hits taken, HP with its feedback, the boss's reinforcements and death.</summary>
public partial class EnemyMove
{
    private static readonly Vector3 SparkHeight = new(0, 0.9f, 0);

    public void TakeDamage(int val)
    {
        if (isBigDamage)
        {
            if (isFallGround) return;
            TakeBigDamage(val);
            return;
        }
        CostHP(val);
        BlowLanded(isDead ? HitFreeze.Heavy : HitFreeze.Blow);
        _animator.SetTrigger("damage");
        BackMove(2);
        timerThink = mThinkTime;
        if (isDead)
        {
            // The death blow knocks the body down even mid-stagger; left standing at 0 HP it would fight on.
            isDamage = false;
            TakeBigDamage(val);
            return;
        }
        isDamage = true;
        LookAtTarget(target);
        Invoke(nameof(ResetDamage), 0.3f);
    }

    public void TakeBigDamage(int val)
    {
        if (isFallGround || isDamage) return;
        _animator.SetTrigger("bigDamage");
        CostHP(val);
        BlowLanded(HitFreeze.Heavy);
        Jump(3, 7, 2, 1);
        isBigDamage = true;
    }

    public void CostHP(int val)
    {
        GameManager2D.share.AddHitCount();
        mHP -= val;
        MainCamera.share.ShakeZoom();
        if (mHP <= 0) mHP = 0;
        mBarFollow.SetBarValue(mHP, mStartHP);
        var p = mTransform.Position;
        Tips.DrawText(NumberTexts.Loss(val), new Vector3(p.X, p.Y, 0), TweenType.ToUp);
        if (hitSpark != null && ComfortSettings.HitFlash) PooledSpark.At(hitSpark, p + SparkHeight);
        if (enemyType == EnemyType.Boss && isAngly && !isCallEnemyed)
        {
            StartRoutine(CallEnemy(15));
            isCallEnemyed = true;
        }
        if (mHP <= 0)
        {
            isDead = true;
            PlaySound(sound_die, true);
        }
    }

    private IEnumerator CallEnemy(int count)
    {
        GameManager2D.share.InitEnemy(GameSetting.curLevelId - 1);
        while (count > 0)
        {
            GameManager2D.share.SpawnEnemyForBoss();
            yield return Wait.Seconds(0.5f);
            count -= 1;
        }
        GameManager2D.share.ClearSpawnDataList();
    }

    protected override void GoDead()
    {
        base.GoDead();
        _blinkTime = 0f;
        if (Rand.Range(0, 10) == 5) ItemManager.share.SpawnRandomItem(mTransform.Position);
        GameManager2D.share.AddMoney(mAddMoney);
    }

    // The death blink: four fades of a tenth of a second each (out, in, out, in), eased as tweens are,
    // counted in the frame step so that a death makes no tween sequence. Negative while not blinking.
    private const float BlinkFade = 0.1f;
    private float _blinkTime = -1f;

    /// <summary>One frame of the blink; true on the frame it ends and the body leaves.</summary>
    private bool TickBlink()
    {
        if (_blinkTime < 0f) return false;
        _blinkTime += Time.deltaTime;
        var fade = (int)(_blinkTime / BlinkFade);
        var c = bodySpriterenderer.color;
        if (fade >= 4)
        {
            _blinkTime = -1f;
            bodySpriterenderer.color = new Color(c.r, c.g, c.b, 1f);
            DeStroyThis();
            return true;
        }
        var eased = Eases.Evaluate(Ease.OutQuad, _blinkTime / BlinkFade - fade);
        bodySpriterenderer.color = new Color(c.r, c.g, c.b, fade % 2 == 0 ? 1f - eased : eased);
        return false;
    }

    /// <summary>
    /// Takes the beaten body off the street: back to the battle's pool when it came from there, to wait
    /// as new for the next release; destroyed otherwise.
    /// </summary>
    public void DeStroyThis()
    {
        CharacterManager.share.RemoveEnemy(mTransform);
        if (BattlePool.TryReturn(Node))
        {
            ResetLife();
            _waitingInPool = true;
            Node.SetParent(null);
            return;
        }
        World.Destroy(mTransform);
        mBarFollow.DestroyThis();
    }
}
