using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;

namespace LanternStreet;

/// <summary>
/// Body and brain of every enemy and boss: chase the hero, line up in depth, then act each time the
/// think timer runs out. Hits, HP and death live in the other part of this class.
/// </summary>
public partial class EnemyMove : MyCharacter
{
    public EnemyType enemyType = EnemyType.Enemy;
    public float anlyValue = 0.5f;
    public int skillCount = 2;
    public Node target = null!;
    public HeroMove heroMove = null!;
    public BarFollow mBarFollow = null!;
    public float distance_target;
    public float distance_Min = 1f;
    public float distance_Min_Y = 0.5f;
    public float moveSpeed = 2f;
    public float atkRate = 2f;
    public float skillRate = 5f;
    public bool canSkill = true;
    public bool canAtk = true;
    public bool isCallEnemyed;
    public float timerThink;
    public AudioSource _audioSource = null!;
    public AudioClip? sound_die;
    public int mEnemyId;
    public int mHP;
    public int mStartHP;
    public int mAtk;
    public float mThinkTime;
    public int mAddMoney;

    /// <summary>Game feel: sparks spawned where a blow lands (set on the template; none on bare bodies).</summary>
    public Template? hitSpark;

    public bool isAngly => mHP <= anlyValue * mStartHP;

    protected override void Awake()
    {
        base.Awake();
        target = World.Find("Hero")!;
        heroMove = target?.GetComponent<HeroMove>()!;
        mBarFollow = GetComponent<BarFollow>()!;
        _templateDistanceMinY = distance_Min_Y;
        _templateMoveSpeed = moveSpeed;
        distance_Min_Y = Rand.Range(distance_Min_Y - 0.2f, distance_Min_Y + 0.3f);
        _audioSource = GetComponent<AudioSource>()!;
    }

    protected override void Start()
    {
        base.Start();
        mBarFollow.SetActive(true);
        moveSpeed = Rand.Range(moveSpeed - 0.2f, moveSpeed + 0.2f);
    }

    // A beaten enemy waits in the battle's pool; taken out again, it starts its new life here, as a
    // fresh one would in its creation and first-frame steps, from the template's own values.
    private float _templateDistanceMinY, _templateMoveSpeed;
    private bool _waitingInPool;

    protected override void OnEnable()
    {
        if (!_waitingInPool) return;
        _waitingInPool = false;
        distance_Min_Y = Rand.Range(_templateDistanceMinY - 0.2f, _templateDistanceMinY + 0.3f);
        CharacterManager.share.AddCharacter(Node);
        mBarFollow.SetActive(true);
        moveSpeed = Rand.Range(_templateMoveSpeed - 0.2f, _templateMoveSpeed + 0.2f);
    }

    /// <summary>Everything one life changed, back to what the template built, before the body waits in the pool.</summary>
    private void ResetLife()
    {
        CancelInvoke();
        ResetBody();
        _audioSource.Stop();
        mBarFollow.Hide();
        distance_Min_Y = _templateDistanceMinY;
        moveSpeed = _templateMoveSpeed;
        distance_target = 0;
        canSkill = canAtk = true;
        isCallEnemyed = false;
        timerThink = 0;
        mEnemyId = mHP = mStartHP = mAtk = mAddMoney = 0;
        mThinkTime = 0;
        _partStep = Vector2.Zero;
        _atkWait = default;
        _skillWait = default;
        _blinkTime = -1f;
    }

    protected override void Update()
    {
        // The death blink runs through a hit freeze, as tweens do; its end takes the body off the street.
        if (TickBlink()) return;
        // The waits run through a hit freeze, as the clock does.
        if (_atkWait.Tick(Time.deltaTime)) canAtk = true;
        if (_skillWait.Tick(Time.deltaTime)) canSkill = true;
        base.Update();
        if (isHitFrozen) return;
        if (!GameSetting.isGame)
        {
            _animator.SetBool("move", false);
            return;
        }
        EnemyAI();
    }

    public void SetEnemyInfo(EnemySpawnData data)
    {
        mEnemyId = data.enemyId;
        var difficulty = Settings.Current.Difficulty;
        mHP = DifficultyScale.Scale(data.hp, DifficultyScale.Health(difficulty));
        mStartHP = mHP;
        mAtk = DifficultyScale.Scale(data.atk, DifficultyScale.Damage(difficulty));
        mThinkTime = data.thinkTime;
        mAddMoney = data.addMoney;
    }

    private void EnemyAI()
    {
        var me = mTransform.Position;
        var hero = target.Position;
        distance_target = Vector2.Distance(new Vector2(me.X, me.Y), new Vector2(hero.X, hero.Y));
        var place = Crowd.PlaceOf(this, hero, out var goal);
        // Two bodies never share a spot for long: each steps off the others it stands on, unless flying.
        _partStep = isJump || isBigDamage ? Vector2.Zero : Crowd.PartStep(this, Time.deltaTime);
        // The one taking the far side walks round first; the ones waiting hold their spots.
        if (place == Crowd.Place.Wait) WaitAt(goal);
        else if (place == Crowd.Place.Flank) WalkTo(goal);
        else if (!(distance_target < distance_Min)) OnMove();
        else if (MathF.Abs(me.Y - hero.Y) > distance_Min_Y) OnMoveY();
        else if (heroMove.isDead) _animator.SetBool("move", false);
        else OnAttack();
        if (_partStep != Vector2.Zero) mTransform.Position += new Vector3(_partStep, 0);
    }

    private Vector2 _partStep;

    /// <summary>Walks to a crowd spot, facing the hero all the way.</summary>
    private void WalkTo(Vector2 goal)
    {
        _animator.SetBool("move", true);
        if (!IsCurrentAnimaName("walk")) return;
        var me = mTransform.Position;
        var to = goal - new Vector2(me.X, me.Y);
        var d = to.Length();
        var step = moveSpeed * Time.deltaTime;
        var move = d <= step ? to : to / d * step;
        // No walking into a neighbour: the part of the step that pushes against the one being parted from is dropped.
        var part = _partStep.LengthSquared();
        if (part > 0f)
        {
            var into = Vector2.Dot(move, _partStep);
            if (into < 0f) move -= _partStep * (into / part);
        }
        mTransform.Position = new Vector3(me.X + move.X, me.Y + move.Y, 0);
        LookAtTarget(target);
    }

    /// <summary>Waiting for a place by the hero: walks to its spot, then stands there watching.</summary>
    private void WaitAt(Vector2 spot)
    {
        var me = mTransform.Position;
        if (Vector2.Distance(new Vector2(me.X, me.Y), spot) > 0.15f) WalkTo(spot);
        else
        {
            _animator.SetBool("move", false);
            LookAtTarget(target);
        }
    }

    private void OnMove()
    {
        _animator.SetBool("move", true);
        if (!IsCurrentAnimaName("walk")) return;
        var d = Vector3.Normalize(target.Position - mTransform.Position);
        mTransform.Position += new Vector3(d.X, d.Y, 0) * moveSpeed * Time.deltaTime;
        LookAtTarget(target);
    }

    private void OnMoveY()
    {
        if (heroMove.isJump) return;
        var me = mTransform.Position;
        var heroY = target.Position.Y;
        var goal = me.Y >= heroY ? heroY + 0.3f - distance_Min_Y : heroY + distance_Min_Y - 0.3f;
        _animator.SetBool("move", true);
        if (IsCurrentAnimaName("walk"))
        {
            var t = Math.Clamp(moveSpeed * Time.deltaTime, 0f, 1f);
            mTransform.Position = new Vector3(me.X, me.Y + (goal - me.Y) * t, 0);
        }
        LookAtTarget(target);
    }

    private void OnAttack()
    {
        timerThink += Time.deltaTime;
        if (timerThink <= mThinkTime)
        {
            _animator.SetBool("move", false);
            return;
        }
        if (enemyType == EnemyType.Boss) BossAtk();
        else EnemyAtk();
        timerThink = 0;
    }

    private void EnemyAtk()
    {
        if (canAtk) _animator.SetInteger("atk", 1);
    }

    private void BossAtk()
    {
        var r = Rand.Range(0, 10);
        var skill = isAngly ? r >= 3 : r >= 6;
        if (skill)
        {
            // Drawing 0 is the no-skill value: that think period starts nothing.
            if (canSkill) _animator.SetInteger("skill", Rand.Range(0, skillCount));
        }
        else if (canAtk) _animator.SetInteger("atk", 1);
    }

    /// <summary>Faces right only when the target is strictly to the right.</summary>
    private void LookAtTarget(Node t) =>
        mTransform.LocalScale = t.Position.X > mTransform.Position.X ? new Vector3(1, 1, 1) : new Vector3(-1, 1, 1);

    public void ResetAtk()
    {
        CanAtk();
        _animator.SetInteger("atk", 0);
    }

    public void ResetSkill()
    {
        CanSkill();
        _animator.SetInteger("skill", 0);
    }

    public void ResetDamage() => isDamage = false;

    private Countdown _atkWait, _skillWait;

    private void CanAtk()
    {
        canAtk = false;
        _atkWait.Start(atkRate);
    }

    private void CanSkill()
    {
        canSkill = false;
        _skillWait.Start(skillRate);
    }

    /// <summary>Hit frame of a swing: lands only in reach, in line and facing the hero.</summary>
    public void MakeAtkClose(int isBig)
    {
        if (!(distance_target < distance_Min)) return;
        var me = mTransform.Position;
        var hero = target.Position;
        if (!(MathF.Abs(me.Y - hero.Y) < distance_Min_Y)) return;
        var facing = me.X < hero.X ? isRight() : !isRight();
        if (!facing) return;
        MakeAtk(isBig);
    }

    public void MakeAtk(int isBig)
    {
        var before = heroMove.blowsTaken;
        if (isBig == 1) heroMove.TakeBigDamage(mAtk);
        else heroMove.TakeDamage(mAtk);
        // The swing connected: the attacker holds with the hero it hit.
        if (heroMove.blowsTaken != before) HitFreezeFor(isBig == 1 ? HitFreeze.Heavy : HitFreeze.Blow);
    }

    public void PlaySound(AudioClip? _sound, bool isStopPreSound)
    {
        if (!GameSetting.isSound) return;
        if (!_audioSource.isPlaying) _audioSource.PlayOneShot(_sound);
        if (isStopPreSound && _audioSource.isPlaying)
        {
            _audioSource.Stop();
            _audioSource.PlayOneShot(_sound);
        }
    }
}
