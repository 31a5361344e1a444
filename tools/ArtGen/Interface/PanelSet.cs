/*
 * Draws window parts, buttons, tabs, slots, hint pieces and chat pieces, and logs each under a
 * fixed path with a note on its use. Write is the entry point; faces that come in several versions
 * are made by Widgets, while the private methods build the special pictures with the Ink helpers
 * and return new bitmaps. The number lists are stretch borders in the order left, bottom, right,
 * top, as Mockup reads them. A curve outside its border is bent by stretching, so sizes, radii and
 * borders have to be changed together.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>Windows, buttons, tabs, slots, hint boxes and the chat box.</summary>
public static class PanelSet
{
    public static void Write(ArtLog log)
    {
        // With 70 at the bottom and 64 elsewhere, the part of the 240 square that stretches
        // downward runs from y 64 to 170.
        log.Ui("ui/panel/panel", Widgets.Panel(240, 240, 40, Widgets.PanelBody, Widgets.PanelRim), "Window body (knapsack, pause, result, revive, message box); nine-slice.", [64, 70, 64, 64]);
        log.Ui("ui/panel/panel_warm", Widgets.Panel(240, 240, 40, Hex(0x4a2432), Hex(0xc0533a)), "Warm window body for the result panel and the boss warning; nine-slice.", [64, 70, 64, 64]);
        log.Ui("ui/panel/inset", Widgets.Inset(120, 120, 22, Hex(0x121a38)), "Sunken well inside a window: lists, the attribute rows; nine-slice.", [32, 32, 32, 32]);
        log.Ui("ui/panel/entry", Entry(), "Row of a list (skill window and shop entries); nine-slice.", [40, 40, 40, 40]);
        log.Ui("ui/panel/header", Header(), "Title ribbon across the top of a window; nine-slice left and right.", [70, 30, 70, 30]);
        // Zero borders leave no fixed edge, so the whole picture stretches.
        log.Ui("ui/panel/dim", Dim(), "Full-screen backdrop behind modal windows (stretch it).", [0, 0, 0, 0]);

        log.Ui("ui/button/orange", Widgets.Button(300, 120, Widgets.ButtonOrange), "Main button (start, continue, buy), 200x80 logical; nine-slice.", [50, 50, 50, 50]);
        log.Ui("ui/button/green", Widgets.Button(300, 120, Widgets.ButtonGreen), "Confirm button (OK, Load, revive); nine-slice.", [50, 50, 50, 50]);
        log.Ui("ui/button/red", Widgets.Button(300, 120, Widgets.ButtonRed), "Cancel/exit button (Cancel, UnLoad, menu); nine-slice.", [50, 50, 50, 50]);
        log.Ui("ui/button/blue", Widgets.Button(300, 120, Widgets.ButtonBlue), "Secondary button (more games, try again); nine-slice.", [50, 50, 50, 50]);
        log.Ui("ui/button/grey", Widgets.Button(300, 120, Widgets.ButtonGrey), "Disabled button face; nine-slice.", [50, 50, 50, 50]);
        log.Ui("ui/button/small", Widgets.Button(180, 96, Widgets.ButtonOrange), "Small button (buy in the shop rows), 120x64 logical; nine-slice.", [40, 40, 40, 40]);

        log.Ui("ui/button/close", Widgets.RoundButton(108, Widgets.ButtonRed, Icon.Close, 0.42f), "Close a window (knapsack, message box).");
        log.Ui("ui/button/plus", Widgets.RoundButton(96, Widgets.ButtonGreen, Icon.Plus, 0.42f), "Buy one attribute point (hold to repeat).");
        log.Ui("ui/button/minus", Widgets.RoundButton(96, Widgets.ButtonRed, Icon.Minus, 0.42f), "Take back an attribute point.");
        log.Ui("ui/button/ok", Widgets.RoundButton(120, Widgets.ButtonGreen, Icon.Check, 0.46f), "Round confirm button.");
        log.Ui("ui/button/home", Widgets.RoundButton(120, Widgets.ButtonBlue, Icon.Home, 0.5f), "Back to the start menu (pause panel, level screens' back).");
        log.Ui("ui/button/restart", Widgets.RoundButton(120, Widgets.ButtonOrange, Icon.Restart, 0.5f), "Restart the battle (pause panel).");
        log.Ui("ui/button/resume", Widgets.RoundButton(120, Widgets.ButtonGreen, Icon.Play, 0.46f), "Close the pause panel and fight on.");
        log.Ui("ui/button/video", Widgets.RoundButton(120, Widgets.ButtonOrange, Icon.Video, 0.56f), "Watch the video to revive.");

        // Both states share one size and one set of borders, 40 at the top and 12 at the bottom,
        // so swapping them does not shift the layout.
        log.Ui("ui/tab/on", Widgets.Tab(240, 96, true), "Knapsack tab, chosen page; nine-slice.", [40, 12, 40, 40]);
        log.Ui("ui/tab/off", Widgets.Tab(240, 96, false), "Knapsack tab, other pages; nine-slice.", [40, 12, 40, 40]);

        log.Ui("ui/slot/slot", Widgets.Slot(144, Hex(0x2a3866), Widgets.PanelRim), "Knapsack potion slot (96 logical); an item sits inside, count bottom right.");
        log.Ui("ui/slot/shortcut", Widgets.Slot(132, Hex(0x3a2a4a), Palette.Lantern0), "Item shortcut bar slot on the battle HUD (88 logical).");
        log.Ui("ui/slot/highlight", Highlight(144), "Glow over a slot while a dragged potion hovers it.");
        log.Ui("ui/slot/count", CountBubble(), "Bubble behind a slot's count label.");

        log.Ui("ui/hint/box", HintBox(), "Tutorial hint box (paper); nine-slice, text inside.", [44, 44, 44, 44]);
        log.Ui("ui/hint/tail_down", Tail(0), "Hint pointer under a box, pointing down; overlap the box edge by 10 px.");
        log.Ui("ui/hint/tail_up", Tail(180), "Hint pointer above a box, pointing up.");
        log.Ui("ui/hint/tail_left", Tail(90), "Hint pointer left of a box, pointing left.");
        log.Ui("ui/hint/tail_right", Tail(270), "Hint pointer right of a box, pointing right.");
        log.Ui("ui/hint/arrow", BounceArrow(), "Big glowing arrow that points at the control to press (points down; rotate it).");
        log.Ui("ui/hint/ring", TapRing(), "Pulsing ring around the control to press.");

        log.Ui("ui/chat/box", ChatBox(), "Speech box of the chat (speaker icon on the left); nine-slice.", [60, 60, 60, 60]);
        log.Ui("ui/chat/nameplate", NamePlate(), "Speaker's name plate on the chat box; nine-slice.", [36, 24, 36, 24]);
        log.Ui("ui/chat/next", NextMark(), "Small blinking mark: tap for the next line.");
    }

    /// <summary>
    /// Follows Cel's order by hand, because the body is a gradient and Cel takes one flat colour.
    /// The body ends at y 111 of 120, leaving room for a shadow 4 lower and its slight blur.
    /// </summary>
    private static SKBitmap Entry()
    {
        var bmp = NewBitmap(120, 120);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(5, 5, 110, 106, 24);
        Shadow(c, p, 4, 100, 2);
        Gradient(c, p, Hex(0x33467e), Hex(0x25346a));
        CelBands(c, p, Hex(0x4a62a6), Hex(0x1a2550), 5);
        Outline(c, p, 4.5f);
        return bmp;
    }

    private static SKBitmap Header()
    {
        var bmp = NewBitmap(240, 96);
        using var c = new SKCanvas(bmp);
        // The tails mirror each other about x 120 and go first, so that the band, from x 30 to
        // 210, hides their inner ends. Tails, band corners and trim corners lie within the 70
        // pixel side borders and keep their shape when the ribbon is widened.
        using var tailL = Poly(6, 22, 56, 22, 56, 84, 6, 84, 24, 53);
        using var tailR = Poly(234, 22, 184, 22, 184, 84, 234, 84, 216, 53);
        Cel(c, tailL, Dark(Palette.Lantern2, 0.35f), 4, 4.5f);
        Cel(c, tailR, Dark(Palette.Lantern2, 0.35f), 4, 4.5f);
        using var band = RoundRect(30, 8, 180, 70, 12);
        Cel(c, band, Palette.Lantern2, 7, 5);
        using var trim = RoundRect(38, 16, 164, 54, 8);
        Outline(c, trim, 2.5f, A(Widgets.Trim, 200));
        return bmp;
    }

    private static SKBitmap Dim()
    {
        var bmp = NewBitmap(24, 24);
        // Erase replaces pixels instead of blending, so each one holds alpha 170, about two thirds
        // opaque. Being one flat colour, the small picture can cover a screen without visible
        // stretching.
        bmp.Erase(new SKColor(0x0a, 0x0c, 0x1a, 170));
        return bmp;
    }

    /// <summary>
    /// Called with the knapsack slot's size, so the two line up on one centre. The shape is stroked
    /// and not filled, which keeps the item in the slot visible; the corner radius follows the
    /// size, 28.8 for 144.
    /// </summary>
    private static SKBitmap Highlight(int size)
    {
        var bmp = NewBitmap(size, size);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(8, 8, size - 16, size - 16, size * 0.2f);
        GlowStroke(c, p, Palette.Lantern0, 10, 6, 220);
        Outline(c, p, 4, Light(Palette.Lantern0, 0.4f));
        return bmp;
    }

    private static SKBitmap CountBubble()
    {
        var bmp = NewBitmap(72, 48);
        using var c = new SKCanvas(bmp);
        // The radius of 19 is half the height of 38, which makes the ends half circles.
        using var p = RoundRect(4, 4, 64, 38, 19);
        Cel(c, p, Hex(0x141a33), 4, 4, false, Hex(0x2c3a68), Hex(0x0c1022));
        return bmp;
    }

    private static SKBitmap HintBox()
    {
        var bmp = NewBitmap(180, 180);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(6, 6, 168, 162, 30);
        Cel(c, p, Widgets.Paper, 6, 5, true, SKColors.White, Hex(0xe8cfa6));
        // The trim's corners end at 16 + 22 = 38 and the box's at 6 + 30 = 36, both inside the 44
        // pixel left and top borders.
        using var t = RoundRect(16, 16, 148, 140, 22);
        Outline(c, t, 2.5f, A(Palette.Lantern1, 150));
        return bmp;
    }

    /// <summary>
    /// Draws one downward pointer and turns the canvas about the middle of the square. Positive
    /// angles turn clockwise, so 90 points left, 180 up and 270 right. Keep to quarter turns: the
    /// upper corners lie about 39 from the middle and the edge is at 36, so a slanted pointer could
    /// be cut off.
    /// </summary>
    private static SKBitmap Tail(float rotation)
    {
        const int s = 72;
        var bmp = NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        c.RotateDegrees(rotation, s / 2f, s / 2f);
        using var p = Poly(14, 4, 58, 4, 36, 62);
        FillPath(c, p, Widgets.Paper);
        // An open path, down one side and up the other. The top gets no line, so that the
        // pointer's paper can run on into the box.
        using var edge = new SKPath();
        edge.MoveTo(14, 10); edge.LineTo(36, 62); edge.LineTo(58, 10);
        Outline(c, edge, 5);
        return bmp;
    }

    private static SKBitmap BounceArrow()
    {
        var bmp = NewBitmap(132, 168);
        using var c = new SKCanvas(bmp);
        // Mirrored about x 66, with a shaft 44 wide, a head 104 wide and the tip at y 150. The
        // margin around it holds the blurred halo, which has to be painted before the arrow.
        using var p = Poly(44, 10, 88, 10, 88, 78, 118, 78, 66, 150, 14, 78, 44, 78);
        GlowPath(c, p, Palette.Lantern0, 10, 200);
        // A shadow would darken the halo just painted, so it is turned off.
        Cel(c, p, Hex(0xffd34a), 7, 5, false);
        return bmp;
    }

    private static SKBitmap TapRing()
    {
        var bmp = NewBitmap(240, 240);
        using var c = new SKCanvas(bmp);
        // A radius of 98 leaves 22 pixels to the picture's edge: 9 for the outer half of the glow
        // stroke and 13 for its blur.
        using var ring = Circle(120, 120, 98);
        GlowStroke(c, ring, Palette.Lantern0, 18, 10, 200);
        using (var s = Stroke(Hex(0xffe08a), 8)) c.DrawPath(ring, s);
        return bmp;
    }

    private static SKBitmap ChatBox()
    {
        var bmp = NewBitmap(300, 200);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(6, 6, 288, 180, 36);
        Shadow(c, p, 6, 130, 3);
        // The body is slightly see-through, so the shadow beneath deepens its colour a little. The
        // outline waits until the end to cover the rims of the body and bands.
        FillPath(c, p, new SKColor(0x12, 0x18, 0x34, 235));
        CelBands(c, p, A(Widgets.PanelRim, 230), new SKColor(0x08, 0x0a, 0x18, 240), 6);
        using var t = RoundRect(18, 18, 264, 156, 26);
        Outline(c, t, 3, A(Widgets.Trim, 200));
        Outline(c, p, 5);
        return bmp;
    }

    private static SKBitmap NamePlate()
    {
        var bmp = NewBitmap(150, 66);
        using var c = new SKCanvas(bmp);
        // The plate ends at y 57 of 66, which leaves 9 pixels for the shadow that Cel drops by 6.
        using var p = RoundRect(5, 5, 140, 52, 20);
        Cel(c, p, Palette.Lantern1, 5, 4.5f);
        return bmp;
    }

    private static SKBitmap NextMark()
    {
        var bmp = NewBitmap(54, 48);
        using var c = new SKCanvas(bmp);
        // The tip at x 27 is half the picture's width, so centring the picture also centres the
        // mark.
        using var p = Poly(8, 8, 46, 8, 27, 38);
        Cel(c, p, Palette.Lantern0, 4, 4, false);
        return bmp;
    }
}
