using System.Globalization;

namespace LanternStreet;

/// <summary>
/// The per-kind values an enemy or boss template carries. A new kind is one more entry in <see cref="All"/>
/// (plus its picture sheet "enemy/&lt;id&gt;" and animator "Animators/&lt;id&gt;"); nothing else keys on the id.
/// </summary>
internal sealed record EnemyKind
{
    public required int Id { get; init; }
    public EnemyType Type { get; init; } = EnemyType.Enemy;
    public required float MoveSpeed { get; init; }
    /// <summary>How close along the street it comes before it swings.</summary>
    public required float Reach { get; init; }
    /// <summary>Seconds between swings.</summary>
    public required float AtkRate { get; init; }
    /// <summary>Seconds between boss skills.</summary>
    public float SkillRate { get; init; } = 5f;
    public required string DeathCry { get; init; }
    /// <summary>Height of the health bar over its feet; the hit box is a little shorter.</summary>
    public float BarHeight { get; init; } = 1.95f;
    public float ShadowScale { get; init; } = 1f;
    /// <summary>The template its skill fires, or null when the skill strikes where the hero stands.</summary>
    public string? SkillProjectile { get; init; }

    public string IdText => Id.ToString(CultureInfo.InvariantCulture);

    public static readonly EnemyKind[] All =
    [
        // Street kinds: the light ones walk fast and swing often, the heavy ones plod and reach further.
        new() { Id = 1001, MoveSpeed = 1.8f, Reach = 1.0f, AtkRate = 2.0f, DeathCry = "Sound/enemy/die1" },
        new() { Id = 1002, MoveSpeed = 2.4f, Reach = 0.9f, AtkRate = 1.6f, DeathCry = "Sound/enemy/die2", ShadowScale = 0.95f },
        new() { Id = 1003, MoveSpeed = 1.4f, Reach = 1.2f, AtkRate = 2.8f, DeathCry = "Sound/enemy/die3", BarHeight = 2.05f, ShadowScale = 1.25f },
        new() { Id = 1004, MoveSpeed = 2.6f, Reach = 1.0f, AtkRate = 1.5f, DeathCry = "Sound/enemy/die4", ShadowScale = 0.95f },
        new() { Id = 1005, MoveSpeed = 1.7f, Reach = 1.3f, AtkRate = 2.4f, DeathCry = "Sound/enemy/die1", ShadowScale = 1.05f },
        new() { Id = 1006, MoveSpeed = 2.0f, Reach = 1.4f, AtkRate = 2.0f, DeathCry = "Sound/enemy/die2" },
        // Bosses: drawn larger by their sheets, with a skill on its own cooldown.
        new() { Id = 2001, Type = EnemyType.Boss, MoveSpeed = 1.5f, Reach = 1.4f, AtkRate = 2.2f, DeathCry = "Sound/enemy/die3", BarHeight = 2.3f, ShadowScale = 1.5f },
        new() { Id = 2002, Type = EnemyType.Boss, MoveSpeed = 1.7f, Reach = 1.5f, AtkRate = 2.0f, DeathCry = "Sound/enemy/die3", BarHeight = 2.3f, ShadowScale = 1.4f },
        new() { Id = 2003, Type = EnemyType.Boss, MoveSpeed = 1.3f, Reach = 1.5f, AtkRate = 2.6f, SkillRate = 6f, DeathCry = "Sound/enemy/die3", BarHeight = 2.45f, ShadowScale = 1.7f },
        new()
        {
            Id = 2005, Type = EnemyType.Boss, MoveSpeed = 1.6f, Reach = 1.2f, AtkRate = 2.2f, SkillRate = 4f, DeathCry = "Sound/enemy/die3",
            BarHeight = 2.3f, ShadowScale = 1.4f, SkillProjectile = EnemyTemplates.BossBolt,
        },
    ];

    /// <summary>The bosses in list order: the HUD's portraits are indexed the same way.</summary>
    public static IEnumerable<EnemyKind> Bosses => All.Where(k => k.Type == EnemyType.Boss);
}
