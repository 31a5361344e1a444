/*
 * Makes Skia paints, colours and shapes, and draws them in one shared style onto a canvas the
 * caller supplies. The makers, such as Fill, Stroke, Poly and TextPath, return new native objects
 * that the caller must dispose; the drawing methods dispose the paints they make and leave the
 * caller's path and canvas alone. Cel is the main route: shadow, base fill, the bands from
 * CelBands, then the outline, each painted over the last. The class holds no state of its own.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// The house look in a few calls: flat fills, a lit top edge and a shaded bottom edge (cel bevel),
/// a dark outline and a soft drop shadow. Interface and world art both draw through it.
/// </summary>
public static class Ink
{
    public static SKBitmap NewBitmap(int w, int h)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        return bmp;
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Blends the four channels in a straight line, alpha included. Keep t within 0 to 1, as the
    /// byte casts do not clamp. Fractions are cut off: red 100 mixed with white at 0.35 gives 100 +
    /// 155 * 0.35 = 154.25, stored as 154.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)), (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)), (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    public static SKColor Light(SKColor c, float t = 0.35f) => Mix(c, SKColors.White, t);
    public static SKColor Dark(SKColor c, float t = 0.35f) => Mix(c, Palette.Outline, t);
    public static SKColor A(SKColor c, byte alpha) => c.WithAlpha(alpha);
    /// <summary>
    /// Reads 0xRRGGBB and drops higher bits. The result is opaque, so transparency has to be added
    /// with A.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRoundRect(new SKRect(x, y, x + w, y + h), r, r));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    /// <summary>
    /// Takes x, y pairs and closes back to the first. It needs at least one pair, and an odd count
    /// throws on the missing y.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>
    /// Copies before shifting, so the source path keeps its place.
    /// </summary>
    public static SKPath Moved(SKPath p, float dx, float dy)
    {
        var q = new SKPath(p);
        q.Transform(SKMatrix.CreateTranslation(dx, dy));
        return q;
    }

    /// <summary>A soft dark copy of the shape below it, so pieces lift off whatever they sit on.</summary>
    public static void Shadow(SKCanvas c, SKPath p, float dy = 6, byte alpha = 110, float blur = 4)
    {
        using var paint = Fill(Palette.Outline.WithAlpha(alpha));
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var moved = Moved(p, 0, dy);
        c.DrawPath(moved, paint);
    }

    /// <summary>Base fill, a lit band along the top and a shade band along the bottom, then the outline.</summary>
    public static void Cel(SKCanvas c, SKPath p, SKColor baseColor, float bevel = 8, float outline = Palette.OutlineWidth,
        bool shadow = true, SKColor? light = null, SKColor? dark = null)
    {
        if (shadow) Shadow(c, p);
        using (var f = Fill(baseColor)) c.DrawPath(p, f);
        CelBands(c, p, light ?? Light(baseColor, 0.3f), dark ?? Dark(baseColor, 0.3f), bevel);
        // Comes last because the stroke is centred on the edge, where it covers the rims of the
        // fill and bands. Zero or less leaves it out.
        if (outline > 0)
            using (var s = Stroke(Palette.Outline, outline)) c.DrawPath(p, s);
    }

    /// <summary>
    /// Each band is the shape minus a copy of itself shifted by bevel. For a box from y 10 to 100
    /// and a bevel of 8, the copy moved down leaves 10 to 18 for the light band and the copy moved
    /// up leaves 92 to 100 for the dark one. Straight vertical sides get no band.
    /// </summary>
    public static void CelBands(SKCanvas c, SKPath p, SKColor light, SKColor dark, float bevel)
    {
        if (bevel <= 0) return;
        using var down = Moved(p, 0, bevel);
        using var up = Moved(p, 0, -bevel);
        using var top = p.Op(down, SKPathOp.Difference);
        using var bottom = p.Op(up, SKPathOp.Difference);
        using (var lf = Fill(light)) c.DrawPath(top, lf);
        using (var df = Fill(dark)) c.DrawPath(bottom, df);
    }

    public static void Outline(SKCanvas c, SKPath p, float w = Palette.OutlineWidth, SKColor? color = null)
    {
        using var s = Stroke(color ?? Palette.Outline, w);
        c.DrawPath(p, s);
    }

    public static void FillPath(SKCanvas c, SKPath p, SKColor color)
    {
        using var f = Fill(color);
        c.DrawPath(p, f);
    }

    /// <summary>Vertical gradient fill of a shape, top colour to bottom colour.</summary>
    public static void Gradient(SKCanvas c, SKPath p, SKColor top, SKColor bottom)
    {
        // The ramp spans the shape's own bounds, so both end colours are reached whatever its
        // height.
        var b = p.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [top, bottom], null, SKShaderTileMode.Clamp);
        c.DrawPath(p, paint);
    }

    /// <summary>
    /// Stops need one position from 0 to 1 per colour; null spaces the colours evenly.
    /// </summary>
    public static void GradientRect(SKCanvas c, SKRect r, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), colors, stops, SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
    }

    /// <summary>Blurred light around a point: lantern halos, neon bloom.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color, byte alpha = 120)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The light falls off quickly, then fades out: the default alpha of 120 drops to 40 at 45
        // percent of r and to 0 at the rim, so the circle shows no hard edge.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
            [color.WithAlpha(alpha), color.WithAlpha((byte)(alpha / 3)), color.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, r, paint);
    }

    public static void GlowPath(SKCanvas c, SKPath p, SKColor color, float blur, byte alpha = 200)
    {
        using var paint = Fill(color.WithAlpha(alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(p, paint);
    }

    public static void GlowStroke(SKCanvas c, SKPath p, SKColor color, float width, float blur, byte alpha = 200)
    {
        using var paint = Stroke(color.WithAlpha(alpha), width);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(p, paint);
    }

    /// <summary>Text centred on x with its baseline at y, with a dark outline drawn first.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, SKTypeface face, float size, SKColor color,
        float outline = 0, SKColor? outlineColor = null, float shadowDy = 0)
    {
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (shadowDy > 0)
            using (var sh = Fill(Palette.Outline.WithAlpha(160))) c.DrawText(text, x, y + shadowDy, SKTextAlign.Center, font, sh);
        // The fill painted afterwards hides the inner half of this stroke, so an outline of 8
        // shows about 4 pixels around the letters.
        if (outline > 0)
            using (var o = Stroke(outlineColor ?? Palette.Outline, outline)) c.DrawText(text, x, y, SKTextAlign.Center, font, o);
        using var f = Fill(color);
        c.DrawText(text, x, y, SKTextAlign.Center, font, f);
    }

    /// <summary>
    /// Gives the letters as a shape that can be stacked, clipped or filled with a gradient, which
    /// Text does not offer. Half the measured width is taken off x to centre it; y is the baseline.
    /// </summary>
    public static SKPath TextPath(string text, float x, float y, SKTypeface face, float size)
    {
        using var font = new SKFont(face, size);
        var w = font.MeasureText(text);
        return font.GetTextPath(text, new SKPoint(x - (w / 2), y));
    }

    /// <summary>
    /// Alternates r1 and r0 over points * 2 corners, 180 / points degrees apart. Five points give
    /// ten corners at steps of 36 degrees, and as y grows downward, -90 puts the first tip straight
    /// up.
    /// </summary>
    public static SKPath Star(float cx, float cy, float r1, float r0, int points = 5, float rotDeg = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? r1 : r0;
            var a = (rotDeg + (i * 180f / points)) * MathF.PI / 180f;
            var pt = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Stretches to exactly w by h without keeping the aspect ratio. The source stays with its
    /// owner.
    /// </summary>
    public static SKBitmap Scaled(SKBitmap src, int w, int h)
    {
        var dst = NewBitmap(w, h);
        using var c = new SKCanvas(dst);
        using var img = SKImage.FromBitmap(src);
        c.DrawImage(img, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return dst;
    }
}
