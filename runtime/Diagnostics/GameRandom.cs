namespace LanternStreet.Runtime;

/// <summary>The one random source: an int range excludes its max, a float range includes both ends. Seedable.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) { _random = seed is { } s ? new Random(s) : new Random(); }

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>An int from min up to but not including max (min when max &lt;= min).</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float from min to max, both included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // Next(0, 2^24 + 1) / 2^24 reaches both 0 and 1 exactly.
        const int steps = 1 << 24;
        return min + (max - min) * (_random.Next(0, steps + 1) / (float)steps);
    }

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);
}

/// <summary>Shorthand for the current engine's random source.</summary>
public static class Rand
{
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);
    public static float value => Engine.Current.Random.Value;
}
