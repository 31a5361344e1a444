/*
 * Assembles the node tree of one enemy or boss from the values of an EnemyKind. The root carries
 * the physics body, the trigger box, the sound source, BarFollow and EnemyMove; its children hold
 * the animated picture with the attack, the shadow, and two bare marker nodes. The id serves as
 * node name and as key to the picture sheet and the animator. Build also loads the templates of
 * the hit spark and of any skill projectile.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Builds one enemy or boss template: root with body, brain and bar, "body", "shadow", "atkPos", "barPos".</summary>
internal static class EnemyTemplates
{
    public const string BossBolt = "Prefabs/Enemy/bossBullet";

    public static Node Build(EnemyKind kind)
    {
        var id = kind.IdText;
        var assets = Engine.Current.Assets;
        // The collider the hero's skill projectiles look for sits on the node with the brain.
        var root = new Node(id) { Tag = Tags.Enemy };
        var rb = root.AddComponent<Rigidbody2D>();
        // Nothing in the template holds the body up, so gravity would pull the enemy down the
        // screen.
        rb.gravityScale = 0;
        rb.mass = 1;
        var hitBox = root.AddComponent<BoxCollider2D>();
        hitBox.isTrigger = true;
        // A crowd of enemies would otherwise pair with each other for nothing: none of them listens for it.
        hitBox.layer = PhysicsLayers.Enemy;
        hitBox.layerMask = PhysicsLayers.AllButEnemies;
        // The box is 0.35 shorter than the bar height and raised by half its own height, so its
        // lower edge rests on the root's origin, at the feet. A BarHeight of 1.95 gives a box 1.6
        // high centred at 0.8.
        hitBox.size = new Vector2(0.8f, kind.BarHeight - 0.35f);
        hitBox.offset = new Vector2(0, (kind.BarHeight - 0.35f) / 2);
        root.AddComponent<AudioSource>().playOnAwake = false;

        var body = LayoutNodes.Child(root, "body", Vector3.Zero);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.sortingLayerName = "Character";
        sprite.sprite = assets.LoadSheetSprite("enemy/" + id, "idle_0");
        body.AddComponent<Animator>().ControllerPath = "Animators/" + id;
        var attack = body.AddComponent<EnemyAttack>();
        // Of the listed kinds, 2005 alone names a projectile; for the others the field stays
        // unset.
        if (kind.SkillProjectile != null) attack.boss2005_skillEffect = assets.LoadTemplate(kind.SkillProjectile);
        AnimaSpritesFill.Fill(body.AddComponent<AnimaSprites>(), "enemy/" + id);

        var shadow = LayoutNodes.Child(root, "shadow", Vector3.Zero);
        shadow.LocalScale = new Vector3(kind.ShadowScale, kind.ShadowScale, 1);
        var shadowSprite = shadow.AddComponent<SpriteRenderer>();
        shadowSprite.sprite = assets.LoadSprite("shadow");
        shadowSprite.sortingLayerName = "Shadow";
        shadow.AddComponent<MyShadow>();

        LayoutNodes.Child(root, "atkPos", new Vector3(0.6f, 0.9f, 0));
        var barPos = LayoutNodes.Child(root, "barPos", new Vector3(0, kind.BarHeight, 0));

        root.AddComponent<BarFollow>().target = barPos;
        var move = root.AddComponent<EnemyMove>();
        move.enemyType = kind.Type;
        move.moveSpeed = kind.MoveSpeed;
        move.distance_Min = kind.Reach;
        move.atkRate = kind.AtkRate;
        move.skillRate = kind.SkillRate;
        move.sound_die = assets.LoadClip(kind.DeathCry);
        move.hitSpark = assets.LoadTemplate(EffectTemplates.HitSpark);
        return root;
    }
}
