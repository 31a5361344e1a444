/*
 * Draws potion bottles from plain shapes and packs them as named sheet frames or as a single
 * pickup image. Bottle does the drawing on whatever canvas it is given, measuring upward from the
 * base. Sheet calls it six times, once per colour and size, and Dropped calls it once on a rotated
 * canvas. The bitmaps returned are not disposed here, so they pass to the caller.
 */
using LanternStreet.ArtGen.Interface;
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>Potion bottles: three sizes, red for HP and blue for MP, and the dropped ones on the ground.</summary>
public static class Potions
{
    public const int Size = 132;
    public static readonly SKColor HpColor = Hex(0xe8383d);
    public static readonly SKColor MpColor = Hex(0x3a8dff);

    /// <summary>Draws a bottle whose base sits at (cx, bottom); size 0 small, 1 mid, 2 big.</summary>
    public static void Bottle(SKCanvas c, float cx, float bottom, int size, SKColor liquid, Icon mark)
    {
        using var glass = new SKPath();
        float neckTop;
        if (size < 2)
        {
            var r = size == 0 ? 34f : 44f;
            var cy = bottom - r;
            glass.AddCircle(cx, cy, r);
            using var neck = RoundRect(cx - (r * 0.32f), cy - r - 26, r * 0.64f, 36, 6);
            // The neck is 36 px tall but rises 26 px above the circle, so it sinks 10 px into it.
            // The union then gives one silhouette, with no inner line when the glass is outlined.
            glass.Op(neck, SKPathOp.Union, glass);
            neckTop = cy - r - 26;
        }
        else
        {
            glass.AddRoundRect(new SKRoundRect(new SKRect(cx - 42, bottom - 92, cx + 42, bottom), 18, 18));
            using var shoulder = Poly(cx - 42, bottom - 80, cx - 16, bottom - 106, cx + 16, bottom - 106, cx + 42, bottom - 80);
            using var neck = RoundRect(cx - 13, bottom - 122, 26, 24, 5);
            glass.Op(shoulder, SKPathOp.Union, glass);
            glass.Op(neck, SKPathOp.Union, glass);
            neckTop = bottom - 122;
        }
        Shadow(c, glass, 4, 110, 2);
        FillPath(c, glass, new SKColor(0xd8, 0xe8, 0xff, 90));
        c.Save();
        // The liquid, bubbles and shine are plain shapes cut to the bottle by this clip. The
        // liquid is 120 px wide, more than the widest body at 88 px, so it meets the glass on both
        // sides.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // Round bottles fill to 1.35 radii, about two thirds of the body: 45.9 of 68 px for size
        // 0. The big one fills 84 of its 92 px body.
        var fillTop = size < 2 ? bottom - ((size == 0 ? 34f : 44f) * 1.35f) : bottom - 84;
        using (var liq = new SKPaint { IsAntialias = true })
        {
            liq.Shader = SKShader.CreateLinearGradient(new SKPoint(0, fillTop), new SKPoint(0, bottom),
                [Light(liquid, 0.25f), Dark(liquid, 0.3f)], null, SKShaderTileMode.Clamp);
            c.DrawRect(cx - 60, fillTop, 120, bottom - fillTop, liq);
        }
        using (var surf = Fill(Light(liquid, 0.45f))) c.DrawRect(cx - 60, fillTop, 120, 6, surf);
        using (var bubble = Fill(A(SKColors.White, 150)))
        {
            c.DrawCircle(cx + 12, fillTop + 22, 5, bubble);
            c.DrawCircle(cx - 8, fillTop + 34, 3, bubble);
        }
        using (var shine = Fill(A(SKColors.White, 170))) c.DrawRoundRect(new SKRoundRect(new SKRect(cx - 30, bottom - 70, cx - 20, bottom - 26), 5, 5), shine);
        c.Restore();
        Outline(c, glass, 5);
        using var cork = RoundRect(cx - 15, neckTop - 16, 30, 22, 6);
        Cel(c, cork, Hex(0xb0733e), 4, 4.5f, false);
        // The small bottle gets no mark, the mid one carries it on the glass and the big one on a
        // label.
        if (size == 2)
        {
            using var label = RoundRect(cx - 30, bottom - 66, 60, 44, 8);
            Cel(c, label, Hex(0xfff1d6), 3, 4, false);
            Icons.Draw(c, mark, cx, bottom - 44, 34, 3.5f);
        }
        else if (size == 1)
        {
            Icons.Draw(c, mark, cx, bottom - 40, 30, 3.5f);
        }
    }

    public static List<SheetFrame> Sheet()
    {
        var frames = new List<SheetFrame>();
        foreach (var (prefix, color, mark) in new[] { ("hp", HpColor, Icon.Heart), ("mp", MpColor, Icon.Drop) })
        {
            // The order must match Bottle's size numbers, because s picks both the name and the
            // shape.
            string[] names = ["small", "mid", "big"];
            for (var s = 0; s < 3; s++)
            {
                var bmp = NewBitmap(Size, Size);
                using var c = new SKCanvas(bmp);
                var k = s switch { 0 => 1f, 1 => 0.88f, _ => 0.82f };
                // Scaling about the base keeps the three bottles on one ground line while making
                // the taller ones fit. The big cork tops out 138 px above the base, more than the
                // 126 px available; at 0.82 it needs about 113.
                c.Scale(k, k, Size / 2f, Size - 6);
                Bottle(c, Size / 2f, Size - 6, s, color, mark);
                frames.Add(new SheetFrame($"{prefix}_{names[s]}", bmp));
            }
        }
        return frames;
    }

    /// <summary>A dropped potion lying on the street with a soft glow so it reads as a pickup.</summary>
    public static SKBitmap Dropped(SKColor color, Icon mark)
    {
        var bmp = NewBitmap(180, 140);
        using var c = new SKCanvas(bmp);
        using var ground = new SKPath();
        ground.AddOval(new SKRect(28, 112, 152, 134));
        GlowPath(c, ground, Palette.Outline, 5, 150);
        Glow(c, 90, 92, 90, color, 130);
        c.Save();
        c.Translate(92, 88);
        c.RotateDegrees(-74);
        // A mid bottle has radius 44, so a base at 46 puts its round body almost on the pivot. The
        // turn then swings the neck to the left and leaves the body over the ground shadow.
        Bottle(c, 0, 46, 1, color, mark);
        c.Restore();
        return bmp;
    }
}
