using System.Numerics;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// Finds the elements under a screen point: graphics with <see cref="Graphic.raycastTarget"/> on whose
/// box holds the point, inside every <see cref="RectMask2D"/> above them, and accepted by every
/// <see cref="IRaycastFilter"/> on their node and its ancestors.
/// </summary>
internal sealed class UiRaycaster(CanvasList canvases)
{
    private int _depth;

    /// <summary>Fills <paramref name="results"/> with every hit (of one canvas, if given), topmost (drawn last) first.</summary>
    public void RaycastAll(Vector2 point, List<RaycastResult> results, Canvas? only = null)
    {
        results.Clear();
        _depth = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (only != null && canvas != only) continue;
            if (canvas.IsActiveAndEnabled && canvas.isRootCanvas) Walk(canvas.Node, point, results);
        }
        results.Reverse();
    }

    private void Walk(Node node, Vector2 point, List<RaycastResult> results)
    {
        if (!node.ActiveInHierarchy || Collapsed(node)) return;
        var mask = node.GetComponent<RectMask2D>();
        if (mask is { IsActiveAndEnabled: true } && !RectTransform.Of(node).Contains(point)) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            _depth++;
            if (g.raycastTarget && g.rectTransform.Contains(point) && PassesFilters(node, point))
                results.Add(new RaycastResult(g, _depth));
        }
        for (var i = 0; i < node.ChildCount; i++) Walk(node.GetChild(i), point, results);
    }

    /// <summary>A node scaled to nothing on x or y: it and everything under it take no room on the screen.</summary>
    internal static bool Collapsed(Node node)
    {
        var s = node.LocalScale;
        return s.X == 0 || s.Y == 0;
    }

    private static bool PassesFilters(Node node, Vector2 point)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not IRaycastFilter f || !components[i].IsActiveAndEnabled) continue;
                if (!f.IsRaycastLocationValid(point, null)) return false;
            }
        }
        return true;
    }
}
