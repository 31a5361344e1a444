using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>Stand-in for the battle manager until the battle branch lands; names only, no behaviour.</summary>
public class GameManager2D : Component
{
    public static GameManager2D share = null!;

    public Node? hero;
    public HeroData? heroData;
    public HeroMove? heroMove;

    public void AddHitCount() { }
    public void AddMoney(int value) { }
    public void InitEnemy(int levelId) { }
    public void SpawnEnemyForBoss() { }
    public void ClearSpawnDataList() { }
}
