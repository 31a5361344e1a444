using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Sits on "body" beside the animator and passes its animation events to the enemy on the parent;
/// also carries the four bosses' skills.
/// </summary>
public class EnemyAttack : Component
{
    private static readonly Vector3 MuzzleRise = new(0, 0.5f, 0);

    public EnemyMove enemyMove = null!;
    public Template? boss2005_skillEffect;
    public Node atkPos = null!;

    protected override void Awake()
    {
        enemyMove = Node.Parent!.GetComponent<EnemyMove>()!;
        atkPos = Node.Parent.Find("atkPos")!;
    }

    public void ResetAtk() => enemyMove.ResetAtk();
    public void ResetSkill() => enemyMove.ResetSkill();
    public void MakeAtkClose(int isBig) => enemyMove.MakeAtkClose(isBig);
    public void ForwardMove(float h) => enemyMove.ForwardMove(h);
    public void StopMove() => enemyMove.StopMove();
    public void ResetDamage() => enemyMove.isDamage = false;

    public void Boss2001_Skill1() => SkillHitAnywhere();
    public void Boss2002_Skill1() => SkillHitAnywhere();
    public void Boss2003_Skill1() => SkillHitAnywhere();

    /// <summary>Launches the bolt from atkPos; a boss facing left sends it turned half round.</summary>
    public void Boss2005_Skill1()
    {
        var right = enemyMove.Node.LocalScale.X == 1f;
        var pos = atkPos.Position + MuzzleRise;
        var rot = right ? Vector3.Zero : new Vector3(0, 180, 0);
        var bolt = SpawnManager.share.SpawnOne(boss2005_skillEffect!, pos, rot);
        // A pool at its cap refuses the spawn: that cast simply fires nothing.
        var effect = bolt?.GetComponent<BossEffect>();
        if (effect != null) effect.atkPoint = 2f * enemyMove.mAtk;
    }

    // The boss skills reach the hero wherever the hero stands.
    private void SkillHitAnywhere() => GameManager2D.share.heroMove!.TakeBigDamage(2 * enemyMove.mAtk);
}
