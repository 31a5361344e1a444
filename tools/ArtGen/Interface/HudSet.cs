/*
 * Draws the battle HUD pictures in code and registers each one in the art log under its output
 * path, with a note on its use and, for stretchable ones, nine-slice borders. Write is the entry
 * point: it runs the grouped methods for bars, controls, skills and toggles, then logs the arrows,
 * combo word, banner and top strip itself. Each drawing method makes its own bitmap, paints it
 * back to front and returns it undisposed, so no drawing state passes between them. Where a note
 * gives a logical size, the bitmap is 1.5 times as large, as with 330 px for 220.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>The battle HUD: bars, controls, skill buttons, switches, arrows and banners.</summary>
public static class HudSet
{
    public static readonly SKColor Skill1 = Hex(0xff7a2a);
    public static readonly SKColor Skill2 = Hex(0x2de2e6);
    public static readonly SKColor Skill3 = Hex(0xff3caa);

    public static void Write(ArtLog log, ArtFonts fonts)
    {
        Bars(log);
        Controls(log);
        Skills(log);
        Toggles(log, fonts);
        log.Ui("ui/arrow/right", GoArrow(false), "Arrow to the right: enemies off screen to the right (goTips[0]); stage select page right.");
        log.Ui("ui/arrow/left", GoArrow(true), "Arrow to the left: enemies off screen to the left (goTips[1]); stage select page left.");
        log.Ui("ui/hud/combo", Combo(fonts), "\"COMBO\" word beside the combo count.");
        log.Ui("ui/hud/boss_warning", BossWarning(fonts), "Boss warning banner (bossWarn).");
        log.Ui("ui/hud/boss_warning_bg", WarningStripes(), "Banner background band that slides in behind the warning; tiles left to right.", [0, 0, 0, 0]);
        log.Ui("ui/hud/top_bar", TopBar(), "Dark strip behind the timer, coins and enemy counter; nine-slice.", [40, 30, 40, 30]);
    }

    private static void Bars(ArtLog log)
    {
        // Each fill must measure its frame minus twice the inset, or it will not sit in the well:
        // 450 - 2 * 12 = 426 and 54 - 2 * 12 = 30 here, and 120 - 2 * 5 = 110 by 14 for the enemy
        // bar. Change the three numbers together.
        log.Ui("ui/bar/hp_frame", BarFrame(450, 54, 12), "Hero HP bar frame; the fill sits 12 px inside each edge; nine-slice.", [24, 20, 24, 20]);
        log.Ui("ui/bar/hp_fill", BarFill(426, 30, Hex(0xe8383d)), "Hero HP fill (red), horizontal fill amount.");
        log.Ui("ui/bar/mp_frame", BarFrame(390, 44, 12), "Hero MP bar frame; fill 12 px inside each edge; nine-slice.", [22, 18, 22, 18]);
        log.Ui("ui/bar/mp_fill", BarFill(366, 20, Hex(0x3a8dff)), "Hero MP fill (blue), horizontal fill amount.");
        log.Ui("ui/bar/boss_frame", BarFrame(900, 66, 12, Hex(0x4a2432)), "Boss HP bar frame, beside the boss portrait; fill 12 px inside; nine-slice.", [28, 24, 28, 24]);
        log.Ui("ui/bar/boss_fill", BarFill(876, 42, Hex(0xc8309a)), "Boss HP fill (magenta), horizontal fill amount.");
        log.Ui("ui/bar/enemy_frame", BarFrame(120, 24, 5), "Enemy health bar frame (Prefabs/Enemy/enemyBar), 80x16 logical; fill 5 px inside.", [8, 8, 8, 8]);
        log.Ui("ui/bar/enemy_fill", BarFill(110, 14, Hex(0xff5a36)), "Enemy health fill (child \"enemyBar\"), horizontal fill amount.");
        log.Ui("ui/bar/loading_frame", BarFrame(1200, 60, 12), "Loading screen progress frame; fill 12 px inside; nine-slice.", [28, 24, 28, 24]);
        log.Ui("ui/bar/loading_fill", LoadingFill(1176, 36), "Loading progress fill (processBar), horizontal fill amount.");
    }

    /// <summary>
    /// Paints a pill-shaped body and then a dark well for the fill to lie in. A null tint gives the
    /// shared navy; the boss bar passes its own colour.
    /// </summary>
    private static SKBitmap BarFrame(int w, int h, int inset, SKColor? tint = null)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        var body = tint ?? Hex(0x1d2850);
        // Half the height of the body, which is h - 4, so the ends are full half circles.
        var r = h / 2f - 2;
        using var outer = RoundRect(2, 2, w - 4, h - 4, r);
        FillPath(c, outer, body);
        CelBands(c, outer, Light(body, 0.35f), Dark(body, 0.4f), Math.Max(2, h / 12f));
        Outline(c, outer, Math.Min(5, h / 6f));
        // The well reaches 2 px beyond the fill on every side, leaving a thin dark line around a
        // full bar. The radius shrinks with the inset (25 - 12 + 2 = 15 for the HP bar) and is
        // held at 2 or more for thin frames.
        using var well = RoundRect(inset - 2, inset - 2, w - (2 * inset) + 4, h - (2 * inset) + 4, Math.Max(2, r - inset + 2));
        FillPath(c, well, Hex(0x0b0e1e));
        return bmp;
    }

    private static SKBitmap BarFill(int w, int h, SKColor color)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // The corner radius stops at 10 px, so tall fills have rounded corners and only thin ones
        // become pills: 30 px high gives 10, 14 px high gives 7.
        using var p = RoundRect(0, 0, w, h, Math.Min(h / 2f, 10));
        Gradient(c, p, Light(color, 0.2f), Dark(color, 0.2f));
        c.Save();
        // Gloss, shade and ticks are plain rectangles and lines that run past the rounded corners;
        // the clip cuts them to the bar's shape.
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (var gloss = Fill(A(SKColors.White, 80))) c.DrawRect(0, h * 0.12f, w, h * 0.22f, gloss);
        using (var shade = Fill(A(Dark(color, 0.5f), 160))) c.DrawRect(0, h * 0.8f, w, h * 0.2f, shade);
        using var tick = Stroke(A(Dark(color, 0.3f), 90), Math.Max(1, h / 8f));
        // Slanted ticks lean right by 0.6 of the height. Their spacing follows the height but
        // never drops below 12 px: 42 px for the 30 px HP fill, 19.6 px for the 14 px enemy fill.
        for (var x = 0f; x < w + h; x += Math.Max(12, h * 1.4f)) c.DrawLine(x, h, x + (h * 0.6f), 0, tick);
        c.Restore();
        return bmp;
    }

    private static SKBitmap LoadingFill(int w, int h)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(0, 0, w, h, 12);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The gradient runs along the length of the bar, so a growing horizontal fill uncovers
            // the later colours one after another. Null positions space the three colours evenly.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                [Palette.Lantern2, Palette.Lantern1, Palette.Lantern0], null, SKShaderTileMode.Clamp);
            c.DrawPath(p, paint);
        }
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (var stripe = Fill(A(SKColors.White, 45)))
            for (var x = -h; x < w; x += 48)
            {
                using var s = Poly(x, h, x + 22, h, x + 22 + h, 0, x + h, 0);
                c.DrawPath(s, stripe);
            }
        using (var gloss = Fill(A(SKColors.White, 90))) c.DrawRect(0, 5, w, 7, gloss);
        c.Restore();
        return bmp;
    }

    private static void Controls(ArtLog log)
    {
        log.Ui("ui/joystick/base", JoystickBase(), "Movement joystick base (220 logical).");
        log.Ui("ui/joystick/knob", Knob(false), "Joystick knob at rest.");
        log.Ui("ui/joystick/knob_pressed", Knob(true), "Joystick knob while held.");
        log.Ui("ui/button/attack", AttackButton(), "Attack button (160 logical).");
        log.Ui("ui/button/jump", JumpButton(), "Jump button (100 logical; the hero has no jump, kept for the layout).");
        log.Ui("ui/button/pause", Widgets.RoundButton(108, Hex(0x2c3a68), Icon.Pause, 0.4f), "Pause button on the HUD.");
        log.Ui("ui/button/bag", Widgets.RoundButton(132, Widgets.ButtonOrange, Icon.Bag, 0.56f), "Open the knapsack (HUD).");
    }

    private static SKBitmap JoystickBase()
    {
        const int s = 330;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        // The centre is at 165 and the ring's 10 px stroke on radius 156 reaches 161, which leaves
        // 4 px of clear edge.
        using var outer = Circle(s / 2f, s / 2f, 156);
        FillPath(c, outer, new SKColor(0x14, 0x1a, 0x33, 150));
        using (var ring = Stroke(new SKColor(0x3a, 0x4f, 0x8a, 220), 10)) c.DrawPath(outer, ring);
        Outline(c, outer, 4);
        using var inner = Circle(s / 2f, s / 2f, 104);
        using (var ring2 = Stroke(new SKColor(0x2d, 0xe2, 0xe6, 80), 3)) c.DrawPath(inner, ring2);
        for (var i = 0; i < 4; i++)
        {
            // Save and Restore around each turn keep the angles from adding up. One chevron is
            // defined at the top and turned by 0, 90, 180 and 270 degrees; it spans 115 to 143 px
            // from the centre, between the inner ring at 104 and the outer one at 156.
            c.Save();
            c.RotateDegrees(i * 90, s / 2f, s / 2f);
            using var chev = Poly(s / 2f - 22, 44, s / 2f, 22, s / 2f + 22, 44, s / 2f + 12, 50, s / 2f, 38, s / 2f - 12, 50);
            FillPath(c, chev, new SKColor(0xff, 0xf1, 0xd6, 200));
            Outline(c, chev, 3);
            c.Restore();
        }
        return bmp;
    }

    private static SKBitmap Knob(bool pressed)
    {
        // Both states share one canvas size and centre, so swapping the pictures does not move the
        // knob.
        const int s = 168;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        // The glow goes down first so that the knob covers its middle. The pressed disc is also
        // smaller, 62 against 66, which leaves more of the glow in view.
        if (pressed) Glow(c, s / 2f, s / 2f, 84, Palette.Lantern0, 200);
        var col = pressed ? Hex(0xffb347) : Hex(0xff8a2a);
        using var p = Circle(s / 2f, s / 2f, pressed ? 62 : 66);
        Shadow(c, p, 6, 120, 3);
        Gradient(c, p, Light(col, 0.2f), Dark(col, 0.2f));
        CelBands(c, p, Light(col, 0.5f), Dark(col, 0.35f), 7);
        using var gloss = new SKPath();
        gloss.AddOval(new SKRect(s / 2f - 34, s / 2f - 52, s / 2f + 34, s / 2f - 18));
        FillPath(c, gloss, A(SKColors.White, 90));
        using var dimple = Circle(s / 2f, s / 2f + 4, 28);
        using (var d = Stroke(A(Dark(col, 0.4f), 200), 4)) c.DrawPath(dimple, d);
        Outline(c, p, 5);
        return bmp;
    }

    private static SKBitmap JumpButton()
    {
        const int s = 150;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        Widgets.DrawRoundButton(c, s / 2f, s / 2f, 67, Widgets.ButtonBlue);
        // The arrow icon points right, so a quarter turn counterclockwise about the icon's own
        // centre makes it point up. The turn comes after the button is drawn and therefore leaves
        // the button's shading upright.
        c.RotateDegrees(-90, s / 2f, s / 2f - 4);
        Icons.Draw(c, Icon.Arrow, s / 2f, s / 2f - 4, 72);
        return bmp;
    }

    private static SKBitmap AttackButton()
    {
        const int s = 240;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        Widgets.DrawRoundButton(c, s / 2f, s / 2f, 112, Hex(0xe2443b));
        using var ring = Circle(s / 2f, s / 2f - 4, 90);
        using (var r = Stroke(A(Hex(0xffd2a0), 150), 4)) c.DrawPath(ring, r);
        Icons.Draw(c, Icon.Sword, s / 2f, s / 2f - 6, 130);
        return bmp;
    }

    private static void Skills(ArtLog log)
    {
        // The three icons differ only in colour and in the drawing method passed to SkillIcon,
        // which supplies the disc, rim and outline.
        log.Ui("button/2001", SkillIcon(Skill1, DrawFlameWave), "Skill 2001 icon: the flame crescent (skill 1).");
        log.Ui("button/2002", SkillIcon(Skill2, DrawWhirl), "Skill 2002 icon: the lantern whirlwind (skill 2).");
        log.Ui("button/2003", SkillIcon(Skill3, DrawWheel), "Skill 2003 icon: the spinning neon wheel (skill 3).");
        log.Ui("button/null", EmptySkill(), "Empty skill button placeholder (shown with the lock).");
        log.Ui("ui/skill/mask", SkillMask(), "Cooldown / not-enough-MP cover over a skill button (child \"mask\", radial or vertical fill).");
        var lockBmp = NewBitmap(84, 84);
        using (var c = new SKCanvas(lockBmp)) Icons.Draw(c, Icon.Lock, 42, 42, 76);
        log.Ui("ui/skill/lock", lockBmp, "Lock on an empty skill button (child \"lock\").");
        log.Ui("ui/skill/frame", SkillFrame(), "Ring around a skill button (decoration, same size as the icon).");
    }

    /// <summary>
    /// Shared by the icon, empty button, mask and frame so that they stack exactly. The skill art
    /// and overlays write the centre as a literal 75 and use fixed radii, so changing this size
    /// means changing those as well.
    /// </summary>
    private const int SkillSize = 150;

    /// <summary>
    /// Builds a skill button around art, which is called once with the canvas and colour. It draws
    /// in the 150 px space centred on (75, 75), is clipped to the disc, and must balance its own
    /// Save and Restore calls, since one Restore here undoes the clip.
    /// </summary>
    private static SKBitmap SkillIcon(SKColor color, Action<SKCanvas, SKColor> art)
    {
        var bmp = NewBitmap(SkillSize, SkillSize);
        using var c = new SKCanvas(bmp);
        const float cx = SkillSize / 2f, r = 68;
        using var disc = Circle(cx, cx, r);
        Shadow(c, disc, 5, 120, 3);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The light centre sits 10 px above the middle. The disc's lowest point is 78 px from
            // it, just inside the gradient radius of 81.6.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx - 10), r * 1.2f,
                [Light(Dark(color, 0.55f), 0.1f), Dark(color, 0.8f)], null, SKShaderTileMode.Clamp);
            c.DrawPath(disc, paint);
        }
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        art(c, color);
        c.Restore();
        // Drawn after the clip is lifted and over the art, so the rim hides the cut edge. It
        // covers radii 60.5 to 67.5, within the disc's 68.
        using (var rim = Stroke(Light(color, 0.2f), 7)) c.DrawCircle(cx, cx, r - 4, rim);
        Outline(c, disc, 5);
        return bmp;
    }

    private static void DrawFlameWave(SKCanvas c, SKColor color)
    {
        using var moon = new SKPath();
        moon.AddOval(new SKRect(28, 22, 128, 128));
        using var bite = new SKPath();
        bite.AddOval(new SKRect(12, 30, 100, 120));
        // Taking the left-hand oval out of the larger one leaves a crescent that opens to the left
        // and is thickest at the right, where it spans x = 100 to 128.
        using var crescent = moon.Op(bite, SKPathOp.Difference);
        GlowPath(c, crescent, color, 10, 230);
        Cel(c, crescent, Light(color, 0.15f), 6, 4.5f, false, Hex(0xffe08a), Palette.Lantern2);
        foreach (var (x, y, rr) in new[] { (46f, 46f, 6f), (38f, 96f, 5f), (58f, 118f, 4f) })
            FillPath(c, Circle(x, y, rr), Hex(0xffe08a));
    }

    private static void DrawWhirl(SKCanvas c, SKColor color)
    {
        for (var i = 0; i < 3; i++)
        {
            using var arc = new SKPath();
            // The radii are 22, 38 and 54, and each arc starts 70 degrees after the one before. A
            // sweep of 250 leaves a gap of 110 degrees in each ring, and the staggered gaps give
            // the sense of spin.
            var r = 22 + (i * 16);
            arc.AddArc(new SKRect(75 - r, 75 - r, 75 + r, 75 + r), -90 + (i * 70), 250);
            GlowStroke(c, arc, color, 12, 6, 200);
            // The 15 px dark stroke under the 8 px colour leaves a 3.5 px edge on both sides. With
            // rings 16 px apart, neighbouring edges miss each other by 1 px.
            using (var o = Stroke(Palette.Outline, 15)) c.DrawPath(arc, o);
            using (var f = Stroke(i == 1 ? SKColors.White : Light(color, 0.3f), 8)) c.DrawPath(arc, f);
        }
        FillPath(c, Circle(75, 75, 9), SKColors.White);
        Outline(c, Circle(75, 75, 9), 4);
    }

    private static void DrawWheel(SKCanvas c, SKColor color)
    {
        using var star = Star(75, 75, 52, 20, 4, -45);
        GlowPath(c, star, color, 10, 220);
        Cel(c, star, color, 6, 4.5f, false);
        c.Save();
        // Both stars are built with the same start angle, so this turn is what sets the small
        // star's points between those of the large one.
        c.RotateDegrees(45, 75, 75);
        using var star2 = Star(75, 75, 34, 14, 4, -45);
        FillPath(c, star2, Light(color, 0.5f));
        Outline(c, star2, 3.5f);
        c.Restore();
        FillPath(c, Circle(75, 75, 11), Hex(0x141a33));
        Outline(c, Circle(75, 75, 11), 4);
    }

    private static SKBitmap EmptySkill()
    {
        var bmp = NewBitmap(SkillSize, SkillSize);
        using var c = new SKCanvas(bmp);
        // Same centre and radius as the disc in SkillIcon, so a filled slot and an empty one line
        // up.
        using var disc = Circle(75, 75, 68);
        Shadow(c, disc, 5, 120, 3);
        Gradient(c, disc, Hex(0x2a3562), Hex(0x151c3a));
        using (var dash = Stroke(A(Widgets.PanelRim, 230), 5))
        {
            dash.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            c.DrawCircle(75, 75, 54, dash);
        }
        Outline(c, disc, 5);
        return bmp;
    }

    private static SKBitmap SkillMask()
    {
        var bmp = NewBitmap(SkillSize, SkillSize);
        using var c = new SKCanvas(bmp);
        // A radius of 66 ends 2 px inside the button's 68 px disc, so the cover does not spill
        // past the button. At alpha 175 the icon still shows through.
        FillPath(c, Circle(75, 75, 66), new SKColor(0x08, 0x0a, 0x18, 175));
        return bmp;
    }

    private static SKBitmap SkillFrame()
    {
        var bmp = NewBitmap(SkillSize, SkillSize);
        using var c = new SKCanvas(bmp);
        using var ring = Circle(75, 75, 70);
        using (var s = Stroke(Widgets.Trim, 6)) c.DrawPath(ring, s);
        // The trim covers radii 67 to 73 and these two lines edge it on both sides. The outer one
        // ends at 74.75, just within the 75 px half width of the bitmap.
        using (var o = Stroke(Palette.Outline, 2.5f)) { c.DrawCircle(75, 75, 73.5f, o); c.DrawCircle(75, 75, 66.5f, o); }
        return bmp;
    }

    private static void Toggles(ArtLog log, ArtFonts fonts)
    {
        log.Ui("ui/toggle/music_on", Switch(Icon.Note, true), "Music switch, on (start menu musicOpen, battle musicToggle).");
        log.Ui("ui/toggle/music_off", Switch(Icon.Note, false), "Music switch, off (musicClose).");
        log.Ui("ui/toggle/sound_on", Switch(Icon.Speaker, true), "Sound switch, on.");
        log.Ui("ui/toggle/sound_off", Switch(Icon.Speaker, false), "Sound switch, off.");
        log.Ui("ui/toggle/open", Pill(fonts, true), "Shared on-switch (toggle_open) for the pause panel's music and sound rows.");
        log.Ui("ui/toggle/close", Pill(fonts, false), "Shared off-switch (toggle_close).");
    }

    private static SKBitmap Switch(Icon icon, bool on)
    {
        const int s = 120;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        Widgets.DrawRoundButton(c, s / 2f, s / 2f, 52, on ? Hex(0x2c3a68) : Hex(0x3a3d4e));
        Icons.Draw(c, icon, s / 2f, s / 2f - 4, 60);
        // The off state draws over the finished button: a half-clear disc dulls the icon, then a
        // red slash with a dark edge crosses it. The slash's midpoint, (60, 56), is the icon's
        // centre.
        if (!on)
        {
            using var dim = Circle(s / 2f, s / 2f - 4, 46);
            FillPath(c, dim, new SKColor(0x20, 0x22, 0x30, 120));
            using var o = Stroke(Palette.Outline, 16);
            using var f = Stroke(Hex(0xe8383d), 9);
            c.DrawLine(34, 30, 86, 82, o);
            c.DrawLine(34, 30, 86, 82, f);
        }
        return bmp;
    }

    private static SKBitmap Pill(ArtFonts fonts, bool on)
    {
        const int w = 180, h = 84;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        var col = on ? Widgets.ButtonGreen : Hex(0x4a4e64);
        using var p = RoundRect(6, 8, w - 12, h - 18, (h - 18) / 2f);
        Shadow(c, p, 4, 110, 2);
        Gradient(c, p, Dark(col, 0.25f), col);
        Outline(c, p, 5);
        // The knob and the word swap sides and mirror each other across the 180 px width: knob at
        // 136 or 44, word at 64 or 116. Move one of a pair and the other must follow.
        var kx = on ? w - 44f : 44f;
        using var knob = Circle(kx, h / 2f - 1, 26);
        Cel(c, knob, Hex(0xf4f1ea), 5, 4.5f, false);
        Text(c, on ? "ON" : "OFF", on ? 64 : 116, 54, fonts.Display, 32, SKColors.White, 5);
        return bmp;
    }

    private static SKBitmap GoArrow(bool left)
    {
        const int w = 150, h = 150;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // Flips the drawing so that x becomes 150 - x and the tip moves from 136 to 14. Without
        // the translate the flipped arrow would land left of the bitmap. Shading drawn afterwards
        // is mirrored with it.
        if (left) { c.Translate(w, 0); c.Scale(-1, 1); }
        using var p = Poly(16, 52, 72, 52, 72, 18, 136, 75, 72, 132, 72, 98, 16, 98);
        GlowPath(c, p, Palette.Lantern1, 10, 210);
        Cel(c, p, Hex(0xffb347), 8, 5, false, Hex(0xffe08a), Palette.Lantern2);
        return bmp;
    }

    private static SKBitmap Combo(ArtFonts fonts)
    {
        const int w = 300, h = 96;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // The skew moves each point left by 0.18 of its y, so the top of the word leans right. At
        // the baseline, y = 74, that is about 13 px, which the 16 px translate makes up for.
        c.Skew(-0.18f, 0);
        c.Translate(16, 0);
        using var path = TextPath("COMBO", w / 2f, 74, fonts.Display, 76);
        using (var o = Stroke(Palette.Outline, 12)) c.DrawPath(path, o);
        Gradient(c, path, Hex(0xffe08a), Palette.Lantern1);
        return bmp;
    }

    private static SKBitmap BossWarning(ArtFonts fonts)
    {
        const int w = 1200, h = 240;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        using var band = new SKPath();
        band.AddRect(new SKRect(0, 40, w, 200));
        using (var paint = new SKPaint())
        {
            // The band fades in over the first 18 percent and out over the last: with 1200 px it
            // is at full strength from 216 to 984.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                [Palette.Lantern2.WithAlpha(0), Palette.Lantern2.WithAlpha(230), Palette.Lantern2.WithAlpha(230), Palette.Lantern2.WithAlpha(0)],
                [0f, 0.18f, 0.82f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(band, paint);
        }
        // The hazard strips cover y = 20 to 44 and 196 to 220, overlapping the band's edges at 40
        // and 200 by 4 px so that no gap opens between them.
        Hazard(c, 20, w, 24);
        Hazard(c, 196, w, 24);
        using var path = TextPath("WARNING!", w / 2f, 164, fonts.Display, 132);
        GlowPath(c, path, Hex(0xffd34a), 14, 160);
        // The fill drawn next hides the inner half of this stroke, leaving about 7 px of outline
        // around the letters.
        using (var o = Stroke(Palette.Outline, 14)) c.DrawPath(path, o);
        Gradient(c, path, SKColors.White, Hex(0xffd34a));
        return bmp;
    }

    private static void Hazard(SKCanvas c, float y, int w, float h)
    {
        using (var bg = Fill(Palette.Outline)) c.DrawRect(0, y, w, h, bg);
        using var stripe = Fill(Hex(0xffc93d));
        // Stripes and gaps are both h wide and lean right by h, which makes them 45 degrees.
        // Starting at -h puts the first stripe's top edge at x = 0.
        for (var x = -h; x < w; x += h * 2)
        {
            using var s = Poly(x, y + h, x + h, y + h, x + (h * 2), y, x + h, y);
            c.DrawPath(s, stripe);
        }
    }

    private static SKBitmap WarningStripes()
    {
        const int w = 192, h = 160;
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        using (var bg = Fill(Palette.Lantern2.WithAlpha(220))) c.DrawRect(0, 0, w, h, bg);
        using var stripe = Fill(Dark(Palette.Lantern2, 0.3f).WithAlpha(220));
        // The pattern repeats every 64 px and the bitmap is 192 px wide, exactly three repeats, so
        // copies laid side by side join without a seam. Keep the width a multiple of the step.
        for (var x = -h; x < w + h; x += 64)
        {
            using var s = Poly(x, h, x + 32, h, x + 32 + h, 0, x + h, 0);
            c.DrawPath(s, stripe);
        }
        using var edge = Fill(Palette.Outline);
        c.DrawRect(0, 0, w, 6, edge);
        c.DrawRect(0, h - 6, w, 6, edge);
        return bmp;
    }

    private static SKBitmap TopBar()
    {
        var bmp = NewBitmap(240, 90);
        using var c = new SKCanvas(bmp);
        // The corner curves end at x = 39 and start again at 201, outside the middle part left by
        // the 40 px side borders, so widening the strip stretches only straight edges.
        using var p = RoundRect(5, 5, 230, 76, 34);
        FillPath(c, p, new SKColor(0x0d, 0x11, 0x26, 200));
        Outline(c, p, 4, A(Widgets.PanelRim, 230));
        return bmp;
    }
}
