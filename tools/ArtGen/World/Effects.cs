/*
 * Draws combat effects as lists of named bitmaps, one per animation frame, and the potion aura as
 * a single bitmap. Each frame gets its own bitmap and a canvas that is disposed at the end of the
 * pass, while the bitmap lives on in the returned SheetFrame. Layers go down back to front,
 * usually a glow, then the coloured body, then a white core. Crescent supplies the tapered shape
 * for the slashes and the first skill, and Sparks adds random rays. Methods that need chance seed
 * their own Random, so they don't disturb one another, but inside a method the order of draws
 * shapes all later frames.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>
/// Frames of the fight's effects. Everything faces right (the game turns it 180 degrees for a
/// left-facing hero) and is drawn additive-looking: a coloured glow with a white-hot core.
/// </summary>
public static class Effects
{
    private static readonly SKColor HeroRed = Hex(0xff3b3b);

    /// <summary>A crescent swept around (cx, cy), thickest in the middle, tapering to points.</summary>
    private static SKPath Crescent(float cx, float cy, float r, float thick, float fromDeg, float toDeg)
    {
        var p = new SKPath();
        const int n = 48;
        // Both loops include i = n, so the outer edge gets 49 points and reaches toDeg exactly.
        for (var i = 0; i <= n; i++)
        {
            var u = i / (float)n;
            var a = (fromDeg + ((toDeg - fromDeg) * u)) * MathF.PI / 180f;
            var pt = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        // The inner edge runs backwards from toDeg to fromDeg so the outline closes without
        // crossing itself.
        for (var i = n; i >= 0; i--)
        {
            var u = i / (float)n;
            var a = (fromDeg + ((toDeg - fromDeg) * u)) * MathF.PI / 180f;
            // The band is thick + 1 pixels wide at u = 0.5 and 1 pixel at the tips. Max is needed
            // because the float sine of pi comes out slightly below zero, and raising a negative
            // number to 0.8 gives NaN.
            var rr = r - (thick * MathF.Pow(Math.Max(0f, MathF.Sin(MathF.PI * u)), 0.8f)) - 1;
            p.LineTo(cx + (rr * MathF.Cos(a)), cy + (rr * MathF.Sin(a)));
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Paints one stroke as a blurred glow, a solid crescent and a white core, all at the same
    /// alpha. Angles are in degrees, with 0 pointing right and positive values turning downwards on
    /// the canvas.
    /// </summary>
    private static void Slash(SKCanvas c, float cx, float cy, float r, float thick, float from, float to, SKColor color, byte alpha)
    {
        using var arc = Crescent(cx, cy, r, thick, from, to);
        GlowPath(c, arc, color, thick * 0.5f, alpha);
        FillPath(c, arc, color.WithAlpha(alpha));
        // The core loses 6 degrees at each end, so a sweep must exceed 12 degrees or the core
        // would turn inside out. At mid-arc it covers roughly 0.17 to 0.62 of the thickness, which
        // leaves colour showing on both sides.
        using var core = Crescent(cx - (thick * 0.05f), cy, r - (thick * 0.12f), thick * 0.45f, from + 6, to - 6);
        FillPath(c, core, SKColors.White.WithAlpha(alpha));
    }

    /// <summary>
    /// Frame 0 covers 0.45 of the 144-degree arc, from -72 to -7.2. The later frames hold the full
    /// arc while thickness and alpha fall, so the stroke appears to land and then fade.
    /// </summary>
    public static List<SheetFrame> Slash1()
    {
        var frames = new List<SheetFrame>();
        (float Sweep, float Thick, byte Alpha)[] steps = [(0.45f, 44, 255), (1f, 60, 255), (1f, 40, 190), (1f, 22, 100)];
        for (var i = 0; i < steps.Length; i++)
        {
            var bmp = NewBitmap(420, 340);
            using var c = new SKCanvas(bmp);
            var (sweep, thick, alpha) = steps[i];
            // The smaller inner band shows only in the two middle frames, at 70% of the frame's
            // alpha (255 becomes 178). It goes first so that the red stroke lies over it where
            // they overlap.
            if (i is 1 or 2) Slash(c, 120, 170, 118 + (i * 6), thick * 0.45f, -58, 58, Palette.Lantern1, (byte)(alpha * 0.7f));
            Slash(c, 130, 170, 160 + (i * 6), thick, -72, -72 + (144 * sweep), HeroRed, alpha);
            frames.Add(new SheetFrame($"slash1_{i}", bmp));
        }
        return frames;
    }

    public static List<SheetFrame> Slash2()
    {
        var frames = new List<SheetFrame>();
        (float Sweep, float Thick, byte Alpha)[] steps = [(0.35f, 50, 255), (0.8f, 70, 255), (1f, 72, 255), (1f, 44, 190), (1f, 22, 100)];
        // One generator runs through the whole animation, so changing the number of sparks in one
        // frame also moves those in the frames after it.
        var rng = new Random(41);
        for (var i = 0; i < steps.Length; i++)
        {
            var bmp = NewBitmap(540, 440);
            using var c = new SKCanvas(bmp);
            var (sweep, thick, alpha) = steps[i];
            Slash(c, 150, 220, 210 + (i * 6), thick, -80, -80 + (160 * sweep), Palette.Lantern1, alpha);
            // The red arc runs ahead of the outer one: a sweep of 0.8 becomes 0.96 here. Min stops
            // it at the full 130 degrees once the outer sweep reaches 1.
            Slash(c, 170, 230, 160 + (i * 4), thick * 0.6f, -60, -60 + (130 * Math.Min(1, sweep * 1.2f)), HeroRed, alpha);
            // Sparks wait until the outer arc is complete, then their reach grows from 120 in
            // frame 2 to 180 in frame 4.
            if (i >= 2) Sparks(c, rng, 360, 220, 60 + (i * 30), 10, Palette.Lantern0, alpha);
            frames.Add(new SheetFrame($"slash2_{i}", bmp));
        }
        return frames;
    }

    /// <summary>
    /// Draws count short rays pointing away from (cx, cy), each as a blurred line with a thin white
    /// line on top. Each ray takes three numbers from the caller's rng, in the order angle, start,
    /// length.
    /// </summary>
    private static void Sparks(SKCanvas c, Random rng, float cx, float cy, float reach, int count, SKColor color, byte alpha)
    {
        using var glow = Stroke(color.WithAlpha(alpha), 8);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var core = Stroke(SKColors.White.WithAlpha(alpha), 3.5f);
        for (var k = 0; k < count; k++)
        {
            var a = (float)(rng.NextDouble() * Math.PI * 2);
            // Rays start at 0.4 to 0.7 of reach, which keeps the centre empty, and are 14 to 40
            // pixels long. With a reach of 120 they start 48 to 84 pixels out.
            var d0 = reach * (0.4f + ((float)rng.NextDouble() * 0.3f));
            var d1 = d0 + 14 + ((float)rng.NextDouble() * 26);
            c.DrawLine(cx + (MathF.Cos(a) * d0), cy + (MathF.Sin(a) * d0), cx + (MathF.Cos(a) * d1), cy + (MathF.Sin(a) * d1), glow);
            c.DrawLine(cx + (MathF.Cos(a) * d0), cy + (MathF.Sin(a) * d0), cx + (MathF.Cos(a) * d1), cy + (MathF.Sin(a) * d1), core);
        }
    }

    /// <summary>Skill 1: a flame crescent that flies forward, flickering tongues behind it.</summary>
    public static List<SheetFrame> Skill1()
    {
        var frames = new List<SheetFrame>();
        var rng = new Random(51);
        // The crescent is identical in all four frames; the flicker comes only from the tongues
        // and sparks, which draw new random numbers each time.
        for (var i = 0; i < 4; i++)
        {
            var bmp = NewBitmap(400, 320);
            using var c = new SKCanvas(bmp);
            for (var k = 0; k < 9; k++)
            {
                var y = 60 + (k * 25) + rng.Next(10);
                var len = 90 + rng.Next(120);
                // Tongue roots follow the crescent's curve: k = 4 starts at x = 250, about where
                // the crescent's inner edge lies (170 + 150 - 70), and the outermost ones start at
                // 178.
                var x1 = 250 - (MathF.Abs(k - 4) * 18);
                using var tongue = new SKPath();
                tongue.MoveTo(x1, y - 10);
                tongue.QuadTo(x1 - (len / 2f), y - 18 + rng.Next(16), x1 - len, y + rng.Next(8) - 4);
                tongue.QuadTo(x1 - (len / 2f), y + 8, x1, y + 10);
                tongue.Close();
                var col = k % 2 == 0 ? Palette.Lantern1 : Palette.Lantern2;
                GlowPath(c, tongue, col, 8, 200);
                FillPath(c, tongue, A(Palette.Lantern0, 200));
            }
            using var moon = Crescent(170, 160, 150, 70, -62, 62);
            GlowPath(c, moon, Palette.Lantern1, 22, 255);
            Gradient(c, moon, Hex(0xffe08a), Palette.Lantern1);
            // This core's outer edge sits 12 pixels inside the crescent's at mid-arc (308 against
            // 320), which leaves a coloured rim in front.
            using var core = Crescent(168, 160, 140, 34, -50, 50);
            FillPath(c, core, A(SKColors.White, 235));
            Sparks(c, rng, 250, 160, 120, 6, Palette.Lantern0, 220);
            frames.Add(new SheetFrame($"skill1_{i}", bmp));
        }
        return frames;
    }

    /// <summary>Skill 2: a cyan whirlwind around the hero, rising and spinning out.</summary>
    public static List<SheetFrame> Skill2()
    {
        var frames = new List<SheetFrame>();
        var rng = new Random(61);
        // grow and alpha are read by the same frame index, and the loop length comes from grow, so
        // both arrays must change together.
        float[] grow = [0.45f, 0.8f, 1f, 1f, 1f, 0.9f];
        byte[] alpha = [230, 255, 255, 230, 170, 90];
        for (var i = 0; i < grow.Length; i++)
        {
            var bmp = NewBitmap(660, 600);
            using var c = new SKCanvas(bmp);
            const float cx = 330, bottom = 560;
            var height = 500 * grow[i];
            for (var k = 0; k < 7; k++)
            {
                var u = k / 6f;
                var y = bottom - (height * u);
                // Rings widen towards the top. At full growth the top one has a radius of 290,
                // which leaves 40 pixels of the 330-pixel half width for its glow.
                var rx = 110 + (180 * u * grow[i]);
                var ry = 26 + (26 * u);
                using var ring = new SKPath();
                // Each ring is open by 110 degrees. Its start turns 40 degrees per ring, which
                // makes the stack look twisted, and 55 degrees per frame, which makes it spin.
                ring.AddArc(new SKRect(cx - rx, y - ry, cx + rx, y + ry), (i * 55) + (k * 40), 250);
                GlowStroke(c, ring, Palette.NeonCyan, 16 - k, 8, alpha[i]);
                using var s = Stroke(SKColors.White.WithAlpha(alpha[i]), Math.Max(2, 6 - (k * 0.6f)));
                c.DrawPath(ring, s);
            }
            using var baseRing = new SKPath();
            baseRing.AddOval(new SKRect(cx - 220, bottom - 34, cx + 220, bottom + 30));
            GlowStroke(c, baseRing, Palette.NeonCyan, 20, 12, (byte)(alpha[i] * 0.8f));
            for (var k = 0; k < 14; k++)
            {
                // Dots fall within 220 pixels of the centre and no higher than the current height,
                // so they rise with the whirlwind.
                var x = cx + ((float)rng.NextDouble() * 440) - 220;
                var y = bottom - ((float)rng.NextDouble() * height);
                Glow(c, x, y, 14, Palette.NeonCyan, alpha[i]);
                using var dot = Fill(SKColors.White.WithAlpha(alpha[i]));
                c.DrawCircle(x, y, 3.5f, dot);
            }
            // The base line is at y = 560 in a 600-pixel bitmap, so 40/600 is the share below it,
            // and 0.5 matches the centre at 330 of 660. Moving cx or bottom means changing these
            // too.
            frames.Add(new SheetFrame($"skill2_{i}", bmp, 0.5f, 40f / 600f));
        }
        return frames;
    }

    /// <summary>Skill 3: a spinning neon wheel with a short motion trail.</summary>
    public static List<SheetFrame> Skill3()
    {
        var frames = new List<SheetFrame>();
        for (var i = 0; i < 4; i++)
        {
            var bmp = NewBitmap(320, 320);
            using var c = new SKCanvas(bmp);
            const float cx = 160, cy = 160;
            using var trail = new SKPath();
            trail.AddCircle(cx, cy, 120);
            GlowStroke(c, trail, Palette.NeonPink, 14, 12, 150);
            c.Save();
            // Four frames of 22.5 degrees add up to a quarter turn, which a four-pointed star maps
            // onto itself, so the last frame leads back into the first.
            c.RotateDegrees(i * 22.5f, cx, cy);
            using var star = Star(cx, cy, 118, 34, 4, -90);
            GlowPath(c, star, Palette.NeonPink, 16, 255);
            Cel(c, star, Palette.NeonPink, 8, 5, false, Hex(0xffa0d8), Hex(0xb0207a));
            // Rotations add up, so the inner star sits 45 degrees from the outer one, its points
            // in the gaps. Restore then drops both turns.
            c.RotateDegrees(45, cx, cy);
            using var inner = Star(cx, cy, 70, 24, 4, -90);
            FillPath(c, inner, Hex(0xffd0ec));
            Outline(c, inner, 4);
            c.Restore();
            FillPath(c, Circle(cx, cy, 20), Hex(0x141a33));
            using (var rim = Stroke(Palette.NeonCyan, 6)) c.DrawCircle(cx, cy, 20, rim);
            frames.Add(new SheetFrame($"skill3_{i}", bmp));
        }
        return frames;
    }

    /// <summary>The neon gunner's bolt: a cyan capsule with a white core and a fading tail.</summary>
    public static List<SheetFrame> BossBullet()
    {
        var frames = new List<SheetFrame>();
        for (var i = 0; i < 3; i++)
        {
            var bmp = NewBitmap(220, 110);
            using var c = new SKCanvas(bmp);
            var len = 130 + (i * 12);
            // The tail's tip moves back from x = 70 to 58 to 46 as len grows.
            using var tail = Poly(200 - len, 55, 150, 38, 200, 55, 150, 72);
            GlowPath(c, tail, Faces2005, 8, 230);
            FillPath(c, tail, A(Light(Faces2005, 0.5f), 200));
            // Position and width change by equal amounts, so the front stays at x = 206 in all
            // frames while the rear stretches. The core does the same, with its front at 198.
            using var bolt = RoundRect(110 - (i * 4), 34, 96 + (i * 4), 42, 21);
            GlowPath(c, bolt, Faces2005, 14, 255);
            FillPath(c, bolt, Faces2005);
            using var core = RoundRect(126 - (i * 4), 44, 72 + (i * 4), 22, 11);
            FillPath(c, core, SKColors.White);
            Outline(c, bolt, 4, Hex(0x0a4a5a));
            frames.Add(new SheetFrame($"bossBullet_{i}", bmp));
        }
        return frames;
    }

    private static readonly SKColor Faces2005 = Hex(0x2de2e6);

    /// <summary>Hit sparks: a white flash that bursts into rays and a ring, then scatters.</summary>
    public static List<SheetFrame> HitSpark()
    {
        var frames = new List<SheetFrame>();
        var rng = new Random(71);
        for (var i = 0; i < 5; i++)
        {
            var bmp = NewBitmap(260, 260);
            using var c = new SKCanvas(bmp);
            const float cx = 130, cy = 130;
            // Alpha drops by 40 a frame, from 255 to 95 in the last one, so the cast to byte can't
            // wrap with five frames.
            var a = (byte)(255 - (i * 40));
            // The star lives in frames 0 to 2 and the ring from frame 1 on, so they overlap for
            // two frames and the flash hands over to the ring.
            if (i < 3)
            {
                var r = 40 + (i * 34);
                using var star = Star(cx, cy, r, r * 0.28f, 8, -90 + (i * 11));
                GlowPath(c, star, Palette.Lantern0, 12, a);
                FillPath(c, star, Hex(0xffe08a).WithAlpha(a));
                using var core = Star(cx, cy, r * 0.6f, r * 0.2f, 4, -45);
                FillPath(c, core, SKColors.White.WithAlpha(a));
            }
            if (i >= 1)
            {
                using var ring = Circle(cx, cy, 40 + (i * 20));
                GlowStroke(c, ring, Palette.Lantern1, 10 - i, 5, a);
                // The width shrinks from 4 to 2 pixels and is held at 1.5 in the last frame, where
                // 5 - i would give 1.
                using var rs = Stroke(SKColors.White.WithAlpha(a), Math.Max(1.5f, 5 - i));
                c.DrawPath(ring, rs);
            }
            Sparks(c, rng, cx, cy, 70 + (i * 24), 7, Palette.Lantern0, a);
            frames.Add(new SheetFrame($"hitSpark_{i}", bmp));
        }
        return frames;
    }

    /// <summary>A column of light over the hero with a ring at the feet and rising plus signs.</summary>
    public static SKBitmap PotionAura(SKColor color)
    {
        var bmp = NewBitmap(300, 420);
        using var c = new SKCanvas(bmp);
        const float cx = 150, bottom = 380;
        using (var beam = new SKPaint { IsAntialias = true })
        {
            // With null positions the three colours are spaced evenly: alpha 170 at the feet, 60
            // halfway up and 0 at y = 20, so the beam has no hard top.
            beam.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bottom), new SKPoint(0, 20),
                [color.WithAlpha(170), color.WithAlpha(60), color.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            using var col = new SKPath();
            col.MoveTo(cx - 110, bottom); col.LineTo(cx - 70, 20); col.LineTo(cx + 70, 20); col.LineTo(cx + 110, bottom); col.Close();
            beam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            c.DrawPath(col, beam);
        }
        using var ring = new SKPath();
        ring.AddOval(new SKRect(cx - 120, bottom - 26, cx + 120, bottom + 26));
        GlowStroke(c, ring, color, 16, 8, 230);
        using (var rs = Stroke(Light(color, 0.6f), 5)) c.DrawPath(ring, rs);
        foreach (var (x, y, s) in new[] { (cx - 60, 250f, 46f), (cx + 56, 170f, 38f), (cx - 10, 90f, 30f), (cx + 70, 300f, 26f) })
        {
            using var plus = new SKPath();
            // The plus is two separate open lines, so it has area only when stroked; filling this
            // path would draw nothing.
            plus.MoveTo(x - (s / 2), y); plus.LineTo(x + (s / 2), y); plus.MoveTo(x, y - (s / 2)); plus.LineTo(x, y + (s / 2));
            GlowStroke(c, plus, color, s * 0.4f, 6, 230);
            // The outline stroke is 6 pixels wider than the coloured one drawn over it, which
            // leaves a 3-pixel border. For s = 46 the widths are about 21.6 and 15.6.
            using (var o = Stroke(Palette.Outline, (s * 0.34f) + 6)) c.DrawPath(plus, o);
            using (var f = Stroke(Light(color, 0.55f), s * 0.34f)) c.DrawPath(plus, f);
        }
        return bmp;
    }
}
