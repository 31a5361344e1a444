using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The glowing outline around the button a <see cref="MenuFocus"/> has chosen; put it last in the canvas so it draws on top.</summary>
public sealed class MenuFocusFrame : Graphic
{
    private static readonly Color Glow = GamePalette.Lantern;
    private static readonly Color Halo = Color.FromHex("#fff1c9");

    /// <summary>The element outlined now, or null for none.</summary>
    public RectTransform? target;

    protected override void Awake()
    {
        base.Awake();
        raycastTarget = false;
    }

    protected override void Draw(DrawContext ctx, UiMesh mesh)
    {
        if (target == null || target.IsDestroyed || !target.Node.ActiveInHierarchy) return;
        var r = target.WorldRect;
        var pulse = 0.8f + 0.2f * MathF.Sin((float)Engine.Current.Time.RealTime * 6f);
        var outer = new UiRect(r.x - 10, r.y - 10, r.width + 20, r.height + 20);
        ShapeDraw.Frame(ctx, outer, 7, Glow * new Color(1, 1, 1, pulse));
        var inner = new UiRect(r.x - 3, r.y - 3, r.width + 6, r.height + 6);
        ShapeDraw.Frame(ctx, inner, 2, Halo * new Color(1, 1, 1, pulse * 0.8f));
    }
}
