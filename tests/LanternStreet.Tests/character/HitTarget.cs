using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Tests.character;

/// <summary>A stand-in enemy that only writes down the hits it receives by name.</summary>
internal sealed class HitTarget : Component
{
    public readonly List<string> Hits = [];

    public void TakeDamage(int val) => Hits.Add("damage " + val);

    public void TakeBigDamage(int val) => Hits.Add("big " + val);

    /// <summary>An enemy-tagged node with a body sprite, listed with the registry's enemies.</summary>
    public static HitTarget At(Vector3 at, bool withCollider = false, string tag = "Enemy")
    {
        var root = new Node("1001") { Tag = tag, LocalPosition = at };
        var body = new Node("body");
        body.SetParent(root);
        body.AddComponent<SpriteRenderer>();
        if (withCollider) root.AddComponent<BoxCollider2D>().isTrigger = true;
        var target = root.AddComponent<HitTarget>();
        CharacterManager.share.enemyList.Add(root);
        return target;
    }
}
