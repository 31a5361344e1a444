/*
 * Checks that CharacterManager lists the hero and the enemies separately and that removing an
 * enemy lowers the on-screen counter.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Tests.battle;

public class CharacterManagerTests
{
    [Fact]
    public void The_hero_is_kept_apart_from_enemies_and_removing_counts_down_but_never_below_zero()
    {
        using var s = new GameSession();
        var registry = new Node("CharacterManager").AddComponent<CharacterManager>();
        var counter = new Node("UIEnemyCount").AddComponent<UIEnemyCount>();
        var hero = new Node("Hero");
        var thug = new Node("1001");
        registry.AddCharacter(hero);
        registry.AddCharacter(thug);
        // Starts the count at 1, matching the one enemy.
        counter.UpdateShow(1);
        Assert.Equal([hero], registry.GetHeroList());
        Assert.Equal([thug], registry.GetEnemyList());
        Assert.Equal([hero, thug], registry.GetCharacterList());

        registry.RemoveEnemy(thug);
        // The repeated removal is deliberate: the enemy is already gone, and the count must stay
        // at 0 instead of reaching -1.
        registry.RemoveEnemy(thug);
        Assert.Empty(registry.GetEnemyList());
        Assert.Equal([hero], registry.GetCharacterList());
        Assert.Equal(0, counter.count);
    }
}
