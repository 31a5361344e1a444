/*
 * Spawns normal enemies and bosses from their templates and sends damage by method name to
 * whichever node holds the collider. The hit must arrive at the EnemyMove that Spawn returned, so
 * the template's layout, tag and trigger flag are checked first.
 */
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Tests.enemy;

public class EnemyTemplateTests
{
    [Theory]
    [InlineData(1001, EnemyType.Enemy)]
    [InlineData(1006, EnemyType.Enemy)]
    [InlineData(2001, EnemyType.Boss)]
    [InlineData(2005, EnemyType.Boss)]
    public void A_hit_sent_by_name_to_the_node_of_the_enemy_collider_reaches_the_enemy(int id, EnemyType type)
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(id, new Vector3(2, -1.5f, 0), hp: 50);
        stage.Session.Step();
        Assert.Equal(type, e.enemyType);
        Assert.Equal(id.ToString(CultureInfo.InvariantCulture), e.Node.Name);
        var collider = e.Node.GetComponentInChildren<BoxCollider2D>()!;
        Assert.True(collider.isTrigger);
        Assert.Equal(Tags.Enemy, collider.Node.Tag);

        // Skill projectiles knock down by message, the hero's swing hits by message too.
        collider.Node.SendMessage("TakeBigDamage", 12);
        // 50 hp less the 12 sent leaves 38, and the tip shows that 12 with a minus sign.
        Assert.Equal(38, e.mHP);
        Assert.True(e.isBigDamage);
        Assert.Contains("-12", EnemyStage.TipTexts());
    }
}
