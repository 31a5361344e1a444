using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet;

/// <summary>A dropped potion: the hero's pick-up collider drinks it on the spot (it never enters the knapsack).</summary>
public class Drug : Component
{
    public DrugType type;
    public Template[] drugEffects = [];

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag != Tags.HeroPick) return;
        var heroData = GameManager2D.share.heroData!;
        if (type == DrugType.HP)
        {
            heroData.AddHP((int)(heroData.heroInfo.hp * 0.2f));
            AddEffect(0);
        }
        else if (type == DrugType.MP)
        {
            heroData.AddMP((int)(heroData.heroInfo.mp * 0.2f));
            AddEffect(1);
        }
        // A pooled drop goes back to wait for the next one.
        BattlePool.Return(Node.Parent!);
    }

    /// <summary>The glow over the hero, from the battle's pool when there is one; it takes itself away.</summary>
    public void AddEffect(int a) => BattlePool.Take(drugEffects[a], GameManager2D.share.hero!.LocalPosition);
}
