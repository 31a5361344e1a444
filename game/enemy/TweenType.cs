namespace LanternStreet;

/// <summary>The canned motions of a floating tip.</summary>
public enum TweenType
{
    ToScale = 0,
    ToUp = 1,
    ToJump = 2,
    ToTarget = 3,
}
