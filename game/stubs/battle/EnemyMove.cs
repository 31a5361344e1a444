namespace LanternStreet;

// Stand-in until the enemy's body arrives; only what the battle manager calls.
public class EnemyMove : MyCharacter
{
    public void SetEnemyInfo(EnemySpawnData data) { }
}
