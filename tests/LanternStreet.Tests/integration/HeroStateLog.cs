using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;

namespace LanternStreet.Tests.integration;

/// <summary>Put on the hero: writes down the hero's animator state every frame, to tell whether it ever swung or cast.</summary>
internal sealed class HeroStateLog : Component
{
    public List<string> States { get; } = [];

    public bool SwungOrCast => States.Exists(s => s.StartsWith("atk", StringComparison.Ordinal) || s.StartsWith("skill", StringComparison.Ordinal));

    public static HeroStateLog On() => World.Find("Hero")!.AddComponent<HeroStateLog>();

    protected override void Update()
    {
        if (Node.Find("body")?.GetComponent<Animator>() is { } animator) States.Add(animator.CurrentStateName);
    }
}
