using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// Handing bodies and effects back to the battle's pool: what came out of it goes back to wait for the
/// next use, so a running fight builds and throws away nothing.
/// </summary>
internal static class BattlePool
{
    /// <summary>Switches the node off into the pool if the battle's pool spawned it; false (and untouched) otherwise.</summary>
    public static bool TryReturn(Node node)
    {
        if (SpawnManager.share is not { IsDestroyed: false } spawner || !spawner.myPool.IsSpawned(node)) return false;
        spawner.myPool.Despawn(node);
        return true;
    }

    /// <summary>An instance of the template from the battle's pool when the screen has one, otherwise a fresh one.</summary>
    public static Node? Take(Template template, System.Numerics.Vector3 at) =>
        SpawnManager.share is { IsDestroyed: false } spawner && spawner.Node?.Scene == Engine.Current.Scene
            ? spawner.SpawnOne(template, at)
            : World.Instantiate(template, at);

    /// <summary>Back to the pool when it came from there; destroyed otherwise.</summary>
    public static void Return(Node node)
    {
        if (!TryReturn(node)) World.Destroy(node);
    }
}
