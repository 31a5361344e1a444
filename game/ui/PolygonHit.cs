using System.Numerics;

namespace LanternStreet;

/// <summary>Even-odd point-in-polygon over a closed polygon whose vertices are moved by an offset (scale and rotation are not applied).</summary>
public static class PolygonHit
{
    public static bool Contains(ReadOnlySpan<Vector2> polyPoints, Vector2 offset, Vector2 p)
    {
        var n = polyPoints.Length;
        if (n < 3) return false;
        var inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var a = polyPoints[i] + offset;
            var b = polyPoints[j] + offset;
            // Half-open in y, so a point level with a shared vertex is counted by one edge only.
            if ((a.Y <= p.Y && p.Y < b.Y || b.Y <= p.Y && p.Y < a.Y) && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }
}
