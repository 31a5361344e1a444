namespace LanternStreet.Runtime;

/// <summary>When in the frame a facility runs.</summary>
public enum SystemPhase
{
    /// <summary>Inside each physics step, after the components' physics steps.</summary>
    Physics,
    /// <summary>After routines and delayed calls: animators and their events.</summary>
    Animation,
    /// <summary>After animators: tweens.</summary>
    Tweens,
    /// <summary>Last before destruction and drawing.</summary>
    Late,
}

/// <summary>A facility the engine ticks (physics, animators, tweens, the interface, audio).</summary>
public abstract class EngineSystem
{
    public abstract SystemPhase Phase { get; }

    /// <summary>Runs once a frame in its phase (for <see cref="SystemPhase.Physics"/>, once per physics step).</summary>
    public abstract void Tick(Engine engine, float deltaTime);

    /// <summary>Runs when the screen is torn down, after every destroy step.</summary>
    public virtual void OnScreenTearDown() { }
}
