using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;

namespace LanternStreet;

/// <summary>
/// A flip-book effect played once (the combo's slashes) that goes back to the battle's pool at its end
/// instead of being destroyed; taken out again it plays from its first frame. Every swing shows one.
/// </summary>
public sealed class PooledFlipBook : Component
{
    protected override void Awake()
    {
        var anim = GetComponent<FrameAnimation>()!;
        anim.DestroyAtEnd = false;
        anim.Completed += Ended;
    }

    private void Ended(FrameAnimation anim) => BattlePool.Return(Node);
}
