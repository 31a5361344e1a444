namespace LanternStreet;

/// <summary>One entry of a level's enemy list; ids above 2000 are bosses.</summary>
public sealed class EnemySpawnData
{
    public int enemyId;
    public float hp;
    public float atk;
    public float thinkTime;
    public int addMoney;
}
