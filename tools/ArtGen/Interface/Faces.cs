using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// Head-and-shoulders faces on a 200-unit square: the four bosses, the hero and the old lantern
/// keeper. Each boss keeps its body colour so the portrait matches the fighter on the street.
/// </summary>
public static class Faces
{
    public static readonly SKColor Boss2001 = Hex(0xff8a2a);
    public static readonly SKColor Boss2002 = Hex(0x9a4dff);
    public static readonly SKColor Boss2003 = Hex(0x45c46a);
    public static readonly SKColor Boss2005 = Hex(0x2de2e6);

    const float W = Palette.OutlineWidth;
    static readonly SKColor SkinBase = Palette.Skin;
    static readonly SKColor SkinDark = Palette.SkinShade;

    static void Part(SKCanvas c, SKPath p, SKColor col, float bevel = 6)
    {
        Cel(c, p, col, bevel, W, false);
        p.Dispose();
    }

    static SKPath Oval(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(l, t, r, b));
        return p;
    }

    static void Line(SKCanvas c, float x0, float y0, float x1, float y1, float w = W, SKColor? col = null)
    {
        using var s = Stroke(col ?? Palette.Outline, w);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    static void Eye(SKCanvas c, float x, float y, float w, float h, float tilt, SKColor iris)
    {
        using var white = Poly(x - w, y + (tilt * 0.5f), x + w, y - (tilt * 0.5f), x + (w * 0.7f), y + h, x - (w * 0.7f), y + h);
        FillPath(c, white, SKColors.White);
        FillPath(c, Circle(x, y + (h * 0.55f), h * 0.5f), iris);
        Outline(c, white, 3.5f);
    }

    /// <summary>Heavy bruiser: wide bald head, a scar, stubble and an orange jacket.</summary>
    public static void Bruiser(SKCanvas c)
    {
        Part(c, Poly(10, 200, 30, 150, 100, 136, 170, 150, 190, 200), Boss2001, 8);
        Part(c, Poly(70, 150, 100, 176, 130, 150, 120, 200, 80, 200), Dark(Boss2001, 0.4f), 0);
        Part(c, RoundRect(66, 120, 68, 40, 12), SkinDark, 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(44, 30, 156, 150), 46, 50));
        Part(c, head, Hex(0xe0a277), 8);
        Part(c, Oval(34, 80, 54, 112), Hex(0xd0926a), 0);
        Part(c, Oval(146, 80, 166, 112), Hex(0xd0926a), 0);
        using (var stubble = RoundRect(58, 108, 84, 40, 18)) FillPath(c, stubble, A(Hex(0x5a3a2a), 110));
        using (var shine = Oval(70, 40, 104, 56)) FillPath(c, shine, A(SKColors.White, 120));
        Part(c, RoundRect(44, 52, 112, 14, 6), Boss2001, 3);
        Part(c, Poly(56, 80, 94, 88, 94, 96, 56, 90), Hex(0x3a2418), 0);
        Part(c, Poly(144, 80, 106, 88, 106, 96, 144, 90), Hex(0x3a2418), 0);
        Eye(c, 76, 96, 12, 8, 4, Hex(0x3a2418));
        Eye(c, 124, 96, 12, 8, -4, Hex(0x3a2418));
        Part(c, Poly(92, 100, 108, 100, 112, 122, 88, 122), Hex(0xcf8e62), 0);
        Part(c, Poly(78, 132, 122, 132, 116, 140, 84, 140), Hex(0x7a2a22), 0);
        Line(c, 124, 64, 138, 90, 4, Hex(0xb05a48));
        Line(c, 126, 72, 134, 70, 3, Hex(0xb05a48));
    }

    /// <summary>Tall blade master: long face, topknot, narrow eyes and a sword hilt over the shoulder.</summary>
    public static void BladeMaster(SKCanvas c)
    {
        Part(c, Poly(150, 60, 162, 54, 180, 150, 168, 154), Hex(0x3a2a4a), 3);
        Part(c, RoundRect(156, 40, 20, 14, 4), Hex(0xffc35a), 3);
        Part(c, Poly(16, 200, 40, 150, 100, 140, 160, 150, 184, 200), Boss2002, 8);
        Part(c, Poly(72, 142, 100, 190, 128, 142, 118, 200, 82, 200), Light(Boss2002, 0.5f), 0);
        Part(c, RoundRect(78, 118, 44, 36, 10), SkinDark, 0);
        Part(c, Poly(48, 56, 152, 56, 160, 150, 140, 124, 60, 124, 40, 150), Hex(0x2a1840), 5);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(62, 38, 138, 142), 34, 40));
        Part(c, head, SkinBase, 7);
        Part(c, Poly(58, 70, 100, 34, 142, 70, 132, 54, 100, 44, 68, 54), Hex(0x2a1840), 3);
        Part(c, Oval(86, 6, 114, 36), Hex(0x2a1840), 4);
        Part(c, RoundRect(90, 30, 20, 8, 3), Boss2002, 0);
        Part(c, Poly(70, 82, 96, 88, 96, 92, 70, 88), Hex(0x2a1840), 0);
        Part(c, Poly(130, 82, 104, 88, 104, 92, 130, 88), Hex(0x2a1840), 0);
        using (var l = Poly(72, 96, 94, 94, 90, 102, 74, 101)) { FillPath(c, l, Hex(0xd8b8ff)); Outline(c, l, 3); }
        using (var r = Poly(128, 96, 106, 94, 110, 102, 126, 101)) { FillPath(c, r, Hex(0xd8b8ff)); Outline(c, r, 3); }
        Line(c, 100, 100, 96, 118, 3.5f);
        Line(c, 96, 118, 102, 120, 3.5f);
        using var stache = new SKPath();
        stache.MoveTo(100, 126); stache.QuadTo(84, 124, 76, 140); stache.MoveTo(100, 126); stache.QuadTo(116, 124, 124, 140);
        using (var s = Stroke(Hex(0x2a1840), 5)) c.DrawPath(stache, s);
        Line(c, 92, 132, 108, 132, 3.5f);
    }

    /// <summary>Masked giant: a horned green mask with tusks and glowing eye slits under a hood.</summary>
    public static void MaskedGiant(SKCanvas c)
    {
        Part(c, Poly(0, 200, 16, 140, 100, 122, 184, 140, 200, 200), Dark(Boss2003, 0.3f), 8);
        Part(c, Poly(30, 110, 40, 40, 100, 16, 160, 40, 170, 110, 160, 150, 40, 150), Dark(Boss2003, 0.55f), 6);
        Part(c, Poly(52, 52, 36, 10, 70, 40), Bone(), 4);
        Part(c, Poly(148, 52, 164, 10, 130, 40), Bone(), 4);
        var mask = new SKPath();
        mask.MoveTo(100, 34); mask.CubicTo(150, 34, 156, 70, 150, 104); mask.CubicTo(146, 140, 124, 160, 100, 160);
        mask.CubicTo(76, 160, 54, 140, 50, 104); mask.CubicTo(44, 70, 50, 34, 100, 34); mask.Close();
        Part(c, mask, Boss2003, 8);
        Part(c, Poly(62, 74, 94, 86, 92, 92, 60, 82), Dark(Boss2003, 0.6f), 0);
        Part(c, Poly(138, 74, 106, 86, 108, 92, 140, 82), Dark(Boss2003, 0.6f), 0);
        using (var l = Poly(66, 92, 92, 96, 88, 106, 70, 104)) { GlowPath(c, l, Hex(0xffe84a), 6, 220); FillPath(c, l, Hex(0xfff27a)); Outline(c, l, 3); }
        using (var r = Poly(134, 92, 108, 96, 112, 106, 130, 104)) { GlowPath(c, r, Hex(0xffe84a), 6, 220); FillPath(c, r, Hex(0xfff27a)); Outline(c, r, 3); }
        Part(c, Poly(92, 100, 108, 100, 112, 120, 88, 120), Light(Boss2003, 0.2f), 0);
        Part(c, RoundRect(70, 124, 60, 22, 8), Hex(0x1a2a1a), 0);
        Part(c, Poly(74, 128, 84, 128, 80, 112), Bone(), 0);
        Part(c, Poly(126, 128, 116, 128, 120, 112), Bone(), 0);
        for (var x = 88; x <= 112; x += 12) Line(c, x, 126, x, 144, 3, Bone());
        Line(c, 100, 40, 100, 62, 4, Dark(Boss2003, 0.5f));
    }

    static SKColor Bone() => Hex(0xf1ead8);

    /// <summary>Neon gunner: spiky hair, a glowing cyan visor and a high tech collar.</summary>
    public static void Gunner(SKCanvas c)
    {
        Part(c, Poly(14, 200, 34, 148, 100, 136, 166, 148, 186, 200), Hex(0x1c2a44), 8);
        Part(c, Poly(54, 146, 100, 136, 146, 146, 140, 170, 60, 170), Hex(0x26385a), 4);
        using (var neon = new SKPath())
        {
            neon.MoveTo(40, 180); neon.LineTo(70, 168); neon.LineTo(130, 168); neon.LineTo(160, 180);
            GlowStroke(c, neon, Boss2005, 8, 5, 230);
            using var s = Stroke(Light(Boss2005, 0.4f), 4);
            c.DrawPath(neon, s);
        }
        Part(c, RoundRect(76, 116, 48, 32, 10), SkinDark, 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(58, 40, 142, 144), 36, 40));
        Part(c, head, Hex(0xe8b48e), 7);
        Part(c, Poly(52, 84, 46, 44, 64, 50, 66, 20, 86, 38, 100, 8, 112, 36, 136, 18, 136, 48, 156, 44, 148, 84, 140, 62, 60, 62), Hex(0x1a1f3a), 5);
        using (var visor = RoundRect(54, 80, 92, 26, 12))
        {
            GlowPath(c, visor, Boss2005, 10, 230);
            Gradient(c, visor, Light(Boss2005, 0.5f), Dark(Boss2005, 0.2f));
            Outline(c, visor, W);
        }
        Line(c, 62, 88, 138, 88, 3, A(SKColors.White, 200));
        Line(c, 100, 108, 96, 122, 3.5f);
        Line(c, 86, 132, 114, 128, 4);
        Line(c, 126, 112, 136, 120, 3, Boss2005);
        Line(c, 126, 120, 136, 128, 3, Boss2005);
    }

    /// <summary>The hero: black spiky hair and the red scarf he wears in every pose.</summary>
    public static void Hero(SKCanvas c)
    {
        var scarf = Hex(0xe2262f);
        Part(c, Poly(20, 200, 40, 150, 100, 140, 160, 150, 180, 200), Hex(0x2c3a68), 8);
        Part(c, Poly(150, 136, 196, 128, 192, 150, 150, 156), scarf, 4);
        Part(c, RoundRect(78, 118, 44, 34, 10), SkinDark, 0);
        Part(c, RoundRect(52, 132, 96, 32, 16), scarf, 6);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(60, 40, 140, 142), 36, 40));
        Part(c, head, SkinBase, 7);
        Part(c, Poly(52, 92, 44, 50, 60, 54, 56, 26, 80, 40, 90, 12, 106, 34, 128, 14, 128, 40, 152, 34, 144, 62, 156, 78, 144, 92, 138, 66, 104, 56, 70, 66, 62, 92), Hex(0x1a1626), 5);
        Part(c, RoundRect(60, 60, 80, 12, 5), scarf, 2);
        Part(c, Poly(68, 78, 94, 84, 94, 90, 68, 86), Hex(0x1a1626), 0);
        Part(c, Poly(132, 78, 106, 84, 106, 90, 132, 86), Hex(0x1a1626), 0);
        Eye(c, 80, 94, 11, 9, 3, Hex(0x3a2418));
        Eye(c, 120, 94, 11, 9, -3, Hex(0x3a2418));
        Line(c, 100, 100, 96, 116, 3.5f, SkinDark);
        Line(c, 90, 126, 110, 124, 4);
    }

    /// <summary>The old lantern keeper: straw hat, white brows and beard, a warm lantern at his side.</summary>
    public static void Keeper(SKCanvas c)
    {
        Glow(c, 164, 150, 60, Palette.Lantern0, 170);
        Part(c, Poly(16, 200, 36, 152, 100, 140, 164, 152, 184, 200), Hex(0x6b4a8a), 8);
        Part(c, RoundRect(80, 120, 40, 30, 10), SkinDark, 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(62, 52, 138, 146), 34, 38));
        Part(c, head, Hex(0xe9b68f), 7);
        var beard = new SKPath();
        beard.MoveTo(66, 112); beard.CubicTo(70, 150, 86, 192, 100, 196); beard.CubicTo(114, 192, 130, 150, 134, 112);
        beard.CubicTo(120, 124, 80, 124, 66, 112); beard.Close();
        Part(c, beard, Hex(0xf2efe6), 6);
        Part(c, Poly(84, 118, 100, 112, 116, 118, 124, 128, 100, 122, 76, 128), Hex(0xf2efe6), 0);
        Part(c, Poly(66, 86, 96, 84, 92, 94, 70, 94), Hex(0xf2efe6), 0);
        Part(c, Poly(134, 86, 104, 84, 108, 94, 130, 94), Hex(0xf2efe6), 0);
        Line(c, 74, 102, 90, 102, 4);
        Line(c, 110, 102, 126, 102, 4);
        Part(c, Poly(94, 102, 106, 102, 108, 116, 92, 116), Hex(0xd49a72), 0);
        Part(c, Poly(10, 74, 100, 22, 190, 74, 160, 80, 40, 80), Hex(0xd8b060), 7);
        using (var weave = Stroke(A(Hex(0x8a6a30), 200), 3))
            for (var i = 1; i < 5; i++) c.DrawLine(100, 24, 10 + (i * 36), 78, weave);
        Part(c, RoundRect(150, 132, 30, 40, 12), Palette.Lantern1, 5);
        Part(c, RoundRect(154, 126, 22, 8, 3), Hex(0x3a2418), 0);
    }
}
