using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the spawner until the battle branch lands; names only, no behaviour.</summary>
public class SpawnManager : Component
{
    private static SpawnManager _share = null!;

    public static SpawnManager share => _share;

    public Node? SpawnOne(Template prefab, Vector3 pos, Vector3 rot) => null;
}
