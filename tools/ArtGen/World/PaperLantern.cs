/*
 * Paints one lantern onto the caller's canvas, centred on (cx, cy), working from back to front:
 * halo, body, clipped ribs, outline, caps, tassel. Sizes derive from w and h, so the same code
 * serves small and large lanterns. The drawing is taller than h: it runs from 0.6h above the
 * centre to 0.86h below it, and callers must leave that room.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>The paper lantern every street hangs: a ribbed glowing body between two dark caps.</summary>
public static class PaperLantern
{
    public static void Draw(SKCanvas c, float cx, float cy, float w, float h, SKColor color, float outline = 4, bool halo = true, float haloScale = 2.6f)
    {
        if (halo) Glow(c, cx, cy, w * haloScale, color, 110);
        using var body = new SKPath();
        body.AddOval(new SKRect(cx - (w / 2), cy - (h / 2), cx + (w / 2), cy + (h / 2)));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - (w * 0.12f), cy - (h * 0.1f)), w * 0.75f,
                [Light(color, 0.65f), color, Dark(color, 0.3f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(body, paint);
        }
        // The rib lines are drawn twice as wide as the body, so this clip is what trims them to
        // the oval. Restore comes before the outline, or its outer half would be cut away.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var rib = Stroke(A(Dark(color, 0.45f), 170), Math.Max(1.5f, w / 22f)))
        {
            for (var i = 1; i < 4; i++)
            {
                var y = cy - (h / 2) + (h * i / 4f);
                c.DrawLine(cx - w, y, cx + w, y, rib);
            }
            using var mid = new SKPath();
            mid.AddOval(new SKRect(cx - (w * 0.22f), cy - (h / 2), cx + (w * 0.22f), cy + (h / 2)));
            c.DrawPath(mid, rib);
        }
        c.Restore();
        Outline(c, body, outline);
        var cap = Palette.Outline;
        // Both caps reach 0.06h into the body, which hides its pointed ends.
        using var top = RoundRect(cx - (w * 0.3f), cy - (h / 2) - (h * 0.1f), w * 0.6f, h * 0.16f, 3);
        using var bottom = RoundRect(cx - (w * 0.3f), cy + (h / 2) - (h * 0.06f), w * 0.6f, h * 0.16f, 3);
        FillPath(c, top, Hex(0x2a1e2a));
        FillPath(c, bottom, Hex(0x2a1e2a));
        Outline(c, top, outline * 0.7f, cap);
        Outline(c, bottom, outline * 0.7f, cap);
        using var tassel = Stroke(Dark(color, 0.2f), Math.Max(2, w / 12f));
        c.DrawLine(cx, cy + (h / 2) + (h * 0.1f), cx, cy + (h / 2) + (h * 0.36f), tassel);
    }
}
