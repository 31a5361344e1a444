/*
 * Maps the scene names accepted on the command line to their Build methods. Start looks the name
 * up, registers the builder as a screen and starts the engine on it.
 */
using LanternStreet.Runtime;

namespace LanternStreet.Capture;

/// <summary>Scenes that show one facility of the engine in the real window.</summary>
internal static class DemoScenes
{
    private static readonly Dictionary<string, Action> Scenes = new()
    {
        ["sprites"] = SpriteLayersDemo.Build,
        ["ui"] = InterfaceDemo.Build,
        ["hero"] = HeroDemo.Build,
        ["battle"] = BattleDemo.Build,
        ["course"] = CourseDemo.Build,
        ["host"] = HostShellDemo.Build,
        ["enemies"] = EnemiesDemo.Build,
        ["knapsack"] = KnapsackDemo.Build,
        ["tutorial"] = TutorialDemo.Build,
    };

    public static void Start(Engine engine, string name)
    {
        if (!Scenes.TryGetValue(name, out var build))
            throw new ArgumentException($"no demo scene \"{name}\"; there are: {string.Join(", ", Scenes.Keys)}");
        // The same number must be registered and started; it ties the builder to the engine's
        // first screen.
        engine.Screens.Register(100, build);
        engine.Start(100);
    }
}
