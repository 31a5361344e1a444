namespace LanternStreet.Runtime.Tests.Tweening;

/// <summary>A headless engine stepping 1/16 s a frame, so tween times add up exactly.</summary>
internal static class TweenFixture
{
    public const float Frame = 1f / 16f;

    public static TestEngine Engine() => new(Frame);

    /// <summary>Steps the frames that make up the seconds.</summary>
    public static void Seconds(this TestEngine t, float seconds) => t.Step((int)MathF.Round(seconds / Frame));
}

/// <summary>The engine is process-wide (Engine.Current), so these tests run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TweeningCollection
{
    public const string Name = "Tweening on the current engine";
}
