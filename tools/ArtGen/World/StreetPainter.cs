/*
 * Builds a street tile from a theme, back to front: sky, two bands of towers, landmarks, haze,
 * shop houses, ground, then overhead wires. Randomness comes from the theme's seed, with a
 * separate generator for each random layer. ShopRow collects light positions and Ground turns them
 * into glow on the paving, so ShopRow must run first. Wrap repeats edge-crossing shapes one tile
 * over. Its callbacks may run more than once, so those that need random numbers restart from a
 * stored seed to draw the same thing again.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.World;

/// <summary>
/// Paints one battle map tile, 1920 x 1080 (8.53 x 4.8 units). Everything that crosses the left or
/// right edge is drawn again one tile over, so tiles laid side by side join without a seam.
/// The walkable band (world y -2 to -1) is pixel rows 765 to 990.
/// </summary>
public static class StreetPainter
{
    public const int W = 1920, H = 1080;
    /// <summary>
    /// The walkable band is 225 px deep, which is one world unit at 1080 / 4.8 = 225 px per unit.
    /// GroundTop is also the foot line of the towers and shop houses.
    /// </summary>
    public const float GroundTop = 765, GroundBottom = 990;
    private const float Horizon = 700;

    public static SKBitmap Paint(StreetTheme t)
    {
        var bmp = NewBitmap(W, H);
        using var c = new SKCanvas(bmp);
        // Each random layer has its own generator offset from the theme's seed, so adding or
        // removing a random draw in one layer leaves the others as they were.
        var rng = new Random(t.Seed);
        Sky(c, t, rng);
        // The far band may stand taller (420 to 680 px) than the near one (360 to 600 px), so it
        // shows above it. Mixing its colour 45% toward the sky makes it look more distant.
        Skyline(c, t, new Random(t.Seed + 1), 0.55f, 420, 680, Mix(t.FarBuilding, t.Sky[1], 0.45f), 0.12f);
        Skyline(c, t, new Random(t.Seed + 2), 0.9f, 360, 600, t.FarBuilding, 0.2f);
        Landmarks.Draw(c, t);
        // The haze goes from clear at y = 420 to alpha 70 at the pavement. It is laid before the
        // shops, so it fades the scenery behind them and leaves the houses crisp.
        GradientRect(c, new SKRect(0, 420, W, GroundTop), [A(t.Haze, 0), A(t.Haze, 70)]);
        var lights = new List<(float X, float Y, SKColor Color)>();
        ShopRow(c, t, new Random(t.Seed + 3), lights);
        Ground(c, t, new Random(t.Seed + 4), lights);
        Wires(c, t, new Random(t.Seed + 5));
        return bmp;
    }

    /// <summary>Runs a drawing at x and again a tile to the left or right where it crosses an edge.</summary>
    private static void Wrap(SKCanvas c, float left, float right, Action draw)
    {
        // The draw callback runs once, or again for each edge that left and right cross, so it
        // must give the same picture each time. Those two values alone decide on the copies: a
        // shape from 1800 to 2000 is repeated at -120 to 80, which is what the next tile needs at
        // its left edge.
        draw();
        if (left < 0) { c.Save(); c.Translate(W, 0); draw(); c.Restore(); }
        if (right > W) { c.Save(); c.Translate(-W, 0); draw(); c.Restore(); }
    }

    private static void Sky(SKCanvas c, StreetTheme t, Random rng)
    {
        // The theme must supply at least three sky colours. The gradient stops at GroundTop, since
        // the ground, kerb and road cover the rows below.
        GradientRect(c, new SKRect(0, 0, W, GroundTop), [t.Sky[0], t.Sky[1], t.Sky[2]], [0f, 0.55f, 1f]);
        using var star = Fill(A(SKColors.White, 200));
        for (var i = 0; i < 90; i++)
        {
            // Star centres stay at least 6 px from both edges and the radius stays under 2.6, so
            // no star crosses the seam and Wrap is not needed.
            var x = 6 + (float)(rng.NextDouble() * (W - 12));
            var y = (float)(rng.NextDouble() * 380);
            star.Color = A(SKColors.White, (byte)(80 + rng.Next(150)));
            c.DrawCircle(x, y, 1 + (float)rng.NextDouble() * 1.6f, star);
        }
        // The moon comes last in this method, so leaving here skips just the moon and its clouds.
        // It sits well inside the tile and needs no wrapping.
        if (!t.Moon) return;
        const float mx = 1380, my = 150, mr = 78;
        Glow(c, mx, my, mr * 3.2f, t.MoonColor, 120);
        using var moon = Circle(mx, my, mr);
        FillPath(c, moon, t.MoonColor);
        using var shade = Circle(mx + 22, my - 10, mr);
        // Cutting a circle shifted right and up out of the moon leaves a crescent along its lower
        // left, which is tinted as the shaded side.
        using var crescentShade = moon.Op(shade, SKPathOp.Difference);
        FillPath(c, crescentShade, Dark(t.MoonColor, 0.12f));
        foreach (var (dx, dy, r) in new[] { (-20f, 18f, 14f), (26f, -24f, 9f), (12f, 34f, 7f) })
            FillPath(c, Circle(mx + dx, my + dy, r), A(Dark(t.MoonColor, 0.15f), 150));
        using var cloud = Fill(A(t.Sky[1], 200));
        c.DrawRoundRect(new SKRoundRect(new SKRect(mx - 170, my + 30, mx + 60, my + 58), 14, 14), cloud);
        c.DrawRoundRect(new SKRoundRect(new SKRect(mx - 60, my + 52, mx + 160, my + 76), 12, 12), cloud);
    }

    /// <summary>A band of far towers, lit windows sparse; the further band is lighter from the haze.</summary>
    private static void Skyline(SKCanvas c, StreetTheme t, Random rng, float windowRate, float minH, float maxH, SKColor color, float windowShare)
    {
        // Starting up to 59 px left of the tile avoids a building edge exactly on the seam. The
        // loop runs until a tower reaches the right edge, and Wrap carries over whatever sticks
        // out.
        var x = -(float)rng.Next(60);
        while (x < W)
        {
            var w = 70 + rng.Next(130);
            var h = minH + (float)(rng.NextDouble() * (maxH - minH));
            var top = GroundTop - h;
            var x0 = x;
            var kind = rng.Next(5);
            var seed = rng.Next();
            // The tower gets a new generator from the stored seed on each run of the callback, so
            // a copy across the seam lights the same windows. The two share factors multiply to a
            // lit chance of 0.55 x 0.12 = 0.066 for the far band and 0.9 x 0.2 = 0.18 for the near
            // one.
            Wrap(c, x0, x0 + w, () => Tower(c, t, new Random(seed), x0, top, w, color, kind, windowRate * windowShare));
            // The step lies between w - 6 and w + 13, so neighbours overlap by up to 6 px or leave
            // a gap of up to 13 px.
            x += w - 6 + rng.Next(20);
        }
    }

    private static void Tower(SKCanvas c, StreetTheme t, Random rng, float x, float top, float w, SKColor color, int kind, float litShare)
    {
        using var body = new SKPath();
        body.AddRect(new SKRect(x, top, x + w, GroundTop));
        // Kinds 0, 1 and 2 add a peaked roof, a mast and a roof block. Kinds 3 and 4 have no
        // branch and stay flat, which is two towers in five on average.
        if (kind == 0)
        {
            using var roof = Poly(x - 14, top + 6, x + (w / 2), top - 34, x + w + 14, top + 6);
            body.AddPath(roof);
        }
        else if (kind == 1)
        {
            body.AddRect(new SKRect(x + (w * 0.45f), top - 50, x + (w * 0.5f), top));
        }
        else if (kind == 2)
        {
            body.AddRect(new SKRect(x + (w * 0.2f), top - 30, x + (w * 0.6f), top));
        }
        FillPath(c, body, color);
        using var win = Fill(t.FarWindow);
        for (var wy = top + 18; wy < GroundTop - 30; wy += 26)
            for (var wx = x + 10; wx < x + w - 14; wx += 18)
                if (rng.NextDouble() < litShare)
                {
                    win.Color = A(t.FarWindow, (byte)(110 + rng.Next(120)));
                    c.DrawRect(wx, wy, 8, 12, win);
                }
        // The lamp waits until the body is filled. Its x at 0.475w is the middle of the mast,
        // which spans 0.45w to 0.5w.
        if (kind == 1)
        {
            using var blink = Fill(A(Palette.Lantern2, 230));
            c.DrawCircle(x + (w * 0.475f), top - 52, 4, blink);
        }
    }

    /// <summary>The row of shop houses that stands along the back of the pavement.</summary>
    private static void ShopRow(SKCanvas c, StreetTheme t, Random rng, List<(float, float, SKColor)> lights)
    {
        var widths = new List<float>();
        float sum = 0;
        // Raw widths run from 260 to 409 px and are added until they total at least 1720. Scaling
        // by W / sum then makes the row exactly one tile long; a sum of 2000 gives 0.96, so a 300
        // px house becomes 288 px.
        while (sum < W - 200) { var w = 260 + rng.Next(150); widths.Add(w); sum += w; }
        var scale = W / sum;
        // The row starts up to 119 px left of the tile and so ends the same distance short of the
        // right edge. With a start of -50 the houses end at 1870, and the wrapped copy of the
        // first house fills from there.
        var x = -(float)rng.Next(120);
        var shutters = 0;
        foreach (var raw in widths)
        {
            var w = raw * scale;
            var h = 330 + (float)(rng.NextDouble() * 260);
            var seed = rng.Next();
            var x0 = x;
            var facade = t.Facades[rng.Next(t.Facades.Length)];
            // At most one house in the row is shuttered. Once there is one, the test stops early
            // and uses no random number for later houses.
            var shutter = shutters < 1 && rng.NextDouble() < 0.3;
            if (shutter) shutters++;
            var local = new List<(float, float, SKColor)>();
            // ShopHouse adds its lights on each run, so the list is emptied first. Without that, a
            // house crossing the seam would report its lights twice and its glow would be doubled.
            Wrap(c, x0, x0 + w, () => { local.Clear(); ShopHouse(c, t, new Random(seed), x0, w, h, facade, shutter, local); });
            // Brings each light back into 0 to W. A light at -30 becomes 1890, and Ground later
            // wraps its glow over the edge.
            foreach (var (lx, ly, lc) in local) lights.Add((((lx % W) + W) % W, ly, lc));
            x += w;
        }
    }

    /// <summary>
    /// Draws one house from the wall outward: roof, windows, shop front, awning, signs, then the
    /// dressing at its foot. These steps share one generator, so an extra draw in an early step
    /// changes the later ones in this house, but not the neighbouring houses.
    /// </summary>
    private static void ShopHouse(SKCanvas c, StreetTheme t, Random rng, float x, float w, float h, SKColor facade, bool shutter, List<(float, float, SKColor)> lights)
    {
        var top = GroundTop - h;
        const float shopH = 235;
        var shopTop = GroundTop - shopH;
        using var body = new SKPath();
        body.AddRect(new SKRect(x, top, x + w, GroundTop));
        Gradient(c, body, Light(facade, 0.08f), Dark(facade, 0.25f));
        using (var side = Fill(A(Dark(facade, 0.45f), 255))) c.DrawRect(x + w - 14, top, 14, GroundTop - top, side);
        Roof(c, rng, x, w, top, facade);
        Windows(c, t, rng, x, w, top, shopTop - 70, facade);
        Outline(c, body, 5);

        // Shop front: a lit interior behind glass, goods on shelves, a door; now and then a closed shutter.
        var inset = 22f;
        // The shop glass runs from y = 590 to 755. The extra 14 px taken off the right keeps it
        // clear of the dark strip that forms the wall's shaded side.
        var glass = new SKRect(x + inset, shopTop + 60, x + w - inset - 14, GroundTop - 10);
        var shopLight = Mix(t.ShopLight, t.Lanterns[rng.Next(t.Lanterns.Length)], (float)(rng.NextDouble() * 0.45));
        // A closed shop still gets its awning, sign board and base strip, then returns early. It
        // has no interior, door, hanging sign or street dressing, and adds no light to the
        // pavement.
        if (shutter)
        {
            Shutter(c, glass, facade);
            Awning(c, t, rng, x + 8, w - 22, shopTop + 46);
            SignBoard(c, t, rng, x + 30, shopTop - 10, w - 74);
            using var baseStrip2 = Fill(Dark(facade, 0.6f));
            c.DrawRect(x, GroundTop - 12, w, 12, baseStrip2);
            return;
        }
        using (var g = new SKPaint { IsAntialias = true })
        {
            g.Shader = SKShader.CreateLinearGradient(new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom),
                [Light(shopLight, 0.3f), shopLight, Dark(shopLight, 0.35f)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(glass, g);
        }
        using (var goods = Fill(A(Dark(shopLight, 0.55f), 200)))
        {
            // With the fixed glass height this gives three shelves, at y = 630, 676 and 722. Each
            // item's position and size are drawn separately, which makes the stock look uneven.
            for (var sy = glass.Top + 40; sy < glass.Bottom - 30; sy += 46)
            {
                c.DrawRect(glass.Left, sy, glass.Width, 6, goods);
                for (var gx = glass.Left + 8; gx < glass.Right - 20; gx += 14 + rng.Next(16))
                    c.DrawRect(gx, sy - 10 - rng.Next(16), 8 + rng.Next(8), 10 + rng.Next(16), goods);
            }
        }
        var doorW = 64f;
        // The 5 px offset and the 10 px taken from the range keep the door at least 5 px from both
        // ends of the glass. This relies on glass wider than 74 px; the narrowest house, about 234
        // px, leaves about 176.
        var doorX = glass.Left + (float)(rng.NextDouble() * (glass.Width - doorW - 10)) + 5;
        using (var door = Fill(Dark(facade, 0.6f))) c.DrawRect(doorX, glass.Top + 18, doorW, glass.Bottom - glass.Top - 18, door);
        using (var mullion = Stroke(Dark(facade, 0.5f), 6))
        {
            c.DrawRect(glass, mullion);
            c.DrawLine(doorX, glass.Top, doorX, glass.Bottom, mullion);
            c.DrawLine(doorX + doorW, glass.Top, doorX + doorW, glass.Bottom, mullion);
        }
        Glow(c, glass.MidX, glass.Bottom - 20, glass.Width * 0.55f, shopLight, 60);
        // The light is placed 40 px down the pavement, not at the window, because this point is
        // the centre of the pool that Ground paints.
        lights.Add((glass.MidX, GroundTop + 40, shopLight));

        // The awning hangs over the top of the glass and the sign board covers the awning's upper
        // edge, so the order glass, awning, board matters.
        Awning(c, t, rng, x + 8, w - 22, shopTop + 46);
        SignBoard(c, t, rng, x + 30, shopTop - 10, w - 74);
        if (rng.NextDouble() < 0.7) VerticalSign(c, t, rng, x + w - 40 - rng.Next(30), top + 70 + rng.Next(60), lights);
        using (var baseStrip = Fill(Dark(facade, 0.6f))) c.DrawRect(x, GroundTop - 12, w, 12, baseStrip);
        Frontage.Dress(c, t, rng, x, w, GroundTop + 6, lights);
    }

    private static void Shutter(SKCanvas c, SKRect r, SKColor facade)
    {
        var col = Mix(Hex(0x7a8098), facade, 0.35f);
        using (var f = Fill(col)) c.DrawRect(r, f);
        using var groove = Stroke(Dark(col, 0.35f), 3);
        for (var y = r.Top + 8; y < r.Bottom; y += 12) c.DrawLine(r.Left, y, r.Right, y, groove);
        using var handle = Fill(Dark(col, 0.5f));
        c.DrawRect(r.MidX - 20, r.Bottom - 26, 40, 8, handle);
        using var frame = Stroke(Dark(facade, 0.5f), 6);
        c.DrawRect(r, frame);
    }

    private static void Roof(SKCanvas c, Random rng, float x, float w, float top, SKColor facade)
    {
        // The tiled roof appears on 55% of houses on average and the flat parapet on the rest.
        // Half of the flat roofs carry a tank, or about 22% of all houses.
        if (rng.NextDouble() < 0.55)
        {
            // Tiled eave with turned-up ends.
            using var eave = new SKPath();
            eave.MoveTo(x - 26, top - 8);
            eave.QuadTo(x + (w / 2), top + 14, x + w + 26, top - 8);
            eave.LineTo(x + w + 8, top + 16);
            eave.LineTo(x - 8, top + 16);
            eave.Close();
            using var cap = Poly(x + 10, top + 2, x + (w / 2), top - 40, x + w - 10, top + 2);
            // The cap goes first so that the eave covers its lower edge.
            Cel(c, cap, Hex(0x241c2e), 5, 5, false);
            Cel(c, eave, Hex(0x2e2438), 5, 5, false);
        }
        else
        {
            using var parapet = RoundRect(x - 6, top - 14, w + 12, 22, 4);
            Cel(c, parapet, Dark(facade, 0.3f), 4, 5, false);
            if (rng.NextDouble() < 0.5)
            {
                using var tank = RoundRect(x + (w * 0.6f), top - 70, 46, 56, 8);
                Cel(c, tank, Hex(0x3a3448), 4, 4, false);
            }
        }
    }

    private static void Windows(SKCanvas c, StreetTheme t, Random rng, float x, float w, float top, float bottom, SKColor facade)
    {
        // Aims at one column per 90 px with no fewer than two. A 300 px wall gives 2 columns of
        // 125 px, each window 26 px narrower than its column, so 99 px.
        var cols = Math.Max(2, (int)((w - 40) / 90));
        var cw = (w - 50) / cols;
        // A row needs 80 px of height above the limit at y = 460. Houses over 545 px tall get two
        // rows, those over 425 px get one, and shorter ones get none.
        for (var wy = top + 40; wy + 80 < bottom; wy += 120)
        {
            for (var i = 0; i < cols; i++)
            {
                var wx = x + 22 + (i * cw) + 8;
                var rect = new SKRect(wx, wy, wx + cw - 26, wy + 80);
                var lit = rng.NextDouble() < 0.55;
                using var frame = Fill(Dark(facade, 0.55f));
                c.DrawRect(new SKRect(rect.Left - 6, rect.Top - 6, rect.Right + 6, rect.Bottom + 10), frame);
                if (lit)
                {
                    Glow(c, rect.MidX, rect.MidY, rect.Width, t.FarWindow, 70);
                    using var l = Fill(Mix(t.FarWindow, SKColors.White, 0.2f));
                    c.DrawRect(rect, l);
                    using var blind = Fill(A(Dark(t.FarWindow, 0.3f), 160));
                    // The blind covers between 20% and 60% of the window from the top. The random
                    // number for it is used for lit windows and not for dark ones.
                    c.DrawRect(rect.Left, rect.Top, rect.Width, rect.Height * (float)(0.2 + (rng.NextDouble() * 0.4)), blind);
                }
                else
                {
                    using var d = Fill(Mix(Hex(0x141a33), t.Sky[1], 0.3f));
                    c.DrawRect(rect, d);
                    using var sheen = Fill(A(SKColors.White, 30));
                    using var s = Poly(rect.Left, rect.Bottom, rect.Left + (rect.Width * 0.4f), rect.Top, rect.Left + (rect.Width * 0.6f), rect.Top, rect.Left + (rect.Width * 0.2f), rect.Bottom);
                    c.DrawPath(s, sheen);
                }
                using var cross = Stroke(Dark(facade, 0.55f), 4);
                c.DrawLine(rect.MidX, rect.Top, rect.MidX, rect.Bottom, cross);
                using var sill = Fill(Light(facade, 0.2f));
                c.DrawRect(rect.Left - 8, rect.Bottom + 6, rect.Width + 16, 6, sill);
                if (rng.NextDouble() < 0.18)
                {
                    using var ac = RoundRect(rect.Left + 4, rect.Bottom + 12, 42, 28, 3);
                    Cel(c, ac, Hex(0x8a90a8), 3, 3, false);
                }
            }
        }
    }

    private static void Awning(SKCanvas c, StreetTheme t, Random rng, float x, float w, float y)
    {
        var col = t.Awnings[rng.Next(t.Awnings.Length)];
        const float depth = 46;
        using var shape = new SKPath();
        shape.MoveTo(x, y);
        shape.LineTo(x + w, y);
        shape.LineTo(x + w + 12, y + depth);
        var scallops = Math.Max(4, (int)(w / 44));
        var sw = (w + 24) / scallops;
        // The lower edge is traced from right to left, because the outline has just come down the
        // right side. For w = 278 there are 6 scallops of 302 / 6 = 50.3 px, and the last one ends
        // at x - 12, where Close joins it to the top left corner.
        for (var i = scallops - 1; i >= 0; i--)
            shape.QuadTo(x - 12 + (sw * (i + 0.5f)), y + depth + 20, x - 12 + (sw * i), y + depth);
        shape.Close();
        Shadow(c, shape, 10, 120, 6);
        FillPath(c, shape, col);
        c.Save();
        // The stripes are upright rectangles taller than the awning, so the clip gives them the
        // slanted sides and scalloped hem. Every second scallop is striped, which is why both
        // loops share sw.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var stripe = Fill(Light(col, 0.5f)))
            for (var i = 0; i < scallops; i += 2)
                c.DrawRect(x - 12 + (sw * i), y - 2, sw, depth + 24, stripe);
        using (var shade = Fill(A(Palette.Outline, 70))) c.DrawRect(x - 20, y + depth - 4, w + 40, 30, shade);
        c.Restore();
        Outline(c, shape, 5);
    }

    private static void SignBoard(SKCanvas c, StreetTheme t, Random rng, float x, float y, float w)
    {
        var neon = rng.NextDouble() < t.NeonShare;
        const float h = 58;
        using var board = RoundRect(x, y, w, h, 8);
        var boardColor = neon ? Hex(0x141628) : Mix(t.Awnings[rng.Next(t.Awnings.Length)], Palette.Outline, 0.35f);
        Cel(c, board, boardColor, 4, 5, true);
        // One glyph per 70 px of board, held between 2 and 5. A 226 px board gets 3, and their
        // total of 108 + 21.6 = 129.6 px leaves 48.2 px on either side.
        var count = Math.Clamp((int)(w / 70), 2, 5);
        const float size = 36;
        var total = (count * size) + ((count - 1) * size * 0.3f);
        // The gap factor of 0.3 is also used in the total above; change both together or the
        // lettering drifts off centre.
        using var glyphs = Glyphs.Line(rng, x + ((w - total) / 2), y + 11, size, count, false, 0.3f);
        if (neon)
        {
            var col = t.Neons[rng.Next(t.Neons.Length)];
            GlowStroke(c, glyphs, col, 12, 8, 230);
            using var core = Stroke(Light(col, 0.6f), 4.5f);
            c.DrawPath(glyphs, core);
        }
        else
        {
            using var ink = Stroke(Hex(0xffe2a0), 6);
            c.DrawPath(glyphs, ink);
        }
    }

    private static void VerticalSign(SKCanvas c, StreetTheme t, Random rng, float x, float y, List<(float, float, SKColor)> lights)
    {
        var neon = rng.NextDouble() < t.NeonShare + 0.15;
        var count = 3 + rng.Next(2);
        const float size = 38;
        // Allows 1.25 glyph sizes per character plus 20 px of margin: 162.5 px for three glyphs
        // and 210 px for four.
        var h = (count * size * 1.25f) + 20;
        using (var arm = Stroke(Palette.Outline, 6)) { c.DrawLine(x + 10, y + 20, x + 40, y + 20, arm); c.DrawLine(x + 10, y + h - 20, x + 40, y + h - 20, arm); }
        using var board = RoundRect(x - 26, y, 62, h, 10);
        var col = t.Neons[rng.Next(t.Neons.Length)];
        using var glyphs = Glyphs.Line(rng, x - 14, y + 14, size, count, true);
        if (neon)
        {
            Cel(c, board, Hex(0x101224), 3, 5, true);
            using var rim = RoundRect(x - 20, y + 6, 50, h - 12, 6);
            GlowStroke(c, rim, col, 6, 6, 200);
            GlowStroke(c, glyphs, col, 12, 8, 230);
            using var core = Stroke(Light(col, 0.6f), 4.5f);
            c.DrawPath(glyphs, core);
            // Just the neon version adds a light, in its own tube colour, so painted signs cast
            // nothing on the street.
            lights.Add((x, GroundTop + 60, col));
        }
        else
        {
            var boardCol = t.Awnings[rng.Next(t.Awnings.Length)];
            Cel(c, board, boardCol, 5, 5, true);
            using var ink = Stroke(Hex(0xfff1d6), 6);
            c.DrawPath(glyphs, ink);
        }
    }

    /// <summary>Stone slabs in rows that widen toward the viewer, joints leaning into the distance.</summary>
    private static void Ground(SKCanvas c, StreetTheme t, Random rng, List<(float X, float Y, SKColor Color)> lights)
    {
        GradientRect(c, new SKRect(0, GroundTop, W, GroundBottom), [Dark(t.Ground, 0.35f), t.Ground, Light(t.Ground, 0.06f)], [0f, 0.5f, 1f]);
        // Row heights grow from 19 to 46 px toward the viewer, which gives the perspective. The
        // last row is 28 px because the band ends at the kerb.
        float[] rows = [GroundTop, 784, 808, 838, 874, 916, 962, GroundBottom];
        const int slabs = 12;
        const float slabW = W / (float)slabs;
        // Tones are drawn once for 12 slabs per row, ahead of the painting, so slabs beyond the
        // tile can look up the tone of the slab they repeat.
        var tones = new float[rows.Length, slabs];
        for (var r = 0; r < rows.Length - 1; r++)
            for (var k = 0; k < slabs; k++)
                tones[r, k] = (float)(rng.NextDouble() * 0.14) - 0.07f;
        using var joint = Stroke(A(Dark(t.Ground, 0.55f), 230), 3);
        using var edge = Stroke(A(Light(t.Ground, 0.3f), 120), 2);
        for (var r = 0; r < rows.Length - 1; r++)
        {
            float y0 = rows[r], y1 = rows[r + 1];
            // The joints shift left by 0.6 px for each pixel below GroundTop, reaching 135 px at
            // the kerb. Using the same rule for a slab's top and bottom edges keeps the slope
            // equal in all rows.
            var lean0 = (y0 - GroundTop) * 0.6f;
            var lean1 = (y1 - GroundTop) * 0.6f;
            var shift = r % 2 == 0 ? 0 : slabW / 2;
            // The range goes past 0 to 11 on both sides because the lean and the half-slab shift
            // of odd rows would otherwise leave the edges bare. Twelve slabs of 160 px make
            // exactly one tile, so the pattern meets itself at the seam.
            for (var k = -2; k <= slabs + 1; k++)
            {
                var xa = (k * slabW) + shift - lean0;
                var xb = (k * slabW) + shift - lean1;
                // Folds k into 0 to 11, negative values included: -1 gives 11 and 12 gives 0. Both
                // halves of a slab cut by the seam get the same tone.
                var tone = tones[r, ((k % slabs) + slabs) % slabs];
                using var slab = Poly(xa, y0, xa + slabW, y0, xb + slabW, y1, xb, y1);
                // The tone lies between -0.07 and 0.07. Positive values lay a faint white over the
                // slab and negative ones a faint dark, with an alpha of at most 17.
                FillPath(c, slab, tone >= 0 ? A(SKColors.White, (byte)(tone * 255)) : A(Palette.Outline, (byte)(-tone * 255)));
                c.DrawLine(xa, y0, xb, y1, joint);
            }
            c.DrawLine(0, y0, W, y0, joint);
            c.DrawLine(0, y0 + 3, W, y0 + 3, edge);
        }
        // Light spilling from shop windows and signs.
        foreach (var (lx, ly, lc) in lights)
            Wrap(c, lx - 300, lx + 300, () => Pool(c, lx, ly, lc, t.Wet));
        // This shadow at the foot of the houses comes after the pools, so it darkens their upper
        // part too.
        using (var shade = new SKPaint())
        {
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, GroundTop), new SKPoint(0, GroundTop + 40),
                [A(Palette.Outline, 150), A(Palette.Outline, 0)], null, SKShaderTileMode.Clamp);
            c.DrawRect(0, GroundTop, W, 40, shade);
        }
        // Kerb and a strip of road nearest the viewer.
        using (var curbTop = Fill(Light(t.Ground, 0.25f))) c.DrawRect(0, GroundBottom, W, 12, curbTop);
        using (var curbFace = Fill(Dark(t.Ground, 0.35f))) c.DrawRect(0, GroundBottom + 12, W, 22, curbFace);
        // The second line is 4 px wide around y = 1024 and covers the 2 px between the kerb face,
        // which ends at 1024, and the road, which starts at 1026.
        using (var line = Stroke(Palette.Outline, 4)) { c.DrawLine(0, GroundBottom, W, GroundBottom, line); c.DrawLine(0, GroundBottom + 34, W, GroundBottom + 34, line); }
        for (var k = 0; k < 8; k++)
            using (var seam = Stroke(Dark(t.Ground, 0.5f), 3)) c.DrawLine((k * 240) + 60, GroundBottom + 12, (k * 240) + 60, GroundBottom + 34, seam);
        GradientRect(c, new SKRect(0, GroundBottom + 36, W, H), [t.Road, Dark(t.Road, 0.4f)]);
        using (var dash = Fill(A(Hex(0xe8d8a0), 150)))
            for (var k = 0; k < 8; k++) c.DrawRect((k * 240) + 40, H - 22, 120, 8, dash);
        // The road was painted after the pools, so wet reflections on it need this separate pass.
        if (t.Wet)
            foreach (var (lx, _, lc) in lights)
                Wrap(c, lx - 80, lx + 80, () => Streak(c, lx, GroundBottom + 40, H, lc));
    }

    private static void Pool(SKCanvas c, float x, float y, SKColor color, bool wet)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 260,
            [color.WithAlpha(wet ? (byte)85 : (byte)70), color.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        c.Save();
        // Squashes the circle to 38% of its height around its own centre, so the pool lies flat on
        // the street: 260 px to each side but about 99 px up and down. The gradient is squashed
        // with it.
        c.Scale(1, 0.38f, x, y);
        c.DrawCircle(x, y, 260, paint);
        c.Restore();
        if (!wet) return;
        using var streak = Fill(color.WithAlpha(60));
        streak.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        // The y terms cancel, so the streak ends at GroundBottom - 10 whatever the light's height.
        c.DrawRect(x - 14, y - 20, 28, GroundBottom - y + 10, streak);
    }

    private static void Streak(SKCanvas c, float x, float top, float bottom, SKColor color)
    {
        // Narrower than the pavement streak and blurred less, this one runs the full height it is
        // given, down to the tile's bottom edge.
        using var paint = Fill(color.WithAlpha(70));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawRect(x - 10, top, 20, bottom - top, paint);
    }

    /// <summary>Power lines sagging across the street with paper lanterns strung along them.</summary>
    private static void Wires(SKCanvas c, StreetTheme t, Random rng)
    {
        for (var i = 0; i < 2; i++)
        {
            // One wire starts in the first 400 px and the other in the 400 px after the middle.
            // The first ends before x = 1700 and stays inside the tile; the second may pass the
            // right edge and be wrapped.
            var x0 = (i * W / 2f) + (float)(rng.NextDouble() * 400);
            var span = 700 + rng.Next(600);
            var y0 = 90 + rng.Next(160);
            var y1 = 90 + rng.Next(160);
            var sag = 90 + rng.Next(80);
            var colors = t.Lanterns;
            var seed = rng.Next();
            // The seed is stored outside the callback, so a wrapped copy gets the same lantern
            // colours and string lengths.
            Wrap(c, x0, x0 + span, () => Wire(c, new Random(seed), x0, y0, x0 + span, y1, sag, colors));
        }
    }

    private static void Wire(SKCanvas c, Random rng, float x0, float y0, float x1, float y1, float sag, SKColor[] colors)
    {
        // A straight line between the ends plus a parabola. The factor 4u(1 - u) is 0 at both ends
        // and 1 at u = 0.5, so the middle hangs exactly sag pixels below the line. Lanterns use
        // the same function, which keeps them on the wire.
        SKPoint At(float u) => new(x0 + ((x1 - x0) * u), y0 + ((y1 - y0) * u) + (sag * 4 * u * (1 - u)));
        using var wire = new SKPath();
        wire.MoveTo(At(0));
        for (var i = 1; i <= 40; i++) wire.LineTo(At(i / 40f));
        using (var s = Stroke(Palette.Outline, 4)) c.DrawPath(wire, s);
        // Spaces lanterns at 150 px or a little more and skips both ends. A 700 px wire gives a
        // count of 4, so three lanterns hang at a quarter, a half and three quarters.
        var count = (int)((x1 - x0) / 150);
        for (var i = 1; i < count; i++)
        {
            var p = At(i / (float)count);
            var col = colors[rng.Next(colors.Length)];
            var drop = 18 + rng.Next(20);
            using (var str = Stroke(Palette.Outline, 2.5f)) c.DrawLine(p.X, p.Y, p.X, p.Y + drop, str);
            // The centre sits 30 px below the string's end. With a height of 58 the upper cap
            // starts 34.8 px above the centre, so it covers the last 4.8 px of string.
            PaperLantern.Draw(c, p.X, p.Y + drop + 30, 46, 58, col);
        }
    }
}
