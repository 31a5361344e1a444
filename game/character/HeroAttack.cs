using System.Collections;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// Turns attack and skill presses into animator commands and does what the hero's clips show at
/// their key frames: the melee hit test, slash effects, skill projectiles, swing sounds, the combo
/// window and the lunges. Sits on "body" beside the animator so the clips' events reach it.
/// </summary>
public class HeroAttack : Component
{
    private static readonly Vector3 FacingLeft = new(0, 180, 0);

    private Node mTransform = null!;
    private Node atkPos = null!;
    private Animator _animator = null!;
    private HeroMove heroMove = null!;
    private HeroData heroData = null!;

    public Template? atkEffect0_template;
    public Template? atkEffect1_template;
    public Template? skill1Effect_template;
    public Template? skill3Effect_template;
    public bool canNextAtk;

    /// <summary>Sparks and a flash on whatever the melee hit lands on; game feel, not rules.</summary>

    protected override void Awake()
    {
        mTransform = Node;
        _animator = GetComponent<Animator>()!;
        heroMove = Node.Parent!.GetComponent<HeroMove>()!;
        heroData = Node.Parent!.GetComponent<HeroData>()!;
        atkPos = Node.Parent!.Find("atkPos")!;
    }

    protected override void Start()
    {
        var spawner = SpawnManager.share;
        spawner.Init(skill1Effect_template!);
        spawner.Init(skill3Effect_template!);
        spawner.Init(atkEffect0_template!);
        spawner.Init(atkEffect1_template!);
    }

    protected override void Update()
    {
        // The attack key lives in the controls table and reaches the hero through the attack button.
        if (DevKeys.Pressed(Key.U)) BtnPressSkill1();
        if (DevKeys.Pressed(Key.I)) BtnPressSkill2();
        if (DevKeys.Pressed(Key.O)) BtnPressSkill3();
        if (DevKeys.Pressed(Key.P)) StartRoutine(CallEnemy(3));
    }

    private static bool FightRuns() => GameSetting.isGame || BattleLinks.IsCourse();

    /// <summary>Starts a combo from idle or run; continues it only while the window is open.</summary>
    public void BtnPressAtk()
    {
        if (!heroMove.canControl || !FightRuns()) return;
        var state = _animator.GetCurrentAnimatorStateInfo(0);
        int step;
        if (state.IsName("idle") || state.IsName("run")) step = 1;
        else if (state.IsName("atk1") && canNextAtk) step = 2;
        else if (state.IsName("atk2") && canNextAtk) step = 3;
        else return;
        _animator.SetInteger("atk", step);
    }

    public void BtnPressSkill1() => PressSkill(1, heroData.skill1CostMp);
    public void BtnPressSkill2() => PressSkill(2, heroData.skill2CostMp);
    public void BtnPressSkill3() => PressSkill(3, heroData.skill3CostMp);

    private void PressSkill(int n, int cost)
    {
        if (heroMove.IsCurrentAnimaTag("skill") || !heroMove.canControl || !FightRuns()) return;
        if (!heroData.canSkill(cost)) return;
        _animator.SetInteger("skill", n);
        heroData.CostMP(cost);
    }

    private void CanNextAtk() => canNextAtk = true;

    private void ResetAtk()
    {
        _animator.SetInteger("atk", 0);
        canNextAtk = false;
    }

    private void ResetSkill() => _animator.SetInteger("skill", 0);

    private void ResetDamage() => heroMove.isDamage = false;

    private void ForwardMove(float h) => heroMove.ForwardMove(h);

    private void StopMove() => heroMove.StopMove();

    /// <summary>
    /// Hits every enemy inside a disc of the reach around the body, within the depth tolerance and in
    /// front (up to half a unit behind). The enemy's EnemyMove receives the hit by name.
    /// </summary>
    private void MakeAttack(int isBig)
    {
        var enemies = CharacterManager.share.GetEnemyList();
        var me = mTransform.Position;
        var method = isBig == 0 ? "TakeDamage" : "TakeBigDamage";
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy == null || enemy.IsDestroyed) continue;
            var e = enemy.Position;
            var d = Vector2.Distance(new Vector2(e.X, e.Y), new Vector2(me.X, me.Y));
            var dy = MathF.Abs(e.Y - me.Y);
            var inFront = heroMove.isRight ? e.X > me.X - 0.5f : me.X > e.X - 0.5f;
            if (d >= heroData.dis_atk_min || dy >= heroData.dis_atk_min_y || !inFront) continue;
            // The struck enemy shows the spark and its clips flash white.
            enemy.SendMessage(method, heroData.atkPoint);
        }
    }

    private void SpawnEffect(int isBig)
    {
        var template = isBig != 0 ? atkEffect1_template : atkEffect0_template;
        SpawnManager.share.SpawnOne(template!, atkPos.Position, heroMove.isRight ? Vector3.Zero : FacingLeft);
    }

    private void Attack1_0() => heroData.PlaySound(heroData.sound_atk_null, true);
    private void Attack2_0() => heroData.PlaySound(heroData.sound_atk_null, true);
    private void Attack3_0() => heroData.PlaySound(heroData.sound_jili, true);
    private void Skill3_0() => heroData.PlaySound(heroData.sound_daoqie, true);

    private void Skill1_0() => LaunchSkill(skill1Effect_template, -0.5f, heroData.skill1Atk);

    private void Skill3_1() => LaunchSkill(skill3Effect_template, -0.2f, heroData.skill3Atk);

    private void LaunchSkill(Template? template, float dy, int damage)
    {
        var p = atkPos.Position;
        var effect = SpawnAEffect(template!, new Vector2(p.X, p.Y + dy));
        // A pool at its cap hands out nothing; the cast then simply shows no projectile.
        if (effect != null) effect.atkPoint = damage;
    }

    private SkillEffect01? SpawnAEffect(Template template, Vector2 pos)
    {
        var node = SpawnManager.share.SpawnOne(template, new Vector3(pos.X, pos.Y, 0), heroMove.isRight ? Vector3.Zero : FacingLeft);
        return node?.GetComponent<SkillEffect01>();
    }

    /// <summary>Development: adds the level below's enemies and lets three out, half a second apart.</summary>
    private IEnumerator CallEnemy(int count)
    {
        GameManager2D.share.InitEnemy(GameSetting.curLevelId - 1);
        while (count > 0)
        {
            count--;
            GameManager2D.share.SpawnEnemyForBoss();
            yield return Wait.Seconds(0.5f);
        }
    }
}
