/*
 * Builds the reusable interface shapes in two ways: some methods return a new bitmap, while
 * DrawRoundButton, Frame and Badge paint onto a canvas the caller owns. Depth comes from layering,
 * with shadow, fill, light and dark bands, then the outline last to cover their edges. Shapes stop
 * short of the bitmap's border so that shadows and outlines have room. The colours are shared with
 * the other interface painters.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>The interface's building blocks: panels, buttons, tabs, slots and round badges.</summary>
public static class Widgets
{
    public static readonly SKColor PanelBody = Hex(0x1d2850);
    public static readonly SKColor PanelRim = Hex(0x3a4f8a);
    public static readonly SKColor Trim = Hex(0xffc35a);
    public static readonly SKColor Paper = Hex(0xfff1d6);

    public static readonly SKColor ButtonOrange = Hex(0xff8a2a);
    public static readonly SKColor ButtonGreen = Hex(0x3fc05a);
    public static readonly SKColor ButtonRed = Hex(0xe23b43);
    public static readonly SKColor ButtonBlue = Hex(0x3a7ee8);
    public static readonly SKColor ButtonGrey = Hex(0x6f7590);

    /// <summary>The big rounded window body: navy, a lit rim and a thin lantern-gold trim inside.</summary>
    public static SKBitmap Panel(int w, int h, float r, SKColor body, SKColor rim, bool trim = true)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        const float m = 6;
        // For a 600x400 panel the outer shape spans 6 to 594 across and 6 to 388 down; the extra
        // space below is for the shadow, dropped by 6.
        using var outer = RoundRect(m, m, w - (2 * m), h - (2 * m) - 6, r);
        Shadow(c, outer, 6, 120, 3);
        FillPath(c, outer, rim);
        CelBands(c, outer, Light(rim, 0.3f), Dark(rim, 0.4f), 6);
        // Inset by 14 on each side, with the radius cut by 12 so the corners follow the rim. The
        // trim line goes 8 further in and cuts 18, so r should stay above 18 when trim is on.
        using var inner = RoundRect(m + 14, m + 14, w - (2 * m) - 28, h - (2 * m) - 34, r - 12);
        Gradient(c, inner, Light(body, 0.08f), Dark(body, 0.25f));
        if (trim)
        {
            using var t = RoundRect(m + 22, m + 22, w - (2 * m) - 44, h - (2 * m) - 50, r - 18);
            Outline(c, t, 2.5f, A(Trim, 170));
        }
        Outline(c, inner, 3, Dark(rim, 0.6f));
        Outline(c, outer, Palette.OutlineWidth);
        return bmp;
    }

    /// <summary>A sunken well inside a panel for lists and rows.</summary>
    public static SKBitmap Inset(int w, int h, float r, SKColor color)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(4, 4, w - 8, h - 8, r);
        FillPath(c, p, color);
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        // Makes an inner shadow: a blurred stroke of the well's own edge, moved down 5 and clipped
        // to the well. It gathers along the top, while at the bottom it mostly falls outside the
        // clip, so the surface looks sunken.
        using (var sh = Stroke(Palette.Outline.WithAlpha(150), 14)) { sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5); using var m = Moved(p, 0, 5); c.DrawPath(m, sh); }
        c.Restore();
        // Drawn before the dark outline, which covers all but a sliver of it, leaving a lit lower
        // edge.
        using var lip = Moved(p, 0, 2);
        Outline(c, lip, 2, A(Light(color, 0.4f), 120));
        Outline(c, p, 4);
        return bmp;
    }

    /// <summary>A push button with a thick lip underneath, so it reads as pressable.</summary>
    public static SKBitmap Button(int w, int h, SKColor color, float r = -1)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        // Any negative r asks for a radius derived from the height: h = 124 gives 42. An explicit
        // 0 is kept.
        if (r < 0) r = (h - 24) * 0.42f;
        using var lip = RoundRect(6, 14, w - 12, h - 22, r);
        Shadow(c, lip, 5, 120, 3);
        FillPath(c, lip, Dark(color, 0.5f));
        Outline(c, lip, Palette.OutlineWidth);
        // The face ends at h - 20 and the lip at h - 8, so 12 pixels of lip show below. At h = 124
        // that is the strip from 104 to 116.
        using var face = RoundRect(6, 6, w - 12, h - 26, r);
        Gradient(c, face, Light(color, 0.12f), Dark(color, 0.08f));
        using var faceIn = RoundRect(14, 12, w - 28, (h - 26) * 0.42f, r * 0.7f);
        FillPath(c, faceIn, A(SKColors.White, 70));
        CelBands(c, face, A(Light(color, 0.55f), 255), Dark(color, 0.25f), 5);
        Outline(c, face, Palette.OutlineWidth);
        return bmp;
    }

    /// <summary>A round button with an icon baked on its face.</summary>
    public static SKBitmap RoundButton(int size, SKColor color, Icon icon, float iconScale = 0.5f)
    {
        var bmp = NewBitmap(size, size);
        using var c = new SKCanvas(bmp);
        DrawRoundButton(c, size / 2f, size / 2f, (size / 2f) - 8, color);
        // The icon is raised by 4, matching the face's offset in DrawRoundButton, so it sits in
        // the middle of the face and not of the bitmap.
        Icons.Draw(c, icon, size / 2f, (size / 2f) - 4, size * iconScale);
        return bmp;
    }

    /// <summary>
    /// The visible face is centred at cy - 4, not cy, so callers placing something on it must allow
    /// for that. The lip ends at cy + r + 1 and the face at cy + r - 8, leaving a crescent up to 9
    /// pixels deep below.
    /// </summary>
    public static void DrawRoundButton(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var lip = Circle(cx, cy + 3, r - 2);
        Shadow(c, lip, 5, 120, 3);
        FillPath(c, lip, Dark(color, 0.5f));
        Outline(c, lip, Palette.OutlineWidth);
        using var face = Circle(cx, cy - 4, r - 4);
        Gradient(c, face, Light(color, 0.15f), Dark(color, 0.1f));
        CelBands(c, face, Light(color, 0.5f), Dark(color, 0.25f), 5);
        using var gloss = new SKPath();
        // Gloss scales with r and stays in the upper half: for r = 80 it lies 24 to 65.6 above cy
        // and is 88 wide.
        gloss.AddOval(new SKRect(cx - (r * 0.55f), cy - (r * 0.82f), cx + (r * 0.55f), cy - (r * 0.3f)));
        FillPath(c, gloss, A(SKColors.White, 60));
        Outline(c, face, Palette.OutlineWidth);
    }

    /// <summary>A tab: rounded on top, flat at the bottom where it joins the page.</summary>
    public static SKBitmap Tab(int w, int h, bool on)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        var color = on ? ButtonOrange : Hex(0x2c3a68);
        // The selected tab starts 12 pixels higher, so it stands above its neighbours.
        var top = on ? 4f : 16f;
        using var p = new SKPath();
        // The rectangle runs 40 past the bitmap, so its lower corners only start to curve at h +
        // 10. Cutting at h - 4 therefore leaves square bottom corners.
        p.AddRoundRect(new SKRoundRect(new SKRect(6, top, w - 6, h + 40), 30, 30));
        using var clip = new SKPath();
        clip.AddRect(new SKRect(0, 0, w, h - 4));
        using var shape = p.Op(clip, SKPathOp.Intersect);
        Gradient(c, shape, Light(color, on ? 0.15f : 0.05f), Dark(color, on ? 0.1f : 0.3f));
        CelBands(c, shape, Light(color, 0.45f), Dark(color, 0.2f), 5);
        Outline(c, shape, Palette.OutlineWidth);
        // Covers the outline along the cut. The selected tab gets a darker shade of its own colour
        // there, the others the outline colour.
        using var baseLine = Fill(on ? Dark(color, 0.3f) : Palette.Outline);
        c.DrawRect(6, h - 8, w - 12, 6, baseLine);
        return bmp;
    }

    /// <summary>An item slot: a dark square well with a faint inner ring.</summary>
    public static SKBitmap Slot(int size, SKColor color, SKColor ring)
    {
        var bmp = NewBitmap(size, size);
        using var c = new SKCanvas(bmp);
        using var p = RoundRect(6, 6, size - 12, size - 12, size * 0.2f);
        Shadow(c, p, 4, 90, 2);
        // The darker tone is passed first, the reverse of the raised shapes, which makes the slot
        // look hollow. The clipped, blurred stroke below deepens that as in Inset.
        Gradient(c, p, Dark(color, 0.35f), color);
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (var sh = Stroke(Palette.Outline.WithAlpha(160), 12)) { sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4); using var m = Moved(p, 0, 4); c.DrawPath(m, sh); }
        c.Restore();
        using var r = RoundRect(16, 16, size - 32, size - 32, size * 0.14f);
        Outline(c, r, 2.5f, A(ring, 150));
        Outline(c, p, Palette.OutlineWidth);
        return bmp;
    }

    /// <summary>A raised rim: drop shadow, flat colour, lit top, shaded bottom, outline.</summary>
    public static void Frame(SKCanvas c, SKPath outer, SKColor rim, float bevel, float shadowDy = 6)
    {
        Shadow(c, outer, shadowDy, 125, 3);
        FillPath(c, outer, rim);
        CelBands(c, outer, Light(rim, 0.38f), Dark(rim, 0.38f), bevel);
        Outline(c, outer, Palette.OutlineWidth);
    }

    /// <summary>A round badge rim (gold ring on a dark disc) that portraits and icons sit in.</summary>
    public static void Badge(SKCanvas c, float cx, float cy, float r, SKColor ring, SKColor fill)
    {
        using var outer = Circle(cx, cy, r);
        Frame(c, outer, ring, 5, 5);
        // The disc takes 84 percent of the radius: r = 50 gives a 42 disc inside an 8 pixel ring.
        using var inner = Circle(cx, cy, r * 0.84f);
        Gradient(c, inner, Light(fill, 0.12f), Dark(fill, 0.3f));
        Outline(c, inner, 3.5f);
    }
}
