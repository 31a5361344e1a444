namespace LanternStreet;

/// <summary>The per-kind values an enemy or boss template carries.</summary>
internal sealed record EnemyKind(
    int Id,
    EnemyType Type,
    float MoveSpeed,
    float Reach,
    float AtkRate,
    float SkillRate,
    string DeathCry,
    float BarHeight,
    float ShadowScale)
{
    public static readonly EnemyKind[] All =
    [
        // Street kinds: the light ones walk fast and swing often, the heavy ones plod and reach further.
        new(1001, EnemyType.Enemy, 1.8f, 1.0f, 2.0f, 5f, "Sound/enemy/die1", 1.95f, 1.0f),
        new(1002, EnemyType.Enemy, 2.4f, 0.9f, 1.6f, 5f, "Sound/enemy/die2", 1.95f, 0.95f),
        new(1003, EnemyType.Enemy, 1.4f, 1.2f, 2.8f, 5f, "Sound/enemy/die3", 2.05f, 1.25f),
        new(1004, EnemyType.Enemy, 2.6f, 1.0f, 1.5f, 5f, "Sound/enemy/die4", 1.95f, 0.95f),
        new(1005, EnemyType.Enemy, 1.7f, 1.3f, 2.4f, 5f, "Sound/enemy/die1", 1.95f, 1.05f),
        new(1006, EnemyType.Enemy, 2.0f, 1.4f, 2.0f, 5f, "Sound/enemy/die2", 1.95f, 1.0f),
        // Bosses: drawn larger by their sheets, with a skill on its own cooldown.
        new(2001, EnemyType.Boss, 1.5f, 1.4f, 2.2f, 5f, "Sound/enemy/die3", 2.3f, 1.5f),
        new(2002, EnemyType.Boss, 1.7f, 1.5f, 2.0f, 5f, "Sound/enemy/die3", 2.3f, 1.4f),
        new(2003, EnemyType.Boss, 1.3f, 1.5f, 2.6f, 6f, "Sound/enemy/die3", 2.45f, 1.7f),
        new(2005, EnemyType.Boss, 1.6f, 1.2f, 2.2f, 4f, "Sound/enemy/die3", 2.3f, 1.4f),
    ];
}
