using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// Lets hits through a window while it plays out: a potion dragged out of the closing knapsack must land on
/// the shortcut bar beneath it, not on the window's fading backdrop.
/// </summary>
public class ClosingWindowFilter : Component, IRaycastFilter
{
    public TweenAnimation show = null!;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => show.Tween is not { IsBackwards: true };
}
