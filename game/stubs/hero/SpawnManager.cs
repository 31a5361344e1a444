using System.Numerics;
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the spawner: only the members the hero calls.</summary>
public class SpawnManager : Component
{
    private static SpawnManager _share = null!;

    public static SpawnManager share => _share;

    protected override void Awake() => _share = this;

    public void Init(Template o) { }

    // Places a plain instance so the hero's effects can be seen before the pooled spawner lands.
    public Node? SpawnOne(Template o, Vector3 pos, Vector3 rot) => World.Instantiate(o, pos, rot);
}
