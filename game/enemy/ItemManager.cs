using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The battle screen's drop maker: a random potion where an enemy fell.</summary>
public class ItemManager : Component
{
    public static ItemManager share = null!;

    public Template[] items = [];

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    /// <summary>
    /// The drops and the pick-up glows wait in the battle's pool from the start, so the first drop or
    /// drink of a fight builds nothing in the middle of it.
    /// </summary>
    protected override void Start()
    {
        if (SpawnManager.share is not { IsDestroyed: false } spawner || spawner.Node?.Scene != Node.Scene) return;
        // A few potions each: one left lying on the street does not make the next drop build a new one.
        foreach (var t in items) spawner.Ready(t, 4);
        spawner.Ready(Resources.LoadTemplate(EffectTemplates.DrugHp), 2);
        spawner.Ready(Resources.LoadTemplate(EffectTemplates.DrugMp), 2);
    }

    public void SpawnRandomItem(Vector3 pos) => SpwanItem(pos, Rand.Range(0, items.Length));

    /// <summary>From the battle's pool when there is one, so drops and pick-ups build nothing once warm.</summary>
    public void SpwanItem(Vector3 pos, int i) => BattlePool.Take(items[i], pos);
}
