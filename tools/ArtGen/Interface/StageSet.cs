/*
 * Paints the stage select cards and level buttons as bitmaps and registers them by path. Write is
 * the entry point: it calls the private painters, which return new bitmaps, and passes those to
 * log.Ui. The three card faces start from CardBase and add their own details, while Level covers
 * ordinary and boss buttons, open or closed. Several measurements are repeated by hand between
 * methods, such as the card's inner panel and the window that StagePicture must fill, so a change
 * to one has to be carried to the others.
 */
using LanternStreet.ArtGen.World;
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>Stage select cards, their stage pictures, and the level buttons of the level screens.</summary>
public static class StageSet
{
    /// <summary>
    /// These are picture pixels, at 1.5 per logical unit: a 450x630 card shows at 300x420, and a
    /// 180 button at 120.
    /// </summary>
    private const int CardW = 450, CardH = 630, LevelSize = 180;

    public static void Write(ArtLog log, ArtFonts fonts)
    {
        log.Ui("ui/stage/card_closed", ClosedCard(), "Stage card, closed face (mBgSprite_close); the stage picture (child \"icon\") sits in its window, 300x420 logical.");
        log.Ui("ui/stage/card_open", OpenCard(), "Stage card, open face (mBgSprite_open); the three level buttons stand in its three wells.");
        // File names count from 1 while the theme index counts from 0, so StreetTheme.All[0]
        // becomes stage1. Reordering the themes changes which street each card shows.
        for (var i = 0; i < StreetTheme.All.Length; i++)
            log.Ui($"ui/stage/stage{i + 1}", StagePicture(i), $"Stage picture of card {i + 1} (child \"icon\"): a view of street {i}.");
        var bigLock = NewBitmap(150, 150);
        // The canvas is closed before the bitmap goes to the log, so drawing has ended by then.
        using (var c = new SKCanvas(bigLock)) Icons.Draw(c, Icon.Lock, 75, 75, 138);
        log.Ui("ui/stage/lock", bigLock, "Lock on a closed stage card (child \"lock\").");
        log.Ui("ui/stage/coming_soon", ComingSoon(fonts), "Cover over the last card until its level opens (moreMask).");

        log.Ui("ui/level/open", Level(Widgets.ButtonOrange, null, false), "Open ordinary level button (UnLockSprite, pass_normal); the level number is drawn over it.");
        log.Ui("ui/level/closed", Level(Hex(0x5a5e74), null, true), "Closed level button (LockSprite).");
        for (var b = 0; b < FaceSet.Bosses.Length; b++)
        {
            // The same face painter serves the open and the closed button. The closed one swaps
            // the boss colour for grey and lets Level add shade and a lock.
            var (id, color, face, _) = FaceSet.Bosses[b];
            log.Ui($"ui/level/boss{b + 1}_open", Level(color, face, false), $"Open boss level {b + 1} (bossUnLockSprie[{b}], pass_boss{b + 1}): boss {id}.");
            log.Ui($"ui/level/boss{b + 1}_closed", Level(Hex(0x5a5e74), face, true), $"Closed boss level {b + 1} (bossLockSprie[{b}]): boss {id} in shadow.");
        }
        log.Ui("ui/level/more", More(fonts), "\"More\" level button (pass_more).");
        log.Ui("ui/level/highlight", Highlight(), "Glow behind the furthest open level (the level screens' moving background panel).");
    }

    /// <summary>
    /// Shared body of the card faces. The outer shape spans y 8 to 616 of 630, leaving 14 pixels
    /// below for the shadow that Frame drops by 8. The inner panel spans 26 to 424 across and 26 to
    /// 598 down, which leaves an 18 pixel rim on each side.
    /// </summary>
    private static SKBitmap CardBase(SKColor body, SKColor rim)
    {
        var bmp = NewBitmap(CardW, CardH);
        using var c = new SKCanvas(bmp);
        using var outer = RoundRect(8, 8, CardW - 16, CardH - 22, 34);
        Widgets.Frame(c, outer, rim, 7, 8);
        using var inner = RoundRect(26, 26, CardW - 52, CardH - 58, 22);
        Gradient(c, inner, Light(body, 0.1f), Dark(body, 0.3f));
        Outline(c, inner, 3.5f);
        return bmp;
    }

    private static SKBitmap ClosedCard()
    {
        var bmp = CardBase(Hex(0x22305a), Widgets.Trim);
        using var c = new SKCanvas(bmp);
        Lattice(c);
        using var window = RoundRect(60, 90, 330, 246, 22);
        Widgets.Frame(c, window, Widgets.Trim, 4, 4);
        // The hole is 318x234, exactly the size StagePicture returns, and sits 6 pixels inside the
        // framed window. Resize the two together.
        using var hole = RoundRect(66, 96, 318, 234, 18);
        FillPath(c, hole, Hex(0x0b0e1e));
        Outline(c, hole, 4);
        using var band = RoundRect(52, 392, 346, 92, 16);
        Cel(c, band, Palette.Lantern2, 6, 5);
        using var trim = RoundRect(62, 402, 326, 72, 10);
        Outline(c, trim, 2.5f, A(Widgets.Trim, 200));
        foreach (var (x, y) in new[] { (48f, 48f), (402f, 48f), (48f, 566f), (402f, 566f) })
            using (var stud = Star(x, y, 16, 7, 4, -90)) Cel(c, stud, Widgets.Trim, 3, 3.5f, false);
        // The cord starts at y 484, the lower edge of the band (392 + 92), so the lantern seems to
        // hang from it.
        using (var str = Stroke(Palette.Outline, 4)) c.DrawLine(225, 484, 225, 500, str);
        PaperLantern.Draw(c, 225, 540, 60, 72, Palette.Lantern1, 4, true, 1.3f);
        return bmp;
    }

    /// <summary>A faint diamond lattice, like the paper screens of the shop windows.</summary>
    private static void Lattice(SKCanvas c)
    {
        // Repeats CardBase's inner panel as a clip, so the long diagonals stay off the rim.
        using var inner = RoundRect(26, 26, CardW - 52, CardH - 58, 22);
        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        using var line = Stroke(A(Widgets.PanelRim, 110), 3);
        // Each line runs CardH across and CardH down, giving 45 degrees. Starting at -CardH
        // matters: a line from x = -600 at the top reaches x = 30 at the bottom, which fills the
        // lower left corner.
        for (var k = -CardH; k < CardW + CardH; k += 40)
        {
            c.DrawLine(k, 0, k + CardH, CardH, line);
            c.DrawLine(k, CardH, k + CardH, 0, line);
        }
        c.Restore();
    }

    private static SKBitmap OpenCard()
    {
        var bmp = CardBase(Hex(0x2c3a68), Palette.Lantern1);
        using var c = new SKCanvas(bmp);
        Lattice(c);
        using var path = new SKPath();
        path.MoveTo(CardW / 2f, 150); path.LineTo(CardW / 2f, 490);
        // Drawn before the wells, whose dark fill at alpha 190 lets about a quarter of it show
        // through.
        using (var dash = Stroke(A(Widgets.Trim, 150), 6)) { dash.PathEffect = SKPathEffect.CreateDash([14, 14], 0); c.DrawPath(path, dash); }
        // Wells are centred 175 apart around the card's middle, 315. Their 192 pixel diameter
        // leaves 6 pixels around a 180 pixel level button.
        foreach (var y in new[] { 140f, 315f, 490f })
        {
            using var well = Circle(CardW / 2f, y, 96);
            FillPath(c, well, A(Hex(0x0b0e1e), 190));
            Outline(c, well, 4, A(Widgets.Trim, 170));
        }
        return bmp;
    }

    private static SKBitmap StagePicture(int i)
    {
        using var tile = StreetPainter.Paint(StreetTheme.All[i]);
        const int w = 318, h = 234;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        using var frame = RoundRect(3, 3, w - 6, h - 6, 16);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        using var img = SKImage.FromBitmap(tile);
        // Source and target share the factor 3.6, so the view keeps its proportions. The crop ends
        // at x 1704.8 and y 1102.4, which the painted street has to cover. Mipmaps keep fine
        // detail from shimmering at this reduction.
        var src = new SKRect(560, 260, 560 + (w * 3.6f), 260 + (h * 3.6f));
        c.DrawImage(img, src, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // Lifting the clip before the border is drawn keeps the border's outer half from being cut
        // off.
        c.Restore();
        Outline(c, frame, 5);
        return bmp;
    }

    private static SKBitmap ComingSoon(ArtFonts fonts)
    {
        var bmp = CardBase(Hex(0x1a1e30), Hex(0x4a4e64));
        using var c = new SKCanvas(bmp);
        // Same rectangle as CardBase's inner panel, so the fog darkens the panel and leaves the
        // rim alone.
        using var fog = RoundRect(26, 26, CardW - 52, CardH - 58, 22);
        FillPath(c, fog, new SKColor(0x0a, 0x0c, 0x18, 120));
        Icons.Draw(c, Icon.Lock, CardW / 2f, 230, 150);
        Text(c, "MORE STAGES", CardW / 2f, 400, fonts.Display, 50, Hex(0xffe08a), 9);
        Text(c, "COMING SOON", CardW / 2f, 460, fonts.Display, 44, SKColors.White, 8);
        return bmp;
    }

    /// <summary>
    /// A null face gives an ordinary numbered button, any other value a boss portrait with a crown.
    /// Order matters when locked: the shade goes over the portrait first, then the crown and lock,
    /// so those two stay at full strength.
    /// </summary>
    private static SKBitmap Level(SKColor color, Action<SKCanvas>? face, bool locked)
    {
        var bmp = NewBitmap(LevelSize, LevelSize);
        using var c = new SKCanvas(bmp);
        const float cx = LevelSize / 2f, cy = LevelSize / 2f;
        if (face != null)
        {
            FaceSet.DrawPortrait(c, cx, cy, 80, color, face);
            if (locked)
            {
                using var shade = Circle(cx, cy, 66);
                FillPath(c, shade, new SKColor(0x10, 0x12, 0x20, 170));
            }
            Crown(c, cx, 22, locked ? Hex(0x8a8ea4) : Hex(0xffc93d));
        }
        else
        {
            // DrawRoundButton lifts its face 4 pixels above the given centre, so cy + 2 puts the
            // face at cy - 2, where the ring is centred.
            Widgets.DrawRoundButton(c, cx, cy + 2, 80, color);
            using var ring = Circle(cx, cy - 2, 56);
            using (var r = Stroke(A(locked ? Hex(0x9a9eb4) : Hex(0xffe0a0), 160), 4)) c.DrawPath(ring, r);
        }
        // A boss lock is smaller and moves to the lower right, at (138, 138), so the portrait
        // stays visible. An ordinary lock takes the middle.
        if (locked) Icons.Draw(c, Icon.Lock, face != null ? cx + 48 : cx, face != null ? cy + 48 : cy - 4, face != null ? 64 : 80);
        return bmp;
    }

    /// <summary>
    /// At 240 pixels it reaches 30 beyond a level button on each side, so the ring, radius 96,
    /// shows around it. Sparks sit at radius 108 with a reach of 9, ending at 117, inside the 120
    /// half-width.
    /// </summary>
    private static SKBitmap Highlight()
    {
        const int s = 240;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        Glow(c, s / 2f, s / 2f, 118, Palette.Lantern0, 170);
        using var ring = Circle(s / 2f, s / 2f, 96);
        GlowStroke(c, ring, Palette.Lantern0, 12, 8, 220);
        using (var r = Stroke(Hex(0xffe08a), 6)) c.DrawPath(ring, r);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            using var ray = Star(s / 2f + (MathF.Cos(a) * 108), s / 2f + (MathF.Sin(a) * 108), 9, 3, 4, -90);
            FillPath(c, ray, Hex(0xfff1c0));
        }
        return bmp;
    }

    /// <summary>
    /// Three spikes on a base 68 wide. With top at 22 the middle spike reaches y 16 and the base
    /// lies at 52.
    /// </summary>
    private static void Crown(SKCanvas c, float cx, float top, SKColor color)
    {
        using var crown = Poly(cx - 34, top + 30, cx - 38, top, cx - 16, top + 14, cx, top - 6, cx + 16, top + 14, cx + 38, top, cx + 34, top + 30);
        Cel(c, crown, color, 4, 4.5f, false);
    }

    private static SKBitmap More(ArtFonts fonts)
    {
        var bmp = NewBitmap(LevelSize, LevelSize);
        using var c = new SKCanvas(bmp);
        // Same centre offset and radius as an ordinary button in Level, so the two line up side by
        // side.
        Widgets.DrawRoundButton(c, LevelSize / 2f, LevelSize / 2f + 2, 80, Widgets.ButtonBlue);
        Text(c, "MORE", LevelSize / 2f, LevelSize / 2f + 12, fonts.Display, 40, SKColors.White, 8);
        return bmp;
    }
}
