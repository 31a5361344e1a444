using System.Numerics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime.UI;

/// <summary>
/// A label: text in a font from assets/fonts, a size in logical pixels, a colour and an alignment in
/// its box; lines break at "\n" and wrap at the box's width. An optional shadow and outline (one pass, grown round the glyphs) draw under it.
/// </summary>
public class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private IFontFace? _face;
    private string? _faceName;

    public const string DefaultFont = "OpenSans-Regular";

    public string text { get; set; } = "";

    /// <summary>The font file's name under assets/fonts, without extension; a missing font draws in the platform's face.</summary>
    public string font { get; set; } = DefaultFont;

    public int fontSize { get; set; } = 24;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Lines wrap at the box's width; off, a line runs on past it.</summary>
    public bool wrap { get; set; } = true;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineSpacing { get; set; } = 1.15f;

    public bool shadow { get; set; }
    public Color shadowColor { get; set; } = new(0, 0, 0, 0.5f);
    public Vector2 shadowOffset { get; set; } = new(2, -2);

    public bool outline { get; set; }
    public Color outlineColor { get; set; } = Color.Black;
    public float outlineWidth { get; set; } = 1.5f;

    /// <summary>The width the text takes at its size (its widest line), laid out in the current box.</summary>
    public float preferredWidth
    {
        get
        {
            Layout(Engine.Current.Platform.Graphics);
            return _layout.Width;
        }
    }

    public int lineCount
    {
        get
        {
            Layout(Engine.Current.Platform.Graphics);
            return _layout.LineCount;
        }
    }

    private void Layout(IGraphicsDevice device)
    {
        if (!ReferenceEquals(_faceName, font))
        {
            _faceName = font;
            _face = Engine.Current.Assets.LoadFont(font);
        }
        _layout.Update(device, _face, text ?? "", fontSize, rectTransform.size.X, wrap);
    }

    // Lines past the box's height or width (unwrapped), the outline, the shadow and glyphs a little taller than the size.
    protected internal override float? Overhang(IGraphicsDevice device)
    {
        Layout(device);
        var box = rectTransform.rect;
        var tall = MathF.Max(0, _layout.LineCount * fontSize * lineSpacing - box.height);
        var wide = MathF.Max(0, _layout.Width - box.width);
        return MathF.Max(tall, wide) + fontSize + (outline ? outlineWidth : 0) + (shadow ? shadowOffset.Length() : 0);
    }

    protected internal override void Draw(DrawContext ctx, UiMesh mesh)
    {
        var tint = DrawColor;
        if (tint.a <= 0 || string.IsNullOrEmpty(text)) return;
        var scale = Node.LossyScale;
        if (scale.X == 0 || scale.Y == 0) return;
        Layout(ctx.Device);
        var box = rectTransform.rect;
        var m = Node.WorldMatrix;
        var size = fontSize * MathF.Abs(scale.Y);
        var lineHeight = fontSize * lineSpacing;
        for (var i = 0; i < _layout.LineCount; i++)
        {
            if (_layout.Line(i).Length == 0) continue;
            var local = _layout.LinePosition(i, box, alignment, lineHeight);
            var p = Vector3.Transform(new Vector3(local, 0), m);
            var at = new Vector2(p.X, p.Y);
            var line = _layout.Line(i);
            if (shadow) ctx.DrawText(_face, line, at + shadowOffset, size, shadowColor * new Color(1, 1, 1, tint.a));
            // One pass for the whole ring, scaled with the text so a growing number keeps its proportions.
            if (outline) ctx.DrawTextOutline(_face, line, at, size, outlineWidth * MathF.Abs(scale.Y), outlineColor * new Color(1, 1, 1, tint.a));
            ctx.DrawText(_face, line, at, size, tint);
        }
    }
}
