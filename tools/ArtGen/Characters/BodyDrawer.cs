/*
 * Paints a fighter's body from the joints of a posed skeleton and the colours and build of a look.
 * Draw calls one helper for each piece, and the order of those calls is the depth of the picture.
 * The helpers place their points with Painter.Local, in a frame set at a joint and turned by the
 * angle of the limb or torso, so shapes follow the pose. Y points up with the floor near zero, and
 * positive X in the torso frame is the fighter's front. Solid shapes go through Part, and thin
 * lines and inner marks through Detail.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Paints one posed skeleton in a look, back to front.</summary>
public static class BodyDrawer
{
    /// <summary>
    /// Joints ending in B are the far limbs and those ending in F the near ones. The torso comes
    /// after both legs to cover their tops at the hip, and the near arm comes last so that its fist
    /// lies over the weapon. Moving a call changes what hides what, and each piece is flushed
    /// before the next one starts.
    /// </summary>
    public static void Draw(Painter p, Skeleton s, Pose pose, Look look)
    {
        // The far arm and leg are darkened so the near limbs read in front.
        const float far = 0.8f;
        // The scarf is drawn in two steps: the tail here behind the whole body, the wrap after the
        // head so that it lies over the neck.
        if (look.Scarf) { ScarfTail(p, s, pose, look); p.Flush(); }
        if (look.Outfit == Outfit.Coat) { CoatTails(p, s, pose, look); p.Flush(); }

        Arm(p, s.ShoulderB, s.ElbowB, s.WristB, s.ForearmBAngle, look, far);
        p.Flush();
        Leg(p, s.Hip, s.KneeB, s.AnkleB, s.FootBAngle, look, far);
        p.Flush();
        Leg(p, s.Hip, s.KneeF, s.AnkleF, s.FootFAngle, look, 1);
        p.Flush();
        Torso(p, s, look);
        p.Flush();
        HeadDrawer.Draw(p, s, pose, look);
        p.Flush();
        if (look.Scarf) { ScarfWrap(p, s, look); p.Flush(); }
        WeaponDrawer.Draw(p, s, pose, look);
        p.Flush();
        Arm(p, s.ShoulderF, s.ElbowF, s.WristF, s.ForearmFAngle, look, 1);
        p.Flush();
    }

    /// <summary>
    /// Near limbs pass 1 and keep their tone unchanged. Far limbs pass 0.8, so base, shade and
    /// light are all darkened with 0.88 and keep their relation to each other.
    /// </summary>
    private static Tone Far(Tone t, float k) => k >= 1 ? t : new Tone(Tone.Darken(t.Base, k + 0.08f), Tone.Darken(t.Shade, k + 0.08f), Tone.Darken(t.Light, k + 0.08f));

    /// <summary>
    /// Draws from shoulder to fist, each part over the one before. Tee and Tank have no long
    /// sleeve, so their sleeve tone is the skin tone.
    /// </summary>
    private static void Arm(Painter p, Vector2 sh, Vector2 el, Vector2 wr, float foreAngle, Look look, float k)
    {
        var b = look.Build;
        var sleeve = Far(look.Outfit is Outfit.Jacket or Outfit.Suit or Outfit.Coat or Outfit.Hoodie or Outfit.Gi ? look.Top : look.Skin, k);
        var skin = Far(look.Skin, k);
        // The centre of the fist lies past the wrist along the forearm and moves further out as
        // FistScale grows, so a big fist doesn't swallow the wrist.
        var fist = Painter.Local(wr, foreAngle, b.HandR * 0.55f * look.FistScale, 0);
        // Compares tones, not outfits: a sleeved look whose top equals its skin tone counts as
        // bare and gets no cuff. The far arm builds both tones anew, so this needs Tone to compare
        // by value.
        var longSleeve = sleeve != skin;
        p.Part(p.Capsule(sh, b.ArmR, el, b.ArmR * 0.86f), look.Outfit == Outfit.Tee ? skin : sleeve, true);
        p.Part(p.Capsule(el, b.ArmR * 0.84f, wr, b.WristR), longSleeve ? sleeve : skin);
        // The short sleeve is a wider capsule laid over the upper arm, from the shoulder to
        // halfway to the elbow.
        if (look.Outfit == Outfit.Tee)
            p.Part(p.Capsule(sh, b.ArmR * 1.18f, Vector2.Lerp(sh, el, 0.5f), b.ArmR * 1.05f), Far(look.Top, k), true);
        // The cuff covers the last fifth of the forearm and is wider than the wrist, so it hides
        // the sleeve below it. For the Gi it is painted as skin, which makes the sleeve end short
        // of the hand.
        if (longSleeve)
            p.Part(p.Capsule(Vector2.Lerp(el, wr, 0.8f), b.WristR * 1.25f, wr, b.WristR * 1.2f), look.Outfit == Outfit.Gi ? skin : Far(look.Inner, k));
        p.Part(p.Circle(fist, b.HandR * look.FistScale), skin, true);
        var knuckle = Painter.Local(fist, foreAngle, b.HandR * 0.2f * look.FistScale, b.HandR * 0.35f * look.FistScale);
        var knuckle2 = Painter.Local(fist, foreAngle, b.HandR * 0.55f * look.FistScale, -b.HandR * 0.1f * look.FistScale);
        p.Detail(q => q.Line(0.006f, skin.Shade, knuckle, knuckle2));
    }

    /// <summary>
    /// Draws thigh, shin and shoe. The shin starts slightly thinner than the thigh ends, and the Gi
    /// gets a wider trouser end at the ankle.
    /// </summary>
    private static void Leg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float footAngle, Look look, float k)
    {
        var b = look.Build;
        var pants = Far(look.Pants, k);
        var shoe = Far(look.Shoes, k);
        p.Part(p.Capsule(hip, b.LegR, knee, b.LegR * 0.82f), pants, true);
        p.Part(p.Capsule(knee, b.LegR * 0.8f, ankle, b.AnkleR * (look.Outfit == Outfit.Gi ? 1.3f : 1.1f)), pants);
        // The height of the ankle above the sole: the shoe's outline goes down to -h, so a level
        // foot stands on the floor when its ankle is at this height.
        var h = b.Ankle;
        var f = b.FootLen;
        p.Part(p.Poly(Painter.Local(ankle, footAngle,
            -0.032f, 0.022f, -0.04f, -h * 0.55f, -0.036f, -h, f * 0.82f, -h, f * 0.92f, -h * 0.55f, f * 0.55f, -h * 0.05f, 0.025f, 0.026f), 0.014f), shoe, true);
        // The pale line of the sole runs from heel to toe at 78% of the way down, inside the
        // outline of the shoe.
        var sole = Painter.Local(ankle, footAngle, -0.037f, -h * 0.78f);
        var toe = Painter.Local(ankle, footAngle, f * 0.86f, -h * 0.78f);
        p.Detail(q => q.Line(0.007f, Tone.Mix(shoe.Base, SKColors.White, 0.55f), sole, toe));
    }

    /// <summary>
    /// The frame has its origin at the hip and Y along the spine, so sp is the height of the neck.
    /// The outline goes up the back, over the shoulders and down the front, then closes below the
    /// hip.
    /// </summary>
    private static void Torso(Painter p, Skeleton s, Look look)
    {
        var b = look.Build;
        var a = s.TorsoAngle;
        var o = s.Hip;
        var sp = b.Spine;
        var body = p.Poly(Painter.Local(o, a,
            -b.Pelvis, -0.03f, -b.Waist - 0.006f, sp * 0.42f, -b.Chest, sp * 0.8f, -b.Chest * 0.78f, sp + 0.012f,
            b.Chest * 0.55f, sp + 0.018f, b.Chest * 1.02f, sp * 0.78f, b.Waist + 0.004f, sp * 0.38f,
            b.Pelvis * 1.02f, -0.02f, b.Pelvis * 0.6f, -0.065f, -b.Pelvis * 0.7f, -0.065f), 0.03f);
        // A Tank shows the inner tone on the body; every other outfit shows the top's.
        var top = look.Outfit == Outfit.Tank ? look.Inner : look.Top;
        // The seat of the trousers goes under the torso and reaches 0.01 lower, to -0.075, so a
        // rim of it shows below the hem.
        p.Part(p.Poly(Painter.Local(o, a, -b.Pelvis - 0.004f, 0.02f, b.Pelvis + 0.006f, 0.02f, b.Pelvis * 1.02f, -0.035f, b.Pelvis * 0.6f, -0.075f, -b.Pelvis * 0.7f, -0.075f), 0.025f), look.Pants);
        var torso = Painter.Union(p.Circle(Painter.Local(o, a, 0, sp + 0.005f), b.Chest * 0.42f), body);
        // The belly is joined to the torso's path instead of drawn as a part of its own, so no
        // outline cuts across the body. With a Belly of 0.1 the centre is 0.02 in front of the
        // waist and the radii are 0.135 and 0.17. Zero leaves the torso as it is.
        if (b.Belly > 0)
        {
            var bellyC = Painter.Local(o, a, b.Waist + b.Belly * 0.2f, sp * 0.32f);
            torso = Painter.Union(torso, p.Ellipse(bellyC, b.Belly + 0.035f, b.Belly * 1.2f + 0.05f, a));
        }
        // The hood sits behind the neck and is drawn before the torso, which covers its front
        // edge.
        if (look.Outfit == Outfit.Hoodie)
            p.Part(p.Blob(Painter.Local(s.Neck, a, -b.Chest * 1.05f, -0.05f, -b.Chest * 1.2f, 0.03f, -b.Chest * 0.7f, 0.06f, -b.Chest * 0.1f, 0.02f, -b.Chest * 0.3f, -0.06f)), look.Top, true);
        p.Part(torso, top, true);
        var beltA = Painter.Local(o, a, -b.Pelvis - 0.002f, 0.012f);
        var beltB = Painter.Local(o, a, b.Pelvis + 0.01f, 0.012f);
        var beltTone = look.Outfit == Outfit.Gi ? look.Accent : Tone.Of(0x1b1622);
        // Two lines on the same points: the dark one is 0.026 wide and the belt 0.016, which
        // leaves an edge of 0.005 on each side.
        p.Detail(q =>
        {
            q.Line(0.026f, Palette.Outline, beltA, beltB);
            q.Line(0.016f, beltTone.Base, beltA, beltB);
        });
        // Adds the marks of each outfit on top of the finished torso; they change nothing in its
        // shape.
        switch (look.Outfit)
        {
            case Outfit.Jacket or Outfit.Suit or Outfit.Coat:
                var lapelTop = Painter.Local(o, a, b.Chest * 0.5f, sp + 0.005f);
                var lapelBottom = Painter.Local(o, a, b.Waist * 0.9f, 0.03f);
                var lapelIn = Painter.Local(o, a, b.Chest * 0.98f, sp * 0.75f);
                // The open front is a wedge of the inner tone between the lapels, filled first and
                // then inked so the line stays whole. Path and paints are made and disposed of
                // inside the callback, so they live as long as the drawing needs them, whenever
                // Detail runs it.
                p.Detail(q =>
                {
                    using var shirt = q.Poly([lapelTop, lapelIn, Painter.Local(o, a, b.Waist + 0.004f, sp * 0.38f), lapelBottom], 0.005f);
                    using var ink = new SKPaint { Color = Palette.Outline, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = q.OutlinePx, StrokeJoin = SKStrokeJoin.Round };
                    using var fill = new SKPaint { Color = look.Inner.Base, IsAntialias = true };
                    q.Canvas.DrawPath(shirt, fill);
                    q.Canvas.DrawPath(shirt, ink);
                    // Only the Suit has a tie, drawn over the shirt from the chest down to the
                    // waist.
                    if (look.Outfit == Outfit.Suit)
                        q.Line(0.014f, look.Accent.Base, Painter.Local(o, a, b.Chest * 0.8f, sp * 0.9f), Painter.Local(o, a, b.Waist + 0.002f, sp * 0.45f));
                });
                break;
            case Outfit.Hoodie:
                var pocketA = Painter.Local(o, a, -0.01f, sp * 0.22f);
                var pocketB = Painter.Local(o, a, b.Waist, sp * 0.22f);
                // One line for the top edge of the pocket and one for the cord that hangs from the
                // neck.
                p.Detail(q =>
                {
                    q.Line(0.006f, look.Top.Shade, pocketA, pocketB);
                    q.Line(0.008f, look.Inner.Base, Painter.Local(o, a, b.Chest * 0.7f, sp - 0.01f), Painter.Local(o, a, b.Chest * 0.85f, sp * 0.72f));
                });
                break;
            // Tee and Tank share this case, but only the Tee gets the stripe across the chest.
            case Outfit.Tee or Outfit.Tank:
                var stripeA = Painter.Local(o, a, -b.Chest, sp * 0.62f);
                var stripeB = Painter.Local(o, a, b.Chest * 1.1f, sp * 0.62f);
                if (look.Outfit == Outfit.Tee)
                    p.Detail(q => q.Line(0.018f, look.Accent.Base, stripeA, stripeB));
                break;
            case Outfit.Gi:
                p.Detail(q => q.Line(0.01f, look.Top.Shade, Painter.Local(o, a, b.Chest * 0.5f, sp + 0.01f), Painter.Local(o, a, b.Waist * 0.9f, 0.03f)));
                break;
        }
    }

    /// <summary>The hero's signature: a red scarf whose tail streams behind with motion.</summary>
    private static void ScarfTail(Painter p, Skeleton s, Pose pose, Look look)
    {
        var root = Painter.Local(s.Neck, s.TorsoAngle, -look.Build.Chest * 0.55f, -0.015f);
        var pts = new List<Vector2> { root };
        var hang = -MathF.PI / 2 - 0.35f;
        var stream = -MathF.PI - 0.15f;
        // Flow turns the tail from hanging (0) to streaming out behind (1). At 0.5 the angle is
        // about -2.61 radians, back and down. Up to 1.2 is let through, so a fast move lifts the
        // tail a little past level.
        var dir = hang + (stream - hang) * Math.Clamp(pose.Flow, 0, 1.2f);
        var seg = 0.075f;
        var pos = root;
        for (var i = 1; i <= 5; i++)
        {
            // The swing grows with i, so the tail moves least near the neck and most at the end.
            // The shift of 1.3 for each link makes a wave run along it, and a Wave of 0 and of 1
            // give the same shape, so a loop closes without a jump.
            var wobble = MathF.Sin(pose.Wave * MathF.PI * 2 + i * 1.3f) * (0.12f + 0.32f * pose.Flow) * i / 5f + 0.06f * pose.Flow * i / 5f;
            pos += Painter.Dir(dir + wobble) * seg;
            // Keeps the tail above the floor. The next link starts from the corrected point, so a
            // low tail lies along the ground.
            pos.Y = MathF.Max(pos.Y, 0.02f);
            pts.Add(pos);
        }
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        // Builds both edges of the ribbon by stepping sideways from each point, 0.028 at the neck
        // and about 0.021 at the end. The last point has no next one and takes its direction from
        // the link before it.
        for (var i = 0; i < pts.Count; i++)
        {
            var d = i + 1 < pts.Count ? pts[i + 1] - pts[i] : pts[i] - pts[i - 1];
            var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
            var w = 0.028f - 0.008f * i / pts.Count;
            left.Add(pts[i] + n * w);
            right.Add(pts[i] - n * w);
        }
        var tip = pts[^1] + Vector2.Normalize(pts[^1] - pts[^2]) * 0.02f;
        // Reversed so that the outline runs down one edge, round the tip and back up the other.
        // Without it the polygon would cross itself.
        right.Reverse();
        var outline = new List<Vector2>(left) { tip };
        outline.AddRange(right);
        p.Part(p.Poly(outline, 0.01f), look.Accent, true);
        var mid = pts[2];
        p.Detail(q => q.Line(0.006f, look.Accent.Shade, Vector2.Lerp(pts[1], mid, 0.2f), pts[4]));
    }

    /// <summary>
    /// Draws the band round the neck and then a short end hanging at the back. Both turn with the
    /// torso, so the scarf stays on when the body leans.
    /// </summary>
    private static void ScarfWrap(Painter p, Skeleton s, Look look)
    {
        var b = look.Build;
        var o = s.Neck;
        var a = s.TorsoAngle;
        p.Part(p.Poly(Painter.Local(o, a, -b.Chest * 0.72f, -0.028f, b.Chest * 0.62f, -0.022f, b.Chest * 0.7f, 0.03f, -b.Chest * 0.62f, 0.04f), 0.02f), look.Accent, true);
        p.Part(p.Poly(Painter.Local(o, a, -b.Chest * 0.62f, -0.02f, -b.Chest * 0.2f, -0.02f, -b.Chest * 0.45f, -0.1f, -b.Chest * 0.75f, -0.09f), 0.012f), look.Accent);
        p.Detail(q => q.Line(0.005f, look.Accent.Shade, Painter.Local(o, a, -b.Chest * 0.6f, 0.005f), Painter.Local(o, a, b.Chest * 0.6f, 0.0f)));
    }

    private static void CoatTails(Painter p, Skeleton s, Pose pose, Look look)
    {
        var b = look.Build;
        var o = s.Hip;
        var a = s.TorsoAngle;
        // Flow pushes the hem back and up: at 0 the swing is 0.06, at 1 it is 0.18. The front hem
        // follows by only a part of that, and the wave moves the two hems in opposite directions.
        var swing = 0.06f + 0.12f * pose.Flow;
        var wave = MathF.Sin(pose.Wave * MathF.PI * 2) * 0.02f;
        // The tails hang in the hip's frame, so a fallen coat lies along the legs, and never sink through the floor.
        static Vector2 Floor(Vector2 v) => new(v.X, MathF.Max(v.Y, 0.006f));
        var back = Painter.Local(o, a, -b.Pelvis - 0.005f, 0.03f);
        var front = Painter.Local(o, a, b.Pelvis * 0.6f, 0.02f);
        var hemBack = Floor(Painter.Local(o, a, -b.Pelvis - 0.035f - swing, -0.33f + swing * 0.5f + wave));
        var hemFront = Floor(Painter.Local(o, a, b.Pelvis * 0.6f + 0.02f - swing * 0.6f, -0.3f + swing * 0.3f - wave));
        // The extra point halfway along the hem is 0.012 lower than its ends, which gives the hem
        // a slight curve.
        p.Part(p.Poly([back, front, hemFront, Vector2.Lerp(hemFront, hemBack, 0.5f) + new Vector2(0, -0.012f), hemBack], 0.02f), look.Top, true);
    }
}
