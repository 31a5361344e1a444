/*
 * Checks how level records are read from the levelLock file and how a changed lock is kept. Tests
 * supply a small fixture file or use the shipped one, with a GameSession open while LevelSystem's
 * static methods are called. SetLevels takes a level id, while the loaded list is indexed by file
 * position.
 */
namespace LanternStreet.Tests.levels;

public class LevelSystemTests
{
    [Fact]
    public void Only_a_lock_of_exactly_1_is_open_and_records_keep_the_file_order()
    {
        // The ids are out of order so that a loader that sorts would fail, and the empty and yes
        // locks show that anything but 1 counts as closed.
        using var fx = new FixtureAssets().With("levelLock",
            """<levels><level id="5" name="Five" lock="1"/><level id="2" name="Two" lock="0"/><level id="3" name="Three" lock=""/><level id="1" name="One" lock="yes"/></levels>""");
        using var s = new GameSession(fx.Root);
        var levels = LevelSystem.LoadLevels();
        Assert.Equal(["5", "2", "3", "1"], levels.Select(l => l.ID));
        Assert.Equal([true, false, false, false], levels.Select(l => l.UnLock));
        Assert.Equal("Five", levels[0].Name);
    }

    [Fact]
    public void Setting_a_level_opens_or_closes_it_for_the_next_load()
    {
        using var fx = new FixtureAssets().With("levelLock", """<levels><level id="1" name="One" lock="1"/><level id="3" name="Three" lock="0"/></levels>""");
        using var s = new GameSession(fx.Root);
        LevelSystem.LoadLevels();
        // Id 3 is the second record, hence index 1 in the checks. Loading again after each change
        // shows that it reached the stored data and not just the list returned earlier.
        LevelSystem.SetLevels(3, true);
        Assert.True(LevelSystem.LoadLevels()[1].UnLock);
        LevelSystem.SetLevels(3, false);
        Assert.False(LevelSystem.LoadLevels()[1].UnLock);
    }

    [Fact]
    public void The_shipped_file_has_twelve_named_levels_with_only_the_first_open()
    {
        using var s = new GameSession();
        var levels = LevelSystem.LoadLevels();
        Assert.Equal(Enumerable.Range(1, 12).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), levels.Select(l => l.ID));
        Assert.All(levels, l => Assert.False(string.IsNullOrWhiteSpace(l.Name)));
        Assert.Equal([true, .. Enumerable.Repeat(false, 11)], levels.Select(l => l.UnLock));
    }
}
