/*
 * Tears the battle screen down, or fires a boss skill, at an awkward moment and checks what is
 * left. The first two tests build a KnapsackFixture, bring it to a half-finished state (points
 * bought, a stack in mid-drag), call TearDownScreen and then read the saved XML. The third uses an
 * EnemyStage and a pool that may hold no instances.
 */
using System.Numerics;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Pool;
using LanternStreet.Tests.enemy;
using LanternStreet.Tests.inventory;

namespace LanternStreet.Tests.data;

/// <summary>What is owed to the player when the battle screen goes in the middle of something.</summary>
public sealed class LeavingBattleTests
{
    private static string SavedMoney() =>
        XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money");

    /// <summary>
    /// The purse starts at 250 and two purchases leave 50, so a point costs 100. The file starts at
    /// 7, a value the purse never has, which tells an untouched file from a refunded one: saved
    /// first, it goes from 50 to 250; never saved, it stays at 7.
    /// </summary>
    [Theory]
    [InlineData(true, "250")]
    [InlineData(false, "7")]
    public void Points_bought_but_not_confirmed_are_refunded_when_the_battle_goes(bool savedAfterBuying, string money)
    {
        using var k = new KnapsackFixture(250, heroInfo: """<Info hp="200" mp="60" atk="10" def="0" CHM="100" CMM="6" CAM="100" CDM="50" money="7"/>""");
        var w = AttrWindow2D.share;
        w.AddHPClick();
        w.AddHPClick();
        Assert.Equal(50, k.Manager.myMoney);
        // Leaving by the pause menu saves the purse as it stands, before the screen is torn down.
        if (savedAfterBuying) k.Manager.SaveMyMoneyToXml();
        k.Session.Engine.TearDownScreen();
        // Saved after paying: the refund is saved too. Never saved: the saved purse never lost the coins.
        Assert.Equal(money, SavedMoney());
        Assert.Equal(250, k.Manager.myMoney);
    }

    [Fact]
    public void A_stack_still_being_dragged_goes_back_to_its_slot_and_is_saved_when_the_battle_goes()
    {
        using var k = new KnapsackFixture(knapsack: """<grid id="1" childId="3001" count="2" /><grid id="2" childId="3002" count="4" />""" + KnapsackFixture.EmptyBar);
        k.Open();
        // The point is taken before the drag starts, and the later moves are offsets from it. The
        // pointer is never let go, so the stack is in no slot when the screen goes.
        var from = KnapsackFixture.ScreenPoint(k.Slot(2).Node);
        k.Session.PointerTo(from, true, 12);
        k.Session.PointerTo(from + new Vector2(60, 40), true);
        k.Session.PointerTo(from + new Vector2(120, 80), true);
        Assert.True(k.Slot(2).isNull);

        k.Session.Engine.TearDownScreen();
        var doc = new XmlDocument();
        doc.LoadXml(File.ReadAllText(XmlManager.WritablePath("KnapsackInfo")));
        var slot = (XmlElement)doc.SelectSingleNode("/Infos/grid[@id='2']")!;
        Assert.Equal(("3002", "4"), (slot.GetAttribute("childId"), slot.GetAttribute("count")));
    }

    [Fact]
    public void The_bolt_boss_casting_into_a_full_pool_fires_nothing_and_throws_nothing()
    {
        using var stage = new EnemyStage();
        var boss = stage.Spawn(2005, new Vector3(2, -1.5f, 0));
        var attack = boss.Node.GetComponentInChildren<EnemyAttack>()!;
        stage.Session.Step();
        var poolNode = new Node("Pools");
        var pool = poolNode.AddComponent<SpawnPool>();
        var spawner = poolNode.AddComponent<SpawnManager>();
        spawner.myPool = pool;
        stage.Session.Step();
        var effect = attack.boss2005_skillEffect!;
        // With no preloading and a limit of zero instances, the pool has nothing to hand out and
        // may not make more, so the cast must cope with getting no effect.
        pool.CreateTemplatePool(new TemplatePool(effect) { preloadAmount = 0, limitInstances = true, limitAmount = 0 });
        // Emptied here so that the check for "error in" sees only what the cast and the next frame
        // log.
        Log.ClearCaptured();

        attack.Boss2005_Skill1();
        stage.Session.Step();
        Assert.Empty(pool.GetTemplatePool(effect)!.Spawned);
        Assert.False(Log.Contains("error in"));
    }
}
