namespace LanternStreet.Runtime.Physics;

/// <summary>What moves a body.</summary>
public enum RigidbodyType2D
{
    /// <summary>Gravity and forces act; the velocity moves it.</summary>
    Dynamic,
    /// <summary>No gravity or forces; the velocity set by code still moves it.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}
