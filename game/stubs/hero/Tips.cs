using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Stand-in for the floating tips: only the members the hero calls.</summary>
public static class Tips
{
    public static void DrawTextForHero(string str, Vector3 pos, TweenType type) { }

    public static void DrawTextForHero(string str, Vector3 pos, TweenType type, Color color) { }
}

public enum TweenType
{
    ToScale = 0,
    ToUp = 1,
    ToJump = 2,
    ToTarget = 3,
}
