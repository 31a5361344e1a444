/*
 * Registers the builders of enemies, tips, the health bar, effects and dropped items under the
 * names they are loaded by. Some builders load other templates themselves: an enemy asks for the
 * hit spark, boss 2005 for the bolt, and a potion item for both glows. Those names must be
 * registered by the time such a builder runs.
 */
using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Enemy and boss templates by id, tips, health bars, drops.</summary>
public static class EnemyBoot
{
    public static void Register(Engine engine)
    {
        var assets = engine.Assets;
        // The lambda keeps its own kind, because foreach makes a new variable for each pass.
        foreach (var kind in EnemyKind.All)
            assets.RegisterTemplate(kind.IdText, () => EnemyTemplates.Build(kind));
        assets.RegisterTemplate(Tips.TextTemplate, TipTemplates.EnemyTip);
        assets.RegisterTemplate(Tips.HeroTextTemplate, TipTemplates.HeroTip);
        assets.RegisterTemplate(Tips.ImageTemplate, TipTemplates.ImageTip);
        assets.RegisterTemplate(BarFollow.BarTemplate, TipTemplates.EnemyBar);
        assets.RegisterTemplate(EffectTemplates.HitSpark, EffectTemplates.Spark);
        assets.RegisterTemplate(EnemyTemplates.BossBolt, EffectTemplates.BossBolt);
        assets.RegisterTemplate(EffectTemplates.DrugHp, () => EffectTemplates.PotionGlow("drugHp", "effect/drugHp"));
        assets.RegisterTemplate(EffectTemplates.DrugMp, () => EffectTemplates.PotionGlow("drugMp", "effect/drugMp"));
        assets.RegisterTemplate(ItemTemplates.HpItem, () => ItemTemplates.Build("item_hp", "Drug/item_hp", DrugType.HP));
        assets.RegisterTemplate(ItemTemplates.MpItem, () => ItemTemplates.Build("item_mp", "Drug/item_mp", DrugType.MP));
    }
}
