/*
 * Registers a factory for the hero and assembles the hero's node tree in it. The root carries
 * physics, movement, data and sound, while the body child carries the sprite, animator and attack.
 * Build loads the slash and projectile templates by path, so HeroEffectTemplates must have
 * registered them before a hero is built. Positions are measured from the root, which lies at the
 * hero's feet.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// "Prefabs/Hero": the hero node with its body, shadow, effect anchor, skill-2 whirlwind and pick-up
/// trigger. The battle screen sets the HUD fields of HeroData (hp_bar, mp_bar, hp_text, mp_text).
/// </summary>
public static class HeroTemplate
{
    public const string Path = "Prefabs/Hero";

    /// <summary>
    /// Passes Build as the factory and doesn't call it here.
    /// </summary>
    public static void Register(Engine engine) => engine.Assets.RegisterTemplate(Path, Build);

    public static Node Build()
    {
        var assets = Engine.Current.Assets;
        var hero = new Node("Hero") { Tag = Tags.Hero };
        var rb = hero.AddComponent<Rigidbody2D>();
        // Without gravity the body isn't pulled down the screen.
        rb.gravityScale = 0;
        rb.mass = 1;
        // What enemy bolts and boss effects look for on the hero.
        var hitBox = hero.AddComponent<BoxCollider2D>();
        hitBox.isTrigger = true;
        hitBox.size = new Vector2(0.7f, 1.5f);
        // Raising the box by half its height of 1.5 makes it span from 0 to 1.5 above the root.
        hitBox.offset = new Vector2(0, 0.75f);

        var body = LayoutNodes.Child(hero, "body", Vector3.Zero);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.sortingLayerName = "Character";
        // A first frame, so the renderer has a sprite before the animator sets one.
        sprite.sprite = assets.LoadSheetSprite("hero/hero", "idle_0");
        body.AddComponent<Animator>().ControllerPath = "Animators/hero";
        var attack = body.AddComponent<HeroAttack>();
        attack.atkEffect0_template = assets.LoadTemplate(HeroEffectTemplates.AtkEffect0);
        attack.atkEffect1_template = assets.LoadTemplate(HeroEffectTemplates.AtkEffect1);
        attack.skill1Effect_template = assets.LoadTemplate(HeroEffectTemplates.Skill1Effect);
        attack.skill3Effect_template = assets.LoadTemplate(HeroEffectTemplates.Skill3Effect);

        var shadow = LayoutNodes.Child(hero, "shadow", new Vector3(0, 0.02f, 0));
        var shadowSprite = shadow.AddComponent<SpriteRenderer>();
        shadowSprite.sprite = assets.LoadSprite("shadow");
        shadowSprite.sortingLayerName = "Shadow";
        shadow.AddComponent<MyShadow>();

        // An empty marker, 0.95 to the side and 0.85 up. As a child it moves with the hero.
        LayoutNodes.Child(hero, "atkPos", new Vector3(0.95f, 0.85f, 0));

        var skill2 = Skill2Effect(hero);
        // The switch sits on the body beside the animator and gets the effect's node, while
        // HeroData below gets the component of the same effect.
        body.AddComponent<Skill2EffectSwitch>().effect = skill2.Node;

        var pick = LayoutNodes.Child(hero, "HeroPick", Vector3.Zero);
        // A separate node with its own tag lets pick-up contacts be told from hits on the root's
        // box, which is tagged as the hero.
        pick.Tag = Tags.HeroPick;
        var pickBox = pick.AddComponent<BoxCollider2D>();
        pickBox.isTrigger = true;
        // Centred on the root, so it reaches only 0.25 above and below the feet.
        pickBox.size = new Vector2(0.9f, 0.5f);

        var source = hero.AddComponent<AudioSource>();
        source.playOnAwake = false;
        hero.AddComponent<HeroMove>();
        var data = hero.AddComponent<HeroData>();
        data._audioSource = source;
        data.skill2Effect = skill2;
        data.sound_atk_null = assets.LoadClip("Sound/hero/swing");
        data.sound_jili = assets.LoadClip("Sound/hero/finisher");
        data.sound_daoqie = assets.LoadClip("Sound/hero/slash");
        data.sound_damage = assets.LoadClip("Sound/hero/hurt");
        data.sound_die = assets.LoadClip("Sound/hero/death");
        return hero;
    }

    /// <summary>The whirlwind rides with the hero and waits hidden until the skill-2 state shows it.</summary>
    private static SkillEffect01 Skill2Effect(Node hero)
    {
        // Being a child of the hero is what carries the effect along, so its own movement is
        // turned off below.
        var node = LayoutNodes.Child(hero, "skill2Effect", Vector3.Zero);
        var r = node.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "Effect";
        var anim = node.AddComponent<FrameAnimation>();
        anim.Sheet = "effect/skill2";
        anim.FramesPerSecond = 12;
        var trigger = node.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(2.6f, 1.4f);
        // The box spans from 0.1 to 1.5 above the root and 1.3 to either side.
        trigger.offset = new Vector2(0, 0.8f);
        var effect = node.AddComponent<SkillEffect01>();
        effect.canMove = false;
        effect.colliderDelay = 0.1f;
        // Hidden last, once all its components are set up. Something must activate the node before
        // the effect can be seen.
        node.SetActive(false);
        return effect;
    }
}
