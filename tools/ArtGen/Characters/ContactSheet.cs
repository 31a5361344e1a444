/*
 * Lays rendered frames out on bitmaps for checking by eye, placing each by its pivot so that feet
 * share a ground line whatever the frame's size. Build draws one fighter's clips as rows with
 * their events, Showcase picks a single attack frame, and Overview sets idle and attack frames of
 * many fighters side by side. Frames are tied to clips by name, in the form clip_index, and the
 * frame lists must not be empty. The caller owns the returned bitmaps.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Characters;

/// <summary>Review pictures: every clip of a character in a labelled row, over a street-night backdrop.</summary>
public static class ContactSheet
{
    private const int Label = 150;
    private const int Gap = 10;

    public static SKBitmap Build(Fighter f, IReadOnlyList<SheetFrame> frames)
    {
        // The underscore stops a clip named atk1 from also taking frames of an atk10. A clip
        // without frames keeps an empty row, so row r still matches f.Clips[r].
        var rows = f.Clips.Select(c => frames.Where(fr => fr.Name.StartsWith(c.Name + "_", StringComparison.Ordinal)).ToList()).ToList();
        const float k = 0.5f;
        // A cell is only 80% of the widest scaled frame, so wide frames can run into their
        // neighbours' cells.
        var cellW = (int)(frames.Max(fr => fr.Bitmap.Width) * k * 0.8f);
        // PivotY counts up from the bottom edge, so 1 - PivotY is the share above the pivot. The
        // two maxima are taken separately because the tallest reach and the deepest drop may come
        // from different frames.
        var above = frames.Max(fr => (1 - fr.PivotY) * fr.Bitmap.Height) * k;
        var below = frames.Max(fr => fr.PivotY * fr.Bitmap.Height) * k;
        // The largest number of events on one frame of any clip decides the text lines below a
        // row. DefaultIfEmpty covers clips without events, where Max would throw.
        var lines = f.Clips.Max(c => c.Events.GroupBy(e => e.Frame).Select(g => g.Count()).DefaultIfEmpty(0).Max());
        // Adds 30 pixels for margin and frame number and 16 per event line, so two events on one
        // frame add 62.
        var rowH = (int)MathF.Ceiling(above + below) + 30 + lines * 16;
        var cols = rows.Max(r => r.Count);
        var width = Label + cols * (cellW + Gap) + Gap;
        var height = 60 + rows.Count * rowH;
        var bmp = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(Palette.Night0);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 26);
        using var small = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 14);
        using var text = new SKPaint { Color = Palette.Lantern0, IsAntialias = true };
        using var dim = new SKPaint { Color = new SKColor(0x8a, 0x95, 0xc0), IsAntialias = true };
        using var ground = new SKPaint { Color = Palette.Night1, StrokeWidth = 2 };
        using var pivot = new SKPaint { Color = Palette.NeonPink, IsAntialias = true };
        canvas.DrawText($"{f.Look.Name}  ({f.Sheet}, ppu {f.Ppu})", Gap, 40, font, text);
        for (var r = 0; r < rows.Count; r++)
        {
            var clip = f.Clips[r];
            var top = 60 + r * rowH;
            var baseY = top + above + 10;
            canvas.DrawText(clip.Name, Gap, baseY - 40, font, text);
            canvas.DrawText($"{clip.Frames} f @ {clip.Fps} fps", Gap, baseY - 14, small, dim);
            canvas.DrawLine(Label, baseY, width - Gap, baseY, ground);
            for (var i = 0; i < rows[r].Count; i++)
            {
                var fr = rows[r][i];
                var cx = Label + i * (cellW + Gap) + cellW / 2f;
                // Shifts the picture so its pivot lands on (cx, baseY): a 200 pixel wide frame
                // with PivotX 0.5 is drawn 100 wide, starting 50 left of cx.
                var dst = SKRect.Create(cx - fr.PivotX * fr.Bitmap.Width * k, baseY - (1 - fr.PivotY) * fr.Bitmap.Height * k, fr.Bitmap.Width * k, fr.Bitmap.Height * k);
                using var img = SKImage.FromBitmap(fr.Bitmap);
                canvas.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
                canvas.DrawCircle(cx, baseY, 3, pivot);
                canvas.DrawText(i.ToString(System.Globalization.CultureInfo.InvariantCulture), cx - cellW / 2f + 4, baseY + 18, small, dim);
                var line = 0;
                // Matches events by position in the row, so the frames must be passed in playing
                // order. Events on the same frame stack 16 pixels apart.
                foreach (var e in clip.Events.Where(e => e.Frame == i))
                    canvas.DrawText(e.Function + (e.IntArg is { } n ? $"({n})" : e.FloatArg is { } v ? $"({v.ToString(System.Globalization.CultureInfo.InvariantCulture)})" : ""), cx - cellW / 2f + 4, baseY + 34 + 16 * line++, small, text);
            }
        }
        return bmp;
    }

    /// <summary>The frame that sells a fighter: the blow of its first skill, else of its attack.</summary>
    public static SheetFrame Showcase(Fighter f, IReadOnlyList<SheetFrame> frames)
    {
        var clip = f.Clips.FirstOrDefault(c => c.Name.StartsWith("skill", StringComparison.Ordinal)) ?? f.Clip("atk1");
        // Takes the first match in the order events were added, not by frame number, and throws if
        // the clip has none.
        var blow = clip.Events.First(e => e.Function is "MakeAttack" or "MakeAtkClose" or "Skill1_0" || e.Function.StartsWith("Boss", StringComparison.Ordinal)).Frame;
        // A blow on frame 3 of atk1 looks up the frame named atk1_3.
        return frames.First(fr => fr.Name == $"{clip.Name}_{blow}");
    }

    /// <summary>One idle frame of every character side by side, each at its in-game size.</summary>
    public static SKBitmap Overview(IReadOnlyList<(Fighter F, SheetFrame Idle, SheetFrame Attack)> all)
    {
        const float screenPpu = 120f;
        // K rescales art to 120 pixels per unit, so a sheet at 240 ppu is halved. Left and Right
        // take the wider of idle and attack on each side of the pivot, which lets both rows share
        // one column per fighter.
        var items = all.Select(a => (a.F, a.Idle, a.Attack, K: screenPpu / a.F.Ppu,
            Left: MathF.Max(a.Idle.PivotX * a.Idle.Bitmap.Width, a.Attack.PivotX * a.Attack.Bitmap.Width) * screenPpu / a.F.Ppu,
            Right: MathF.Max((1 - a.Idle.PivotX) * a.Idle.Bitmap.Width, (1 - a.Attack.PivotX) * a.Attack.Bitmap.Width) * screenPpu / a.F.Ppu)).ToList();
        var width = (int)items.Sum(i => i.Left + i.Right + 20) + 40;
        // Measures idle frames only; the factors below add headroom. With a tallest of 200, rowH
        // is 310 and the baselines fall at 280 and 590 in a 680 high picture.
        var tallest = items.Max(i => i.Idle.Bitmap.Height * i.K);
        var rowH = (int)(tallest * 1.25f) + 60;
        var bmp = new SKBitmap(width, rowH * 2 + 60);
        using var canvas = new SKCanvas(bmp);
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, bmp.Height), [Palette.Night0, Palette.Night1, Palette.Night2], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, bmp.Width, bmp.Height, sky);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 16);
        using var text = new SKPaint { Color = Palette.Lantern0, IsAntialias = true };
        using var paint = new SKPaint { IsAntialias = true };
        for (var row = 0; row < 2; row++)
        {
            var x = 20f;
            var baseY = 40 + row * rowH + tallest * 1.2f;
            foreach (var (f, idle, attack, k, left, right) in items)
            {
                var fr = row == 0 ? idle : attack;
                var w = fr.Bitmap.Width * k;
                var hgt = fr.Bitmap.Height * k;
                var cx = x + left;
                var dst = SKRect.Create(cx - fr.PivotX * w, baseY - (1 - fr.PivotY) * hgt, w, hgt);
                using var img = SKImage.FromBitmap(fr.Bitmap);
                canvas.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
                if (row == 0) canvas.DrawText(f.Id, cx - 18, baseY + 24, font, text);
                x += left + right + 20;
            }
        }
        return bmp;
    }
}
