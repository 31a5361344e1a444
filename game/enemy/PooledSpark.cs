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

    // Made with the spark, not at its first use: a spark waiting in the pool wakes at its first blow,
    // and the fight should build nothing then.
    private readonly Action _return;

    public PooledSpark() => _return = Return;

    protected override void Awake()
    {
        _anim = GetComponent<CorvelAnimation>()!;
        _anim.useDestroy = false;
        _anim.OnComepele = _return;
    }

    protected override void OnEnable() => _anim.ToPlay();

    private void Return() => BattlePool.Return(Node);

    /// <summary>A spark from the pool when the battle has one, otherwise a fresh one.</summary>
    public static void At(Template spark, System.Numerics.Vector3 at) => BattlePool.Take(spark, at);
}
