using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// A picture in an element's box, tinted by its colour; with no picture the box is filled with the
/// colour. Simple stretches the picture, Sliced keeps the picture's borders unstretched (nine-slice),
/// Filled shows only <see cref="fillAmount"/> of it (bars, cooldown masks).
/// </summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>An <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value, by <see cref="fillMethod"/>.</summary>
    public int fillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise from their origin unless this is off.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>The share shown by a filled image, kept within 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    /// <summary>Simple and filled pictures keep their proportions, centred in the box.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Resizes the box to the picture's own size (interface art is drawn at 1.5 pixels per logical pixel).</summary>
    public void SetNativeSize()
    {
        if (sprite != null) rectTransform.size = sprite.NativeSize;
    }

    // Every kind of image draws inside its box.
    protected internal override float? Overhang(IGraphicsDevice device) => 0;

    protected internal override void Draw(DrawContext ctx, UiMesh mesh)
    {
        var tint = DrawColor;
        if (tint.a <= 0) return;
        mesh.Begin(Node.WorldMatrix);
        var r = rectTransform.rect;
        if (sprite != null && preserveAspect && type != ImageType.Sliced) r = FitAspect(r, sprite.Width / sprite.Height);
        var uv = UvRect.Of(sprite);
        switch (type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                ImageGeometry.Sliced(mesh, r, sprite);
                break;
            case ImageType.Filled when fillMethod == FillMethod.Radial360:
                ImageGeometry.Radial(mesh, r, uv, fillAmount, (Origin360)fillOrigin, fillClockwise);
                break;
            case ImageType.Filled:
                ImageGeometry.Linear(mesh, r, uv, fillAmount, fillMethod == FillMethod.Vertical, fillOrigin == 1);
                break;
            default:
                mesh.AddQuad(r.x, r.y, r.xMax, r.yMax, uv.U0, uv.V0, uv.U1, uv.V1);
                break;
        }
        mesh.Draw(ctx, sprite?.Texture, tint);
    }

    private static UiRect FitAspect(UiRect r, float aspect)
    {
        if (r.height <= 0 || aspect <= 0) return r;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new UiRect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new UiRect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }
}
