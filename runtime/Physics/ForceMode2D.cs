namespace LanternStreet.Runtime.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A push over the next physics step: the velocity changes by force / mass x step.</summary>
    Force,
    /// <summary>A kick now: the velocity changes by impulse / mass.</summary>
    Impulse,
}
