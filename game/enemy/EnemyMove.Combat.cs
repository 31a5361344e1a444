using System.Collections;
using System.Numerics;
using LanternStreet.Runtime;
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
        // Four separate fades: out, in, out, in.
        var blink = Tweens.Sequence()
            .Append(bodySpriterenderer.TweenFade(0, 0.1f))
            .Append(bodySpriterenderer.TweenFade(1, 0.1f))
            .Append(bodySpriterenderer.TweenFade(0, 0.1f))
            .Append(bodySpriterenderer.TweenFade(1, 0.1f))
            .OnComplete(DeStroyThis);
        blink.Play();
        if (Rand.Range(0, 10) == 5) ItemManager.share.SpawnRandomItem(mTransform.Position);
        GameManager2D.share.AddMoney(mAddMoney);
    }

    public void DeStroyThis()
    {
        CharacterManager.share.RemoveEnemy(mTransform);
        World.Destroy(mTransform);
        mBarFollow.DestroyThis();
    }
}
