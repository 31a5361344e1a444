/*
 * Forwards every read to the TimeState of whichever engine is current at that moment, caching
 * nothing here.
 */
namespace LanternStreet.Runtime;

/// <summary>Shorthand for the current engine's clock, for game code.</summary>
public static class Time
{
    private static TimeState S => Engine.Current.Time;
    public static float deltaTime => S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float fixedDeltaTime => S.FixedDeltaTime;
    /// <summary>
    /// TimeState sums in double; narrowing to float costs precision as the total grows.
    /// </summary>
    public static float time => (float)S.Time;
    public static float realtimeSinceStartup => (float)S.RealTime;
    public static long frameCount => S.FrameCount;
    public static float timeScale { get => S.TimeScale; set => S.TimeScale = value; }
}
