namespace LanternStreet;

/// <summary>Which tag a template's trigger reacts to.</summary>
public enum ColliderObject
{
    Hero = 0,
    HeroPick = 1,
    Enemy = 2,
}
