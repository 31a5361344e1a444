using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// Draws every root canvas over the world: each subtree depth-first in sibling order, so later
/// siblings draw on top; inactive nodes and nodes scaled to nothing (hidden pages) are skipped with
/// their subtrees; <see cref="RectMask2D"/>
/// clips its subtree. An image or text wholly outside the view (a panel parked off screen) is left out.
/// </summary>
internal sealed class CanvasPass(CanvasList canvases) : IOverlayPass
{
    private readonly UiMesh _mesh = new();

    public int Order => 100;

    public void Draw(DrawContext ctx)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.isRootCanvas) DrawNode(ctx, canvas.Node);
        }
    }

    private void DrawNode(DrawContext ctx, Node node)
    {
        if (!node.ActiveInHierarchy || UiRaycaster.Collapsed(node)) return;
        var clipped = false;
        var mask = node.GetComponent<RectMask2D>();
        if (mask is { IsActiveAndEnabled: true })
        {
            var r = RectTransform.Of(node).WorldRect;
            ctx.Device.PushClip(r.x, r.y, r.width, r.height);
            clipped = true;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            if (g.WhollyOutside(ctx.Device, Screen.Width, Screen.Height)) continue;
            try { g.Draw(ctx, _mesh); }
            catch (Exception e) { Log.Exception(e, $"{g}.Draw"); }
        }
        for (var i = 0; i < node.ChildCount; i++) DrawNode(ctx, node.GetChild(i));
        if (clipped) ctx.Device.PopClip();
    }
}
