using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.integration;

/// <summary>Beaten enemies go back to the battle's pool and come out again as new.</summary>
public class EnemyPoolTests
{
    private static readonly EnemySpawnData Street = new() { enemyId = 1001, hp = 40, atk = 3, thinkTime = 0.5f, addMoney = 5 };

    /// <summary>Knocks the enemy down dead and steps until its body has left the street.</summary>
    private static void Beat(RealBattle b, EnemyMove enemy)
    {
        enemy.TakeBigDamage(enemy.mHP);
        for (var i = 0; i < 60 * 6 && !RealBattle.BackInPool(enemy) && !enemy.IsDestroyed; i++) b.Step();
        Assert.True(RealBattle.BackInPool(enemy), "the beaten enemy did not go back to the pool");
    }

    private static EnemyMove Release(Vector3 at)
    {
        var node = SpawnManager.share.SpawnEnemy("1001")!;
        node.SetParent(GameManager2D.share.mEnemyParent);
        node.Position = at;
        var enemy = node.GetComponent<EnemyMove>()!;
        enemy.SetEnemyInfo(Street);
        return enemy;
    }

    [Fact]
    public void A_body_taken_from_the_pool_again_matches_a_never_used_one_field_for_field()
    {
        using var b = new RealBattle(RealBattle.Record(1001));
        var at = b.Hero.Position + new Vector3(2.5f, 0, 0);
        var used = Release(at);
        // A life that leaves marks: hurt, frozen, knocked about, flashed, with delayed calls pending.
        b.Step(90);
        used.TakeDamage(5);
        b.Step(3);
        Assert.True(used.isDamage && used.IsInvoking(nameof(EnemyMove.ResetDamage)));
        b.Step(30);
        Beat(b, used);
        Assert.DoesNotContain(used.Node, CharacterManager.share.GetEnemyList());
        Assert.False(used.mBarFollow.mBar.Node.Parent!.ActiveSelf);

        var again = Release(at);
        var fresh = Release(at);
        Assert.Same(used, again);
        Assert.NotSame(again, fresh);
        var differ = Snapshot(fresh.Node).Zip(Snapshot(again.Node)).Where(p => p.First != p.Second).Select(p => p.First + "  /  " + p.Second).ToList();
        Assert.True(differ.Count == 0, "fresh / reused:\n" + string.Join("\n", differ));
        // The two values drawn for each life are drawn again around the template's, not around the last life's.
        var kind = EnemyKind.All.First(k => k.Id == 1001);
        Assert.InRange(again.moveSpeed, kind.MoveSpeed - 0.2f, kind.MoveSpeed + 0.2f);
        Assert.InRange(again.distance_Min_Y, 0.3f, 0.8f);
        // It is back in the fight at once: listed, barred, full.
        Assert.Contains(again.Node, CharacterManager.share.GetEnemyList());
        Assert.True(again.mBarFollow.mBar.Node.Parent!.ActiveSelf);
        Assert.Equal(1f, again.mBarFollow.mBar.fillAmount);
    }

    [Fact]
    public void A_reused_body_walks_up_strikes_the_hero_and_falls_to_the_same_blows_as_a_new_one()
    {
        using var b = new RealBattle(RealBattle.Record(1001));
        var at = b.Hero.Position + new Vector3(3f, 0, 0);
        int BlowsToBeat(EnemyMove e)
        {
            var blows = 0;
            while (!e.isDead && blows < 50)
            {
                // Only a body standing again takes a plain blow's full effect.
                for (var i = 0; i < 60 * 4 && (e.isBigDamage || e.isDamage); i++) b.Step();
                e.TakeDamage(9);
                blows++;
                b.Step();
            }
            return blows;
        }
        var first = Release(at);
        var struck = b.Move.blowsTaken;
        for (var i = 0; i < 60 * 6 && b.Move.blowsTaken == struck; i++) b.Step();
        Assert.True(b.Move.blowsTaken > struck, "the new enemy never struck the hero");
        var blowsNew = BlowsToBeat(first);
        for (var i = 0; i < 60 * 6 && !RealBattle.BackInPool(first); i++) b.Step();
        Assert.True(RealBattle.BackInPool(first));

        var coins = b.Gm.myMoney;
        var second = Release(at);
        Assert.Same(first, second);
        struck = b.Move.blowsTaken;
        for (var i = 0; i < 60 * 6 && b.Move.blowsTaken == struck; i++) b.Step();
        Assert.True(b.Move.blowsTaken > struck, "the reused enemy never struck the hero");
        Assert.Equal(blowsNew, BlowsToBeat(second));
        for (var i = 0; i < 60 * 6 && !RealBattle.BackInPool(second); i++) b.Step();
        Assert.True(RealBattle.BackInPool(second));
        Assert.Equal(coins + Street.addMoney, b.Gm.myMoney);
    }

    [Fact]
    public void A_level_fought_on_reused_bodies_counts_down_every_release_then_brings_its_boss_and_its_reinforcements()
    {
        const int street = 7;
        using var b = new RealBattle(RealBattle.Records(street, 1001, hp: 20) + RealBattle.Record(2001, hp: 60), belowList: RealBattle.Record(1001, hp: 20), time: 600);
        var bodies = new HashSet<Node>();
        var beaten = 0;
        EnemyMove? boss = null;
        for (var frame = 0; frame < 60 * 120 && boss == null; frame++)
        {
            b.Step();
            for (var i = 0; i < b.Scheduled.ChildCount; i++)
            {
                var e = b.Scheduled.GetChild(i).GetComponent<EnemyMove>()!;
                if (e.enemyType == EnemyType.Boss) { boss = e; break; }
                if (e.isDead || e.isBigDamage) continue;
                bodies.Add(e.Node);
                e.TakeBigDamage(e.mHP);
                beaten++;
            }
        }
        Assert.NotNull(boss);
        Assert.Equal(street, beaten);
        // Fewer bodies than releases: beaten ones came back for later releases.
        Assert.True(bodies.Count < street, $"{bodies.Count} bodies for {street} releases");
        // The last street body may still be falling as the boss comes out.
        for (var i = 0; i < 60 * 4 && UIEnemyCount.share.m_countText!.text != "1"; i++) b.Step();
        Assert.Equal("1", UIEnemyCount.share.m_countText!.text);

        // Angered, the boss calls its reinforcements, which come out of the same pool, fighting.
        boss.TakeDamage(40);
        b.Seconds(9);
        var helpers = CharacterManager.share.GetEnemyList().FindAll(n => n != boss.Node && n.ActiveInHierarchy);
        Assert.NotEmpty(helpers);
        Assert.All(helpers, n => Assert.False(n.GetComponent<EnemyMove>()!.isDead));
        Assert.True(GameSetting.isGame);
        for (var i = 0; i < 60 * 6 && !boss.isDead; i++)
        {
            if (!boss.isBigDamage && !boss.isDamage) boss.TakeDamage(10);
            b.Step();
        }
        for (var i = 0; i < 60 * 6 && GameSetting.isGame; i++) b.Step();
        Assert.False(GameSetting.isGame);
        Assert.Same(b.Gm.winTitleSprite, b.Gm.GameResultTitle!.sprite);
    }

    // ----- a body's state, field by field -----

    /// <summary>
    /// Every node of the body (active flag and local transform below the root) and every field of its
    /// components, one line each; references to the body's own parts by path, other objects by type.
    /// The shadow's own node handle is taken in its first-frame step, which a just-spawned body has not had.
    /// </summary>
    private static List<string> Snapshot(Node root)
    {
        var sb = new StringBuilder();
        void Walk(Node n, string path)
        {
            sb.Append(path).Append(" active=").Append(n.ActiveSelf);
            if (n != root) sb.Append(" at=").Append(n.LocalPosition).Append(" turn=").Append(n.LocalEulerAngles);
            sb.Append(" scale=").Append(n.LocalScale).Append('\n');
            foreach (var c in n.Components)
            {
                sb.Append("  ").Append(c.GetType().Name).Append(" enabled=").Append(c.Enabled).Append('\n');
                for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
                    foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (Unlike.Contains(f.Name) || (c is MyShadow && f.Name == nameof(MyShadow.mTransform))) continue;
                        sb.Append("    ").Append(f.Name).Append('=').Append(Show(f.GetValue(c), root, 0)).Append('\n');
                    }
            }
            for (var i = 0; i < n.ChildCount; i++) Walk(n.GetChild(i), path + "/" + n.GetChild(i).Name);
        }
        Walk(root, "");
        return [.. sb.ToString().Split('\n')];
    }

    // Drawn again for each life (checked apart); the runtime's own identities and lazily filled caches
    // (collider id, stay and rebind counters, the collider's body, the sorting layer's index).
    private static readonly HashSet<string> Unlike =
        [nameof(EnemyMove.moveSpeed), nameof(EnemyMove.distance_Min_Y), "<Id>k__BackingField", "_stayVersion", "<Body>k__BackingField", "LayerIndex", "_version"];

    private static string Show(object? v, Node root, int depth)
    {
        switch (v)
        {
            case null: return "null";
            case string s: return s;
            case float f: return f.ToString("R", CultureInfo.InvariantCulture);
            case Node n: return Within(n, root) ?? "outside";
            case Component c: return c.GetType().Name + "@" + (Within(c.Node, root) ?? "outside");
            case Delegate: return "delegate";
            case Array a when a.GetType().GetElementType()!.IsPrimitive:
                return "[" + string.Join(",", a.Cast<object>().Select(x => Show(x, root, depth + 1))) + "]";
            case ICollection col: return col.GetType().Name + "#" + col.Count.ToString(CultureInfo.InvariantCulture);
        }
        var type = v.GetType();
        if (type.IsPrimitive || type.IsEnum) return Convert.ToString(v, CultureInfo.InvariantCulture)!;
        if (!type.IsValueType || depth > 3) return type.Name;
        var parts = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => f.Name + ":" + Show(f.GetValue(v), root, depth + 1));
        return "{" + string.Join(" ", parts) + "}";
    }

    private static string? Within(Node? n, Node root)
    {
        var path = "";
        for (var p = n; p != null; p = p.Parent)
        {
            if (p == root) return "~" + path;
            path = "/" + p.Name + path;
        }
        return null;
    }
}
