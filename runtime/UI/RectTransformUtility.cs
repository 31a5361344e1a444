using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>Screen-point conversions for elements. The interface is screen-space, so the camera is ignored.</summary>
public static class RectTransformUtility
{
    /// <summary>The world point on the element's plane under a screen point (always found on a screen-space canvas).</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        world = new Vector3(screenPoint.X, screenPoint.Y, rect.Node.Position.Z);
        return true;
    }

    /// <summary>The screen point in the element's own space (pivot at the origin).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        if (!Matrix4x4.Invert(rect.Node.WorldMatrix, out var inv)) { local = default; return false; }
        var p = Vector3.Transform(new Vector3(screenPoint, 0), inv);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null) => rect.Contains(screenPoint);
}
