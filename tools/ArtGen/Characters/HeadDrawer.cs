/*
 * Builds a character's head out of shapes placed in units of head radius, so one set of
 * coordinates fits any build and turns with the head. Draw queues parts on the Painter from back
 * to front: neck, hanging hair, skull, beard, mask, then Hair and Hat. Eyes, ear and mouth go into
 * a Detail callback that runs once the fills are done. Nothing reaches the canvas until the
 * Painter is flushed, so the queue order here decides what covers what.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Head, face, hair and headwear, drawn in the head's own frame (u forward, v up).</summary>
public static class HeadDrawer
{
    public static void Draw(Painter p, Skeleton s, Pose pose, Look look)
    {
        var r = look.Build.HeadR;
        var c = s.HeadC;
        var a = s.HeadAngle;
        // Maps head units to character space: u = 1 is one radius forward of the head's centre, v
        // = 1 one radius up, both turned by the head angle in radians.
        Vector2 L(float u, float v) => Painter.Local(c, a, u * r, v * r);
        // Reads the numbers as u, v pairs, so the list needs an even count; a leftover last value
        // would be dropped.
        Vector2[] Pts(params float[] uv)
        {
            var pts = new Vector2[uv.Length / 2];
            for (var i = 0; i < pts.Length; i++) pts[i] = L(uv[2 * i], uv[2 * i + 1]);
            return pts;
        }

        // Queued before the skull so that the head overlaps the top of the neck.
        p.Part(p.Capsule(s.Neck, r * 0.48f, L(-0.1f, -0.5f), r * 0.5f), look.Skin);
        // The tail and the long back hair must come before the skull to hang behind it; the front
        // of both styles is added later by Hair.
        if (look.HairStyle == HairStyle.Ponytail)
            p.Part(p.Blob(Pts(-0.8f, 0.55f, -1.45f, 0.45f, -1.85f, -0.1f, -1.7f, -0.75f, -1.3f, -0.2f, -0.9f, 0.05f)), look.Hair, true);
        if (look.HairStyle == HairStyle.Long)
            p.Part(p.Blob(Pts(-0.6f, 0.9f, -1.15f, 0.4f, -1.25f, -0.6f, -1.05f, -1.45f, -0.45f, -1.2f, -0.3f, -0.2f)), look.Hair, true);
        var skull = p.Circle(c, r);
        // The rounding is given in character heights, unlike the points, so it is multiplied by r
        // to keep pace with the head size.
        var jaw = p.Poly(Pts(-0.55f, -0.25f, 0.9f, -0.05f, 1.1f, -0.3f, 0.94f, -0.44f, 0.92f, -0.64f, 0.72f, -0.95f, 0.05f, -0.92f, -0.4f, -0.62f), r * 0.22f);
        // Skull and jaw are merged into one path so shade and rim light follow the whole profile
        // instead of drawing a seam across the cheek.
        p.Part(Painter.Union(skull, jaw), look.Skin, true);
        if (look.Beard)
            p.Part(p.Poly(Pts(-0.15f, -0.3f, 0.3f, -0.42f, 0.98f, -0.5f, 0.92f, -0.8f, 0.72f, -1.12f, 0.1f, -1.05f, -0.35f, -0.65f), r * 0.2f), look.Hair);
        if (look.Mask)
            p.Part(p.Poly(Pts(-0.5f, -0.2f, 1.12f, -0.15f, 1.0f, -0.7f, 0.75f, -1.0f, 0.05f, -0.98f, -0.5f, -0.65f), r * 0.15f), look.MaskTone, true);
        Hair(p, look, Pts);
        Hat(p, look, Pts);

        var skin = look.Skin;
        var ink = Palette.Outline;
        // Runs during Flush, after every queued fill, so these marks also land on top of hair, hat
        // and mask.
        p.Detail(q =>
        {
            q.Fill(q.Ellipse(L(-0.12f, -0.2f), r * 0.2f, r * 0.26f, a), skin.Shade);
            q.Line(0.0045f, ink, L(-0.14f, -0.06f), L(-0.02f, -0.24f), L(-0.16f, -0.36f));
            // Dark glasses replace the eyes and brows completely, so with them on an expression
            // shows only in the mouth.
            if (look.Shades)
            {
                q.Fill(q.Poly(Pts(0.28f, 0.14f, 1.02f, 0.14f, 0.98f, -0.16f, 0.42f, -0.18f), r * 0.12f), ink);
                q.Line(0.006f, Palette.NeonCyan, L(0.55f, 0.06f), L(0.78f, 0.06f));
                q.Line(0.012f, ink, L(-0.3f, 0.08f), L(0.35f, 0.05f));
            }
            else Face(q, pose.Face, L, r);
            if (!look.Mask)
                Mouth(q, pose.Face, L, r);
        });
    }

    /// <summary>
    /// Draws eye and brow for the pose's face number; 0, 1 and any unknown number share the open
    /// eye. Stroke widths are in character heights, while positions and ellipse radii scale with
    /// the head.
    /// </summary>
    private static void Face(Painter q, int face, Func<float, float, Vector2> at, float r)
    {
        var ink = Palette.Outline;
        switch (face)
        {
            // The hurt eye is a squeezed chevron with its point facing forward.
            case 2:
                q.Line(0.008f, ink, at(0.45f, 0.12f), at(0.68f, 0.0f), at(0.45f, -0.1f));
                q.Line(0.009f, ink, at(0.3f, 0.38f), at(0.82f, 0.24f));
                break;
            case 4:
                q.Line(0.008f, ink, at(0.5f, -0.02f), at(0.62f, -0.06f), at(0.74f, -0.02f));
                q.Line(0.011f, ink, at(0.32f, 0.3f), at(0.92f, 0.2f));
                break;
            case 3:
                q.Line(0.0075f, ink, at(0.44f, 0.12f), at(0.7f, -0.12f));
                q.Line(0.0075f, ink, at(0.44f, -0.12f), at(0.7f, 0.12f));
                break;
            default:
                q.Fill(q.Ellipse(at(0.62f, 0.0f), r * 0.1f, r * 0.17f, 0), ink);
                q.Fill(q.Circle(at(0.66f, 0.06f), r * 0.035f), SKColors.White);
                // The fierce brow drops 0.18 radii toward the nose, against 0.04 for the calm one.
                var brow = face == 1 ? (at(0.32f, 0.34f), at(0.92f, 0.16f)) : (at(0.32f, 0.3f), at(0.92f, 0.26f));
                q.Line(0.011f, ink, brow.Item1, brow.Item2);
                break;
        }
    }

    /// <summary>
    /// Hurt and knocked out get an open mouth and fierce a slightly slanted line; blinking falls
    /// through to the calm mouth so that only the eye changes.
    /// </summary>
    private static void Mouth(Painter q, int face, Func<float, float, Vector2> at, float r)
    {
        var ink = Palette.Outline;
        if (face is 2 or 3)
            q.Fill(q.Ellipse(at(0.86f, -0.62f), r * 0.1f, r * 0.14f, 0), ink);
        else if (face == 1)
            q.Line(0.007f, ink, at(0.66f, -0.6f), at(0.9f, -0.56f));
        else
            q.Line(0.006f, ink, at(0.7f, -0.6f), at(0.9f, -0.58f));
    }

    /// <summary>
    /// Adds the hair that lies over the skull. HairStyle.None matches no case and leaves the head
    /// bare.
    /// </summary>
    private static void Hair(Painter p, Look look, Func<float[], Vector2[]> pts)
    {
        var hair = look.Hair;
        switch (look.HairStyle)
        {
            case HairStyle.Short or HairStyle.Ponytail or HairStyle.Long:
                p.Part(p.Poly(pts([-1.06f, -0.45f, -1.08f, 0.35f, -0.62f, 0.98f, 0.2f, 1.12f, 0.86f, 0.72f, 1.04f, 0.34f, 0.55f, 0.5f, 0.12f, 0.34f, -0.28f, 0.0f, -0.55f, -0.5f]), 0.02f), hair, true);
                break;
            case HairStyle.Spiky:
                // The points alternate between tips and valleys. The small rounding keeps the tips
                // sharp, as a larger one would blunt them.
                p.Part(p.Poly(pts([-1.08f, -0.5f, -1.5f, -0.05f, -1.16f, 0.3f, -1.55f, 0.72f, -0.8f, 0.92f, -0.85f, 1.42f, -0.2f, 1.12f, 0.15f, 1.5f, 0.45f, 1.05f, 1.05f, 1.12f, 0.95f, 0.68f, 1.28f, 0.42f, 0.62f, 0.44f, 0.3f, 0.18f, 0.0f, 0.38f, -0.25f, 0.0f, -0.55f, -0.52f]), 0.012f), hair, true);
                break;
            case HairStyle.Mohawk:
                p.Part(p.Poly(pts([-1.05f, -0.2f, -1.6f, 0.3f, -1.05f, 0.45f, -1.35f, 1.05f, -0.6f, 0.92f, -0.55f, 1.6f, 0.0f, 1.05f, 0.25f, 1.75f, 0.55f, 0.95f, 0.98f, 1.35f, 0.85f, 0.66f, 0.2f, 0.82f, -0.5f, 0.6f]), 0.015f), hair, true);
                break;
            case HairStyle.Slick:
                // Blob runs a smooth curve through the points, giving a combed-back surface
                // without corners.
                p.Part(p.Blob(pts([-1.12f, -0.35f, -1.1f, 0.45f, -0.55f, 1.05f, 0.35f, 1.12f, 1.0f, 0.62f, 0.6f, 0.6f, 0.0f, 0.45f, -0.5f, 0.0f, -0.65f, -0.5f])), hair, true);
                break;
        }
    }

    /// <summary>
    /// Queued after the hair, so headwear covers the hair it overlaps, while anything reaching past
    /// its edge stays visible.
    /// </summary>
    private static void Hat(Painter p, Look look, Func<float[], Vector2[]> pts)
    {
        var cloth = look.Accent;
        switch (look.Headwear)
        {
            case LanternStreet.ArtGen.Characters.Headwear.Cap:
                // The rounding comes to 0.64 head radii, though Poly stops at 45 percent of each
                // edge, so the crown becomes a dome.
                p.Part(p.Poly(pts([-1.0f, 0.2f, -0.8f, 0.86f, 0.0f, 1.16f, 0.82f, 0.82f, 1.02f, 0.3f]), 0.08f * look.Build.HeadR * 8), cloth, true);
                // The peak lies at negative u, so the cap is worn backwards.
                p.Part(p.Poly(pts([-0.9f, 0.2f, -1.7f, 0.08f, -1.72f, 0.28f, -0.9f, 0.52f]), 0.015f), Tone.Of(Tone.Darken(cloth.Base, 0.7f)));
                break;
            case LanternStreet.ArtGen.Characters.Headwear.Beanie:
                p.Part(p.Blob(pts([-1.05f, 0.15f, -0.85f, 0.95f, 0.05f, 1.35f, 0.85f, 0.95f, 1.05f, 0.2f])), cloth, true);
                p.Part(p.Poly(pts([-1.1f, 0.0f, 1.1f, 0.1f, 1.08f, 0.42f, -1.08f, 0.36f]), 0.02f), Tone.Of(Tone.Darken(cloth.Base, 0.82f)));
                break;
            case LanternStreet.ArtGen.Characters.Headwear.Headband:
                p.Part(p.Poly(pts([-1.02f, 0.22f, 1.0f, 0.42f, 0.98f, 0.68f, -0.98f, 0.52f]), 0.01f), cloth, true);
                p.Part(p.Poly(pts([-0.95f, 0.42f, -1.9f, 0.0f, -1.95f, -0.3f, -1.55f, -0.05f, -0.9f, 0.22f]), 0.015f), cloth);
                p.Part(p.Poly(pts([-0.95f, 0.36f, -1.6f, -0.4f, -1.4f, -0.6f, -1.2f, -0.25f, -0.88f, 0.2f]), 0.015f), cloth);
                break;
            case LanternStreet.ArtGen.Characters.Headwear.Bandana:
                p.Part(p.Poly(pts([-1.05f, 0.0f, -0.95f, 0.8f, 0.0f, 1.18f, 0.85f, 0.85f, 1.05f, 0.3f, 0.2f, 0.42f]), 0.03f), cloth, true);
                p.Part(p.Poly(pts([-1.0f, 0.2f, -1.7f, -0.1f, -1.55f, -0.45f, -0.9f, -0.05f]), 0.02f), cloth);
                break;
            case LanternStreet.ArtGen.Characters.Headwear.Kasa:
                // The straw colour is fixed, so Accent has no effect on this hat, which spans 4.6
                // head radii.
                p.Part(p.Poly(pts([-2.3f, 0.1f, -0.2f, 1.55f, 2.3f, 0.25f, 2.2f, 0.02f, -2.25f, -0.12f]), 0.03f), Tone.Of(0xc9a45c), true);
                break;
        }
    }
}
