/*
 * Checks health bars and potion drops on an EnemyStage by moving nodes and stepping frames. The
 * bar tests move an enemy in or out of the camera's view and read the first child of
 * UI/BarManager. The potion test moves tagged colliders onto an item, and the drop test narrows
 * the drop list to one item so that the random choice is known.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet.Tests.enemy;

public class BarAndPotionTests
{
    /// <summary>
    /// This is the enemy's bar only while a single enemy is on the stage, and it throws when there
    /// is no bar at all.
    /// </summary>
    private static Node Bar() => World.Find("UI/BarManager")!.GetChild(0);

    [Fact]
    public void A_health_bar_follows_its_point_shows_the_fill_and_hides_off_screen()
    {
        using var stage = new EnemyStage();
        // Off screen first: once an enemy is in view the fight keeps it there.
        var e = stage.Spawn(1001, new Vector3(9, -1.5f, 0), hp: 80);
        stage.Session.Step(2);
        var bar = Bar();
        Assert.False(bar.ActiveSelf);
        e.Node.Position = new Vector3(1, -1.5f, 0);
        stage.Session.Step();
        Assert.True(bar.ActiveSelf);
        stage.Session.Step();
        var point = e.Node.Find("barPos")!;
        var screen = Camera.Main!.WorldToScreenPoint(point.Position);
        // Depth is dropped: the bar takes the point's screen x and y, with z at 0.
        Assert.Equal(new Vector3(screen.X, screen.Y, 0), bar.Position);

        e.CostHP(40);
        // 40 of 80 hit points are left, hence half a fill.
        Assert.Equal(0.5f, bar.Find("enemyBar")!.GetComponent<Image>()!.fillAmount, 4);
    }

    [Fact]
    public void An_enemy_spawned_off_screen_has_no_bar_until_it_walks_in()
    {
        using var stage = new EnemyStage();
        stage.Spawn(1002, new Vector3(7, -1.5f, 0));
        stage.Session.Step(2);
        // Having no bar here means an inactive one: the node already exists, or Bar would throw.
        Assert.False(Bar().ActiveSelf);
    }

    [Fact]
    public void A_bar_on_the_screens_edge_stays_visible_and_a_destroyed_one_never_comes_back()
    {
        using var stage = new EnemyStage();
        var e = stage.Spawn(1001, Vector3.Zero);
        stage.Session.Step();
        var bar = Bar();
        var follow = e.GetComponent<BarFollow>()!;
        // 128 pixels a unit: the left edge of the view is exactly x = -5.
        Camera.Main!.OrthographicSize = 2.8125f;
        // 5 units at 128 pixels are 640, half of a 1280-pixel view, so the point sits exactly on
        // the border. The visibility test must include the border itself.
        e.Node.Position = new Vector3(-5, -1.5f, 0);
        stage.Session.Step();
        Assert.True(bar.ActiveSelf);
        follow.DestroyThis();
        // The extra frame gives the follower a chance to run after its bar has gone; it must
        // neither fail nor bring the bar back.
        stage.Session.Step();
        Assert.True(bar.IsDestroyed);
        Assert.Null(follow.target);
    }

    /// <summary>
    /// Pickers differ only in tag and place, so a different outcome on touching the potion comes
    /// down to the tag.
    /// </summary>
    private static Node Picker(string tag, Vector3 at)
    {
        var n = new Node("picker") { Tag = tag, LocalPosition = at };
        n.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.4f);
        return n;
    }

    [Fact]
    public void A_potion_touched_by_the_heros_pick_up_collider_is_drunk_shows_its_glow_and_vanishes()
    {
        using var stage = new EnemyStage(heroAt: new Vector3(-2, -1.5f, 0));
        var item = World.Instantiate(Resources.LoadTemplate("Prefabs/Item/item_hp")!, new Vector3(2, -1.5f, 0));
        var other = Picker(Tags.Enemy, new Vector3(5, -1.5f, 0));
        var pick = Picker(Tags.HeroPick, new Vector3(5, -1.5f, 0));
        stage.Session.Step(3);
        // Both pickers wait three units away. The Enemy one goes first and must leave the potion
        // alone, which shows that contact by itself is not enough.
        other.Position = new Vector3(2, -1.3f, 0);
        stage.Session.Step(3);
        Assert.False(item.IsDestroyed);

        pick.Position = new Vector3(2, -1.3f, 0);
        stage.Session.Step(3);
        Assert.True(item.IsDestroyed);
        var glow = World.Find("drugHp");
        Assert.NotNull(glow);
        // It rises from the hero's feet and is gone after a second.
        Assert.True(glow.Position.Y > -1.5f);
        // The hero's x, not the potion's x of 2.
        Assert.Equal(-2f, glow.Position.X);
        stage.Session.Step(60);
        Assert.True(glow.IsDestroyed);
    }

    [Fact]
    public void Every_drop_is_one_of_the_drop_makers_items()
    {
        using var stage = new EnemyStage();
        ItemManager.share.items = [Resources.LoadTemplate("Prefabs/Item/item_mp")!];
        ItemManager.share.SpawnRandomItem(new Vector3(1, -1.6f, 0));
        ItemManager.share.SpawnRandomItem(new Vector3(2, -1.6f, 0));
        stage.Session.Step();
        // Both drops share one name; the one found is the first, at x = 1.
        Assert.Equal(new Vector3(1, -1.6f, 0), World.Find("item_mp")!.Position);
        Assert.Equal(DrugType.MP, World.Find("item_mp")!.Find("drug")!.GetComponent<Drug>()!.type);
    }
}
