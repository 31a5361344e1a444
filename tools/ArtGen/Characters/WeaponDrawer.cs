/*
 * Draws the weapon a character holds and reports where it ends and how low it reaches. Fist is the
 * shared origin: Tip, Lowest and Draw start from it and measure along the skeleton's WeaponAngle,
 * with smaller Y meaning lower. Draw picks the shapes by weapon and hands the lantern and the
 * chain to their own helpers. The lengths in Tip and Lowest are separate numbers from the shapes
 * in Draw, so a weapon that changes size needs both edited.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Hand-held weapons, drawn in the grip's frame (u along the weapon from the fist).</summary>
public static class WeaponDrawer
{
    /// <summary>
    /// The grip lies past the wrist along the forearm, not along the weapon, so turning WeaponAngle
    /// swings the weapon about a fixed fist.
    /// </summary>
    public static Vector2 Fist(Skeleton s, Look look) =>
        Painter.Local(s.WristF, s.ForearmFAngle, look.Build.HandR * 0.55f * look.FistScale, 0);

    /// <summary>The far end of the weapon, or the fist itself when unarmed: where swing trails run.</summary>
    public static Vector2 Tip(Skeleton s, Look look) => look.Weapon switch
    {
        Weapon.None => Fist(s, look),
        Weapon.Knife => Painter.Local(Fist(s, look), s.WeaponAngle, 0.2f, 0),
        Weapon.Chain => Painter.Local(Fist(s, look), s.WeaponAngle, 0.5f, 0),
        Weapon.Staff or Weapon.LanternStaff => Painter.Local(Fist(s, look), s.WeaponAngle, 0.5f, 0),
        _ => Painter.Local(Fist(s, look), s.WeaponAngle, 0.46f, 0),
    };

    /// <summary>The lowest point of the weapon, so a fallen body can keep it off the floor.</summary>
    public static float Lowest(Skeleton s, Look look)
    {
        // MaxValue never wins a minimum, so an empty hand or a limp chain puts no limit on how low
        // the body may lie.
        if (look.Weapon is Weapon.None or Weapon.Chain) return float.MaxValue;
        var fist = Fist(s, look);
        var low = MathF.Min(fist.Y, Tip(s, look).Y);
        // A staff also reaches 0.45 behind the fist, and that butt is the lower end whenever the
        // staff points upward.
        if (look.Weapon is Weapon.Staff or Weapon.LanternStaff) low = MathF.Min(low, Painter.Local(fist, s.WeaponAngle, -0.45f, 0).Y);
        // The lantern hangs straight down whatever the angle, so its allowance comes off Y instead
        // of being measured along the shaft.
        if (look.Weapon == Weapon.LanternStaff) low = MathF.Min(low, Tip(s, look).Y - 0.15f);
        return low;
    }

    /// <summary>
    /// Later shapes cover earlier ones, so each case goes from grip to blade to fittings and ends
    /// with fine lines. Weapon.None matches no case and draws nothing.
    /// </summary>
    public static void Draw(Painter p, Skeleton s, Pose pose, Look look)
    {
        var o = Fist(s, look);
        var a = s.WeaponAngle;
        Vector2 L(float u, float v) => Painter.Local(o, a, u, v);
        var metal = look.Metal;
        var wood = Tone.Of(0x7a4a2a);
        var wrap = Tone.Of(0x2a1f2e);
        switch (look.Weapon)
        {
            case Weapon.Sword:
                p.Part(p.Capsule(L(-0.075f, 0), 0.011f, L(0.02f, 0), 0.011f), wrap);
                p.Part(p.Poly([L(0.045f, 0.013f), L(0.3f, 0.018f), L(0.47f, 0.004f), L(0.41f, -0.03f), L(0.2f, -0.024f), L(0.045f, -0.015f)], 0.006f), metal, true);
                // The guard comes last of the solid shapes to hide the gap between the grip,
                // ending at 0.02, and the blade, starting at 0.045.
                p.Part(p.Ellipse(L(0.035f, 0), 0.012f, 0.03f, a), Tone.Of(0xd9a441), true);
                p.Detail(q => q.Line(0.005f, SKColors.White, L(0.07f, -0.011f), L(0.22f, -0.016f), L(0.39f, -0.022f)));
                break;
            case Weapon.Knife:
                p.Part(p.Capsule(L(-0.05f, 0), 0.011f, L(0.02f, 0), 0.011f), wrap);
                p.Part(p.Poly([L(0.03f, 0.012f), L(0.15f, 0.012f), L(0.21f, 0.0f), L(0.14f, -0.02f), L(0.03f, -0.014f)], 0.004f), metal, true);
                p.Detail(q => q.Line(0.004f, SKColors.White, L(0.05f, -0.009f), L(0.15f, -0.012f)));
                break;
            case Weapon.Pipe:
                p.Part(p.Capsule(L(-0.1f, 0), 0.017f, L(0.44f, 0), 0.017f), Tone.Of(0x8a93a3), true);
                // The wrap's radius of 0.02 beats the pipe's 0.017, so it shows as a sleeve around
                // it.
                p.Part(p.Capsule(L(-0.06f, 0), 0.02f, L(0.03f, 0), 0.02f), Tone.Of(0xffb347));
                p.Detail(q => q.Line(0.004f, Palette.Outline, L(0.38f, -0.018f), L(0.38f, 0.018f)));
                break;
            case Weapon.Staff or Weapon.LanternStaff:
                p.Part(p.Capsule(L(-0.45f, 0), 0.013f, L(0.5f, 0), 0.013f), wood, true);
                p.Part(p.Capsule(L(0.46f, 0), 0.016f, L(0.5f, 0), 0.016f), metal);
                p.Part(p.Capsule(L(-0.45f, 0), 0.016f, L(-0.41f, 0), 0.016f), metal);
                // The offset is added after L, in world axes, which keeps the lantern hanging
                // upright while the staff turns.
                if (look.Weapon == Weapon.LanternStaff) Lantern(p, L(0.52f, 0) + new Vector2(0, -0.1f));
                break;
            case Weapon.Chain:
                Chain(p, o, a, pose.Flow);
                break;
        }
    }

    private static void Lantern(Painter p, Vector2 c)
    {
        // The halo goes first so that the cord and the lantern body stay crisp on top of it.
        using (var halo = new SKPaint { IsAntialias = true, Color = Palette.Lantern0.WithAlpha(60) })
            p.Canvas.DrawCircle(p.C(c), p.Px(0.12f), halo);
        // The cord starts 0.1 above the centre, which is exactly the point L(0.52, 0) that Draw
        // hung the lantern from.
        p.Part(p.Capsule(c + new Vector2(0, 0.1f), 0.004f, c + new Vector2(0, 0.06f), 0.004f), Tone.Of(0x2a1f2e));
        p.Part(p.Ellipse(c, 0.065f, 0.085f, 0), Tone.Of(Palette.Lantern1, 0.3f, 0.5f), true);
        p.Part(p.Poly([c + new Vector2(-0.04f, 0.07f), c + new Vector2(0.04f, 0.07f), c + new Vector2(0.04f, 0.095f), c + new Vector2(-0.04f, 0.095f)], 0.005f), Tone.Of(0x2a1f2e));
        p.Part(p.Poly([c + new Vector2(-0.04f, -0.07f), c + new Vector2(0.04f, -0.07f), c + new Vector2(0.04f, -0.095f), c + new Vector2(-0.04f, -0.095f)], 0.005f), Tone.Of(0x2a1f2e));
        p.Detail(q =>
        {
            q.Line(0.005f, Palette.Lantern2, c + new Vector2(-0.032f, 0.07f), c + new Vector2(-0.042f, 0), c + new Vector2(-0.032f, -0.07f));
            q.Line(0.005f, Palette.Lantern2, c + new Vector2(0.032f, 0.07f), c + new Vector2(0.042f, 0), c + new Vector2(0.032f, -0.07f));
            q.Fill(q.Ellipse(c + new Vector2(0.008f, 0.012f), 0.022f, 0.04f, 0), Palette.Lantern0);
        });
    }

    /// <summary>A chain from the fist to a weighted end; <paramref name="tension"/> 1 pulls it straight.</summary>
    private static void Chain(Painter p, Vector2 fist, float angle, float tension)
    {
        var end = Painter.Local(fist, angle, 0.5f, 0);
        // Tension 0 drops the control point by 0.16, which lowers the middle of the curve by half
        // that, 0.08. Tension 1 leaves it midway between the ends, giving a straight line.
        var sag = (1 - Math.Clamp(tension, 0, 1)) * 0.16f;
        var ctrl = Vector2.Lerp(fist, end, 0.5f) + new Vector2(0, -sag);
        var links = new List<(Vector2 P, float A)>();
        const int n = 14;
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            var pt = (1 - t) * (1 - t) * fist + 2 * (1 - t) * t * ctrl + t * t * end;
            // Keeps a sagging chain from sinking below a height of 0.03. The link angles still
            // follow the unclamped curve.
            pt.Y = MathF.Max(pt.Y, 0.03f);
            // The derivative of the quadratic curve gives the direction in which each link lies.
            var d = 2 * (1 - t) * (ctrl - fist) + 2 * t * (end - ctrl);
            links.Add((pt, MathF.Atan2(d.Y, d.X)));
        }
        var steel = Tone.Of(0xa9b3c4);
        // Starts at 1 because point 0 is inside the fist. Even links are broad and odd ones thin,
        // like links seen face-on and edge-on in turn.
        for (var i = 1; i < links.Count; i++)
            p.Part(p.Ellipse(links[i].P, 0.02f, i % 2 == 0 ? 0.011f : 0.006f, links[i].A), steel, i % 2 == 0);
        var w = links[^1].P + Painter.Dir(links[^1].A) * 0.03f;
        // Twelve corners 30 degrees apart alternate between radius 0.05 and 0.032, making a
        // six-pointed weight.
        p.Part(p.Poly([.. Enumerable.Range(0, 12).Select(k => w + Painter.Dir(k * MathF.PI / 6) * (k % 2 == 0 ? 0.05f : 0.032f))], 0.006f), Tone.Of(0x6b7283), true);
    }
}
