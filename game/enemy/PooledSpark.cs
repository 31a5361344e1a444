using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// A hit spark that goes back to the battle's pool when its flip-book ends instead of being destroyed,
/// and starts from its first frame each time it is taken out again; every blow lands one, so a fight
/// would otherwise build and throw away a node a hit.
/// </summary>
public sealed class PooledSpark : Component
{
    private CorvelAnimation _anim = null!;

    protected override void Awake()
    {
        _anim = GetComponent<CorvelAnimation>()!;
        _anim.useDestroy = false;
        _anim.OnComepele = Return;
    }

    protected override void OnEnable() => _anim.ToPlay();

    private void Return() => BattlePool.Return(Node);

    /// <summary>A spark from the pool when the battle has one, otherwise a fresh one.</summary>
    public static void At(Template spark, System.Numerics.Vector3 at) => BattlePool.Take(spark, at);
}
