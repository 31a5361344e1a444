using LanternStreet.Runtime.Platform;
using LanternStreet.Tests.battle;
using LanternStreet.Tests.character;
using LanternStreet.Tests.inventory;

namespace LanternStreet.Tests.controls;

/// <summary>The development keys do what they are for with --dev, and nothing at all without it.</summary>
public class DevKeysTests
{
    public static TheoryData<Key, bool> Keys()
    {
        var rows = new TheoryData<Key, bool>();
        foreach (var key in new[] { Key.E, Key.R, Key.U, Key.I, Key.O, Key.P, Key.Y, Key.B })
        {
            rows.Add(key, false);
            rows.Add(key, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_development_key_acts_only_with_dev(Key key, bool dev)
    {
        var (before, after, withDev) = key switch
        {
            Key.E or Key.R or Key.U or Key.I or Key.O => OnTheHero(key, dev),
            Key.P => InTheBattle(dev),
            _ => InTheKnapsack(key, dev),
        };
        Assert.Equal(dev ? withDev : before, after);
    }

    private static void Tap(GameSession s, Key key)
    {
        s.Platform.Input.Hold(key);
        s.Step();
        s.Platform.Input.Release(key);
        s.Step();
    }

    // HP for the hits, MP for the skills: E a hit of 10, R a knock-down of 100, U/I/O skills of 10/14/18 MP.
    private static (float, float, float) OnTheHero(Key key, bool dev)
    {
        using var st = new HeroStage();
        GameSetting.isDev = dev;
        var hits = key is Key.E or Key.R;
        float Read() => hits ? st.Data.GetHP() : st.Data.GetMP();
        var before = Read();
        Tap(st.Session, key);
        st.Session.Step(5);
        var cost = key switch { Key.E => 10, Key.R => 100, Key.U => 10, Key.I => 14, _ => 18 };
        return (before, Read(), before - cost);
    }

    // P calls three enemies of the level below (here kind 1002) half a second apart.
    private static (float, float, float) InTheBattle(bool dev)
    {
        var list = "<Infos><level1>" + string.Concat(Enumerable.Repeat("<Info enemyId=\"1002\" hp=\"30\" atk=\"4\" thinkTime=\"2\" addMoney=\"8\" />", 3))
                   + "</level1><level2><Info enemyId=\"1001\" hp=\"30\" atk=\"4\" thinkTime=\"2\" addMoney=\"8\" /></level2></Infos>";
        using var b = new BattleFixture(2, list, BattleFixture.Map(2, 100));
        b.Step(30);
        GameSetting.isDev = dev;
        int Called() => b.Session.Engine.Scene.Roots.Sum(r => Shown(r, "1002"));
        var before = Called();
        Tap(b.Session, Key.P);
        b.Seconds(1.5f);
        // The level's own release may add one more from the same list meanwhile; without --dev none comes.
        var after = Called();
        return (before, dev ? Math.Min(after, before + 3) : after, before + 3);
    }

    private static int Shown(Runtime.Node n, string name)
    {
        if (!n.ActiveSelf) return 0;
        var count = n.Name.StartsWith(name, StringComparison.Ordinal) ? 1 : 0;
        for (var i = 0; i < n.ChildCount; i++) count += Shown(n.GetChild(i), name);
        return count;
    }

    // Y puts one potion in the pack; B writes the pack's save (a potion picked since shows in the file).
    private static (float, float, float) InTheKnapsack(Key key, bool dev)
    {
        var empty = string.Concat(Enumerable.Range(1, 12).Select(id => $"<grid id=\"{id}\" childId=\"0\" count=\"0\" />"));
        using var k = new KnapsackFixture(knapsack: empty + KnapsackFixture.EmptyBar);
        GameSetting.isDev = dev;
        if (key == Key.Y)
        {
            float Count() => k.Pack.grids.Sum(g => g.itemCount);
            var before = Count();
            Tap(k.Session, key);
            return (before, Count(), before + 1);
        }
        k.Pack.PickItem(3004, 2);
        float Saved() => XmlManager.GetXml("KnapsackInfo", "/Infos/grid").Sum(e => int.Parse(e.GetAttribute("count"), System.Globalization.CultureInfo.InvariantCulture));
        var was = Saved();
        Tap(k.Session, key);
        return (was, Saved(), was + 2);
    }
}
