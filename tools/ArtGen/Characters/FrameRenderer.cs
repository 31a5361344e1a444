/*
 * Turns one frame of a clip into a tightly cropped sprite with a feet pivot. Render samples the
 * pose, solves the skeleton and paints in layers on an oversized canvas: aura, body, white flash,
 * ground impact, then swing trail. The effect helpers work in character heights and let the
 * Painter map them to pixels around one foot and ground point. Crop receives that same point and
 * expresses it as a fraction of the trimmed picture, so differently sized frames still line up at
 * the feet.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Draws one frame of a clip on a roomy canvas, then crops it tight around the feet pivot.</summary>
public static class FrameRenderer
{
    public static SheetFrame Render(Look look, Clip clip, int frame, float ppu)
    {
        var heightPx = look.Height * ppu;
        // The canvas leaves room for wide swings and jumps, and 0.15 heights below the ground
        // line. A fighter 2.35 units tall at 160 ppu is 376 px high, which gives a canvas of 1204
        // by 865 with the ground at 808.
        var w = (int)MathF.Ceiling(heightPx * 3.2f);
        var h = (int)MathF.Ceiling(heightPx * 2.3f);
        var footX = MathF.Round(w * 0.5f);
        var groundY = MathF.Round(heightPx * 2.15f);
        using var full = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(full))
        {
            canvas.Clear(SKColors.Transparent);
            var painter = new Painter(canvas, heightPx, footX, groundY, Palette.OutlineWidth * ppu / 225f);
            var pose = clip.Sample(frame, look.Build);
            var skeleton = Skeleton.Solve(pose, look.Build);
            // Legs posed by angles can sink through the floor, so the figure is raised until its
            // lowest point sits at 0.01. A lowest point of -0.05 lifts it by 0.06; one already
            // above 0.01 is left alone, which keeps jumps airborne.
            if (pose.Ik <= 0.5f) skeleton.Lift(MathF.Max(0, 0.01f - WeaponDrawer.Lowest(skeleton, look)));
            if (pose.Aura > 0.01f) Aura(painter, skeleton, pose.Aura);
            BodyDrawer.Draw(painter, skeleton, pose, look);
            // SrcATop tints only pixels that already have alpha, so the flash keeps the
            // silhouette. Drawing it before the impact and trail leaves those two in their own
            // colours.
            if (pose.Flash > 0.01f) canvas.DrawColor(SKColors.White.WithAlpha((byte)(255 * Math.Clamp(pose.Flash, 0, 1))), SKBlendMode.SrcATop);
            if (pose.Impact > 0.01f) Impact(painter, skeleton, pose.Impact);
            // Frame 0 has no earlier frame to sweep from. A value above 1.5 makes the trail follow
            // the kicking foot instead of the weapon or fist.
            if (pose.Trail > 0.5f && frame > 0) Trail(painter, look, clip, frame, pose.Trail > 1.5f);
        }
        return Crop(full, $"{clip.Name}_{frame}", footX, groundY, look.Name);
    }

    /// <summary>Rings and rays of lantern light around a fighter gathering power.</summary>
    private static void Aura(Painter p, Skeleton s, float strength)
    {
        var c = p.C(Vector2.Lerp(s.Hip, s.Neck, 0.6f));
        var r = p.Px(0.42f * strength);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.OutlinePx * 1.3f, Color = Palette.Lantern0.WithAlpha(210), StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawCircle(c, r, ring);
        ring.Color = SKColors.White.WithAlpha(170);
        ring.StrokeWidth = p.OutlinePx * 0.7f;
        p.Canvas.DrawCircle(c, r * 0.84f, ring);
        ring.Color = Palette.Lantern0.WithAlpha(230);
        ring.StrokeWidth = p.OutlinePx;
        for (var i = 0; i < 10; i++)
        {
            // Ten rays stand 36 degrees apart; adding the strength to the angle turns the whole
            // set as the power builds.
            var a = i * MathF.PI / 5 + strength * 0.7f;
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            // Even rays run from 1.08 to 1.3 radii and odd ones from 1.12 to 1.2, giving alternate
            // long and short spikes.
            var inner = r * (i % 2 == 0 ? 1.08f : 1.12f);
            var outer = r * (i % 2 == 0 ? 1.3f : 1.2f);
            p.Canvas.DrawLine(c.X + cos * inner, c.Y + sin * inner, c.X + cos * outer, c.Y + sin * outer, ring);
        }
    }

    /// <summary>Flat dust and a light ring thrown out along the ground from a stomp.</summary>
    private static void Impact(Painter p, Skeleton s, float k)
    {
        var c = p.C(new Vector2(s.AnkleF.X + 0.05f, 0.01f));
        var rx = p.Px(0.15f + 0.4f * k);
        var ry = rx * 0.2f;
        // The ring stays at full strength up to k = 1/3, is at half by k = 1 and gone by k = 5/3.
        // Blending toward a smaller key pushes k past 1, and that is what fades it out.
        var fade = Math.Clamp(1.25f - k * 0.75f, 0, 1);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(0.022f) * (1.3f - k * 0.6f), Color = Palette.Lantern0.WithAlpha((byte)(220 * fade)) };
        p.Canvas.DrawOval(c, new SKSize(rx, ry), ring);
        using var dust = new SKPaint { IsAntialias = true, Color = new SKColor(0xe8, 0xd8, 0xc0, (byte)(210 * fade)) };
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0x9a, 0x8a, 0xa8, (byte)(210 * fade)) };
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 3; i++)
            {
                var x = c.X + side * rx * (0.55f + 0.25f * i);
                var r = p.Px(0.05f - 0.012f * i) * (0.5f + k * 0.8f);
                var y = c.Y - r * (0.5f + 0.15f * i);
                p.Canvas.DrawCircle(x, y, r, shade);
                // The lighter disc is smaller and shifted up and toward the centre, leaving a
                // crescent of shade on the lower outer side of each puff.
                p.Canvas.DrawCircle(x - r * 0.15f * side, y - r * 0.2f, r * 0.8f, dust);
            }
    }

    /// <summary>A smear along the path the weapon (or the kicking foot) took since the previous frame.</summary>
    private static void Trail(Painter p, Look look, Clip clip, int frame, bool foot)
    {
        const int steps = 16;
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
        {
            // Samples run from 0.9 of a frame back up to the frame itself: for frame 4, from 3.1
            // to 4.0 in 17 points. Posing the rig at each one makes the smear follow the true arc
            // instead of a straight line.
            var t = frame - 0.9f + 0.9f * i / steps;
            var pose = clip.Sample(t, look.Build);
            var s = Skeleton.Solve(pose, look.Build);
            Vector2 tip, root;
            if (foot)
            {
                tip = Painter.Local(s.AnkleF, s.FootFAngle, look.Build.FootLen * 0.7f, 0);
                root = Vector2.Lerp(s.KneeF, tip, 0.55f);
            }
            else if (look.Weapon == Weapon.None)
            {
                tip = WeaponDrawer.Fist(s, look);
                root = Vector2.Lerp(s.ElbowF, tip, 0.6f);
            }
            else
            {
                tip = WeaponDrawer.Tip(s, look);
                root = Vector2.Lerp(WeaponDrawer.Fist(s, look), tip, 0.62f);
            }
            outer.Add(tip);
            // The width grows from zero at the oldest sample to the full tip-to-root span at the
            // newest, so the smear tapers backwards.
            inner.Add(Vector2.Lerp(tip, root, i / (float)steps));
        }
        // Reversing the inner edge lets the outline go out along the tips and back along the
        // roots; without it the polygon would cross itself.
        inner.Reverse();
        var poly = new List<Vector2>(outer);
        poly.AddRange(inner);
        using var path = p.Poly(poly, 0.004f);
        using var fill = new SKPaint { Color = look.Trail.Base.WithAlpha(185), IsAntialias = true };
        using var edge = new SKPaint { Color = SKColors.White.WithAlpha(235), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.OutlinePx * 1.2f, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawPath(path, fill);
        using var rim = new SKPath();
        rim.MoveTo(p.C(outer[0]));
        foreach (var o in outer.Skip(1)) rim.LineTo(p.C(o));
        p.Canvas.DrawPath(rim, edge);
    }

    private static SheetFrame Crop(SKBitmap full, string name, float footX, float groundY, string who)
    {
        int minX = full.Width, minY = full.Height, maxX = -1, maxY = -1;
        var pixels = full.GetPixelSpan();
        var stride = full.RowBytes;
        for (var y = 0; y < full.Height; y++)
        {
            // Rows are located by RowBytes because a bitmap row may be longer than its pixels.
            var row = pixels.Slice(y * stride, full.Width * 4);
            for (var x = 0; x < full.Width; x++)
            {
                if (row[x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        if (maxX < 0) throw new InvalidOperationException($"{name} drew nothing");
        // Paint on the outermost pixels means the figure was probably cut off, so the frame is
        // rejected instead of saved clipped.
        if (minX == 0 || minY == 0 || maxX == full.Width - 1 || maxY == full.Height - 1) throw new InvalidOperationException($"{who}: {name} runs off its canvas ({minX},{minY})-({maxX},{maxY}) in {full.Width}x{full.Height}");
        // The pivot must fall inside the picture, so the crop always spans the feet point.
        minX = Math.Min(minX, (int)footX - 1); maxX = Math.Max(maxX, (int)footX + 1);
        maxY = Math.Max(maxY, (int)groundY);
        minX = Math.Max(0, minX - 1); minY = Math.Max(0, minY - 1);
        maxX = Math.Min(full.Width - 1, maxX + 1); maxY = Math.Min(full.Height - 1, maxY + 1);
        // The bounds are inclusive while the right and bottom of the rectangle are exclusive,
        // hence the added 1.
        var rect = new SKRectI(minX, minY, maxX + 1, maxY + 1);
        var cropped = new SKBitmap(new SKImageInfo(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        full.ExtractSubset(cropped, rect);
        // ExtractSubset shares memory with the full bitmap, which Render disposes on return. The
        // copy owns its pixels and passes to the SheetFrame.
        var copy = cropped.Copy();
        cropped.Dispose();
        var pivotX = (footX - minX) / rect.Width;
        // Measured upward from the bottom edge: ground at 200, bottom at 205 and a height of 100
        // give 0.05.
        var pivotY = (rect.Bottom - groundY) / rect.Height;
        return new SheetFrame(name, copy, pivotX, pivotY);
    }
}
