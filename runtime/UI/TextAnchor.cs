namespace LanternStreet.Runtime.UI;

/// <summary>Where text sits in its box: upper, middle or lower, then left, centre or right.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
