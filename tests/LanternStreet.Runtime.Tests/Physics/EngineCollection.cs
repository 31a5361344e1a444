namespace LanternStreet.Runtime.Tests.Physics;

/// <summary>The engine is a process-wide current instance, so tests that make one must not run side by side.</summary>
public static class EngineCollection
{
    public const string Name = "engine";
}
