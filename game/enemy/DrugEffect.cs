using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

/// <summary>The glow over the hero after a pick-up: rises two units and fades in a second.</summary>
public class DrugEffect : Component
{
    private Sequence? sq;

    protected override void Start()
    {
        sq = Tweens.Sequence()
            .Append(Node.TweenLocalMoveY(Node.Position.Y + 2, 1f))
            .Join(GetComponent<SpriteRenderer>()!.TweenFade(0.2f, 1f));
        sq.Play();
        World.Destroy(Node, 1f);
    }
}
