/*
 * Builds the nodes of the short-lived battle effects and holds the names some of their templates
 * are registered under. The spark and the boss bolt start from FlipBook, which joins a sprite
 * renderer to a frame animation, and then add their own behaviour component; the potion glow
 * carries a single picture instead. The builders return a new node and leave its place in the
 * world to the caller.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>The short-lived world effects of enemies: hit sparks, the boss bolt, the potion glows.</summary>
internal static class EffectTemplates
{
    public const string HitSpark = "Prefabs/Effect/hitSpark";
    public const string DrugHp = "Prefabs/Effect/drugHp";
    public const string DrugMp = "Prefabs/Effect/drugMp";

    // About three seconds of flight: the bolt's last frame shows ~4 steps a pass, 12 passes.
    private const int BoltLastFrameSteps = 50;

    public static Node Spark()
    {
        var (node, _) = FlipBook("hitSpark", "effect/hitSpark", 20f);
        node.AddComponent<PooledSpark>();
        return node;
    }

    public static Node BossBolt()
    {
        var (node, anim) = FlipBook("bossBullet", "effect/bossBullet", 12f);
        anim.loop = BoltLastFrameSteps;
        var box = node.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.9f, 0.4f);
        var bolt = node.AddComponent<BossEffect>();
        bolt.isMove = true;
        bolt.moveSpeed = 5f;
        return node;
    }

    public static Node PotionGlow(string name, string picture)
    {
        var node = new Node(name);
        var sr = node.AddComponent<SpriteRenderer>();
        sr.sprite = Engine.Current.Assets.LoadSprite(picture);
        sr.sortingLayerName = "Effect";
        node.AddComponent<DrugEffect>();
        return node;
    }

    private static (Node, CorvelAnimation) FlipBook(string name, string sheet, float fps)
    {
        var node = new Node(name);
        var sr = node.AddComponent<SpriteRenderer>();
        sr.sortingLayerName = "Effect";
        // A missing sheet becomes an empty array, so the effect is still built, without a picture,
        // and the index below stays in range. Frame 0 goes to the renderer at once, so there is
        // something to draw before the animation takes its first step.
        var frames = Engine.Current.Assets.LoadSheet(sheet) ?? [];
        sr.sprite = frames.Length > 0 ? frames[0] : null;
        var anim = node.AddComponent<CorvelAnimation>();
        anim.sr = sr;
        anim.sprites = frames;
        anim.speed = fps;
        return (node, anim);
    }
}
