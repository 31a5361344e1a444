/*
 * Paints four boss busts in a 200-unit square whose y grows downward. Each method works from back
 * to front, so the order of calls decides what hides what: body, neck and ears come before the
 * head, and hair and features after it. Part, from the other half of this class, disposes the path
 * it is given, while paths that go straight to FillPath, Outline or Cel sit in a using. FaceSet
 * runs these methods as delegates under its own clip and scale.
 */
using SkiaSharp;
using static LanternStreet.ArtGen.Interface.Ink;

namespace LanternStreet.ArtGen.Interface;

/// <summary>
/// The four boss faces. Colours come from the bosses' looks in Characters/Roster, so the portrait
/// beside the boss bar is plainly the fighter standing in the street.
/// </summary>
public static partial class Faces
{
    /// <summary>Badge ring colours: the gold tie, the wine coat, the red singlet, the teal coat.</summary>
    public static readonly SKColor Boss2001 = Hex(0xd9a441);
    /// <summary>
    /// Brighter than the 0x7a2a44 coat that ChainMaster paints, so the ring and the coat are
    /// changed separately.
    /// </summary>
    public static readonly SKColor Boss2002 = Hex(0xa8385e);
    /// <summary>
    /// GiantWrestler fills the singlet with this too, as GangBoss does the tie with Boss2001, so a
    /// change recolours both ring and clothing.
    /// </summary>
    public static readonly SKColor Boss2003 = Hex(0xc0283e);
    /// <summary>
    /// Brighter than the 0x1f5a66 coat in LanternKeeper, which has its own constant.
    /// </summary>
    public static readonly SKColor Boss2005 = Hex(0x2a9aa6);

    private static readonly SKColor Ink0 = Palette.Outline;

    /// <summary>2001: white suit, dark shirt, gold tie, slicked black hair and dark glasses.</summary>
    public static void GangBoss(SKCanvas c)
    {
        var suit = Hex(0xeeeae0);
        var hair = Hex(0x1a1822);
        // Drawn a little smaller than the others so the white suit shows inside the badge.
        c.Save();
        // Scaling about (100, 20) keeps the face centred and the top of the hair in place: x = 6
        // at the suit's edge moves to about 19, while y = 20 stays.
        c.Scale(0.86f, 0.86f, 100, 20);
        Part(c, Poly(6, 200, 22, 156, 66, 138, 134, 138, 178, 156, 194, 200), suit, 8);
        Part(c, Poly(74, 138, 126, 138, 114, 200, 86, 200), Hex(0x2a2233), 0);
        Part(c, Poly(93, 148, 107, 148, 112, 184, 100, 198, 88, 184), Boss2001, 4);
        Part(c, RoundRect(90, 136, 20, 14, 4), Boss2001, 3);
        // The lapels follow the shirt and tie so that they overlap the shirt's sides and leave
        // only a strip showing.
        Part(c, Poly(66, 138, 90, 146, 80, 168, 92, 200, 72, 200, 58, 158), suit, 4);
        Part(c, Poly(134, 138, 110, 146, 120, 168, 108, 200, 128, 200, 142, 158), suit, 4);
        // Neck and ears precede the head, which covers their inner edges. The left ear spans 50 to
        // 66 and the head starts at 58, so 8 units stick out.
        Part(c, RoundRect(76, 114, 48, 34, 10), SkinDark, 0);
        Part(c, Oval(50, 84, 66, 110), SkinDark, 0);
        Part(c, Oval(134, 84, 150, 110), SkinDark, 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(58, 36, 142, 142), 30, 36));
        Part(c, head, SkinBase, 7);
        // One closed outline: up over the crown from the left temple to the right, then back along
        // the hairline. It starts at x = 54, outside the head's 58, so no skin shows beside it.
        var slick = new SKPath();
        slick.MoveTo(54, 98); slick.CubicTo(48, 48, 70, 20, 104, 20); slick.CubicTo(138, 20, 156, 46, 146, 98);
        slick.LineTo(140, 98); slick.CubicTo(140, 76, 136, 62, 126, 56); slick.CubicTo(116, 52, 108, 56, 100, 62);
        slick.CubicTo(92, 54, 78, 54, 70, 60); slick.CubicTo(62, 66, 60, 80, 60, 98); slick.Close();
        Part(c, slick, hair, 5);
        // An open curve that is only stroked, so it never passes through Part and has to be
        // disposed here.
        using (var gloss = new SKPath())
        {
            gloss.MoveTo(80, 34); gloss.QuadTo(106, 24, 132, 40);
            Outline(c, gloss, 5, Light(hair, 0.35f));
        }
        Part(c, Poly(66, 76, 94, 82, 94, 87, 66, 81), hair, 0);
        Part(c, Poly(134, 76, 106, 82, 106, 87, 134, 81), hair, 0);
        // Both lenses and the bridge share one path, so a single fill and a single outline treat
        // them as one pair of glasses.
        using (var shades = new SKPath())
        {
            shades.AddPath(Poly(60, 86, 97, 88, 94, 104, 66, 104));
            shades.AddPath(Poly(140, 86, 103, 88, 106, 104, 134, 104));
            shades.AddPath(RoundRect(94, 88, 12, 5, 2));
            FillPath(c, shades, Hex(0x1c1a2a));
            Outline(c, shades, 4);
        }
        Line(c, 70, 94, 84, 94, 3.5f, Palette.NeonCyan);
        Line(c, 116, 94, 130, 94, 3.5f, Palette.NeonCyan);
        Line(c, 100, 106, 96, 118, 3.5f, SkinDark);
        Line(c, 96, 118, 102, 120, 3.5f, SkinDark);
        // The second stroke lifts one corner of the mouth from y = 128 to 124, which makes the
        // smile lopsided.
        Line(c, 84, 130, 114, 128, 4.5f);
        Line(c, 114, 128, 119, 124, 3.5f);
        c.Restore();
    }

    /// <summary>2002: a long wine coat with a standing collar, a white mane and a chain over the chest.</summary>
    public static void ChainMaster(SKCanvas c)
    {
        var coat = Hex(0x7a2a44);
        var mane = Hex(0xe4e2ee);
        var skin = Hex(0xe0b08a);
        c.Save();
        c.Scale(0.9f, 0.9f, 100, 20);
        // The back of the mane comes first and in a darker shade, so the coat, neck and head all
        // stand in front of it.
        var mane0 = new SKPath();
        mane0.MoveTo(60, 60); mane0.CubicTo(40, 100, 36, 150, 30, 186); mane0.LineTo(170, 186);
        mane0.CubicTo(164, 150, 160, 100, 140, 60); mane0.Close();
        Part(c, mane0, Dark(mane, 0.18f), 0);
        Part(c, Poly(8, 200, 24, 154, 68, 136, 132, 136, 176, 154, 192, 200), coat, 8);
        Part(c, Poly(80, 138, 120, 138, 100, 184), Hex(0x1f1a26), 0);
        // An open V just outside the chest panel: its point is at y = 186, against 184 for the
        // panel.
        using (var trim = new SKPath())
        {
            trim.MoveTo(78, 140); trim.LineTo(100, 186); trim.LineTo(122, 140);
            Outline(c, trim, 3, Hex(0xa9b3c4));
        }
        Part(c, RoundRect(80, 114, 40, 34, 10), Dark(skin, 0.2f), 0);
        // The two collar halves mirror each other about x = 100 and come before the head, so the
        // jaw overlaps them.
        Part(c, Poly(62, 116, 80, 136, 100, 160, 92, 168, 66, 146, 54, 124), Light(coat, 0.1f), 4);
        Part(c, Poly(138, 116, 120, 136, 100, 160, 108, 168, 134, 146, 146, 124), Light(coat, 0.1f), 4);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(64, 38, 136, 144), 32, 38));
        Part(c, head, skin, 7);
        var top = new SKPath();
        top.MoveTo(56, 104); top.CubicTo(48, 48, 72, 20, 100, 20); top.CubicTo(128, 20, 152, 48, 144, 104);
        top.LineTo(136, 80); top.CubicTo(130, 62, 116, 56, 108, 58); top.CubicTo(90, 60, 74, 68, 64, 84); top.Close();
        Part(c, top, mane, 5);
        // The locks follow the head and coat because they fall in front of both.
        Part(c, Lock(-1), mane, 4);
        Part(c, Lock(1), mane, 4);
        // Six links climb to the right in steps of 21 across and 10 up, from (46, 194) to (151,
        // 144), alternating flat and upright.
        for (var i = 0; i < 6; i++) ChainLink(c, 46 + (i * 21), 194 - (i * 10), i % 2 == 0);
        // MoveTo is called twice, so one path holds two separate strands and a single Outline
        // strokes both.
        using (var strands = new SKPath())
        {
            strands.MoveTo(84, 30); strands.QuadTo(70, 44, 66, 70);
            strands.MoveTo(116, 30); strands.QuadTo(130, 44, 134, 70);
            Outline(c, strands, 2.5f, Dark(mane, 0.3f));
        }
        Part(c, Poly(70, 78, 95, 86, 95, 91, 70, 84), Ink0, 0);
        Part(c, Poly(130, 78, 105, 86, 105, 91, 130, 84), Ink0, 0);
        // These tilts have the opposite signs to those in GiantWrestler and LanternKeeper: the
        // inner corners sit lower, following the slope of the brows.
        Eye(c, 83, 97, 10, 7, -4, Hex(0x3a4460));
        Eye(c, 117, 97, 10, 7, 4, Hex(0x3a4460));
        Line(c, 100, 102, 96, 118, 3.5f, Dark(skin, 0.25f));
        Line(c, 96, 118, 102, 120, 3.5f, Dark(skin, 0.25f));
        Line(c, 88, 129, 112, 129, 4);
        Line(c, 112, 129, 116, 132, 3);
        c.Restore();
    }

    /// <summary>A lock of the mane falling past the jaw onto the shoulder; side -1 left, 1 right.</summary>
    private static SKPath Lock(float side)
    {
        // Mirrors x about the centre line at 100. Side 1 leaves X(66) at 66, in the left half of
        // the canvas, and side -1 moves it to 134. The caller owns the returned path.
        float X(float x) => 100 + (side * (x - 100));
        var p = new SKPath();
        p.MoveTo(X(66), 56); p.CubicTo(X(50), 80, X(50), 130, X(40), 170); p.LineTo(X(52), 164);
        p.LineTo(X(54), 178); p.CubicTo(X(66), 150, X(68), 110, X(74), 84); p.Close();
        return p;
    }

    /// <summary>
    /// A flat link is 28 wide and 16 high, an upright one 12 by 22. The hole is painted in the
    /// outline colour, not cut out, so whatever lies behind the chain does not show through.
    /// </summary>
    private static void ChainLink(SKCanvas c, float x, float y, bool flat)
    {
        var steel = Hex(0xa9b3c4);
        using var link = flat ? Oval(x - 14, y - 8, x + 14, y + 8) : Oval(x - 6, y - 11, x + 6, y + 11);
        Cel(c, link, steel, 3, 3.5f, false);
        using var hole = flat ? Oval(x - 7, y - 2.5f, x + 7, y + 2.5f) : Oval(x - 1.5f, y - 5, x + 1.5f, y + 5);
        FillPath(c, hole, Ink0);
    }

    /// <summary>2003: bald tan head, gold headband with flying tails, a dark chin beard, red singlet on huge shoulders.</summary>
    public static void GiantWrestler(SKCanvas c)
    {
        // No scaling here, unlike the other three: the shoulders run from -4 to 204, past the
        // square, and the caller's clip trims them, which makes him look huge.
        var skin = Hex(0xb87a56);
        var band = Hex(0xf2c84b);
        var beard = Hex(0x1a1418);
        Part(c, Poly(-4, 200, 0, 148, 40, 122, 72, 114, 128, 114, 160, 122, 200, 148, 204, 200), skin, 8);
        var singlet = new SKPath();
        singlet.MoveTo(34, 200); singlet.LineTo(40, 148); singlet.LineTo(52, 128); singlet.LineTo(70, 128);
        singlet.LineTo(76, 152); singlet.QuadTo(100, 170, 124, 152); singlet.LineTo(130, 128); singlet.LineTo(148, 128);
        singlet.LineTo(160, 148); singlet.LineTo(166, 200); singlet.Close();
        Part(c, singlet, Boss2003, 8);
        Part(c, Poly(64, 98, 136, 98, 150, 140, 100, 150, 50, 140), Dark(skin, 0.2f), 0);
        // The tails come before the head so that their inner ends, at x = 54 to 56, tuck under its
        // edge and seem to be tied behind it.
        Part(c, Poly(54, 60, 20, 70, 10, 92, 30, 82, 54, 74), band, 3);
        Part(c, Poly(54, 68, 28, 96, 28, 116, 40, 98, 56, 78), Dark(band, 0.12f), 3);
        Part(c, Oval(48, 82, 64, 108), Dark(skin, 0.12f), 0);
        Part(c, Oval(136, 82, 152, 108), Dark(skin, 0.12f), 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(54, 28, 146, 140), 40, 44));
        Part(c, head, skin, 7);
        using (var shine = Oval(72, 36, 108, 52)) FillPath(c, shine, A(SKColors.White, 90));
        // The lower edge runs from jaw to jaw under the chin, and the path then returns along a
        // higher inner edge, leaving the mouth area bare.
        var strap = new SKPath();
        strap.MoveTo(66, 130); strap.CubicTo(80, 148, 120, 148, 134, 130); strap.LineTo(140, 110);
        strap.CubicTo(134, 126, 124, 134, 112, 136); strap.CubicTo(106, 132, 94, 132, 88, 136);
        strap.CubicTo(76, 134, 66, 126, 60, 110); strap.Close();
        Part(c, strap, beard, 3);
        // Spans 52 to 148, 2 units past the head on each side, so the band seems to wrap around
        // it.
        Part(c, Poly(52, 60, 148, 58, 148, 74, 52, 76), band, 3);
        Part(c, Poly(62, 82, 96, 90, 96, 97, 62, 89), beard, 0);
        Part(c, Poly(138, 82, 104, 90, 104, 97, 138, 89), beard, 0);
        Eye(c, 80, 98, 10, 7, 3, beard);
        Eye(c, 120, 98, 10, 7, -3, beard);
        Part(c, Poly(93, 102, 107, 102, 114, 118, 86, 118), Light(skin, 0.08f), 0);
        Line(c, 86, 126, 114, 125, 4.5f);
    }

    /// <summary>2005: wide straw hat, a white cloth mask, long black hair, teal coat and the lantern staff.</summary>
    public static void LanternKeeper(SKCanvas c)
    {
        var coat = Hex(0x1f5a66);
        var hair = Hex(0x1a1822);
        var straw = Hex(0xc9a45c);
        c.Save();
        // Brings the tips of the hat from x = 6 and 194 in to about 17 and 183, so that the wide
        // brim fits the round badge.
        c.Scale(0.88f, 0.88f, 100, 20);
        Part(c, Poly(56, 80, 144, 80, 156, 170, 44, 170), hair, 0);
        Part(c, Poly(10, 200, 26, 156, 70, 140, 130, 140, 174, 156, 190, 200), coat, 8);
        Part(c, Poly(80, 140, 120, 140, 100, 176), Hex(0x14323a), 0);
        Part(c, Poly(70, 140, 84, 140, 122, 200, 104, 200), Light(coat, 0.12f), 3);
        // This lapel comes second and therefore lies over the first where they cross.
        Part(c, Poly(130, 140, 116, 140, 96, 172, 104, 186), Light(coat, 0.12f), 3);
        Line(c, 80, 144, 114, 198, 2.5f, Palette.NeonCyan);
        Part(c, RoundRect(80, 116, 40, 32, 10), SkinDark, 0);
        var head = new SKPath();
        head.AddRoundRect(new SKRoundRect(new SKRect(64, 50, 136, 146), 32, 38));
        Part(c, head, SkinBase, 7);
        // The shadow under the hat falls on bare skin only, since hair, brows and eyes are painted
        // after it.
        using (var brim = Oval(58, 74, 142, 100)) FillPath(c, brim, A(Ink0, 30));
        Part(c, Poly(60, 80, 74, 80, 68, 120, 58, 124), hair, 0);
        Part(c, Poly(140, 80, 126, 80, 132, 120, 142, 124), hair, 0);
        // The mask hides everything from y = 104 down to the chin, so this face has no nose or
        // mouth strokes.
        var mask = new SKPath();
        mask.MoveTo(62, 104); mask.LineTo(138, 104); mask.LineTo(138, 122); mask.CubicTo(134, 146, 116, 152, 100, 152);
        mask.CubicTo(84, 152, 66, 146, 62, 122); mask.Close();
        Part(c, mask, Hex(0xe8e4d8), 5);
        using (var folds = new SKPath())
        {
            folds.MoveTo(74, 120); folds.QuadTo(100, 126, 126, 120);
            folds.MoveTo(80, 134); folds.QuadTo(100, 140, 120, 134);
            Outline(c, folds, 2.5f, Hex(0xa8a294));
        }
        Part(c, Poly(70, 86, 96, 92, 96, 97, 70, 91), hair, 0);
        Part(c, Poly(130, 86, 104, 92, 104, 97, 130, 91), hair, 0);
        Eye(c, 82, 98, 11, 7, 3, hair);
        Eye(c, 118, 98, 11, 7, -3, hair);
        // The hat has to follow the hair and brows: its lower edge at y = 90 covers the outer ends
        // of the brows, which start at 86.
        Part(c, Poly(6, 82, 100, 22, 194, 82, 186, 90, 14, 90), straw, 7);
        // Lines fan out from the crown. The brim's 188 units split into six steps of about 31.3,
        // and i runs from 1 to 5 to leave out the two edges.
        using (var weave = Stroke(A(Dark(straw, 0.4f), 200), 3))
            for (var i = 1; i < 6; i++) c.DrawLine(100, 26, 6 + (i * 31.3f), 86, weave);
        // Drawn last to lie in front of the coat, and before Restore so that it shrinks with the
        // figure.
        Staff(c);
        c.Restore();
    }

    /// <summary>The staff rests on his shoulder with the paper lantern burning at its head.</summary>
    private static void Staff(SKCanvas c)
    {
        // The same line twice, 13 wide and then 7, leaves a dark border of 3 units on each side of
        // the wood.
        using (var pole = Stroke(Ink0, 13)) c.DrawLine(26, 206, 176, 112, pole);
        using (var pole = Stroke(Hex(0x8a5430), 7)) c.DrawLine(26, 206, 176, 112, pole);
        Glow(c, 160, 146, 44, Palette.Lantern1, 190);
        // At x = 160 the pole passes through y = 122, so the cord starts right on it.
        Line(c, 160, 122, 160, 130, 3.5f);
        Part(c, Oval(144, 128, 176, 166), Palette.Lantern1, 5);
        using (var ribs = Oval(152, 128, 168, 166)) Outline(c, ribs, 2.5f, Palette.Lantern2);
        // The two caps overlap the ends of the paper body, at y = 128 and 166, and so have to come
        // after it.
        Part(c, RoundRect(148, 124, 24, 8, 3), Hex(0x3a2418), 0);
        Part(c, RoundRect(148, 162, 24, 8, 3), Hex(0x3a2418), 0);
    }
}
