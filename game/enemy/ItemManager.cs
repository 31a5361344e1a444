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

    public void SpawnRandomItem(Vector3 pos) => SpwanItem(pos, Rand.Range(0, items.Length));

    /// <summary>From the battle's pool when there is one, so drops and pick-ups build nothing once warm.</summary>
    public void SpwanItem(Vector3 pos, int i)
    {
        if (SpawnManager.share is { IsDestroyed: false } spawner && spawner.Node?.Scene == Engine.Current.Scene) spawner.SpawnOne(items[i], pos);
        else World.Instantiate(items[i], pos, Vector3.Zero);
    }
}
