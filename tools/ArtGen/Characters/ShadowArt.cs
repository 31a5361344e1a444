/*
 * Draws a dark ellipse that fades out towards its rim and writes it as the sprite "shadow".
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>The soft ground shadow every character stands on; bosses scale it up in their templates.</summary>
public static class ShadowArt
{
    public const float Ppu = 225f;

    public static void Write(ArtContext ctx)
    {
        const int w = 200, h = 60;
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            // Flattens y to 0.3 about the centre, so the circle of radius 100 below fits the 60
            // pixel height and its gradient turns elliptical too. Without the float cast, 60 / 200
            // would be 0.
            canvas.Scale(1, h / (float)w, w / 2f, h / 2f);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
                    [Palette.Outline.WithAlpha(180), Palette.Outline.WithAlpha(140), Palette.Outline.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
            };
            canvas.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        }
        ctx.WriteSprite("shadow", bmp, 0.5f, 0.5f, Ppu);
    }
}
