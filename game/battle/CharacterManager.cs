using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>The lists of live characters: all of them, the hero, the enemies. It holds them, it does not own them.</summary>
public class CharacterManager : Component
{
    public static CharacterManager share = null!;

    public List<Node> enemyList = [];
    public List<Node> heroList = [];
    public List<Node> characterList = [];

    protected override void Awake() => share = this;

    protected override void OnDestroy() => GameState.Release(ref share, this);

    public void AddCharacter(Node go)
    {
        characterList.Add(go);
        if (go.Name == "Hero") heroList.Add(go);
        else enemyList.Add(go);
    }

    /// <summary>Takes a dead enemy off the lists; the enemy counter goes down even if it was not listed.</summary>
    public void RemoveEnemy(Node go)
    {
        characterList.Remove(go);
        enemyList.Remove(go);
        UIEnemyCount.share.CostCount();
    }

    public List<Node> GetEnemyList() => enemyList;
    public List<Node> GetHeroList() => heroList;
    public List<Node> GetCharacterList() => characterList;
}
