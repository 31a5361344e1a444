namespace LanternStreet;

/// <summary>How long a landed blow holds the two bodies it joins, in seconds of game time (frames at 60 a second).</summary>
public static class HitFreeze
{
    /// <summary>An ordinary blow.</summary>
    public const float Blow = 4 / 60f;

    /// <summary>A combo finisher, a knock-down or a death blow.</summary>
    public const float Heavy = 8 / 60f;
}
