/*
 * Draws the symbols used on buttons, switches and standalone icon pictures, as vector shapes on a
 * canvas supplied by the caller. Draw maps a 100-unit grid onto the requested box and works out
 * the outline width in grid units; Paint then picks the method for the symbol. Those methods paint
 * back to front, later shapes covering earlier ones, mostly through Shape, which also disposes the
 * path it is given. HeartShape and DropShape give other code the bare outlines, and the caller
 * owns the path it gets.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// A new value also needs a case in Paint; without one it draws nothing and raises no error.
/// </summary>
public enum Icon { Coin, Timer, Heart, Drop, Skull, Sword, Shield, Bag, Scroll, Shop, Attr, Note, Speaker, Pause, Close, Plus, Minus, Check, Lock, Arrow, Video, Home, Restart, Play }

/// <summary>
/// One icon set for every screen: chunky filled shapes on a 100-unit grid, two tones and the dark
/// outline, so the coin on the HUD and the coin on the shop read as the same thing.
/// </summary>
public static class Icons
{
    public static readonly SKColor Gold = Hex(0xffc93d);
    public static readonly SKColor Red = Hex(0xe8383d);
    public static readonly SKColor Blue = Hex(0x3a8dff);
    public static readonly SKColor Bone = Hex(0xf1ead8);
    public static readonly SKColor Steel = Hex(0xcfd8ea);
    public static readonly SKColor Wood = Hex(0xa8693a);
    public static readonly SKColor Green = Hex(0x4fd06a);

    /// <summary>Draws an icon centred on (cx, cy) filling a box of size s.</summary>
    public static void Draw(SKCanvas c, Icon icon, float cx, float cy, float s, float outline = -1)
    {
        // Save and Restore give the caller its canvas back with the same transform, so icons can
        // be drawn in the middle of other work.
        c.Save();
        c.Translate(cx - (s / 2), cy - (s / 2));
        c.Scale(s / 100f);
        // An explicit outline is in output pixels and is converted to grid units; a negative one
        // asks for the default. That comes to 5 px for sizes from about 63 to 111: at 76 it is
        // 6.58 units. Outside that range the clamp takes over: 130 gives 4.5 units, or 5.85 px,
        // and 60 gives 8 units, or 4.8 px. The size must be above zero, since both branches divide
        // by it.
        var ow = outline >= 0 ? outline * 100f / s : Math.Clamp(500f / s, 4.5f, 8f);
        Paint(c, icon, ow);
        c.Restore();
    }

    private static void Paint(SKCanvas c, Icon icon, float ow)
    {
        switch (icon)
        {
            case Icon.Coin: Coin(c, ow); break;
            case Icon.Timer: Timer(c, ow); break;
            case Icon.Heart: Heart(c, ow); break;
            case Icon.Drop: Drop(c, ow); break;
            case Icon.Skull: Skull(c, ow); break;
            case Icon.Sword: Sword(c, ow); break;
            case Icon.Shield: Shield(c, ow); break;
            case Icon.Bag: Bag(c, ow); break;
            case Icon.Scroll: Scroll(c, ow); break;
            case Icon.Shop: Shop(c, ow); break;
            case Icon.Attr: Attr(c, ow); break;
            case Icon.Note: Note(c, ow); break;
            case Icon.Speaker: Speaker(c, ow); break;
            case Icon.Pause: Pause(c, ow); break;
            case Icon.Close: Close(c, ow); break;
            case Icon.Plus: Plus(c, ow); break;
            case Icon.Minus: Minus(c, ow); break;
            case Icon.Check: Check(c, ow); break;
            case Icon.Lock: Lock(c, ow); break;
            case Icon.Arrow: Arrow(c, ow); break;
            case Icon.Video: Video(c, ow); break;
            case Icon.Home: Home(c, ow); break;
            case Icon.Restart: Restart(c, ow); break;
            case Icon.Play: PlayTri(c, ow); break;
        }
    }

    /// <summary>
    /// Fills, bevels and outlines a path, then disposes it. Pass a path made for this call, or a
    /// copy; one that is needed again, or that has its own using, must not be handed over directly.
    /// </summary>
    private static void Shape(SKCanvas c, SKPath p, SKColor col, float ow, float bevel = 7)
    {
        Cel(c, p, col, bevel, ow, shadow: false);
        p.Dispose();
    }

    private static void Coin(SKCanvas c, float ow)
    {
        // The darker disc is larger and sits 4 units lower, so it shows below the face as the
        // coin's thickness: its bottom is at 94, the face's at 88.
        Shape(c, Circle(50, 52, 42), Dark(Gold, 0.25f), ow, 0);
        Shape(c, Circle(50, 48, 40), Gold, ow, 8);
        using var inner = Circle(50, 48, 27);
        Outline(c, inner, ow * 0.6f, Dark(Gold, 0.45f));
        using var hole = RoundRect(40, 38, 20, 20, 4);
        FillPath(c, hole, Dark(Gold, 0.55f));
        Outline(c, hole, ow * 0.7f);
        using var shine = Poly(26, 34, 34, 24, 40, 28, 30, 40);
        FillPath(c, shine, A(SKColors.White, 190));
    }

    private static void Timer(SKCanvas c, float ow)
    {
        // The two knobs come before the case, which then covers their lower ends: the top one
        // reaches y = 20 while the case starts at 18.
        Shape(c, RoundRect(42, 6, 16, 14, 4), Steel, ow, 3);
        Shape(c, RoundRect(70, 16, 14, 12, 4), Steel, ow, 3);
        Shape(c, Circle(50, 56, 38), Hex(0xff8a3d), ow, 8);
        Shape(c, Circle(50, 56, 27), Bone, ow * 0.8f, 4);
        using var hands = new SKPath();
        hands.MoveTo(50, 56); hands.LineTo(50, 36); hands.MoveTo(50, 56); hands.LineTo(63, 63);
        using var hp = Stroke(Palette.Outline, ow * 1.1f);
        c.DrawPath(hands, hp);
        FillPath(c, Circle(50, 56, 5), Palette.Lantern2);
    }

    /// <summary>
    /// Traces the heart from the bottom tip up the left side to the notch and down the right,
    /// mirrored about the middle. Coordinates are hundredths of w, so height scales with width: the
    /// tip lies 0.9 w below y.
    /// </summary>
    private static SKPath HeartPath(float x, float y, float w)
    {
        var p = new SKPath();
        var u = w / 100f;
        p.MoveTo(x + (50 * u), y + (90 * u));
        p.CubicTo(x + (10 * u), y + (62 * u), x + (2 * u), y + (38 * u), x + (8 * u), y + (24 * u));
        p.CubicTo(x + (16 * u), y + (4 * u), x + (44 * u), y + (4 * u), x + (50 * u), y + (26 * u));
        p.CubicTo(x + (56 * u), y + (4 * u), x + (84 * u), y + (4 * u), x + (92 * u), y + (24 * u));
        p.CubicTo(x + (98 * u), y + (38 * u), x + (90 * u), y + (62 * u), x + (50 * u), y + (90 * u));
        p.Close();
        return p;
    }

    public static SKPath HeartShape(float x, float y, float w) => HeartPath(x, y, w);

    private static void Heart(SKCanvas c, float ow)
    {
        Shape(c, HeartPath(4, 6, 92), Red, ow, 9);
        using var shine = Poly(20, 28, 28, 18, 34, 22, 24, 36);
        FillPath(c, shine, A(SKColors.White, 200));
    }

    public static SKPath DropShape(float cx, float top, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + (r * 0.35f), top + (r * 0.7f), cx + r, top + (r * 1.1f), cx + r, top + (r * 1.75f));
        // The curve before this ends at the circle's rightmost point, where the arc begins, so the
        // two join without a step. The half turn passes through the bottom, making the whole drop
        // 2.75 r high: with r = 34 and top = 4 it ends at 97.5.
        p.ArcTo(new SKRect(cx - r, top + (r * 0.75f), cx + r, top + (r * 2.75f)), 0, 180, false);
        p.CubicTo(cx - r, top + (r * 1.1f), cx - (r * 0.35f), top + (r * 0.7f), cx, top);
        p.Close();
        return p;
    }

    private static void Drop(SKCanvas c, float ow)
    {
        Shape(c, DropShape(50, 4, 34), Blue, ow, 9);
        using var shine = new SKPath();
        shine.AddOval(new SKRect(30, 50, 40, 68));
        FillPath(c, shine, A(SKColors.White, 200));
    }

    private static void Skull(SKCanvas c, float ow)
    {
        using var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(12, 8, 88, 70), 36, 32));
        using var jaw = RoundRect(28, 56, 44, 32, 10);
        // Joining head and jaw first makes the outline run around the whole skull; drawn as two
        // shapes, a line would cross the face where they overlap.
        using var all = head.Op(jaw, SKPathOp.Union);
        Cel(c, all, Bone, 7, ow, false);
        using var eyeL = Poly(24, 40, 44, 36, 42, 54, 28, 52);
        using var eyeR = Poly(76, 40, 56, 36, 58, 54, 72, 52);
        FillPath(c, eyeL, Palette.Lantern2);
        FillPath(c, eyeR, Palette.Lantern2);
        Outline(c, eyeL, ow * 0.8f);
        Outline(c, eyeR, ow * 0.8f);
        using var nose = Poly(50, 58, 45, 66, 55, 66);
        FillPath(c, nose, Palette.Outline);
        using var teeth = new SKPath();
        for (var x = 38; x <= 62; x += 8) { teeth.MoveTo(x, 72); teeth.LineTo(x, 84); }
        using var tp = Stroke(Palette.Outline, ow * 0.7f);
        c.DrawPath(teeth, tp);
    }

    private static void Sword(SKCanvas c, float ow)
    {
        c.Save();
        // The sword is laid out upright with its tip at the top, and this turn makes it point to
        // the upper right.
        c.RotateDegrees(45, 50, 50);
        Shape(c, Poly(44, 58, 44, 14, 50, 2, 56, 14, 56, 58), Steel, ow, 0);
        using var edge = Poly(50, 6, 56, 14, 56, 58, 50, 58);
        FillPath(c, edge, Light(Steel, 0.5f));
        // The light half of the blade has just covered part of the outline, so the outline is
        // drawn again. The blade path is built a second time because Shape has disposed the first.
        using var blade = Poly(44, 58, 44, 14, 50, 2, 56, 14, 56, 58);
        Outline(c, blade, ow);
        Shape(c, RoundRect(28, 58, 44, 10, 5), Gold, ow, 3);
        Shape(c, RoundRect(45, 68, 10, 20, 3), Palette.Lantern2, ow, 3);
        Shape(c, Circle(50, 92, 6), Gold, ow, 2);
        c.Restore();
    }

    private static void Shield(SKCanvas c, float ow)
    {
        var p = new SKPath();
        p.MoveTo(50, 6); p.LineTo(88, 18); p.CubicTo(88, 58, 74, 80, 50, 94); p.CubicTo(26, 80, 12, 58, 12, 18); p.Close();
        // A steel plate lies inside the blue body, and the cross on top uses the body's blue
        // again, so the two colours must be changed together.
        using (p) Cel(c, p, Hex(0x4f7be0), 8, ow, false);
        var q = new SKPath();
        q.MoveTo(50, 18); q.LineTo(76, 26); q.CubicTo(76, 54, 66, 70, 50, 80); q.CubicTo(34, 70, 24, 54, 24, 26); q.Close();
        using (q) { FillPath(c, q, Steel); Outline(c, q, ow * 0.7f); }
        using var cross = Poly(50, 22, 50, 76);
        using var cp = Stroke(Hex(0x4f7be0), ow * 1.3f);
        c.DrawLine(50, 24, 50, 74, cp);
        c.DrawLine(30, 40, 70, 40, cp);
    }

    private static void Bag(SKCanvas c, float ow)
    {
        using var strap = new SKPath();
        strap.AddArc(new SKRect(30, 8, 70, 44), 180, 180);
        // A wide dark stroke under a narrower brown one gives the open strap an outline of 0.7 ow
        // on each side. The body and flap follow so that they sit in front.
        using var sp = Stroke(Palette.Outline, ow * 2.6f);
        c.DrawPath(strap, sp);
        using var sp2 = Stroke(Wood, ow * 1.2f);
        c.DrawPath(strap, sp2);
        var body = new SKPath();
        body.MoveTo(20, 34); body.LineTo(80, 34); body.CubicTo(94, 60, 92, 90, 80, 92); body.LineTo(20, 92);
        body.CubicTo(8, 90, 6, 60, 20, 34); body.Close();
        using (body) Cel(c, body, Hex(0xc07a3e), 8, ow, false);
        Shape(c, RoundRect(16, 30, 68, 16, 6), Hex(0x8c4f26), ow, 3);
        Shape(c, RoundRect(40, 52, 20, 18, 4), Gold, ow, 3);
    }

    private static void Scroll(SKCanvas c, float ow)
    {
        Shape(c, RoundRect(18, 20, 64, 62, 6), Bone, ow, 6);
        // The rollers overlap the sheet by 6 units at the top and bottom, hiding its ends.
        Shape(c, RoundRect(10, 10, 80, 16, 8), Hex(0xc0533a), ow, 4);
        Shape(c, RoundRect(10, 76, 80, 16, 8), Hex(0xc0533a), ow, 4);
        using var lines = Stroke(Hex(0x8a6f58), ow * 0.8f);
        c.DrawLine(30, 40, 70, 40, lines);
        c.DrawLine(30, 52, 64, 52, lines);
        c.DrawLine(30, 64, 68, 64, lines);
        Shape(c, Star(70, 62, 12, 5, 4, -90), Palette.Lantern1, ow * 0.6f, 0);
    }

    private static void Shop(SKCanvas c, float ow)
    {
        Shape(c, RoundRect(18, 44, 64, 48, 4), Hex(0x8a5a34), ow, 6);
        Shape(c, RoundRect(38, 58, 24, 34, 3), Hex(0x2b1f33), ow, 0);
        using var awn = new SKPath();
        awn.MoveTo(12, 22); awn.LineTo(88, 22); awn.LineTo(94, 44); awn.LineTo(6, 44); awn.Close();
        Cel(c, awn, Palette.Lantern2, 5, ow, false);
        using var stripes = Fill(Bone);
        for (var i = 0; i < 4; i++)
        {
            // The awning's top edge is 76 units long, four repeats of 19, each half red and half
            // bone. The bone halves start at 21.5, 40.5, 59.5 and 78.5, and the last ends at 88,
            // right at the corner.
            var x0 = 12 + (i * 19f) + 9.5f;
            using var s = Poly(x0, 22, x0 + 9.5f, 22, x0 + 11, 44, x0 + 1.5f, 44);
            c.DrawPath(s, stripes);
        }
        // The stripes reach the awning's edge and cover part of its outline, so it is drawn once
        // more.
        Outline(c, awn, ow);
        Shape(c, Circle(50, 14, 8), Gold, ow * 0.8f, 2);
    }

    private static void Attr(SKCanvas c, float ow)
    {
        Shape(c, Star(50, 54, 44, 20, 5), Gold, ow, 7);
        // An upward arrow with its tip at (50, 32), laid over the star.
        Shape(c, Poly(50, 32, 66, 50, 57, 50, 57, 68, 43, 68, 43, 50, 34, 50), Palette.Lantern2, ow * 0.8f, 3);
    }

    private static void Note(SKCanvas c, float ow)
    {
        Shape(c, Poly(38, 18, 84, 8, 84, 26, 44, 36), Palette.NeonPink, ow, 3);
        Shape(c, RoundRect(36, 20, 9, 56, 3), Palette.NeonPink, ow, 0);
        Shape(c, RoundRect(76, 10, 9, 56, 3), Palette.NeonPink, ow, 0);
        using var e1 = new SKPath(); e1.AddOval(new SKRect(14, 64, 44, 88));
        // Shape disposes what it receives, and e1 already has a using of its own, so a copy is
        // passed. The same goes for e2.
        Shape(c, new SKPath(e1), Palette.NeonPink, ow, 5);
        using var e2 = new SKPath(); e2.AddOval(new SKRect(54, 54, 84, 78));
        Shape(c, new SKPath(e2), Palette.NeonPink, ow, 5);
    }

    private static void Speaker(SKCanvas c, float ow)
    {
        Shape(c, Poly(10, 36, 28, 36, 52, 14, 52, 86, 28, 64, 10, 64), Palette.NeonCyan, ow, 5);
        using var wave = Stroke(Palette.Outline, ow * 2.4f);
        using var waveIn = Stroke(Palette.NeonCyan, ow * 1.1f);
        foreach (var r in new[] { 16f, 30f })
        {
            using var arc = new SKPath();
            // Each arc runs from -50 to 50 degrees, centred on the direction the speaker faces. At
            // the widest default outline, 8 units, the dark stroke of the second arc starts at
            // 20.4, just where the colour of the first one ends, so it does not cut into it.
            arc.AddArc(new SKRect(52 - r, 50 - r, 52 + r, 50 + r), -50, 100);
            c.DrawPath(arc, wave);
            c.DrawPath(arc, waveIn);
        }
    }

    private static void Pause(SKCanvas c, float ow)
    {
        Shape(c, RoundRect(22, 14, 20, 72, 6), SKColors.White, ow, 5);
        Shape(c, RoundRect(58, 14, 20, 72, 6), SKColors.White, ow, 5);
    }

    /// <summary>A thick white stroke with the outline around it: the marks on round buttons.</summary>
    private static void Mark(SKCanvas c, float ow, float width, params float[][] lines)
    {
        // Each array is a flat list of x, y pairs describing one unbroken line. It needs at least
        // one pair and an even length, otherwise the indexing fails.
        using var x = new SKPath();
        foreach (var l in lines)
        {
            x.MoveTo(l[0], l[1]);
            for (var i = 2; i < l.Length; i += 2) x.LineTo(l[i], l[i + 1]);
        }
        using var o = Stroke(Palette.Outline, width + (ow * 2));
        using var f = Stroke(SKColors.White, width);
        // All lines share one path, so every dark stroke is down before any white. Outlining the
        // lines one at a time would draw a dark edge across the middle of the cross and the plus.
        c.DrawPath(x, o);
        c.DrawPath(x, f);
    }

    private static void Close(SKCanvas c, float ow) => Mark(c, ow, 22, [22, 22, 78, 78], [78, 22, 22, 78]);

    private static void Plus(SKCanvas c, float ow) => Mark(c, ow, 22, [50, 16, 50, 84], [16, 50, 84, 50]);

    private static void Minus(SKCanvas c, float ow) => Mark(c, ow, 22, [16, 50, 84, 50]);

    /// <summary>
    /// One array with three points, so the two arms meet in a proper corner; Close and Plus need
    /// two arrays because their lines cross.
    /// </summary>
    private static void Check(SKCanvas c, float ow) => Mark(c, ow, 20, [16, 52, 40, 76, 84, 26]);

    private static void Lock(SKCanvas c, float ow)
    {
        using var shackle = new SKPath();
        // The legs run down to y = 48, behind the body that starts at 42 and is drawn later, so
        // their open ends stay hidden.
        shackle.MoveTo(30, 48); shackle.LineTo(30, 32); shackle.ArcTo(new SKRect(30, 10, 70, 50), 180, 180, false); shackle.LineTo(70, 48);
        using var so = Stroke(Palette.Outline, 12 + (ow * 2));
        using var sf = Stroke(Steel, 12);
        c.DrawPath(shackle, so);
        c.DrawPath(shackle, sf);
        Shape(c, RoundRect(16, 42, 68, 50, 10), Gold, ow, 8);
        Shape(c, Circle(50, 62, 8), Dark(Gold, 0.6f), ow * 0.5f, 0);
        FillPath(c, RoundRect(46, 64, 8, 16, 3), Dark(Gold, 0.6f));
    }

    /// <summary>
    /// Points right, and the jump button depends on that when it turns the icon to point up.
    /// </summary>
    private static void Arrow(SKCanvas c, float ow) =>
        Shape(c, Poly(14, 36, 50, 36, 50, 12, 90, 50, 50, 88, 50, 64, 14, 64), SKColors.White, ow, 7);

    private static void Video(SKCanvas c, float ow)
    {
        Shape(c, RoundRect(8, 24, 62, 52, 10), Palette.NeonPink, ow, 6);
        Shape(c, Poly(70, 42, 92, 28, 92, 72, 70, 58), Palette.NeonPink, ow, 3);
        Shape(c, Poly(30, 36, 50, 50, 30, 64), SKColors.White, ow * 0.6f, 0);
    }

    private static void Home(SKCanvas c, float ow)
    {
        Shape(c, RoundRect(22, 46, 56, 44, 4), Bone, ow, 6);
        // The roof's lower edge at y = 50 covers the top of the walls at 46, so no gap shows
        // between them.
        Shape(c, Poly(50, 10, 94, 50, 6, 50), Palette.Lantern2, ow, 5);
        Shape(c, RoundRect(42, 62, 16, 28, 3), Wood, ow * 0.8f, 0);
    }

    private static void Restart(SKCanvas c, float ow)
    {
        using var arc = new SKPath();
        // The sweep of 290 degrees runs clockwise from -60 to 230 and leaves a gap of 70 at the
        // top.
        arc.AddArc(new SKRect(18, 18, 82, 82), -60, 290);
        using var o = Stroke(Palette.Outline, 16 + (ow * 2));
        using var f = Stroke(SKColors.White, 16);
        // Flat caps end both strokes exactly at the arc's ends, so the gap does not shrink as the
        // stroke gets wider. The arrow head is drawn last and covers the arc's start, near (66,
        // 22).
        o.StrokeCap = SKStrokeCap.Butt; f.StrokeCap = SKStrokeCap.Butt;
        c.DrawPath(arc, o);
        c.DrawPath(arc, f);
        Shape(c, Poly(56, 4, 84, 24, 54, 40), SKColors.White, ow, 0);
    }

    /// <summary>
    /// The triangle's box is centred at x = 56, right of the grid's middle, which puts its centre
    /// of mass at about 47; centring the box on 50 would shift that further left.
    /// </summary>
    private static void PlayTri(SKCanvas c, float ow) => Shape(c, Poly(28, 14, 84, 50, 28, 86), SKColors.White, ow, 6);
}
