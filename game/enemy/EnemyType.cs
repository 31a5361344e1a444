/*
 * Decides whether EnemyMove answers a finished think with BossAtk or EnemyAtk.
 */
namespace LanternStreet;

public enum EnemyType
{
    Enemy = 0,
    Boss = 1,
}
