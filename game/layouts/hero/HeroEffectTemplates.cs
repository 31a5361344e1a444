using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>The hero's effects: two slashes, two skill projectiles and the hit sparks.</summary>
public static class HeroEffectTemplates
{
    public const string AtkEffect0 = "Prefabs/Effect/atkEffect0";
    public const string AtkEffect1 = "Prefabs/Effect/atkEffect1";
    public const string Skill1Effect = "Prefabs/Effect/skill1Effect";
    public const string Skill3Effect = "Prefabs/Effect/skill3Effect";

    /// <summary>The skills' effect sheets by skill id (skill 2's whirl rides on the hero's own template).</summary>
    private static readonly (string Id, string Sheet)[] SkillSheets = [("2001", "effect/skill1"), ("2002", "effect/skill2"), ("2003", "effect/skill3")];

    /// <summary>
    /// The effect sheets the hero can show in the coming fight: the combo's two slashes and the effects
    /// of the skills bought. Loaded with the battle, so no first blow waits for a picture; the others
    /// load if a skill is bought mid-fight.
    /// </summary>
    public static List<string> SheetsInUse()
    {
        var sheets = new List<string> { "effect/slash1", "effect/slash2" };
        foreach (var e in XmlManager.GetXml("SkillInfo", "/Infos/skill"))
        {
            if (e.GetAttribute("BS") != "1") continue;
            foreach (var (id, sheet) in SkillSheets)
                if (e.GetAttribute("id") == id) sheets.Add(sheet);
        }
        return sheets;
    }

    public static void Register(Engine engine)
    {
        engine.Assets.RegisterTemplate(AtkEffect0, () => PlayOnce("atkEffect0", "effect/slash1", 20));
        engine.Assets.RegisterTemplate(AtkEffect1, () => PlayOnce("atkEffect1", "effect/slash2", 20));
        // The crescent is quick and short-lived; the wheel rolls slower and further.
        engine.Assets.RegisterTemplate(Skill1Effect, () => Projectile("skill1Effect", "effect/skill1", 12, speed: 7f, life: 1.3f, new Vector2(1.3f, 1.0f)));
        engine.Assets.RegisterTemplate(Skill3Effect, () => Projectile("skill3Effect", "effect/skill3", 16, speed: 5f, life: 2.2f, new Vector2(1.1f, 1.1f)));
    }

    /// <summary>A slash that plays its frames once, then goes back to the pool (or is removed, made outside one).</summary>
    private static Node PlayOnce(string name, string sheet, float fps, int order = 0)
    {
        var node = new Node(name);
        Sprite(node, order);
        var anim = node.AddComponent<FrameAnimation>();
        anim.Sheet = sheet;
        anim.FramesPerSecond = fps;
        anim.Loop = false;
        anim.DestroyAtEnd = true;
        node.AddComponent<PooledFlipBook>();
        return node;
    }

    private static Node Projectile(string name, string sheet, float fps, float speed, float life, Vector2 box)
    {
        var node = new Node(name);
        Sprite(node, 0);
        var anim = node.AddComponent<FrameAnimation>();
        anim.Sheet = sheet;
        anim.FramesPerSecond = fps;
        var trigger = node.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = box;
        var fly = node.AddComponent<SkillEffect01>();
        fly.speed = speed;
        var end = node.AddComponent<SP_TriggerCallBack>();
        end.canDestroy = true;
        end.waitTime = life;
        return node;
    }

    private static void Sprite(Node node, int order)
    {
        var r = node.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "Effect";
        r.sortingOrder = order;
    }
}
